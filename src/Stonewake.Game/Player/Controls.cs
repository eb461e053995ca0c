namespace Stonewake.Game;

/// <summary>Keeps the chosen pad layout's bindings in force, and takes the mouse while a fight is on.</summary>
public sealed class Controls : Component
{
    // Static, so that the choice outlasts a menu and the scene load after a death.
    private static bool playsByMouse;

    public static bool UsesXboxOneLayout => TopSingleTone.s_Instance is { m_bXBoxOnePad: true };

    private static ControlScheme Scheme => Resources.Load<ControlScheme>(ControlScheme.Path)!;

    /// <summary>What to press for an action on the device last used: "Space", "RB".</summary>
    public static string Label(PlayerAction action) =>
        Input.UsingPad ? Scheme[action].PadLabel : Scheme[action].KeyLabel;

    /// <summary>The named button or axis that does an action in the present layout.</summary>
    public static string NameOf(PlayerAction action) =>
        UsesXboxOneLayout ? Scheme[action].XboxOneName : Scheme[action].Name;

    protected override void OnEnable() => Input.Bindings = Scheme.Bindings(UsesXboxOneLayout);

    protected override void OnAfterFrame()
    {
        Input.Bindings = Scheme.Bindings(UsesXboxOneLayout);

        bool fighting = BattleMgr.s_Instance.Exists() && BattleMgr.s_Instance.isPlaying();
        if (Input.Pressed(NameOf(PlayerAction.FreePointer))) playsByMouse = false;
        else if (fighting && !playsByMouse) playsByMouse = Array.Exists(Scheme.BattleKeys, Input.Pressed);

        Mouse.IsCaptured = fighting && playsByMouse;
    }

    protected override void OnDisable() => Mouse.IsCaptured = false;
}
