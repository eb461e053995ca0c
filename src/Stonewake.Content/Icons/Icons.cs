/*
 * Draws each icon by joining its strokes into a single outline. The Sprite property paints through
 * Easel on first use, and Easel calls back to Outline for the path. Outline loads the shapes once,
 * places each stroke's copies on a square grid, then scales the result to the wanted size.
 */
using SkiaSharp;

namespace Stonewake.Content;

/// <summary>Paints the vector icons. They are pale, so that an image can tint them.</summary>
public static class Icons
{
    private const float Grid = 100;
    private const float SpriteSize = 64;

    private static readonly Lazy<Dictionary<Icon, List<Stroke>>> Shapes =
        new(() => ContentFiles.Load<Dictionary<Icon, List<Stroke>>>("icons"));

    /// <summary>
    /// The icon is drawn 62 wide on a canvas of 64, which leaves a margin of 1 on each side.
    /// </summary>
    private static readonly Dictionary<Icon, Lazy<Sprite>> Sprites = Enum.GetValues<Icon>().ToDictionary(
        icon => icon,
        icon => Easel.Later(SpriteSize, SpriteSize, easel =>
            easel.Icon(icon, easel.Centre, SpriteSize - 2, Colour.White, Colour.White * 0.8f)));

    extension(Icon icon)
    {
        public Sprite Sprite => Sprites[icon].Value;
    }

    /// <summary>The icon as one outline, of a size and around a point.</summary>
    internal static SKPath Outline(Icon icon, Vector2 centre, float size)
    {
        var outline = new SKPath();
        // Order matters: an erasing stroke cuts only what came before it. Op returns a new path,
        // so the old outline is disposed at each step, and the caller owns the last one.
        foreach (Stroke stroke in Shapes.Value[icon])
        {
            foreach (SKMatrix placing in stroke.Placings())
            {
                using SKPath before = outline, part = stroke.Outline();
                part.Transform(placing);
                outline = before.Op(part, stroke.Erase ? SKPathOp.Difference : SKPathOp.Union);
            }
        }

        float scale = size / Grid;
        // With size 62 around (32, 32), the scale is 0.62 and the shift 1, so the grid's middle,
        // 50, lands on 32.
        outline.Transform(SKMatrix.CreateScaleTranslation(scale, scale, centre.X - size / 2, centre.Y - size / 2));
        return outline;
    }

    private sealed record Stroke
    {
        private const float Middle = Grid / 2;

        public string? Fill { get; init; }

        public string? Line { get; init; }

        public Vector3? Disc { get; init; }

        public Vector3? Ring { get; init; }

        public float Width { get; init; }

        public bool Erase { get; init; }

        public bool Mirror { get; init; }

        public int Around { get; init; } = 1;

        public float Turn { get; init; }

        public IEnumerable<SKMatrix> Placings()
        {
            for (int copy = 0; copy < Around; copy++)
            {
                // Around 3 gives turns of 0, 120 and 240 degrees on top of Turn. PreConcat mirrors
                // a copy first and turns it afterwards.
                var turn = SKMatrix.CreateRotationDegrees(Turn + copy * 360f / Around, Middle, Middle);
                yield return turn;

                // The halves overlap by a hair, so that no seam shows between them.
                if (Mirror) yield return turn.PreConcat(SKMatrix.CreateScale(-1, 1, Middle + 0.02f, Middle));
            }
        }

        public SKPath Outline()
        {
            // A circle is written as centre x, centre y and radius, and goes before Fill and Line.
            // Width alone decides whether the path is stroked or filled.
            string data = (Disc ?? Ring) is { } circle ? Paths.Circle(circle.AsVector2(), circle.Z) : Fill ?? Line!;
            using SKPath path = SKPath.ParseSvgPathData(data);
            using var pen = new SKPaint
            {
                IsStroke = Width > 0,
                StrokeWidth = Width,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            };
            // Path operations work on areas, so a stroked line must become the outline of its ink
            // before it can be joined or cut.
            return pen.GetFillPath(path, resScale: 4);
        }
    }
}
