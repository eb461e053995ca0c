namespace Stonewake.Engine;

/// <summary>One behaviour of a scene object. Override the steps that it needs; the others cost nothing.</summary>
public abstract partial class Component
{
    private bool created;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>Switched off, a component gets no steps, but its sequences run on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether it is enabled on an object that is showing in the world.</summary>
    public bool IsRunning { get; private set; }

    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    public Quaternion Rotation
    {
        get => Owner.Rotation;
        set => Owner.Rotation = value;
    }

    internal bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The step lists that hold this component, one bit each.</summary>
    internal int Enlisted { get; set; }

    /// <summary>Starts a sequence and runs its first step at once. Yield the result to wait for its end.</summary>
    public Sequence Run(Routine steps) => Sequences.Start(this, steps);

    /// <summary>A sequence that feeds a setter 0 at once, a rising share each frame, and 1 at its end.</summary>
    public Sequence Ramp(float seconds, Action<float> set, bool inRealTime = false)
    {
        return Run(Rise());

        Routine Rise()
        {
            for (float elapsed = 0; elapsed < seconds; elapsed += inRealTime ? Time.RealDelta : Time.Delta)
            {
                set(elapsed / seconds);
                yield return Wait.Frame;
            }

            set(1);
        }
    }

    public void StopSequences() => Sequences.StopAllOf(this);

    /// <summary>Takes this component off its object at once.</summary>
    public void Remove()
    {
        if (IsDestroyed) return;

        Enabled = false;
        StopSequences();
        RunDestroyStep();
        MarkDestroyed();
        Owner.Forget(this);
    }

    /// <summary>Once, when the object first shows in the world.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before any other timed step, but late enough to see fields set after spawning.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>The animation pass, after per-frame steps and sequences.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnAfterFrame() { }

    /// <summary>The window lost or regained the player's attention.</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationQuit() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Runs whichever of the creation, enable and disable steps its present situation calls for.</summary>
    internal void Refresh()
    {
        if (Owner is null || IsDestroyed) return;

        if (Owner.IsShowing && !created)
        {
            created = true;
            OnCreate();
        }

        bool shouldRun = Enabled && Owner.IsShowing && !IsDestroyed;
        if (shouldRun == IsRunning) return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Enlist(this);
            OnEnable();
        }
        else
        {
            OnDisable();
        }
    }

    internal void RunDestroyStep()
    {
        if (!created) return;

        created = false;
        OnDestroy();
    }

    internal void MarkDestroyed() => IsDestroyed = true;
}
