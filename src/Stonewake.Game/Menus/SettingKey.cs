namespace Stonewake.Game;

/// <summary>The names of the settings that all save slots share. Each holds a plain whole number.</summary>
public static class SettingKey
{
    public const string ActionLevel = nameof(ActionLevel);
    public const string BgmSound = nameof(BgmSound);
    public const string EnvSound = nameof(EnvSound);
    public const string Guide = nameof(Guide);
    public const string Auto = nameof(Auto);
    public const string RightJoystick = nameof(RightJoystick);
    public const string ButtonHide = nameof(ButtonHide);
    public const string LowQuality = nameof(LowQuality);
    public const string XBoxOne = nameof(XBoxOne);
    public const string LanguageType = nameof(LanguageType);
    public const string SaveSlot = nameof(SaveSlot);
    public const string MonsterInfo = nameof(MonsterInfo);
    public const string BossInfo = nameof(BossInfo);

    /// <summary>Writes a setting to the store, which the next flush makes lasting: a pause or a quit at the latest.</summary>
    public static void Keep(string key, int value) => Preferences.SetInt(key, value);

    public static void Keep(string key, bool isOn) => Keep(key, isOn ? 1 : 0);
}
