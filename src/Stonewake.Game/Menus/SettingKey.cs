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

    /// <summary>Writes a setting to the store, which the next flush makes lasting: a pause or a quit at the latest.</summary>
    public static void Keep(string key, int value) => Preferences.SetInt(key, value);

    public static void Keep(string key, bool isOn) => Keep(key, isOn ? 1 : 0);
}
