namespace Stonewake.Engine;

/// <summary>One visit to a state: how far it has played, and which of its events are still to come.</summary>
internal sealed class Playhead(Parameters parameters)
{
    /// <summary>Keeps a moment that falls exactly on a frame from slipping to the next one.</summary>
    public const float Rounding = 1e-5f;

    private readonly List<(Clip Clip, float Weight)> mix = new(4);
    private Motion? motion;
    private double progress;
    private int eventLap;
    private int nextEvent;

    public AnimationState State { get; private set; } = null!;

    /// <summary>The clip with the greatest weight, whose events are the state's.</summary>
    public Clip? Lead { get; private set; }

    /// <summary>Laps played: 1 at the end of the clip, and counting on.</summary>
    public float Progress => (float)progress;

    /// <summary>Seconds that a lap takes. A state with no clip counts as one second long.</summary>
    public float Duration { get; private set; }

    public float SecondsLeft => (1 - Progress) * Duration;

    public void Enter(AnimationState state)
    {
        (State, motion) = (state, state.Motion?.Enter(parameters));
        (progress, eventLap, nextEvent, Lead) = (0, 0, 0, null);
        Weigh();
    }

    /// <summary>Plays on, notes the events that it crosses and returns the root motion.</summary>
    public Vector3 Advance(float seconds, DueEvents due)
    {
        Weigh();
        double from = progress;
        progress += seconds / Duration;
        if (Lead is null) return Vector3.Zero;

        NoteEvents(Lead, from, due);

        // Measured within the present lap, so that an hour of walking loses no precision.
        double laps = Lead.Loops ? Math.Floor(from) : 0;
        Vector3 travel = Vector3.Zero;
        foreach (var (clip, weight) in mix)
        {
            travel += weight * (clip.TravelAt((float)(progress - laps) * clip.Length)
                - clip.TravelAt((float)(from - laps) * clip.Length));
        }

        return travel;
    }

    public void Sample(Span<BonePose> pose)
    {
        float total = 0;
        foreach (var (clip, weight) in mix)
        {
            total += weight;
            clip.Sample((float)(clip.Loops ? progress % 1 : progress) * clip.Length, pose, weight / total);
        }
    }

    private void Weigh()
    {
        mix.Clear();
        motion?.Weigh(parameters, 1, mix);

        Clip? formerLead = Lead;
        float length = 0, heaviest = 0;
        foreach (var (clip, weight) in mix)
        {
            length += clip.Length * weight;
            if (weight > heaviest) (Lead, heaviest) = (clip, weight);
        }

        Duration = (length > 0 ? length : 1) / State.Speed(parameters);

        // Variants of one motion have the same events at other times, so keeping the count fires each just once.
        if (formerLead is not null && formerLead.Events.Count != Lead!.Events.Count) SkipPastEvents(Lead);
    }

    private void SkipPastEvents(Clip clip)
    {
        eventLap = clip.Loops ? (int)progress : 0;
        nextEvent = 0;
        while (nextEvent < clip.Events.Count && PlaceOfNextEvent(clip) <= progress) nextEvent++;
    }

    private void NoteEvents(Clip clip, double from, DueEvents due)
    {
        while (clip.Events.Count > 0)
        {
            if (nextEvent == clip.Events.Count)
            {
                if (!clip.Loops) return;
                (eventLap, nextEvent) = (eventLap + 1, 0);
            }

            double place = PlaceOfNextEvent(clip);
            if (place > progress + Rounding) return;
            due.Add((float)(place - from) * Duration, clip.Events[nextEvent++]);
        }
    }

    private double PlaceOfNextEvent(Clip clip) =>
        eventLap + (double)Maths.Progress(0, clip.Length, clip.Events[nextEvent].Time);
}

/// <summary>The events of one animation pass, kept in the order of their moments within the frame.</summary>
internal sealed class DueEvents
{
    private readonly List<(float Moment, ClipEvent Event)> events = new(8);

    public int Count => events.Count;

    public ClipEvent this[int index] => events[index].Event;

    public void Add(float moment, ClipEvent due)
    {
        int place = events.Count;
        while (place > 0 && events[place - 1].Moment > moment) place--;
        events.Insert(place, (moment, due));
    }

    public void Clear() => events.Clear();
}
