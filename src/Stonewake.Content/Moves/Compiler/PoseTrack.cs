/*
 * Turns a score into a pose for any moment. The constructor lays each beat over the one before to
 * make timed keys, and runs two splines through them, one with the hands as plain positions and
 * one with them in polar form. At samples both, blends the hands between them, and then adds what
 * no key spells out: the lead of the lower body, a lean into speed, and tremor.
 */
namespace Stonewake.Content;

/// <summary>A score's poses at any time.</summary>
internal sealed class PoseTrack
{
    /// <summary>Seconds by which feet and pelvis lead the shoulders: power comes up from the legs.</summary>
    private const float Lead = 0.045f;

    /// <summary>A body that is covering ground leans into it, by up to this many degrees.</summary>
    private const float MostHasteLean = 10;

    private static readonly Channel[] Hands = [Channel.HandX, Channel.OffX];
    private static readonly Channel[] Feet = [Channel.LeftX, Channel.RightX];
    private static readonly Channel[] Spins = [Channel.Turn, Channel.Tilt, Channel.Bank];

    private readonly PoseSpline straight;
    private readonly PoseSpline round;
    private readonly bool isPaired;

    public PoseTrack(Score score, Performer performer)
    {
        List<(float Time, Pose Pose)> all = [(0, performer.Stance)];
        Pose carried = performer.Stance;
        for (int i = 0; i < score.Beats.Length; i++)
        {
            Beat beat = score.Beats[i];
            carried = Following(carried, beat, performer.Stance);
            // The nudge goes on a copy, so the next beat builds on the pose without it.
            Pose key = carried;
            beat.Nudge.AddTo(ref key);
            bool bordersStrike = beat.Hits.Length > 0 || score.Beats.ElementAtOrDefault(i + 1)?.Hits.Length > 0;
            if (bordersStrike) key.At(Channel.Dip) = 1;

            // A beat of no length replaces the key before it, even the opening stance. Two keys at
            // one time would make PoseSpline divide by zero.
            if (beat.Seconds <= 0) all.RemoveAt(all.Count - 1);
            all.Add((score.TimeOf(i), key));
        }

        isPaired = performer.Grip.IsPaired;
        float[] times = [.. all.Select(key => key.Time)];
        straight = new PoseSpline(times, [.. all.Select(key => key.Pose)]);
        round = new PoseSpline(times, [.. all.Select(key => WithPolarHands(key.Pose))]);
    }

    public Pose At(float time)
    {
        Pose pose = straight.At(time);
        SwingHands(ref pose, time);

        // The look ahead fades in, from nothing at time 0 to 0.0225 seconds at 0.045, so that a
        // move starts exactly in its first pose.
        Pose ahead = straight.At(time + Lead * Maths.Progress(0, 2 * Lead, time));
        pose.At(Channel.Swivel) += 0.6f * (ahead.At(Channel.Twist) - pose.At(Channel.Twist));
        Vector3 velocity = Rotations.FromYaw(-pose.At(Channel.Turn)) * (ahead.Travel - pose.Travel) / Lead;
        // Velocity is turned into the body's own frame first, so only going forwards leans it; the
        // limit is met at about 4.5 lengths a second.
        pose.At(Channel.Lean) += Math.Clamp(velocity.Z * 2.2f, 0, MostHasteLean);
        foreach (Channel foot in Feet)
        {
            // The channel after a foot's first is its height. A foot takes the full lead on the
            // ground and none from 0.15 up.
            float grounded = Maths.Progress(0.15f, 0, MathF.Max(pose.At(foot + 1), ahead.At(foot + 1)));
            pose.Add(foot, (ahead.Vector(foot) - pose.Vector(foot)).Flat * grounded);
        }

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
        // Ground adds up from beat to beat, even when the rest of the pose starts again from the
        // stance.
        pose.At(Channel.GoX) = before.At(Channel.GoX) + beat.Go.X;
        pose.At(Channel.GoZ) = before.At(Channel.GoZ) + beat.Go.Z;

        // The short way round, so that a spin or a roll ends in the stance without unwinding.
        foreach (Channel spin in Spins)
        {
            // Angles run on past a full turn: 240 followed by 0 is stored as 360. A turn of more
            // than 180 therefore needs a key on the way.
            pose.At(spin) = before.At(spin) + Maths.TurnBetween(before.At(spin), pose.At(spin));
        }

        return pose;
    }

    private static Pose WithPolarHands(Pose pose)
    {
        foreach (Channel hand in Hands) pose.Set(hand, Aim.ToPolar(pose.Vector(hand)));
        return pose;
    }

    /// <summary>A hand whose blade turns goes round the shoulders; otherwise it thrusts in a line.</summary>
    private void SwingHands(ref Pose pose, float time)
    {
        Pose polar = round.At(time);
        var (from, to) = straight.KeysAround(time);
        foreach (Channel hand in Hands)
        {
            // This relies on the off hand's blade channels lying as far from OffX as BladeRight
            // lies from HandX.
            Channel blade = hand + (Channel.BladeRight - Channel.HandX);
            float turn = (to.Vector(blade) - from.Vector(blade)).AsVector2().Length();
            // A blade turning 25 degrees between the two keys puts the hand half way between line
            // and arc. An off hand that is not paired takes the arc whatever its blade does.
            float roundness = hand == Channel.OffX && !isPaired ? 1 : Maths.Progress(10, 40, turn);
            Vector3 onArc = Aim.FromPolar(polar.Vector(hand));
            pose.Set(hand, Vector3.Lerp(pose.Vector(hand), onArc, roundness));
        }
    }
}
