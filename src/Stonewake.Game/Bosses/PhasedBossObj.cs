namespace Stonewake.Game;

/// <summary>A champion whose fight takes a turn, once each, as its health passes a row of thresholds.</summary>
public abstract class PhasedBossObj : BossObj
{
    protected const int Choosing = 1;

    /// <summary>Shares of full health, from the highest down.</summary>
    protected abstract ReadOnlySpan<float> Thresholds { get; }

    protected virtual int CircleAfterThreshold => Choosing;

    /// <summary>Passes at most one threshold, for good. True if the circle changed.</summary>
    protected virtual bool ChangeCircleType()
    {
        for (int flag = 0; flag < Thresholds.Length; flag++)
        {
            if (GetCircleFlag(flag) || HpShare > Thresholds[flag]) continue;

            SetCircleFlag(flag);
            Enter(CircleAfterThreshold);
            return true;
        }

        return false;
    }
}
