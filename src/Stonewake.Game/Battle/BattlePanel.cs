namespace Stonewake.Game;

/// <summary>A menu or a piece of the HUD. It lives in the game scene, so the controller is always there.</summary>
public abstract class BattlePanel : UiComponent
{
    protected static BattleMgr Battle => BattleMgr.s_Instance!;

    protected static PlayerObj Player => Battle.playerObj;
}
