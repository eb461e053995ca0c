namespace Stonewake.Engine;

/// <summary>The clocks. Each is a sum of frames, so a run repeats exactly however fast it is stepped.</summary>
public static class Time
{
    private static double physicsOwed;

    /// <summary>How fast game time passes: 0 is a pause.</summary>
    public static float Scale { get; set; } = 1;

    public static int TargetFrameRate { get; set; } = 60;

    public static float PhysicsStep { get; set; } = 1f / 60;

    /// <summary>The most time that is made up for after a stall.</summary>
    public static float MaxFrameStep { get; set; } = 1f / 3;

    /// <summary>Game seconds that this frame covers, or this physics step while one is running.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds that this frame covers, whatever the scale.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static double Now { get; private set; }

    /// <summary>Seconds since the start, whatever the scale.</summary>
    public static double Real { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>
    /// The device's UTC clock, which a change of the device's time moves. Until a host launches the program, a run
    /// keeps a clock of its own, its real seconds since the epoch, so that it repeats.
    /// </summary>
    public static DateTime Utc => DeviceClock?.Invoke() ?? Epoch.AddSeconds(Real);

    internal static Func<DateTime>? DeviceClock { get; set; }

    private static readonly DateTime Epoch = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private static float FrameDelta { get; set; }

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Real += seconds;
        Delta = FrameDelta = MathF.Min(seconds, MaxFrameStep) * Scale;
        Now += Delta;
        physicsOwed += Delta;
    }

    /// <summary>Begins a physics step if one is due; otherwise returns to frame time.</summary>
    internal static bool TakePhysicsStep()
    {
        // The margin keeps rounding from dropping a step in one frame and doubling it in the next.
        bool due = physicsOwed >= PhysicsStep * 0.9999;
        if (due) physicsOwed -= PhysicsStep;
        Delta = due ? PhysicsStep : FrameDelta;
        return due;
    }

    /// <summary>Sets the clocks back and runs them up to the present, telling each frame how many are to go.</summary>
    internal static void Relive(int frames, float frameSeconds, Action<int> frame)
    {
        var present = (Frame, Now, Real, Delta);
        try
        {
            for (int toGo = frames; toGo >= 0; toGo--)
            {
                double ago = toGo * frameSeconds;
                (Frame, Now, Real, Delta) = (present.Frame - toGo, present.Now - ago, present.Real - ago, frameSeconds);
                frame(toGo);
            }
        }
        finally
        {
            (Frame, Now, Real, Delta) = present;
        }
    }

    internal static void Reset()
    {
        (Scale, TargetFrameRate, PhysicsStep, MaxFrameStep) = (1, 60, 1f / 60, 1f / 3);
        (Frame, Now, Real, physicsOwed) = (0, 0, 0, 0);
        Delta = FrameDelta = RealDelta = 0;
    }
}
