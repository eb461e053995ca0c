using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>What the campaign is balanced for: the gear of a player who never replays a night.</summary>
public static class Gear
{
    public const int LastNight = 77, TopBlessing = 20;

    /// <summary>The weapons that such a player saves up for, by the count of nights since the very first.</summary>
    private static readonly (int From, int Weapon)[] Weapons = [(0, 0), (10, 1), (23, 200), (39, 2), (53, 202), (83, 103)];

    public static int WeaponOn(int night, int journey) =>
        Weapons.Last(step => step.From <= night + (journey - 1) * LastNight).Weapon;

    public static int BlessingOn(int night, int journey) => journey > 1
        ? Math.Min(17 + night / 10, TopBlessing)
        : (int)(17.5f * MathF.Pow((night - 1f) / LastNight, 0.8f));

    /// <summary>A save at the start of a night, with the levels that are on sale by then and some soul energy.</summary>
    public static PreparedGame Typical(int night, int journey = 1, int? weapon = null) => new()
    {
        Night = night,
        Journey = journey,
        Blessing = BlessingOn(night, journey),
        Weapon = weapon ?? WeaponOn(night, journey),
        Prepare = () =>
        {
            if (night is 1 or LastNight) return;

            string[] levels = [PrefsKey.AttackLevel, PrefsKey.VitalityLevel, PrefsKey.DefenseLevel, PrefsKey.ResistLevel];
            foreach (string level in levels.Take(journey > 1 ? levels.Length : night - 1)) PlayerPrefsMgr.SaveValue(level, 1);
            PlayerPrefsMgr.SaveValue(PrefsKey.SoulEnergy, journey > 1 || night > 16 ? 800f : 300f);
        },
    };
}
