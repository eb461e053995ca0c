namespace Stonewake.Content;

/// <summary>Common outlines as SVG paths.</summary>
public static class Paths
{
    public static string Circle(Vector2 centre, float r) =>
        Of($"M{centre.X - r} {centre.Y} a{r} {r} 0 1 1 {2 * r} 0 a{r} {r} 0 1 1 {-2 * r} 0 Z");

    public static string Diamond(Vector2 centre, float radius) =>
        Of($"M{centre.X} {centre.Y - radius} l{radius} {radius} l{-radius} {radius} l{-radius} {-radius} Z");

    /// <summary>A box with its corners cut off, set in from the edges of a picture.</summary>
    public static string Slab(Vector2 size, float inset, float cut = 0)
    {
        var (x, y) = (size.X - 2 * (inset + cut), size.Y - 2 * (inset + cut));
        return Of($"M{inset + cut} {inset} h{x} l{cut} {cut} v{y} l{-cut} {cut} h{-x} l{-cut} {-cut} v{-y} Z");
    }

    public static string Of(FormattableString data) => FormattableString.Invariant(data);
}
