/*
 * Builds the hub's scene and hands its widgets to MidNightMgr, which takes the clicks. Build
 * creates the root and the manager first, because each later step either stores a widget in one of
 * the manager's fields or binds a button to one of its methods. The main group holds the heading,
 * the two panels, the ways onward and the description, while the four sub-menus, the question and
 * the blind are its siblings on the canvas. Texts made empty here are left for the manager to
 * fill.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The hub: the keeper at the obelisk, between a panel of what she can buy and one of what she has.</summary>
public static class HubScreen
{
    public static SceneObject Build()
    {
        var root = new SceneObject(DirectionScene.Hub);
        MidNightMgr hub = root.Add<MidNightMgr>();
        root.Add(new WheelMgr { wheelAudio = Sounds.AddMusic(root, "music/hub") });
        root.AddChild("Set").Add<HubSet>();

        SceneObject canvas = root.AddChild(Parts.Canvas("Hub canvas", MenuScreens.HubOrder)).Catching();
        canvas.Image(Art.Vignette, At.Fill(), Palette.Night.At(0.9f));
        SceneObject main = canvas.Group("Main", At.Centre(Canvas.DesignSize.X, Canvas.DesignSize.Y));
        // Only the main group is in this list, so the sub-menus beside it fade through groups of
        // their own.
        hub.mainMenu = [main.Fading()];
        AddHeading(main, hub);
        PurchasePanel.AddTo(main.Panel(At.Left(28, 14, 396, 500)), hub);
        PlayerPanel.AddTo(main.Panel(At.Right(28, 14, 396, 500)), hub);
        AddWays(main, hub);
        AddDescription(main, hub);

        // SubMenu runs before AddTo, as its argument, so the manager's canvas field is already set
        // when the menu is built.
        hub.magicMenu = MagicShop.AddTo(SubMenu(canvas, "Magic shop", out hub.magicCanvas), hub);
        hub.getWeaponMenu = WeaponLists.AddShop(SubMenu(canvas, "Armoury", out hub.getWeaponCanvas), hub);
        hub.weaponMenu = WeaponLists.AddRack(SubMenu(canvas, "Weapons", out hub.weaponCanvas), hub);
        hub.restoreMenu = ReplayList.AddTo(SubMenu(canvas, "Past nights", out hub.restoreCanvas), hub);

        Question blessing = canvas.Question(hub.ConfirmOk, hub.ConfirmClose);
        (hub.confirmPopup, hub.confirmDesc, hub.confirmOKBtn) = (blessing.Popup, blessing.Message, blessing.Yes.Owner);
        hub.menuBlind = canvas.Group("Blind").Catching().Hidden();
        return root;
    }

    /// <summary>The grudge in hand, as a sub-menu shows it in its corner.</summary>
    internal static UiText AddPurse(SceneObject page) =>
        page.Well(At.UpperRight(44, 38, 170, 44)).Price(At.Fill(14, 6, 0, 0), 22);

    internal static Action Describes(this MidNightMgr hub, int topic) => () => hub.ClickStatDesc(topic);

    /// <summary>
    /// Returns the page to build on and gives its fade group through the out parameter. The page
    /// starts hidden.
    /// </summary>
    private static SceneObject SubMenu(SceneObject canvas, string name, out FadeGroup group) =>
        (group = canvas.Veil(name, 0.35f).Hidden().Fading()).Owner;

    private static void AddHeading(SceneObject main, MidNightMgr hub)
    {
        main.Image(Art.Ribbon, At.Top(0, 16, 720, 58));
        hub.startText = main.Text("", TextStyle.Title, At.Top(0, 20, 520, 50));

        Button purse = main.Button(At.UpperLeft(28, 22, 200, 46), hub.Describes(HubTopic.Grudge), ButtonKind.Cell);
        hub.grudgeText = purse.Face.Price(At.Fill(14, 6, 0, 0), 25);
        main.Button(Icon.Settings, At.UpperRight(28, 20, 50, 50), hub.OptionPopup).AsPause();
    }

    private static void AddWays(SceneObject main, MidNightMgr hub)
    {
        // Four buttons of 214 with three gaps of 12 make exactly 892, so a fifth would not fit in
        // the row.
        SceneObject ways = main.Grid(At.LowerLeft(28, 28, 892, 56), new Vector2(214, 56), 12);
        ways.Button(Icon.Orb, LabelTexts.Magic, At.Fill(), hub.ShowMagicMenu);
        ways.Button(Icon.Anvil, LabelTexts.Armoury, At.Fill(), hub.ShowGetWeaponMenu);
        ways.Button(Icon.Swap, LabelTexts.ChangeWeapon, At.Fill(), hub.ShowWeaponMenu);
        ways.Button(Icon.Replay, LabelTexts.PastNights, At.Fill(), hub.ShowRestoreMenu);

        Place corner = At.LowerRight(28, 24, 308, 64);
        Button next = main.Button(Icon.Moon, LabelTexts.NextNight, corner, hub.NextStageStart, ButtonKind.Primary);
        next.Caption.FontSize = 24;
    }

    private static void AddDescription(SceneObject main, MidNightMgr hub)
    {
        // Hidden and empty until something shows it. The manager holds the box and its text
        // separately.
        hub.IconDescBg = main.Image(null, At.Top(0, 98, 400, 170), Palette.Night.At(0.88f)).Owner.Hidden().Entering();
        hub.IconDescBg.Frame(At.Fill());
        hub.IconDesc = hub.IconDescBg.Text("", TextStyle.Body.Sized(18), At.Fill(20, 20, 12, 12));
    }
}

/// <summary>What the hub can describe, by the numbers that it takes.</summary>
internal static class HubTopic
{
    /// <summary>
    /// These values go unchanged to ClickStatDesc, so they must agree with the numbers it expects.
    /// </summary>
    public const int Attack = 0, Defence = 1, Vitality = 2, Resist = 3, SoulEnergy = 4;
    public const int Grudge = 5, Blessing = 6, Magic = 7, Life = 8;
}
