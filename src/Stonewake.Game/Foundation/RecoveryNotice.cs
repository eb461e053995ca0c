namespace Stonewake.Game;

/// <summary>
/// Tells on the title which files of saved games were set aside or kept, under which names, and what was loaded in
/// their place. Each finding is told once in a run of the game: on every page of the first title that can show it,
/// for as long as that title lasts.
/// </summary>
public sealed class RecoveryNotice : Component
{
    private static SaveRecovery? told;

    public MainMenuMgr menu = null!;
    public UiText heading = null!, message = null!;

    private SaveRecovery? telling;
    private eLocalizationType language = eLocalizationType.NONE;

    /// <summary>The prompt, the main menu or one of its pages, with neither the logo nor the intro over them.</summary>
    public bool IsShowing => telling is not null && IsTitleShowing;

    private bool IsTitleShowing =>
        menu.titleObj.Active && !menu.logoObj.Active
        && (menu.titleMenuObj.Active || menu.mainMenuObj.Opacity > 0 || menu.playMenuObj.Opacity > 0
            || menu.settingMenuObj.Opacity > 0 || menu.controlMenuObj.Opacity > 0 || menu.monsterMenuObj.Opacity > 0);

    protected override void OnFrame()
    {
        // A value that fails its check is found when a slot is read, which may be on the title's own pages.
        if (Preferences.Recovered is { } recovery && recovery != told && IsTitleShowing)
        {
            telling = told = recovery;
            language = eLocalizationType.NONE;
        }

        eLocalizationType now = Translation.s_Instance?.m_LocalizationType ?? eLocalizationType.NONE;
        if (telling is null || now == language) return;

        language = now;
        heading.Text = Translation.GetStr(SavingTexts.Heading(telling));
        message.Text = SavingTexts.Message(telling);
    }
}
