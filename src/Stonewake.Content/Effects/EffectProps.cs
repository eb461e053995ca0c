/*
 * Models the small solid things that effects show and hands them out by name. Named finds the
 * entry in Models, and its Lazy value runs the builder once and then returns the same Mesh, so
 * every copy of an effect shares it. Each builder adds shapes to the MeshBuilder that it is given,
 * around an origin that the effect's layer then places, turns and scales.
 */
namespace Stonewake.Content;

/// <summary>The small meshes that effects throw and wear. Whatever flies points along +z.</summary>
internal static class EffectProps
{
    private static readonly Paint Wood = Paint.Matt(0x8A6A44);
    private static readonly Paint Steel = Paint.Metal(0xC4CAD2);
    private static readonly Paint Iron = Paint.Metal(0x3A3836);
    private static readonly Paint Radiance = Paint.Glow(0xFFFFFF);

    /// <summary>
    /// Pot and flask share Jar, and the two lumps share Lump, so a change to either shape shows
    /// under both names.
    /// </summary>
    private static readonly Dictionary<string, Lazy<Mesh>> Models = new()
    {
        ["stone"] = MeshBuilder.Later(Stone),
        ["sickle"] = MeshBuilder.Later(Sickle),
        ["pot"] = MeshBuilder.Later(mesh => Jar(mesh, Paint.Sheen(0x9A5634), Paint.Matt(0x30261E))),
        ["flask"] = MeshBuilder.Later(mesh => Jar(mesh, Paint.Glow(0x5C9A24), Wood)),
        ["bolt"] = MeshBuilder.Later(Bolt),
        ["needle"] = MeshBuilder.Later(Needle),
        ["dish"] = MeshBuilder.Later(Dish),
        ["bomb"] = MeshBuilder.Later(Bomb),
        ["lump"] = MeshBuilder.Later(mesh => Lump(mesh, Paint.Sheen(0x7A0C10))),
        ["black-lump"] = MeshBuilder.Later(mesh => Lump(mesh, Paint.Sheen(0x16101C))),
        ["shell"] = MeshBuilder.Later(Shell),
        ["wards"] = MeshBuilder.Later(Wards),
        ["blade"] = MeshBuilder.Later(Blade),
        ["serpent"] = MeshBuilder.Later(Serpent),
    };

    public static Mesh Named(Reference name) => name.In(Models, "prop").Value;

    private static void Stone(MeshBuilder mesh)
    {
        mesh.Roughness = 0.04f;
        mesh.Ball(Paint.Matt(0xA8A49A), Vector3.Zero, new Vector3(0.2f, 0.16f, 0.23f));
    }

    private static void Lump(MeshBuilder mesh, Paint paint)
    {
        (mesh.Roughness, mesh.Softness) = (0.03f, 1);
        // Longest along z, so that it stretches in the direction of flight.
        mesh.Ball(paint, Vector3.Zero, new Vector3(0.2f, 0.2f, 0.26f), 8);
    }

    /// <summary>
    /// Drawn upright, then laid flat by the pitch so that its length runs along z. It spans -0.4 to
    /// 0.4, which puts the origin in its middle, where a rotating layer turns it.
    /// </summary>
    private static void Sickle(MeshBuilder mesh)
    {
        using MeshBuilder.Scope level = mesh.At(Vector3.Zero, pitch: 90);
        mesh.Rod(Wood, 5, new(0, -0.4f, 0), new(0, -0.05f, 0), 0.03f);
        mesh.Tube(
            Steel, 4, 0.045f, 0.005f, new(0, -0.05f, 0), new(-0.16f, 0.12f, 0), new(-0.1f, 0.33f, 0),
            new(0.12f, 0.4f, 0), new(0.32f, 0.26f, 0));
    }

    /// <summary>
    /// The radius widens from 0.07 to 0.09 where the stopper's paint begins, so the stopper
    /// overhangs the neck.
    /// </summary>
    private static void Jar(MeshBuilder mesh, Paint body, Paint stopper) => mesh.Column(
        body, 8, (-0.2f, 0.09f), (-0.08f, 0.2f), (0.06f, 0.19f), (0.15f, 0.07f),
        (0.2f, 0.09f, stopper), (0.28f, 0.05f));

    private static void Bolt(MeshBuilder mesh)
    {
        mesh.Rod(Wood, 5, new(0, 0, -0.85f), Vector3.Zero, 0.022f);
        mesh.Spike(Steel, Vector3.Zero, new(0, 0, 0.2f), 0.05f);
        // Each pass closes its own scope, so the rolls of 0, 120 and 240 degrees do not add up.
        for (int vane = 0; vane < 3; vane++)
        {
            using MeshBuilder.Scope turned = mesh.At(Vector3.Zero, roll: vane * 120);
            mesh.Leaf(
                Paint.Matt(0xE4DCC8),
                new(0, 0, -0.58f), new(0, 0.09f, -0.72f), new(0, 0.09f, -0.88f), new(0, 0, -0.82f));
        }
    }

    /// <summary>
    /// The first number of each section is a fraction of the length: 0.3 of 0.65 puts the thickest
    /// part at z = -0.305, and it narrows to a point at 0.15.
    /// </summary>
    private static void Needle(MeshBuilder mesh) =>
        mesh.Loft(Steel, 4, new(0, 0, -0.5f), new(0, 0, 0.15f), (0, 0.012f), (0.3f, 0.03f), (1, 0));

    private static void Dish(MeshBuilder mesh)
    {
        Paint china = Paint.Sheen(0xE8E2D2);
        // The profile climbs to the rim at 0.34, then turns back down inside to leave a hollow.
        // China is named again after the rim to keep the gold to its edge.
        mesh.Column(china, 12, (-0.04f, 0.16f), (0.03f, 0.34f, Paint.Metal(0xC8A050)), (0.04f, 0.3f, china), (0, 0.2f));
        mesh.Column(Paint.Sheen(0x7A0C10), 8, (0, 0.2f), (0.04f, 0.1f));
    }

    private static void Bomb(MeshBuilder mesh)
    {
        mesh.Ball(Iron, Vector3.Zero, 0.27f, 8);
        mesh.Hoop(Paint.Glow(0xFF7A20), 8, 0.265f, 0.025f);
        // The spikes start about 0.22 from the centre, inside the ball's 0.27, so their roots are
        // hidden.
        mesh.Around(5, _ => mesh.Spike(Iron, new(0, 0.1f, 0.2f), new(0, 0.2f, 0.38f), 0.06f));
    }

    /// <summary>A sword of light, 1 long, with a brighter core.</summary>
    private static void Blade(MeshBuilder mesh)
    {
        // The narrow blade lies inside the wide one. Under an additive material their light adds
        // up, which makes the core brighter.
        foreach (float width in (ReadOnlySpan<float>)[0.03f, 0.012f])
        {
            mesh.Loft(
                Radiance, 4, Vector3.Zero, Vector3.UnitZ, (0, width / 2), (0.08f, width), (0.8f, width * 0.8f), (1, 0));
        }

        mesh.Mirrored(() => mesh.Spike(Radiance, new(0, 0, 0.06f), new(0.11f, 0, 0.08f), 0.014f));
    }

    /// <summary>A snake of light, 3 long, that winds back from its head.</summary>
    private static void Serpent(MeshBuilder mesh)
    {
        // Eight steps of 45 degrees make a turn, and each turn goes back by 1, so points 0 to 24
        // wind three times over a length of 3. UnitZ is multiplied before the division, so nothing
        // is lost to whole numbers: i = 2 lies at z = -0.25.
        static Vector3 Coil(int i) =>
            new Vector3(Maths.Sin(i * 45), Maths.Cos(i * 45), 0) * 0.17f * Maths.Progress(0, 4, i)
            - Vector3.UnitZ * i / 8;

        mesh.Tube(Radiance, 5, 0.05f, 0.02f, [.. Enumerable.Range(0, 25).Select(Coil)]);
        // The head begins at -0.1, behind the tube's start at 0, so that the two overlap.
        mesh.Loft(Radiance, 4, new(0, 0, -0.1f), new(0, 0, 0.3f), (0, 0.06f), (0.35f, 0.14f), (1, 0.02f));
    }

    /// <summary>A ball of radius 1 made of panes with gaps between them, each as bright as chance has it.</summary>
    private static void Shell(MeshBuilder mesh)
    {
        const int Panes = 12;
        for (int row = -3; row <= 3; row++)
        {
            float pitch = row * 22;
            // Rows narrow towards the poles. The last, at 66 degrees, has a cosine of 0.407, so
            // the floor of 0.4 acts only on rows beyond it.
            float across = MathF.Max(Maths.Cos(pitch), 0.4f) * 0.25f;
            // Half a pane of yaw per row, 15 degrees, staggers the rows like bricks.
            for (int pane = 0; pane < Panes; pane++)
            {
                using MeshBuilder.Scope turned = mesh.At(Vector3.Zero, pitch, (pane + row * 0.5f) * 360 / Panes);
                // A hexagon set at 0.97, so that its corners, not its middle, reach a radius of
                // about 1. In the middle row it is 0.47 wide against 0.51 of arc, which leaves the
                // gap.
                Vector3[] corners = [.. Enumerable.Range(0, 6)
                    .Select(i => new Vector3(Maths.Sin(i * 60) * across * 1.08f, Maths.Cos(i * 60) * 0.23f, 0.97f))];
                // Rolled while the mesh is built, so all shells share one pattern of bright and
                // dim panes.
                mesh.Face(Radiance * mesh.Dice.Between(0.3f, 1), Vector3.UnitZ, corners);
            }
        }
    }

    /// <summary>Three kite shields on a circle of radius 1.</summary>
    private static void Wards(MeshBuilder mesh) => mesh.Around(3, _ =>
    {
        // Three sizes of one outline lie on the same spot, so additive light builds up towards the
        // middle.
        foreach (float size in (ReadOnlySpan<float>)[0.3f, 0.24f, 0.1f])
        {
            using MeshBuilder.Scope placed = mesh.At(Vector3.UnitZ, scale: size);
            mesh.Decal(Radiance, MeshBuilder.Symmetric((0, 1), (0.75f, 0.75f), (0.65f, -0.3f), (0, -1.3f)));
        }
    });
}
