/*
 * Moves the title screen between the main menu and its pages, and puts questions in one shared
 * popup. Each move is a routine that fades one group out before it prepares and fades in the next.
 * Ask records its question in iConfirmType, and ConfirmOk acts on whichever was recorded last.
 */
namespace Stonewake.Game;

public enum TitlePage { Slots, Settings, Controls, Encyclopedia }

// The main menu, its four pages and the confirmation popup.
public sealed partial class MainMenuMgr
{
    public FadeGroup mainMenuObj = null!;
    public FadeGroup playMenuObj = null!, settingMenuObj = null!, controlMenuObj = null!, monsterMenuObj = null!;
    public SettingMgr settingMgr = null!;
    public MonsterInfoMgr monsterInfoMgr = null!;

    public SceneObject controlTarget = null!;
    public SceneObject controlImg1 = null!, controlImg2 = null!, controlImg3 = null!, controlImg4 = null!;
    public UiText control1Text = null!, control2Text = null!, control3Text = null!, control4Text = null!;

    public SceneObject confirmPopup = null!, confirmNoBtn = null!;
    public UiText confirmDesc = null!;

    private Question iConfirmType;

    /// <summary>
    /// Numbering starts at 1, so the field's initial 0 matches no case in ConfirmOk.
    /// </summary>
    private enum Question { Erase = 1, Exit, ClosedSlot, NextJourney }

    public void MainMenuClick(TitlePage iType) => Run(CoMainMenuClick(iType));

    public void BackClick(TitlePage iType) => Run(CoBackClick(iType));

    public void ControlClick(int iSlot)
    {
        SceneObject[] pictures = [controlImg1, controlImg2, controlImg3, controlImg4];
        if (iSlot < 0 || iSlot >= pictures.Length) return;

        MenuLook.SelectRow(controlTarget, iSlot, control1Text, control2Text, control3Text, control4Text);
        MenuLook.ShowOnly(pictures[iSlot], pictures);
    }

    public void GameExit() => Ask(Question.Exit, MenuTexts.AskExit);

    public void ConfirmOk()
    {
        // The popup closes before the answer is acted on, because a closed slot leads to a second
        // question that opens it again; closing it afterwards would hide that question.
        confirmPopup.Active = false;
        switch (iConfirmType)
        {
            case Question.Erase: EraseAndStart(); break;
            case Question.Exit: Application.Quit(); break;
            case Question.ClosedSlot: AskForNextJourney(); break;
            case Question.NextJourney: Run(CoJourney()); break;
        }
    }

    public void ConfirmClose() => confirmPopup.Active = false;

    private void Ask(Question question, int message, params object?[] values)
    {
        iConfirmType = question;
        confirmDesc.Say(message, values);
        // A closed slot is only a notice, so it offers no No button.
        confirmNoBtn.Active = question != Question.ClosedSlot;
        confirmPopup.Active = true;
    }

    private void AskForNextJourney() =>
        Ask(Question.NextJourney, MenuTexts.AskNextJourney, Battle.iNowJourney + 1);

    private FadeGroup GroupOf(TitlePage page) => page switch
    {
        TitlePage.Slots => playMenuObj,
        TitlePage.Settings => settingMenuObj,
        TitlePage.Controls => controlMenuObj,
        _ => monsterMenuObj,
    };

    private Routine CoMainMenuClick(TitlePage iType)
    {
        yield return mainMenuObj.FadeOut(FadeSeconds);
        // The page is filled while neither group is showing. Controls has nothing to load here.
        switch (iType)
        {
            case TitlePage.Slots: SlotMenuRefresh(false); break;
            case TitlePage.Settings: settingMgr.InitSetting(); break;
            case TitlePage.Encyclopedia: monsterInfoMgr.InitSetting(); break;
        }

        yield return GroupOf(iType).FadeIn(FadeSeconds);
    }

    private Routine CoBackClick(TitlePage iType)
    {
        yield return GroupOf(iType).FadeOut(FadeSeconds);
        // The choice is dropped only once the slots page has faded out, and before the main menu
        // returns.
        if (iType == TitlePage.Slots) ForgetChosenSlot();
        yield return mainMenuObj.FadeIn(FadeSeconds);
    }
}
