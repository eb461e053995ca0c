namespace Stonewake.Engine;

// Solids give back all the ground that they walked into each other, and ease out of any other overlap.
public static partial class Physics
{
    private const float EasingSpeed = 3;

    /// <summary>A way out that is steeper than this is a floor or a ceiling, and pushes nobody sideways.</summary>
    private const float LeastLevelShare = 0.2f;

    private static void PartSolids()
    {
        // Walls have the last word, so that a crowd cannot squeeze anyone through them.
        foreach (Contact contact in contacts)
        {
            if (contact.IsSolid && Movable(contact.A) is not null && Movable(contact.B) is not null) Part(contact);
        }

        foreach (Contact contact in contacts)
        {
            if (contact.IsSolid && Movable(contact.A) is null != Movable(contact.B) is null) Part(contact);
        }
    }

    private static RigidBody? Movable(Tracker tracker) =>
        tracker.Body is { IsRunning: true, IsFrozen: false } body ? body : null;

    private static void Part(in Contact contact)
    {
        contact.A.Locate();
        contact.B.Locate();
        float depth = Geometry.Depth(contact.A, contact.B, out Vector3 wayOut);
        if (depth <= 0 || wayOut.Flat.Length() < LeastLevelShare) return;

        Vector3 apart = wayOut.Flat.Normalized;
        var (a, b) = (Movable(contact.A), Movable(contact.B));
        float advanceOfA = a is null ? 0 : MathF.Max(0, Vector3.Dot(a.Stride, apart));
        float advanceOfB = b is null ? 0 : MathF.Max(0, -Vector3.Dot(b.Stride, apart));
        Vector3 push = apart * MathF.Min(depth, advanceOfA + advanceOfB + EasingSpeed * Time.Delta);

        float shareOfB = a is null ? 1 : b is null ? 0 : ShareOfSecond(a, advanceOfA, b, advanceOfB);
        a?.Position -= push * (1 - shareOfB);
        b?.Position += push * shareOfB;
    }

    /// <summary>The lighter body gives way more, and the one who is walked into braces with its drag.</summary>
    private static float ShareOfSecond(RigidBody a, float advanceOfA, RigidBody b, float advanceOfB)
    {
        float massOfA = advanceOfA < advanceOfB ? a.BracedMass : a.Mass;
        float massOfB = advanceOfB < advanceOfA ? b.BracedMass : b.Mass;
        return massOfA / (massOfA + massOfB);
    }
}
