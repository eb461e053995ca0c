namespace Stonewake.Game;

// The words in which a roster class writes its rules. Bare distances are in units of the distance scale.
public abstract partial class MonsterObj
{
    public float fRevisionDist = 0.5f;
    public float fGuardDist = 6;
    public float fThreatDist = 3;

    public bool IsHurt => fHp < fMaxHp;

    protected static bool PlayerAttacks => Player.GetAttackCheck();

    protected static bool PlayerCharges => Player.GetChargingCheck();

    protected static bool PlayerIsDown => Player.GetDownCheck();

    protected static bool PlayerIsStunned => Player.GetStunCheck();

    protected static bool PlayerIsHit => Player.GetHitCheck();

    /// <summary>Whether an attack may start.</summary>
    protected bool Ready => GetAttackCheck();

    protected float HpShare => fHp / fMaxHp;

    /// <summary>To the player, in world units.</summary>
    protected float Distance => DistanceTo(Player);

    protected bool WithinThreat => Distance <= fThreatDist;

    protected bool WithinGuard => Distance <= fGuardDist;

    protected bool BetweenRings => Distance >= fThreatDist && WithinGuard;

    protected bool LockedOn => Player.GetLockMonster() == this;

    protected bool PlayerInFront => GetSectorContains(90, Player.Position);

    protected bool PlayerAttacksFront => PlayerAttacks && PlayerInFront;

    protected bool FacedByPlayer => Player.GetSectorContains(90, Position);

    protected static bool Roll(float percent) => Chance.Roll(percent);

    protected static bool OneIn(int cases) => Chance.Integer(1, cases) == 1;

    /// <summary>The first on a draw of 1, the second on 0.</summary>
    protected static T Coin<T>(T heads, T tails) => Chance.Coin() ? heads : tails;

    protected static T OneOf<T>(params ReadOnlySpan<T> choices) => choices[Chance.Integer(0, choices.Length - 1)];

    /// <summary>Which band one roll fell in, or nothing when it fell above the last.</summary>
    protected static T? Bands<T>(params ReadOnlySpan<(float UpTo, T Choice)> bands)
    {
        float roll = Chance.Percent();
        foreach (var (upTo, choice) in bands)
        {
            if (roll <= upTo) return choice;
        }

        return default;
    }

    protected static void CountDown(ref float timer)
    {
        if (timer > 0) timer -= Time.Delta;
    }

    protected float Scaled(float units) => units * fRevisionDist;

    protected float DistanceTo(Component other) => Position.DistanceTo(other.Position);

    protected bool Within(float units) => Distance <= Scaled(units);

    protected bool AtLeast(float units) => Distance >= Scaled(units);

    protected bool Between(float near, float far) => AtLeast(near) && Within(far);

    /// <summary>Whether the player stands outside a sector of that many degrees in front of the monster.</summary>
    protected bool PlayerOutsideFront(float sector) => !GetSectorContains(sector, Player.Position);

    /// <summary>Whether the monster stands outside a sector of that many degrees in front of the player.</summary>
    protected bool UnseenByPlayer(float sector = 270) => !Player.GetSectorContains(sector, Position);

    protected AttackOrder Attack(string attackName)
    {
        RunAnimAttack(attackName);
        RecordHandler();
        return new AttackOrder(this);
    }

    /// <summary>An attack that plays and turns faster.</summary>
    protected AttackOrder Hasten(string attackName)
    {
        AttackOrder order = Attack(attackName);
        SetAcceleration();
        return order;
    }

    /// <summary>An attack whose clip lands a spell on an ally.</summary>
    protected AttackOrder Cast(string attackName, MonsterObj target)
    {
        magicObj = target;
        return Attack(attackName);
    }

    /// <summary>Cuts from the run-up of a lunge to its blow as soon as the player is in reach.</summary>
    protected void FinishLunge(string runUp, float reach, string blow)
    {
        if (InBattle && skillName == runUp && Within(reach)) animator.CrossFade(blow, 0);
    }

    /// <summary>An attack that has just been ordered, to which a rule may add what follows it.</summary>
    protected readonly struct AttackOrder(MonsterObj monster)
    {
        /// <summary>Gives its hit a chance, in percent, of pressing the player to the ground.</summary>
        public AttackOrder Pressing(float percent)
        {
            monster.fPressureRatio = percent;
            return this;
        }

        /// <summary>Gives a guard a chance, in percent, of throwing a frontal blow back.</summary>
        public void Reflecting(float percent) => monster.fReflectRatio = percent;

        /// <summary>Tries a handler as soon as the next attack may start.</summary>
        public void Then(Action followUp) => monster.FollowUpWith(followUp);

        public void Then(Action followUp, float percent)
        {
            if (Roll(percent)) Then(followUp);
        }

        /// <summary>Runs a handler at the very next step, while this attack is still playing.</summary>
        public void ThenAtOnce(Action followUp) => monster.FollowUpWith(followUp, needsWindow: false);
    }
}
