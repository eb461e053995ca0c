namespace Stonewake.Engine;

/// <summary>An actor's next clip, and when it begins.</summary>
public readonly record struct Cue(float Time, Clip Clip, float Fade = 0.25f, float Speed = 1)
{
    internal float ClipTime(float time) => MathF.Max(time - Time, 0) * Speed;
}

/// <summary>The clips that one actor plays on a timeline.</summary>
internal sealed class Performance(Cue[] cues)
{
    private readonly Cue[] cues = [.. cues.OrderBy(cue => cue.Time)];

    public void Apply(SceneObject actor, float time)
    {
        int playing = 0;
        Vector3 travel = Vector3.Zero;
        for (; playing + 1 < cues.Length && cues[playing + 1].Time <= time; playing++)
        {
            travel += cues[playing].Clip.TravelAt(cues[playing].ClipTime(cues[playing + 1].Time));
        }

        Cue cue = cues[playing], former = cues[Math.Max(playing - 1, 0)];
        Animator animator = actor.GetInChildren<Animator>(includeInactive: true)!;
        Span<BonePose> pose = stackalloc BonePose[animator.Bones.Length];
        animator.ReadBones(pose);
        former.Clip.Sample(former.ClipTime(time), pose);
        cue.Clip.Sample(cue.ClipTime(time), pose, cue.Fade > 0 ? Maths.Smooth((time - cue.Time) / cue.Fade) : 1);
        animator.Show(pose);
        actor.LocalPosition = (travel + cue.Clip.TravelAt(cue.ClipTime(time))) * actor.LocalScale;
    }
}
