using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Stonewake.Engine;

/// <summary>The exact tests between two colliders.</summary>
internal static class Geometry
{
    /// <summary>Solids this close still touch, so that a contact does not flicker once they are parted.</summary>
    public const float Skin = 0.03f;

    /// <summary>The share of the step at which the two first overlap along their paths, or null.</summary>
    public static float? FirstOverlap(Tracker a, Tracker b)
    {
        int samples = Math.Max(a.Samples, b.Samples);
        for (int sample = 1; sample <= samples; sample++)
        {
            float share = (float)sample / samples;
            if (Overlap(a, a.PlacementAt(a.Samples > 1 ? share : 1), b, b.PlacementAt(b.Samples > 1 ? share : 1)))
            {
                return share;
            }
        }

        return null;
    }

    /// <summary>How deep the two are in each other (negative when apart), and the second's way out.</summary>
    public static float Depth(Tracker a, Tracker b, out Vector3 wayOut)
    {
        if (a.Collider is RingCollider ring) return ring.DepthOf(b.Shape, b.Placement, out wayOut);

        if (b.Collider is RingCollider)
        {
            float inRing = Depth(b, a, out wayOut);
            wayOut = -wayOut;
            return inRing;
        }

        if (a.Shape.IsRound && b.Shape.IsRound)
        {
            return RoundDepth(a.Shape, a.Placement, b.Shape, b.Placement, out wayOut);
        }

        bool solved = NarrowPhase.Collision(
            a.Shape, b.Shape, a.Placement.Rotation, b.Placement.Rotation, a.Placement.Centre, b.Placement.Centre,
            out _, out _, out JVector normal, out float depth);
        wayOut = normal;
        return solved ? depth : float.NegativeInfinity;
    }

    private static bool Overlap(Tracker a, in Placement atA, Tracker b, in Placement atB)
    {
        if (a.Collider is RingCollider ringA) return ringA.DepthOf(b.Shape, atB, out _) >= 0;
        if (b.Collider is RingCollider ringB) return ringB.DepthOf(a.Shape, atA, out _) >= 0;
        if (a.Shape.IsRound && b.Shape.IsRound) return RoundDepth(a.Shape, atA, b.Shape, atB, out _) >= 0;

        return NarrowPhase.Overlap(a.Shape, b.Shape, atA.Rotation, atB.Rotation, atA.Centre, atB.Centre);
    }

    /// <summary>Most pairs in a crowd are two capsules, which need only their lines' nearest points.</summary>
    private static float RoundDepth(
        in RoundedBox a, in Placement atA, in RoundedBox b, in Placement atB, out Vector3 wayOut)
    {
        Vector3 armA = atA.Rotation * a.HalfSize;
        Vector3 armB = atB.Rotation * b.HalfSize;
        Vector3 between = atB.Centre - atA.Centre;

        float across = Vector3.Dot(armA, armB);
        float skew = armA.LengthSquared() * armB.LengthSquared() - across * across;
        float onA = skew < 1e-6f
            ? 0
            : (Vector3.Dot(between, armA) * armB.LengthSquared() - Vector3.Dot(between, armB) * across) / skew;
        Vector3 nearB = between + Nearest(armB, armA * Math.Clamp(onA, -1, 1) - between);
        Vector3 gap = nearB - Nearest(armA, nearB);

        wayOut = gap.IsNegligible ? Vector3.UnitX : gap.Normalized;
        return a.Radius + b.Radius - gap.Length();
    }

    /// <summary>The point on the line from minus to plus an arm that is nearest to another.</summary>
    private static Vector3 Nearest(Vector3 arm, Vector3 point) =>
        arm.IsNegligible ? Vector3.Zero : arm * Math.Clamp(Vector3.Dot(point, arm) / arm.LengthSquared(), -1, 1);
}
