namespace Stonewake.Content;

/// <summary>The whole body at any point of a cut, so that a move need only say how far the blade has come.</summary>
internal static class Swing
{
    private const float FullyWound = 150;
    private const float FullyThrough = 115;

    /// <param name="plane">The side that the cut comes from, clockwise: 0 above, 90 the right, -90 the left.</param>
    /// <param name="angle">How far the blade is short of straight ahead; negative once it is past.</param>
    public static PoseEdit At(Grip grip, float plane, float angle)
    {
        var side = new Vector2(Maths.Sin(plane), Maths.Cos(plane));
        float wound = angle / (angle > 0 ? FullyWound : FullyThrough);
        float twist = wound * (58 * side.X + 16 * MathF.Abs(side.Y) * MathF.CopySign(1, plane));
        float stoop = -wound * side.Y;

        // The end of the arc that points at the ground is cut short.
        if (stoop > 0) angle *= 1 - 0.45f * side.Y * side.Y;

        // An arm on its own goes further round than two, and stays long on its own side of the body.
        bool alone = grip.Spacing == 0;
        Vector2 arm = side * angle * (grip.Main == Hold.Fist ? 0.85f : alone ? 0.68f : 0.6f);
        float folded = 0.52f + 0.08f * side.Y * side.Y + (alone ? 0.22f * MathF.Max(side.X * MathF.Sign(angle), 0) : 0);
        float reach = Maths.Lerp(alone ? 0.78f : 0.68f, folded, MathF.Abs(wound));
        Vector3 hand = Aim.FromPolar(new Vector3(arm.X, arm.Y - 14 * (1 - MathF.Max(-stoop, 0)), reach));
        hand.X += 0.14f * MathF.Max(-stoop, 0) * side.Y * side.Y * MathF.CopySign(1, plane);

        return new PoseEdit()
            .Set(Channel.HandX, hand.X, hand.Y, hand.Z)
            .Set(Channel.BladeRight, side.X * angle, side.Y * angle, plane)
            .Set(Channel.Twist, twist, 12 - 6 * wound + (stoop > 0 ? 22 : 16) * stoop, wound * side.X * -8 * side.Y)
            .Set(Channel.HipsX, 0.05f * wound * side.X, -0.17f + 0.04f * wound - 0.07f * stoop, 0.02f - 0.1f * wound)
            .Counterpoise(twist);
    }

    /// <summary>The free hand stays in front of its own side of the chest, wherever that has turned.</summary>
    private static PoseEdit Counterpoise(this PoseEdit edit, float twist)
    {
        Vector3 off = Rotations.FromYaw(twist) * new Vector3(-0.42f, -0.27f, 0.2f);
        return edit.Set(Channel.OffX, off.X, off.Y, off.Z).Set(Channel.OffBladeRight, twist - 35, 25, 0);
    }
}
