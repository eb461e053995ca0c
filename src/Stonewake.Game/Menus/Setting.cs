namespace Stonewake.Game;

/// <summary>
/// An on-or-off setting that every save slot shares: the key it is stored under as a plain whole number, what it is
/// until it is first stored, the words and the icon that name it on the settings page, and what else a change sets
/// going. This is the one place that knows a setting; loading, the page and its handlers all read it from here.
/// </summary>
public sealed class Setting(string key, bool isOnAtFirst, int label = 0, string icon = "")
{
    public static readonly Setting ActionLevel = new(nameof(ActionLevel), true, 1023, "Bleeding")
    {
        Changed = battle =>
        {
            battle.cameraFollow.ChangeActionLevel();
            battle.cameraMove.ChangeActionLevel();
        },
    };

    public static readonly Setting BgmSound =
        new(nameof(BgmSound), true, 1020, "Music") { LogLine = nameof(SettingMgr.BgmOnOff) };

    public static readonly Setting EnvSound =
        new(nameof(EnvSound), true, 1021, "Speaker") { LogLine = nameof(SettingMgr.EnvOnOff) };

    public static readonly Setting Guide = new(nameof(Guide), true, 1026) { LogLine = nameof(SettingMgr.GuideCheck) };

    /// <summary>Flipped by the battle screen's own switch.</summary>
    public static readonly Setting Auto = new(nameof(Auto), true);

    /// <summary>On means a fixed camera stick rather than a floating one.</summary>
    public static readonly Setting RightJoystick = new(nameof(RightJoystick), false, 1027)
    {
        LogLine = nameof(SettingMgr.RightJoystickCheck),
        Changed = battle => battle.ChangeRightJoystick(),
    };

    public static readonly Setting ButtonHide = new(nameof(ButtonHide), false, 1028)
    {
        LogLine = nameof(SettingMgr.ButtonHideCheck),
        Changed = battle => battle.ButtonHide(),
    };

    public static readonly Setting LowQuality = new(nameof(LowQuality), false, 1029);

    /// <summary>The second pad layout.</summary>
    public static readonly Setting XBoxOne =
        new(nameof(XBoxOne), false, 1030) { LogLine = nameof(SettingMgr.XBoxOnePadCheck) };

    /// <summary>Every setting, in the order in which a first start stores them.</summary>
    public static readonly Setting[] All =
        [ActionLevel, BgmSound, EnvSound, Guide, Auto, RightJoystick, ButtonHide, LowQuality, XBoxOne];

    public string Key { get; } = key;

    public bool IsOnAtFirst { get; } = isOnAtFirst;

    /// <summary>The id of the words that name it on the page.</summary>
    public int Label { get; } = label;

    /// <summary>The name of the icon beside a switch's words.</summary>
    public string Icon { get; } = icon;

    /// <summary>The developers' log line of a change made on the page: the name of the page's handler.</summary>
    public string LogLine { get; private init; } = "";

    /// <summary>What a change made on the page does to a night in progress, beyond storing it.</summary>
    public Action<BattleMgr>? Changed { get; private init; }

    public override string ToString() => Key;
}
