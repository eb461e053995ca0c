/*
 * Turns the build-up of each hit into stuns, falls and ailments. SetUpsetCondition weighs the
 * motion with the attacker's states and passes each amount to Reaches, which adds it and tells
 * whether the resistance has been met. BeginDecay starts the routines that lower the totals again
 * until death. Both sides meet in Settle, which empties a total or sets its timer back to one
 * second, so a total ebbs only after a full second without a new hit of its kind.
 */
namespace Stonewake.Game;

// Hits add to totals, which set something off when they reach a resistance and otherwise ebb away. Each total has a
// timer: the seconds until it next ebbs.
public partial class CharObj
{
    private const float EbbInterval = 1;
    private const float EbbAmount = 5;

    public float fTotalStun, fTotalStunTime;
    public float fTotalDown, fTotalDownTime;
    public float fTotalPoison, fTotalPoisonTime;
    public float fTotalBurn, fTotalBurnTime;
    public float fTotalBlood, fTotalBloodTime;
    public float fTotalCurse, fTotalCurseTime;
    public float fTotalBlockResist, fTotalBlockResistTime;
    public float fTotalRuptureResist, fTotalRuptureResistTime;

    /// <summary>Adds a motion's build-ups. The flags are the attacker's malice, charges, fury, immortality.</summary>
    public void SetUpsetCondition(
        MotionAbility montionAb, bool bHallucination, bool bExplosion, bool bFury, bool bImmortality,
        Vector3 vPos, CharObj? obj)
    {
        float stun = montionAb.fStun * WeakFactor;
        // The state is tested before Reaches because Reaches adds to the total: a victim already
        // stunned or floored gathers no stun. The checks below work the same way.
        if (!bStun && !IsFloored && Reaches(stun, ref fTotalStun, ref fTotalStunTime, Variable.fResistStun))
        {
            SetHitBlend(StunBlend, vPos, obj);
        }

        bool slaying = montionAb.fDown > 0 && IsHeavy && obj is { IsPlayer: true, iWeaponIdx: WeaponId.GiantCleaver };
        // The extra 40 is not scaled by WeakFactor, and a motion without any fDown does not earn
        // it. With fDown 20 and a factor of 1, the sum is 60.
        float down = montionAb.fDown * WeakFactor + (slaying ? 40 : 0);
        if (!IsFloored && Reaches(down, ref fTotalDown, ref fTotalDownTime, Variable.fResistDown))
        {
            SetHitBlend(HitBlend.Down, vPos, obj);
        }

        float poison = montionAb.fPoison * (bHallucination ? 2 : 1);
        if (!bPoison && Reaches(poison, ref fTotalPoison, ref fTotalPoisonTime, Variable.fResistPoison))
        {
            Run(CoPoison());
        }

        // Unlike the doubled poison, this bonus is added, so even a motion with no burn of its own
        // builds some up. The 100 replaces the 60; they do not add together.
        float burn = montionAb.fBurn + (bExplosion ? 100 : obj is { bExplosion: true } ? 60 : 0);
        if (!bBurn && Reaches(burn, ref fTotalBurn, ref fTotalBurnTime, Variable.fResistBurn)) Run(CoBurn());

        float blood = montionAb.fBlood + (bFury ? FuryBloodOf(obj) : 0);
        if (!bBlood && Reaches(blood, ref fTotalBlood, ref fTotalBloodTime, Variable.fResistBlood)) Run(CoBlood());

        float curse = montionAb.fCurse + (bImmortality ? 90 : 0);
        if (!bCurse && Reaches(curse, ref fTotalCurse, ref fTotalCurseTime, Variable.fResistCurse)) Run(CoCurse());
    }

    private static float FuryBloodOf(CharObj? attacker) => attacker?.FuryBlood ?? 50;

    /// <summary>The bleeding that its blows add while its fury is up.</summary>
    protected virtual float FuryBlood => 50;

    /// <summary>
    /// An amount of zero leaves the timer alone and so does not delay the ebbing. With a total of
    /// 80, a hit of 30 and a resistance of 100, the sum of 110 sets it off and the surplus 10 is
    /// lost.
    /// </summary>
    private static bool Reaches(float amount, ref float total, ref float timer, float resistance) =>
        amount > 0 && Settle(ref total, ref timer, (total += amount) >= resistance);

    /// <summary>Empties a total that has set something off, or else puts off its ebbing.</summary>
    private static bool Settle(ref float total, ref float timer, bool setOff)
    {
        (total, timer) = setOff ? (0, 0) : (total, EbbInterval);
        return setOff;
    }

    private static void Ebb(ref float total, ref float timer, float amount = EbbAmount)
    {
        // A timer at zero means there is nothing to lower. Otherwise each second takes one amount:
        // a total of 12 falls to 7, then 2, then is emptied rather than left at -3.
        if (timer <= 0 || (timer -= Time.Delta) > 0) return;

        total -= amount;
        Settle(ref total, ref timer, total <= 0);
    }

    private void BuildUpFrom(CharObj attacker, CharObj? blamed) => SetUpsetCondition(
        attacker.motionAb, attacker.bMalice, attacker.iExplosionCnt > 0, attacker.bFury, attacker.bImmortality,
        attacker.Position, blamed);

    /// <summary>
    /// For hits without the striker's own states. A blamed attacker whose bExplosion is set still
    /// adds the 60 burn, as that is read from obj.
    /// </summary>
    private void BuildUpFrom(MotionAbility motion, Vector3 source, CharObj? blamed) =>
        SetUpsetCondition(motion, false, false, false, false, source, blamed);

    private void BeginDecay()
    {
        Run(CoFatigueCheck());
        Run(CoStunCheck());
        Run(CoDownCheck());
        if (IsMonster || IsPlayer) Run(CoResistBlockCheck());
        if (IsMonster) Run(CoResistRuptureCheck());
        // Only the player's ailment totals get routines here; a monster's are not lowered by them
        // between hits.
        if (!IsPlayer) return;

        Run(CoPoisonCheck());
        Run(CoBurnCheck());
        Run(CoBloodCheck());
        Run(CoCurseCheck());
    }

    /// <summary>
    /// The amount is the whole total, so fatigue vanishes at once when its timer runs out instead
    /// of ebbing by fives.
    /// </summary>
    private Routine CoFatigueCheck() => WhileAlive(() => Ebb(ref fTotalFatigue, ref fTotalfatigueTime, fTotalFatigue));

    private Routine CoStunCheck() => WhileAlive(() => Ebb(ref fTotalStun, ref fTotalStunTime));

    private Routine CoDownCheck() => WhileAlive(() => Ebb(ref fTotalDown, ref fTotalDownTime));

    private Routine CoPoisonCheck() => WhileAlive(() => Ebb(ref fTotalPoison, ref fTotalPoisonTime));

    private Routine CoBurnCheck() => WhileAlive(() => Ebb(ref fTotalBurn, ref fTotalBurnTime));

    private Routine CoBloodCheck() => WhileAlive(() => Ebb(ref fTotalBlood, ref fTotalBloodTime));

    private Routine CoCurseCheck() => WhileAlive(() => Ebb(ref fTotalCurse, ref fTotalCurseTime));

    private Routine CoResistBlockCheck() => WhileAlive(() => Ebb(ref fTotalBlockResist, ref fTotalBlockResistTime));

    private Routine CoResistRuptureCheck() => WhileAlive(() => Ebb(ref fTotalRuptureResist, ref fTotalRuptureResistTime));

    /// <summary>
    /// Death ends the loop for good, so the totals ebb again only if BeginDecay is called anew.
    /// </summary>
    private Routine WhileAlive(Action eachFrame)
    {
        while (!IsDead())
        {
            eachFrame();
            yield return Wait.Frame;
        }
    }
}
