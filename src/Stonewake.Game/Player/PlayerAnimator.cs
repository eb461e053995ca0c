namespace Stonewake.Game;

// The names by which the rules and the player's animator know each other. Content builds the animator from them and
// the rules ask for and read back actions by them, so a name changed here changes on both sides.

/// <summary>The tags of the player's animation states, which are what the rules read back.</summary>
public static class PlayerTag
{
    public const string End = "End", Stand = "Stand", Run = "Run", Recovery = "Recovery";
    public const string Attack = "Attack", RunAttack = "RunAttack", DodgeAttack = "DodgeAttack";
    public const string CriticalSkill = "CriticalSkill", Magic = "Magic", Charging = "Charging";
    public const string Defense = "Defense", Reflect = "Reflect", DefenseCharging = "DefenseCharging";
    public const string DefenseRun = "DefenseRun", DefenseAttack = "DefenseAttack", DefenseSkill = "DefenseSkill";
    public const string Push = "Push", Dodge = "Dodge";
    public const string Hit = "Hit", Grab = "Grab", GrabUp = "GrabUp", Die = "Die";
}

/// <summary>The states that the rules cross-fade to by name.</summary>
public static class PlayerState
{
    public const string End = "end", DefenseA = "defense_A", DefenseB = "defense_B", DefenseC = "defense_C";
    public const string Stagger = "hit_strong", QuickRise = "hit_down_A_fast";
    public const string QueenFloored = "hit_down_Queen_Boss", QueenKilled = "hit_die_Queen_Boss";
}

/// <summary>The animator's parameters that the rules set and read.</summary>
public static class PlayerParam
{
    // The attack layer's requests.
    public const string Attack = "isAttack", Skill = "isSkill", NowAttack = "isNowAttack";
    public const string StartAttack = "isStartAttack", RunAttack = "isRunAttack", RunSkill = "isRunSkill";
    public const string DodgeAttack = "isDodgeAttack", DodgeSkill = "isDodgeSkill", DownAttack = "isDownAttack";
    public const string SkillCharging = "isSkillCharging";
    public const string Magic1 = "isMagic1", Magic2 = "isMagic2", Magic3 = "isMagic3";
    public const string Magic4 = "isMagic4", Magic5 = "isMagic5";

    // The defence layer's requests.
    public const string DefenseB = "isDefenseB", DefenseC = "isDefenseC", DefenseSkill = "isDefenseSkill";
    public const string DefenseCancel = "isDefenseCancel", DefenseRun = "isDefenseRun", DodgeDefense = "isDodgeDefense";
    public const string PushA = "isPushA", PushB = "isPushB";

    // What every layer reads.
    public const string Run = "isRun", Recovery = "isRecovery", AttackCancel = "isAttackCancel";
    public const string ActionPossible = "isActionPossible", HitFastCancel = "isHitFastCancel";

    public const string DefenseTrigger = "DefenseTrigger", DodgeTrigger = "DodgeTrigger";
    public const string HitTrigger = "HitTrigger", DieTrigger = "DieTrigger";

    public const string Blend = "Blend", RunBlend = "RunBlend", DodgeBlend = "DodgeBlend", SkillBlend = "SkillBlend";
    public const string RecoveryBlend = "RecoveryBlend", CriticalBlend = "CriticalBlend";

    /// <summary>The request of a cast, by the magic's kind from 1.</summary>
    public static string Cast(int kind) => kind switch
    {
        1 => Magic1,
        2 => Magic2,
        3 => Magic3,
        4 => Magic4,
        5 => Magic5,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "There are five kinds of magic."),
    };
}
