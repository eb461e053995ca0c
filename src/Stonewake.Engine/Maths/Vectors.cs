namespace Stonewake.Engine;

/// <summary>Vector helpers for a world with y up, +z forward and +x right. A zero direction never gives NaN.</summary>
public static class Vectors
{
    private const float Negligible = 1e-10f;

    extension(Vector3 vector)
    {
        public bool IsNegligible => vector.LengthSquared() < Negligible;

        /// <summary>The unit vector, or zero when there is no direction.</summary>
        public Vector3 Normalized => vector.IsNegligible ? Vector3.Zero : Vector3.Normalize(vector);

        /// <summary>The vector with its height dropped.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        /// <summary>The heading, 0 to 360 clockwise from +z.</summary>
        public float Yaw => Maths.Wrap(float.Atan2Pi(vector.X, vector.Z) * 180, 360);

        /// <summary>Some unit vector at right angles to this one, level where possible.</summary>
        public Vector3 Perpendicular =>
            vector.Flat.IsNegligible ? Vector3.UnitX : Vector3.Cross(Vector3.UnitY, vector).Normalized;

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.ToDegrees;
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero when there is no direction.</summary>
        public Vector2 Normalized => vector.LengthSquared() < Negligible ? Vector2.Zero : Vector2.Normalize(vector);
    }

    public static Vector3 FromYaw(float yaw) => new(Maths.Sin(yaw), 0, Maths.Cos(yaw));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, Maths.Clamp01(share));

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        from.DistanceTo(to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

    /// <summary>Blends direction along the arc, and length in a straight line.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float share)
    {
        if (from.IsNegligible || to.IsNegligible) return Lerp(from, to, share);

        Vector3 direction = from.Normalized;
        Vector3 axis = Vector3.Cross(direction, to.Normalized).Normalized;
        if (axis.IsNegligible) axis = Vector3.Cross(direction, direction.Perpendicular);

        Quaternion turn = Rotations.About(axis, from.AngleTo(to) * Maths.Clamp01(share));
        return turn * direction * Maths.Lerp(from.Length(), to.Length(), share);
    }
}
