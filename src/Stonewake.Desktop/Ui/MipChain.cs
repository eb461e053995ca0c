namespace Stonewake.Desktop;

/// <summary>
/// A picture with its opacity multiplied in, then each level of half the size down to one pixel, one after another as
/// the graphics card takes them. Made here, because a software driver takes a millisecond or more to make its own.
/// </summary>
public static class MipChain
{
    public static (byte[] Levels, int Count) Of(Texture texture)
    {
        int width = texture.Width, height = texture.Height;
        int count = BitOperations.Log2((uint)Math.Max(width, height)) + 1;
        int total = 0;
        for (int level = 0, w = width, h = height; level < count; level++, w = Half(w), h = Half(h)) total += w * h * 4;

        byte[] levels = new byte[total];
        Premultiply(texture.Pixels, levels);
        for (int level = 1, from = 0; level < count; level++)
        {
            int to = from + width * height * 4;
            Shrink(levels, from, width, height, to);
            (from, width, height) = (to, Half(width), Half(height));
        }

        return (levels, count);
    }

    private static int Half(int size) => Math.Max(1, size / 2);

    /// <summary>With opacity multiplied in, the colour of unseen pixels cannot bleed into an edge when it is filtered.</summary>
    private static void Premultiply(byte[] straight, byte[] into)
    {
        for (int i = 0; i < straight.Length; i += 4)
        {
            int alpha = straight[i + 3];
            into[i] = (byte)((straight[i] * alpha + 127) / 255);
            into[i + 1] = (byte)((straight[i + 1] * alpha + 127) / 255);
            into[i + 2] = (byte)((straight[i + 2] * alpha + 127) / 255);
            into[i + 3] = (byte)alpha;
        }
    }

    /// <summary>Each pixel of the next level is the mean of the two by two below it; an odd last row or column repeats.</summary>
    private static void Shrink(byte[] levels, int from, int width, int height, int to)
    {
        int halfWidth = Half(width), halfHeight = Half(height);
        for (int y = 0; y < halfHeight; y++)
        {
            int top = from + 2 * y * width * 4, bottom = from + Math.Min(2 * y + 1, height - 1) * width * 4;
            for (int x = 0; x < halfWidth; x++)
            {
                int left = 2 * x * 4, right = Math.Min(2 * x + 1, width - 1) * 4;
                int target = to + (y * halfWidth + x) * 4;
                for (int channel = 0; channel < 4; channel++)
                {
                    int sum = levels[top + left + channel] + levels[top + right + channel]
                        + levels[bottom + left + channel] + levels[bottom + right + channel];
                    levels[target + channel] = (byte)((sum + 2) / 4);
                }
            }
        }
    }
}
