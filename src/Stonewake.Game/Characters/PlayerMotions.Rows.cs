/*
 * Looks up what a player's clip costs and how it weighs a hit, given the weapon in hand. RowOf
 * turns the weapon index into a one-bit mask of its kind, then scans the table for the first row
 * that has both that bit and the clip, falling back to a neutral row. The table is built once, on
 * the first lookup, and shared from then on. WriteTo then copies the chosen row onto a
 * MotionAbility, the form in which hits read these numbers.
 */
namespace Stonewake.Game;

// What the player's motions cost and how they weigh a hit, by clip and kind of weapon.
public static partial class PlayerMotions
{
    /// <summary>
    /// One bit per kind lets a single row serve several weapons, as TwoHand | Katars does. The
    /// enum's values must stay below 32, since a shift of an int wraps round there and two kinds
    /// would share a bit.
    /// </summary>
    private const int TwoHand = 1 << (int)eWeaponKind.TwoHandSword;
    private const int OneHand = 1 << (int)eWeaponKind.OneHandSword;
    private const int Big = 1 << (int)eWeaponKind.BigSword;
    private const int Katars = 1 << (int)eWeaponKind.Katar;
    /// <summary>
    /// All bits are set, so the row matches whatever the kind.
    /// </summary>
    private const int Any = ~0;

    /// <summary>
    /// Costs nothing, multiplies by 1 and builds up no stun or down.
    /// </summary>
    private static readonly Row Neutral = new(0, 1, 1, 1, 1, 1, 0, 0);

    // Made on first use, because it takes its lists of clips from another file.
    private static readonly Lazy<(string[] Clips, int Kinds, Row Row)[]> Table = new(Rows);

    /// <summary>
    /// The clip name must match exactly, case included. Katars with attack_A get 6 stamina and 0.5
    /// damage, while a big sword with attack_C matches no row and so gets the neutral one.
    /// </summary>
    public static Row RowOf(string clip, int weaponIndex)
    {
        int kind = 1 << (int)TYPE_COMMON.FindType(weaponIndex);
        foreach (var (clips, kinds, row) in Table.Value)
        {
            // Both tests are needed: a one-handed sword that dodges passes over the first dodge
            // row, which names the clip but not its kind, and takes the second.
            if ((kinds & kind) == 0 || !clips.Contains(clip)) continue;

            // The with expression copies the row, so the damage of 1.5 stays with this one weapon
            // and the shared table keeps its own figure. The other seven values are those of the
            // row found.
            return weaponIndex == WeaponId.MoonSword && clip == "defense_B" ? row with { Damage = 1.5f } : row;
        }

        return Neutral;
    }

    /// <summary>
    /// Each clip should have at most one row for a given kind, because the scan stops at the first
    /// match and a later one would never be reached. Damage to fatigue are factors, so 0 there
    /// wipes a value out where 1 leaves it alone: attack_G deals no damage or impact by its row.
    /// Stamina, stun and down are plain amounts, for which 0 means none.
    /// </summary>
    private static (string[] Clips, int Kinds, Row Row)[] Rows() =>
    [
        // stamina, damage, impact, endurance, defence, fatigue, stun, down
        (["defense_A", .. GuardRuns], OneHand, new(0, 1, 1, 5, 2, 0.5f, 0, 0)),
        (["defense_A"], Big, new(12, 1, 1, 20, 2.5f, 1, 0, 0)),
        (["defense_A"], Katars, new(4, 0.4f, 2, 1, 1, 1, 25, 10)),
        (["defense_B"], OneHand, new(14, 0.5f, 3, 5, 2, 0.5f, 70, 30)),
        (["defense_B"], Katars, new(14, 3.5f, 4, 1, 1, 1, 70, 30)),
        (["defense_C"], TwoHand, new(14, 1, 1, 1, 1, 1, 0, 0)),
        (["defense_C"], OneHand, new(16, 1.7f, 1.2f, 5, 2, 0.5f, 40, 25)),
        (["defense_C"], Big, new(20, 1.8f, 1.6f, 2, 1.2f, 1, 50, 50)),
        (Dodges, TwoHand | Katars, new(8, 1, 1, 0.5f, 0.5f, 1, 0, 0)),
        (Dodges, OneHand | Big, new(8, 1, 1, 0.5f, 0.8f, 1, 0, 0)),
        (["attack_A", "attack_B"], TwoHand, new(16, 1, 1, 1, 0.9f, 1, 12, 5)),
        (["attack_A", "attack_B"], OneHand, new(12, 0.8f, 0.8f, 1, 1, 1, 12, 5)),
        (["attack_A", "attack_B"], Big, new(32, 2, 1.8f, 2, 1.2f, 1, 80, 50)),
        (["attack_A", "attack_B"], Katars, new(6, 0.5f, 0.6f, 1, 1, 1, 5, 5)),
        (["attack_C"], TwoHand | OneHand, new(18, 1.2f, 1.5f, 1, 0.9f, 1, 30, 30)),
        (["attack_C"], Katars, new(10, 1, 0.8f, 1, 1, 1, 10, 10)),
        (["attack_D"], TwoHand, new(18, 1.2f, 1.5f, 1, 0.9f, 1, 30, 30)),
        (["attack_D"], OneHand, new(15, 0.9f, 1.5f, 1, 1, 1, 50, 20)),
        (["attack_D"], Big, new(24, 1.8f, 1.6f, 2, 1.2f, 1, 50, 50)),
        (["attack_D"], Katars, new(12, 0.8f, 1, 1, 1, 1, 25, 5)),
        (["attack_E"], TwoHand, new(11, 0.8f, 1, 1, 0.9f, 1, 30, 30)),
        (["attack_E"], OneHand, new(9, 0.6f, 0.6f, 1, 1, 1, 12, 5)),
        (["attack_E"], Big, new(20, 1.4f, 1.3f, 2, 1.2f, 1, 40, 40)),
        (["attack_E"], Katars, new(8, 1.2f, 1.2f, 1, 1, 1, 20, 20)),
        (["critical_hit_down"], TwoHand | Katars, new(0, 6, 1, 0, 0, 0, 0, 0)),
        (["critical_hit_down", "critical_hit_press"], OneHand, new(0, 5, 1, 0, 0, 0, 0, 0)),
        (["critical_hit_press"], TwoHand | Big | Katars, new(0, 6, 1, 0, 0, 0, 0, 0)),
        (["critical_hit_strong"], TwoHand | Katars, new(0, 5, 1, 0, 0, 0, 0, 0)),
        (["critical_hit_strong"], OneHand, new(0, 4, 1, 0, 0, 0, 0, 0)),
        (Charges, TwoHand | OneHand | Big, new(0, 1, 1, 3, 1.5f, 0.5f, 0, 0)),
        (["skill_A"], TwoHand, new(35, 2.5f, 2.4f, 2, 1.1f, 0.8f, 50, 50)),
        (["skill_A"], OneHand, new(24, 1.6f, 1.6f, 2, 1.3f, 0.8f, 35, 15)),
        (["skill_A"], Big, new(32, 2.5f, 2, 3, 1.2f, 1, 80, 50)),
        (["skill_A"], Katars, new(16, 0.9f, 0.8f, 1, 1, 1, 20, 20)),
        (["skill_A_strong"], TwoHand, new(59, 4.8f, 5, 5, 1.5f, 0.5f, 30, 70)),
        (["skill_A_strong"], OneHand, new(40, 3, 3, 5, 1.8f, 0.5f, 60, 25)),
        (["skill_A_strong"], Katars, new(26, 0.9f, 0.8f, 1, 1, 1, 20, 20)),
        (["skill_B"], TwoHand, new(35, 2.2f, 1.8f, 2, 1.1f, 0.8f, 40, 40)),
        (["skill_B"], OneHand, new(28, 2, 2, 2, 1.3f, 0.8f, 45, 45)),
        (["skill_B"], Big, new(42, 3, 3, 4, 1.2f, 1, 60, 90)),
        (["skill_B"], Katars, new(18, 2.1f, 1.5f, 1, 1, 1, 60, 10)),
        (["skill_B_strong"], TwoHand, new(59, 4.2f, 4.2f, 5, 1.5f, 0.5f, 65, 65)),
        (["skill_B_strong"], OneHand, new(44, 4, 4, 5, 1.8f, 0.5f, 60, 60)),
        (["skill_B_strong"], Katars, new(30, 4, 1.8f, 1, 1, 1, 90, 30)),
        (["skill_C"], TwoHand, new(35, 2.2f, 1.8f, 2, 1.1f, 0.8f, 35, 35)),
        (["skill_C"], OneHand, new(20, 1.4f, 1.4f, 2, 1.3f, 0.8f, 35, 35)),
        (["skill_C"], Big, new(42, 4, 4, 4, 1.2f, 1, 90, 50)),
        (["skill_C"], Katars, new(18, 0.8f, 1, 1, 1, 1, 10, 40)),
        (["skill_C_strong"], TwoHand, new(59, 4.2f, 4.2f, 5, 1.5f, 0.5f, 70, 30)),
        (["skill_C_strong"], OneHand, new(36, 1.8f, 1.8f, 5, 1.8f, 0.5f, 35, 35)),
        (["skill_C_strong"], Katars, new(30, 0.8f, 1, 1, 1, 1, 10, 40)),
        (["skill_D"], Big, new(46, 3.2f, 3, 4, 1.2f, 1, 100, 60)),
        (["skill_D_strong"], Big, new(80, 6, 7, 20, 2, 1, 140, 80)),
        (["attack_F"], Any, new(0, 0.5f, 4, 1, 1, 1, 70, 30)),
        (["attack_G", "attack_I", "attack_J"], Any, new(0, 0, 0, 1, 1, 1, 0, 0)),
        (["attack_H"], Any, new(0, 2, 1.5f, 1, 1, 1, 12, 5)),
        (["run_fast"], Any, new(3, 1, 1, 0.8f, 0.8f, 1, 0, 0)),
    ];

    /// <summary>
    /// The eight values are of one type and passed by position, so two swapped numbers in a table
    /// row still compile.
    /// </summary>
    public readonly record struct Row(
        float Stamina, float Damage, float Impact, float Endurance, float Defense, float Fatigue,
        float Stun, float Down)
    {
        /// <summary>
        /// Changes the given object in place. The attribute factor goes back to 1, as rows have no
        /// column for it, while poison, burn, blood, curse and the monster flags keep whatever they
        /// held.
        /// </summary>
        public void WriteTo(MotionAbility motion)
        {
            (motion.fStamina, motion.fDamage, motion.fImpact, motion.fAttribute) = (Stamina, Damage, Impact, 1);
            (motion.fEndurance, motion.fDefense, motion.fFatigue) = (Endurance, Defense, Fatigue);
            (motion.fStun, motion.fDown) = (Stun, Down);
        }
    }
}
