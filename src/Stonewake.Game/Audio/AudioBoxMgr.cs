/*
 * Plays the scene's shared sounds on four single sources and an array of impact sources. Music,
 * jingles and boss ambience are muted and unmuted each frame by OnFrame, while clicks and impacts
 * check the effects switch as they start. A boss fight runs as a chain of routines: wait out the
 * jingle on m_UISound, loop the fight's music there, then drop ambience on m_BattleSound until
 * IsBossFightOn turns false.
 */
namespace Stonewake.Game;

/// <summary>The scene's own sounds: music, jingles, a boss fight's music and ambience, clicks and impacts.</summary>
public sealed partial class AudioBoxMgr : Component
{
    private const float AmbienceInterval = 10;
    private const int AmbienceCount = 3;

    public SoundSource m_BGM = null!;
    public SoundSource m_UISound = null!;
    public SoundSource m_BattleSound = null!;
    public SoundSource m_ButtonSound = null!;

    /// <summary>One source for each kind of impact, so that different ones overlap and a repeat restarts.</summary>
    public SoundSource[] m_HitSound = [];

    public Sound?[] m_PathBgmClip = [];
    public Sound?[] m_PathUISoundClip = [];
    public Sound?[] m_PathBattleSoundClip = [];
    public Sound?[] m_UIButtonSound = new Sound?[3];

    /// <summary>
    /// Read afresh after each wait, so the routines below end by themselves once the player dies or
    /// both boss bars are inactive.
    /// </summary>
    private static bool IsBossFightOn => BattleMgr.s_Instance is { } battle
        && !battle.playerObj.IsDead() && (battle.bossHpObj1.Active || battle.bossHpObj2.Active);

    public void PlayUISound(int idx, bool bgmDown) => Run(CoPlayUISound(m_UISound, idx, bgmDown));

    public void PlayBossBattleSound(int idx) => Run(CoPlayBossBattleSound(m_UISound, idx));

    public void StopUISound()
    {
        // Clearing clips ends no routine: a running CoPlayBattleSound sounds again at its next
        // turn if the boss fight is still on.
        if (m_UISound.IsPlaying) m_UISound.Clip = null;
        if (m_BattleSound.IsPlaying) m_BattleSound.Clip = null;
    }

    public Sound? GetUISoundAudioClip(int audioClipIdx) => m_UIButtonSound.EntryOrNull(audioClipIdx - 1);

    /// <summary>A kind of button without a clip of its own makes the ordinary click.</summary>
    public void PlayButtonSound(eButtonSoundType btnType)
    {
        // Button types count from 1, so type 1 takes entry 0. Type 0 asks for entry -1, which
        // EntryOrNull turns into null, and so falls back to entry 0.
        if (SoundSwitches.Effects) m_ButtonSound.Play(GetUISoundAudioClip((int)btnType) ?? m_UIButtonSound.EntryOrNull(0));
    }

    public void Sound_Hit(int idx, Sound? clip)
    {
        if (SoundSwitches.Effects && clip is not null) m_HitSound.EntryOrNull(idx)?.Play(clip);
    }

    public Routine CoPlayUISound(SoundSource source, int idx, bool bgmDown)
    {
        // CoLoopAfterJingle leaves this same source looping, so a jingle has to switch that off
        // first.
        source.Loop = false;
        source.Play(m_PathUISoundClip.EntryOrNull(idx));
        if (bgmDown) yield return Run(CoDuckMusicUnder(source));
    }

    public Routine CoPlayBossBattleSound(SoundSource source, int idx)
    {
        yield return Run(CoLoopAfterJingle(source, idx));
        // Checked again because the inner routine also returns when the fight ended during the
        // jingle.
        if (IsBossFightOn) Run(CoPlayBattleSound(m_BattleSound));
    }

    public Routine CoPlayBattleSound(SoundSource source)
    {
        while (true)
        {
            yield return Wait.Seconds(AmbienceInterval);
            // Tested after the wait: a fight that ends 3 seconds into the interval is noticed at
            // 10, and nothing more plays.
            if (!IsBossFightOn) yield break;

            source.Loop = false;
            source.Play(m_PathBattleSoundClip.EntryOrNull(Chance.Decoration.Integer(0, AmbienceCount - 1)));
        }
    }

    protected override void OnFrame()
    {
        m_UISound.Pitch = m_BattleSound.Pitch = BattleMgr.s_Instance is { optionPopup.Owner.Active: true } ? 0 : 1;
        ApplyMusicSwitch(m_BGM);
        ApplyMusicSwitch(m_UISound);
        ApplyMusicSwitch(m_BattleSound);
    }

    private Routine CoLoopAfterJingle(SoundSource source, int idx)
    {
        while (source.IsPlaying) yield return Wait.Frame;
        if (!IsBossFightOn) yield break;

        source.Loop = true;
        source.Play(m_PathUISoundClip.EntryOrNull(idx));
    }

    private void ApplyMusicSwitch(SoundSource source)
    {
        source.Mute = !SoundSwitches.Music;
        // A source in fading keeps the volume its fade gives it, but the mute above still applies
        // to it.
        if (!fading.Contains(source)) source.Volume = SoundSwitches.Music ? 1 : 0;
    }
}
