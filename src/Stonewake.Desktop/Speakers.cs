using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Stonewake.Desktop;

/// <summary>
/// Plays the engine's mix on the default sound device, whose own thread pulls it. With no device the game is silent.
/// Open it before the game loads, so that sounds are synthesised ahead of their first use.
/// </summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    /// <summary>What the device's own panning leaves of a stream in the middle. The mix is panned already.</summary>
    private const float CentreGain = 0.6875f;

    // Static because the device's callback carries no context.
    private static volatile Mixer? mixer;

    private readonly AudioStream stream;

    public Speakers()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("There is no sound device; the game runs silent.");
            return;
        }

        mixer = new Mixer();
        stream = Raylib.LoadAudioStream(Engine.Sound.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.SetAudioStreamVolume(stream, 1 / CentreGain);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Call once for each drawn frame, after the game's frames have run.</summary>
    public void Update() => mixer?.FollowSources();

    public void Dispose()
    {
        if (mixer is null) return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        mixer.Dispose();
        mixer = null;
    }

    /// <summary>Without a sound card it would fill the terminal with what one line of ours says.</summary>
    private static void QuietenAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint alsa)) return;

        nint setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&SayNothing);
    }

    [UnmanagedCallersOnly]
    private static void SayNothing() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) =>
        mixer?.Render(new Span<float>(buffer, (int)frames * Channels));
}
