namespace Stonewake.Content;

/// <summary>
/// One rib of a loft: how far along it is, its half-width and half-depth, and how far it is pushed forward. With a
/// paint, the loft changes to that paint from here on. Write it as a tuple.
/// </summary>
public readonly record struct Ring(float At, float Width, float Depth, float Forward = 0, Paint? Paint = null)
{
    public static implicit operator Ring((float At, float Radius) r) => new(r.At, r.Radius, r.Radius);

    public static implicit operator Ring((float At, float Radius, Paint Paint) r) =>
        new(r.At, r.Radius, r.Radius, 0, r.Paint);

    public static implicit operator Ring((float At, float Width, float Depth) r) => new(r.At, r.Width, r.Depth);

    public static implicit operator Ring((float At, float Width, float Depth, Paint Paint) r) =>
        new(r.At, r.Width, r.Depth, 0, r.Paint);

    public static implicit operator Ring((float At, float Width, float Depth, float Forward) r) =>
        new(r.At, r.Width, r.Depth, r.Forward);

    public static implicit operator Ring((float At, float Width, float Depth, float Forward, Paint Paint) r) =>
        new(r.At, r.Width, r.Depth, r.Forward, r.Paint);
}
