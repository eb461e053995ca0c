/*
 * Brings a monster to one point of health, stuns it, has the player finish it with the skill key,
 * and waits until it is gone. A stage that takes too long throws a TimeoutException, so a plain
 * return means that all went well.
 */
using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>Sees a monster out: it can be finished, and it dies, pays and goes.</summary>
public static class LastRites
{
    public static void Perform(MonsterKind kind, int seed)
    {
        var ring = new DuelRing(kind, seed);
        MonsterObj subject = ring.Subject;
        subject.iMonType = 0;
        ring.Place(gap: 6);
        ring.RunUntil(() => ring.AllIsQuiet, "never stood still");

        // Read before the kill, so that the payment shows as a rise.
        float grudge = Battle.fGrudge;
        // A monster may survive one finisher; if it still lives after the second, the third pass
        // throws.
        for (int finishers = 0; !subject.IsDead(); finishers++)
        {
            if (finishers > 1) throw new TimeoutException("outlived two finishers");

            ring.Place(gap: 2.2f);
            subject.fHp = 1;
            subject.SetHitBlend(HitBlend.MonsterStun, DuelRing.Player.Position, DuelRing.Player);
            ring.RunUntil(() => DuelRing.Player.CheckDownMonster() == subject, "could not be finished", limit: 2);
            Hands.Hold(PlayerAction.Skill, true);
            ring.RunUntil(() => DuelRing.Player.bCriticalSkill, "was not taken by the finisher", limit: 1);
            Hands.Hold(PlayerAction.Skill, false);
            ring.RunUntil(() => !DuelRing.Player.bCriticalSkill && DuelRing.Player.GetStandCheck(), "was never let go");
        }

        ring.RunUntil(() => !subject.Exists(), "never despawned", limit: 10);
        if (kind.Sheet.Grudge > 0 && Battle.fGrudge <= grudge) throw new TimeoutException("never paid");
    }
}
