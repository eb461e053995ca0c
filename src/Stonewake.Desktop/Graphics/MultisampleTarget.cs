namespace Stonewake.Desktop;

/// <summary>Colour, and depth with a stencil, with several samples to a pixel, which smooths every edge drawn into it.</summary>
internal sealed unsafe class MultisampleTarget : IDisposable
{
    private const int Samples = 4;

    private readonly uint colour;
    private readonly uint depth;

    public MultisampleTarget(int width, int height)
    {
        Destination = new Destination(Gl.Make(Gl.GenFramebuffers), Math.Max(width, 1), Math.Max(height, 1));
        Destination.Bind();
        colour = Attach(Gl.ColourAttachment, Gl.Rgba8);
        depth = Attach(Gl.DepthStencilAttachment, Gl.Depth24Stencil8);
    }

    public Destination Destination { get; }

    /// <summary>Averages the samples into a target of the same size, and goes on drawing there.</summary>
    public void ResolveInto(RenderTarget target)
    {
        var (framebuffer, width, height) = Destination;
        target.Destination.Bind();
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, Gl.ColourBit | Gl.DepthBit, Gl.Nearest);
        target.Destination.Bind();
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, Destination.Framebuffer);
        Gl.Free(Gl.DeleteRenderbuffers, colour);
        Gl.Free(Gl.DeleteRenderbuffers, depth);
    }

    private uint Attach(int attachment, int storage)
    {
        uint buffer = Gl.Make(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, storage, Destination.Width, Destination.Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
