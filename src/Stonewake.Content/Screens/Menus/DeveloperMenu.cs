/*
 * Builds the developer page of the options popup: a column of commands on the left and a column of
 * cheats on the right. The controls call straight into OptionPopup, and the input fields and the
 * dropdown are stored on it, so that its methods can read what was entered. OptionsScreen adds
 * this last and puts the button that calls SetDevMenu on the main menu.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The jumps and cheats of develop mode. Players never see it, so it is not translated.</summary>
public static class DeveloperMenu
{
    /// <summary>
    /// Six commands end at 5 * 62 + 44 = 354, just within their column's 360; a seventh row would
    /// start at 372, beyond it.
    /// </summary>
    private const float RowPitch = 62, RowHeight = 44;

    public static void AddTo(SceneObject root, OptionPopup popup)
    {
        popup.devMenu = root.Veil("Developer menu").Hidden();
        SceneObject page = popup.devMenu.Page(At.Centre(0, -14, 1000, 560));
        page.Text("Developer", TextStyle.Title, At.Row(32, 44));
        page.BackButton(At.Bottom(0, 30, 236, 48), () => popup.devMenu.Active = false);
        AddCommands(page.Group("Commands", At.UpperLeft(48, 96, 560, 360)), popup);

        SceneObject switches = page.Group("Switches", At.UpperRight(48, 96, 300, 360));
        (string Label, Action<bool> Changed)[] cheats =
        [
            ("Player is invincible", popup.InvincibilityCheck), ("One hit kills", popup.OneShotCheck),
            ("Enemies are invincible", popup.EnemyInvincibilityCheck), ("Show enemy state", popup.EnemyInfoCheck),
            ("Filming mode", popup.FilmingModeCheck),
        ];
        // A cheat's place in the array is also its row, and its method receives the box's new
        // state.
        foreach (var (index, (label, changed)) in cheats.Index())
        {
            switches.TickBox(Row(index), changed)
                .Face.Text(label, TextStyle.Body, At.Fill(44, 0, 0, 0), Alignment.Left);
        }
    }

    private static Place Row(int index) => At.Row(index * RowPitch, RowHeight);

    private static void AddCommands(SceneObject column, OptionPopup popup)
    {
        SceneObject night = Command(0, "Night, round", "Go", popup.LoadStage);
        popup.stageField = night.Field(At.Left(170, 0, 90, RowHeight));
        popup.roundField = night.Field(At.Left(270, 0, 90, RowHeight));
        popup.vnumField = Field(Command(1, "Roster number", "Spawn", popup.CharGenerate));
        popup.journeyField = Field(Command(2, "Journey", "Go", popup.JourneyMove));
        popup.grudgeField = Field(Command(3, "Grudge", "Set", popup.GrudgeAdd));
        Command(4, "Blessing", "Reset", popup.InitBless);
        // Each index must have a model in PlayerWeapons.Models, or First throws. The choice itself
        // is not passed on to WeaponClickChange.
        popup.weaponDropdown = Labelled(5, "Weapon").Dropdown(
            OptionPopup.weaponIndex.Select(
                index => $"{index}  {PlayerWeapons.Models.First(each => each.Index == index).Name}"),
            At.Right(0, 0, 390, RowHeight),
            _ => popup.WeaponClickChange());

        static InputField Field(SceneObject row) => row.Field(At.Left(170, 0, 190, RowHeight));

        SceneObject Labelled(int index, string label) =>
            column.Group(label, Row(index))
                .Text(label, TextStyle.Body, At.Left(0, 0, 160, RowHeight), Alignment.Left).Owner.Parent!;

        // Returns the row rather than the button, so that the caller can add fields between the
        // label and the button. In a row of 560 the button starts at 380, and the fields end at
        // 360.
        SceneObject Command(int index, string label, string verb, Action act) =>
            Labelled(index, label).Button(verb, At.Right(0, 0, 180, RowHeight), act).Owner.Parent!;
    }
}
