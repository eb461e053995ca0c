namespace Stonewake.Engine;

/// <summary>One layer of one animator at work: its current state, and the fade to the next.</summary>
internal sealed class LayerPlayer
{
    private readonly ControllerLayer layer;
    private readonly Parameters parameters;
    private Playhead incoming;
    private (AnimationState Target, float Seconds)? request;
    private float fadeLength;
    private float fadeElapsed;
    private bool isInterruptible;

    // An interrupted fade leaves a mixed pose that no clip holds, so the new fade starts from a still of it.
    private readonly BonePose[] still;
    private float? stillCover;

    public LayerPlayer(ControllerLayer layer, Parameters parameters, int boneCount)
    {
        (this.layer, this.parameters, still) = (layer, parameters, new BonePose[boneCount]);
        (Current, incoming) = (new Playhead(parameters), new Playhead(parameters));
        Current.Enter(layer.States[0]);
    }

    public Playhead Current { get; private set; }

    public Playhead? Next { get; private set; }

    /// <summary>How much this layer hides of those below, 0..1.</summary>
    public float Cover => SourceCover + TargetCover;

    private float Fade => Next is null ? 0 : fadeLength <= 0 ? 1 : Maths.Clamp01(fadeElapsed / fadeLength);

    private float SourceCover => (1 - Fade) * (stillCover ?? (Current.Lead is null ? 0 : 1));

    private float TargetCover => Next?.Lead is null ? 0 : Fade;

    public void Request(string stateName, float seconds)
    {
        if (layer.Find(stateName) is { } target) request = target == Next?.State ? null : (target, seconds);
        else Log.Warning($"No animation state is named {stateName}.");
    }

    public void TakeTransitions()
    {
        // A state that has only just become current is left alone for a frame, so that the rules get to see it.
        bool mayLeave = Next is null || isInterruptible;
        if (Next is not null && fadeElapsed + Playhead.Rounding >= fadeLength) FinishFade();

        if (request is var (target, seconds))
        {
            request = null;
            BeginFade(target, seconds, interruptible: false);
        }
        else if ((OpenFromAnyState() ?? (mayLeave ? OpenExit() : null)) is { } transition)
        {
            transition.UseTriggers(parameters);
            BeginFade(transition.Target, transition.Fade, transition.IsInterruptible);
        }
    }

    /// <summary>Plays on, and returns the root motion weighted by <see cref="Cover"/>.</summary>
    public Vector3 Advance(float seconds, DueEvents due)
    {
        if (Next is null) return Current.Advance(seconds, due);

        fadeElapsed += seconds;
        Vector3 leaving = fadeLength > 0 ? Current.Advance(seconds, due) : Vector3.Zero;
        return (stillCover is null ? leaving * SourceCover : Vector3.Zero) + Next.Advance(seconds, due) * TargetCover;
    }

    /// <summary>Writes this layer's own pose, if it has any cover.</summary>
    public void Sample(Span<BonePose> pose)
    {
        if (SourceCover <= 0)
        {
            Next?.Sample(pose);
            return;
        }

        if (stillCover is null) Current.Sample(pose);
        else still.CopyTo(pose);

        if (TargetCover <= 0) return;

        Span<BonePose> target = stackalloc BonePose[pose.Length];
        pose.CopyTo(target);
        Next!.Sample(target);
        BonePose.Mix(pose, target, TargetCover / Cover);
    }

    private Transition? OpenFromAnyState()
    {
        Playhead latest = Next ?? Current;
        foreach (Transition transition in layer.FromAnyState)
        {
            bool mayEnter = transition.Target != latest.State || transition.WaitsOnTrigger;
            if (mayEnter && transition.IsOpen(latest, parameters)) return transition;
        }

        return null;
    }

    private Transition? OpenExit()
    {
        Playhead latest = Next ?? Current;
        foreach (Transition transition in latest.State.Exits)
        {
            if (transition.IsOpen(latest, parameters)) return transition;
        }

        return null;
    }

    private void BeginFade(AnimationState target, float seconds, bool interruptible)
    {
        if (Next is not null)
        {
            Sample(still);
            stillCover = Cover;
        }

        (Next, fadeLength, fadeElapsed, isInterruptible) = (incoming, seconds, 0, interruptible);
        incoming.Enter(target);
    }

    private void FinishFade() => (Current, incoming, Next, stillCover) = (incoming, Current, null, null);
}
