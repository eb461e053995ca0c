/*
 * Lays out the settings page in two columns and wires it to one SettingMgr. AddTo puts that
 * component on the holder first, because the rows bind their callbacks to its methods as they are
 * built. AddChoices and AddTickBoxes then store the widgets they make in its fields, through which
 * it can reach them. The class keeps no state of its own and gives no row its starting value.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The settings, as the title and the options popup both show them.</summary>
public static class SettingsPage
{
    private const float RowPitch = 66, RowHeight = 46, ColumnHeight = 330;

    /// <summary>How many rows each column holds: a column of more than five closes its rows up to fit.</summary>
    private const int ChoiceRows = 5, TickBoxRows = 5;

    public static SettingMgr AddTo(SceneObject holder, Action back)
    {
        SettingMgr settings = holder.Add<SettingMgr>();
        SceneObject page = holder.Page(At.Centre(0, -14, 1000, 560), LabelTexts.Settings);
        page.BackButton(At.Bottom(0, 34, 236, 48), back);
        AddChoices(page.Group("Choices", At.UpperLeft(56, 118, 470, ColumnHeight)), settings);
        // Midway between the columns: the left one ends at 56 + 470 = 526 and the right one starts
        // at 1000 - 44 - 370 = 586.
        page.Image(null, At.UpperLeft(556, 122, 1, 304), Palette.Bronze.At(0.6f));
        AddTickBoxes(page.Group("Tick boxes", At.UpperRight(44, 118, 370, ColumnHeight)), settings);

        Question quality = holder.Question(settings.ConfirmOk, settings.ConfirmClose);
        (settings.confirmPopup, settings.confirmDesc) = (quality.Popup, quality.Message);
        return settings;
    }

    /// <summary>
    /// Five rows get the full pitch, 330 / 5 = 66. Six would stand 55 apart and seven about 47, but
    /// eight would get 41.25, less than a row's height of 46, and overlap. Callers write their
    /// indices out, so a sixth row needs its column's count raised too, or it would start at 330,
    /// below the column.
    /// </summary>
    private static Place Row(int index, int rows) => At.Row(index * Math.Min(RowPitch, ColumnHeight / rows), RowHeight);

    private static void AddChoices(SceneObject column, SettingMgr settings)
    {
        settings.bgmSelect = AddSwitch(Labelled(0, Setting.BgmSound), settings.BgmOnOff);
        settings.envSelect = AddSwitch(Labelled(1, Setting.EnvSound), settings.EnvOnOff);

        SceneObject blood = Labelled(2, Setting.ActionLevel);
        Place low = At.Right(128, 0, 142, RowHeight), full = At.Right(0, 0, 120, RowHeight);
        settings.lowCheck = blood.TickBox(LabelTexts.LowBlood, low, settings.ActionLowCheck);
        settings.highCheck = blood.TickBox(LabelTexts.FullBlood, full, settings.ActionHighCheck);
        // Each box sets the other to its opposite, so unticking one ticks the other and the player
        // cannot leave both clear.
        settings.lowCheck.Changed += isOn => settings.highCheck.IsOn = !isOn;
        settings.highCheck.Changed += isOn => settings.lowCheck.IsOn = !isOn;

        SceneObject language = Line(3, nameof(Icon.Globe), LabelTexts.Language)
            .Group("Steps", At.Right(0, 0, 270, RowHeight));
        language.Button(Icon.Left, At.Left(0, 0, 44, 44), () => settings.RefreshLaguage(-1));
        language.Button(Icon.Right, At.Right(0, 0, 44, 44), () => settings.RefreshLaguage(1));
        settings.languageText = language.Text("", TextStyle.Heading, At.Fill(50, 50, 0, 0));

        SceneObject shortcuts = column.Group("Languages", Row(4, ChoiceRows));
        settings.englishCheck = AddLanguage(shortcuts, 140, eLocalizationType.ENGLISH_1, settings.EnglishCheck);
        settings.koreanCheck = AddLanguage(shortcuts, 0, eLocalizationType.KOREAN_0, settings.KoreanCheck);

        SceneObject Labelled(int index, Setting setting) => Line(index, setting.Icon, setting.Label);

        SceneObject Line(int index, string icon, int textId)
        {
            SceneObject line = column.Group("Row", Row(index, ChoiceRows));
            // Enum.Parse throws on a name that Icon lacks, so a Setting with a wrong icon name
            // stops the whole page from being built.
            line.Symbol(Enum.Parse<Icon>(icon), At.Left(0, 0, 26, 26), Palette.Gold);
            line.Text(textId, TextStyle.Body, At.Left(40, 0, 156, RowHeight), Alignment.Left);
            return line;
        }
    }

    private static void AddTickBoxes(SceneObject column, SettingMgr settings)
    {
        settings.guideCheck = TickBox(0, Setting.Guide, settings.GuideCheck);
        settings.rightJoystickCheck = TickBox(1, Setting.RightJoystick, settings.RightJoystickCheck);
        settings.buttonHideCheck = TickBox(2, Setting.ButtonHide, settings.ButtonHideCheck);
        settings.lowQualityCheck = TickBox(3, Setting.LowQuality, settings.LowQualityCheck);
        settings.xboxOnePadCheck = TickBox(4, Setting.XBoxOne, settings.XBoxOnePadCheck);
        settings.padOption = settings.xboxOnePadCheck.Owner;

        Toggle TickBox(int index, Setting setting, Action<bool> changed) =>
            column.TickBox(setting.Label, Row(index, TickBoxRows), changed);
    }

    /// <summary>The result is the knob, which lights up the tick or the cross.</summary>
    private static SceneObject AddSwitch(SceneObject row, Action flipped)
    {
        SceneObject track = row.Button(At.Right(0, 0, 106, 38), flipped, ButtonKind.Cell).Face;
        SceneObject knob = track.Image(Art.ButtonGlow, At.Centre(66, 48)).Owner;
        track.Symbol(Icon.Check, At.Centre(-25, 0, 20, 20));
        track.Symbol(Icon.Close, At.Centre(25, 0, 17, 17));
        return knob;
    }

    /// <summary>A way straight back to a language, for one who has strayed into a script they cannot read.</summary>
    private static Toggle AddLanguage(SceneObject row, float x, eLocalizationType language, Action<bool> chosen)
    {
        Toggle toggle = row.Widget(new Toggle(), At.Right(x, 8, 130, 36), ButtonKind.Cell);
        // The names are looked up by the enum's number, so their order must follow the values of
        // eLocalizationType.
        toggle.Face.Text(MenuTexts.LanguageNames[(int)language], TextStyle.Note, At.Fill());
        toggle.Changed += chosen;
        // Added after the chosen handler, which therefore runs before the tick is cleared.
        // Clearing it makes the toggle act as a button that can be pressed again.
        toggle.Changed += _ => toggle.IsOn = false;
        return toggle;
    }
}
