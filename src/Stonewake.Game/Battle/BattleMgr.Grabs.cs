namespace Stonewake.Game;

// How the running grab leaves the player, which decides how they get up or die.
public sealed partial class BattleMgr
{
    public bool CheckDownGrab() => criticalObj?.FloorsInGrab ?? false;

    public bool CheckQueenGrab() => criticalObj is BossQueenObj;

    public bool CheckStrongGrab() => criticalObj?.GrabsHard ?? false;
}
