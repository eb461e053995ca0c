namespace Stonewake.Content;

/// <summary>A move as a list of beats, and the phases that follow from them.</summary>
internal sealed class Score(Beat[] beats)
{
    private const float CommitLead = 0.16f;
    private const float IdleRecoveryShare = 0.75f;
    private const float LongStride = 1.5f;

    public Beat[] Beats => beats;

    public float Length => TimeOf(beats.Length - 1);

    public float Windup => TimeOf(WindupBeats - 1);

    public float Recovery =>
        Marks.Where(each => each.Mark == Mark.Free).Select(each => (float?)each.Time).LastOrDefault()
        ?? (LastAct < 0 ? Length * IdleRecoveryShare : MathF.Min(TimeOf(LastAct + 1), (TimeOf(LastAct) + Length) / 2));

    public IEnumerable<(Mark Mark, float Time)> Marks =>
        beats.SelectMany((beat, i) => beat.Marks.Select(mark => (mark, TimeOf(i))));

    private int LastAct => Array.FindLastIndex(beats, beat => beat.Acts);

    /// <summary>A strike acts from the start of its beat, and anything else at the end of it.</summary>
    private int WindupBeats => Array.FindIndex(beats, beat => beat.Acts) is var first and >= 0
        ? first + (beats[first].Hits.Length > 0 ? 0 : 1)
        : 0;

    public float TimeOf(int beat) => beats.Take(beat + 1).Sum(each => each.Seconds);

    /// <summary>Each unbroken run of beats in which a limb hits.</summary>
    public List<Strike> Strikes()
    {
        List<Strike> strikes = [];
        for (int first = 0; first < beats.Length; first++)
        {
            foreach (Limb limb in beats[first].Hits.Except(first > 0 ? beats[first - 1].Hits : []))
            {
                int last = first + beats.Skip(first + 1).TakeWhile(beat => beat.Hits.Contains(limb)).Count();
                float open = TimeOf(first - 1);
                float windUp = strikes.Select(each => each.Close).Where(close => close <= open).DefaultIfEmpty().Max();
                float commit = MathF.Max(open - CommitLead, (windUp + open) / 2);
                strikes.Add(new Strike(limb, windUp, commit, open, TimeOf(last)));
            }
        }

        return strikes;
    }

    /// <summary>Travel is in the lengths of a figure 2 tall.</summary>
    public Score Retimed(Timing timing)
    {
        Score score = this;
        if (timing.Speed is { } speed) score = score.Stretched(.., Length / speed);
        if (timing.Windup is { } windup) score = score.WithWindup(windup);
        if (timing.Recovery is { } recovery && LastAct >= 0) score = score.Stretched((LastAct + 1).., recovery);
        if (timing.Length is { } length) score = score.Stretched(.., length);
        return timing.Travel is { } travel ? score.Travelling(travel) : score;
    }

    /// <summary>Ground covered by the end of the first strike, or in all.</summary>
    public float Travel => beats[..TravelBeats] is var leading && HasStrike
        ? leading.Sum(beat => beat.Go.Z)
        : leading.Aggregate(Vector3.Zero, (sum, beat) => sum + beat.Go).Length();

    private bool HasStrike => beats.Any(beat => beat.Hits.Length > 0);

    private int TravelBeats => HasStrike
        ? beats.TakeWhile(beat => beat.Hits.Length == 0).Count()
            + beats.SkipWhile(beat => beat.Hits.Length == 0).TakeWhile(beat => beat.Hits.Length > 0).Count()
        : beats.Length;

    /// <summary>A wind-up's last beat launches the blow, and keeps its snap however long the rest is.</summary>
    private Score WithWindup(float seconds)
    {
        int count = WindupBeats;
        return count > 1 && seconds > Windup
            ? Stretched(..(count - 1), seconds - beats[count - 1].Seconds)
            : Stretched(..count, seconds);
    }

    private Score Stretched(Range part, float seconds)
    {
        var (first, count) = part.GetOffsetAndLength(beats.Length);
        float present = beats[part].Sum(beat => beat.Seconds);
        return present <= 0 ? this : new Score([.. beats.Select((beat, i) =>
            i >= first && i < first + count ? beat with { Seconds = beat.Seconds * seconds / present } : beat)]);
    }

    /// <summary>
    /// Ground to be gained before a strike is spread over the wind-up, so that it is walked and not flown. A move that
    /// already leaps or runs takes half of it in that stride.
    /// </summary>
    private Score Travelling(float distance)
    {
        int count = TravelBeats;
        float present = Travel, seconds = TimeOf(count - 1);
        float inStride = present < 0.01f ? 0 : distance < present || !HasStrike ? 1 : present > LongStride ? 0.5f : 0;

        Vector3 Share(Beat beat) => Vector3.UnitZ * (1 - inStride) * beat.Seconds / seconds
            + (inStride > 0 ? beat.Go * inStride / present : Vector3.Zero);
        return new Score([.. beats.Select((beat, i) =>
            i < count ? beat with { Go = beat.Go + Share(beat) * (distance - present) } : beat)]);
    }
}
