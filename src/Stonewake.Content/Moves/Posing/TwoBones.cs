namespace Stonewake.Content;

/// <summary>An arm or a leg bent so that its end is on a target. Both bones hang along their own -y.</summary>
/// <param name="End">The target, or the nearest point to it that is in reach.</param>
internal readonly record struct TwoBones(Quaternion Upper, Quaternion Lower, Vector3 Joint, Vector3 End)
{
    /// <summary>Never quite straight, since a joint snaps as it locks.</summary>
    public const float MostStretch = 0.995f;

    /// <param name="bulge">The side to which the middle joint sticks out.</param>
    /// <param name="bulgesForwards">True for a knee, whose bones face the bulge; an elbow's face away from it.</param>
    public static TwoBones Solve(
        Vector3 root, Vector3 target, float upper, float lower, Vector3 bulge, bool bulgesForwards)
    {
        Vector3 along = (target - root).IsNegligible ? -Vector3.UnitY : (target - root).Normalized;
        float span = Math.Clamp(root.DistanceTo(target), (upper + lower) * 0.2f, (upper + lower) * MostStretch);
        Vector3 hinge = Vector3.Cross(bulge, along).Normalized;
        if (hinge.IsNegligible) hinge = along.Perpendicular;

        float advance = (span * span + upper * upper - lower * lower) / (2 * span);
        float height = MathF.Sqrt(MathF.Max(upper * upper - advance * advance, 0));
        Vector3 joint = root + along * advance + Vector3.Cross(along, hinge) * height;
        Vector3 end = root + along * span;
        Vector3 right = bulgesForwards ? hinge : -hinge;
        return new TwoBones(Hanging(joint - root, right), Hanging(end - joint, right), joint, end);
    }

    private static Quaternion Hanging(Vector3 bone, Vector3 right) =>
        Rotations.Looking(Vector3.Cross(right, -bone), -bone);
}
