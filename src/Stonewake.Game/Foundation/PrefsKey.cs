/*
 * Fixes the string keys of a save slot's values in one place, so that code can refer to a value by
 * a checked constant instead of a loose literal. Each constant takes its text from its own name
 * through nameof, and All reads those names back by reflection. Adding a public constant is
 * therefore enough to put its key in All, while renaming one changes the key itself, and values
 * stored under the old name are no longer found by the new one.
 */
namespace Stonewake.Game;

/// <summary>The names of the values that a save slot holds.</summary>
public static class PrefsKey
{
    public const string GameStart = nameof(GameStart);
    public const string StartStage = nameof(StartStage);
    public const string Grudge = nameof(Grudge);
    public const string DieCount = nameof(DieCount);
    public const string Date = nameof(Date);
    public const string PlayTime = nameof(PlayTime);
    public const string AttackLevel = nameof(AttackLevel);
    public const string DefenseLevel = nameof(DefenseLevel);
    public const string VitalityLevel = nameof(VitalityLevel);
    public const string ResistLevel = nameof(ResistLevel);
    public const string SoulEnergyBuyCnt = nameof(SoulEnergyBuyCnt);
    public const string SoulEnergy = nameof(SoulEnergy);
    public const string GuideFlag = nameof(GuideFlag);
    /// <summary>
    /// Five skills and three slots, the same counts as MagicMenu works with; a sixth magic or a
    /// fourth slot would need a key here as well as changes there.
    /// </summary>
    public const string MagicSkill1 = nameof(MagicSkill1);
    public const string MagicSkill2 = nameof(MagicSkill2);
    public const string MagicSkill3 = nameof(MagicSkill3);
    public const string MagicSkill4 = nameof(MagicSkill4);
    public const string MagicSkill5 = nameof(MagicSkill5);
    public const string MagicSlot1 = nameof(MagicSlot1);
    public const string MagicSlot2 = nameof(MagicSlot2);
    public const string MagicSlot3 = nameof(MagicSlot3);
    public const string WeaponIdx = nameof(WeaponIdx);
    public const string BlessLevel = nameof(BlessLevel);

    // A weapon that is owned holds its own name.
    public const string TwoHandSword2 = nameof(TwoHandSword2);
    /// <summary>
    /// This kind is numbered from 2 to 5, and there is no key for a first one; the other three
    /// kinds run from 1 to 4.
    /// </summary>
    public const string TwoHandSword3 = nameof(TwoHandSword3);
    public const string TwoHandSword4 = nameof(TwoHandSword4);
    public const string TwoHandSword5 = nameof(TwoHandSword5);
    public const string OneHandSword1 = nameof(OneHandSword1);
    public const string OneHandSword2 = nameof(OneHandSword2);
    public const string OneHandSword3 = nameof(OneHandSword3);
    public const string OneHandSword4 = nameof(OneHandSword4);
    public const string BigSword1 = nameof(BigSword1);
    public const string BigSword2 = nameof(BigSword2);
    public const string BigSword3 = nameof(BigSword3);
    public const string BigSword4 = nameof(BigSword4);
    public const string Katar1 = nameof(Katar1);
    public const string Katar2 = nameof(Katar2);
    public const string Katar3 = nameof(Katar3);
    public const string Katar4 = nameof(Katar4);

    // Present once the boss's entrance has been seen.
    public const string ZombieBoss = nameof(ZombieBoss);
    /// <summary>
    /// Roster.SeenKeys is filled separately at run time, so a name added here does not reach that
    /// list by itself.
    /// </summary>
    public const string Executioner = nameof(Executioner);
    public const string LadyBoss = nameof(LadyBoss);
    public const string QueenBoss = nameof(QueenBoss);
    public const string KnightBoss = nameof(KnightBoss);
    public const string LordVardorBoss = nameof(LordVardorBoss);
    public const string SungKnightBoss = nameof(SungKnightBoss);
    public const string ArchBishopBoss = nameof(ArchBishopBoss);
    public const string GeneralBoss = nameof(GeneralBoss);
    public const string DuronBoss = nameof(DuronBoss);
    public const string KingBoss = nameof(KingBoss);
    public const string PriestBoss = nameof(PriestBoss);
    public const string MagorBoss = nameof(MagorBoss);
    public const string GuardianBoss = nameof(GuardianBoss);

    public const string ReStart = nameof(ReStart);
    public const string EndingNum = nameof(EndingNum);
    public const string GrudgeUse = nameof(GrudgeUse);
    public const string Journey = nameof(Journey);

    /// <summary>
    /// Lists field names, not values, which is right only while each constant equals its own name.
    /// GetFields returns public fields, constants among them, so this property is not in its own
    /// result. Reflection runs anew at each enumeration and promises no order.
    /// </summary>
    public static IEnumerable<string> All => typeof(PrefsKey).GetFields().Select(constant => constant.Name);
}
