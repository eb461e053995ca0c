using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>What the campaign is balanced for: the gear of a player who never replays a night.</summary>
public static class Gear
{
    public const int LastNight = 77, TopBlessing = 20;

    /// <summary>The weapons that such a player saves up for, by the count of nights since the very first.</summary>
    private static readonly (int From, int Weapon)[] Weapons =
        [(0, 0), (10, 1), (23, 200), (39, 2), (55, 202), (90, 103)];

    private static readonly string[] Levels =
        [PrefsKey.VitalityLevel, PrefsKey.AttackLevel, PrefsKey.DefenseLevel, PrefsKey.ResistLevel];

    public static int WeaponOn(int night, int journey) =>
        Weapons.Last(step => step.From <= night + (journey - 1) * LastNight).Weapon;

    public static int BlessingOn(int night, int journey) =>
        Math.Min(journey > 1 ? 18 + night / 12 : night * 18 / 76, TopBlessing);

    /// <summary>A save at the start of a night, with the levels bought by then and some soul energy.</summary>
    public static PreparedGame Typical(int night, int journey = 1, int? weapon = null) => new()
    {
        Night = night,
        Journey = journey,
        Blessing = BlessingOn(night, journey),
        Weapon = weapon ?? WeaponOn(night, journey),
        Prepare = () =>
        {
            if (night is 1 or LastNight) return;

            int bought = journey > 1 ? Levels.Length : night - 1;
            foreach (string level in Levels.Take(bought)) PlayerPrefsMgr.SaveValue(level, 1);
            PlayerPrefsMgr.SaveValue(PrefsKey.SoulEnergy, journey > 1 || night > 16 ? 800f : 300f);
        },
    };
}
