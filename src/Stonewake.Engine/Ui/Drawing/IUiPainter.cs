namespace Stonewake.Engine;

/// <summary>How a host puts the UI on screen: in pixels from the bottom left, and from back to front.</summary>
public interface IUiPainter
{
    /// <summary>Keeps what follows inside an area.</summary>
    void Clip(Area area);

    /// <summary>Four corners in order around the rim. With no texture it is of plain colour.</summary>
    void Quad(Texture? texture, ReadOnlySpan<UiCorner> corners, Colour colour);

    /// <summary>One character on its baseline, magnified from the size at which its shape is worked out.</summary>
    void Glyph(GlyphShape shape, Vector2 origin, float magnification, Colour colour);
}

/// <summary>A point on screen and the place in the texture, 0..1 from its bottom left, that shows there.</summary>
public readonly record struct UiCorner(Vector2 Position, Vector2 Source);

/// <summary>A character at a size in pixels, thickened all round by a spread in pixels when it is an outline.</summary>
public readonly record struct GlyphShape(Typeface Typeface, int Character, float Size, float Spread = 0);
