namespace Stonewake.Engine;

/// <summary>A skeletal animation: evenly spaced frames from time 0 to its length, root motion and events.</summary>
/// <param name="frames">Every bone of the first frame, then of the second, and so on.</param>
/// <param name="travel">For each frame, how far the root has come from its start, in its own space.</param>
public sealed class Clip(string name, float length, BonePose[] frames, Vector3[] travel) : Motion
{
    private ClipEvent[] events = [];

    public string Name { get; private set; } = name;

    public float Length => length;

    /// <summary>A looping clip ends on the pose that it starts with. Any other holds its last frame.</summary>
    public bool Loops { get; init; }

    public int BoneCount { get; } = frames.Length / travel.Length;

    /// <summary>In time order; those at one time in the order in which they were added.</summary>
    public IReadOnlyList<ClipEvent> Events => events;

    public override IEnumerable<Clip> Clips => [this];

    /// <summary>A clip that only takes time and, if asked, travels evenly.</summary>
    public static Clip Blank(string name, float length, bool loops = false, Vector3 travel = default) =>
        new(name, length, [], [Vector3.Zero, travel]) { Loops = loops };

    /// <summary>A copy under another name, sharing the frames.</summary>
    public Clip Named(string newName)
    {
        var copy = (Clip)MemberwiseClone();
        copy.Name = newName;
        return copy;
    }

    /// <summary>A copy with further events, sharing the frames.</summary>
    public Clip With(params IEnumerable<ClipEvent> more)
    {
        var copy = (Clip)MemberwiseClone();
        copy.events = [.. events
            .Concat(more.Select(each => each with { Time = Math.Clamp(each.Time, 0, length) }))
            .OrderBy(each => each.Time)];
        return copy;
    }

    /// <summary>Moves a pose a share of the way to this clip's pose at a time.</summary>
    public void Sample(float time, Span<BonePose> pose, float share = 1)
    {
        var (frame, between) = Locate(Loops ? Maths.Wrap(time, length) : time);
        ReadOnlySpan<BonePose> pair = frames.AsSpan(frame * BoneCount, 2 * BoneCount);
        for (int bone = 0; bone < Math.Min(BoneCount, pose.Length); bone++)
        {
            BonePose sampled = BonePose.Lerp(pair[bone], pair[BoneCount + bone], between);
            pose[bone] = share >= 1 ? sampled : BonePose.Lerp(pose[bone], sampled, share);
        }
    }

    /// <summary>How far the root has come by a time, counting every lap of a loop.</summary>
    public Vector3 TravelAt(float time)
    {
        float laps = Loops ? MathF.Floor(time / length) : 0;
        var (frame, between) = Locate(time - laps * length);
        return travel[^1] * laps + Vector3.Lerp(travel[frame], travel[frame + 1], between);
    }

    internal override void Weigh(Parameters parameters, float weight, List<(Clip, float)> mix) =>
        mix.Add((this, weight));

    private (int Frame, float Between) Locate(float time)
    {
        float place = Maths.Progress(0, length, time) * (travel.Length - 1);
        int frame = Math.Min((int)place, travel.Length - 2);
        return (frame, place - frame);
    }
}
