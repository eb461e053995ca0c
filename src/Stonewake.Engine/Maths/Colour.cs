namespace Stonewake.Engine;

/// <summary>Red, green and blue as a screen shows them, and opacity, each 0..1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Red = new(1, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>A colour written 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb, float opacity = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, opacity);

    public static Colour Lerp(Colour from, Colour to, float share) => new(
        Maths.Lerp(from.R, to.R, share),
        Maths.Lerp(from.G, to.G, share),
        Maths.Lerp(from.B, to.B, share),
        Maths.Lerp(from.A, to.A, share));

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brightens or darkens, keeping the opacity.</summary>
    public static Colour operator *(Colour colour, float gain) => colour * new Colour(gain, gain, gain);

    public Vector4 ToVector() => new(R, G, B, A);
}
