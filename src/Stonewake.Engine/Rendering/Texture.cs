namespace Stonewake.Engine;

/// <summary>A picture: red, green, blue and straight opacity, a byte each, in rows from the top.</summary>
public sealed class Texture(int width, int height, byte[] pixels)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels { get; } = pixels;

    /// <summary>Whether it tiles beyond its edges; otherwise the edge pixels stretch on.</summary>
    public bool Repeats { get; init; }

    public Colour this[int x, int y]
    {
        get
        {
            int at = (y * Width + x) * 4;
            return new Colour(Pixels[at] / 255f, Pixels[at + 1] / 255f, Pixels[at + 2] / 255f, Pixels[at + 3] / 255f);
        }
    }

    /// <summary>Asks for the colour at the middle of each pixel, from (0, 0) at the top left to (1, 1).</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Colour> colourAt, bool repeats = false)
    {
        byte[] pixels = new byte[width * height * 4];
        for (int i = 0; i < width * height; i++)
        {
            Vector4 colour = colourAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height)).ToVector();
            for (int channel = 0; channel < 4; channel++)
            {
                pixels[i * 4 + channel] = (byte)(Maths.Clamp01(colour[channel]) * 255 + 0.5f);
            }
        }

        return new Texture(width, height, pixels) { Repeats = repeats };
    }
}
