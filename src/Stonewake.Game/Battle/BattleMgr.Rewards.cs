namespace Stonewake.Game;

// What kills pay: grudge, which is the currency, and soul energy.
public sealed partial class BattleMgr
{
    private const float GrudgeClimbTime = 3;

    public float fGrudge;

    /// <summary>The amount that the counter shows while it climbs.</summary>
    public float fOldGrudge;

    public bool isUpdateGrudge;
    public float tempTime;
    public float tempPreGrudge;
    public float tempGetGrudge;

    private Readout grudgeReadout;

    private float SoulEnergy
    {
        get => playerObj.Variable.fSoulEnergy;
        set => playerObj.Variable.fSoulEnergy = value;
    }

    // The grudge a level costs; the hub prices its levels from its own table.
    public int GetNeedGrudge(int iLevel) => 100 + 150 * iLevel;

    public void SetGrudgeUpdate(float getGrudge)
    {
        if (getGrudge <= 0 || playerObj.IsDead()) return;

        if (IsReplaying) getGrudge *= 2;
        if (playerObj.iWeaponIdx == WeaponId.MisersFalchion) getGrudge *= 1.2f;
        fGrudge += getGrudge;

        (tempTime, tempPreGrudge, tempGetGrudge, isUpdateGrudge) = (0, fOldGrudge, fGrudge - fOldGrudge, true);
        DataApply(0, eDataApplyType.eUpdate);
    }

    public void SetSpiritualPower(int iSoulEnergy)
    {
        if (iSoulEnergy <= 0 || playerObj.IsDead()) return;

        float amount = playerObj.iWeaponIdx switch
        {
            WeaponId.SoulDrinker => MathF.Ceiling(iSoulEnergy * 0.5f),
            WeaponId.PilgrimsSabre => MathF.Ceiling(iSoulEnergy * 0.8f),
            _ => iSoulEnergy,
        };

        if (playerObj.iWeaponIdx == WeaponId.SoulDrinker && playerObj.fHp < playerObj.fMaxHp)
        {
            playerObj.fHp = MathF.Min(playerObj.fHp + amount, playerObj.fMaxHp);
            playerObj.VfxEffectParent("Effect/Common/Soul_recovery", 1.5f);
        }

        if (SoulEnergy < Const.c_fMaxSoulEnergy) SoulEnergy = MathF.Min(SoulEnergy + amount, Const.c_fMaxSoulEnergy);
    }

    private void AdvanceGrudgeCounter()
    {
        tempTime += Time.Delta;
        fOldGrudge = tempPreGrudge + tempGetGrudge * MathF.Min(tempTime / GrudgeClimbTime, 1);

        // Rounding can leave the sum a hair short of the total, so the time ends the climb too.
        if (fOldGrudge >= fGrudge || tempTime >= GrudgeClimbTime) (fOldGrudge, isUpdateGrudge) = (fGrudge, false);
        ShowGrudge();
    }

    private void ShowGrudge() => grudgeReadout.Show(grudgeText, (int)MathF.Round(fOldGrudge));
}
