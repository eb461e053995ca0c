namespace Stonewake.Game;

/// <summary>The bridge to the sound plug-in. One lives for the whole run of the application.</summary>
public sealed class NativeAudioMgr : Component
{
    private const int PluginVoices = 16;

    public static NativeAudioMgr? s_Instance;
    public static AudioCenter? soundObj;

    /// <summary>The id of the sound, or 0 if there is none of that name.</summary>
    public static int loadSound(string soundName) => soundObj?.LoadSound(soundName + AudioCenter.Extension) ?? 0;

    public static void playSound(int soundId) => soundObj?.PlaySound(soundId);

    // Stopping and unloading complete the bridge; the game's sounds only play out and are released.
    public static void stopSound(int soundId) => soundObj?.StopSound(soundId);

    public static void unloadSound(int soundId) => soundObj?.UnloadSound(soundId);

    public static void releaseSound(int soundId) => soundObj?.ReleaseSound(soundId);

    protected override void OnCreate()
    {
        if (s_Instance.Exists())
        {
            Owner.Destroy();
            return;
        }

        (s_Instance, Owner.Persistent) = (this, true);
        soundObj = new AudioCenter(PluginVoices, Owner);
    }
}
