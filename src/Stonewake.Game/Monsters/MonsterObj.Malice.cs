namespace Stonewake.Game;

// Malice: the maids build it up, and the lady's copies pass it between them.
public abstract partial class MonsterObj
{
    private const int MaliceThreshold = 10;

    public void SetHallucination(int iPoint, bool bAdd)
    {
        if (bMalice && !bAdd) return;

        iMaliceCnt += iPoint;
        if (iMaliceCnt < MaliceThreshold) return;

        ApplyMalice(true);
        Announce("Fx_special_hallucination");
    }

    public void ClearHallucination(int iPoint)
    {
        if (vnum == CHARTYPE.BOSS_LADY || !bMalice) return;

        iMaliceCnt -= LaterJourney ? iPoint switch { 3 => 1, 20 => 5, _ => iPoint } : iPoint;
        if (iMaliceCnt > 0) return;

        iMaliceCnt = 0;
        ApplyMalice(false);
    }

    /// <summary>Whether a lady who was struck, or would have died, takes the malice. The last never does.</summary>
    public bool SetBossMalice(bool bDead)
    {
        if (vnum != CHARTYPE.BOSS_LADY || !InBattle || (!bDead && !Roll(25))) return false;

        // A lady who has just fallen is no longer standing, but her fall may still take the malice from the rest.
        List<MonsterObj> standing = Battle.monsterList.FindAll(lady =>
            lady.Exists() && lady.vnum == CHARTYPE.BOSS_LADY && !lady.bDieMalice
            && (!lady.IsDead() || (bDead && lady == this)));
        if (!bDead || standing.Count == 2) standing.ForEach(lady => lady.ClearBossMalice());
        if (standing.Count <= 1) return false;

        bDieMalice = bDead;
        ApplyMalice(true);
        Announce("Fx_special_hallucination_Lady");
        return true;
    }

    public void ClearBossMalice()
    {
        if (bMalice) ApplyMalice(false);
    }

    private void ApplyMalice(bool on)
    {
        bMalice = on;
        SetAblaze(on);
        Variable.fImpact = Base.fImpact * (on ? 3 : 1);
    }
}
