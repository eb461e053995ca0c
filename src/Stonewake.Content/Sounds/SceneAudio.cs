using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The sources and clips that belong to the scene and not to any character.</summary>
public static class SceneAudio
{
    /// <summary>Enough for six attack numbers on each of five kinds of body.</summary>
    private const int ImpactSources = 26;

    private static readonly Dictionary<int, string> UISounds = new()
    {
        [UISound.NightStart] = "ui/night-start",
        [UISound.Drain] = "ui/drain",
        [UISound.Death] = "ui/death",
        [UISound.BossAppears] = "ui/boss-appears",
        [UISound.BossBeaten] = "ui/boss-beaten",
        [UISound.BossMusic] = "music/boss",
    };

    private static readonly string[] BossAmbience = ["ambience/boss-1", "ambience/boss-2", "ambience/boss-3"];

    public static AudioBoxMgr AddBox(SceneObject cameraRig)
    {
        SceneObject box = cameraRig.AddChild("AudioBox");
        var uiSounds = new Sound?[UISounds.Keys.Max() + 1];
        foreach ((int index, string name) in UISounds) uiSounds[index] = Sounds.Find(name);

        return box.Add(new AudioBoxMgr
        {
            m_BGM = box.Add<SoundSource>(),
            m_UISound = box.Add<SoundSource>(),
            m_BattleSound = box.Add<SoundSource>(),
            m_ButtonSound = box.Add<SoundSource>(),
            m_HitSound = [.. Enumerable.Range(0, ImpactSources).Select(_ => box.Add<SoundSource>())],
            m_PathUISoundClip = uiSounds,
            m_PathBattleSoundClip = [.. BossAmbience.Select(Sounds.Find)],
            m_UIButtonSound = [Sounds.Find("ui/click"), null, null],
        });
    }

    /// <summary>The positional source that emitters borrow from the scene's manager.</summary>
    public static SoundSource AddSharedSource(SceneObject manager) =>
        manager.AddChild(SoundObj.SourceName).Add(new SoundSource { IsPositional = true });
}
