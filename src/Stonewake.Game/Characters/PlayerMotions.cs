/*
 * Sorts the player's clips into four layers and answers questions about a clip by its name: its
 * hit sound, its control hint, and whether it is a charged skill. The name lists at the top are
 * shared by the layers here and by the table of costs, so a clip added to one of them reaches
 * both. The answers depend only on the arguments, and null means that the clip changes or offers
 * nothing.
 */
using static Stonewake.Game.eWeaponKind;

namespace Stonewake.Game;

/// <summary>The player's clips: which there are, and what beginning each one sets off.</summary>
public static partial class PlayerMotions
{
    /// <summary>
    /// This list and the next two must stay above ClipsByLayer, which spreads them: static fields
    /// are set in textual order, so below it they would still be null and the class would fail to
    /// initialise.
    /// </summary>
    private static readonly string[] GuardRuns =
    [
        "defense_run_fast", "defense_run", "defense_run_back", "defense_run_left", "defense_run_left_back",
        "defense_run_left_front", "defense_run_right", "defense_run_right_back", "defense_run_right_front",
    ];

    /// <summary>
    /// HintOf names these clips itself, so a new dodge needs adding there too.
    /// </summary>
    private static readonly string[] Dodges = ["dodge_front", "dodge_back"];

    /// <summary>
    /// Each one has its own hint in HintOf, so a further name here gets its layer and cost but no
    /// hint.
    /// </summary>
    private static readonly string[] Charges =
        ["skill_A_charging", "skill_B_charging", "skill_C_charging", "skill_D_charging"];

    /// <summary>Movement; attacks; guards and dodges; hit reactions.</summary>
    public static IReadOnlyList<HashSet<string>> ClipsByLayer { get; } =
    [
        [
            "run", "run_back", "run_left", "run_left_back", "run_left_front", "run_right", "run_right_back",
            "run_right_front", "run_fast", "recovery", "recovery_start", "stand",
        ],
        [
            "attack_A", "attack_B", "attack_C", "attack_D", "attack_E",
            "critical_hit_down", "critical_hit_press", "critical_hit_strong", .. Charges,
            "skill_A", "skill_A_strong", "skill_B", "skill_B_strong", "skill_C", "skill_C_strong", "skill_D",
            "skill_D_strong", "attack_F", "attack_G", "attack_H", "attack_I", "attack_J",
        ],
        [
            "defense_A", .. GuardRuns, "defense_B", "defense_C", .. Dodges,
            "defense_A_push_A", "defense_A_push_B", "defense_B_push_A", "defense_B_push_B",
        ],
        [
            "hit", "hit_strong", "hit_press", "hit_press_fast", "hit_down_A", "hit_down_A_fast", "hit_down_B",
            "hit_down_B_fast", "hit_grab", "hit_grab_down", "hit_grab_Rebellion_General", "hit_grab_Queen_Boss",
            "hit_down_Queen_Boss", "hit_die_Queen_Boss", "hit_grab_SungKnight_Boss", "hit_grab_LordVardor",
            "hit_grab_Magor",
        ],
    ];

    /// <summary>The number of the hit sound, or null for a clip that leaves it as it was.</summary>
    public static int? AttackNoOf(string clip, eWeaponKind kind) => (clip, kind) switch
    {
        ("attack_A" or "attack_F", _) => 0,
        ("attack_B", _) => 1,
        ("attack_C" or "attack_D" or "attack_E", _) => 2,
        ("skill_A" or "skill_B" or "skill_D" or "skill_A_strong" or "skill_B_strong" or "skill_D_strong", _) => 3,
        ("defense_A", Katar) or ("defense_B", OneHandSword or Katar) or ("defense_C", OneHandSword or BigSword) => 3,
        ("skill_C" or "skill_C_strong", _) => 4,
        ("attack_H", _) => 5,
        _ => null,
    };

    /// <summary>The control hint that a clip offers.</summary>
    public static int? HintOf(string clip, eWeaponKind kind) => clip switch
    {
        "attack_A" => Hint.Combo,
        "dodge_front" or "dodge_back" => Hint.Dodge,
        "run_fast" => Hint.Sprint,
        "skill_A_charging" => Hint.Charging,
        "skill_C_charging" => Hint.DodgeCharging,
        "skill_B_charging" => Hint.SprintCharging,
        "defense_A" => Hint.Guard,
        _ when GuardRuns.Contains(clip) => Hint.GuardRun,
        "skill_D_charging" => Hint.GuardCharging,
        "skill_A" when kind == BigSword => Hint.BigSwordSkill,
        _ => null,
    };

    /// <summary>
    /// Only the four full names count: skill_A_strong gives true, skill_A and skill_A_charging give
    /// false. A new charged skill also needs its place in ClipsByLayer, AttackNoOf and the cost
    /// table.
    /// </summary>
    public static bool IsChargedSkill(string clip) =>
        clip is "skill_A_strong" or "skill_B_strong" or "skill_C_strong" or "skill_D_strong";
}
