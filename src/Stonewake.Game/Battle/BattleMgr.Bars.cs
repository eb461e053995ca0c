/*
 * Copies the current values of the player and the bosses into their gauges and number texts.
 * RefreshBars handles the player and goes on to RefreshBossBars only when bosses are listed.
 * Bosses either have a gauge each or share the first one as a pool.
 */
namespace Stonewake.Game;

// The gauges of the player and the bosses.
public sealed partial class BattleMgr
{
    public UIBarMgr charHp = null!, charEnergy = null!;
    public UiRect rectCharHp = null!, rectCharEnergy = null!;
    public UiText charHpText = null!, charEnergyText = null!, spiritualPowerText = null!;
    public SceneObject bossHpObj1 = null!, bossHpObj2 = null!;
    public UIBarMgr bossHp1 = null!, bossHp2 = null!;

    /// <summary>The gauge that stands over a character's head, with a <see cref="HudMgr"/> on its root.</summary>
    public Template hudText = null!;

    public SceneObject hudHpCanvas = null!;

    private Readout hpReadout, staminaReadout, soulReadout;

    public void TintStaminaGauge(bool full) => charEnergy.GuageImg.Colour = full ? Colour.Red : Colour.White;

    private void RefreshBars()
    {
        charHp.UpdateValue(playerObj.fHp, playerObj.fMaxHp);
        // Rounded up, so that 0.4 health reads 1 and only an empty bar reads 0.
        hpReadout.Show(charHpText, (int)MathF.Ceiling(playerObj.fHp), playerObj.fMaxHp);
        charEnergy.UpdateValue(playerObj.fEnergy, playerObj.fMaxEnergy);
        staminaReadout.Show(charEnergyText, (int)MathF.Ceiling(playerObj.fEnergy), playerObj.fMaxEnergy);
        // Rounded down, so the number never promises more than is held: 12.9 reads 12.
        soulReadout.Show(spiritualPowerText, (int)MathF.Floor(SoulEnergy));
        // RefreshBossBars looks at the first boss and needs a list that isn't empty.
        if (bossList.Count > 0) RefreshBossBars();
    }

    private void RefreshBossBars()
    {
        // With several bosses, the type of the first one decides for the whole group.
        bool haveBarsOfTheirOwn = bossList.Count == 1 || bossList[0] is BossSungKnightObj;
        float hp = 0, maxHp = 0;
        foreach (MonsterObj boss in bossList)
        {
            (hp, maxHp) = (hp + boss.fHp, maxHp + boss.fMaxHp);
            if (haveBarsOfTheirOwn) (boss.iSungKnightNum == 0 ? bossHp1 : bossHp2).UpdateValue(boss.fHp, boss.fMaxHp);
        }

        // Bosses at 300 of 1000 and 500 of 1000 show as 800 of 2000. One taken off the list drops
        // out of both sums.
        if (!haveBarsOfTheirOwn) bossHp1.UpdateValue(hp, maxHp);
    }
}
