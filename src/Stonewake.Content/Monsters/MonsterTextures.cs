using System.Collections.Concurrent;

namespace Stonewake.Content;

/// <summary>The patterns that are laid over a monster's body.</summary>
public static class MonsterTextures
{
    private const int Size = 128;

    private static readonly ConcurrentDictionary<string, Texture> VeinsByPalette = new();

    /// <summary>Says which patches crumble first.</summary>
    public static Texture Dissolve() => Paint(hills: 6, height => Colour.White * height);

    /// <summary>A net of glowing cracks, along the lines on which the noise is half way up.</summary>
    public static Texture Veins(Reference palette) =>
        VeinsByPalette.GetOrAdd(palette, static (_, name) => Cracks(EffectPalette.Named(name)), palette);

    private static Texture Cracks(EffectPalette palette) => Paint(hills: 5, height =>
    {
        float heat = Maths.Progress(0.06f, 0.007f, MathF.Abs(height - 0.5f));
        return Colour.Lerp(palette[Tone.Body], palette[Tone.Core], 0.6f * heat * heat) with { A = heat };
    });

    private static Texture Paint(int hills, Func<float, Colour> colourAt) =>
        Texture.Paint(Size, Size, point => colourAt(Noise.Layered(point * hills, layers: 3, hills)), repeats: true);
}
