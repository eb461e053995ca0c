namespace Stonewake.Game;

/// <summary>How the settings page shows a setting.</summary>
public enum SettingLook
{
    /// <summary>Not on the page: another screen owns it.</summary>
    None,

    /// <summary>A switch that each press flips, in the left column.</summary>
    Switch,

    /// <summary>The two blood levels, a tick box each, in the left column after the switches.</summary>
    BloodLevels,

    /// <summary>A tick box in the right column.</summary>
    TickBox,

    /// <summary>A tick box whose change is asked about first, and which reloads the scene.</summary>
    AskedTickBox,
}

/// <summary>
/// An on-or-off setting that every save slot shares: the key it is stored under as a plain whole number, what it is
/// until it is first stored, how the settings page shows it, and what else a change sets going. This is the one place
/// that knows a setting; loading, the page and its handlers all read it from here.
/// </summary>
public sealed class Setting(string key, bool isOnAtFirst, SettingLook look, int label = 0, string icon = "")
{
    public static readonly Setting ActionLevel = new(nameof(ActionLevel), true, SettingLook.BloodLevels, 1023, "Bleeding")
    {
        Changed = battle =>
        {
            battle.cameraFollow.ChangeActionLevel();
            battle.cameraMove.ChangeActionLevel();
        },
    };

    public static readonly Setting BgmSound = new(nameof(BgmSound), true, SettingLook.Switch, 1020, "Music")
    {
        LogLine = "BgmOnOff",
    };

    public static readonly Setting EnvSound = new(nameof(EnvSound), true, SettingLook.Switch, 1021, "Speaker")
    {
        LogLine = "EnvOnOff",
    };

    public static readonly Setting Guide = new(nameof(Guide), true, SettingLook.TickBox, 1026) { LogLine = "GuideCheck" };

    /// <summary>Flipped by the battle screen's own switch.</summary>
    public static readonly Setting Auto = new(nameof(Auto), true, SettingLook.None);

    /// <summary>On means a fixed camera stick rather than a floating one.</summary>
    public static readonly Setting RightJoystick = new(nameof(RightJoystick), false, SettingLook.TickBox, 1027)
    {
        LogLine = "RightJoystickCheck",
        Changed = battle => battle.ChangeRightJoystick(),
    };

    public static readonly Setting ButtonHide = new(nameof(ButtonHide), false, SettingLook.TickBox, 1028)
    {
        LogLine = "ButtonHideCheck",
        Changed = battle => battle.ButtonHide(),
    };

    public static readonly Setting LowQuality = new(nameof(LowQuality), false, SettingLook.AskedTickBox, 1029);

    /// <summary>The second pad layout. A phone has no pad, so its page leaves the row out.</summary>
    public static readonly Setting XBoxOne = new(nameof(XBoxOne), false, SettingLook.TickBox, 1030)
    {
        LogLine = "XBoxOnePadCheck",
        IsForPads = true,
    };

    /// <summary>Every setting, in the order in which a first start stores them.</summary>
    public static readonly Setting[] All =
        [ActionLevel, BgmSound, EnvSound, Guide, Auto, RightJoystick, ButtonHide, LowQuality, XBoxOne];

    public string Key { get; } = key;

    public bool IsOnAtFirst { get; } = isOnAtFirst;

    public SettingLook Look { get; } = look;

    /// <summary>The id of the words that name it on the page.</summary>
    public int Label { get; } = label;

    /// <summary>The name of the icon beside a switch's words.</summary>
    public string Icon { get; } = icon;

    /// <summary>The developers' log line of a change made on the page.</summary>
    public string LogLine { get; private init; } = "";

    public bool IsForPads { get; private init; }

    /// <summary>What a change made on the page does to a night in progress, beyond storing it.</summary>
    public Action<BattleMgr>? Changed { get; private init; }

    public override string ToString() => Key;
}
