/*
 * Fills the hub's right panel with life and soul energy, the weapon, three magics and the
 * blessing, and stores each widget in MidNightMgr's fields. Most cells ask the manager for a
 * description when clicked, while the wide blessing button calls BlessUpClick to raise it. The
 * title and the note about a price too high are borrowed from PurchasePanel.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The hub's right panel: the keeper's life, weapon, magic and blessing.</summary>
public static class PlayerPanel
{
    private const float Margin = 24, LongestGauge = 324, GaugeScale = 0.3f;

    public static void AddTo(SceneObject panel, MidNightMgr hub)
    {
        PurchasePanel.AddTitle(panel, LabelTexts.Keeper);
        AddLife(panel.Button(At.Row(82, 66, Margin), hub.Describes(HubTopic.Life), ButtonKind.Bare).Face, hub);
        AddWeapon(panel.Button(At.Row(160, 116, Margin), hub.ClickWeaponDesc, ButtonKind.Cell).Face, hub);

        SceneObject magics = panel.Button(At.Row(286, 92, Margin), hub.Describes(HubTopic.Magic), ButtonKind.Cell).Face;
        (hub.useMagicimg1, hub.useMagicText1) = AddMagic(magics, -110);
        (hub.useMagicimg2, hub.useMagicText2) = AddMagic(magics, 0);
        (hub.useMagicimg3, hub.useMagicText3) = AddMagic(magics, 110);

        AddBlessing(panel.Group("Blessing", At.Row(394, 72, Margin)), hub);
    }

    private static void AddLife(SceneObject row, MidNightMgr hub)
    {
        row.Symbol(Icon.Vitality, At.UpperLeft(4, 6, 24, 24), Palette.Crimson);
        hub.charHpText = row.Text("", TextStyle.Number, At.UpperLeft(36, 3, 170, 30), Alignment.Left);
        row.Symbol(Icon.Soul, At.UpperRight(74, 6, 24, 24), Palette.Soul);
        hub.spiritualPowerText = row.Text("", TextStyle.Number, At.UpperRight(0, 3, 68, 30), Alignment.Left);

        // At the length that the rules give it, a blessed keeper's bar would run off the screen.
        UiImage filling = row.Gauge(At.LowerLeft(12, 10, 0, 10), Palette.Crimson);
        // Filling is the coloured part, and its parent is the whole bar, whose width of 0 is
        // replaced each frame below.
        UiRect gauge = UiRect.Of(filling.Owner.Parent!);
        hub.charHp = gauge.Owner.Add(new UIBarMgr { GuageBar = filling, GuageImg = filling });
        // An empty group that draws nothing. Its width only carries the full length of the life
        // bar, which the line below scales down.
        hub.rectCharHp = UiRect.Of(row.Group("Full length", At.Centre(0, 0)));
        // A length of 500 gives 80 + 150 = 230. From about 814 the bar stays at 324, which fits
        // the row's 348 after the inset of 12.
        row.EachFrame(() => gauge.Width = MathF.Min(80 + hub.rectCharHp.Width * GaugeScale, LongestGauge));
    }

    private static void AddWeapon(SceneObject card, MidNightMgr hub)
    {
        card.Image(Art.Glow, At.Left(-6, 0, 140, 112), Palette.Backlight.At(0.55f));
        hub.weaponIcon = card.Picture(null, At.Left(12, 0, 104, 104));
        hub.weaponName = card.Text("", TextStyle.Heading, At.Fill(132, 12, 8, 8), Alignment.Left);
    }

    /// <summary>
    /// The icon and its count sit side by side around x: for 0, the icon spans -46 to 18 and the
    /// count starts at 19.
    /// </summary>
    private static (UiImage, UiText) AddMagic(SceneObject card, float x) => (
        card.Picture(null, At.Centre(x - 14, 0, 64, 64)),
        card.Text("", TextStyle.Number, At.Centre(x + 36, -16, 34, 28), Alignment.Left));

    private static void AddBlessing(SceneObject row, MidNightMgr hub)
    {
        row.Button(Icon.Blessing, At.Left(0, 0, 50, 50), hub.Describes(HubTopic.Blessing));
        SceneObject face = row.Button(At.Fill(58, 0, 0, 0), hub.BlessUpClick, ButtonKind.Cell).Face;
        hub.blessText = face.Text(LabelTexts.Blessing, TextStyle.Button, At.UpperLeft(14, 8, 176, 30), Alignment.Left)
            .Backlit();
        hub.blessLevel = face.Text("", TextStyle.Heading.Sized(18), At.LowerLeft(14, 8, 176, 26), Alignment.Left);
        hub.needBlessGrudge = face.Price(At.Right(4, 0, 94, 30), 19, out hub.needBlessIcon);
        // Watches the caption's colour, so blessText must be assigned first. The note shares the
        // lower line with the level, starting at 76 to leave room for it.
        PurchasePanel.SayWhenTooPoor(hub.blessText, At.LowerLeft(76, 10, 114, 20));
    }
}
