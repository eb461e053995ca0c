using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The sources and clips that belong to the scene and not to any character.</summary>
public static class SceneAudio
{
    /// <summary>Five attack numbers on each of three kinds of body, and a sixth on the last.</summary>
    private const int ImpactSources = 16;

    private static readonly Dictionary<int, Reference> UISounds = new()
    {
        [UISound.NightStart] = "music/night-start",
        [UISound.Drain] = "ui/drain",
        [UISound.Death] = "music/death",
        [UISound.BossAppears] = "music/boss-appears",
        [UISound.BossBeaten] = "music/boss-beaten",
    };

    private static readonly Reference[] BossAmbience = ["ambience/boss-1", "ambience/boss-2", "ambience/boss-3"];

    /// <summary>Pieces whose screens are only built at the moment when they should be heard.</summary>
    private static readonly Reference[] AtHand =
    [
        "music/wheel", "music/wheel-return", "music/night-end", "music/hub", "music/story", "music/warning",
        "music/boss-intro",
    ];

    public static AudioBoxMgr AddBox(SceneObject cameraRig)
    {
        SceneObject box = cameraRig.AddChild("AudioBox");
        foreach (Reference piece in AtHand) Sounds.Find(piece);

        // Each boss fills the last place with its own piece: see BossMusic.
        var jingles = new Sound?[UISound.BossMusic + 1];
        Sounds.Table(UISounds).CopyTo(jingles, 0);

        return box.Add(new AudioBoxMgr
        {
            m_BGM = box.Add<SoundSource>(),
            m_UISound = box.Add<SoundSource>(),
            m_BattleSound = box.Add<SoundSource>(),
            m_ButtonSound = box.Add<SoundSource>(),
            m_HitSound = [.. Enumerable.Range(0, ImpactSources).Select(_ => box.Add<SoundSource>())],
            m_PathUISoundClip = jingles,
            m_PathBattleSoundClip = [.. BossAmbience.Select(Sounds.Find)],
            m_UIButtonSound = [Sounds.Find("ui/click"), Sounds.Find("ui/choose"), Sounds.Find("ui/confirm")],
        });
    }

    /// <summary>The positional source that emitters borrow from the scene's manager.</summary>
    public static SoundSource AddSharedSource(SceneObject manager) =>
        manager.AddChild(SoundObj.SourceName).Add(new SoundSource { IsPositional = true });
}
