namespace Stonewake.Game;

/// <summary>
/// The guard's own flags, from the press that raises it to the rest of the defence layer that ends it. What the guard
/// does to the body (a raised shield, a reflection, the stamina it costs) stays with the player.
/// </summary>
public sealed class GuardPhase
{
    /// <summary>A guard is up; it has gone on to its second stage; it has become a guard attack.</summary>
    public bool isDefenseAClick, isDefenseBClick, isDefenseCClick;

    /// <summary>The second stage or the guard attack was asked for since the last exchange with the animator.</summary>
    public bool bDefenseBClick, bDefenseCClick;

    /// <summary>The defence layer has been seen playing the guard, so its coming to rest ends the guard.</summary>
    public bool bDefenseIng;

    /// <summary>A guard may start although another action owns the body.</summary>
    public bool bDefensePossible;

    /// <summary>The shield is still being held, towards its bash.</summary>
    public bool bChargingDefense;

    /// <summary>The shield's button went down while the re-press lock was open; the lock's time left.</summary>
    public bool bDefenseClick;

    public float fDefenseTime;

    /// <summary>A guard is up and has not gone on to a second stage or a strike.</summary>
    public bool IsFirstStage => isDefenseAClick && !isDefenseBClick && !isDefenseCClick;

    public void Enter()
    {
        isDefenseAClick = bChargingDefense = true;
        bDefenseIng = bDefensePossible = false;
    }

    /// <summary>Ends the guard once the defence layer has played it and come to rest.</summary>
    public void Exit()
    {
        if (!bDefenseIng) return;

        bDefenseIng = isDefenseAClick = isDefenseBClick = isDefenseCClick = false;
    }

    /// <summary>The action window lets a new guard start over whatever was up.</summary>
    public void Rearm()
    {
        bDefensePossible = true;
        isDefenseAClick = isDefenseBClick = isDefenseCClick = false;
    }

    public void BeginSecondStage()
    {
        bDefenseBClick = isDefenseBClick = true;
        bDefensePossible = bDefenseIng = false;
    }

    public void BeginStrike()
    {
        bDefenseCClick = isDefenseCClick = true;
        bDefensePossible = false;
    }

    /// <summary>The requests have been told to the animator.</summary>
    public void ClearRequests() => bDefenseBClick = bDefenseCClick = false;
}
