namespace Stonewake.Game;

/// <summary>A rebel, who sets a weapon alight and fights differently until the charges are spent.</summary>
public abstract class RebelObj : TrooperObj
{
    protected const int Normal = 1, Burning = 2;

    protected bool HasCharges => iExplosionCnt > 0;
}
