namespace Stonewake.Desktop;

/// <summary>The picture before it is finished, and the smaller copies that are blurred from it.</summary>
internal sealed class Film(int width, int height, bool multisampled) : IDisposable
{
    public (int Width, int Height) Size { get; } = (width, height);

    /// <summary>Where solids are drawn first, if their edges are smoothed that way and not afterwards.</summary>
    public MultisampleTarget? Samples { get; } = multisampled ? new(width, height) : null;

    public RenderTarget Scene { get; } = new(width, height, hasDepth: true);

    public RenderTarget Glow { get; } = new(width / 4, height / 4);

    public RenderTarget Blurred { get; } = new(width / 4, height / 4);

    public RenderTarget Scratch { get; } = new(width / 4, height / 4);

    public void Dispose()
    {
        Samples?.Dispose();
        Scene.Dispose();
        Glow.Dispose();
        Blurred.Dispose();
        Scratch.Dispose();
    }
}
