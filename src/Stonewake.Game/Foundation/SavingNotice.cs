namespace Stonewake.Game;

/// <summary>
/// Says, for as long as saving fails, that progress is not being kept, why and where. It leaves the pointer and the
/// fight alone, and goes as soon as a save succeeds.
/// </summary>
public sealed class SavingNotice : Component
{
    public UiText detail = null!;

    private FlushFailure? shown;
    private eLocalizationType language;

    public bool IsShowing => shown is not null;

    protected override void OnFrame()
    {
        FlushFailure? failure = Preferences.FailedFlush;
        eLocalizationType now = Translation.s_Instance?.m_LocalizationType ?? eLocalizationType.NONE;
        if (failure == shown && now == language) return;

        (shown, language) = (failure, now);
        if (failure is not null) detail.Text = SavingTexts.Failure(failure);
    }
}
