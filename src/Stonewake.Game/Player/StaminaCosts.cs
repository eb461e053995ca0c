namespace Stonewake.Game;

/// <summary>What each attack step and charge costs with each kind of weapon.</summary>
public static class StaminaCosts
{
    /// <summary>A step of this cost cuts a charge short, and the charge's price covers it.</summary>
    private const float Cut = 0;

    // Columns: two-hand sword, one-hand sword, big sword, katar, spear.
    private static readonly float[][] StepCosts =
    [
        [16, 12, 32, 6, 12],       // first swing
        [16, 12, 32, 6, 12],       // second swing
        [18, 18, 18, 10, 18],      // third swing
        [18, 18, 24, 12, 18],      // run attack
        [11, 9, 20, 8, 9],         // dodge attack
        [Cut, Cut, 32, Cut, Cut],  // skill
        [24, 16, 16, 10, 16],      //   charged
        [Cut, Cut, 42, Cut, Cut],  // run skill
        [24, 16, 16, 12, 16],      //   charged
        [Cut, Cut, 42, Cut, Cut],  // dodge skill
        [24, 16, 16, 12, 16],      //   charged
        [0, 0, 0, 0, 0],           // the three finishers
        [0, 0, 0, 0, 0],
        [0, 0, 0, 0, 0],
        [Cut, Cut, Cut, Cut, Cut], // guard skill
        [16, 16, 34, 16, 16],      //   charged
    ];

    private static readonly float[][] ChargeCosts =
    [
        [35, 24, 24, 16, 24], // standing
        [35, 28, 28, 18, 28], // out of a run
        [35, 20, 28, 18, 28], // out of a dodge
        [28, 28, 46, 28, 28], // out of a guard
    ];

    public static float OfStep(int step, eWeaponKind kind) => LookUp(StepCosts, step, kind);

    public static float OfCharge(int charge, eWeaponKind kind) => LookUp(ChargeCosts, charge, kind);

    /// <summary>Whether a step is the release of a skill, charged or not.</summary>
    public static bool IsRelease(int step) => step is (>= 5 and <= 10) or 14 or 15;

    public static bool CutsChargeShort(int step, eWeaponKind kind) => IsRelease(step) && OfStep(step, kind) == Cut;

    private static float LookUp(float[][] table, int row, eWeaponKind kind) =>
        row >= 0 && row < table.Length && kind != eWeaponKind.None ? table[row][kind - eWeaponKind.TwoHandSword] : 0;
}
