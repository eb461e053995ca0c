namespace Stonewake.Content;

/// <summary>A score's poses at any time. Each channel flows through its keys, and the hands go round the shoulders.</summary>
internal sealed class PoseTrack
{
    /// <summary>Seconds by which the pelvis is ahead of the shoulders: power comes up from the legs.</summary>
    private const float HipsLead = 0.045f;

    private static readonly Channel[] Hands = [Channel.HandX, Channel.OffX];
    private static readonly Channel[] Spins = [Channel.Turn, Channel.Tilt, Channel.Bank];

    private readonly float[] times;
    private readonly Pose[] keys;
    private readonly Pose[] slopes;

    public PoseTrack(Score score, Performer performer)
    {
        List<(float Time, Pose Pose)> all = [(0, performer.Stance)];
        Pose carried = performer.Stance;
        for (int i = 0; i < score.Beats.Length; i++)
        {
            Beat beat = score.Beats[i];
            carried = Following(carried, beat, performer.Stance);
            Pose key = carried;
            beat.Nudge.AddTo(ref key);
            bool bordersStrike = beat.Hits.Length > 0 || score.Beats.ElementAtOrDefault(i + 1)?.Hits.Length > 0;
            if (bordersStrike) key.At(Channel.Dip) = performer.Dip;

            if (beat.Seconds <= 0) all.RemoveAt(all.Count - 1);
            all.Add((score.TimeOf(i), key));
        }

        times = [.. all.Select(key => key.Time)];
        keys = [.. all.Select(key => WithHands(key.Pose, Aim.ToPolar))];
        slopes = [.. keys.Select((_, i) => SlopeAt(i))];
    }

    public IReadOnlyList<float> KeyTimes => times;

    public Pose At(float time)
    {
        Pose pose = WithHands(Interpolate(time), Aim.FromPolar);
        Pose ahead = Interpolate(time + HipsLead * Maths.Progress(0, 2 * HipsLead, time));
        pose.At(Channel.Swivel) += 0.6f * (ahead.At(Channel.Twist) - pose.At(Channel.Twist));

        float shake = pose.At(Channel.Shake);
        Vector3 tremor = new Vector3(MathF.Sin(time * 61), MathF.Sin(time * 47), MathF.Sin(time * 73)) * shake;
        pose.Add(Channel.Twist, tremor * 1.2f);
        pose.Add(Channel.BladeRight, tremor * 1.5f);
        return pose;
    }

    private static Pose Following(Pose before, Beat beat, Pose stance)
    {
        Pose pose = beat.FromStance ? stance : before;
        beat.Edit.LayOver(ref pose);
        pose.At(Channel.GoX) = before.At(Channel.GoX) + beat.Go.X;
        pose.At(Channel.GoZ) = before.At(Channel.GoZ) + beat.Go.Z;

        // The short way round, so that a spin or a roll ends in the stance without unwinding.
        foreach (Channel spin in Spins) pose.At(spin) = before.At(spin) + Maths.TurnBetween(before.At(spin), pose.At(spin));
        return pose;
    }

    private static Pose WithHands(Pose pose, Func<Vector3, Vector3> convert)
    {
        foreach (Channel hand in Hands) pose.Set(hand, convert(pose.Vector(hand)));
        return pose;
    }

    /// <summary>A move leaves its first pose at once, to answer a press or a blow, and settles into its last.</summary>
    private Pose SlopeAt(int key)
    {
        Pose slope = default;
        for (int channel = 0; channel < Pose.Size && key < keys.Length - 1; channel++)
        {
            float Stretch(int from) => (keys[from + 1][channel] - keys[from][channel]) / (times[from + 1] - times[from]);
            slope[channel] = key == 0 ? Stretch(0) * 0.6f : Curve.SlopeThrough(Stretch(key - 1), Stretch(key));
        }

        return slope;
    }

    private Pose Interpolate(float time)
    {
        int to = 1;
        while (to < times.Length - 1 && times[to] < time) to++;

        int from = to - 1;
        float span = times[to] - times[from], share = Maths.Progress(times[from], times[to], time);
        Pose pose = default;
        for (int i = 0; i < Pose.Size; i++)
        {
            pose[i] = Curve.Hermite(keys[from][i], slopes[from][i] * span, keys[to][i], slopes[to][i] * span, share);
        }

        return pose;
    }
}
