namespace Stonewake.Engine;

/// <summary>A texture stretched over a rectangle.</summary>
public sealed class UiTexture : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that shows, 0..1 from its bottom left.</summary>
    public Area Region { get; set; } = Area.Unit;

    internal override void Paint(IUiPainter painter, float groupOpacity) =>
        new Brush(painter, Rect, Texture, Faded(Colour, groupOpacity)).Stretch(Rect.LocalArea, Region);
}
