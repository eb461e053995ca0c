using System.Runtime.InteropServices;

namespace Stonewake.Desktop;

/// <summary>Textures to draw into: colour, and depth with a stencil if asked for.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly GpuTexture? depth;

    public RenderTarget(int width, int height, bool hasDepth = false)
    {
        Destination = new Destination(Gl.Make(Gl.GenFramebuffers), Math.Max(width, 1), Math.Max(height, 1));
        Destination.Bind();
        Colour = Attach(Gl.ColourAttachment);
        if (hasDepth) depth = Attach(Gl.DepthStencilAttachment);
    }

    public Destination Destination { get; }

    public GpuTexture Colour { get; }

    public GpuTexture Depth => depth!;

    /// <summary>The size of one pixel as a share of the whole.</summary>
    public Vector2 Texel => Vector2.One / new Vector2(Destination.Width, Destination.Height);

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, Destination.Framebuffer);
        Colour.Dispose();
        depth?.Dispose();
    }

    private GpuTexture Attach(int attachment)
    {
        GpuTexture texture = new(Destination.Width, Destination.Height, attachment == Gl.DepthStencilAttachment);
        Gl.FramebufferTexture(Gl.Framebuffer, attachment, texture.Name, 0);
        return texture;
    }
}

/// <summary>Where drawing goes: the window or a render target.</summary>
internal readonly unsafe record struct Destination(uint Framebuffer, int Width, int Height)
{
    public static Destination Current
    {
        get
        {
            int framebuffer;
            int* viewport = stackalloc int[4];
            Gl.GetIntegerv(Gl.BoundFramebuffer, &framebuffer);
            Gl.GetIntegerv(Gl.CurrentViewport, viewport);
            return new Destination((uint)framebuffer, viewport[2], viewport[3]);
        }
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>The pixels, in rows from the top.</summary>
    public Texture Read()
    {
        Bind();
        byte[] pixels = new byte[Width * Height * 4];
        fixed (byte* first = pixels) Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, first);

        // OpenGL's rows run upwards. Reversing the whole and then each row turns them over.
        Span<uint> whole = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        whole.Reverse();
        for (int row = 0; row < Height; row++) whole.Slice(row * Width, Width).Reverse();
        return new Texture(Width, Height, pixels);
    }
}
