/*
 * Computes one picture of all the effect shapes, as a grid of cells with brightness in the colour
 * and outline in the alpha. Paint takes the number of each pixel's cell as the Shape and asks
 * Cover for the opacity there; Locate goes the other way, from a shape to its place in the
 * texture. Both rest on Columns and Filled, so a shape's number fixes its cell.
 */
namespace Stonewake.Desktop;

/// <summary>Every <see cref="Shape"/> in one texture, so that all effects are one draw call.</summary>
internal static class ShapeAtlas
{
    /// <summary>
    /// Four by four cells hold the shapes numbered 0 to 15; a higher number would be located below
    /// the texture.
    /// </summary>
    private const int Columns = 4;
    private const int CellPixels = 192;

    /// <summary>The share of a cell that a shape fills; the rest keeps neighbours from bleeding into it.</summary>
    private const float Filled = 0.9f;

    public static Texture Paint() => Texture.Paint(Columns * CellPixels, Columns * CellPixels, point =>
    {
        Vector2 cell = Vector2.Truncate(point * Columns);
        // The middle of a cell becomes (0, 0) with y up, and its edge lies at 1 / 0.9, about 1.11,
        // so Cover is also asked about points beyond 1.
        Vector2 within = (point * Columns - cell - new Vector2(0.5f)) * new Vector2(2, -2) / Filled;
        var shape = (Shape)(cell.Y * Columns + cell.X);
        float shade = shape switch
        {
            Shape.Smoke => 0.8f + 1.6f * (Billows(within) - Billows(within + new Vector2(0.05f, 0.09f))),
            Shape.Splat => 0.7f + 0.3f * Noise.Layered(within * 3, 2),
            _ => 1,
        };
        return new Colour(shade, shade, shade, Cover(shape, within));
    });

    /// <summary>Where a point of a shape, from (0, 0) at its top left to (1, 1), lies in the atlas.</summary>
    public static Vector2 Locate(Shape shape, Vector2 point) =>
        (new Vector2((int)shape % Columns + 0.5f, (int)shape / Columns + 0.5f)
            + (point - new Vector2(0.5f)) * Filled) / Columns;

    /// <summary>How opaque a shape is at a point from -1 to 1, with y up.</summary>
    private static float Cover(Shape shape, Vector2 p)
    {
        float r = p.Length();
        // Runs clockwise from 0 at the foot through 0.5 at the top to 1 at the foot again, so
        // patterns built on it must match at both ends.
        float turn = float.Atan2Pi(p.X, p.Y) / 2 + 0.5f;
        return shape switch
        {
            Shape.Glow => Fall(1, 0, r) / (1 + 7 * r * r),
            Shape.Dot => Fall(0.45f, 0.15f, r) + 0.3f * Square(Fall(1, 0, r)),
            Shape.Star => Square(Fall(1.05f, 0.2f, MathF.Sqrt(MathF.Abs(p.X)) + MathF.Sqrt(MathF.Abs(p.Y))))
                + Ray(p.X, p.Y) + Ray(p.Y, p.X),
            Shape.Burst => Fall(0.25f + 0.75f * Square(Around(turn, 34)), 0.05f, r),
            Shape.Ring => Ring(r, turn),
            Shape.Disc => Fall(0.95f, 0.8f, r),
            Shape.Smoke => Fall(1, 0.55f, r) * Fall(0.02f, 0.5f, Billows(p) + 0.12f - r * 0.62f),
            Shape.Flame => Flame(p),
            Shape.Shard => Fall(1, 0.92f, MathF.Abs(p.X - 0.12f * p.Y) * (p.X > 0 ? 1.7f : 2.6f) + MathF.Abs(p.Y)),
            Shape.Splat => Splat(p, r, turn),
            Shape.Sigil => Sigil(p, r, turn),
            Shape.Crack => Crack(p, r, turn),
            Shape.Crescent => Fall(0.98f, 0.93f, r) * Fall(0.95f, 1.3f, (p + new Vector2(0, 0.36f)).Length())
                * Fall(-0.3f, 0.3f, p.Y),
            Shape.Bolt => Bolt(p),
            Shape.Beam => 0.6f * Square(Fall(1, 0, MathF.Abs(p.X))) + 0.5f * Fall(0.4f, 0.1f, MathF.Abs(p.X)),
            _ => 1,
        };
    }

    private static float Ray(float along, float aside) =>
        Fall(0.03f, 0, MathF.Abs(aside)) * Fall(1, 0, MathF.Abs(along));

    private static float Billows(Vector2 p) => Noise.Layered(p * 2.6f + new Vector2(7, 3), 4);

    /// <summary>A keen, uneven edge with streaks trailing inwards.</summary>
    private static float Ring(float r, float turn)
    {
        float edge = Fall(0.915f, 0.955f, r) * (0.55f + 0.45f * Around(turn, 13));
        float haze = Square(Fall(0.75f - 0.25f * Around(turn, 47), 0.96f, r));
        return Fall(0.985f, 0.96f, r) * (edge + 0.26f * haze);
    }

    /// <summary>Smooth at its foot, and torn into licks towards its tip.</summary>
    private static float Flame(Vector2 p)
    {
        // Clamped because p.Y passes 1 in the cell's margin, where the root or power of a negative
        // number would be NaN.
        float height = Maths.Clamp01((p.Y + 1) / 2);
        float width = 2.1f * MathF.Sqrt(height) * MathF.Pow(1 - height, 1.05f);
        float aside = p.X - 0.24f * height * MathF.Sin(height * 8);
        float licks = Noise.Layered(new Vector2(aside * 4.5f + 5, p.Y * 1.3f), 3);
        // The licks bite in proportion to height, which leaves the foot whole; the extra 0.01
        // keeps the ends of the fall apart where the width is 0.
        float heat = Fall(width + 0.01f, 0, MathF.Abs(aside)) - licks * height * 1.15f;
        return Fall(0, 0.6f, heat) * Fall(0, 0.3f, height);
    }

    private static float Splat(Vector2 p, float r, float turn)
    {
        float edge = 0.36f + 0.2f * Around(turn, 7) + 0.22f * MathF.Pow(Around(turn, 23), 3);
        // Past a radius of 0.6 the noise is lowered by up to 0.25, which thins the droplets out
        // towards the rim.
        float droplets = Fall(0.76f, 0.8f, Noise.Value(p * 9) - 0.25f * Fall(0.6f, 1, r));
        return MathF.Max(Fall(edge + 0.02f, edge - 0.02f, r), droplets);
    }

    private static float Sigil(Vector2 p, float r, float turn)
    {
        float lines = Stroke(r - 0.96f) + Stroke(r - 0.92f) * 0.6f + Stroke(r - 0.74f) + Stroke(r - 0.27f);
        for (int point = 0; point < 7 && r < 0.74f; point++)
        {
            // Each line lies 0.46 from the centre, about 0.74 times the cosine of 360 / 7 degrees,
            // so neighbouring lines meet on the circle at 0.74 and the seven form a star.
            float angle = point * 360f / 7;
            lines += Stroke(Vector2.Dot(p, new Vector2(Maths.Sin(angle), Maths.Cos(angle))) - 0.46f);
        }

        float script = Stroke((Noise.Value(new Vector2(turn * 84, r * 16), 84) - 0.5f) * 0.12f);
        // The band is split into 28 letters, each filling 72% of its slot and spanning three of
        // the 84 steps of noise.
        bool inLetter = r is > 0.78f and < 0.88f && turn * 28 % 1 < 0.72f;
        return lines + (inLetter ? script : 0) + 0.12f * Fall(1, 0.9f, r);
    }

    private static float Crack(Vector2 p, float r, float turn)
    {
        // One of nine slots spans 2π / 9, about 0.7 radians, so spoke times r times 0.7 below is
        // the distance along the arc from the crack's middle.
        float spoke = Maths.Wrap(turn * 9 + Noise.Layered(p * 4, 2) * 0.9f, 1) - 0.5f;
        float width = 0.06f * (0.6f + 0.4f * Around(turn, 9) - r);
        return width <= 0 ? 0
            : Fall(width + 0.008f, width * 0.5f, MathF.Abs(spoke) * r * 0.7f) + 0.4f * Fall(0.5f, 0, r);
    }

    private static float Bolt(Vector2 p)
    {
        float zigzag = (Noise.Layered(new Vector2(p.Y * 4, 3), 3) - 0.5f) * 1.5f * Fall(1, 0.7f, MathF.Abs(p.Y));
        float aside = MathF.Abs(p.X - zigzag);
        return Fall(0.09f, 0.03f, aside) + 0.35f * Square(Fall(0.5f, 0, aside));
    }

    private static float Stroke(float distance) => Fall(0.02f, 0.006f, MathF.Abs(distance));

    /// <summary>
    /// The number of hills is passed again as the period, so that the noise joins up where turn
    /// goes from 1 back to 0.
    /// </summary>
    private static float Around(float turn, int hills) => Noise.Value(new Vector2(turn * hills, 0), hills);

    /// <summary>Eases from nothing at one value to all at another.</summary>
    private static float Fall(float none, float all, float value) => Maths.Smooth(Maths.Progress(none, all, value));

    private static float Square(float value) => value * value;
}
