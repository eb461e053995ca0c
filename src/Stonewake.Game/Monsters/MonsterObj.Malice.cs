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

    /// <summary>
    /// Malice wards her rather than weakens her: while she has it blows do nothing and no finisher takes her, and it
    /// passes between her copies instead of wearing off.
    /// </summary>
    public virtual bool IsWardedByMalice => false;

    public void ClearHallucination(int iPoint)
    {
        if (IsWardedByMalice || !bMalice) return;

        iMaliceCnt -= LaterJourney ? iPoint switch { 3 => 1, 20 => 5, _ => iPoint } : iPoint;
        if (iMaliceCnt > 0) return;

        iMaliceCnt = 0;
        ApplyMalice(false);
    }

    /// <summary>
    /// Whether a lady who was struck, or would have died, takes the malice. Everyone listed who is not dying of it
    /// counts, fallen or not; the ladies' rounds hold only ladies.
    /// </summary>
    public bool SetBossMalice(bool bDead)
    {
        if (!IsWardedByMalice || !InBattle || (!bDead && !Roll(25))) return false;

        List<MonsterObj> free = Battle.monsterList.FindAll(other => other.Exists() && !other.bDieMalice);
        if (!bDead) free.ForEach(other => other.ClearBossMalice());
        else if (free.Count == 2) free.ForEach(other => { if (other != this) other.ClearBossMalice(); });

        // With nobody free, she is dying of it already, and this time she dies.
        if (free.Count == 1 || (bDead && free.Count == 0)) return false;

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
