using SkiaSharp;
using Stonewake.Desktop;

namespace Stonewake.Playtest;

/// <summary>Takes pictures of the running world with the real renderer, behind a window that is never shown.</summary>
public static class Studio
{
    private static Painter? painter;

    /// <summary>Asking for it opens the window. Do so before laying out any text, which needs its fonts.</summary>
    public static Painter Painter => painter ??= Open();

    /// <summary>The world and the UI as they stand. The screen keeps this size afterwards.</summary>
    public static Texture Shoot(int width = 1280, int height = 720)
    {
        Screen.Resize(width, height);
        return Painter.Photograph();
    }

    /// <summary>Adds a camera that covers all others.</summary>
    public static Camera AddCamera(Vector3 position, Vector3 target, float fieldOfView = 42)
    {
        SceneObject mount = World.Add(new SceneObject("Studio camera") { LocalPosition = position });
        mount.LookAt(target);
        bool isFirst = Camera.Main is null;
        return mount.Add(new Camera { FieldOfView = fieldOfView, Priority = int.MaxValue, IsMain = isFirst });
    }

    /// <summary>Adds a floor of unit squares, to stand things on and to judge their travel by.</summary>
    public static SceneObject AddFloor()
    {
        const int Reach = 24;
        Content.MeshBuilder mesh = new();
        void Tile(float x, float z, float width, float height, uint colour) => mesh.Face(
            Content.Paint.Matt(colour), Vector3.UnitY,
            new(x, height, z), new(x + width, height, z), new(x + width, height, z + width), new(x, height, z + width));

        for (int x = -Reach; x < Reach; x++)
        {
            for (int z = -Reach; z < Reach; z++) Tile(x, z, 1, 0, (x + z) % 2 == 0 ? 0x5c5e68u : 0x535560u);
        }

        Tile(-300, -300, 600, -0.05f, 0x535560);
        SceneObject floor = new("Studio floor");
        floor.Add(new MeshRenderer { Mesh = mesh.ToMesh(), IsStatic = true, Material = new Material(Shader.Ground) });
        return World.Add(floor);
    }

    public static void Save(Texture picture, string path)
    {
        using SKImage image = ToImage(picture);
        Save(image, path);
    }

    internal static SKImage ToImage(Texture picture) => SKImage.FromPixelCopy(
        new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgb888x, SKAlphaType.Opaque), picture.Pixels);

    internal static void Save(SKImage image, string path)
    {
        using SKData png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    private static Painter Open()
    {
        _ = new GameWindow("Stonewake playtest", hidden: true);
        return new Painter();
    }
}
