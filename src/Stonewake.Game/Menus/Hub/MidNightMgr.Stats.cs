/*
 * Trades stat levels and draws the rows that show them. The level setters and the toggles all go
 * through Trade, which asks Player.UpdatePlayer to buy or sell under the night's cap and then
 * calls ShowAndSave, whether or not the trade was accepted. That redraws health, balance and rows
 * before the data is applied. The four button flags steer only the toggles; OpenStats sets them
 * from the levels held and needs iStageNo for the caps.
 */
namespace Stonewake.Game;

// The four stats, bought a level at a time and sold back at the same price.
public sealed partial class MidNightMgr
{
    private const int Attack = 0, Defence = 1, Vitality = 2, Resist = 3;

    public SceneObject attackLevelObj = null!, defenseLevelObj = null!;
    public SceneObject vitalityLevelObj = null!, resistLevelObj = null!;
    public UiText attackLevel = null!, defenseLevel = null!, vitalityLevel = null!, resistLevel = null!;
    public UiText needAttackGrudge = null!, needDefenseGrudge = null!;
    public UiText needVitalityGrudge = null!, needResistGrudge = null!;

    /// <summary>Whether a stat's button has bought a level, so that its next press sells one.</summary>
    public bool bAttackBtn, bDefenseBtn, bVitalityBtn, bResistBtn;

    /// <summary>
    /// Built anew on each read, so the rows carry the player's levels of that moment.
    /// </summary>
    private StatRow[] StatRows =>
    [
        new(Attack, Player.iAttackLevel, attackLevelObj, attackLevel, needAttackGrudge),
        new(Defence, Player.iDefenseLevel, defenseLevelObj, defenseLevel, needDefenseGrudge),
        new(Vitality, Player.iVitalityLevel, vitalityLevelObj, vitalityLevel, needVitalityGrudge),
        new(Resist, Player.iResistLevel, resistLevelObj, resistLevel, needResistGrudge),
    ];

    // A level up or down of one stat, one for each; the hub's screen trades through the toggles below.
    public void SetAttackLevel(bool bUp) => Trade(Attack, bUp);

    public void SetDefenseLevel(bool bUp) => Trade(Defence, bUp);

    public void SetVitalityLevel(bool bUp) => Trade(Vitality, bUp);

    public void SetResistLevel(bool bUp) => Trade(Resist, bUp);

    public void SetAttack() => Flip(Attack, ref bAttackBtn);

    public void SetDefense() => Flip(Defence, ref bDefenseBtn);

    public void SetVitality() => Flip(Vitality, ref bVitalityBtn);

    public void SetResist() => Flip(Resist, ref bResistBtn);

    /// <summary>Sells every level, and undoes this visit's purchases of soul energy.</summary>
    public void ResetStat()
    {
        bAttackBtn = bDefenseBtn = bVitalityBtn = bResistBtn = false;
        TradeSoulEnergy(-iSoulEnergyBuyCnt);
        Player.UpdatePlayer(0, 0, false);
        ShowAndSave();
    }

    public void RefreshStat()
    {
        RefreshSoulEnergy();
        foreach (StatRow row in StatRows) RefreshRow(row);
    }

    /// <summary>
    /// The night's own caps win where the dictionary has an entry for iStageNo; otherwise the
    /// general limits apply.
    /// </summary>
    private int MaximumOf(int stat) => Battle.stageAbilityElementDic.TryGetValue(iStageNo, out var caps)
        ? caps.dataList[stat]
        : Const.c_aMaxLevelUp[stat];

    /// <summary>
    /// The price is indexed by the level already held: going from 2 to 3 costs c_aStatLevelUp[2]
    /// times iJourney.
    /// </summary>
    private float PriceOfLevelAfter(int level) => Const.c_aStatLevelUp[level] * iJourney;

    private void OpenStats()
    {
        foreach (StatRow row in StatRows) row.Panel.Active = MaximumOf(row.Stat) >= 1;
        (bAttackBtn, bDefenseBtn) = (Player.iAttackLevel > 0, Player.iDefenseLevel > 0);
        (bVitalityBtn, bResistBtn) = (Player.iVitalityLevel > 0, Player.iResistLevel > 0);
    }

    /// <summary>
    /// Ends true only when a purchase is accepted. From false, an accepted Trade(stat, true) gives
    /// true &amp;&amp; !false, which is true; from true, the press sells and the flag ends false
    /// whether or not the sale is accepted.
    /// </summary>
    private void Flip(int stat, ref bool isBought) => isBought = Trade(stat, !isBought) && !isBought;

    private bool Trade(int stat, bool buys)
    {
        bool isAccepted = Player.UpdatePlayer(MaximumOf(stat), stat, buys);
        ShowAndSave();
        return isAccepted;
    }

    private void ShowAndSave()
    {
        SetCharHpSet();
        RefreshGrudge();
        Battle.DataApply(0, eDataApplyType.eMenu);
    }

    /// <summary>
    /// The order of the cases matters. At top no price is looked up and 0 is shown; at the night's
    /// cap the row shows the price of the last level, so level 3 of 3 reads PriceOfLevelAfter(2). A
    /// level above the cap but below top keeps its colour if the next one is affordable.
    /// </summary>
    private void RefreshRow(StatRow row)
    {
        int level = row.Level, maximum = MaximumOf(row.Stat), top = Const.c_aMaxLevelUp[row.Stat];
        row.LevelText.Say(MenuTexts.StatLevels[row.Stat], level, maximum);
        if (level > top) return;

        (Colour colour, float price) = level switch
        {
            _ when level == top => (MenuLook.Complete, 0f),
            _ when level > 0 && level == maximum => (MenuLook.Complete, PriceOfLevelAfter(level - 1)),
            _ when Battle.fGrudge < PriceOfLevelAfter(level) => (MenuLook.Refused, PriceOfLevelAfter(level)),
            0 => (MenuLook.Available, PriceOfLevelAfter(level)),
            _ => (level < maximum ? MenuLook.Chosen : row.LevelText.Colour, PriceOfLevelAfter(level)),
        };
        row.LevelText.Colour = colour;
        row.PriceText.Text = price.Digits();
    }

    private readonly record struct StatRow(int Stat, int Level, SceneObject Panel, UiText LevelText, UiText PriceText);
}
