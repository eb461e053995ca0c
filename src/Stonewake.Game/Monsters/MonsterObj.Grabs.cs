namespace Stonewake.Game;

// Seizing the player. The battle stages the grab, and the monster's clip lands its blow.
public abstract partial class MonsterObj
{
    /// <summary>Where it stands in each of the three finishers, in its own grab, and in a grab on the ground.</summary>
    public List<CriticalPosition> criticalPos = [];

    /// <summary>The grabs that its attacks make, from its sheet.</summary>
    public GrabTable grabs = GrabTable.None;

    /// <summary>Begins its grab; idx names its kind, which the clip passes on.</summary>
    public void OnCriticalStart(int idx)
    {
        if (!InBattle || grabs.Of(currentAttackName) is not { } grab) return;

        if (Player.bCriticalSkill)
        {
            if (Battle.criticalObj != this) animator.CrossFade("stand", 0);
            return;
        }

        LogEvent(idx);
        Player.SetCritical();
        swordAttack1?.SetColliderShow(false, false);
        if (grab.PlayerTrigger is not null) Player.animator.SetTrigger(grab.PlayerTrigger);
        if (grab.FollowThrough is not null) animator.CrossFade(grab.FollowThrough, 0);
        Battle.CriticalSkill(this, grab.Camera, false, grab.OnGround ? 1 : 0);
    }

    /// <summary>The blow that ends a grab; idx is its camera clip.</summary>
    public void OnAttackCritical(int idx)
    {
        LogEvent(idx);
        if (!InBattle) return;

        Player.SetAttackHit(this);
        Battle.CriticalScale(idx, false);
    }

    public void OnCheckDown(int idx)
    {
        if (InBattle && PlayerIsDown) OnPlayerFoundDown();
    }

    /// <summary>Whether its grab, as it now stands, leaves the player on the ground.</summary>
    public virtual bool FloorsInGrab => false;

    /// <summary>Whether its grab, as it now stands, throws the player back with a strong blow.</summary>
    public virtual bool GrabsHard => false;

    /// <summary>A kind's own follow-up once its grab has floored the player.</summary>
    protected virtual void OnPlayerFoundDown()
    {
    }

    /// <summary>A grab's camera clip, the player's reaction, and the state that carries it through.</summary>
    public readonly record struct Grab(
        int Camera, string? PlayerTrigger = null, string? FollowThrough = null, bool OnGround = false);

    /// <summary>A kind's grabs by the name of the attack that makes each, with one for any other attack.</summary>
    public sealed class GrabTable(IReadOnlyDictionary<string, Grab> byAttack, Grab? anyOther)
    {
        public static readonly GrabTable None = new(new Dictionary<string, Grab>(), null);

        public Grab? Of(string attackName) => byAttack.TryGetValue(attackName, out Grab grab) ? grab : anyOther;

        /// <summary>The grab that any attack makes that has none of its own.</summary>
        public Grab? AnyOther => anyOther;
    }
}
