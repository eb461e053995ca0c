namespace Stonewake.Engine;

/// <summary>Where a bone is, relative to its parent.</summary>
public readonly record struct BonePose(Vector3 Position, Quaternion Rotation)
{
    public static BonePose Lerp(in BonePose from, in BonePose to, float share) =>
        new(Vector3.Lerp(from.Position, to.Position, share), Quaternion.Lerp(from.Rotation, to.Rotation, share));

    /// <summary>Moves a whole pose a share of the way to another.</summary>
    public static void Mix(Span<BonePose> pose, ReadOnlySpan<BonePose> other, float share)
    {
        for (int i = 0; i < pose.Length; i++) pose[i] = share >= 1 ? other[i] : Lerp(pose[i], other[i], share);
    }
}
