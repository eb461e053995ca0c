namespace Stonewake.Game;

/// <summary>The sound plug-in: sounds by id on a fixed set of voices, where the oldest gives way.</summary>
public sealed class AudioCenter(int voiceCount, SceneObject host)
{
    public const string Folder = "Sound/";
    public const string Extension = ".wav";

    private readonly SoundSource[] voices = [.. Enumerable.Range(0, voiceCount).Select(_ => host.Add<SoundSource>())];
    private readonly Dictionary<int, Sound> loaded = [];
    private int lastId;

    /// <summary>The id to play it by, or 0 if there is no such sound.</summary>
    public int LoadSound(string fileName)
    {
        if (Resources.Load<Sound>(Folder + Path.ChangeExtension(fileName, null)) is not { } sound) return 0;

        loaded.Add(++lastId, sound);
        return lastId;
    }

    public void PlaySound(int soundId)
    {
        if (!loaded.TryGetValue(soundId, out Sound? sound)) return;

        (Array.Find(voices, voice => !voice.IsPlaying) ?? voices.MaxBy(voice => voice.Progress))?.Play(sound);
    }

    public void StopSound(int soundId)
    {
        if (!loaded.TryGetValue(soundId, out Sound? sound)) return;

        foreach (SoundSource voice in voices.Where(voice => voice.Clip == sound)) voice.Clip = null;
    }

    /// <summary>Forgets the id, and lets what is playing ring out.</summary>
    public void UnloadSound(int soundId) => loaded.Remove(soundId);

    /// <summary>Silences the sound and forgets its id.</summary>
    public void ReleaseSound(int soundId)
    {
        StopSound(soundId);
        UnloadSound(soundId);
    }
}
