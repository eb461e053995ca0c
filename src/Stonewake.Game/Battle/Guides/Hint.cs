/*
 * Maps a hint number to the rows of text and icons that explain a control. GuidePopup calls RowsOf
 * with the player's weapon and soul energy, then hands each row to a GuideInfo. Most hints have
 * one fixed set of rows; Guard depends on the weapon, and Recover changes when there is no soul
 * energy. The tables are only read after they are built.
 */
namespace Stonewake.Game;

/// <summary>
/// TextId goes to the row's text and the icon names to its images. A null SecondIcon leaves the
/// second image hidden.
/// </summary>
public sealed record HintRow(int TextId, string Icon, string? SecondIcon = null);

/// <summary>The hints by number, and the rows that each shows.</summary>
public static class Hint
{
    public const int Look = 0, Combo = 1, Charge = 2, Dodge = 3, Sprint = 4;
    public const int Charging = 5, DodgeCharging = 6, SprintCharging = 7, Guard = 8, Recover = 9, Cure = 10;
    public const int FinishStunned = 11, FinishDowned = 12, FinishPressed = 13, GetUp = 14, SwitchTarget = 15;
    public const int GuardRun = 16, GuardCharging = 17, BigSwordSkill = 18;
    /// <summary>
    /// One past the highest hint, as the numbers run from 0 to 18 without a gap. A new hint must
    /// raise it. GuidePopup uses -1 for no hint, so that number must stay free.
    /// </summary>
    public const int Count = 19;

    private const string MoveStick = "Button_Move_01_Move";
    private const string CameraStick = "Button_Move_02_Move", CameraTap = "Button_Move_02_Tap";
    private const string AttackTap = "Button_Action_01_Tap";
    private const string GuardTap = "Button_Action_02_Tap", GuardHold = "Button_Action_02_Hold";
    private const string SkillTap = "Button_Action_03_Tap", SkillHold = "Button_Action_03_Hold";
    private const string DodgeTap = "Button_Action_04_Tap", DodgeHold = "Button_Action_04_Hold";
    private const string Dodging = "Button_Action_04_Dodge", Sprinting = "Button_Action_04_Run";
    private const string RecoveryHold = "Button_Action_05_Hold", CureHold = "Button_Action_06_Hold";

    /// <summary>
    /// Guard is left out because its rows depend on the weapon. Rows appear in array order, and
    /// those beyond the popup's row slots are not shown.
    /// </summary>
    private static readonly Dictionary<int, HintRow[]> Rows = new()
    {
        [Look] = [new(163, CameraTap), new(164, CameraTap)],
        [Combo] = [new(168, AttackTap)],
        [Charge] = [new(178, SkillHold)],
        [Dodge] = [new(171, DodgeHold), new(174, AttackTap, Dodging), new(173, SkillTap, Dodging)],
        [Sprint] = [new(170, DodgeTap), new(176, AttackTap, Sprinting), new(175, SkillTap, Sprinting)],
        [Charging] = [new(178, SkillHold)],
        [DodgeCharging] = [new(179, SkillHold, Dodging)],
        [SprintCharging] = [new(180, SkillHold, Sprinting)],
        [Recover] = [new(165, RecoveryHold)],
        [Cure] = [new(166, CureHold)],
        [FinishStunned] = [new(183, SkillTap)],
        [FinishDowned] = [new(184, SkillTap)],
        [FinishPressed] = [new(185, SkillTap)],
        [GetUp] = [new(189, DodgeTap)],
        [SwitchTarget] = [new(130, CameraStick)],
        [GuardRun] = [new(382, GuardHold)],
        [GuardCharging] = [new(386, SkillHold, GuardTap)],
        [BigSwordSkill] = [new(169, SkillTap)],
    };

    /// <summary>
    /// A weapon without an entry gives null from RowsOf, and the popup then keeps the rows it
    /// already had.
    /// </summary>
    private static readonly Dictionary<eWeaponKind, HintRow[]> GuardRows = new()
    {
        [eWeaponKind.TwoHandSword] = [new(181, GuardTap, GuardTap), new(182, AttackTap, GuardTap)],
        [eWeaponKind.OneHandSword] = [new(381, MoveStick, GuardHold)],
        [eWeaponKind.BigSword] = [new(383, GuardTap), new(384, AttackTap, GuardTap), new(385, SkillTap, GuardTap)],
        [eWeaponKind.Katar] = [new(383, GuardTap), new(385, SkillTap, GuardTap)],
    };

    /// <summary>Low on life with nothing to kneel for: where soul energy comes from instead.</summary>
    private static readonly HintRow[] RecoverWithoutSoul = [new(1097, RecoveryHold)];

    /// <summary>
    /// Joins all three sources, so a new table must be added here for its ids to be listed. Ids can
    /// repeat: 178 serves both Charge and Charging.
    /// </summary>
    public static IEnumerable<HintRow> AllRows =>
        Rows.Values.Concat(GuardRows.Values).Append(RecoverWithoutSoul).SelectMany(rows => rows);

    /// <summary>Null for a hint that has no rows.</summary>
    public static HintRow[]? RowsOf(int hint, eWeaponKind weapon, bool hasSoulEnergy = true) => hint switch
    {
        Guard => GuardRows.GetValueOrDefault(weapon),
        Recover when !hasSoulEnergy => RecoverWithoutSoul,
        _ => Rows.GetValueOrDefault(hint),
    };

    /// <summary>The content check finds the ids in use by this name.</summary>
    private static class HintTexts
    {
        public static readonly int[] OfRows = [.. AllRows.Select(row => row.TextId)];
    }
}
