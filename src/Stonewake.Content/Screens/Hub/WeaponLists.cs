/*
 * Builds two weapon pages from one layout, a scrolling list at the left and a description of the
 * chosen weapon at the right. AddPage makes the shared parts and fills in the menu's references,
 * while the shop and the rack differ in their titles, their action and the method that furnishes a
 * cell. The choice lives in the menu's iWeaponIdx; cells read it each frame to place their mark,
 * so nothing has to clear an old one.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The weapon shop and the rack of owned weapons: a list, and the chosen weapon on show beside it.</summary>
public static class WeaponLists
{
    private static readonly Vector2 CellSize = new(452, 72);

    public static WeaponMenu AddShop(SceneObject holder, MidNightMgr hub)
    {
        WeaponMenu shop = holder.Add(new WeaponMenu { midNightMgr = hub, bGetWeaponMenu = true });
        UiText purse = HubScreen.AddPurse(AddPage(shop, LabelTexts.Armoury, LabelTexts.Buy, FurnishShopCell));
        // The purse keeps no amount of its own but copies the hub's text each frame, so it can't
        // disagree with it after a purchase.
        purse.Owner.EachFrame(() => purse.Text = hub.grudgeText.Text);
        return shop;
    }

    public static WeaponMenu AddRack(SceneObject holder, MidNightMgr hub)
    {
        WeaponMenu rack = holder.Add(new WeaponMenu { midNightMgr = hub });
        AddPage(rack, LabelTexts.ChangeWeapon, LabelTexts.Equip, FurnishRackCell);
        return rack;
    }

    private static SceneObject AddPage(WeaponMenu menu, int titleId, int actionId, Action<Button> furnish)
    {
        SceneObject page = menu.Owner.LargePage(titleId, menu.SetWeaponMenu);
        menu.weaponScroller = page.Scroller(At.UpperLeft(38, 108, 472, 412), CellSize, columns: 1, furnish);
        menu.weaponBtn = page.ActionButton(actionId, menu.WeaponSelect).Owner;

        SceneObject stand = page.Well(At.UpperRight(40, 110, 552, 410));
        SceneObject invitation = stand.Group("Invitation");
        invitation.Symbol(Icon.Anvil, At.Centre(0, 36, 96, 96), Palette.Bronze);
        TextStyle quiet = TextStyle.Body with { Colour = Palette.Ash };
        invitation.Text(LabelTexts.ChooseWeapon, quiet, At.Centre(0, -46, 480, 36));
        // The menu's field is read when the frame runs, not now, so it is enough that the
        // description is assigned below before the first frame. The two then take turns: one shows
        // exactly while the other is hidden.
        stand.EachFrame(() => invitation.Active = !menu.descObj.Active);

        menu.descObj = stand.Group("Description");
        menu.descObj.Image(Art.Glow, At.UpperLeft(0, 0, 240, 216), Palette.Backlight.At(0.6f));
        menu.weaponIcon = menu.descObj.Picture(null, At.UpperLeft(22, 12, 192, 192));
        menu.weaponName = menu.descObj.Text("", TextStyle.Title.Sized(30), At.UpperRight(18, 30, 300, 156));
        menu.descObj.Divider(At.Top(0, 206, 500, 12));
        Place below = At.Fill(26, 26, 230, 12);
        menu.weaponDesc = menu.descObj.Text("", TextStyle.Body.Sized(18), below, Alignment.UpperLeft);
        return page;
    }

    /// <summary>
    /// The right margin keeps the name clear of what shares the cell. The shop passes 120 because
    /// its price is 104 wide and stands 8 from the edge, taking 112; the rack has nothing there and
    /// passes 12.
    /// </summary>
    private static (UiImage Icon, UiText Name) FurnishCell(Button button, float rightMargin)
    {
        button.Face.Image(Art.Glow, At.Left(0, 0, 88, 70), Palette.Backlight.At(0.5f));
        return (
            button.Face.Picture(null, At.Left(12, 0, 64, 64)),
            button.Face.Text("", TextStyle.Button, At.Fill(92, rightMargin, 4, 4), Alignment.Left).Backlit());
    }

    private static void FurnishShopCell(Button button)
    {
        WeaponGetInfoCell cell = button.Owner.Add<WeaponGetInfoCell>();
        (cell.weaponIcon, cell.weaponName) = FurnishCell(button, 120);
        cell.needAmount = button.Face.Price(At.Right(8, 0, 104, 30));
        // The price's parent is taken, so that whatever stands beside the number is switched along
        // with it. The owned note below has the same place, so only one of the two should show at
        // a time.
        cell.needObj = cell.needAmount.Owner.Parent!;
        UiText owned = button.Face.Text(LabelTexts.Owned, TextStyle.Note, At.Right(8, 0, 104, 30), Alignment.Left);
        cell.getWeaponText = owned.Owner;
        button.Clicked += cell.Click;
        MarkWhenChosen(button, () => cell.iWeapon);
    }

    private static void FurnishRackCell(Button button)
    {
        WeaponInfoCell cell = button.Owner.Add<WeaponInfoCell>();
        (cell.weaponIcon, cell.weaponName) = FurnishCell(button, 12);
        button.Clicked += cell.Click;
        MarkWhenChosen(button, () => cell.iWeapon);
    }

    private static void MarkWhenChosen(Button button, Func<int> weapon)
    {
        SceneObject mark = button.Face.Frame(At.Fill());
        // The weapon comes through a function because the cell's index may be set after it is
        // furnished. The menu is looked up through the parents, so the cell must stay beneath a
        // WeaponMenu.
        button.Owner.EachFrame(() => mark.Active = button.Owner.GetInParents<WeaponMenu>()!.iWeaponIdx == weapon());
    }
}
