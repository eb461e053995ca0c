using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>Sounds by name, such as "ui/click" or "music/hub". One that does not exist is simply never heard.</summary>
public static class Sounds
{
    public static Sound? Find(string name) => Resources.Load<Sound>(AudioCenter.Folder + name);

    /// <summary>Music that starts whenever its object is shown, and follows the music switch.</summary>
    public static SoundSource AddMusic(SceneObject holder, string name, bool loops = true) =>
        AddBackground(holder.AddChild("Music"), name, loops, isMusic: true);

    /// <summary>A loop that follows the switch for effects.</summary>
    public static SoundSource AddAmbience(SceneObject holder, string name) =>
        AddBackground(holder.AddChild("Ambience"), name, loops: true, isMusic: false);

    private static SoundSource AddBackground(SceneObject holder, string name, bool loops, bool isMusic)
    {
        SoundSource source = holder.Add(new SoundSource { Clip = Find(name), Loop = loops, PlaysOnEnable = true });
        holder.Add(new BgmMgr { bBgm = isMusic });
        return source;
    }
}
