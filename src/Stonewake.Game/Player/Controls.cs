namespace Stonewake.Game;

/// <summary>Keeps the chosen pad layout's bindings in force, and takes the mouse while a fight is on.</summary>
public sealed class Controls : Component
{
    // Static, so that the choice outlasts a menu and the scene load after a death.
    private static bool playsByMouse;

    /// <summary>V was pressed: the pointer works the on-screen controls until a battle key is pressed.</summary>
    private static bool choseThePointer;

    private static bool IsFighting => BattleMgr.s_Instance.Exists() && BattleMgr.s_Instance.isPlaying();

    public static bool UsesXboxOneLayout => TopSingleTone.s_Instance is { m_bXBoxOnePad: true };

    private static ControlScheme Scheme => Resources.Load<ControlScheme>(ControlScheme.Path)!;

    /// <summary>What to press for an action on the device last used, in the player's words: "Space", "RB".</summary>
    public static string Label(PlayerAction action) =>
        Input.UsingPad ? Scheme[action].PadLabel : KeyNames.Local(Scheme[action].KeyLabel);

    /// <summary>What to do for an action with the pointer on the on-screen sticks and buttons: "Drag", "LMB".</summary>
    public static string PointerLabel(PlayerAction action) => KeyNames.Local(Scheme[action].PointerLabel);

    /// <summary>The named button or axis that does an action in the present layout.</summary>
    public static string NameOf(PlayerAction action) =>
        UsesXboxOneLayout ? Scheme[action].XboxOneName : Scheme[action].Name;

    /// <summary>The named button or axis of an action in the present layout, and the log lines of its edges.</summary>
    public static (string Name, string[] Log) PadInput(PlayerAction action)
    {
        ControlScheme.Entry entry = Scheme[action];
        return UsesXboxOneLayout ? (entry.XboxOneName, entry.XboxOneLog) : (entry.Name, entry.Log);
    }

    /// <summary>The button that the present layout reads besides an axis, with its log lines, or no name.</summary>
    public static (string? Name, string[] Log) PadButton(PlayerAction action)
    {
        ControlScheme.Entry entry = Scheme[action];
        return UsesXboxOneLayout ? (null, []) : (entry.Button, entry.ButtonLog);
    }

    protected override void OnEnable()
    {
        Input.Bindings = Scheme.Bindings(UsesXboxOneLayout);
        Mouse.TakesPress = TakesPress;
    }

    protected override void OnAfterFrame()
    {
        Input.Bindings = Scheme.Bindings(UsesXboxOneLayout);

        bool fighting = IsFighting;
        if (Input.Pressed(NameOf(PlayerAction.FreePointer))) (playsByMouse, choseThePointer) = (false, true);
        else if (fighting && !playsByMouse && Array.Exists(Scheme.BattleKeys, Input.Pressed)) PlayByMouse();

        Mouse.IsCaptured = fighting && playsByMouse;
    }

    protected override void OnDisable()
    {
        Mouse.IsCaptured = false;
        Mouse.TakesPress = null;
    }

    private static void PlayByMouse() => (playsByMouse, choseThePointer) = (true, false);

    /// <summary>
    /// Until V asks for the pointer, a click in a fight that lands on open ground, where only the camera and move
    /// sticks would hear it, takes the mouse and strikes. The on-screen buttons keep their clicks.
    /// </summary>
    private static bool TakesPress(SceneObject? pressed)
    {
        bool onOpenGround = pressed is null || pressed.Get<TouchStick>() is not null;
        if (!IsFighting || playsByMouse || choseThePointer || !onOpenGround) return false;

        PlayByMouse();
        return true;
    }
}
