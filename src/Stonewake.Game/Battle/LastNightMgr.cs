/*
 * Offers up to three choices for the last night and runs the ending that belongs to the confirmed
 * one. A menu button stores its choice through Ask and opens the popup; ConfirmOk reads that
 * stored number, so Ask must come first. Whether the ReStart key is saved decides which choices
 * are open and which ending the first one leads to.
 */
namespace Stonewake.Game;

/// <summary>Takes the hub's place before the last night. A first journey has only the first choice.</summary>
public sealed class LastNightMgr : BattlePanel
{
    public SceneObject confirmPopup = null!;
    public UiText confirmDesc = null!;
    public UiRect rectRight = null!;
    public SceneObject menu1 = null!;
    public SceneObject menu2 = null!;
    public SceneObject menu3 = null!;
    public ButtonSound menuBtn2 = null!;
    public ButtonSound menuBtn3 = null!;
    public int iStageNo;

    /// <summary>The choice that awaits confirmation, from 0.</summary>
    public int iMenuNum;

    private static bool IsLaterJourney => PlayerPrefsMgr.HasKey(PrefsKey.ReStart);

    public void SetMidNightText(int stageNo)
    {
        iStageNo = stageNo;
        Player.InitPlayer(false);
        // Buttons are only ever switched off here, never back on.
        if (!IsLaterJourney) menuBtn2.Interactable = menuBtn3.Interactable = false;
    }

    public void Menu1() => Ask(0);

    public void Menu2() => Ask(1);

    public void Menu3() => Ask(2);

    public void ConfirmOk()
    {
        // Choice 0 runs CoEnding3 on a later journey and CoEnding1 on a first.
        Battle.Run(iMenuNum switch
        {
            0 => IsLaterJourney ? Battle.CoEnding3(this) : Battle.CoEnding1(this),
            1 => Battle.CoEnding2(this),
            _ => Battle.CoEnding4(this),
        });
        ConfirmClose();
    }

    public void ConfirmClose() => confirmPopup.Active = false;

    public void OptionPopup() => Battle.optionPopup.ShowOptionPopup(false, false);

    protected override void OnFirstFrame() => ConfirmClose();

    private void Ask(int choice)
    {
        iMenuNum = choice;
        confirmDesc.Say(BattleTexts.LastQuestions[choice]);
        confirmPopup.Active = true;
    }
}
