using System.Collections.Concurrent;

namespace Stonewake.Engine;

/// <summary>Still pictures of the world for the UI: portraits and icons.</summary>
public static class Snapshot
{
    private static readonly ConcurrentQueue<(Texture Picture, Func<SceneObject> Stage)> Orders = new();

    /// <summary>Set by a host that can draw. Its colours have their opacity multiplied in.</summary>
    public static Func<Camera, int, int, Texture>? Developer { get; set; }

    /// <summary>
    /// What a camera sees just now, running or not; a clear background stays clear. Call it on the main thread. Without
    /// a window the picture is blank.
    /// </summary>
    public static Texture Take(Camera camera, int width, int height)
    {
        if (Developer is null) return new Texture(width, height, new byte[width * height * 4]);

        Texture large = Developer(camera, width * 2, height * 2);
        return Texture.Paint(width, height, point =>
        {
            var (x, y) = ((int)(point.X * width) * 2, (int)(point.Y * height) * 2);
            Vector4 sum = large[x, y].ToVector() + large[x + 1, y].ToVector()
                + large[x, y + 1].ToVector() + large[x + 1, y + 1].ToVector();
            return sum.W == 0 ? Colour.Clear : new Colour(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / 4);
        });
    }

    /// <summary>A picture that is taken just before the next drawing. Any thread may order one.</summary>
    /// <param name="stage">Makes the dormant subject, with the camera that looks at it.</param>
    public static Texture Order(int width, int height, Func<SceneObject> stage)
    {
        var picture = new Texture(width, height, new byte[width * height * 4]);
        Orders.Enqueue((picture, stage));
        return picture;
    }

    /// <summary>The host calls this before it draws.</summary>
    public static void FillOrders()
    {
        while (Orders.TryDequeue(out var order)) World.Guarded(static each => Fill(each.Picture, each.Stage), order);
    }

    internal static void Reset() => Orders.Clear();

    private static void Fill(Texture picture, Func<SceneObject> stage)
    {
        SceneObject set = stage();
        if (set.Get<RunUp>() is { } runUp) runUp.Play();
        else World.Add(set);

        Take(set.GetInChildren<Camera>()!, picture.Width, picture.Height).Pixels.CopyTo(picture.Pixels);
        set.DestroyNow();
    }
}
