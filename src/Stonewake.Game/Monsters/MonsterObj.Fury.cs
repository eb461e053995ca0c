using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Game;

// Fury: wounds and fallen comrades build it up in a mercenary, and his own blows spend it.
public abstract partial class MonsterObj
{
    private const int FuryThreshold = 10, FuryFromWound = 3, FuryFromLoss = 10, FurySpentByBlow = 2;

    private bool IsMercenary => vnum
        is DOUBLEAX_MERCENARY or SPEAR_MERCENARY or SWORD_MERCENARY or CROSSBOW_MERCENARY
        or DHAMMER_BIGMERCENARY or IRONMACE_BIGMERCENARY;

    public void SetFury(int iPoint)
    {
        if (!IsMercenary && vnum != BOSS_GENERAL) return;

        if (IsDead())
        {
            if (InBattle) EnrageComrades();
            ClearFury(0);
            return;
        }

        iFuryCnt += LaterJourney ? iPoint switch { FuryFromWound => 7, FuryFromLoss => 20, _ => iPoint } : iPoint;
        if (bFury || iFuryCnt < FuryThreshold) return;

        ApplyFury(true);
        Announce("Fx_special_angry");
    }

    /// <summary>Spends that many points, or all of them for 0.</summary>
    public void ClearFury(int iPoint)
    {
        if (!bFury) return;

        iFuryCnt -= vnum == BOSS_GENERAL && LaterJourney && iPoint == FurySpentByBlow ? 1 : iPoint;
        if (iPoint != 0 && iFuryCnt > 0) return;

        iFuryCnt = 0;
        ApplyFury(false);
    }

    private void EnrageComrades()
    {
        // A finisher is staged elsewhere, so the comrades stand round the place where it began.
        Vector3 centre = Player.bCriticalSkill ? Battle.GetCriticalMonsterPos() : Position;
        foreach (MonsterObj ally in LivingMonsters)
        {
            if (ally.IsMercenary && ally.Position.DistanceTo(centre) <= Scaled(30)) ally.SetFury(FuryFromLoss);
        }
    }

    private void ApplyFury(bool on)
    {
        bFury = on;
        SetAblaze(on);
        animator.SetFloat("AttackBlend", on ? 1 : 0);
    }
}
