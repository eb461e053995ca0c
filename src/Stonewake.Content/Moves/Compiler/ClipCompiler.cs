/*
 * Bakes a gait or a score into a PerformedMove, with bones and travel for evenly spaced frames.
 * Both ways sample a pose and two feet for each frame, have the one body solve them into that
 * frame's slice of a flat bone array, and scale the travel to the world. For a score, the body is
 * then read again to measure strikes, so each frame must be solved before it is measured.
 */
namespace Stonewake.Content;

/// <summary>Bakes a score or a gait into frames for one performer.</summary>
internal sealed class ClipCompiler(Performer performer, string name, Timing timing)
{
    private const int QuickFrameRate = 60;
    private const int SlowFrameRate = 30;

    /// <summary>Half the width of a target, and its height, in the world.</summary>
    private static readonly Vector2 Target = new(0.55f, 2);

    private readonly Body body = new(performer);

    public PerformedMove Compile(Gait gait)
    {
        // A pace in the timing replaces the whole product. Otherwise a performer of scale 4 moves
        // at twice the gait's pace in the world, which is half of it in its own lengths, the unit
        // that Stride takes.
        float pace = timing.Pace ?? gait.Pace * (timing.Speed ?? 1) * MathF.Sqrt(performer.Scale);
        var stride = new Stride(gait, performer, pace / performer.Scale);
        int count = FrameCount(stride.Seconds, QuickFrameRate);
        var bones = new BonePose[count * Rig.BoneCount];
        var travel = new Vector3[count];
        for (int frame = 0; frame < count; frame++)
        {
            // The phase runs from 0 to 1 inclusive, so the last frame repeats the first one stride
            // further on and the loop closes.
            var (pose, left, right) = stride.At(frame / (count - 1f));
            body.Solve(pose, left, right, bones.AsSpan(frame * Rig.BoneCount));
            travel[frame] = pose.Travel * performer.Scale;
        }

        return new PerformedMove(MakeClip(stride.Seconds, bones, travel, loops: true))
        {
            Footfalls = [new(0.01f, IsLeft: true), new(stride.Seconds / 2, IsLeft: false)],
        };
    }

    public PerformedMove Compile(Score score, bool loops)
    {
        List<Strike> strikes = score.Strikes();
        float length = score.Length;
        // A loop gets the slow rate even if it strikes; any other move must be both long and free
        // of strikes.
        int count = FrameCount(length, loops || length > 2.5f && strikes.Count == 0 ? SlowFrameRate : QuickFrameRate);
        float frameSeconds = length / (count - 1);

        var track = new PoseTrack(score, performer);
        // All poses are needed before the first is solved, because Footwork looks ahead to where a
        // foot will land.
        Pose[] poses = [.. Enumerable.Range(0, count).Select(frame => track.At(frame * frameSeconds))];
        var footwork = new Footwork(poses, frameSeconds);
        var bones = new BonePose[count * Rig.BoneCount];
        var travel = new Vector3[count];
        for (int frame = 0; frame < count; frame++)
        {
            var (left, right) = footwork.At(frame);
            body.Solve(poses[frame], left, right, bones.AsSpan(frame * Rig.BoneCount));
            travel[frame] = poses[frame].Travel * performer.Scale;
            MeasureReach(strikes, frame * frameSeconds, travel[frame]);
        }

        return new PerformedMove(MakeClip(length, bones, travel, loops))
        {
            Strikes = strikes,
            Footfalls = [.. footwork.Footfalls.OrderBy(footfall => footfall.Time)],
            Marks = [.. score.Marks],
            Recovery = score.Recovery,
        };
    }

    /// <summary>
    /// Both ends count: half a second at 60 gives 31 frames. There are at least 2, so dividing by
    /// count - 1 is never dividing by zero.
    /// </summary>
    private static int FrameCount(float seconds, int rate) => Math.Max((int)MathF.Round(seconds * rate), 1) + 1;

    private Clip MakeClip(float seconds, BonePose[] bones, Vector3[] travel, bool loops) =>
        new(name, seconds, bones, timing.InPlace ? new Vector3[travel.Length] : travel) { Loops = loops };

    private void MeasureReach(List<Strike> strikes, float time, Vector3 travel)
    {
        for (int i = 0; i < strikes.Count; i++)
        {
            if (time < strikes[i].Open || time > strikes[i].Close + 0.001f) continue;

            var (bone, extent) = performer.Striker(strikes[i].Limb);
            for (float share = 0; share <= 1; share += 0.125f)
            {
                Vector3 point = (body.Place(bone) + body.Rotation(bone) * extent * share) * performer.Scale + travel;
                bool isOnLine = MathF.Abs(point.X - travel.X) < Target.X && point.Y < Target.Y;
                if (isOnLine && Worth(point.Z) > Worth(strikes[i].Reach))
                {
                    // The sign is kept: a point 2 behind is worth 1.2, so it replaces a reach of 1
                    // and is stored as -2.
                    strikes[i] = strikes[i] with { Reach = point.Z };
                }
            }
        }

        // A swing that goes all the way round counts as one to the front.
        static float Worth(float reach) => reach > 0 ? reach : -0.6f * reach;
    }
}
