namespace Stonewake.Game;

/// <summary>What the controls are for, whichever device or pad layout they are on.</summary>
public enum PlayerAction
{
    MoveAcross,
    MoveAhead,
    LookAcross,
    LookUp,
    Attack,
    Skill,
    Guard,

    /// <summary>A tap dodges; held, it sprints.</summary>
    Dodge,
    Magic,
    NextMagic,
    Recovery,
    Cure,
    Restore,
    LockOn,
    AutoTarget,
    Pause,
    FreePointer,
}
