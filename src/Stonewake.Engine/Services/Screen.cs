namespace Stonewake.Engine;

/// <summary>The size of the picture in pixels, kept up to date by the host.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>How many pictures the host has shown.</summary>
    public static long FramesDrawn { get; set; }

    /// <summary>A minimised window reports no size at all, which nothing could divide by.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
