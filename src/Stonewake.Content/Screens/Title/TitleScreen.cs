/*
 * Builds the whole object tree of the title and connects it to MainMenuMgr. The menu is made
 * first, because the later steps store their objects on it and pass its methods as click handlers.
 * Children added later lie over earlier ones, so the dark sheet and then the logo come last and
 * cover the rest at the start. After that, small callbacks run each frame to keep images, opacity
 * and shortcuts in step with the menu's state.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The logo, the title over the arena, and the main menu.</summary>
public static class TitleScreen
{
    /// <summary>
    /// In canvas units from the middle, negative to the left. The streak, name, divider and entries
    /// of the main menu share it and so stay in one column.
    /// </summary>
    private const float ColumnX = -300;

    public static SceneObject Build()
    {
        var root = new SceneObject("Title");
        SceneObject holder = root.AddChild("Main menu");
        MainMenuMgr menu = holder.Add<MainMenuMgr>();
        menu.titleObj = holder.AddChild(TitleSet.Build());
        menu.titleAudio = AddMusic(holder, "Title music", "music/title");

        SceneObject canvas = holder.AddChild(Parts.Canvas("Title canvas", MenuScreens.TitleOrder)).Catching();
        UiImage vignette = canvas.Image(Art.Vignette, At.Fill(), Palette.Night.At(0.85f));
        // The vignette is there for the arena, so it goes when the arena is hidden.
        canvas.EachFrame(() => vignette.Enabled = menu.titleObj.Active);
        AddPrompt(canvas, menu);
        AddMainMenu(canvas, menu);
        TitlePages.AddTo(canvas, menu);
        SavingNotices.AddRecovery(canvas, menu);
        Intro.AddTo(holder, canvas, menu);
        menu.versionText = canvas.Text("", TextStyle.Note, At.LowerRight(20, 12, 200, 24), Alignment.Right);

        Question question = canvas.Question(menu.ConfirmOk, menu.ConfirmClose, yesId: LabelTexts.Ok);
        (menu.confirmPopup, menu.confirmDesc) = (question.Popup, question.Message);
        menu.confirmNoBtn = question.No.Owner;
        // Yes gets the back shortcut for popups that have a single answer. The callback below
        // turns it on only while the No button is inactive, so with two answers Esc does not
        // confirm.
        Shortcut onlyAnswer = question.Yes.AsBack().Owner.Get<Shortcut>()!;
        question.Popup.EachFrame(() => onlyAnswer.Enabled = !menu.confirmNoBtn.Active);
        // Keeps the shortcut off until the popup's first frame has looked at the No button.
        onlyAnswer.Enabled = false;

        AddOpening(holder, canvas, menu);
        AddLogo(canvas, menu);
        return root;
    }

    /// <summary>The title fades its music itself, so this has nothing that would turn it up again.</summary>
    internal static SoundSource AddMusic(SceneObject holder, string name, string piece) =>
        holder.AddChild(name).Add(new SoundSource { Clip = Sounds.Find(piece), Loop = true, PlaysOnEnable = true });

    private static void AddOpening(SceneObject holder, SceneObject canvas, MainMenuMgr menu)
    {
        // The timeline below finds this object by the name "Dark", so the two must match.
        canvas.Group("Dark").Add(new UiImage { Colour = Colour.Black });
        // The dark goes from 1 to 0 by 1.8. ShowTitleImg is called at 0.9, while the dark is still
        // lifting, and ShowTouchToStart at 2.2, once it has gone. The calls are made by name, and
        // nameof keeps them right when a method is renamed.
        Timeline opening = new Timeline("Title", 2.6f)
            .Drive<UiImage>("Dark", new Curve((0, 1), (1.8f, 0)), (dark, opacity) => dark.Opacity = opacity)
            .Call(0.9f, nameof(menu.ShowTitleImg))
            .Call(2.2f, nameof(menu.ShowTouchToStart));
        menu.titleToIntroAnim = holder.Add(new TimelinePlayer(opening) { PlaysOnEnable = true });
    }

    private static void AddLogo(SceneObject canvas, MainMenuMgr menu)
    {
        // At full opacity the veil hides all that was added to the canvas before it.
        menu.logoObj = canvas.Veil("Logo", 1);
        menu.logoObj.Picture(TitleArt.Emblem, At.Centre(0, 30, 300, 300));
        menu.logoObj.Text(LabelTexts.Motto, TextStyle.Heading with { Tracking = 0.12f }, At.Centre(0, -165, 900, 40));
        // Added last, so the black lies over the emblem and motto until its opacity is lowered.
        menu.fadePanel = menu.logoObj.Image(null, At.Fill(), Colour.Black).Owner.Fading();
    }

    private static void AddPrompt(SceneObject canvas, MainMenuMgr menu)
    {
        menu.titleMenuObj = canvas.Group("Prompt");
        (menu.sprKo, menu.sprAll) = (TitleArt.Korean, TitleArt.Latin);
        Place aloft = At.Centre(-270, 150, TitleArt.Width, TitleArt.Height);
        // Starts with no sprite and fully transparent. The twin below copies its sprite and
        // follows its opacity.
        menu.title = menu.titleMenuObj.Picture(null, aloft, Colour.White.At(0));
        menu.titleImg = menu.title.Owner.Hidden().Add(new UIFadeFX
        {
            m_FXType = eUIFadeFXType.OnEnable,
            m_FXActType = eUIFadeFXActType.FadeIn,
            m_FXTweenType = eUIFadeFXTweenType.Linear,
        });

        // A fade stops at two thirds, so the name is drawn once more on top, all the way up.
        FadeGroup twin = menu.title.Owner.Group("Full strength").Fading();
        UiImage name = twin.Owner.Picture(null, At.Fill());
        twin.Owner.Divider(At.Bottom(0, 16, 560, 16));
        TextStyle motto = (TextStyle.Heading with { Tracking = 0.1f }).Outlined;
        twin.Owner.Text(LabelTexts.Motto, motto, At.Bottom(0, -30, 640, 36));
        twin.Owner.EachFrame(() =>
        {
            name.Sprite = menu.title.Sprite;
            // At two thirds this gives 0.667 * 1.53 - 0.02, or about 1. The small subtraction
            // keeps the twin out of sight until the title passes about 0.013.
            twin.Opacity = menu.title.Opacity * 1.53f - 0.02f;
        });

        menu.touchToStart = menu.titleMenuObj.Group("Touch to start").Catching().Hidden();
        // The button sits on the group that fills the canvas, so a click anywhere counts.
        Button anywhere = menu.touchToStart.Add<ButtonSound>();
        anywhere.Clicked += menu.TouchToStart;
        // Any control but the function keys goes on from the title. The range test relies on F1 to
        // F12 being consecutive values.
        Control[] keys = [.. Enum.GetValues<Control>().Where(key => key is < Control.F1 or > Control.F12)];
        Place foot = At.Bottom(-270, 64, 640, 36);
        UiText words = menu.touchToStart.Text(LabelTexts.Prompt, TextStyle.Button.Outlined, foot);
        menu.touchToStart.EachFrame(() =>
        {
            // Swings between 0.7 and 1, so the words pulse but stay readable.
            words.Opacity = 0.85f + 0.15f * Maths.Sin((float)Time.Real * 140);
            // A key goes through Click, so it reaches the same handler as the pointer does.
            if (Array.Exists(keys, Input.Pressed)) anywhere.Click();
        });
    }

    private static void AddMainMenu(SceneObject canvas, MainMenuMgr menu)
    {
        menu.mainMenuObj = TitlePages.Faded(canvas, "Entries");
        SceneObject page = menu.mainMenuObj.Owner;
        page.Image(Art.Streak, At.Centre(ColumnX, 0, 900, 2000), Palette.Night.At(0.6f));
        UiImage name = page.Picture(null, At.Centre(ColumnX, 200, 560, 171));
        // Asked each frame, so a change of language swaps the name without a rebuild.
        name.Owner.EachFrame(() => name.Sprite = Typography.Language == "ko" ? menu.sprKo : menu.sprAll);
        page.Divider(At.Centre(ColumnX, 120, 440, 14));

        // Five entries of 56 and four gaps of 8 take 312 of the 340 units. A sixth would need 376.
        SceneObject entries = page.Grid(At.Centre(ColumnX, -90, 420, 340), new Vector2(420, 56), 8);
        Entry(LabelTexts.Play, () => menu.MainMenuClick(TitlePage.Slots)).Caption.Colour = Palette.PaleGold;
        Entry(LabelTexts.Settings, () => menu.MainMenuClick(TitlePage.Settings));
        Entry(LabelTexts.Controls, () => menu.MainMenuClick(TitlePage.Controls));
        Entry(LabelTexts.Encyclopedia, () => menu.MainMenuClick(TitlePage.Encyclopedia));
        // AsPause leaves out the pad's east button, so the button that leaves pages does not quit
        // the game from here.
        menu.exitBtn = Entry(LabelTexts.Quit, menu.GameExit).AsPause().Owner;

        Button Entry(int textId, Action clicked) => entries.Button(textId, At.Fill(), clicked, ButtonKind.Bare);
    }
}
