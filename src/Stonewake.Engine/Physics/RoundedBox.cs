using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Stonewake.Engine;

/// <summary>A box grown by a radius: a plain box, a capsule about a line or a sphere about a point.</summary>
internal readonly record struct RoundedBox(Vector3 HalfSize, float Radius) : ISupportMappable
{
    public bool IsRound => Radius > 0;

    public float Thickness => 2 * (Radius + MathF.Min(HalfSize.X, MathF.Min(HalfSize.Y, HalfSize.Z)));

    public static float Largest(Vector3 vector) => MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));

    public float ReachAlong(Vector3 unitDirection) => Vector3.Dot(HalfSize, Vector3.Abs(unitDirection)) + Radius;

    /// <summary>How far it extends from its middle along the world's axes.</summary>
    public Vector3 Extent(Quaternion rotation)
    {
        if (IsRound) return Vector3.Abs(rotation * HalfSize) + new Vector3(Radius);

        return Vector3.Abs(rotation * Vector3.UnitX) * HalfSize.X
            + Vector3.Abs(rotation * Vector3.UnitY) * HalfSize.Y
            + Vector3.Abs(rotation * Vector3.UnitZ) * HalfSize.Z;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        float length = towards.Length();
        result = Vector3.CopySign(HalfSize, towards) + (length > 0 ? towards * (Radius / length) : Vector3.Zero);
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}

/// <summary>Where a shape is: it turns about a pivot, such as the hand that holds a blade.</summary>
internal readonly record struct Placement(Vector3 Pivot, Quaternion Rotation, Vector3 Offset)
{
    public Vector3 Centre { get; } = Pivot + Rotation * Offset;

    public static Placement Between(in Placement from, in Placement to, float share) =>
        new(Vector3.Lerp(from.Pivot, to.Pivot, share), Rotations.Slerp(from.Rotation, to.Rotation, share), to.Offset);
}
