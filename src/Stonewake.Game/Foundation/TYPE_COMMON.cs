namespace Stonewake.Game;

public static class TYPE_COMMON
{
    /// <summary>Weapon indices are grouped by kind, a hundred to each.</summary>
    public static eWeaponKind FindType(int iVnum) => iVnum switch
    {
        < 0 or >= 500 => eWeaponKind.None,
        < 100 => eWeaponKind.TwoHandSword,
        < 200 => eWeaponKind.OneHandSword,
        < 300 => eWeaponKind.BigSword,
        < 400 => eWeaponKind.Katar,
        _ => eWeaponKind.Spear,
    };
}
