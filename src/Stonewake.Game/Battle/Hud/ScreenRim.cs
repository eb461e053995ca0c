namespace Stonewake.Game;

/// <summary>Places on the edge of the screen, by how far round it they lie.</summary>
public static class ScreenRim
{
    /// <summary>How far round the rim a point on it lies, anticlockwise from the lower left corner.</summary>
    public static float Along(Area screen, Vector2 point)
    {
        var (width, height) = (screen.Size.X, screen.Size.Y);
        var (x, y) = (point.X - screen.Min.X, point.Y - screen.Min.Y);
        float nearest = MathF.Min(MathF.Min(y, width - x), MathF.Min(height - y, x));
        if (nearest == y) return x;
        if (nearest == width - x) return width + y;
        return nearest == height - y ? width + height + (width - x) : 2 * width + height + (height - y);
    }

    /// <summary>The point that lies so far round the rim, either way and as many times round as it takes.</summary>
    public static Vector3 PointAlong(Area screen, float along)
    {
        var (width, height) = (screen.Size.X, screen.Size.Y);
        float perimeter = 2 * (width + height);
        along = (along % perimeter + perimeter) % perimeter;
        Vector2 offset = along switch
        {
            _ when along < width => new Vector2(along, 0),
            _ when along < width + height => new Vector2(width, along - width),
            _ when along < 2 * width + height => new Vector2(2 * width + height - along, height),
            _ => new Vector2(0, perimeter - along),
        };
        return (screen.Min + offset).AsVector3();
    }
}
