/*
 * Runs a frame as fixed stages: physics, UI input, frame hooks, sequences, animation, after-frame
 * hooks, then destruction and scene loading. Enlist feeds the hook lists and the Unstarted queue,
 * which is emptied before each stage so that waiting components get OnFirstFrame first. Guarded
 * wraps single steps, and Survives decides whether a fault ends the frame.
 */
namespace Stonewake.Engine;

// The order of one frame.
public static partial class World
{
    private static readonly HookList PhysicsHooks = new(nameof(Component.OnPhysicsStep), each => each.OnPhysicsStep());
    private static readonly HookList FrameHooks = new(nameof(Component.OnFrame), each => each.OnFrame());
    private static readonly HookList AnimateHooks = new(nameof(Component.OnAnimate), each => each.OnAnimate());
    private static readonly HookList AfterFrameHooks = new(nameof(Component.OnAfterFrame), each => each.OnAfterFrame());
    private static readonly HookList[] HookLists = [PhysicsHooks, FrameHooks, AnimateHooks, AfterFrameHooks];
    private static readonly Queue<Component> Unstarted = [];

    /// <summary>In a player's hands a fault in a step is logged and the game goes on. A test throws it.</summary>
    public static bool SurvivesFaults { get; set; }

    /// <summary>Runs one frame that takes the given real time.</summary>
    public static void RunFrame(float seconds = 1f / 60)
    {
        Time.BeginFrame(seconds);
        Input.BeginFrame();
        RunFirstFrameSteps();

        // Runs zero or more times: with default settings, a frame of 1/30 second takes two steps.
        // The final call, which returns false, also puts Time.Delta back to frame time.
        while (Time.TakePhysicsStep())
        {
            RunFirstFrameSteps();
            PhysicsHooks.Run();
            Physics.Step();
        }

        RunFirstFrameSteps();
        UiInput.Run();

        RunFirstFrameSteps();
        FrameHooks.Run();

        RunFirstFrameSteps();
        Sequences.Advance();

        RunFirstFrameSteps();
        AnimateHooks.Run();

        RunFirstFrameSteps();
        AfterFrameHooks.Run();

        DestroyDoomed();
        LoadRequestedScene();
        Preferences.Retry();
    }

    /// <summary>Tells every running component something that happens seldom.</summary>
    internal static void Broadcast(Action<Component> step)
    {
        // The copy lets a step add or remove objects, and IsRunning is checked again because an
        // earlier step may have stopped a later component.
        foreach (Component component in RootList.SelectMany(root => root.GetAllInChildren<Component>()).ToList())
        {
            if (component.IsRunning) Guarded(step, component);
        }
    }

    internal static void Enlist(Component component)
    {
        if (!component.HasStarted) Unstarted.Enqueue(component);
        foreach (HookList list in HookLists) list.Offer(component);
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

    /// <summary>
    /// Runs as an exception filter, so when it returns false the fault passes on as if there were
    /// no catch.
    /// </summary>
    internal static bool Survives(Exception fault)
    {
        if (SurvivesFaults) Log.Error(fault.ToString());
        return SurvivesFaults;
    }

    private static void RunFirstFrameSteps()
    {
        // Looping until the queue is empty also serves components that are enlisted by another's
        // OnFirstFrame.
        while (Unstarted.TryDequeue(out Component? component))
        {
            // One that is not running is dropped unstarted, so a later Enlist queues it again; one
            // queued twice starts once.
            if (!component.IsRunning || component.HasStarted) continue;

            // Set before the call, so a first step that throws is not repeated.
            component.HasStarted = true;
            Guarded(static each => each.OnFirstFrame(), component);
        }
    }

    private static void ResetSteps()
    {
        Unstarted.Clear();
        foreach (HookList list in HookLists) list.Clear();
    }
}
