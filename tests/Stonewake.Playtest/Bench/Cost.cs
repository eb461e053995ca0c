using System.Diagnostics;

namespace Stonewake.Playtest;

/// <summary>What a piece of work took: time on the wall clock, and memory that every thread asked for meanwhile.</summary>
public readonly record struct Cost(double Milliseconds, long Bytes)
{
    public static Cost Of(Action work)
    {
        // The count is read outside the time, since a precise one has to visit every thread.
        long bytes = GC.GetTotalAllocatedBytes(precise: true), start = Stopwatch.GetTimestamp();
        work();
        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return new Cost(milliseconds, GC.GetTotalAllocatedBytes(precise: true) - bytes);
    }

    public static Cost OfStep() => Of(static () => World.RunFrame());

    public static Cost OfDrawing() => Of(static () => Studio.Painter.DrawOffScreen());

    /// <summary>A frame as the window has it: the step, then its picture.</summary>
    public static Cost OfFrame() => Of(static () =>
    {
        World.RunFrame();
        Studio.Painter.DrawOffScreen();
    });

    public static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }
}
