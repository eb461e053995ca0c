namespace Stonewake.Desktop;

/// <summary>The texture units. Each is named as the shaders' sampler that reads it.</summary>
internal enum Sampler { Picture, Noise, SceneryShadow, FigureShadow, Veins, Ash, Glow, Blurred, Depth }

/// <summary>A texture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    public GpuTexture(Texture texture, bool mipmaps = false)
    {
        fixed (byte* pixels = texture.Pixels) Allocate(texture.Width, texture.Height, isDepth: false, pixels);
        if (texture.Repeats) SetWrap(Gl.Repeat);
        if (!mipmaps) return;

        Gl.GenerateMipmap(Gl.Texture2D);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinifyFilter, Gl.LinearNearestMipmap);
    }

    /// <summary>An empty one to draw into.</summary>
    public GpuTexture(int width, int height, bool isDepth) => Allocate(width, height, isDepth, null);

    public uint Name { get; } = Gl.Make(Gl.GenTextures);

    public void Bind(Sampler sampler)
    {
        Gl.ActiveTexture(Gl.FirstTextureUnit + (int)sampler);
        Gl.BindTexture(Gl.Texture2D, Name);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, Name);

    private static void SetWrap(int wrap)
    {
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, wrap);
    }

    private void Allocate(int width, int height, bool isDepth, void* pixels)
    {
        // Depth comes with a stencil beside it, in which a pass can mark pixels; it reads as depth alone.
        var (storage, format, type) = isDepth
            ? (Gl.Depth24Stencil8, Gl.DepthStencil, Gl.UnsignedInt248)
            : (Gl.Rgba8, Gl.Rgba, Gl.UnsignedByte);
        Bind(Sampler.Picture);
        Gl.TexImage2D(Gl.Texture2D, 0, storage, width, height, 0, format, type, pixels);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinifyFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagnifyFilter, Gl.Linear);
        SetWrap(Gl.ClampToEdge);
    }
}
