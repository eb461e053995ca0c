using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>
/// Sets a monster down as far from the player as a spawn, facing away, and waits for it to come to him by its own
/// rules. Every other trial puts the two together, and would pass a monster that never walks.
/// </summary>
public static class ApproachTrial
{
    /// <summary>Beyond every pursuit range, so that the search has to bring it in.</summary>
    public const float SpawnGap = 24;

    /// <summary>How far outside its guard ring a kind whose ring is wider than a spawn gap starts.</summary>
    private const float BeyondGuard = 3;

    /// <summary>What the player's own body and the monster's keep clear of the wall.</summary>
    private const float WallClearance = 2;

    private const float Limit = 40;

    /// <summary>Why it did not arrive, or null if it did.</summary>
    public static string? Failure(MonsterKind kind, int seed)
    {
        var ring = new DuelRing(kind, seed);
        MonsterObj subject = ring.Subject;
        PlayerObj player = DuelRing.Player;

        // The player stays where the night put him, beside the obelisk, so that a kind whose search goes for the
        // obelisk meets him on its way; reaching him is then the one test for every search form. Each form hands over
        // to the chase inside the guard ring: the guard-ring forms strafe there, the threat-ring ones walk on. So it
        // arrives on entering its guard ring from outside. A ring too wide to start outside of within the wall means
        // that it chases from anywhere, and then only its threat ring, where every form stops walking in, is arrival.
        float room = Arena.RingRadius - WallClearance - player.Position.Flat.Length();
        float outsideGuard = MathF.Max(SpawnGap, subject.fGuardDist + BeyondGuard);
        bool startsOutside = outsideGuard <= room;
        float gap = startsOutside ? outsideGuard : SpawnGap;
        float Reach() => startsOutside ? subject.fGuardDist : subject.fThreatDist;

        // Facing away, so that one that kept the heading of its walk in would run into the wall.
        float bearing = (subject.Position - player.Position).Flat.Yaw;
        subject.Position = player.Position + Vectors.FromYaw(bearing) * gap;
        subject.Rotation = Rotations.FromYaw(bearing);

        // On its feet there, for a glide or a leap that an attack makes is no part of its search.
        double start = Time.Real;
        float Gap() => subject.Position.DistanceTo(player.Position);
        bool Walking() => subject.animator.Current(MonsterObj.BodyLayer)?.Tag is "Run" or "Commat";
        try
        {
            ring.RunUntil(() => Gap() <= Reach() && Walking(), "", Limit);
            return null;
        }
        catch (TimeoutException)
        {
            string ringName = startsOutside ? "guard" : "threat";
            return $"never closed in from {gap:0} units to its {ringName} ring of {Reach():0.0}: "
                + $"{Gap():0.0} off after {Time.Real - start:0} s, {subject.GetTypeInfo()}";
        }
    }
}
