namespace Stonewake.Desktop;

/// <summary>The textures that the shaders need whatever the content.</summary>
internal static class StockTextures
{
    public static readonly Texture White = Texture.Paint(1, 1, _ => Colour.White);

    /// <summary>Four unrelated tiling noises: clouds, fine grain, broad banks and blotches.</summary>
    public static readonly Texture Noise = Texture.Paint(256, 256, repeats: true, colourAt: point => new Colour(
        Tiling(point, 6, 5), Tiling(point, 32, 3), Tiling(point, 4, 3), Tiling(point, 12, 4)));

    /// <summary>Layered noise huddles about a half, so it is stretched to use the whole range.</summary>
    private static float Tiling(Vector2 point, int hills, int layers) =>
        (Engine.Noise.Layered(point * hills, layers, hills) - 0.5f) * 1.5f + 0.5f;
}
