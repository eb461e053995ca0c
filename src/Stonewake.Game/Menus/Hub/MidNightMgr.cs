/*
 * Runs the hub's main screen: it sets up a visit, shows balance, health, weapon and magic slots,
 * and stores what changes there. SetMidNightText has to come first, since iStageNo and iJourney
 * decide the caps and prices that the other steps read. RefreshGrudge is the common redraw after a
 * change of balance and reaches the stats, the soul energy and the blessing. The description panel
 * runs on fActTime, which the two description clicks set and OnFrame counts down.
 */
namespace Stonewake.Game;

/// <summary>The hub between two nights, made afresh for every visit.</summary>
public sealed partial class MidNightMgr : BattlePanel
{
    private const float DescriptionSeconds = 5;

    public UiText startText = null!, grudgeText = null!;
    public UiText useMagicText1 = null!, useMagicText2 = null!, useMagicText3 = null!;
    public UiImage useMagicimg1 = null!, useMagicimg2 = null!, useMagicimg3 = null!;
    public UIBarMgr charHp = null!;
    public UiText charHpText = null!;
    public UiRect rectCharHp = null!;
    public UiImage weaponIcon = null!;
    public UiText weaponName = null!;
    public SceneObject IconDescBg = null!;
    public UiText IconDesc = null!;

    /// <summary>The night to come.</summary>
    public int iStageNo;

    /// <summary>The factor on the prices of stats, soul energy and magic.</summary>
    public int iJourney;

    private float fActTime;

    /// <summary>
    /// OpenStats needs iStageNo for its caps. RefreshGrudge comes after the purchase count is taken
    /// back from Player, because a count other than 0 can change the colour of the soul energy
    /// text.
    /// </summary>
    public void SetMidNightText(int stageNo, bool bClear)
    {
        (iStageNo, iJourney) = (stageNo, Battle.PriceFactor);
        Player.InitPlayer(false);
        OpenStats();
        iSoulEnergyBuyCnt = Player.iSoulEnergyBuyCnt;

        MagicSlotRefresh();
        RefreshWeapon(PlayerPrefsMgr.LoadValueInt(PrefsKey.WeaponIdx));
        startText.Say(MenuTexts.HubTitle, iStageNo);
        RefreshGrudge();

        Battle.GuideView(TutorialPage.BetweenNights, false);
        if (iStageNo > 2) Battle.GuideView(TutorialPage.SoulEnergy, false);
    }

    public void NextStageStart() => Battle.Run(Battle.CoNextStageStart(this));

    public void OptionPopup() => Battle.optionPopup.ShowOptionPopup(false, false);

    /// <summary>
    /// An iType outside the descriptions leaves the old text in place, yet still shows the panel
    /// and restarts its five seconds.
    /// </summary>
    public void ClickStatDesc(int iType)
    {
        if (iType >= 0 && iType < MenuTexts.HubDescriptions.Length)
        {
            IconDesc.Say(MenuTexts.HubDescriptions[iType]);
        }

        (fActTime, IconDescBg.Active) = (DescriptionSeconds, true);
    }

    public void ClickWeaponDesc()
    {
        // The local fixes the weapon of this click, so the lambda still describes it if
        // Player.iWeaponIdx changes later.
        int weapon = Player.iWeaponIdx;
        IconDesc.Say(() => Battle.GetWeaponDesc(weapon).Replace("\n\n", "\n"));
        (fActTime, IconDescBg.Active) = (DescriptionSeconds, true);
    }

    /// <summary>Shows the balance without counting down to it, and what can still be afforded with it.</summary>
    public void RefreshGrudge()
    {
        Battle.fOldGrudge = Battle.fGrudge;
        Battle.grudgeText.Text = grudgeText.Text = MathF.Round(Battle.fGrudge).Digits();
        RefreshStat();
        RefreshBlessing();
    }

    public void SetCharHpSet() => Player.ShowHpOn(charHp, rectCharHp, charHpText);

    /// <summary>
    /// Also stores the index and flushes it, even when SetMidNightText merely passes back the one
    /// it loaded.
    /// </summary>
    public void RefreshWeapon(int iWeapon)
    {
        weaponName.Say(() => Battle.GetWeaponName(iWeapon));
        weaponIcon.Sprite = Battle.GetWeaponIconDic(iWeapon);
        SetCharHpSet();
        PlayerPrefsMgr.SaveValue(PrefsKey.WeaponIdx, iWeapon);
        PlayerPrefsMgr.Save();
    }

    public void MagicSlotRefresh()
    {
        Show(Battle.iMagicSlot1, useMagicimg1, useMagicText1);
        Show(Battle.iMagicSlot2, useMagicimg2, useMagicText2);
        Show(Battle.iMagicSlot3, useMagicimg3, useMagicText3);

        void Show(int magic, UiImage icon, UiText charges) =>
            (icon.Sprite, charges.Text) = (Battle.GetMagicIconDic(magic), GetMagicCount(magic).Digits());
    }

    /// <summary>Adds bought charges, which the shop has already taken the grudge for.</summary>
    public void RefreshMagicMenu(int iMagic1, int iMagic2, int iMagic3, int iMagic4, int iMagic5)
    {
        Battle.iMagicSkill1 += iMagic1;
        Battle.iMagicSkill2 += iMagic2;
        Battle.iMagicSkill3 += iMagic3;
        Battle.iMagicSkill4 += iMagic4;
        Battle.iMagicSkill5 += iMagic5;
        Battle.DataApply(0, eDataApplyType.eMagic);
        RefreshGrudge();
        MagicSlotRefresh();
    }

    public int GetMagicCount(int iNum) => Battle.ChargesOf(iNum);

    protected override void OnFirstFrame() => confirmPopup.Active = false;

    protected override void OnFrame()
    {
        // The time starts at 0, so without a click the panel is hidden from the first frame on.
        // Hiding happens on the frame after the time runs out, not on the one that uses it up.
        if (fActTime > 0) fActTime -= Time.Delta;
        else IconDescBg.Active = false;
    }
}
