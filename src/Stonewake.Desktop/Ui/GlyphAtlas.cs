using Raylib_cs;
using SkiaSharp;

namespace Stonewake.Desktop;

/// <summary>One texture that holds every letter in use, each drawn for the very size at which it is shown.</summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    /// <summary>A letter is drawn for so many places within a pixel, to keep small text evenly spaced.</summary>
    public const int Phases = 3;

    private const int Side = 2048;
    private const int Margin = 2;

    private readonly SystemFonts fonts;
    private readonly Dictionary<(GlyphShape, int Phase), Slot> slots = [];
    private string language = "";
    private int penX, shelfTop, shelfHeight;

    public GlyphAtlas(SystemFonts fonts)
    {
        this.fonts = fonts;
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        uint id = Rlgl.LoadTexture(null, Side, Side, Format, 1);
        Texture = new Texture2D { Id = id, Width = Side, Height = Side, Mipmaps = 1, Format = Format };
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
    }

    public Texture2D Texture { get; }

    public Slot Find(GlyphShape shape, int phase)
    {
        if (language != Typography.Language) Empty();
        return slots.TryGetValue((shape, phase), out Slot known) ? known : slots[(shape, phase)] = Add(shape, phase);
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);

    private Slot Add(GlyphShape shape, int phase)
    {
        SystemFonts.Choice choice = fonts.Choose(shape.Typeface, shape.Character);
        using var font = new SKFont(choice.Face, shape.Size) { Subpixel = true, Hinting = SKFontHinting.Slight };
        using SKPath? outline = font.GetGlyphPath(choice.Glyph);
        SKRectI box = SKRectI.Ceiling(outline?.Bounds ?? default, outwards: true);
        int margin = Margin + (int)MathF.Ceiling(shape.Spread);
        box.Inflate(margin, margin);

        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (shape.Spread > 0) (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, shape.Spread * 2);
        canvas.Clear();
        canvas.DrawText(
            char.ConvertFromUtf32(shape.Character), (float)phase / Phases - box.Left, -box.Top, SKTextAlign.Left,
            font, paint);

        Rectangle place = Reserve(box.Width, box.Height);
        Raylib.UpdateTextureRec(Texture, place, (void*)bitmap.GetPixels());
        return new Slot(
            new Area(box.Left, -box.Bottom, box.Right, -box.Top),
            new Area(place.Position / Side, (place.Position + place.Size) / Side));
    }

    private Rectangle Reserve(int width, int height)
    {
        if (penX + width > Side) (penX, shelfTop, shelfHeight) = (0, shelfTop + shelfHeight, 0);
        if (shelfTop + height > Side) Empty();

        var place = new Rectangle(penX, shelfTop, width, height);
        (penX, shelfHeight) = (penX + width, Math.Max(shelfHeight, height));
        return place;
    }

    private void Empty()
    {
        // Letters that are still waiting in the batch must be drawn before their slots are given away.
        Rlgl.DrawRenderBatchActive();
        slots.Clear();
        (language, penX, shelfTop, shelfHeight) = (Typography.Language, 0, 0, 0);
    }

    /// <summary>A letter's pixels around its origin, y up, and its place in the texture, y down.</summary>
    public readonly record struct Slot(Area Box, Area Source);
}
