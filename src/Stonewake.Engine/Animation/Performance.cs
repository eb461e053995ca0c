/*
 * Works out an actor's pose and place from the given time, keeping no progress between calls, so a
 * timeline may jump to any moment. Apply finds the cue that began last, fades it in over the one
 * before, and sets the position from the travel summed over the cues.
 */
namespace Stonewake.Engine;

/// <summary>An actor's next clip, and when it begins.</summary>
public readonly record struct Cue(float Time, Clip Clip, float Fade = 0.25f, float Speed = 1)
{
    internal float ClipTime(float time) => MathF.Max(time - Time, 0) * Speed;
}

/// <summary>The clips that one actor plays on a timeline.</summary>
public sealed class Performance(Cue[] cues)
{
    private readonly Cue[] cues = [.. cues.OrderBy(cue => cue.Time)];

    /// <summary>How far its clips have carried the actor by a time.</summary>
    public Vector3 TravelAt(float time)
    {
        Vector3 travel = Vector3.Zero;
        for (int i = 0; i < cues.Length; i++)
        {
            // A cue carries the actor only until the next begins; one still to come gets clip time
            // 0 from the clamp in ClipTime.
            float until = i + 1 < cues.Length ? MathF.Min(time, cues[i + 1].Time) : time;
            travel += cues[i].Clip.TravelAt(cues[i].ClipTime(until));
        }

        return travel;
    }

    public void Apply(SceneObject actor, float time)
    {
        int playing = 0;
        while (playing + 1 < cues.Length && cues[playing + 1].Time <= time) playing++;

        // During the first cue both are the same, so its fade mixes the clip with itself.
        Cue cue = cues[playing], former = cues[Math.Max(playing - 1, 0)];
        Animator animator = actor.GetInChildren<Animator>(includeInactive: true)!;
        Span<BonePose> pose = stackalloc BonePose[animator.Bones.Length];
        animator.ReadBones(pose);
        former.Clip.Sample(former.ClipTime(time), pose);
        cue.Clip.Sample(cue.ClipTime(time), pose, cue.Fade > 0 ? Maths.Smooth((time - cue.Time) / cue.Fade) : 1);
        animator.Show(pose);
        actor.LocalPosition = TravelAt(time) * actor.LocalScale;
    }
}
