using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Game;

// Seizing the player. The battle stages the grab, and the monster's clip lands its blow.
public abstract partial class MonsterObj
{
    private const string Held = "GrabTrigger", Pinned = "GrabDownTrigger";

    /// <summary>Where it stands in each of the three finishers, in its own grab, and in a grab on the ground.</summary>
    public List<CriticalPosition> criticalPos = [];

    /// <summary>The grab that a kind of monster makes out of an attack, if it has one.</summary>
    public static Grab? GrabOf(int kind, string attackName) => (kind, attackName) switch
    {
        (DISH_MAID, _) => new(7, Held, "attack_B2"),
        (DAGGER_MAID, _) => new(3, Held, "attack_G2"),
        (IRONMACE_BIGMERCENARY, _) => new(10, Held, "attack_D2"),
        (AGENT_HEATHEN, "attack_D") => new(9, Pinned, OnGround: true),
        (AGENT_HEATHEN, _) => new(8, Held, "attack_B3"),
        (GENERAL_REBELLION, _) => new(5, "GrabRebellionTrigger", "attack_F2"),
        (SWORD_KNIGHT, _) => new(4, Pinned),
        (MACE_SUNGKNIGHT, _) => new(6, Pinned),
        (BOSS_LADY, _) => new(13, Pinned),
        (BOSS_KNIGHT, "attack_S") or (BOSS_GUARDIAN, "attack_L") => new(12, Pinned, OnGround: true),
        (BOSS_KNIGHT or BOSS_GUARDIAN, _) => new(11),
        (BOSS_QUEEN, _) => new(14, "GrabQueenTrigger", "attack_K2"),
        (BOSS_SUNGKNIGHT, _) => new(15, "GrabSungKnightTrigger", "attack_P2"),
        (BOSS_LORDVARDOR, _) => new(16, "GrabLordVardorTrigger", "attack_I2"),
        (BOSS_DURON, "attack_K") => new(19, Pinned, OnGround: true),
        (BOSS_DURON, _) => new(18),
        (BOSS_KING, _) => new(17, Held, "attack_G2"),
        (BOSS_GENERAL, _) => new(22, Pinned),
        (BOSS_MAGOR, _) => new(20, "GrabMagorTrigger", "attack_C2"),
        (BLACK_KNIGHT, _) => new(21),
        _ => null,
    };

    /// <summary>Begins the grab of the kind of monster that idx names.</summary>
    public void OnCriticalStart(int idx)
    {
        if (!InBattle || GrabOf(idx, currentAttackName) is not { } grab) return;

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
}
