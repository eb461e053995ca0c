namespace Stonewake.Game;

/// <summary>Keeps the music or ambience source beside it on its sound switch.</summary>
public sealed class BgmMgr : Component
{
    /// <summary>Music if set. Otherwise ambience, which also falls silent over a boss's death.</summary>
    public bool bBgm = true;

    public SoundSource audio_ch = null!;

    protected override void OnCreate() => audio_ch = Owner.Get<SoundSource>()!;

    protected override void OnFirstFrame() => OnFrame();

    protected override void OnFrame()
    {
        if (TopSingleTone.s_Instance is null) return;

        bool heard = bBgm ? SoundSwitches.Music : SoundSwitches.Effects && BattleMgr.s_Instance?.isBossClear() != true;
        audio_ch.Volume = heard ? 1 : 0;
    }
}
