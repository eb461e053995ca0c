namespace Stonewake.Game;

// Burning weapons: a rebel's holds a few charges, while the north lord's burns until he dies.
public abstract partial class MonsterObj
{
    /// <summary>The north lord's fire burns until he dies, and his blows throw it.</summary>
    protected virtual bool IsVardor => false;

    public void OnAttackExplosion(int idx)
    {
        LogEvent(idx);
        SetExplosion();
    }

    public void SetExplosion()
    {
        if (IsVardor) bExplosion = true;
        else iExplosionCnt += LaterJourney ? 10 : 3;
        ApplyFire(true);
    }

    /// <summary>Spends a charge on the blow that is starting, or puts the fire out at death.</summary>
    public void ClearExplosion(bool bDead)
    {
        if (IsVardor && !bDead) return;

        bExplosion = false;
        if (IsVardor)
        {
            ApplyFire(false);
        }
        else if (iExplosionCnt > 0)
        {
            bExplosion = !bDead;
            iExplosionCnt = bDead ? 0 : iExplosionCnt - 1;
            if (iExplosionCnt == 0) ApplyFire(false);
        }
    }

    private void ApplyFire(bool on)
    {
        explosionEffect?.Active = on;
        Steady.fAttribute = Base.fAttribute + (!on ? 0 : IsVardor ? 30 : 50);
        if (!IsVardor) Variable.fImpact = Base.fImpact + (on ? 50 : 0);
    }

    private void LordVardorExplosion()
    {
        if (!IsVardor || !bExplosion) return;

        iExplosionCnt = skillName switch
        {
            "attack_A" or "attack_C" => Luck(20, 50),
            "attack_D" or "attack_E" => Luck(30, 70) + Luck(30, 70) + Luck(30, 70),
            "attack_F" => 2 * Luck(50, 90),
            "attack_H" => 2 + 2 * Luck(50, 70),
            _ => 0,
        };
        if (iExplosionCnt > 0) OnAttackBullet("Fx_Explosion_Ball;dm_Ball");

        static int Luck(float first, float later) => Roll(LaterJourney ? later : first) ? 1 : 0;
    }
}
