/*
 * Builds the shop where magics are bought, sold and put into slots, and wires it to the MagicMenu
 * that it returns. AddTo makes five rows, three slots and one shared description, storing each
 * widget in the menu's fields. The buttons only call the menu's methods, so counts, prices and
 * rules live there.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The five magics with their prices, the three slots, and the description of one.</summary>
public static class MagicShop
{
    private const float RowHeight = 74, RowPitch = 81;

    public static MagicMenu AddTo(SceneObject holder, MidNightMgr hub)
    {
        MagicMenu shop = holder.Add(new MagicMenu { midNightMgr = hub });
        // Must be made before the rows, since AddRow writes each row's arrow into it.
        shop.equipArrow = new SceneObject[MagicMenu.Magics];
        // Closing the page passes false and the OK button passes true to the same method.
        SceneObject page = holder.LargePage(LabelTexts.Magic, () => shop.SetMagicMenu(false));
        page.ActionButton(LabelTexts.Ok, () => shop.SetMagicMenu(true));
        shop.grudgeText = HubScreen.AddPurse(page).Backlit();

        (shop.haveCnt1, shop.needMagicGrudge1) = AddRow(page, 1, shop, shop.SetMagic1);
        (shop.haveCnt2, shop.needMagicGrudge2) = AddRow(page, 2, shop, shop.SetMagic2);
        (shop.haveCnt3, shop.needMagicGrudge3) = AddRow(page, 3, shop, shop.SetMagic3);
        (shop.haveCnt4, shop.needMagicGrudge4) = AddRow(page, 4, shop, shop.SetMagic4);
        (shop.haveCnt5, shop.needMagicGrudge5) = AddRow(page, 5, shop, shop.SetMagic5);

        SceneObject slots = page.Well(At.UpperRight(40, 112, 380, 155));
        slots.Text(LabelTexts.Equipped, TextStyle.Heading, At.Row(8, 32));
        shop.magicSlot = [.. Enumerable.Range(0, 3).Select(index => AddSlot(slots, index, shop))];

        shop.descObj = page.Well(At.UpperRight(40, 274, 380, 236));
        shop.magicIcon = shop.descObj.Picture(null, At.UpperLeft(18, 16, 64, 64));
        Place heading = At.UpperLeft(96, 16, 270, 64);
        shop.magicName = shop.descObj.Text("", TextStyle.Heading.Sized(25), heading, Alignment.Left);
        shop.magicDesc = shop.descObj.Text("", TextStyle.Body, At.Fill(20, 20, 94, 14), Alignment.UpperLeft);
        return shop;
    }

    /// <summary>
    /// The magic's number starts at 1, as the menu's methods and the icon files take it, and is
    /// lowered by one for arrays. Row 5 starts at 112 + 4 * 81 = 436 and ends at 510, level with
    /// the description's lower edge.
    /// </summary>
    private static (UiText Count, UiText Price) AddRow(SceneObject page, int magic, MagicMenu shop, Action<bool> trade)
    {
        SceneObject row = page.Group($"Magic {magic}", At.UpperLeft(40, 112 + (magic - 1) * RowPitch, 644, RowHeight));
        SceneObject face = row.Button(At.Fill(0, 62, 0, 0), () => shop.MagicIconClick(magic), ButtonKind.Cell).Face;
        face.Picture(Resources.Load<Sprite>($"Texture/BattleUI/Magic_Icon_0{magic}"), At.Left(10, 0, 58, 58));
        face.Text(MenuTexts.MagicNames[magic - 1], TextStyle.Button, At.UpperLeft(82, 8, 240, 30), Alignment.Left);
        UiText price = face.Price(At.LowerLeft(82, 8, 120, 26), 18);

        row.Button(Icon.Minus, At.Right(262, 0, 44, 44), () => Trade(false));
        row.Button(Icon.Plus, At.Right(76, 0, 44, 44), () => Trade(true));
        shop.equipArrow[magic - 1] = row.Button(Icon.Right, At.Right(2, 0, 48, 48), () => shop.EquipMagic(magic)).Owner;
        return (row.Text("", TextStyle.Number, At.Right(122, 0, 138, 36)).Backlit(), price);

        // Selects the magic before trading, just as a click on its row would, so the description
        // shows the one being bought or sold.
        void Trade(bool buys)
        {
            shop.MagicIconClick(magic);
            trade(buys);
        }
    }

    /// <summary>
    /// Slots count from 0, unlike the magics, and SlotArrowClick gets that index. Taking one from
    /// it centres the row: -116, 0 and 116.
    /// </summary>
    private static MagicSlotInfo AddSlot(SceneObject slots, int index, MagicMenu shop)
    {
        UiImage icon = slots.Picture(null, At.Bottom((index - 1) * 116, 16, 92, 92));
        Place corner = At.UpperRight(-8, -4, 32, 32);
        SceneObject remove = icon.Owner.Button(Icon.Close, corner, () => shop.SlotArrowClick(index)).Owner;
        // The remove button is handed over as the slot's arrow, so the menu can reach it.
        return icon.Owner.Add(new MagicSlotInfo { icon = icon, arrow = remove });
    }
}
