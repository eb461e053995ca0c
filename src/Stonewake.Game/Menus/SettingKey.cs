namespace Stonewake.Game;

/// <summary>
/// The names of the other values that all save slots share, beside the on-or-off settings (<see cref="Setting"/>).
/// Each holds a plain whole number.
/// </summary>
public static class SettingKey
{
    public const string LanguageType = nameof(LanguageType);
    public const string SaveSlot = nameof(SaveSlot);
    public const string MonsterInfo = nameof(MonsterInfo);
    public const string BossInfo = nameof(BossInfo);

    /// <summary>Stores a setting so that it survives a crash in the very next moment.</summary>
    public static void Keep(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Flush();
    }

    public static void Keep(string key, bool isOn) => Keep(key, isOn ? 1 : 0);
}
