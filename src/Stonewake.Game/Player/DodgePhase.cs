namespace Stonewake.Game;

/// <summary>A dodge, and the chain of at most two that its clip's window allows.</summary>
public sealed class DodgePhase
{
    public bool bDodge;

    /// <summary>The dodge was asked for but not yet seen playing, so a resting defence layer must not end it.</summary>
    public bool bDodgeStart;

    /// <summary>The windows for a second dodge, and for an attack, skill, cast or guard out of the dodge.</summary>
    public bool isDodgeContinue, isDodgeSkill;

    public int iDodgeCount;

    public void Enter()
    {
        bDodge = bDodgeStart = true;
        isDodgeContinue = isDodgeSkill = false;
    }

    /// <summary>Another action takes over from the dodge.</summary>
    public void Exit()
    {
        ResetChain();
        bDodge = false;
    }

    /// <summary>Only the first dodge of a chain opens the window, so two dodges at most follow each other.</summary>
    public void CountChain()
    {
        iDodgeCount = iDodgeCount == 0 ? 1 : 0;
        if (iDodgeCount == 1) isDodgeContinue = true;
    }

    public void ResetChain() => (isDodgeContinue, isDodgeSkill, iDodgeCount) = (false, false, 0);
}
