/*
 * Builds trails and lines as strips of quads in the shared batch, which Draw flushes together with
 * the other effects. A rung is the row of corners across a strip at one place, and each quad joins
 * a rung to the one before it. AddLine lays a rung at each point, while AddPieces walks a trail's
 * marks and hands each joined pair to a piece builder. Corners take their texture, shape and tint
 * from the batch, so Begin has to run before the first rung is made.
 */
using Corner = Stonewake.Desktop.EffectBatch.Corner;

namespace Stonewake.Desktop;

// Trails and lines: strips that are laid a rung at a time.
internal sealed partial class EffectPass
{
    private const int RungsPerMark = 5;

    private void AddLine(LineRenderer line)
    {
        Begin(line, Shape.Beam);
        Matrix4x4 toWorld = line.InWorldSpace ? Matrix4x4.Identity : line.Owner.Matrix;
        Vector3[] points = line.Points;
        (Corner Left, Corner Right) last = default;
        // The second condition leaves out a lone point, which has no direction and would make the
        // share below 0 / 0.
        for (int i = 0; i < points.Length && points.Length > 1; i++)
        {
            float share = i / (points.Length - 1f);
            // The direction runs from the point before to the point after, so a rung at a bend
            // leans between the two stretches. At either end the point itself takes the missing
            // neighbour's place.
            Vector3 way = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            var rung = FacingRung(
                Vector3.Transform(points[i], toWorld), Vector3.TransformNormal(way, toWorld),
                Maths.Lerp(line.StartWidth, line.EndWidth, share), share,
                    Colour.Lerp(line.StartColour, line.EndColour, share));
            if (i > 0) batch.Quad(last.Left, last.Right, rung.Right, rung.Left);
            last = rung;
        }
    }

    private void AddTrail(TrailRenderer trail)
    {
        if (trail.Tip is null)
        {
            AddPieces(trail, Shape.Beam, static (pass, each, age) => pass.AddStreakPiece(each, age));
            return;
        }

        // The sheet goes in first, so that the gleam is blended over it.
        AddPieces(trail, Shape.Square, static (pass, each, age) => pass.AddSweepPiece(each, age));
        AddPieces(trail, Shape.Beam, static (pass, each, age) => pass.AddGleamPiece(each, age));
    }

    private void AddPieces(TrailRenderer trail, Shape shape, Action<EffectPass, TrailRenderer, int> addPiece)
    {
        Begin(trail, shape);
        for (int age = 0; age < trail.Count - 1; age++)
        {
            // A mark that is not joined leaves a gap up to the next index, so one trail can hold
            // several separate strokes.
            if (trail[age].Joined) addPiece(this, trail, age);
        }
    }

    private void AddStreakPiece(TrailRenderer trail, int age)
    {
        // Neighbouring pieces work out their common rung from the same mark, so they meet without
        // a gap.
        var (near, far) = (StreakRung(trail, age), StreakRung(trail, age + 1));
        batch.Quad(near.Left, near.Right, far.Right, far.Left);
    }

    private (Corner Left, Corner Right) StreakRung(TrailRenderer trail, int age)
    {
        float faded = Faded(trail, trail[age]);
        Vector3 way = trail[Math.Max(age - 1, 0)].Root - trail[Math.Min(age + 1, trail.Count - 1)].Root;
        Colour colour = Dimmed(trail.Colour.At(faded), 1 - faded);
        return FacingRung(trail[age].Root, way, trail.Width * (1 - faded), faded, colour);
    }

    /// <summary>The sheet behind a blade: clear at the hilt, keen at the edge, narrowing as it fades.</summary>
    private void AddSweepPiece(TrailRenderer trail, int age)
    {
        ReadOnlySpan<(float Along, float Opacity)> bands =
        [
            (0, 0), (0.55f, 0.4f), (0.88f, 0.85f), (0.96f, 1.5f), (1, 0),
        ];
        Span<Corner> last = stackalloc Corner[bands.Length];
        Span<Corner> rung = stackalloc Corner[bands.Length];
        for (int step = 0; step <= RungsPerMark; step++)
        {
            TrailRenderer.Mark mark = trail.Sample(age, (float)step / RungsPerMark);
            float faded = Faded(trail, mark);
            for (int i = 0; i < bands.Length; i++)
            {
                // The inner edge moves out as the mark fades: at faded 0.5 the bands start 0.35
                // along the blade, and the one at 0.55 lies at 0.35 + 0.65 * 0.55, about 0.71. The
                // outermost stays at the tip.
                Vector3 point = mark.Root + mark.Blade * Maths.Lerp(faded * 0.7f, 1, bands[i].Along);
                Colour colour = Dimmed(trail.Colour.At(faded), bands[i].Opacity * (1 - faded));
                rung[i] = batch.CornerAt(point, new Vector2(bands[i].Along, faded), colour);
                if (step > 0 && i > 0) batch.Quad(last[i - 1], last[i], rung[i], rung[i - 1]);
            }

            rung.CopyTo(last);
        }
    }

    /// <summary>
    /// A streak along the way of the blade's tip. A cut is aimed along the camera's line of sight, so its sheet is
    /// usually seen edge on, and this is all of it that shows.
    /// </summary>
    private void AddGleamPiece(TrailRenderer trail, int age)
    {
        const float WidthPerLength = 0.3f, Ahead = 0.02f;
        static Vector3 Edge(TrailRenderer.Mark mark) => mark.Root + mark.Blade * 0.92f;

        (Corner Left, Corner Right) last = default;
        for (int step = 0; step <= RungsPerMark; step++)
        {
            float share = (float)step / RungsPerMark;
            TrailRenderer.Mark mark = trail.Sample(age, share);
            // The samples lie just to either side of the rung, so Sample is asked for shares from
            // -0.02 to 1.02.
            Vector3 way = Edge(trail.Sample(age, share - Ahead)) - Edge(trail.Sample(age, share + Ahead));
            float faded = Faded(trail, mark);

            // It comes to a point at both ends, like a brush stroke.
            float taper = Maths.Sin(180 * MathF.Sqrt((age + share) / (trail.Count - 1)));
            // The taper is widest where the square root is 0.5, a quarter of the way along the
            // marks. Width grows slower than the blade: length 1 gives 0.3 and length 4 only 0.6.
            float width = WidthPerLength * MathF.Sqrt(mark.Blade.Length()) * (1 - faded) * taper;
            var rung = FacingRung(Edge(mark), way, width, faded, Dimmed(trail.Colour.At(faded), 1 - faded * faded));
            if (step > 0) batch.Quad(last.Left, last.Right, rung.Right, rung.Left);
            last = rung;
        }
    }

    private (Corner Left, Corner Right) FacingRung(Vector3 point, Vector3 way, float width, float along, Colour colour)
    {
        // The cross product is square to both the strip and the line of sight, which turns the
        // strip's full width to the eye.
        Vector3 aside = Vector3.Cross(way, point - view.Position).Normalized * width / 2;
        return (batch.CornerAt(point - aside, new Vector2(0, along), colour),
            batch.CornerAt(point + aside, new Vector2(1, along), colour));
    }

    private static float Faded(TrailRenderer trail, TrailRenderer.Mark mark) =>
        Maths.Progress(0, trail.Life, (float)(Time.Now - mark.Time));

    private static Colour Dimmed(Colour colour, float share) => colour with { A = colour.A * share };
}
