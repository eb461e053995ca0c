using System.Runtime.InteropServices;

namespace Stonewake.Content;

/// <summary>A figure's garments and weapons, fitted to its build and joined into one mesh.</summary>
internal sealed class Outfit
{
    /// <summary>Colours darken to this share at the soles, which grounds a figure and draws the eye up to its face.</summary>
    private const float ShadeAtFeet = 0.8f;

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
        vertices.AddRange(Held(right, Bone.RightWeapon));
        vertices.AddRange(Held(left, Bone.LeftWeapon));
        Mesh = new Mesh([.. vertices]);
    }

    public Mesh Mesh { get; }

    public Drapery Drapery { get; }

    private Vertex Fitted(Vertex vertex)
    {
        Vector3 place = vertex.Position * Tailor.Centimetre;
        Vector3 first = physique.Fit(place, Drapery.AnchorOf(vertex.BoneA));
        float shade = vertex.Surface == Surface.Glow ? 1 : Maths.Lerp(ShadeAtFeet, 1, place.Y / 1.4f);
        return vertex with
        {
            Position = Vector3.Lerp(first, physique.Fit(place, Drapery.AnchorOf(vertex.BoneB)), vertex.WeightB),
            Colour = vertex.Colour * shade,
            Slot = (byte)(vertex.Surface == Surface.Cloth ? 1 : 0),
        };
    }

    private IEnumerable<Vertex> Held(Weapon? weapon, Bone fist)
    {
        Vector3 joint = Rig.Of(physique.Build).Joint(fist);
        return weapon?.Mesh.Vertices.Select(each => each with { Position = each.Position + joint, BoneA = (byte)fist }) ?? [];
    }
}
