namespace Stonewake.Game;

/// <summary>
/// The title, which lies over the battle scene until a slot is started. Its parent, the title root, is then destroyed.
/// It opens with the logo, the name and the prompt, or as much of them as the reason for the load calls for.
/// </summary>
public sealed partial class MainMenuMgr : BattlePanel
{
    private const float FadeSeconds = 1;
    private const float LogoFadeSeconds = 0.5f, LogoSeconds = 2;

    /// <summary>The black panel over the logo.</summary>
    public FadeGroup fadePanel = null!;

    public SceneObject logoObj = null!, titleObj = null!, titleMenuObj = null!, touchToStart = null!;
    public TimelinePlayer titleToIntroAnim = null!, introAnim = null!;
    public UIFadeFX titleImg = null!;
    public UiImage title = null!;
    public Sprite sprKo = null!, sprAll = null!;
    public SoundSource introAudio = null!, titleAudio = null!;

    /// <summary>Activated by the intro when it is over.</summary>
    public SceneObject endObj = null!;

    public SceneObject exitBtn = null!;
    public UiText versionText = null!;

    private bool bUpdate;

    private SceneObject TitleRoot => Owner.Parent!;

    public void ShowTitleImg()
    {
        title.Sprite = Translation.s_Instance?.m_LocalizationType == eLocalizationType.KOREAN_0 ? sprKo : sprAll;
        title.Owner.Active = true;
    }

    public void ShowTouchToStart() => touchToStart.Active = true;

    public void TouchToStart()
    {
        touchToStart.Active = false;

        // The fade starts when its object is shown.
        titleImg.m_FXActType = eUIFadeFXActType.FadeOut;
        titleImg.Owner.Active = false;
        titleImg.Owner.Active = true;
        Run(CoShowMenu());
    }

    protected override void OnCreate()
    {
        confirmPopup.Active = false;
        if (Application.IsIPhone) exitBtn.Active = false;
        if (TopSingleTone.s_Instance is not { } app) return;

        if (app.iLoadStage > 0 || (!app.bDeadStart && (app.bOptionStart || app.bReStart))) Time.Scale = 1;

        if (app.bDeadStart || app.iLoadStage > 0)
        {
            // Hidden as well, or the logo would flash up for the one frame that it has left.
            TitleRoot.Active = false;
            TitleRoot.Destroy();
        }
        else if (app.bReStart && !app.bOptionStart)
        {
            titleToIntroAnim.Sample(titleToIntroAnim.Timelines[0].Length);
            titleToIntroAnim.Enabled = false;
            titleAudio.Volume = 0;
            PlayIntro();
        }
    }

    protected override void OnFirstFrame()
    {
        if (TopSingleTone.isDevelopMode) versionText.Text = $"v{TopSingleTone.buildVer}";

        switch (TopSingleTone.s_Instance)
        {
            case { bOptionStart: true } app:
                app.bOptionStart = logoObj.Active = false;
                break;
            case { bReStart: true } app:
                app.bReStart = logoObj.Active = false;
                break;
            default:
                (mainMenuObj.Opacity, mainMenuObj.BlocksPointer) = (0, false);
                Run(CoFadeLogo());
                break;
        }
    }

    protected override void OnFrame()
    {
        titleAudio.Mute = introAudio.Mute = !SoundSwitches.Music;
        if (bUpdate || !endObj.Active) return;

        bUpdate = true;
        Run(CoStart());
    }

    private void PlayIntro()
    {
        titleObj.Active = false;
        introAnim.Enabled = true;
    }

    private Routine CoFadeLogo()
    {
        titleToIntroAnim.Enabled = false;
        titleAudio.Stop();
        yield return Ramp(LogoFadeSeconds, share => fadePanel.Opacity = 1 - share);
        yield return Wait.Seconds(LogoSeconds);
        yield return Ramp(LogoFadeSeconds, share => fadePanel.Opacity = share);

        logoObj.Active = false;
        titleToIntroAnim.Enabled = true;
        titleAudio.Play();
    }

    private Routine CoShowMenu()
    {
        yield return Wait.Seconds(FadeSeconds);
        titleMenuObj.Active = false;
        yield return mainMenuObj.FadeIn(FadeSeconds);
    }
}
