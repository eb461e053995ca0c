namespace Stonewake.Content;

/// <summary>
/// The outline that a loft sweeps, of radius 1, with x across and y to the front.
/// A plain number is a polygon with a corner at the front.
/// </summary>
public sealed record Section(Vector2[] Points, bool IsClosed = true)
{
    public static readonly Section Square = Faced(4);

    public static implicit operator Section(int sides) => Around(sides, corner => Towards(360f * corner / sides));

    /// <summary>A polygon with a flat at the front.</summary>
    public static Section Faced(int sides) =>
        Around(sides, corner => Towards(360 * (corner + 0.5f) / sides) / Maths.Cos(180f / sides));

    /// <summary>Every other corner is drawn in by a share of the radius: folds, flutes, flanges.</summary>
    public static Section Fluted(int ridges, float depth) =>
        Around(ridges * 2, corner => Towards(180f * corner / ridges) * (1 - corner % 2 * depth));

    /// <summary>An open shell between two bearings (0 is the front, 90 the right), which is lined inside.</summary>
    public static Section Arc(float from, float to, int sides) =>
        Around(sides + 1, corner => Towards(from + (to - from) * corner / sides)) with { IsClosed = false };

    private static Section Around(int corners, Func<int, Vector2> place) =>
        new([.. Enumerable.Range(0, corners).Select(place)]);

    private static Vector2 Towards(float bearing) => new(Maths.Sin(bearing), Maths.Cos(bearing));
}
