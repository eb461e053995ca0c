using Stonewake.Game;

namespace Stonewake.Playtest;

// Whom to strike, and with what.
public sealed partial class SkilledPlayer
{
    private const int Bolt = 1, Blast = 2, HolySword = 3;
    private const float LockRange = 12, BlastRange = 4.5f;
    private const float ProbePause = 0.6f, SkillPress = 0.1f, SkillPause = 0.5f, SkillTime = 1.2f, SkillStamina = 45;

    /// <summary>The least that hurts one who has risen again.</summary>
    private const float HeavyBlow = 200;

    /// <summary>Whoever is further out than this has to be left to come back.</summary>
    private const float Rim = 39;

    private double skillEnds, lastSwing;

    /// <summary>The reach of the first swing, the time that it needs, and its share of the weapon's damage.</summary>
    private static (float Reach, float Seconds, float Weight) Swing => Me.WeaponKind switch
    {
        eWeaponKind.OneHandSword => (1.9f, 0.5f, 0.8f),
        eWeaponKind.BigSword => (2.5f, 0.9f, 2),
        _ => (2.05f, 0.6f, 1),
    };

    /// <summary>In units of distance: how much further a player would go to get at this one first.</summary>
    private static float Priority(Sighting enemy) => enemy switch
    {
        { Monster: { vnum: CHARTYPE.BOSS_LADY, bMalice: true } } => -30,
        { IsThief: true } => 80,
        _ when enemy.Position.Length() > Rim => -40,
        { Monster.bStandBy: true } => -10,
        { IsHelpless: true } => 3,
        { Monster.vnum: CHARTYPE.STICK_PRIEST or CHARTYPE.HOLE_HIGHPRIEST } => 3,
        _ when enemy.Monster.fHp < 2 * Me.Variable.fDamage => 3,
        _ => Locked(enemy) ? 1.5f : 0,
    };

    private static bool NeedsHeavyBlow(MonsterObj monster) =>
        monster is { bImmortality: true, bBoss: false }
        && Me.Variable.fDamage * Swing.Weight * (Me.bBlood ? 0.8f : 1) < HeavyBlow;

    /// <summary>Too steady to be kept flinching.</summary>
    private static bool IsFormidable(MonsterObj monster) => monster.bBoss || monster.Steady.fFatigue < 50;

    /// <summary>What cannot be kept flinching answers every blow, so the fewer and heavier the better.</summary>
    private static bool WantsSkill(MonsterObj monster, Threat threat) => NeedsHeavyBlow(monster)
        || (IsFormidable(monster) && Swing.Weight <= 1 && Me.fEnergy > SkillStamina && threat.Seconds > SkillTime);

    /// <summary>One that stands ready is only probed, a swing at a time. A champion's guard is a trap.</summary>
    private bool IsOpen(Sighting enemy) => enemy.Pose switch
    {
        Posing.Guarding when enemy.Monster.bBoss => false,
        Posing.Ready or Posing.Guarding => Time.Now > lastSwing + ProbePause,
        _ => true,
    };

    private Sighting? ChooseEnemy() => Best(static each => Gap(each) - Priority(each));

    private void Engage(Sighting enemy, Threat threat)
    {
        if (Me.swing.bAttackIng && !Me.swing.isAttackThird) lastSwing = Time.Now;
        bool isInReach = Gap(enemy) < Swing.Reach + (enemy.Monster.bodyCollider?.Radius ?? 0);
        if (Time.Now < skillEnds) held = PlayerAction.Skill;
        else if (enemy.IsHelpless && Me.CheckDownMonster() is not null) Finish();
        else if (isWinded && !enemy.IsThief && Gap(enemy) < 4.5f) Heading = AwayFrom(enemy.Position);
        else if (threat.Seconds > 1 && CastsAt(enemy)) return;
        else if (isInReach) Strike(enemy, threat);
        else Approach(enemy);
    }

    private void Finish() => held = Time.Frame % 10 < 3 ? PlayerAction.Skill : null;

    private void Approach(Sighting enemy)
    {
        Vector3 step = Me.Position + (enemy.Position - Me.Position).Normalized * PuddleBerth;
        if (PuddleAt(step) is not null && !enemy.IsThief) return;

        if (enemy.Position.Length() > Rim) GoHome();
        else WalkTo(enemy.Position);
        bool isLockedOnAnother = Me.GetLockMonster() is MonsterObj && !Locked(enemy);
        float pause = Gap(enemy) < LockRange ? 0.5f : 2;
        if (isLockedOnAnother ? enemy.IsThief : !Locked(enemy)) Press(PlayerAction.LockOn, pause);
    }

    private void Strike(Sighting enemy, Threat threat)
    {
        if (!Locked(enemy))
        {
            Heading = enemy.Position - Me.Position;
            Press(PlayerAction.LockOn, pause: 0.4f);
        }

        // A press that is made early cannot be taken back, so each swing is decided on at the last moment.
        if (threat.Seconds < Swing.Seconds || isWinded || (Me.swing.bAttackIng && !Me.swing.isAttackThird)) return;
        if (IsFormidable(enemy.Monster) && !IsOpen(enemy)) return;

        if (!WantsSkill(enemy.Monster, threat)) Press(PlayerAction.Attack);
        else if (Time.Now > skillEnds + SkillPause) skillEnds = Time.Now + SkillPress;
    }

    private bool CastsAt(Sighting enemy)
    {
        int wanted =
            enemy.Monster.bBoss && Gap(enemy) > DangerRange && Battle.iMagicSkill3 > 0 ? HolySword
            : CountWithin(BlastRange) >= 3 && Battle.iMagicSkill2 > 0 ? Blast
            : enemy.IsThief && Locked(enemy) && Gap(enemy) > DangerRange && Battle.iMagicSkill1 > 0 ? Bolt
            : 0;
        if (wanted == 0 || Battle.playerMagic.iIdx < 0) return false;

        Press(Battle.playerMagic.GetMagicVnum() == wanted ? PlayerAction.Magic : PlayerAction.NextMagic, pause: 0.25f);
        return true;
    }
}
