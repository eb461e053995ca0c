using SkiaSharp;

namespace Stonewake.Content;

/// <summary>Paints a sprite from SVG paths, in canvas units with y down, with detail to spare.</summary>
public sealed class Easel
{
    private const float UsualDetail = 3;

    private readonly SKCanvas canvas;

    private Easel(SKCanvas canvas, Vector2 size) => (this.canvas, Size) = (canvas, size);

    public Vector2 Size { get; }

    public Vector2 Centre => Size / 2;

    public static Sprite Paint(float width, float height, Action<Easel> paint, float detail = UsualDetail)
    {
        var info = new SKImageInfo((int)(width * detail), (int)(height * detail), SKColorType.Rgba8888);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(detail);
        paint(new Easel(surface.Canvas, new Vector2(width, height)));

        using var straight = new SKBitmap(info.WithAlphaType(SKAlphaType.Unpremul));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        return new Sprite(new Texture(info.Width, info.Height, straight.Bytes)) { PixelsPerUnit = detail };
    }

    /// <summary>A sprite that is painted when it is first needed.</summary>
    public static Lazy<Sprite> Later(
        float width, float height, Action<Easel> paint, Padding border = default, float detail = UsualDetail) =>
        new(() => Paint(width, height, paint, detail) with { Border = border });

    /// <summary>Several colours run from the top of the shape to its bottom.</summary>
    public void Fill(string path, params Colour[] shades) => Draw(Parse(path), new SKPaint(), shades);

    public void Line(string path, float width, params Colour[] shades) =>
        Draw(Parse(path), new SKPaint { IsStroke = true, StrokeWidth = width }, shades);

    /// <summary>A blurred copy of a shape, or with a width, of its outline: a shadow or a glow.</summary>
    public void Haze(string path, float blur, Colour colour, float width = 0) =>
        Draw(Parse(path), Blurred(blur, width), [colour]);

    /// <summary>Fills the picture with colours that run outwards from a point.</summary>
    public void Radiate(Vector2 centre, float radius, params Colour[] shades) =>
        Cover(SKShader.CreateRadialGradient(Point(centre), radius, Converted(shades), SKShaderTileMode.Clamp));

    /// <summary>Fills the picture with colours that run from one point to another.</summary>
    public void Wash(Vector2 from, Vector2 to, params Colour[] shades) =>
        Cover(SKShader.CreateLinearGradient(Point(from), Point(to), Converted(shades), SKShaderTileMode.Clamp));

    /// <summary>Lets what is painted so far fade out over a share of the width on either side.</summary>
    public void FadeSides(float share)
    {
        SKColor[] shades = [SKColors.Transparent, SKColors.White, SKColors.White, SKColors.Transparent];
        float[] places = [0, share, 1 - share, 1];
        Cover(
            SKShader.CreateLinearGradient(default, new SKPoint(Size.X, 0), shades, places, SKShaderTileMode.Clamp),
            SKBlendMode.DstIn);
    }

    /// <summary>Mottles what is painted so far like stone. The pattern repeats after a period.</summary>
    public void Grain(int period, float strength)
    {
        using var tile = SKSurface.Create(new SKImageInfo(period, period));
        using var noise = new SKPaint
        {
            Shader = SKShader.CreatePerlinNoiseFractalNoise(0.024f, 0.034f, 6, 7, new SKSizeI(period, period)),
            ColorFilter = SKColorFilter.CreateColorMatrix(
                [0, 0, 0, 0, 0.62f, 0, 0, 0, 0, 0.66f, 0, 0, 0, 0, 0.74f, strength * 2, 0, 0, 0, -strength * 0.6f]),
        };
        tile.Canvas.DrawPaint(noise);

        using SKImage image = tile.Snapshot();
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        Cover(image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, smooth), SKBlendMode.SrcATop);
    }

    public void Icon(Icon icon, Vector2 centre, float size, params Colour[] shades) =>
        Draw(Icons.Outline(icon, centre, size), new SKPaint(), shades);

    public void IconHaze(Icon icon, Vector2 centre, float size, float blur, Colour colour) =>
        Draw(Icons.Outline(icon, centre, size), Blurred(blur, 0), [colour]);

    public void Inside(string path, Action paint)
    {
        using SKPath outline = Parse(path);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(outline, antialias: true);
        paint();
    }

    /// <summary>Paints something and its mirror image, left and right.</summary>
    public void BothSides(Action paint) => Twice(paint, new Vector2(-1, 1));

    public void FourCorners(Action paint) => Twice(() => BothSides(paint), new Vector2(1, -1));

    /// <summary>Paints something again and again, turned about the centre.</summary>
    public void Around(int count, Action paint)
    {
        for (int i = 0; i < count; i++)
        {
            paint();
            canvas.RotateDegrees(360f / count, Centre.X, Centre.Y);
        }
    }

    private static SKPath Parse(string path) => SKPath.ParseSvgPathData(path);

    private static SKPoint Point(Vector2 point) => new(point.X, point.Y);

    private static SKColor[] Converted(Colour[] shades) =>
        [.. shades.Select(shade => (SKColor)new SKColorF(shade.R, shade.G, shade.B, shade.A).Clamp())];

    private static SKPaint Blurred(float blur, float width) => new()
    {
        MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur),
        IsStroke = width > 0,
        StrokeWidth = width,
    };

    private void Twice(Action paint, Vector2 mirror)
    {
        paint();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(mirror.X, mirror.Y, Centre.X, Centre.Y);
        paint();
    }

    private void Cover(SKShader shader, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var paint = new SKPaint { Shader = shader, BlendMode = blend, IsDither = true };
        canvas.DrawPaint(paint);
    }

    private void Draw(SKPath path, SKPaint paint, Colour[] shades)
    {
        using (path)
        using (paint)
        {
            SKRect bounds = path.TightBounds;
            SKColor[] colours = Converted(shades);
            paint.IsAntialias = true;
            SKPoint top = new(0, bounds.Top), bottom = new(0, bounds.Bottom);
            paint.Shader = colours.Length == 1
                ? SKShader.CreateColor(colours[0])
                : SKShader.CreateLinearGradient(top, bottom, colours, SKShaderTileMode.Clamp);
            canvas.DrawPath(path, paint);
        }
    }
}
