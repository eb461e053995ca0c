namespace Stonewake.Game;

/// <summary>Lets the music of a transition scene be faded out.</summary>
public sealed class WheelMgr : Component
{
    public SoundSource wheelAudio = null!;

    public void FadeAudio() => Run(CoFadeAudio());

    public Routine CoFadeAudio()
    {
        // The switch would turn the volume up again every frame.
        wheelAudio.Owner.Get<BgmMgr>()?.Enabled = false;

        for (float volume = 1; volume > 0; volume -= Time.Delta)
        {
            yield return Wait.Frame;
            if (SoundSwitches.Music) wheelAudio.Volume = volume;
        }

        wheelAudio.Volume = 0;
    }
}
