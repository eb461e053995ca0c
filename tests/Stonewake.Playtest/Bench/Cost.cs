using System.Diagnostics;

namespace Stonewake.Playtest;

/// <summary>What a piece of work took: time on the wall clock, and memory that this thread asked for.</summary>
public readonly record struct Cost(double Milliseconds, long Bytes)
{
    public static Cost Of(Action work)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        work();
        return new Cost(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    public static Cost OfStep() => Of(static () => World.Step());

    public static Cost OfDrawing() => Of(static () => Studio.Painter.DrawOffScreen());

    public static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }
}
