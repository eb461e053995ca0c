namespace Stonewake.Engine;

/// <summary>A way from one state to another, taken when all of its conditions hold.</summary>
public sealed class Transition
{
    private readonly List<(int Slot, float Above, float Below)> ranges = [];
    private readonly List<int> triggers = [];
    private readonly Controller controller;
    private float earliestProgress;
    private bool waitsForEnd;

    internal Transition(Controller controller, AnimationState target, float fade) =>
        (this.controller, Target, Fade) = (controller, target, fade);

    public AnimationState Target { get; }

    /// <summary>Seconds.</summary>
    public float Fade { get; }

    internal bool IsInterruptible { get; private set; }

    internal bool WaitsOnTrigger => triggers.Count > 0;

    public Transition When(string flag) => Above(flag, 0.5f);

    public Transition Unless(string flag) => Below(flag, 0.5f);

    public Transition Above(string parameter, float value) => Within(parameter, value, float.PositiveInfinity);

    public Transition Below(string parameter, float value) => Within(parameter, float.NegativeInfinity, value);

    /// <summary>Waits for a trigger, and uses it up.</summary>
    public Transition On(string trigger)
    {
        triggers.Add(controller.SlotOf(trigger));
        return When(trigger);
    }

    /// <summary>Not before this share of the source has played.</summary>
    public Transition After(float progress)
    {
        earliestProgress = progress;
        return this;
    }

    /// <summary>Not before the moment from which the fade ends together with the source's clip.</summary>
    public Transition AtEnd()
    {
        waitsForEnd = true;
        return this;
    }

    /// <summary>Lets the target's transitions be taken during this fade, so no brief request is missed.</summary>
    public Transition Interruptible()
    {
        IsInterruptible = true;
        return this;
    }

    internal bool IsOpen(Playhead source, Parameters parameters)
    {
        foreach (var (slot, above, below) in ranges)
        {
            if (parameters.Values[slot] <= above || parameters.Values[slot] >= below) return false;
        }

        return source.Progress + Playhead.Rounding >= earliestProgress
            && (!waitsForEnd || source.SecondsLeft <= Fade + Playhead.Rounding);
    }

    internal void UseTriggers(Parameters parameters)
    {
        foreach (int slot in triggers) parameters.Values[slot] = 0;
    }

    private Transition Within(string parameter, float above, float below)
    {
        ranges.Add((controller.SlotOf(parameter), above, below));
        return this;
    }
}
