namespace Stonewake.Engine;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static readonly Area Unit = new(Vector2.Zero, Vector2.One);

    public Area(float left, float bottom, float right, float top)
        : this(new Vector2(left, bottom), new Vector2(right, top)) { }

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    /// <summary>The point that lies the given shares of the way across and up.</summary>
    public Vector2 PointAt(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Area Overlap(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
