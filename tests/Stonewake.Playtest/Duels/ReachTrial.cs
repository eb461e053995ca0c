using Stonewake.Content;

namespace Stonewake.Playtest;

/// <summary>Has a monster make each of its attacks at a player who stands still, to see that it hurts.</summary>
public static class ReachTrial
{
    /// <summary>An attack with a range must hit both from near the end of it and from close up.</summary>
    private const float UsualShare = 0.9f, CloseUp = 1.8f;

    /// <summary>Leaps and charges from further off than this may pass over a player who stands close.</summary>
    private const float LongReach = 4.5f;

    private static readonly float[] AnyGaps = [2, 1.3f, 3.5f, 6, 9, 3, 4, 5];

    /// <summary>What went wrong with each attack that missed.</summary>
    public static IEnumerable<string> Misses(MonsterKind kind, int seed)
    {
        foreach (var (name, attack) in kind.Sheet.Attacks)
        {
            Clip clip = kind.Controller.Clips.First(each => each.Name == name);
            if (Harm.FirstIn(clip) is null) continue;

            if (Miss(kind, seed, name, attack) is { } miss) yield return $"{name} {miss}";
        }
    }

    private static string? Miss(MonsterKind kind, int seed, string name, AttackSheet attack)
    {
        // Each try has its own luck, for the sake of what is scattered at random.
        bool Hits(float gap) => Hurts(kind, seed++, name, attack, gap);

        if (attack.Range * kind.Sheet.DistanceScale * UsualShare is not { } far)
        {
            return AnyGaps.Any(Hits) ? null : "hits from nowhere";
        }

        if (!Hits(far)) return $"misses from {far:0.0}";
        return far is > CloseUp and < LongReach && !Hits(CloseUp * kind.Figure.Scale) ? "misses from close up" : null;
    }

    private static bool Hurts(MonsterKind kind, int seed, string name, AttackSheet attack, float gap)
    {
        var ring = new DuelRing(kind, seed);
        ring.Subject.iMonType = 0;
        ring.Place(gap: 6);
        ring.RunUntil(() => ring.AllIsQuiet, "never stood still");

        ring.Place(gap, bearing: attack.Behind ? 180 : 0);
        ring.PlayerWasHurt = false;
        ring.Begin(name);

        // A spell may take its time; and a grab must let go.
        double end = Time.Real + ring.Subject.animator.Duration(0) + 8;
        ring.RunUntil(() => ring.PlayerWasHurt || Time.Real > end, "");
        ring.RunUntil(() => !DuelRing.Player.bCriticalSkill, $"never let go in {name}", limit: 8);
        return ring.PlayerWasHurt;
    }
}
