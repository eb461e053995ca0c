namespace Stonewake.Content;

/// <summary>
/// Works out the steps of a move. A pose says only where each foot would like to be; a foot stays planted until it has
/// been left behind, and then steps to where it will be wanted. So any move can cover any distance without sliding.
/// </summary>
internal sealed class Footwork
{
    private const int Left = 0, Right = 1;

    /// <summary>A foot this far from its place steps when the other is planted.</summary>
    private const float Restless = 0.11f;

    /// <summary>A foot this far from under the body steps whatever the other is doing.</summary>
    private const float Stranded = 0.72f;

    private const float Airborne = 0.015f;
    private const float QuickestStep = 0.12f;

    private readonly Pose[] poses;
    private readonly float frameSeconds;
    private readonly Foot[][] feet;
    private readonly Vector3[][] wanted;
    private readonly Vector3[] planted = new Vector3[2];
    private readonly int[] landing = new int[2];

    public Footwork(Pose[] poses, float frameSeconds)
    {
        (this.poses, this.frameSeconds) = (poses, frameSeconds);
        feet = [Wishes(Channel.LeftX), Wishes(Channel.RightX)];
        wanted = [.. feet.Select(side => side.Select((foot, frame) => foot.Sole + poses[frame].Travel).ToArray())];
        (planted[Left], planted[Right]) = (wanted[Left][0], wanted[Right][0]);

        for (int frame = 0; frame <= Last; frame++)
        {
            int first = Gap(Left, frame + Frames(0.3f)) >= Gap(Right, frame + Frames(0.3f)) ? Left : Right;
            Decide(first, frame);
            Decide(1 - first, frame);
        }
    }

    public List<Footfall> Footfalls { get; } = [];

    private int Last => poses.Length - 1;

    public (Foot Left, Foot Right) At(int frame) => (feet[Left][frame], feet[Right][frame]);

    private Foot[] Wishes(Channel x) => [.. poses.Select(pose =>
    {
        Vector3 sole = pose.Vector(x) + Vector3.UnitY * pose.At(Channel.Rise);
        float turn = pose.At(Channel.Turn);
        float lying = 1 - MathF.Min(Maths.Cos(pose.At(Channel.Tilt)), Maths.Cos(pose.At(Channel.Bank)));
        float free = MathF.Max(MathF.Max(sole.Y / 0.25f, pose.At(Channel.Tuck) * 2), lying * 1.6f);

        // A rear foot turns out to brace, until it is so far back that it goes on its toes.
        float brace = Maths.Progress(0, -0.25f, sole.Z) * Maths.Progress(-0.3f, -0.2f, pose.At(Channel.HipsY));
        float splay = (x == Channel.LeftX ? -1 : 1) * (10 + 30 * brace);
        float yaw = turn + splay + 0.2f * pose.At(Channel.Twist);
        return new Foot(Rotations.FromYaw(turn) * sole, yaw, Free: Maths.Clamp01(free));
    })];

    private int Frames(float seconds) => Math.Max((int)MathF.Round(seconds / frameSeconds), 1);

    private Vector3 Wanted(int side, int frame) => wanted[side][Math.Min(frame, Last)];

    private bool IsCarried(int side, int frame) => wanted[side][frame].Y > Airborne
        || poses[frame].At(Channel.Tuck) > 0.05f || poses[frame].At(Channel.Slide) > 0.3f;

    private float Gap(int side, int frame) => (Wanted(side, frame) - planted[side]).Flat.Length();

    /// <summary>How far a foot will soon be from its place, unless that is going to come back to it.</summary>
    private float Need(int side, int frame) =>
        MathF.Min(Gap(side, frame + Frames(0.12f)), Gap(side, frame + Frames(0.24f)));

    private bool IsOutOfReach(int side, int frame) =>
        planted[side].DistanceTo(poses[Math.Min(frame, Last)].Travel) > Stranded;

    private void Decide(int side, int frame)
    {
        if (frame < landing[side]) return;

        bool stranded = IsOutOfReach(side, frame + 1) && Gap(side, frame + 1) > Restless;
        bool mayStep = landing[1 - side] <= frame + 1 && Last - frame >= Frames(0.1f);
        bool steps = frame < Last && (stranded || (mayStep && Need(side, frame) > Restless));
        if (!steps && !IsCarried(side, frame)) Put(side, frame, planted[side]);
        else if (TakeOff(side, frame) is { } takeOff) Carry(side, frame, takeOff);
        else Step(side, frame);
    }

    /// <summary>The frame from which a foot is carried, if that comes too soon for a step to be taken first.</summary>
    private int? TakeOff(int side, int start)
    {
        for (int frame = start; frame <= Math.Min(start + Frames(QuickestStep), Last); frame++)
        {
            if (IsCarried(side, frame)) return frame;
        }

        return null;
    }

    /// <summary>Follows the pose for as long as that has the foot off the ground or skidding.</summary>
    private void Carry(int side, int start, int takeOff)
    {
        Vector3 lag = (planted[side] - wanted[side][start]).Flat;
        int frame = start;
        for (; frame <= Last && (frame < takeOff || IsCarried(side, frame)); frame++)
        {
            float caughtUp = Maths.Smooth((frame - start) * frameSeconds / QuickestStep);
            Vector3 sole = wanted[side][frame] + lag * (1 - caughtUp);
            Put(side, frame, sole);
            planted[side] = sole.Flat;
        }

        landing[side] = frame;
        if (frame <= Last && poses[frame - 1].At(Channel.Slide) <= 0) NoteFootfall(side, frame);
    }

    private void Step(int side, int start)
    {
        int end = Landing(side, start);

        // While the body is still going, the foot lands ahead of it and is passed.
        Vector3 onward = (Wanted(side, end + Frames(0.1f)) - wanted[side][end]).Flat;
        Vector3 from = planted[side], to = wanted[side][end].Flat + Vectors.MoveTowards(default, onward, 0.32f);
        float length = from.DistanceTo(to), lift = MathF.Min(0.04f + 0.09f * length, 0.24f);
        for (int frame = start; frame < end; frame++)
        {
            float share = (frame - start) / (float)(end - start), eased = Maths.Smooth(share);

            // A long stride keeps up with a body that changes speed, rather than trailing it or running ahead.
            Vector3 drift = wanted[side][frame] - Vector3.Lerp(wanted[side][start], wanted[side][end], share);
            Vector3 sole = Vector3.Lerp(from, to, length > 1 ? (eased + share) / 2 : eased)
                + drift.Flat * Maths.Progress(0.4f, 1, length);

            // It leaves by the toes and comes down on the heel.
            float toe = lift * 160 * Maths.Sin(360 * share) * (1 - 0.7f * share);
            Put(side, frame, sole + Vector3.UnitY * lift * Maths.Sin(180 * share), toe);
        }

        (planted[side], landing[side]) = (to, end);
        if (length > 0.25f) NoteFootfall(side, end);
    }

    /// <summary>A step ends when its place stops moving, or else in its turn after the other foot's.</summary>
    private int Landing(int side, int start)
    {
        int latest = Math.Max(start + Frames(0.22f), Math.Min(landing[1 - side] + Frames(0.2f), start + Frames(0.36f)));
        int end = Math.Min(start + Frames(QuickestStep), Last);
        while (end < Math.Min(latest, Last) && !IsCarried(side, end) && IsMoving(side, end)) end++;
        return end;
    }

    private bool IsMoving(int side, int frame) =>
        wanted[side][frame].DistanceTo(wanted[side][frame + 1]) > 0.5f * frameSeconds;

    private void Put(int side, int frame, Vector3 sole, float toe = 0) =>
        feet[side][frame] = feet[side][frame] with { Sole = sole - poses[frame].Travel, Toe = toe };

    private void NoteFootfall(int side, int frame) => Footfalls.Add(new Footfall(frame * frameSeconds, side == Left));
}
