/*
 * Builds the gauges: the soul well, life and stamina bars, four ailment dials and two boss bars
 * with a shared name. The controller receives the images, texts and rectangles and writes raw
 * values into them, while handlers run each frame here to turn those into what is seen. That is
 * why several parts come in pairs, one that the rules write and one that is shown: length and
 * width, tint and filling. Bar is the common base, and PlayerBar adds the length limit and the
 * numbers.
 */
using Stonewake.Game;

namespace Stonewake.Content;

// The player's life, stamina, soul energy and ailments at the upper left, and the bosses' life at the bottom.
public static partial class BattleHud
{
    private const float BarsLeft = 108;

    /// <summary>Beyond this length a bar grows more slowly: a late keeper's life would run off the screen.</summary>
    private const float TrueBarLength = 400, LongBarGrowth = 0.3f;

    private static readonly Colour SickPurple = Colour.Hex(0xA548B8), RestedRed = Colour.Hex(0xF2592B);

    private static readonly TextStyle BarNumbers = new TextStyle(Typeface.Strong, 13, Palette.Bone).Outlined;

    private static void AddVitals(BattleMgr battle, SceneObject parent)
    {
        SceneObject well = parent.Image(Art.Medallion, At.UpperLeft(14, 12, 84, 84)).Owner;
        UiImage glow = well.Image(Art.Glow, At.Fill(12), Palette.Soul.At(0.3f));
        UiImage flame = well.Symbol(Icon.Soul, At.Centre(0, 12, 30, 30), Palette.Soul);
        TextStyle soulNumbers = TextStyle.Number.Sized(19).Outlined;
        battle.spiritualPowerText = well.Text("", soulNumbers, At.Centre(0, -15, 56, 24));
        ShowEmptySoulWell(battle, well, glow, flame, battle.spiritualPowerText);

        (battle.charHp, battle.rectCharHp, battle.charHpText) = PlayerBar(parent, 33, Palette.Crimson, SickPurple);
        (battle.charEnergy, battle.rectCharEnergy, battle.charEnergyText) =
            PlayerBar(parent, 58, Palette.Stamina, RestedRed);
    }

    /// <summary>
    /// An empty well goes out, and its zero turns red while the keeper kneels to heal with it, so that she stops.
    /// </summary>
    private static void ShowEmptySoulWell(BattleMgr battle, SceneObject well, UiImage glow, UiImage flame, UiText count)
    {
        (Colour number, float lit) = (count.Colour, glow.Opacity);
        // The normal colour and opacity were read once, before this handler first changes them, so
        // the well can return to them when soul energy comes back.
        well.EachFrame(() =>
        {
            if (battle.playerObj is not { } keeper) return;

            bool empty = !keeper.HasSoulEnergy;
            (glow.Opacity, flame.Colour) = empty ? (0, Palette.Ash.At(0.6f)) : (lit, Palette.Soul);
            // Both conditions must hold: an empty well alone keeps the normal number, and so does
            // healing while energy is left.
            count.Colour = empty && keeper.hold.bRecovery ? Palette.Warning : number;
        });
    }

    private static (UIBarMgr, UiRect Length, UiText) PlayerBar(
        SceneObject parent, float y, Colour colour, Colour tinted)
    {
        Place place = At.UpperLeft(BarsLeft, y, 160, 10);
        UIBarMgr bar = Bar(parent, place, colour, tinted);
        // The rules set the length on an empty group, and the visible bar takes its width from
        // that. Up to 400 the true length is the smaller and is used as it is; beyond that only
        // 0.3 of the excess counts, so 600 shows as 460. The two agree at 400, so the bar never
        // jumps.
        UiRect length = UiRect.Of(parent.Group("Length", place)), shown = UiRect.Of(bar.Owner);
        bar.Owner.EachFrame(() =>
            shown.Width = MathF.Min(length.Width, TrueBarLength + (length.Width - TrueBarLength) * LongBarGrowth));
        // The numbers hang from the bar's right end and start 18 beyond it, since their box is 88
        // wide and is pushed out by 106. They move along as the bar grows.
        return (bar, length, bar.Owner.Text("", BarNumbers, At.Right(-106, 0, 88, 18), Alignment.Left));
    }

    /// <summary>
    /// The layers are stacked in the order they are made: the pale loss lies beneath the filling,
    /// so it shows only where the filling has drawn back.
    /// </summary>
    private static UIBarMgr Bar(SceneObject parent, Place place, Colour colour, Colour tinted = default)
    {
        UiImage loss = parent.Gauge(place, Palette.PaleGold.At(0.75f));
        SceneObject gauge = loss.Owner.Parent!;
        UiImage filling = gauge.Image(Art.GaugeFill, At.Fill(), colour);

        // The rules tint with pure colours, which multiplied into the bar's own would leave it nearly black.
        UiImage tint = gauge.Image(null, At.Fill());
        // Never drawn; it only carries the colour the rules set. Pure white means no tint, and any
        // other colour, whichever it is, selects the one tinted colour given for this bar.
        tint.Enabled = false;
        gauge.EachFrame(() => filling.Colour = tint.Colour == Colour.White ? colour : tinted);
        gauge.Add(new LingeringLoss(filling, loss));
        return gauge.Add(new UIBarMgr { GuageBar = filling, GuageImg = tint, GuageAttrBar = loss });
    }

    private static void AddAilments(BattleMgr battle, SceneObject parent)
    {
        SceneObject row = parent.Group("Ailments", At.UpperLeft(BarsLeft - 8, 80, 240, 46));
        // The grid sets the size of each dial, which is why the dials simply fill their place.
        // Four of 46 with gaps of 2 take 190 of the 240 available.
        row.Add(new GridLayout { CellSize = new Vector2(46), Spacing = new Vector2(2) });
        (battle.poisonObj, battle.poisonImg, battle.poisonCool) = AilmentDial(row, Icon.Poison);
        (battle.burnObj, battle.burnImg, battle.burnCool) = AilmentDial(row, Icon.Burn);
        (battle.bloodObj, battle.bloodImg, battle.bloodCool) = AilmentDial(row, Icon.Bleeding);
        (battle.curseObj, battle.curseImg, battle.curseCool) = AilmentDial(row, Icon.Curse);
    }

    /// <summary>The sign fills as the ailment builds up, and then burns inside a ring that runs down.</summary>
    private static (SceneObject, UiImage BuildUp, UiImage Timer) AilmentDial(SceneObject row, Icon icon)
    {
        Colour colour = Palette.Of(icon);
        SceneObject dial = row.Image(Art.Medallion, At.Fill()).Owner.Hidden();
        UiImage sign = dial.Symbol(icon, At.Fill(11));
        // The coloured sign lies over a plain one and is filled upwards or downwards only in part,
        // so the plain one shows through as the rest of the shape.
        UiImage buildUp = dial.Symbol(icon, At.Fill(11), colour), timer = dial.Image(Art.Ring, At.Fill(), colour);
        (buildUp.FillStyle, timer.FillStyle) = (FillStyle.Vertical, FillStyle.Radial);
        // Once the timer runs, the lower sign takes the full colour as well, so the whole sign is
        // lit however little the build-up image is filled.
        dial.EachFrame(() => sign.Colour = timer.Fill > 0 ? colour : Palette.Ash.At(0.4f));
        return (dial, buildUp, timer);
    }

    private static void AddBossBars(BattleMgr battle, SceneObject parent)
    {
        battle.bossHp1 = Bar(parent, At.Bottom(0, 52, 560, 12), Palette.Crimson * 0.9f);
        battle.bossHp2 = Bar(parent, At.Bottom(0, 26, 560, 12), Palette.Crimson * 0.9f);
        (battle.bossHpObj1, battle.bossHpObj2) = (battle.bossHp1.Owner.Hidden(), battle.bossHp2.Owner.Hidden());

        TextStyle style = (TextStyle.Heading with { Colour = Palette.Bone, Tracking = 0.06f }).Outlined;
        UiText name = parent.Text("", style, At.Bottom(0, 72, 560, 30));
        // The name belongs to neither bar and hangs on its own text, so it keeps being updated
        // while both bars are hidden.
        name.Owner.EachFrame(() => name.Text = BossName(battle));
    }

    private static string BossName(BattleMgr battle)
    {
        bool hasBar = battle.bossHpObj1.Active || battle.bossHpObj2.Active;
        // Only the first boss gives the name, even with two bars up. An empty list, or a first
        // boss without a barName, yields an empty text.
        return hasBar && battle.bossList is [{ barName: int name }, ..] ? Translation.GetStr(name) : "";
    }
}
