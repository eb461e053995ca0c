/*
 * Draws the rows of both weapon lists and passes a click on to the menu behind them. OnVisible
 * fills a cell from its WeaponData, and Click hands the stored index to ShowWeaponBtn. Shop rows
 * take their colour in OnVisible and so need a refresh when the balance changes, while owned rows
 * recolour on each frame to follow the menu's choice.
 */
namespace Stonewake.Game;

/// <summary>A row of the weapon shop.</summary>
public sealed class WeaponGetInfoCell : BattlePanel
{
    public UiImage weaponIcon = null!;
    public UiText weaponName = null!, needAmount = null!;

    /// <summary>The price, and the mark that takes its place once the weapon is owned.</summary>
    public SceneObject needObj = null!, getWeaponText = null!;

    public int iWeapon;
    public bool bGet;

    public void OnVisible(WeaponData info)
    {
        (iWeapon, bGet) = info;
        // A local goes into the lambda instead of the field, which changes when the cell is filled
        // for another weapon.
        int weapon = iWeapon;
        weaponName.Say(() => Battle.GetWeaponName(weapon));
        weaponIcon.Sprite = Battle.GetWeaponIconDic(iWeapon);
        weaponName.Colour = MenuLook.Signal(bGet, WeaponMenu.CanAfford(iWeapon)).Dimmed();
        needAmount.Text = WeaponMenu.PriceOf(iWeapon).Digits();
        (needObj.Active, getWeaponText.Active) = (!bGet, bGet);
    }

    public void Click() => Battle.midNightMgr!.getWeaponMenu.ShowWeaponBtn(iWeapon, bGet);
}

/// <summary>A row of the list of owned weapons.</summary>
public sealed class WeaponInfoCell : BattlePanel
{
    public UiImage weaponIcon = null!;
    public UiText weaponName = null!;
    public int iWeapon;

    private static WeaponMenu Menu => Battle.midNightMgr!.weaponMenu;

    public void OnVisible(WeaponData info)
    {
        iWeapon = info.idx;
        int weapon = iWeapon;
        weaponName.Say(() => Battle.GetWeaponName(weapon));
        weaponIcon.Sprite = Battle.GetWeaponIconDic(iWeapon);
    }

    public void Click() => Menu.ShowWeaponBtn(iWeapon, true);

    protected override void OnFrame() =>
        weaponName.Colour = (iWeapon == Menu.iWeaponIdx ? MenuLook.Chosen : MenuLook.Available).Dimmed();
}
