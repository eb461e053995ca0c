using System.Collections.Concurrent;
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>Sounds by name, such as "ui/click", "voices/zombie/hurt" or "music/hub".</summary>
public static class Sounds
{
    private static readonly ConcurrentDictionary<Reference, Sound> Known = new();

    /// <summary>Lets the sound plug-in load them by path.</summary>
    public static void Install()
    {
        foreach (string name in SoundLibrary.Names) Resources.Register(AudioCenter.Folder + name, () => Find(name));
    }

    /// <summary>Asking for a sound also has it made in the background, so ask early.</summary>
    public static Sound Find(Reference name) => Known.GetOrAdd(name, SoundLibrary.Make).Prepare();

    public static Sound? FindIfNamed(Reference? name) => name is { } given ? Find(given) : null;

    /// <summary>Numbered sounds as the rules hold them, with gaps where there is no such number.</summary>
    public static Sound?[] Table(Dictionary<int, Reference> names)
    {
        var table = new Sound?[names.Keys.DefaultIfEmpty(-1).Max() + 1];
        foreach ((int number, Reference name) in names) table[number] = Find(name);
        return table;
    }

    /// <summary>Music that starts whenever its object is shown, and follows the music switch.</summary>
    public static SoundSource AddMusic(SceneObject holder, Reference? name, bool loops = true) =>
        AddBackground(holder.AddChild("Music"), FindIfNamed(name), loops, isMusic: true);

    /// <summary>A loop that follows the switch for effects.</summary>
    public static SoundSource AddAmbience(SceneObject holder, Reference name) =>
        AddBackground(holder.AddChild("Ambience"), Find(name), loops: true, isMusic: false);

    private static SoundSource AddBackground(SceneObject holder, Sound? clip, bool loops, bool isMusic)
    {
        SoundSource source = holder.Add(new SoundSource { Clip = clip, Loop = loops, PlaysOnEnable = true });
        holder.Add(new BgmMgr { bBgm = isMusic });
        return source;
    }
}
