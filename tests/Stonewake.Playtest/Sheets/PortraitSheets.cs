/*
 * Lays weapon icons and encyclopedia portraits out on two labelled contact sheets, either of which
 * the subject can leave out. Sheet does the work for both, painting each picture over a plain
 * ground colour.
 */
using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>The encyclopedia's pictures and the weapons' icons, side by side.</summary>
public sealed class PortraitSheets : ISheet
{
    private static readonly Colour Ground = Colour.Hex(0x1C2538);

    public string Name => "portraits";

    public void Make(SheetOrder order)
    {
        if (order.Wants("weapons"))
        {
            order.Save(Sheet(6, 192, 192, BattleMgr.WeaponIconNames.Select(each =>
                (each.Icon, Resources.Load<Sprite>($"Texture/WeaponIcon/{each.Icon}")!))), "weapon-icons");
        }

        if (order.Wants("encyclopedia"))
        {
            // The query is lazy, so each portrait is made when Sheet reaches it.
            var portraits = Portraits.Sittings.Select(each => (each.Figure.Name, Portraits.Of(each)));
            order.Save(Sheet(9, 206, 256, portraits), "encyclopedia");
        }
    }

    private static ContactSheet Sheet(
        int columns, int width, int height, IEnumerable<(string Label, Sprite Picture)> pictures)
    {
        var sheet = new ContactSheet(columns, width, height);
        foreach (var (label, picture) in pictures.Select(each => (each.Label, each.Picture.Texture)))
        {
            // Comes after the picture has been fetched and before its pixels are read below.
            Snapshot.FillOrders();
            sheet.Add(Texture.Paint(picture.Width, picture.Height, point =>
            {
                Colour colour = picture[(int)(point.X * picture.Width), (int)(point.Y * picture.Height)];
                // Transparency becomes a mix with the ground: an alpha of 0 gives pure ground,
                // 0.25 a quarter of the picture. The result is opaque.
                return Colour.Lerp(Ground, colour with { A = 1 }, colour.A);
            }), label);
        }

        return sheet;
    }
}
