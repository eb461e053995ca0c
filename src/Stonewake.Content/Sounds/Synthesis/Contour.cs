namespace Stonewake.Content;

/// <summary>A value that passes through evenly spaced points. It is written as one number or as a list.</summary>
public sealed class Contour(params float[] points) : IReadsItself<Contour>
{
    public static implicit operator Contour(float value) => new(value);

    public static Contour Read(Node node) => node is not ListNode list ? node.As<float>()
        : list.Values.Count > 0 ? new Contour(node.As<float[]>())
        : throw node.Error("expected at least one number");

    /// <param name="share">From 0 at the first point to 1 at the last.</param>
    public float At(float share)
    {
        float place = Maths.Clamp01(share) * (points.Length - 1);
        int before = (int)place;
        return float.Lerp(points[before], points[Math.Min(before + 1, points.Length - 1)], place - before);
    }
}
