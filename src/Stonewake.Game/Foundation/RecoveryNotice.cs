namespace Stonewake.Game;

/// <summary>
/// Tells on the title which damaged files of saved games were set aside, under which names, and what was loaded in
/// their place. It is told once in a run of the game, whenever the title's first page shows while that title lasts.
/// </summary>
public sealed class RecoveryNotice : Component
{
    private static bool hasTold;

    public MainMenuMgr menu = null!;
    public UiText heading = null!, message = null!;

    private bool isTelling;
    private eLocalizationType language = eLocalizationType.NONE;

    /// <summary>The prompt or the main menu, with neither the logo, a page nor the intro over them.</summary>
    public bool IsShowing => isTelling && IsFirstPageShowing;

    private bool IsFirstPageShowing =>
        menu.titleObj.Active && !menu.logoObj.Active && (menu.titleMenuObj.Active || menu.mainMenuObj.Opacity > 0);

    protected override void OnFrame()
    {
        if (!isTelling)
        {
            if (hasTold || Preferences.Recovered is null || !IsFirstPageShowing) return;

            isTelling = hasTold = true;
        }

        eLocalizationType now = Translation.s_Instance?.m_LocalizationType ?? eLocalizationType.NONE;
        if (now == language || Preferences.Recovered is not { } recovery) return;

        language = now;
        heading.Text = Translation.GetStr(SavingTexts.Heading(recovery));
        message.Text = SavingTexts.Message(recovery);
    }
}
