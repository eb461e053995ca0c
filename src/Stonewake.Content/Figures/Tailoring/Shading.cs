namespace Stonewake.Content;

/// <summary>Paints soft shadow into a figure's creases and under its layers, once, so it is free to draw.</summary>
internal static class Shading
{
    private const float Cell = 0.02f;
    private const float Deepest = 0.5f;

    /// <summary>How far a corner is drawn into its triangle before it looks around, so that it is not buried.</summary>
    private const float Inset = 0.2f;

    private static readonly float[] Distances = [0.03f, 0.05f, 0.075f, 0.11f];

    /// <summary>The arms move about too much to shade the body or each other.</summary>
    public static void Apply(Span<Vertex> vertices)
    {
        HashSet<int> filled = new(1 << 15);
        for (int i = 0; i < vertices.Length; i += 3) Fill(filled, vertices.Slice(i, 3));

        for (int i = 0; i < vertices.Length; i += 3)
        {
            Vector3 middle = (vertices[i].Position + vertices[i + 1].Position + vertices[i + 2].Position) / 3;
            int part = PartOf(vertices[i]);
            foreach (ref Vertex corner in vertices.Slice(i, 3))
            {
                if (corner.Surface == Surface.Glow) continue;

                Vector3 place = Vector3.Lerp(corner.Position, middle, Inset);
                corner.Colour *= Maths.Lerp(1.06f, Deepest, Covered(filled, part, place, corner.Normal));
            }
        }
    }

    private static int PartOf(Vertex vertex) => (Bone)vertex.BoneA switch
    {
        >= Bone.RightUpperArm and <= Bone.RightWeapon => 1,
        >= Bone.LeftUpperArm and <= Bone.LeftWeapon => 2,
        _ => 0,
    };

    private static int CellOf(int part, Vector3 place)
    {
        Vector3 at = place / Cell + new Vector3(256);
        return part << 27 | (int)at.X << 18 | (int)at.Y << 9 | (int)at.Z;
    }

    private static void Fill(HashSet<int> filled, ReadOnlySpan<Vertex> triangle)
    {
        var (a, b, c) = (triangle[0].Position, triangle[1].Position, triangle[2].Position);
        int part = PartOf(triangle[0]);
        float lines = MathF.Ceiling(MathF.Max(a.DistanceTo(b), a.DistanceTo(c)) / Cell);
        for (int line = 0; line <= lines; line++)
        {
            var (from, to) = (Vector3.Lerp(a, b, line / lines), Vector3.Lerp(a, c, line / lines));
            float points = MathF.Floor(from.DistanceTo(to) / Cell) + 1;
            for (int point = 0; point <= points; point++)
            {
                filled.Add(CellOf(part, Vector3.Lerp(from, to, point / points)));
            }
        }
    }

    /// <summary>The share of five lines of sight that are blocked nearby.</summary>
    private static float Covered(HashSet<int> filled, int part, Vector3 place, Vector3 normal)
    {
        Vector3 across = normal.Perpendicular, up = Vector3.Cross(normal, across);
        int blocked = 0;
        foreach (Vector3 lean in (ReadOnlySpan<Vector3>)[Vector3.Zero, across, -across, up, -up])
        {
            foreach (float distance in Distances)
            {
                Vector3 seen = place + normal * (0.008f + distance * 0.8f) + lean * distance;
                if (!filled.Contains(CellOf(part, seen))) continue;

                blocked++;
                break;
            }
        }

        return blocked / 5f;
    }
}
