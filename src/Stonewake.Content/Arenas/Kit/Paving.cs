namespace Stonewake.Content;

/// <summary>Patterns of flagstones. Each asks for the paint of the stone at a place; none leaves a gap.</summary>
public static class Paving
{
    /// <summary>Beyond this distance stones have no bevel, which is most of their triangles.</summary>
    private const float FineWithin = 21;

    private const float Bevel = 0.045f;

    /// <summary>Whether a stone is still there, where all are within one distance and none beyond another.</summary>
    public static bool Survives(Vector3 place, float whole, float gone) =>
        Terrain.Patches(place + new Vector3(40, 0, 90), 4.5f) * 0.98f + 0.01f
            > Maths.Progress(whole, gone, place.Length());

    /// <summary>Courses of stones round the obelisk.</summary>
    public static void PaveRings(
        this Site site, float from, float to, float course, Func<Vector3, Paint?> paintAt, float wear = 1)
    {
        int courses = Math.Max(1, (int)MathF.Round((to - from) / course));
        for (int ring = 0; ring < courses; ring++)
        {
            float inner = Maths.Lerp(from, to, (float)ring / courses), outer = inner + (to - from) / courses;
            int count = (int)(MathF.Tau * inner / MathF.Max(course * 1.35f, 0.9f));
            float start = site.Dice.Spread(180);
            Vector3[] joints = [.. Enumerable.Range(0, count)
                .Select(i => Vectors.FromYaw(start + 360 * (i + site.Dice.Spread(0.28f * wear)) / count))];
            for (int i = 0; i < count; i++)
            {
                var (left, right) = (joints[i], joints[(i + 1) % count]);
                site.Flag(paintAt, wear, left * inner, left * outer, right * outer, right * inner);
            }
        }
    }

    /// <summary>Squares laid corner to the north.</summary>
    public static void PaveDiamonds(
        this Site site, float reach, float diagonal, Func<Vector3, bool, Paint?> paintAt, float wear = 0.3f)
    {
        float half = diagonal / 2;
        int count = (int)(reach / half);
        for (int row = -count; row <= count; row++)
        {
            for (int column = -count; column <= count; column++)
            {
                Vector3 middle = new(column * half, 0, row * half),
                    east = Vector3.UnitX * half, north = Vector3.UnitZ * half;
                if ((row + column) % 2 != 0 || middle.Length() > reach) continue;

                site.Flag(place => paintAt(place, row % 2 == 0), wear, middle + north,
                    middle + east, middle - north, middle - east);
            }
        }
    }

    /// <summary>A honeycomb, pulled out of true by a share of its cells' size: cobbles, floes, basalt.</summary>
    public static void PaveCells(
        this Site site, float reach, float radius, float crooked, Func<Vector3, Paint?> paintAt, float wear = 1)
    {
        Vector3 Pulled(Vector3 corner)
        {
            Vector2 key = new Vector2(corner.X, corner.Z) * 1.3f / radius;
            return corner + new Vector3(Noise.Value(key) - 0.5f, 0, Noise.Value(key + new Vector2(71)) - 0.5f)
                * radius * crooked * 2;
        }

        int count = (int)(reach / radius);
        for (int row = -count; row <= count; row++)
        {
            for (int column = -count; column <= count; column++)
            {
                Vector3 middle = new Vector3((column + (row & 1) / 2f) * MathF.Sqrt(3), 0, row * 1.5f) * radius;
                if (middle.Length() > reach) continue;

                site.Flag(paintAt, wear,
                    [.. Enumerable.Range(0, 6).Select(i => Pulled(middle + Vectors.FromYaw(i * 60) * radius))]);
            }
        }
    }

    /// <summary>A plain band round the obelisk, let into the paving, or into an inlay of a lower layer.</summary>
    public static void Inlay(this Site site, Paint paint, float inner, float outer, int layer = 1)
    {
        const int Pieces = 64;
        Vector3 left = Vector3.UnitZ, right = Vectors.FromYaw(360f / Pieces), lift = Vector3.UnitY * 0.008f * layer;
        site.Paving.Around(Pieces, _ => site.Paving.Face(
            paint, Vector3.UnitY, left * inner + lift, left * outer + lift,
                right * outer + lift, right * inner + lift));
    }

    /// <summary>A flat blot on the earth: a puddle, a drift, a patch of moss.</summary>
    public static void Blot(
        this Site site, Paint paint, Vector3 middle, float radius, float height = Terrain.EarthLevel / 2)
    {
        const int Corners = 14;
        float seed = site.Dice.Between(0, 99);
        middle.Y = height + site.Dice.Spread(0.008f);
        Vector3 Edge(int i) => middle + Vectors.FromYaw(360f * i / Corners) * radius
            * (0.5f + 0.8f * Noise.Value(new Vector2(5f * i / Corners, seed), 5));

        site.Paving.Face(paint, Vector3.UnitY, [middle, .. Enumerable.Range(0, Corners + 1).Select(Edge)]);
    }

    /// <summary>One stone. A worn one has wider joints, a chipped corner and a tilt that catches the moon.</summary>
    private static void Flag(this Site site, Func<Vector3, Paint?> paintAt, float wear, params Vector3[] outline)
    {
        Vector3 middle = outline.Aggregate(Vector3.Add) / outline.Length;
        if (paintAt(middle) is not { } paint) return;

        MeshBuilder mesh = site.Paving;
        Dice dice = mesh.Dice;
        if (outline.Length == 4 && dice.Value() < 0.45f * wear) outline = Chipped(outline, dice);
        Vector3 Worn(Vector3 corner) => Vectors.MoveTowards(corner, middle, wear * dice.Between(0.01f, 0.05f));
        Vector3[] foot = Array.ConvertAll(outline, Worn);
        Vector3[] top = Array.ConvertAll(foot, corner => Vectors.MoveTowards(corner, middle, Bevel * (0.5f + wear)));
        paint = paint with { Variation = 0 } * (1 + dice.Spread(0.04f + 0.09f * wear));

        int first = mesh.Vertices.Length;
        mesh.Face(paint, Vector3.UnitY, top);
        Vector3 tilted = (Vector3.UnitY + dice.Direction().Flat * 0.07f * wear).Normalized;
        foreach (ref Vertex vertex in mesh.Vertices[first..]) vertex.Normal = tilted;

        for (int i = 0; i < top.Length && middle.Length() < FineWithin; i++)
        {
            int next = (i + 1) % top.Length;
            Vector3 down = Vector3.UnitY * Terrain.EarthLevel;
            mesh.Face(paint * 0.82f, Vector3.UnitY, top[i], top[next], foot[next] + down, foot[i] + down);
        }
    }

    private static Vector3[] Chipped(Vector3[] outline, Dice dice)
    {
        int at = dice.Integer(0, 3);
        Vector3 Cut(int towards) => Vector3.Lerp(outline[at], outline[towards % 4], dice.Between(0.1f, 0.35f));
        return [.. outline[..at], Cut(at + 3), Cut(at + 1), .. outline[(at + 1)..]];
    }
}
