using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>Has a monster make each of its attacks at a player who stands still, to see that it hurts.</summary>
public static class ReachTrial
{
    /// <summary>An attack with a range must hit both from near the end of it and from close up.</summary>
    private const float UsualShare = 0.9f, CloseUp = 1.8f;

    private static readonly float[] AnyGaps = [2, 1.3f, 3.5f, 6, 9];

    private static readonly string[] Harmful =
    [
        nameof(MonsterObj.OnAttackStep), nameof(MonsterObj.OnMagicStep), nameof(MonsterObj.OnAttackRange),
        nameof(MonsterObj.OnAttackMagic), nameof(MonsterObj.OnAttackBullet), nameof(MonsterObj.OnCriticalStart),
    ];

    /// <summary>What went wrong with each attack that missed.</summary>
    public static IEnumerable<string> Misses(MonsterKind kind, int seed)
    {
        foreach (var (name, attack) in kind.Sheet.Attacks)
        {
            Clip clip = kind.Controller.Clips.First(each => each.Name == name);
            if (!clip.Events.ToArray().Any(due => Harmful.Contains(due.Method))) continue;

            bool Hits(float gap) => Hurts(kind, seed, name, attack, gap);

            float? far = attack.Range * kind.Sheet.DistanceScale * UsualShare;
            if (far is null && !AnyGaps.Any(Hits)) yield return $"{name} hits from nowhere";
            else if (far is { } gap && !Hits(gap)) yield return $"{name} misses from {gap:0.0}";
            else if (far is > CloseUp and < 4.5f && !Hits(CloseUp * kind.Figure.Scale)) yield return $"{name} misses from close up";
        }
    }

    private static bool Hurts(MonsterKind kind, int seed, string name, AttackSheet attack, float gap)
    {
        var ring = new DuelRing(kind, seed);
        ring.Subject.iMonType = 0;
        ring.Place(gap: 6);
        ring.RunUntil(() => ring.AllIsQuiet, "never stood still");

        ring.Place(gap, bearing: attack.Behind ? 180 : 0);
        ring.PlayerWasHurt = false;
        ring.Subject.isActionPossible = !MonsterObj.AttackBools.Contains(name);
        ring.Subject.RunAnimAttack(name);
        ring.RunUntil(() => ring.Subject.isAttack, $"never began {name}");

        // A spell may take its time; and a grab must let go.
        double end = Time.Real + ring.Subject.animator.Duration(0) + 8;
        ring.RunUntil(() => ring.PlayerWasHurt || Time.Real > end, "");
        ring.RunUntil(() => !DuelRing.Player.bCriticalSkill, $"never let go in {name}", limit: BattleMgr.GrabTimeLimit - 2);
        return ring.PlayerWasHurt;
    }
}
