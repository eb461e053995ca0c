/*
 * Builds the options canvas and hands its parts to OptionPopup, which holds the logic behind the
 * clicks. Build makes the popup first, since the pages bind their buttons to its methods and store
 * their objects in its fields. The main page, settings, encyclopedia and controls come next, then
 * the question and the developer menu, which have to lie over them. Back buttons of the pages pass
 * their page's id to BackClick, so the popup decides what to show next.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The pause and options popup with its pages.</summary>
public static class OptionsScreen
{
    private static readonly Vector2 EntrySize = new(340, 50);

    public static SceneObject Build(BattleMgr battle)
    {
        SceneObject root = Parts.Canvas("Options", MenuScreens.OptionsOrder).Hidden();
        // One popup is shared by the battle and its guide, so battle.guideMgr must be set before
        // this runs.
        OptionPopup popup = battle.optionPopup = battle.guideMgr.optionPopup = root.Add<OptionPopup>();
        popup.guideMgr = battle.guideMgr.Owner;

        // A night may show through, but the hub's panels would be mistaken for the popup's.
        UiImage veil = root.Veil("Veil").Get<UiImage>()!;
        // The callback reads gameSettingMenu when a frame runs, so it may be written before
        // AddMainPage fills that field.
        root.EachFrame(() => veil.Opacity = popup.gameSettingMenu.Active ? 0.6f : 0.88f);
        popup.controlMenuBg = root.Veil("Backdrop", 0.8f).Hidden();

        AddMainPage(root, popup);
        SceneObject settings = root.Group("Settings").Hidden(), book = root.Group("Encyclopedia").Hidden();
        popup.settingMgr = SettingsPage.AddTo(settings, () => popup.BackClick(OptionPopup.SettingsPage));
        popup.monsterInfoMgr = EncyclopediaPage.AddTo(book, () => popup.BackClick(OptionPopup.EncyclopediaPage));
        AddControls(root, popup);
        // The question is built without a message, and the popup keeps the text to write one for
        // the occasion.
        Question leave = root.Question(popup.YesClick, popup.NoClick);
        (popup.confirmObj, popup.confirmDesc) = (leave.Popup, leave.Message.WithKeys());
        DeveloperMenu.AddTo(root, popup);
        return root;
    }

    private static void AddMainPage(SceneObject root, OptionPopup popup)
    {
        popup.menuObj = root.Group("Menu");
        SceneObject page = popup.menuObj.Page(At.Centre(0, -14, 440, 590), LabelTexts.Paused);
        // Seven entries of 50 with gaps of 12 take 422 of the 452 available here. The width, 360,
        // has room for one column of 340.
        SceneObject entries = page.Grid(At.Fill(40, 40, 108, 30), EntrySize, 12);
        // The main page has no back button of its own, so Continue is marked as one.
        entries.Button(Icon.Right, LabelTexts.Continue, At.Fill(), popup.ContinueClick, ButtonKind.Primary).AsBack();
        Entry(Icon.Settings, LabelTexts.Settings, popup.SettingMenuClick);
        Entry(Icon.Pad, LabelTexts.Controls, popup.ControlClick);
        Entry(Icon.Book, LabelTexts.Guide, popup.GuideClick);
        // These two entries are kept on the popup so that it can switch them off, and the grid
        // then closes up.
        popup.monsterInfoMenu = Entry(Icon.Skull, LabelTexts.Encyclopedia, popup.MonsterInfoClick);
        popup.goMainMenu = Entry(Icon.Obelisk, LabelTexts.ToTitle, popup.StartMenuClick);
        Entry(Icon.Exit, LabelTexts.Quit, popup.ExitClick);

        // It takes the room of the two entries that a night lacks.
        popup.gameSettingMenu = page.Group("In a night", At.Bottom(0, 44, 340, 100));
        popup.gameSettingMenu.Symbol(Icon.Obelisk, At.Top(0, 0, 52, 52), Palette.Soul.At(0.8f));
        popup.gameSettingMenu.Text(LabelTexts.PauseLine, TextStyle.Note.Sized(17), At.Bottom(0, 4, 340, 30));

        popup.versionText = page.Text("", TextStyle.Note.Sized(13), At.Bottom(0, 14, 200, 20));
        popup.devBtn = popup.menuObj.Button("Developer", At.LowerLeft(24, 20, 180, 44), popup.SetDevMenu).Owner;

        SceneObject Entry(Icon icon, int textId, Action clicked) =>
            entries.Button(icon, textId, At.Fill(), clicked).Owner;
    }

    /// <summary>
    /// The order of the tabs carries meaning: ControlClick gets the tab's index, counted from 0,
    /// and the labels are stored in the same order. The menu's entry uses the overload without an
    /// argument.
    /// </summary>
    private static void AddControls(SceneObject root, OptionPopup popup)
    {
        popup.controlMgr = root.Group("Controls").Hidden();
        void Back() => popup.BackClick(OptionPopup.ControlsPage);
        SceneObject page = popup.controlMgr.LargePage(LabelTexts.Controls, Back);
        (popup.controlTarget, UiText[] labels) = page.Tabs(
            popup.ControlClick,
            (Icon.Keyboard, LabelTexts.Keyboard), (Icon.Attack, LabelTexts.Offence),
            (Icon.Guard, LabelTexts.Defence), (Icon.Pad, LabelTexts.Pad));
        (popup.control1Text, popup.control2Text) = (labels[0], labels[1]);
        (popup.control3Text, popup.control4Text) = (labels[2], labels[3]);

        popup.controlImg1 = KeyboardPicture.AddTo(page);
        // Offence and defence have a picture for each of three weapon kinds, and the fields
        // without a suffix hold the two-handed sword's.
        popup.controlImg2 = MoveLists.AddOffence(page, eWeaponKind.TwoHandSword);
        popup.controlImg2_OneHand_Sword = MoveLists.AddOffence(page, eWeaponKind.OneHandSword);
        popup.controlImg2_Big_Sword = MoveLists.AddOffence(page, eWeaponKind.BigSword);
        popup.controlImg3 = MoveLists.AddDefence(page, eWeaponKind.TwoHandSword);
        popup.controlImg3_OneHand_Sword = MoveLists.AddDefence(page, eWeaponKind.OneHandSword);
        popup.controlImg3_Big_Sword = MoveLists.AddDefence(page, eWeaponKind.BigSword);
        popup.controlImg4 = PadPicture.AddTo(page);
    }
}
