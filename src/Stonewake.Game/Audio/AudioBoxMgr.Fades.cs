namespace Stonewake.Game;

// Fades, all in real time. While one runs it owns its source's volume, and the music switch only mutes.
public sealed partial class AudioBoxMgr
{
    private const float DuckedVolume = 0.2f;

    /// <summary>The real time of the latest step of any fade.</summary>
    public float lastRealTime;

    private readonly List<SoundSource> fading = [];

    public void PlayBgm(int idx, bool bLoop)
    {
        if (idx < m_PathBgmClip.Length) Run(CrossFadeInternal(m_BGM, m_PathBgmClip[idx], 1, bLoop, false));
    }

    public void StopBgmSound(bool dontFadeIn) => Run(CrossFadeStopBgmSound(dontFadeIn));

    public Routine CrossFadeInternal(SoundSource source, Sound? clip, float time, bool bLoop, bool dontFadeIn)
    {
        source.Loop = bLoop;
        return FadeIn(source, clip, dontFadeIn ? 0 : time);
    }

    public Routine CrossFadeStopBgmSound(bool dontFadeIn) => FadeOut(m_BGM, dontFadeIn ? 0 : 1);

    public Routine FadeIn(SoundSource source, Sound? clip, float time)
    {
        source.Volume = 0;
        source.Play(clip);
        yield return Run(CoSlideVolume(source, 1, time));
    }

    public Routine FadeOut(SoundSource source, float time)
    {
        if (!source.IsPlaying) yield break;

        yield return Run(CoSlideVolume(source, 0, time));
        source.Clip = null;
    }

    private Routine CoDuckMusicUnder(SoundSource jingle)
    {
        if (m_BGM.IsPlaying || m_BGM.Volume > 0) m_BGM.Volume = DuckedVolume;
        fading.Add(m_BGM);
        while (jingle.IsPlaying) yield return Wait.Frame;

        yield return Run(CoSlideVolume(m_BGM, 1, time: 1));
        fading.Remove(m_BGM);
        jingle.Stop();
    }

    /// <summary>Moves at the rate that crosses the whole range in the given time.</summary>
    private Routine CoSlideVolume(SoundSource source, float goal, float time)
    {
        fading.Add(source);
        for (float volume = source.Volume; time > 0 && volume != goal; source.Volume = volume)
        {
            lastRealTime = TimeManager.realtimeSinceStartup;
            yield return Wait.Frame;
            volume = Maths.MoveTowards(volume, goal, Time.RealDelta / time);
        }

        source.Volume = goal;
        fading.Remove(source);
    }
}
