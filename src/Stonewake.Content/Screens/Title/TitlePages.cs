/*
 * Builds the pages for the slots, settings, controls and encyclopedia, and stores their parts on
 * the menu. AddTo first makes four groups that are transparent and let the pointer through, then
 * fills each of them. The buttons only call the menu's methods with a slot number or a TitlePage,
 * so what is shown, and when, is left to the menu.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The four pages of the main menu.</summary>
public static class TitlePages
{
    /// <summary>
    /// Shared by the rows and the marker, so that the marker fits a row.
    /// </summary>
    private static readonly Vector2 SlotSize = new(760, 77);

    public static void AddTo(SceneObject canvas, MainMenuMgr menu)
    {
        menu.playMenuObj = Faded(canvas, "Slots");
        menu.settingMenuObj = Faded(canvas, "Settings");
        menu.controlMenuObj = Faded(canvas, "Controls");
        menu.monsterMenuObj = Faded(canvas, "Encyclopedia");

        AddSlots(menu.playMenuObj.Owner, menu);
        menu.settingMgr = SettingsPage.AddTo(menu.settingMenuObj.Owner, () => menu.BackClick(TitlePage.Settings));
        AddControls(menu.controlMenuObj.Owner, menu);
        SceneObject book = menu.monsterMenuObj.Owner;
        menu.monsterInfoMgr = EncyclopediaPage.AddTo(book, () => menu.BackClick(TitlePage.Encyclopedia));
    }

    /// <summary>A group that is there all along, but neither seen nor felt until the title fades it in.</summary>
    public static FadeGroup Faded(SceneObject canvas, string name) =>
        canvas.Group(name).Add(new FadeGroup { Opacity = 0, BlocksPointer = false });

    private static void AddSlots(SceneObject holder, MainMenuMgr menu)
    {
        SceneObject page = holder.Page(At.Centre(0, -14, 860, 490), LabelTexts.Play);
        SceneObject rows = page.Rows(At.Top(0, 150, SlotSize.X, 0));
        (_, menu.slot1Text, menu.info1Text) = AddSlot(rows, 0, "I", menu);
        (menu.slot2Btn, menu.slot2Text, menu.info2Text) = AddSlot(rows, 1, "II", menu);
        (menu.slot3Btn, menu.slot3Text, menu.info3Text) = AddSlot(rows, 2, "III", menu);
        menu.targetSelect = rows.Marker(SlotSize).Hidden();

        page.BackButton(At.LowerLeft(50, 42, 220, 50), () => menu.BackClick(TitlePage.Slots));
        // The menu gets the button's object, not the button, so that it can show or hide the whole
        // of it. Like Start, it is hidden at first.
        menu.slotMenuDelBtn = page.Button(Icon.Erase, LabelTexts.Erase, At.Bottom(0, 42, 220, 50), menu.GameSlotDel)
            .Owner.Hidden();
        menu.slotMenuStartBtn = page
            .Button(Icon.Attack, LabelTexts.Start, At.LowerRight(50, 42, 220, 50), menu.GameStart, ButtonKind.Primary)
            .Owner.Hidden();
    }

    /// <summary>
    /// Slots count from 0 here but from 1 in the menu's fields: slot 0 fills slot1Text and
    /// info1Text. The button is returned because the menu keeps those of the second and third rows;
    /// the caller drops the first.
    /// </summary>
    private static (Button, UiText Title, UiText Details) AddSlot(
        SceneObject rows, int slot, string numeral, MainMenuMgr menu)
    {
        Button button = rows.Button(MenuParts.RowAt(slot, SlotSize), () => menu.SlotClick(slot), ButtonKind.Cell);
        // The numeral is a child of the medallion, so it stays centred on it wherever the
        // medallion goes.
        button.Face.Picture(Art.Medallion, At.Left(14, 0, 60, 60)).Owner.Text(numeral, TextStyle.Heading, At.Fill());
        UiText title = button.Face.Text("", TextStyle.Button.Sized(24), At.Left(92, 0, 640, 36), Alignment.Left);
        UiText details = button.Face.Text("", TextStyle.Note, At.Left(92, -18, 640, 24), Alignment.Left);
        // Must follow the call to Text, which sets the colour of the style.
        title.Colour = MenuLook.Available.Dimmed();
        // Checked each frame because the details are filled in later. Without any, the title sits
        // in the middle of the row; with some, it rises by 12 to clear the line at -18. The 92
        // repeats the title's own distance from the left, since the position is set as a whole.
        title.Owner.EachFrame(() => title.Rect.AnchoredPosition = new Vector2(92, details.Text == "" ? 0 : 12));
        return (button, title, details);
    }

    private static void AddControls(SceneObject holder, MainMenuMgr menu)
    {
        SceneObject page = holder.LargePage(LabelTexts.Controls, () => menu.BackClick(TitlePage.Controls));
        (menu.controlTarget, UiText[] labels) = page.Tabs(
            menu.ControlClick,
            (Icon.Keyboard, LabelTexts.Keyboard), (Icon.Pointer, LabelTexts.Pointer),
            (Icon.Attack, LabelTexts.Offence), (Icon.Pad, LabelTexts.Pad));
        (menu.control1Text, menu.control2Text) = (labels[0], labels[1]);
        (menu.control3Text, menu.control4Text) = (labels[2], labels[3]);

        // The four pictures lie on the same page in the order of the tabs. Just the first starts
        // visible, so the page opens on the keyboard.
        menu.controlImg1 = KeyboardPicture.AddTo(page);
        menu.controlImg2 = PointerPicture.AddTo(page).Hidden();
        menu.controlImg3 = MoveLists.AddOffence(page, eWeaponKind.TwoHandSword).Hidden();
        menu.controlImg4 = PadPicture.AddTo(page).Hidden();
    }
}
