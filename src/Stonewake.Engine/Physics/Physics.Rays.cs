/*
 * Finds the nearest solid along a ray by trying the switched-on colliders one by one, each where
 * its object is now and not where the last step left it.
 */
using Jitter2.Collision;

namespace Stonewake.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

public static partial class Physics
{
    /// <summary>The nearest solid along a ray, or null. A collider that the ray starts in does not count.</summary>
    public static RayHit? CastRay(Vector3 origin, Vector3 direction, float length, int layerMask = Layers.Everything)
    {
        // A unit direction makes the distances come out in world units, to be compared with the
        // length.
        direction = direction.Normalized;
        if (direction.IsNegligible) return null;

        RayHit? nearest = null;
        foreach (Tracker tracker in Trackers)
        {
            Collider collider = tracker.Collider;
            if (collider.IsTrigger || collider is RingCollider) continue;
            if ((layerMask & 1 << collider.Owner.Layer) == 0) continue;

            RoundedBox shape = collider.ShapeAt(Vector3.Abs(collider.Owner.Scale));
            bool hits = NarrowPhase.RayCast(
                shape, collider.Rotation, collider.WorldCentre, origin, direction, out float distance, out _);
            if (!hits || distance <= 0 || distance > length) continue;

            // Shortening the ray leaves room only for nearer hits: after one at 4, another at 6 is
            // passed over.
            length = distance;
            nearest = new RayHit(collider, origin + direction * distance, distance);
        }

        return nearest;
    }
}
