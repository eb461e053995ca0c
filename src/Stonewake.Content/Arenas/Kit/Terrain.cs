/*
 * Shapes the ground, the hills on the horizon and loose stones. LayEarth and Range both lay out
 * closed rings of points, from the inside outwards, and hand them to Skin, which joins
 * neighbouring rings with triangles; the earth goes into the site's Earth mesh and the hills into
 * its Mesh. The stones are modelled in the builder's present frame, and Rubble is made of
 * Boulders. Patches is the shared noise behind blotches of colour, here and in other arena code.
 */
namespace Stonewake.Content;

/// <summary>Earth, hills and rocks.</summary>
public static class Terrain
{
    /// <summary>The earth lies a little below the floor, so that paving stands proud of it.</summary>
    public const float EarthLevel = -0.05f;

    /// <summary>Patches of 0 to 1, about the given width across.</summary>
    public static float Patches(Vector3 point, float width) =>
        Maths.Progress(0.25f, 0.75f, Noise.Layered(new Vector2(point.X, point.Z) / width, 3));

    /// <summary>Covers the ground out to the horizon, running through the colours in patches.</summary>
    public static void LayEarth(this Site site, Gradient colours, Surface surface = Surface.Cloth)
    {
        const int Spokes = 56;
        // Rings lie 2.2 apart out to 48.4, then ever wider, since distant ground needs less
        // detail.
        float[] radii = [0, .. Enumerable.Range(1, 22).Select(ring => ring * 2.2f), 54, 64, 85, 130, 330];
        // Odd rings are turned by half a spoke, about 3.2 degrees, so the triangles interlock
        // instead of lining up in rays.
        Vector3[][] rings = [.. radii.Select((radius, ring) => Enumerable.Range(0, Spokes)
            .Select(spoke =>
                Vectors.FromYaw(360 * (spoke + ring % 2 / 2f) / Spokes) * radius + Vector3.UnitY * EarthLevel)
            .ToArray())];

        Skin(site.Earth, rings, (_, _) => new Paint(Colour.White * 1.15f, surface));
        // Colouring by vertex position lets neighbouring triangles blend. It tints the whole Earth
        // mesh, so a second call would tint the first one's ground again.
        foreach (ref Vertex vertex in site.Earth.Vertices) vertex.Colour *= colours.At(Patches(vertex.Position, 9));
    }

    /// <summary>A range of hills all the way round, with caps of another paint above a share of its height.</summary>
    public static void Range(
        this Site site, float distance, float height, Paint rock, Paint? cap = null, int peaks = 14)
    {
        int spokes = peaks * 8;
        (float Out, float Up)[] profile = [(0, 0), (0.3f, 0.2f), (0.62f, 0.46f), (0.9f, 0.74f), (1.15f, 1)];
        Vector3 Corner(int spoke, (float Out, float Up) step)
        {
            float along = (spoke + site.Dice.Spread(0.35f)) / spokes;
            // Folds the noise so that its middle value becomes a crest. Noise of 0.5 gives ridge 1
            // and the full height, 0.25 or 0.75 gives 0 and 0.35 of it, and 0 or 1 gives -1, a dip
            // to -0.3.
            float ridge = 1 - MathF.Abs(Noise.Layered(new Vector2(along * peaks, distance), 2, peaks) * 2 - 1) * 2;
            float rise = height * (0.35f + 0.65f * ridge * MathF.Abs(ridge))
                * (step.Up + site.Dice.Spread(0.09f * step.Out));
            // Hills sink to 0.4 of their height within 6 degrees of the moon and regain all of it
            // by 26.
            rise *= Maths.Lerp(0.4f, 1, Maths.Progress(6, 26, site.OffTheMoon(along * 360)));
            // Depth grows with height: at distance 115 and height 15 the last row stands near 132.
            // The foot row has no rise and lies at twice EarthLevel, under the earth, so no gap
            // shows.
            return Vectors.FromYaw(along * 360) * (distance + (step.Out + site.Dice.Spread(0.1f)) * height)
                + Vector3.UnitY * (rise + EarthLevel * 2);
        }

        // The inner ToArray fixes each corner once. Left lazy, the dice would be thrown anew at
        // each reading and the triangles would not meet.
        Vector3[][] rings =
        [
            .. profile.Select(step => Enumerable.Range(0, spokes).Select(spoke => Corner(spoke, step)).ToArray()),
        ];
        // The cap line is drawn by chance for each triangle, which leaves it ragged: between 9 and
        // 16.5 for a height of 30.
        Skin(site.Mesh, rings, (corner, dice) => corner.Y > height * dice.Between(0.3f, 0.55f) ? cap ?? rock : rock);
    }

    public static void Boulder(this MeshBuilder mesh, Paint paint, float size)
    {
        mesh.Roughness = size * 0.22f;
        mesh.Column(paint, 5, (-0.25f * size, size, size * 0.75f),
            (0.4f * size, size * 0.9f, size * 0.7f), (0.8f * size, size * 0.4f));
        // Set to 0, not to its former value, so a caller with a roughness of its own must set it
        // again after a boulder.
        mesh.Roughness = 0;
    }

    /// <summary>A few stones that have fallen together.</summary>
    public static void Rubble(this MeshBuilder mesh, Paint paint, float size)
    {
        for (int i = 0; i < 3; i++)
        {
            // The first stone stays at the origin, because i is 0; the others lie further out and
            // are smaller, at 1/1.7 and 1/2.4 of the size.
            using (mesh.At(mesh.Dice.Direction().Flat * size * 1.6f * i, yaw: mesh.Dice.Spread(180)))
            {
                mesh.Boulder(paint, size / (1 + i * 0.7f));
            }
        }
    }

    /// <summary>A tall weathered stone.</summary>
    public static void Crag(this MeshBuilder mesh, Paint paint, float width, float height, Paint? cap = null)
    {
        mesh.Roughness = width * 0.2f;
        mesh.Column(paint, 6, (-width * 0.3f, width, width * 0.8f), (height * 0.35f, width * 0.9f, width * 0.7f),
            (height * 0.75f, width * 0.62f, width * 0.5f, cap ?? paint), (height, width * 0.2f));
        mesh.Roughness = 0;
    }

    /// <summary>Spikes that grow apart from one root: ice, crystal, glass.</summary>
    public static void Crystals(this MeshBuilder mesh, Paint paint, float height, int count = 5)
    {
        for (int i = 0; i < count; i++)
        {
            // The first spike is the tall, nearly upright one, and the rest are shorter and lean
            // well away from it.
            Vector3 lean = mesh.Dice.Direction().Flat * (i == 0 ? 0.15f : 0.7f);
            float length = height * (i == 0 ? 1 : mesh.Dice.Between(0.35f, 0.7f));
            Vector3 foot = lean * height * 0.2f - Vector3.UnitY * 0.2f;
            mesh.Loft(paint, 5, foot, foot + (Vector3.UnitY + lean) * length,
                (0, length * 0.09f), (0.75f, length * 0.13f), (1, 0));
        }
    }

    /// <summary>Triangles between closed rings of points, seen from above.</summary>
    private static void Skin(MeshBuilder mesh, Vector3[][] rings, Func<Vector3, Dice, Paint> paintAt)
    {
        // Rings must hold equally many points, as one spoke number indexes both. Each gap between
        // rings takes two triangles a spoke: 14 peaks give 112 spokes and four gaps, so 896
        // triangles.
        for (int ring = 1; ring < rings.Length; ring++)
        {
            var (inner, outer) = (rings[ring - 1], rings[ring]);
            for (int spoke = 0; spoke < inner.Length; spoke++)
            {
                // Wraps the last spoke round to the first, which closes the ring.
                int next = (spoke + 1) % inner.Length;
                mesh.Face(paintAt(outer[spoke], mesh.Dice), Vector3.UnitY, inner[spoke], outer[spoke], outer[next]);
                mesh.Face(paintAt(inner[next], mesh.Dice), Vector3.UnitY, inner[spoke], outer[next], inner[next]);
            }
        }
    }
}
