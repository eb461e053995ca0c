namespace Stonewake.Content;

/// <summary>
/// Tells the animator how low the body is, so that one finished on the ground does not get up to die.
/// </summary>
internal sealed class DeathPosture : Component
{
    public const string Parameter = "DeathPosture";

    /// <summary>The height of the hips in each posture, before scaling.</summary>
    public const float Lying = 0.1f, Kneeling = 0.45f, Standing = 0.8f;

    private Animator animator = null!;

    protected override void OnCreate() => animator = Owner.Get<Animator>()!;

    protected override void OnAfterFrame() =>
        animator.SetFloat(Parameter, animator.Bones[(int)Bone.Hips].LocalPosition.Y);
}
