namespace Stonewake.Game;

// The panel that takes the whole screen to black and back. While it is shown, however faintly, it blocks the pointer.
public sealed partial class BattleMgr
{
    private const float FadeTime = 1;

    public FadeGroup fadeOut = null!;

    public void ShowFade(float opacity) => (fadeOut.Opacity, fadeOut.Owner.Active) = (opacity, true);

    public void HideFade() => fadeOut.Owner.Active = false;

    /// <summary>Takes one second. A speed above 1 reaches black sooner and rests there.</summary>
    public Sequence FadeToBlack(float speed = 1, bool inRealTime = false) =>
        Ramp(FadeTime, share => ShowFade(share * speed), inRealTime);

    public Sequence FadeFromBlack() => Run(CoFadeFromBlack());

    private Routine CoFadeFromBlack()
    {
        yield return Ramp(FadeTime, share => ShowFade(1 - share));
        HideFade();
    }
}
