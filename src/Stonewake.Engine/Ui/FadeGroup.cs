namespace Stonewake.Engine;

/// <summary>Fades its object and all below it. They catch the pointer even when unseen, unless told not to.</summary>
public sealed class FadeGroup : UiComponent
{
    public float Opacity { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Off, the pointer passes through everything in the group.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Off, the controls in the group still block the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// Brings the group into view over seconds of game time. It takes the pointer from the first frame, however faint:
    /// most of a fade already reads as a page that is there, and a click on a button that shows must not go through.
    /// </summary>
    public Sequence FadeIn(float seconds)
    {
        BlocksPointer = true;
        return FadeTo(1, seconds);
    }

    /// <summary>
    /// Takes the group out of view over seconds of game time. The pointer passes through it at once, so that a quick
    /// second click goes to what comes next and not to what is leaving.
    /// </summary>
    public Sequence FadeOut(float seconds)
    {
        BlocksPointer = false;
        return FadeTo(0, seconds);
    }

    /// <summary>A later fade takes over from the one still running, from where that one has come.</summary>
    private Sequence FadeTo(float target, float seconds)
    {
        StopSequences();
        float from = Opacity;
        return Ramp(seconds, share => Opacity = Maths.Lerp(from, target, share));
    }
}
