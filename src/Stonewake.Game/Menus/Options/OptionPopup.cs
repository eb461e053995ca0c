/*
 * Switches the options popup between its root menu, its pages and a confirmation. ShowOptionPopup
 * has to run first, because it records in bPlay whether a night is in progress, and that decides
 * the background, the leaving question and whether Continue unpauses. Open swaps the root menu for
 * one page, and BackClick or NoClick brings the root menu back. Leaving goes through AskToLeave,
 * which stores the destination that YesClick later acts on.
 */
namespace Stonewake.Game;

/// <summary>The pause menu of a night, and the options menu between nights.</summary>
public sealed partial class OptionPopup : BattlePanel
{
    /// <summary>
    /// These are the numbers that BackClick expects from the back button of each page.
    /// </summary>
    public const int SettingsPage = 0, ControlsPage = 1, GuidePage = 2, EncyclopediaPage = 3;

    /// <summary>
    /// This is the last tab as well, so it doubles as the upper limit in the range check of
    /// ControlClick.
    /// </summary>
    private const int PadTab = 3;

    public SceneObject menuObj = null!, controlMgr = null!, guideMgr = null!, confirmObj = null!;
    public UiText confirmDesc = null!;
    public SettingMgr settingMgr = null!;
    public MonsterInfoMgr monsterInfoMgr = null!;

    public SceneObject controlTarget = null!, controlImg1 = null!, controlImg4 = null!;
    public SceneObject controlImg2 = null!, controlImg2_OneHand_Sword = null!, controlImg2_Big_Sword = null!;
    public SceneObject controlImg3 = null!, controlImg3_OneHand_Sword = null!, controlImg3_Big_Sword = null!;
    public UiText control1Text = null!, control2Text = null!, control3Text = null!, control4Text = null!;
    public UiText versionText = null!;

    /// <summary>Hides the hub behind the controls page and the encyclopedia.</summary>
    public SceneObject controlMenuBg = null!;

    /// <summary>Shown only between nights.</summary>
    public SceneObject goMainMenu = null!, monsterInfoMenu = null!;

    /// <summary>Shown only in a night.</summary>
    public SceneObject gameSettingMenu = null!;

    private bool bPlay;

    /// <summary>The confirmation is about going back to the title, not about leaving the game.</summary>
    private bool bStartMenu;

    /// <summary>
    /// The tab chosen last, kept while the popup is closed so that the controls page reopens on it.
    /// </summary>
    private int iControlIdx;

    public void ShowOptionPopup(bool bGamePlay, bool bGamePad)
    {
        devMenu.Active = confirmObj.Active = false;
        gameSettingMenu.Active = bPlay = bGamePlay;
        monsterInfoMenu.Active = goMainMenu.Active = !bGamePlay;
        menuObj.Active = true;
        ShowCurrentWeapon();
        if (bGamePad)
        {
            // The first call opens the page on the remembered tab; the second moves it to the pad
            // tab, which is then the remembered one.
            ControlClick();
            ControlClick(PadTab);
        }

        Owner.Active = true;
    }

    public void ContinueClick()
    {
        if (bPlay) Battle.Unpause();
        Owner.Active = false;
    }

    public void SettingMenuClick()
    {
        // The toggles are loaded from the current options before the page shows.
        settingMgr.InitSetting();
        Open(settingMgr.Owner);
    }

    public void ControlClick()
    {
        controlMenuBg.Active = !bPlay;
        ControlClick(iControlIdx);
        Open(controlMgr);
    }

    public void ControlClick(int iSlot)
    {
        iControlIdx = iSlot;
        if (iSlot is < 0 or > PadTab) return;

        MenuLook.SelectRow(controlTarget, iSlot, control1Text, control2Text, control3Text, control4Text);
        // The list has to name the pictures of all tabs and weapons, since the one on show may
        // belong to another tab or to a weapon held earlier.
        MenuLook.ShowOnly(
            PictureOf(iSlot, Player.WeaponKind),
            controlImg1, controlImg2, controlImg2_OneHand_Sword, controlImg2_Big_Sword,
            controlImg3, controlImg3_OneHand_Sword, controlImg3_Big_Sword, controlImg4);
    }

    public void GuideClick() => Open(guideMgr);

    public void MonsterInfoClick()
    {
        monsterInfoMgr.InitSetting();
        controlMenuBg.Active = !bPlay;
        Open(monsterInfoMgr.Owner);
    }

    public void StartMenuClick() => AskToLeave(toTitle: true);

    public void ExitClick() => AskToLeave(toTitle: false);

    public void YesClick()
    {
        // The answer depends on the last AskToLeave. On an iPhone, a Yes to closing the game does
        // nothing, as the application is not told to quit there.
        if (bStartMenu) Battle.ReStart(false, 0, 0);
        else if (!Application.IsIPhone) Application.Quit();
    }

    public void NoClick() => (menuObj.Active, confirmObj.Active) = (true, false);

    public void BackClick(int iType)
    {
        // Each case undoes what opening its page switched on, so the two pages that can raise
        // controlMenuBg lower it too. An unknown number closes no page but still shows the root
        // menu.
        switch (iType)
        {
            case SettingsPage: settingMgr.Owner.Active = false; break;
            case ControlsPage: controlMenuBg.Active = controlMgr.Active = false; break;
            case GuidePage: guideMgr.Active = false; break;
            case EncyclopediaPage: controlMenuBg.Active = monsterInfoMgr.Owner.Active = false; break;
        }

        menuObj.Active = true;
    }

    protected override void OnFirstFrame()
    {
        devBtn.Active = TopSingleTone.isDevelopMode;
        versionText.Text = $"v{TopSingleTone.buildVer}";
    }

    private void Open(SceneObject page) => (menuObj.Active, page.Active) = (false, true);

    private void AskToLeave(bool toTitle)
    {
        bStartMenu = toTitle;
        // Between nights nothing is at stake, so bPlay is tested first; only in a night does
        // unsaved strength choose the losing text.
        int outcome = !bPlay ? MenuTexts.AskLeave
            : Battle.IsStrengthUnsaved ? MenuTexts.AskLeaveLosing
            : MenuTexts.AskLeaveNight;
        // Say where Yes leads first: both ways out of a night read alike otherwise.
        int question = toTitle ? MenuTexts.AskToTitle : MenuTexts.AskClose;
        // The translation and the key's label are looked up whenever the lambda runs, while
        // question and outcome stay as chosen here.
        confirmDesc.Say(() => $"{Translation.GetStr(question)}\n{Translation.Format(outcome, KeyToRestart)}");
        Open(confirmObj);
    }

    /// <summary>Restarting the night by its key keeps what leaving it would lose.</summary>
    private static string KeyToRestart => $"[{Controls.Label(PlayerAction.Restore)}]";

    /// <summary>
    /// Tabs 0 and 3 look the same for every weapon, while tabs 1 and 2 have a picture for each
    /// sword kind: tab 2 with a one-handed sword gives controlImg3_OneHand_Sword. Other pairs give
    /// null.
    /// </summary>
    private SceneObject? PictureOf(int tab, eWeaponKind weapon) => (tab, weapon) switch
    {
        (0, _) => controlImg1,
        (1, eWeaponKind.TwoHandSword) => controlImg2,
        (1, eWeaponKind.OneHandSword) => controlImg2_OneHand_Sword,
        (1, eWeaponKind.BigSword) => controlImg2_Big_Sword,
        (2, eWeaponKind.TwoHandSword) => controlImg3,
        (2, eWeaponKind.OneHandSword) => controlImg3_OneHand_Sword,
        (2, eWeaponKind.BigSword) => controlImg3_Big_Sword,
        (PadTab, _) => controlImg4,
        _ => null,
    };
}
