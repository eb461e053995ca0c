namespace Stonewake.Game;

/// <summary>One who has come for the player, not the obelisk, and who feeds over the body.</summary>
public abstract class GloaterObj : MonsterObj
{
    protected override bool SeeksObelisk => false;

    protected override void CheckTrigger()
    {
        if (!isSteal) base.CheckTrigger();
        else if (animator.NextIs(BodyLayer, "Steal")) RotateToTarget(this, Player, 0, bInverseRotate);
    }

    protected override void StandDown()
    {
        base.StandDown();
        isSteal = true;
    }

    protected override void Guard_AI()
    {
        if (Player.IsDead()) LeaveChase();
        else base.Guard_AI();
    }
}
