namespace Stonewake.Content;

// Flat shapes cut from an outline in x and y, which may be concave but must not cross itself.
public partial class MeshBuilder
{
    /// <summary>A slab with square edges.</summary>
    public void Plate(Paint paint, float thickness, params ReadOnlySpan<(float X, float Y)> outline)
    {
        Vector2[] rim = Anticlockwise(outline);
        Fill(paint, rim, thickness / 2);
        Fill(paint, rim, -thickness / 2);
        Band(paint, rim, thickness / 2, rim, -thickness / 2, Vector3.Zero);
    }

    /// <summary>A slab ground to a sharp edge all round: a blade, an axe head, a fin.</summary>
    public void Blade(Paint paint, Paint edge, float thickness, float bevel,
        params ReadOnlySpan<(float X, float Y)> outline)
    {
        Vector2[] rim = Anticlockwise(outline), flat = Inset(rim, bevel);
        foreach (float z in (ReadOnlySpan<float>)[thickness / 2, -thickness / 2])
        {
            Fill(paint, flat, z);
            Band(edge, rim, 0, flat, z, Vector3.UnitZ * MathF.Sign(z));
        }
    }

    /// <summary>A flat pattern in the plane z = 0, seen from the front: an emblem, an inlay.</summary>
    public void Decal(Paint paint, params ReadOnlySpan<(float X, float Y)> outline) =>
        Fill(paint, Anticlockwise(outline), 0);

    /// <summary>The whole of an outline that is the same on both sides, from its right half.</summary>
    public static (float X, float Y)[] Symmetric(params (float X, float Y)[] half) =>
        [.. half, .. half.Reverse().Where(point => point.X != 0).Select(point => (-point.X, point.Y))];

    /// <summary>The outline of a star about the origin, with a point straight up.</summary>
    public static (float X, float Y)[] Star(int points, float outer, float inner) =>
    [
        .. Enumerable.Range(0, points * 2).Select(i => (Angle: 180f * i / points, Reach: i % 2 == 0 ? outer : inner))
            .Select(each => (Maths.Sin(each.Angle) * each.Reach, Maths.Cos(each.Angle) * each.Reach)),
    ];

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector2 Outwards(Vector2 from, Vector2 to) => new Vector2(to.Y - from.Y, from.X - to.X).Normalized;

    private static Vector2[] Anticlockwise(ReadOnlySpan<(float X, float Y)> outline)
    {
        Vector2[] points = Array.ConvertAll(outline.ToArray(), point => new Vector2(point.X, point.Y));
        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum() < 0) Array.Reverse(points);
        return points;
    }

    private static Vector2[] Inset(Vector2[] rim, float distance) =>
    [
        .. rim.Select((point, i) =>
        {
            Vector2 before = Outwards(rim[(i + rim.Length - 1) % rim.Length], point);
            Vector2 mitre = (before + Outwards(point, rim[(i + 1) % rim.Length])).Normalized;
            return point - mitre * distance / MathF.Max(Vector2.Dot(mitre, before), 0.25f);
        }),
    ];

    private static bool IsEar(List<Vector2> points, int at)
    {
        var (a, b, c) = (points[(at + points.Count - 1) % points.Count], points[at], points[(at + 1) % points.Count]);
        return Cross(b - a, c - b) >= 0 && !points.Exists(p => p != a && p != b && p != c
            && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
    }

    private void Fill(Paint paint, Vector2[] outline, float z)
    {
        paint = Varied(paint) with { Variation = 0 };
        for (List<Vector2> left = [.. outline]; left.Count >= 3;)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(at => IsEar(left, at));
            Vector3 Corner(int offset) => new(left[(ear + left.Count + offset) % left.Count], z);

            Face(paint, z < 0 ? -Vector3.UnitZ : Vector3.UnitZ, Corner(-1), Corner(0), Corner(1));
            left.RemoveAt(ear);
        }
    }

    private void Band(Paint paint, Vector2[] outer, float outerZ, Vector2[] inner, float innerZ, Vector3 lean)
    {
        for (int i = 0; i < outer.Length; i++)
        {
            int next = (i + 1) % outer.Length;
            Vector3 facing = new Vector3(Outwards(outer[i], outer[next]), 0) + lean;
            Face(paint, facing, new(outer[i], outerZ), new(outer[next], outerZ),
                new(inner[next], innerZ), new(inner[i], innerZ));
        }
    }
}
