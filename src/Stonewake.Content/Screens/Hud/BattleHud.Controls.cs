/*
 * Builds the touch sticks, the action buttons, the magic buttons and the corner buttons, and wires
 * each to the battle controller. Everything stays in place whatever the player holds:
 * PlaysByPointer is read each frame, and the sticks fade out, the button clusters shrink and dim,
 * and the pad icon vanishes when it is false. Some buttons are shaded by the rules through an
 * unseen image, which Shaded copies onto the visible picture. References are stored in the
 * controller as the parts are made, so its own code can show, move or shade them later.
 */
using Stonewake.Game;

namespace Stonewake.Content;

// The on-screen sticks and buttons. For a player on keys or a pad they shrink into a reminder of the keys.
public static partial class BattleHud
{
    private const float ReminderScale = 0.72f;
    private const float ReminderOpacity = 0.7f;

    /// <summary>
    /// A captured mouse steers the view and has no cursor to press buttons with, so it counts as
    /// keys, just as a pad does.
    /// </summary>
    internal static bool PlaysByPointer => !Mouse.IsCaptured && !Input.UsingPad;

    private static void AddSticks(BattleMgr battle, SceneObject parent)
    {
        battle.rightJoystick = Floating(battle, parent, new RightJoystick(), At.Right, Icon.Look);
        battle.leftJoystick = Floating(battle, parent, new LeftJoystick(), At.LowerLeft, Icon.Move);
        battle.fixRightJoystick = parent.Group("Fixed stick", At.LowerRight(70, 260, 150, 150)).Add<FixRightJoystick>();
        AddStickParts(battle, battle.fixRightJoystick, Icon.Look, showsAtRest: true);

        // With the buttons hidden, their corner still attacks.
        SceneObject pad = parent.Group("Attack area", At.LowerRight(0, 0, 240, 240)).Catching().Hidden();
        pad.Add<Button>().Clicked += battle.AttackButton;
        // The rectangle goes to the controller along with the click, so the area can be tested as
        // well as pressed.
        battle.rectRightPad = UiRect.Of(pad);
    }

    /// <summary>
    /// Makes a stick inside two nested groups of its resting size, the outer one placed by the
    /// given corner function and the inner one centred in it. The stick must be added before its
    /// parts are, because AddStickParts builds on the stick's owner. Of the two floating sticks
    /// only the left is faintly visible at rest.
    /// </summary>
    private static T Floating<T>(
        BattleMgr battle, SceneObject parent, T stick, Func<float, float, float, float, Place> at, Icon icon)
        where T : FloatingStick
    {
        var (width, height) = (stick.RestingSize.X, stick.RestingSize.Y);
        parent.Group(typeof(T).Name, at(0, 0, width, height)).Group("Background", At.Centre(width, height)).Add(stick);
        AddStickParts(battle, stick, icon, showsAtRest: stick is LeftJoystick);
        return stick;
    }

    private static void AddStickParts(BattleMgr battle, TouchStick stick, Icon icon, bool showsAtRest)
    {
        SceneObject background = stick.Owner.Catching();
        SceneObject knob = background.Image(Art.Medallion, At.Centre(64, 64)).Owner;
        knob.Symbol(icon, At.Fill(18));

        // A floating stick rests as a large unseen area, so only its ring is kept clear.
        battle.hudControls.Add(background.Image(HudArt.StickRing, At.Centre(168, 168)).Rect);

        FadeGroup look = background.Fading();
        look.Opacity = 0;
        float resting = showsAtRest ? 0.35f : 0;
        // A touch wins over everything and gives 0.9. Untouched, the stick rests at 0.35 or 0 for
        // a pointer player, and goes to 0 for one on keys or a pad.
        background.EachFrame(() => look.FadeTowards(stick.IsTouched ? 0.9f : PlaysByPointer ? resting : 0));
    }

    private static void AddActionButtons(BattleMgr battle, SceneObject parent)
    {
        // The cluster has no size, so it is a point near the corner from which the buttons are
        // measured. Scaling it therefore draws them towards that corner instead of towards the
        // middle of the group.
        SceneObject fight = Cluster(parent, At.LowerRight(20, 22, 0, 0));
        Button attack = ActionButton(fight, Icon.Attack, PlayerAction.Attack, At.LowerRight(8, 8, 104, 104));
        attack.Clicked += battle.AttackButton;
        // These three act for as long as they are held, so the controller must hear of the release
        // too. Attack above needs only the click.
        Hold(ActionButton(fight, Icon.Dodge, PlayerAction.Dodge, At.LowerRight(136, 0, 72, 72)), battle.FastRunButton);
        Hold(ActionButton(fight, Icon.Guard, PlayerAction.Guard, At.LowerRight(104, 96, 72, 72)), battle.DefenseButton);
        Hold(ActionButton(fight, Icon.Skill, PlayerAction.Skill, At.LowerRight(8, 136, 72, 72)), battle.SkillButton);

        SceneObject kneel = Cluster(parent, At.LowerLeft(26, 22, 0, 0));
        Button cure = ActionButton(kneel, Icon.Cure, PlayerAction.Cure, At.LowerLeft(86, 0, 60, 60));
        Button heal = ActionButton(kneel, Icon.Recovery, PlayerAction.Recovery, At.LowerLeft(0, 0, 72, 72));
        Button restore = ActionButton(kneel, Icon.Restore, PlayerAction.Restore, At.LowerLeft(160, 0, 60, 60));
        Hold(cure, battle.ChangeButton);
        Hold(heal, battle.RecoveryButton);
        Hold(restore, battle.ReStoreButton);
        // The rules shade the image returned here, not the picture itself. The lookup relies on
        // the face having a child named Picture that holds an image, and fails here if it has
        // none.
        battle.upsetConditionbtn = Shaded(cure.Face.Find("Picture")!.Get<UiImage>()!, cure.Owner);
        SpentWithoutSoulEnergy(battle, heal);

        // Both clusters are handed over together, so the controller can hide the buttons without
        // knowing what is in them.
        battle.btnHide = [fight, kneel];
    }

    /// <summary>Healing with no soul energy turns nothing into life: the button looks as an unpaid cure's.</summary>
    private static void SpentWithoutSoulEnergy(BattleMgr battle, Button heal)
    {
        UiImage picture = heal.Face.Find("Picture")!.Get<UiImage>()!;
        // The same power as in Shaded, so that this button, which the rules don't shade, dims
        // exactly as far as one they have marked unavailable.
        float spent = MathF.Pow(ButtonShade.Unavailable.A / ButtonShade.Ready.A, 1.5f);
        // With no keeper yet the comparison is null against false, which is not equal, so the
        // picture stays at full opacity.
        heal.Owner.EachFrame(() => picture.Opacity = battle.playerObj?.HasSoulEnergy == false ? spent : 1);
    }

    private static SceneObject Cluster(SceneObject parent, Place corner)
    {
        SceneObject cluster = parent.Group("Buttons", corner);
        FadeGroup look = cluster.Fading();
        cluster.EachFrame(() =>
        {
            look.FadeTowards(PlaysByPointer ? 1 : ReminderOpacity, seconds: 0.8f);
            // Scale is derived from the opacity reached so far, so both move on one clock. At 0.7
            // the scale is 0.72, at 0.85 it is halfway, 0.86, and at 1 it is 1; a 104 wide attack
            // button ends up about 75 wide as a reminder.
            var scale = new Vector3(Maths.Lerp(ReminderScale, 1, Maths.Progress(ReminderOpacity, 1, look.Opacity)));
            // Written only on a change, so a cluster at rest leaves its transform alone.
            if (cluster.LocalScale != scale) cluster.LocalScale = scale;
        });
        return cluster;
    }

    private static Button ActionButton(SceneObject parent, Icon icon, PlayerAction action, Place place)
    {
        Button button = parent.Widget(new Button(), place, ButtonKind.Round);
        button.Owner.Name = action.ToString();
        // The symbol's margin follows the button's height to keep its proportion: about 25 on a
        // button 104 high, about 17 on one of 72.
        button.Face.Symbol(icon, At.Fill(place.SizeDelta.Y * 0.24f));
        KeyLabel.Under(button.Face, action, size: 17);
        return button;
    }

    /// <summary>
    /// Turns one action with a flag into a press and a release: true on the way down, false on the
    /// way up.
    /// </summary>
    private static void Hold(Button button, Action<bool> action)
    {
        button.Pressed += () => action(true);
        button.Released += () => action(false);
    }

    /// <summary>An unseen image for the rules to shade. The picture follows it, brightest when ready.</summary>
    private static UiImage Shaded(UiImage picture, SceneObject owner)
    {
        // Disabled, so it is never drawn, yet its sprite and colour can still be set and read.
        UiImage shade = owner.Add(new UiImage { Sprite = picture.Sprite, Colour = ButtonShade.Ready, Enabled = false });
        // Opacity is taken relative to the ready shade, so ready gives 1 whatever its alpha is.
        // The power of 1.5 deepens the dimming: a shade at half the ready alpha shows at about
        // 0.35.
        owner.EachFrame(() =>
            (picture.Sprite, picture.Opacity) = (shade.Sprite, MathF.Pow(shade.Opacity / ButtonShade.Ready.A, 1.5f)));
        return shade;
    }

    private static void AddMagicButton(BattleMgr battle, SceneObject parent)
    {
        Button cast = parent.Widget(new Button(), At.UpperRight(22, 92, 72, 72), ButtonKind.Round);
        cast.Owner.Hidden().Name = nameof(PlayerAction.Magic);
        cast.Clicked += battle.MagicButton;
        UiImage picture = cast.Face.Image(null, At.Fill(-3));
        // The picture was added last and would cover what the widget had already put on its face,
        // so it moves back to second place.
        picture.Owner.MoveToIndex(1);
        KeyLabel.Under(cast.Face, PlayerAction.Magic);

        Button change = CornerButton(parent, Icon.Swap, PlayerAction.NextMagic, At.UpperRight(108, 110, 44, 44));
        // The swap button is made before this object, which keeps a reference to it, and gets its
        // click afterwards, because the handler belongs to this object.
        battle.playerMagic = parent.Add(new PlayerMagic
        {
            MagicBtn = Shaded(picture, cast.Owner),
            MagicCnt = cast.Face.Text("", TextStyle.Number.Outlined, At.UpperRight(-6, -4, 34, 26), Alignment.Right),
            changeBtn = change.Owner.Hidden(),
            spr = BattleSprites.Magics,
        });
        change.Clicked += battle.playerMagic.MagicChangeButton;

        // The rules move this down when the magic button takes its place.
        Button pad = parent.Group("Pad", At.UpperRight(9, -86, 0, 0))
            .Button(Icon.Pad, At.Centre(-35, -205, 44, 44), () => battle.OptionPopup(bGamePad: true));
        FadeGroup look = pad.Owner.Fading();
        pad.Owner.EachFrame(() => look.FadeTowards(PlaysByPointer ? 1 : 0));
        battle.gamePadIcon = pad.Owner;
    }

    private static void AddCorner(BattleMgr battle, SceneObject parent)
    {
        Button pause = CornerButton(parent, Icon.Pause, PlayerAction.Pause, At.UpperRight(22, 20, 44, 44)).AsPause();
        pause.Clicked += () => battle.OptionPopup(bGamePad: false);

        Toggle auto = parent.Widget(new Toggle(), At.UpperRight(78, 20, 44, 44), ButtonKind.Round);
        auto.Face.Symbol(Icon.AutoTarget, At.Fill(11), Palette.Ash.At(0.5f));
        // The gold sign lies exactly over the dim one and serves as the toggle's mark, so the dim
        // sign is what remains when the mark is hidden.
        auto.Mark = auto.Face.Symbol(Icon.AutoTarget, At.Fill(11), Palette.PaleGold).Owner;
        auto.Changed += battle.SetAutoTargeting;
        KeyLabel.Under(auto.Face, PlayerAction.AutoTarget);
        battle.autoTargetingCheck = auto;

        TextStyle night = TextStyle.Heading.Sized(19).Outlined;
        TextStyle grudge = TextStyle.Number.Sized(19).Outlined;
        battle.stageText = parent.Text("", night, At.UpperRight(140, 18, 220, 26), Alignment.Right);
        battle.grudgeText = parent.Text("", grudge, At.UpperRight(164, 44, 160, 26), Alignment.Right);
        parent.Symbol(Icon.Grudge, At.UpperRight(138, 46, 22, 22), Palette.Grudge);
    }

    /// <summary>
    /// The click is left empty for the caller to attach, since the swap button's handler doesn't
    /// exist yet when the button is made.
    /// </summary>
    private static Button CornerButton(SceneObject parent, Icon icon, PlayerAction action, Place place)
    {
        Button button = parent.Button(icon, place, clicked: null);
        button.Owner.Name = action.ToString();
        KeyLabel.Under(button.Face, action);
        return button;
    }
}
