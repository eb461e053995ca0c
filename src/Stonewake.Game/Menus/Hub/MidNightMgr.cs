namespace Stonewake.Game;

/// <summary>The hub between two nights, made afresh for every visit. This part opens it and shows the keeper.</summary>
public sealed partial class MidNightMgr : Component
{
    private const float DescriptionSeconds = 5;
    private const int HubGuide = 4, HubGuideFromThirdNight = 14;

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

    private static BattleMgr Battle => BattleMgr.s_Instance!;

    private static PlayerObj Player => Battle.playerObj;

    public void SetMidNightText(int stageNo, bool bClear)
    {
        (iStageNo, iJourney) = (stageNo, Math.Min(Battle.iNowJourney, 2));
        Player.InitPlayer(false);
        OpenStats();
        iSoulEnergyBuyCnt = Player.iSoulEnergyBuyCnt;

        MagicSlotRefresh();
        RefreshWeapon(PlayerPrefsMgr.LoadValueInt(PrefsKey.WeaponIdx));
        RefreshTexts();

        Battle.GuideView(HubGuide, false);
        if (iStageNo > 2) Battle.GuideView(HubGuideFromThirdNight, false);
    }

    public void NextStageStart() => Battle.Run(Battle.CoNextStageStart(this));

    public void OptionPopup() => Battle.optionPopup.ShowOptionPopup(false, false);

    public void ClickStatDesc(int iType)
    {
        if (iType >= 0 && iType < MenuTexts.HubDescriptions.Length)
        {
            IconDesc.Text = Translation.GetStr(MenuTexts.HubDescriptions[iType]);
        }

        (fActTime, IconDescBg.Active) = (DescriptionSeconds, true);
    }

    public void ClickWeaponDesc()
    {
        IconDesc.Text = Battle.GetWeaponDesc(Player.iWeaponIdx).Replace("\n\n", "\n");
        (fActTime, IconDescBg.Active) = (DescriptionSeconds, true);
    }

    /// <summary>Shows the balance without counting down to it, and what can still be afforded with it.</summary>
    public void RefreshGrudge()
    {
        Battle.fOldGrudge = Battle.fGrudge;
        Battle.grudgeText.Text = grudgeText.Text = MenuLook.Number(MathF.Round(Battle.fGrudge));
        RefreshStat();
        RefreshBlessing();
    }

    public void SetCharHpSet()
    {
        charHp.Value = charHp.NewValue = Maths.Clamp01(Player.fHp / Player.fMaxHp);
        charHp.GuageBar?.Fill = charHp.Value;
        charHpText.Text = $"{MenuLook.Number(MathF.Ceiling(Player.fHp))}/{MenuLook.Number(Player.fMaxHp)}";
        rectCharHp.SizeDelta = new Vector2(Player.fMaxHp / 200 * 160, 10);
    }

    public void RefreshWeapon(int iWeapon)
    {
        weaponName.Text = Battle.GetWeaponName(iWeapon);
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
            (icon.Sprite, charges.Text) = (Battle.GetMagicIconDic(magic), MenuLook.Number(GetMagicCount(magic)));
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

    public int GetMagicCount(int iNum) => iNum switch
    {
        1 => Battle.iMagicSkill1,
        2 => Battle.iMagicSkill2,
        3 => Battle.iMagicSkill3,
        4 => Battle.iMagicSkill4,
        5 => Battle.iMagicSkill5,
        _ => 0,
    };

    // The language can be changed from the options popup while the hub lies behind it.
    protected override void OnEnable() => LocalizedText.OnChangeLanguage += RefreshTexts;

    protected override void OnDisable() => LocalizedText.OnChangeLanguage -= RefreshTexts;

    protected override void OnFirstFrame() => confirmPopup.Active = false;

    protected override void OnFrame()
    {
        if (fActTime > 0) fActTime -= Time.Delta;
        else IconDescBg.Active = false;
    }

    private void RefreshTexts()
    {
        startText.Text = Translation.Format(MenuTexts.HubTitle, iStageNo);
        weaponName.Text = Battle.GetWeaponName(PlayerPrefsMgr.LoadValueInt(PrefsKey.WeaponIdx));
        RefreshGrudge();
    }
}
