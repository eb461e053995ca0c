namespace Stonewake.Game;

/// <summary>A light mercenary: enough wounds, or a comrade's death, throw one into a fury of chained blows.</summary>
public abstract class MercenaryObj : TrooperObj
{
    protected const int Normal = 1, Furious = 2;

    protected bool MayGuard => Ready && Within(6) && PlayerAttacksFront;

    protected bool MaySidestep => Ready && PlayerAttacks && Within(8) && FacedByPlayer;

    protected override bool IsMercenary => true;
}
