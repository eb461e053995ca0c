using System.Globalization;

namespace Stonewake.Engine;

public enum Platform { Desktop, Android, IPhone }

/// <summary>The program as a whole. Until a host launches it, it ignores the machine, so a run repeats.</summary>
public static class Application
{
    private static readonly DateTime HeadlessEpoch = new(2000, 1, 1, 21, 0, 0);
    private static Func<DateTime>? wallClock;

    public static Platform Platform { get; set; }

    public static bool IsIPhone => Platform == Platform.IPhone;

    /// <summary>A language tag such as "de" or "zh-TW".</summary>
    public static string SystemLanguage { get; set; } = "en";

    /// <summary>The date and time to show a player. Setting it stops the clock there.</summary>
    public static DateTime LocalNow
    {
        get => wallClock?.Invoke() ?? HeadlessEpoch.AddSeconds(Time.Real);
        set => wallClock = () => value;
    }

    /// <summary>Asks the host not to let the screen go to sleep.</summary>
    public static bool KeepsScreenAwake { get; set; }

    public static bool IsPaused { get; private set; }

    /// <summary>The host ends its loop when it sees this, and calls <see cref="Shutdown"/>.</summary>
    public static bool IsQuitting { get; private set; }

    /// <summary>Where this user's progress is kept: on Linux, under XDG_DATA_HOME.</summary>
    public static string DataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Stonewake");

    /// <summary>Takes on the machine's language and clocks, and the preferences in a folder.</summary>
    /// <exception cref="StorageException">
    /// The folder is in use or cannot be used; the message is for the player.
    /// </exception>
    public static void Launch(string dataFolder)
    {
        // A refusal is told in the system's language too.
        SystemLanguage = CultureInfo.CurrentUICulture.Name;
        Preferences.Open(new PreferenceFile(dataFolder));
        (wallClock, Time.DeviceClock) = (() => DateTime.Now, () => DateTime.UtcNow);
    }

    /// <summary>The host reports that the player has turned away from the game, or come back.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;

        IsPaused = paused;
        World.Broadcast(component => component.OnApplicationPause(paused));
        if (paused) Preferences.Flush();
    }

    public static void Quit() => IsQuitting = true;

    /// <summary>The host's last call, however the game ends: nothing that was written is lost.</summary>
    public static void Shutdown()
    {
        try
        {
            World.Broadcast(component => component.OnApplicationQuit());
        }
        finally
        {
            Preferences.FlushNow();
            Preferences.Reset();
        }
    }

    internal static void Reset()
    {
        (Platform, SystemLanguage, wallClock, Time.DeviceClock) = (Platform.Desktop, "en", null, null);
        KeepsScreenAwake = IsPaused = IsQuitting = false;
        Preferences.Reset();
        PushMessaging.Reset();
    }
}
