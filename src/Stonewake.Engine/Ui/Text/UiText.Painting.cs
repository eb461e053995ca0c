/*
 * Draws the laid-out text in up to three passes over all its lines: key caps, then outlines, then
 * letters, so that no letter's rim covers its neighbour. The outer Paint picks the passes by
 * opacity, and the inner one walks the lines from the top, handing each to PaintKeyCaps or
 * PaintGlyphs with a pen on its baseline. Both move the pen by the advances that TextLayout
 * measured.
 */
namespace Stonewake.Engine;

// Turning laid-out lines into glyphs on screen.
public partial class UiText
{
    /// <summary>How far below the top of a line its baseline lies, in font sizes.</summary>
    private const float Ascent = 0.91f;

    private const float KeyLift = 0.09f;

    private enum Pass { KeyCaps, Outlines, Letters }

    internal override void Paint(IUiPainter painter, float groupOpacity)
    {
        if (Text.Length == 0) return;

        Colour ink = Faded(Colour, groupOpacity);
        Colour rim = Faded(Outline.Colour, Outline.IgnoresTextOpacity ? groupOpacity : ink.A);
        if (KeyCap is not null && ink.A > 0) Paint(painter, Pass.KeyCaps, Colour.White with { A = ink.A });
        if (rim.A > 0) Paint(painter, Pass.Outlines, rim);
        if (ink.A > 0) Paint(painter, Pass.Letters, ink);
    }

    private void Paint(IUiPainter painter, Pass pass, Colour colour)
    {
        // Must come before shownSize and layout are read, as InkArea brings both up to date
        // through LaidOut.
        Area block = InkArea;
        float baseline = block.Max.Y - Ascent * shownSize;
        foreach (TextLayout.Line line in layout.Lines)
        {
            float indent = (block.Size.X - line.Width * shownSize) * Alignment.Share.X;
            var pen = new Vector2(block.Min.X + indent, baseline);
            if (pass == Pass.KeyCaps) PaintKeyCaps(painter, line, pen, colour);
            else PaintGlyphs(painter, line, pen, colour, pass == Pass.Outlines ? Outline.Width : 0);
            baseline -= LineHeight * shownSize;
        }
    }

    private void PaintGlyphs(IUiPainter painter, TextLayout.Line line, Vector2 pen, Colour colour, float spread)
    {
        // A text that grows or shrinks is magnified from one of two sizes, not shaped afresh in every frame.
        float scale = MathF.Abs(Owner.Scale.Y);
        // At 1 pixel per unit, a scale of 1.5 shapes a size of 20 at 40 and draws it at 0.75,
        // which makes 30 pixels.
        float pixels = Canvas.PixelsPerUnit * (scale > Canvas.PixelsPerUnit * 1.2f ? 2 : 1);

        foreach (var (character, advance, inKey) in layout.LettersOf(line))
        {
            bool isBlank = character == ' ' || (inKey && character is TextLayout.KeyOpens or TextLayout.KeyCloses);
            if (!isBlank)
            {
                GlyphShape shape = inKey
                    ? new(Typeface.Strong, character, shownSize * pixels * TextLayout.KeyScale, spread * pixels)
                    : new(Typeface, character, shownSize * pixels, spread * pixels);
                Vector2 origin = inKey ? pen with { Y = pen.Y + KeyLift * shownSize } : pen;
                painter.Glyph(shape, Rect.ToScreen(origin), scale / pixels, colour);
            }

            pen.X += advance * shownSize;
        }
    }

    private void PaintKeyCaps(IUiPainter painter, TextLayout.Line line, Vector2 pen, Colour colour)
    {
        var brush = new Brush(painter, Rect, KeyCap!.Texture, colour);
        Vector2 opening = pen;
        foreach (var (character, advance, _) in layout.LettersOf(line))
        {
            // Taken before the pen moves past the bracket, while the cap's other corner is taken
            // after the closing one, so that the cap spans both margins.
            if (character == TextLayout.KeyOpens) opening = pen + new Vector2(0.06f, -0.26f) * shownSize;
            pen.X += advance * shownSize;
            if (character == TextLayout.KeyCloses)
            {
                brush.Slice(new Area(opening, pen + new Vector2(-0.06f, 0.98f) * shownSize), KeyCap);
            }
        }
    }
}
