namespace Stonewake.Engine;

/// <summary>Rotations in degrees: roll about z, then pitch about x (positive looks down), then yaw about y.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each 0 to 360.</summary>
        public Vector3 Euler
        {
            get
            {
                Vector3 forward = rotation * Vector3.UnitZ;
                Vector3 right = rotation * Vector3.UnitX;
                Vector3 up = rotation * Vector3.UnitY;
                float level = forward.Flat.Length();
                float pitch = Heading(-forward.Y, level);

                // Straight up or down, yaw and roll are one turn; it is reported as yaw.
                return level < 1e-4f
                    ? new Vector3(pitch, Heading(-right.Z, right.X), 0)
                    : new Vector3(pitch, forward.Yaw, Heading(right.Y, up.Y));
            }
        }

        /// <summary>The smallest turn about any axis that leads to the other rotation.</summary>
        public float AngleTo(Quaternion other)
        {
            Quaternion turn = rotation.Inverted * other;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.ToDegrees;
        }
    }

    public static Quaternion FromEuler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

    public static Quaternion FromEuler(Vector3 angles) => FromEuler(angles.X, angles.Y, angles.Z);

    public static Quaternion FromYaw(float yaw) => About(Vector3.UnitY, yaw);

    public static Quaternion About(Vector3 unitAxis, float angle) =>
        Quaternion.CreateFromAxisAngle(unitAxis, angle * Maths.ToRadians);

    /// <summary>The upright rotation whose +z points along a direction; no turn for a zero direction.</summary>
    public static Quaternion Looking(Vector3 direction) => Looking(direction, Vector3.UnitY);

    public static Quaternion Looking(Vector3 direction, Vector3 up)
    {
        if (direction.IsNegligible) return Quaternion.Identity;

        Vector3 z = direction.Normalized;
        Vector3 x = Vector3.Cross(up, z).Normalized;
        if (x.IsNegligible) x = z.Perpendicular;
        Vector3 y = Vector3.Cross(z, x);

        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        Vector3 axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
        return About(axis.IsNegligible ? from.Perpendicular : axis, from.AngleTo(to));
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float share) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(share)));

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxAngle)
    {
        float angle = from.AngleTo(to);
        return angle <= maxAngle ? to : Slerp(from, to, maxAngle / angle);
    }

    private static float Heading(float sine, float cosine) => Maths.Wrap(float.Atan2Pi(sine, cosine) * 180, 360);
}
