namespace Stonewake.Engine;

/// <summary>Something that the UI draws in a rectangle.</summary>
public abstract class Graphic : UiComponent
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The opacity of <see cref="Colour"/>.</summary>
    public float Opacity { get => Colour.A; set => Colour = Colour with { A = value }; }

    /// <summary>Whether the pointer stops here, and works the nearest control on this object or above it.</summary>
    public bool CatchesPointer { get; set; }

    internal abstract void Paint(IUiPainter painter, float groupOpacity);

    private protected static Colour Faded(Colour colour, float opacity) =>
        colour with { A = Maths.Clamp01(colour.A) * opacity };
}
