namespace Stonewake.Engine;

/// <summary>Plays timelines on its object and those below it. Disabled, it holds its place.</summary>
public sealed class TimelinePlayer(params IEnumerable<Timeline> timelines) : Component
{
    private readonly Dictionary<Timeline, SceneObject?[]> targetsOf = [];
    private EventBindings? bindings;
    private int eventsCalled;
    private int run;

    public List<Timeline> Timelines { get; } = [.. timelines];

    /// <summary>Starts the first timeline afresh whenever it is enabled or its object is shown.</summary>
    public bool PlaysOnEnable { get; set; }

    public bool UsesRealTime { get; set; }

    /// <summary>The timeline last started.</summary>
    public Timeline? Current { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since the start of the current timeline.</summary>
    public float Elapsed { get; private set; }

    /// <summary>Starts the first timeline from its beginning.</summary>
    public void Play() => Play(Timelines[0]);

    public void Play(string name)
    {
        if (Timelines.Find(each => each.Name == name) is { } timeline) Play(timeline);
        else Log.Warning($"{Owner} has no timeline named {name}.");
    }

    public void Play(Timeline timeline)
    {
        if (!targetsOf.ContainsKey(timeline)) Bind(timeline).ForEach(Log.Error);

        (Current, IsPlaying, eventsCalled) = (timeline, true, 0);
        run++;
        Sample(0);
    }

    /// <summary>Stops, leaving everything where it is.</summary>
    public void Stop()
    {
        IsPlaying = false;
        run++;
    }

    /// <summary>
    /// Jumps to a time in the current timeline, or else the first, and shows it at once whatever the time scale. If
    /// it is playing, the events that it jumps over are called at the next animation pass; none is called twice.
    /// </summary>
    public void Sample(float seconds)
    {
        if (Current is null) Bind(Current = Timelines[0]).ForEach(Log.Error);

        Elapsed = seconds;
        Timeline timeline = Current;
        float time = timeline.AfterEnd.Fold(seconds, timeline.Length);
        SceneObject?[] targets = targetsOf[timeline];
        for (int i = 0; i < targets.Length; i++)
        {
            if (targets[i].IfExists() is { } target) timeline.Tracks[i].Apply(target, time);
        }
    }

    /// <summary>Objects and events that its timelines name but that are not there. Works on a dormant object.</summary>
    public List<string> Faults() => [.. Timelines.SelectMany(Bind)];

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    protected internal override void OnAnimate()
    {
        if (!IsPlaying || Current is not { } timeline) return;

        int thisRun = run;
        Sample(Elapsed + (UsesRealTime ? Time.RealDelta : Time.Delta));
        while (run == thisRun && NextEvent(timeline) is { } due)
        {
            eventsCalled++;
            bindings!.Call(due);
        }

        if (run == thisRun && timeline.AfterEnd == AfterEnd.Once && Elapsed >= timeline.Length) Stop();
    }

    private ClipEvent? NextEvent(Timeline timeline)
    {
        if (timeline.Events.Count == 0) return null;

        var (lap, index) = Math.DivRem(eventsCalled, timeline.Events.Count);
        if (lap > 0 && (timeline.AfterEnd != AfterEnd.Loop || timeline.Length <= 0)) return null;

        ClipEvent next = timeline.Events[index];
        return lap * timeline.Length + next.Time <= Elapsed + Playhead.Rounding ? next : null;
    }

    private List<string> Bind(Timeline timeline)
    {
        SceneObject?[] targets = targetsOf[timeline] = [.. timeline.Tracks
            .Select(track => track.Target == "" ? Owner : Owner.Find(track.Target, includeInactive: true))];

        return [
            .. timeline.Tracks.Where((_, i) => targets[i] is null)
                .Select(track => $"Timeline {timeline.Name} finds no {track.Target} under {Owner}."),
            .. (bindings ??= new EventBindings(Owner)).Bind(timeline.Events)];
    }
}
