/*
 * Turns the rows of two content files into the tables that PlayerTemplate puts on the player:
 * blessings as a list in file order, weapons by their index. Both tables are built anew at each
 * call.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The blessing rows and the weapon table of content/player.</summary>
internal static class PlayerTables
{
    /// <summary>
    /// Copied row by row, so that changing an ability in the list leaves the loaded row alone.
    /// </summary>
    public static List<VariableAbility> Blessings() =>
        [.. ContentFiles.Load<Blessing[]>("player/blessings").Select(row => row.Ability with { })];

    public static WeaponScaleElementDic Weapons()
    {
        WeaponScaleElementDic table = [];
        foreach (var (index, row) in ContentFiles.Load<Dictionary<int, WeaponRow>>("player/weapons"))
        {
            // A hit box's z runs along a sword, and its x along a katar.
            bool punches = TYPE_COMMON.FindType(index) == eWeaponKind.Katar;
            // A length of 1 gives an offset of 0.5 and a height of 1, so the shape starts at its
            // origin and reaches 1 along its axis.
            table.Add(index, new WeaponScaleElement
            {
                fX = punches ? row.Length / 2 : 0,
                fZ = punches ? 0 : row.Length / 2,
                fHeight = row.Length,
                fRadius = row.Radius,
                iDirection = (int)(punches ? Axis.X : Axis.Z),
                fAmount = row.Price,
            });
        }

        return table;
    }

    private sealed record WeaponRow(float Price, float Length, float Radius);

    private sealed record Blessing(VariableAbility Ability) : IReadsItself<Blessing>
    {
        /// <summary>
        /// Ten numbers fill fourteen fields: the ninth serves stun and down alike, and the tenth
        /// the last four resistances. A row of another length is an error.
        /// </summary>
        public static Blessing Read(Node node) => node.As<float[]>() is { Length: 10 } row
            ? new Blessing(new VariableAbility
            {
                fDamage = row[0],
                fImpact = row[1],
                fStamina = row[2],
                fDefense = row[3],
                fEndurance = row[4],
                fBlock = row[5],
                fReduction = row[6],
                fVitality = row[7],
                fResistStun = row[8],
                fResistDown = row[8],
                fResistPoison = row[9],
                fResistBurn = row[9],
                fResistBlood = row[9],
                fResistCurse = row[9],
            })
            : throw node.Error("a blessing row has ten values");
    }
}
