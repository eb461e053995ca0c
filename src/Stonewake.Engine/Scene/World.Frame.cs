namespace Stonewake.Engine;

// The order of one frame.
public static partial class World
{
    private static readonly StepList PhysicsSteps = new(nameof(Component.OnPhysicsStep), each => each.OnPhysicsStep());
    private static readonly StepList FrameSteps = new(nameof(Component.OnFrame), each => each.OnFrame());
    private static readonly StepList AnimateSteps = new(nameof(Component.OnAnimate), each => each.OnAnimate());
    private static readonly StepList AfterFrameSteps = new(nameof(Component.OnAfterFrame), each => each.OnAfterFrame());
    private static readonly StepList[] StepLists = [PhysicsSteps, FrameSteps, AnimateSteps, AfterFrameSteps];
    private static readonly Queue<Component> Unstarted = [];

    /// <summary>In a player's hands a fault in a step is logged and the game goes on. A test throws it.</summary>
    public static bool SurvivesFaults { get; set; }

    /// <summary>Runs one frame that takes the given real time.</summary>
    public static void Step(float seconds = 1f / 60)
    {
        Time.BeginFrame(seconds);
        Input.BeginFrame();
        RunFirstFrameSteps();

        while (Time.TakePhysicsStep())
        {
            RunFirstFrameSteps();
            PhysicsSteps.Run();
            Physics.Step();
        }

        RunFirstFrameSteps();
        UiInput.Run();

        RunFirstFrameSteps();
        FrameSteps.Run();

        RunFirstFrameSteps();
        Sequences.Advance();

        RunFirstFrameSteps();
        AnimateSteps.Run();

        RunFirstFrameSteps();
        AfterFrameSteps.Run();

        DestroyDoomed();
        LoadRequestedScene();
        Preferences.Retry();
    }

    /// <summary>Tells every running component something that happens seldom.</summary>
    internal static void Broadcast(Action<Component> step)
    {
        foreach (Component component in RootList.SelectMany(root => root.GetAllInChildren<Component>()).ToList())
        {
            if (component.IsRunning) Guarded(step, component);
        }
    }

    internal static void Enlist(Component component)
    {
        if (!component.HasStarted) Unstarted.Enqueue(component);
        foreach (StepList list in StepLists) list.Offer(component);
    }

    internal static void Guarded<T>(Action<T> step, T subject)
    {
        try
        {
            step(subject);
        }
        catch (Exception fault) when (Survives(fault))
        {
            // Logged by the filter.
        }
    }

    internal static bool Survives(Exception fault)
    {
        if (SurvivesFaults) Log.Error(fault.ToString());
        return SurvivesFaults;
    }

    private static void RunFirstFrameSteps()
    {
        while (Unstarted.TryDequeue(out Component? component))
        {
            if (!component.IsRunning || component.HasStarted) continue;

            component.HasStarted = true;
            Guarded(static each => each.OnFirstFrame(), component);
        }
    }

    private static void ResetSteps()
    {
        Unstarted.Clear();
        foreach (StepList list in StepLists) list.Clear();
    }
}
