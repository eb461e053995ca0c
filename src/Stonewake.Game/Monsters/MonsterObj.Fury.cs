namespace Stonewake.Game;

// Fury: wounds and fallen comrades build it up in a mercenary, and his own blows spend it.
public abstract partial class MonsterObj
{
    protected const int FurySpentByBlow = 2;
    private const int FuryThreshold = 10, FuryFromWound = 3, FuryFromLoss = 10;

    /// <summary>A mercenary's comrades are enraged at his fall.</summary>
    protected virtual bool IsMercenary => false;

    protected virtual bool FeelsFury => IsMercenary;

    public void SetFury(int iPoint)
    {
        if (!FeelsFury) return;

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

        iFuryCnt -= FurySpent(iPoint);
        if (iPoint != 0 && iFuryCnt > 0) return;

        iFuryCnt = 0;
        ApplyFury(false);
    }

    /// <summary>What spending that many points costs.</summary>
    protected virtual int FurySpent(int iPoint) => iPoint;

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
