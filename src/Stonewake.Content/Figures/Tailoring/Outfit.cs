/*
 * Makes every garment with one shared Drapery, fits its vertices to the build, then shades and
 * weathers them together. Held weapons join after that, so they get neither shadow nor grime and
 * are not stretched to the build. Drapery is left holding the cloth bones that the garments called
 * for, ready to be assembled.
 */
using System.Runtime.InteropServices;

namespace Stonewake.Content;

/// <summary>A figure's garments and weapons, fitted to its build and joined into one mesh.</summary>
internal sealed class Outfit
{
    /// <summary>Colours darken to this share at the soles, which draws the eye up to the face.</summary>
    private const float ShadeAtFeet = 0.85f;

    private static readonly Colour Mud = Colour.Hex(0x3a3026);

    private readonly Physique physique;

    public Outfit(FigureSheet sheet, Weapon? right, Weapon? left)
    {
        physique = Physique.Of(sheet.Build);
        Drapery = new Drapery(physique);

        List<Vertex> vertices = [];
        foreach (Garment garment in sheet.Wear)
        {
            Tailor tailor = garment.Pattern.Make(each => each.Brief(garment, sheet.Palette, Drapery));
            foreach (Vertex vertex in tailor.Vertices) vertices.Add(Fitted(vertex));
        }

        Shading.Apply(CollectionsMarshal.AsSpan(vertices));
        // The span writes straight into the list, which must not grow meanwhile. Weathering
        // follows shading, so creases darken the garment but not the mud laid over it.
        foreach (ref Vertex vertex in CollectionsMarshal.AsSpan(vertices))
        {
            vertex.Colour = Weathered(vertex, sheet.Grime);
        }
        vertices.AddRange(Held(right, Bone.RightWeapon));
        vertices.AddRange(Held(left, Bone.LeftWeapon));
        Mesh = new Mesh([.. vertices]);
    }

    public Mesh Mesh { get; }

    public Drapery Drapery { get; }

    /// <summary>Blotched all over, and muddier the nearer it is to the ground.</summary>
    private static Colour Weathered(Vertex vertex, float grime)
    {
        if (vertex.Surface == Surface.Glow) return vertex.Colour;

        Vector3 at = vertex.Position;
        float blotch = MathF.Sin(at.X * 31 + at.Y * 9) * MathF.Sin(at.Z * 27 - at.Y * 13 + 1)
            + MathF.Sin(at.Y * 23 + at.X * 11) / 2;
        float low = Maths.Progress(1.1f, 0, at.Y);
        // At a grime of 1 the mud's share runs from 0.12, high up between blotches, to 0.84 in a
        // blotch at the soles. Blotches depend on position alone, so corners that meet are stained
        // alike.
        Colour stained = Colour.Lerp(vertex.Colour, Mud, grime * (0.12f + 0.42f * Maths.Clamp01(blotch) + 0.3f * low));
        return stained * Maths.Lerp(1, ShadeAtFeet, low);
    }

    private Vertex Fitted(Vertex vertex)
    {
        Vector3 place = vertex.Position * Tailor.Centimetre;
        // A cloth bone is fitted as its anchor, since the physique knows only the rig's bones.
        // Blending both fits by WeightB keeps the surface unbroken where it passes from one bone
        // to another.
        Vector3 first = physique.Fit(place, Drapery.AnchorOf(vertex.BoneA));
        return vertex with
        {
            Position = Vector3.Lerp(first, physique.Fit(place, Drapery.AnchorOf(vertex.BoneB)), vertex.WeightB),
            Slot = (byte)(vertex.Surface == Surface.Cloth ? 1 : 0),
        };
    }

    private IEnumerable<Vertex> Held(Weapon? weapon, Bone fist)
    {
        Vector3 joint = Rig.Of(physique.Build).Joint(fist);
        // No bone is turned at rest, so adding the joint is enough to place the weapon. Without a
        // weapon there are no vertices to add.
        return weapon?.Mesh.Vertices.Select(each => each with
        {
            Position = each.Position + joint,
            BoneA = (byte)fist,
        }) ?? [];
    }
}
