using System.Collections.Concurrent;

namespace Stonewake.Content;

/// <summary>The patterns that are laid over a monster's body.</summary>
internal static class MonsterTextures
{
    private const int Size = 128, Period = 6;

    private static readonly ConcurrentDictionary<Colour, Texture> VeinsByColour = new();

    /// <summary>Says which patches crumble first.</summary>
    public static Texture Dissolve() => Texture.Paint(Size, Size, point => Colour.White * Hills(point), repeats: true);

    /// <summary>A net of cracks, along the lines on which the noise is half way up.</summary>
    public static Texture Veins(Colour colour) => VeinsByColour.GetOrAdd(colour, _ => Texture.Paint(
        Size, Size, point => colour with { A = Maths.Progress(0.05f, 0, MathF.Abs(Hills(point) - 0.5f)) }, repeats: true));

    private static float Hills(Vector2 point) => Noise.Layered(point * Period, layers: 3, Period);
}
