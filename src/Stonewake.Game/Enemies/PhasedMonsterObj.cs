namespace Stonewake.Game;

/// <summary>A champion who hunts only the player, and chooses a new style each time its health passes a threshold.</summary>
public abstract class PhasedMonsterObj : MonsterObj
{
    protected const int Choosing = 1;

    private int circleFlag;

    /// <summary>Shares of full health, from the highest down.</summary>
    protected abstract ReadOnlySpan<float> Thresholds { get; }

    protected override bool SeeksObelisk => false;

    protected override bool StrafesAtThreat => true;

    protected override float LeaveFactor => 30;

    /// <summary>Passes at most one threshold, for good, and goes back to choosing. True if the circle changed.</summary>
    protected virtual bool ChangeCircleType()
    {
        for (int flag = 0; flag < Thresholds.Length; flag++)
        {
            if (GetCircleFlag(flag) || HpShare > Thresholds[flag]) continue;

            SetCircleFlag(flag);
            Enter(Choosing);
            return true;
        }

        return false;
    }

    protected bool GetCircleFlag(int flag) => (circleFlag & 1 << flag) != 0;

    protected void SetCircleFlag(int flag) => circleFlag |= 1 << flag;
}
