namespace Stonewake.Content;

// Solids swept from a section. Closed ones are capped at both ends.
public partial class MeshBuilder
{
    /// <summary>
    /// Sweeps a section from one point to another; a ring's place is its share of the way. Depth runs along z, or along
    /// y when the loft itself runs along z.
    /// </summary>
    public void Loft(Paint paint, Section section, Vector3 from, Vector3 to, params ReadOnlySpan<Ring> rings)
    {
        Vector3 axis = (to - from).Normalized;
        Vector3 front = AcrossAxis(axis, MathF.Abs(axis.Z) > 0.8f ? Vector3.UnitY : Vector3.UnitZ);
        Vector3 right = Vector3.Cross(axis, front);

        var rows = new Vector3[rings.Length][];
        var paints = new Paint[rings.Length];
        for (int i = 0; i < rings.Length; i++)
        {
            Ring ring = rings[i];
            Vector3 middle = from + (to - from) * ring.At + front * ring.Forward;
            rows[i] = Rib(section, middle, right * ring.Width, front * ring.Depth);
            paints[i] = paint = ring.Paint ?? paint;
        }

        Sweep(section, rows, paints);
    }

    /// <summary>An upright loft, whose rings are placed by their height.</summary>
    public void Column(Paint paint, Section section, params ReadOnlySpan<Ring> rings) =>
        Loft(paint, section, Vector3.Zero, Vector3.UnitY, rings);

    public void Rod(Paint paint, Section section, Vector3 from, Vector3 to, float radius, float? endRadius = null) =>
        Loft(paint, section, from, to, (0, radius), (1, endRadius ?? radius));

    public void Spike(Paint paint, Vector3 foot, Vector3 tip, float radius, int sides = 4) =>
        Rod(paint, sides, foot, tip, radius, 0);

    /// <summary>Bends a section along a path, tapering evenly: a horn, a branch, a rope, an arch.</summary>
    public void Tube(Paint paint, Section section, float radius, float endRadius, params ReadOnlySpan<Vector3> path)
    {
        var rows = new Vector3[path.Length][];
        Vector3 front = MathF.Abs((path[1] - path[0]).Normalized.Z) > 0.8f ? Vector3.UnitY : Vector3.UnitZ;
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 axis = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Normalized;
            float size = Maths.Lerp(radius, endRadius, i / (path.Length - 1f));
            front = AcrossAxis(axis, front);
            rows[i] = Rib(section, path[i], Vector3.Cross(axis, front) * size, front * size);
        }

        Sweep(section, rows, [.. rows.Select(_ => paint)]);
    }

    /// <summary>A ring that lies level about the origin.</summary>
    public void Hoop(Paint paint, int sides, float radius, float thickness, int sectionSides = 4)
    {
        Vector3[] RibAt(int i)
        {
            Vector3 outwards = Vectors.FromYaw(360f * i / sides);
            return Rib(sectionSides, outwards * radius, Vector3.UnitY * thickness, outwards * thickness);
        }

        Sheet([.. Enumerable.Range(0, sides + 1).Select(RibAt)], (_, _) => paint, closed: true);
    }

    /// <summary>A block of the given full size, with its edges chamfered if it has a bevel.</summary>
    public void Box(Paint paint, Vector3 centre, Vector3 size, float bevel = 0)
    {
        var (x, y, z) = (size.X / 2, size.Y / 2, size.Z / 2);
        using Scope _ = At(centre);
        if (bevel == 0)
        {
            Column(paint, Section.Square, (-y, x, z), (y, x, z));
            return;
        }

        var (u, v) = (1 - bevel / x, 1 - bevel / z);
        Section chamfered =
            new([new(u, 1), new(1, v), new(1, -v), new(u, -1), new(-u, -1), new(-1, -v), new(-1, v), new(-u, 1)]);
        Column(paint, chamfered, (-y, x - bevel, z - bevel), (bevel - y, x, z),
            (y - bevel, x, z), (y, x - bevel, z - bevel));
    }

    public void Ball(Paint paint, Vector3 centre, float radius, int sides = 6) =>
        Ball(paint, centre, new Vector3(radius), sides);

    /// <summary>Four sides give a cut gem.</summary>
    public void Ball(Paint paint, Vector3 centre, Vector3 radii, int sides = 6)
    {
        int bands = Math.Max(2, (sides + 1) / 2);
        Ring RingAt(int band)
        {
            float girth = Maths.Sin(180f * band / bands);
            return (radii.Y * Maths.Cos(180f * band / bands), radii.X * girth, radii.Z * girth);
        }

        using (At(centre)) Column(paint, sides, [.. Enumerable.Range(0, bands + 1).Select(RingAt)]);
    }

    private static Vector3 AcrossAxis(Vector3 axis, Vector3 hint) => (hint - axis * Vector3.Dot(hint, axis)).Normalized;

    private static Vector3[] Rib(Section section, Vector3 middle, Vector3 right, Vector3 front) =>
        Array.ConvertAll(section.Points, point => middle + right * point.X + front * point.Y);

    private void Sweep(Section section, Vector3[][] rows, Paint[] paints)
    {
        if (Roughness > 0) rows = Array.ConvertAll(rows, Roughened);

        Sheet(rows, (row, _) => paints[row], section.IsClosed);
        if (!section.IsClosed) return;

        Cap(paints[0], rows[0], rows[1]);
        Cap(paints[^1], rows[^1], rows[^2]);
    }

    /// <summary>A rib that has shrunk to a point stays one.</summary>
    private Vector3[] Roughened(Vector3[] rib) =>
        rib[0] == rib[^1] ? rib : Array.ConvertAll(rib, point => point + Dice.Direction() * Roughness);

    private void Cap(Paint paint, Vector3[] end, Vector3[] neighbour)
    {
        Vector3 middle = end.Aggregate(Vector3.Add) / end.Length;
        Vector3 facing = middle - neighbour.Aggregate(Vector3.Add) / end.Length;

        // Only a fan from the middle is sure to stay inside a fluted section.
        Face(paint, facing, end.Length <= 10 ? end : [middle, .. end, end[0]]);
    }
}
