using Raylib_cs;

namespace Stonewake.Desktop;

/// <summary>The UI's pictures on the graphics card. One that has not been shown for a while is let go.</summary>
internal sealed unsafe class UiTextures : IDisposable
{
    private const int FramesKept = 3600;

    /// <summary>Pictures are painted large and shown small; the next larger copy alone is crisp and cheap.</summary>
    private const int SharpeningPercent = -50;

    private readonly Dictionary<Texture, Entry> entries = [];
    private long frame;

    public uint IdOf(Texture texture)
    {
        if (!entries.TryGetValue(texture, out Entry? entry)) entries[texture] = entry = new Entry(Upload(texture));
        entry.LastShown = frame;
        return entry.Id;
    }

    public void EndFrame()
    {
        if (++frame % FramesKept == 0) Release(shownBefore: frame - FramesKept);
    }

    /// <summary>Lets go of every picture that the last frame did not show.</summary>
    public void ReleaseUnseen() => Release(shownBefore: frame - 1);

    public void Dispose() => Release(shownBefore: long.MaxValue);

    private static uint Upload(Texture texture)
    {
        (byte[] levels, int count) = MipChain.Of(texture);
        fixed (byte* data = levels)
        {
            const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
            uint id = Rlgl.LoadTexture(data, texture.Width, texture.Height, Format, count);
            var loaded = new Texture2D
            {
                Id = id,
                Width = texture.Width,
                Height = texture.Height,
                Format = Format,
                Mipmaps = count,
            };
            Raylib.SetTextureFilter(loaded, TextureFilter.Bilinear);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIPMAP_BIAS_RATIO, SharpeningPercent);
            Raylib.SetTextureWrap(loaded, texture.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
            return id;
        }
    }

    private void Release(long shownBefore)
    {
        foreach (var (texture, entry) in entries)
        {
            if (entry.LastShown >= shownBefore) continue;

            Rlgl.UnloadTexture(entry.Id);
            entries.Remove(texture);
        }
    }

    private sealed record Entry(uint Id)
    {
        public long LastShown { get; set; }
    }
}
