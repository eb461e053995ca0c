namespace Stonewake.Engine;

/// <summary>A point that a curve passes through, with its slope on the way in and on the way out.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0)
{
    public static implicit operator CurveKey((float Time, float Value) point) => new(point.Time, point.Value);
}

/// <summary>What a curve or a timeline does after its last key. A curve treats Once as Clamp.</summary>
public enum AfterEnd { Once, Loop, PingPong, Clamp }

/// <summary>A value over time. Keys are flat unless given slopes, and two keys at one time make a jump.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public AfterEnd AfterEnd { get; set; } = AfterEnd.Clamp;

    /// <summary>The time of the last key.</summary>
    public float End => keys.Length == 0 ? 0 : keys[^1].Time;

    /// <summary>Straight lines between points given in time order.</summary>
    public static Curve Linear(params CurveKey[] points) => new(points.Select((point, i) =>
        point with { InSlope = Slope(points, i - 1) ?? 0, OutSlope = Slope(points, i) ?? 0 }));

    /// <summary>Flows through points given in time order without overshooting any of them.</summary>
    public static Curve Smooth(params CurveKey[] points) => new(points.Select((point, i) =>
    {
        float slope = (Slope(points, i - 1), Slope(points, i)) switch
        {
            ({ } before, { } after) => SlopeThrough(before, after),
            var (before, after) => before ?? after ?? 0,
        };
        return point with { InSlope = slope, OutSlope = slope };
    }));

    /// <summary>A slope for the joint of two stretches that overshoots neither.</summary>
    public static float SlopeThrough(float before, float after) =>
        before * after <= 0 ? 0 : 2 * before * after / (before + after);

    /// <summary>The cubic between two values, with slopes measured over the whole stretch.</summary>
    public static float Hermite(float from, float fromSlope, float to, float toSlope, float share)
    {
        float rest = 1 - share;
        return Maths.Lerp(from, to, Maths.Smooth(share)) + share * rest * (fromSlope * rest - toSlope * share);
    }

    /// <summary>The value at a time; 0 for a curve with no keys.</summary>
    public float At(float time)
    {
        if (keys.Length == 0) return 0;

        float start = keys[0].Time;
        time = start + AfterEnd.Fold(time - start, End - start);

        int next = 0;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == 0) return keys[0].Value;
        if (next == keys.Length) return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        return Hermite(from.Value, from.OutSlope * span, to.Value, to.InSlope * span, (time - from.Time) / span);
    }

    private static float? Slope(CurveKey[] points, int from) =>
        from < 0 || from + 1 >= points.Length || points[from + 1].Time <= points[from].Time
            ? null
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
}

public static class AfterEnds
{
    /// <summary>Brings a time into 0..length.</summary>
    public static float Fold(this AfterEnd mode, float time, float length) => mode switch
    {
        _ when time <= length || length <= 0 => Math.Clamp(time, 0, length),
        AfterEnd.Loop => Maths.Wrap(time, length),
        AfterEnd.PingPong => length - MathF.Abs(Maths.Wrap(time, 2 * length) - length),
        _ => length,
    };
}
