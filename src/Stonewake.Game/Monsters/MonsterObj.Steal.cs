/*
 * Sends a monster to the obelisk and lets it turn the player's soul energy or blood into its own
 * HP. GoObilisk closes in and calls BeginSteal, which starts CoSteal; that routine checks each
 * frame whether to go on and calls Drain at every tick. isSteal marks the whole span and bars a
 * second start.
 */
namespace Stonewake.Game;

// Draining the obelisk, which costs the player soul energy and then blood.
public abstract partial class MonsterObj
{
    private const float StealTick = 0.5f, KingsStealTime = 8;

    public float fSteal;
    public float fStealDistance = 6;
    public bool isSteal;

    /// <summary>The most that stealing can raise its HP to.</summary>
    protected float SatedHp => 2 * fMaxHp;

    protected bool AtObelisk => DistanceTo(Obelisk) <= Scaled(fStealDistance);

    /// <summary>The king steals from wherever he stands, for a while at most, and a blow does not stop him.</summary>
    protected virtual bool IsKing => false;

    /// <summary>
    /// The exact comparison with SatedHp works because Drain caps fHp at that very value.
    /// </summary>
    private bool CanGoOnStealing => isSteal && !IsDead() && fHp != SatedHp && !Player.IsDead() && (IsKing || AtObelisk);

    protected void GoObilisk()
    {
        bObilisk = true;
        if (AtObelisk && !isSteal && fHp < SatedHp && !Within(PursuitRange) && Ready) BeginSteal();

        if (!isAttack) TurnTo(Obelisk);
        ChangeGait(AtObelisk || isAttack ? Gait.Still : Gait.Run);
    }

    protected void BeginSteal()
    {
        // Set before the routine starts, because its loop tests this flag.
        isSteal = true;
        Run(CoSteal());
        SetState(eStateType.eSKILL);
    }

    protected Routine CoSteal()
    {
        Battle.stealList.Add(this);
        float sinceTick = 0, total = 0;
        while (CanGoOnStealing)
        {
            // A finisher halts the tick clock without ending the theft.
            if (!Player.bCriticalSkill)
            {
                sinceTick += Time.Delta;
                if (sinceTick >= StealTick)
                {
                    (sinceTick, total) = (0, total + StealTick);
                    Drain(Player.iWeaponIdx == WeaponId.MoonSword ? 0.7f * fSteal : fSteal);
                }

                if (!isAttack) TurnTo(Obelisk);
            }

            // Only ticks add to total, so the king stops after 16 of them, 8 / 0.5.
            if (IsKing && total >= KingsStealTime) break;

            yield return Wait.Frame;
        }

        isSteal = false;
        SetState(eStateType.eCHASE);
        Battle.stealList.Remove(this);
    }

    private void Drain(float amount)
    {
        VariableAbility victim = Player.Variable;
        bool drawsBlood = victim.fSoulEnergy <= 0;
        Battle.stillEffect.Active = drawsBlood;
        if (drawsBlood)
        {
            Player.HPSteal(amount);
        }
        else
        {
            // With 3 soul energy left and an amount of 10, only 3 is taken and gained; the next
            // tick draws blood.
            amount = MathF.Min(amount, victim.fSoulEnergy);
            victim.fSoulEnergy -= amount;
        }

        fHp = MathF.Min(fHp + amount, SatedHp);
        if (!myHud.Exists()) return;

        myHud.SetPoint(HpShare);
        myHud.ShowGauge();
    }
}
