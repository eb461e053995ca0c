/*
 * Assembles the canvases laid over a fight and fills in the battle controller's references to
 * them. Build returns the roots, of which Hud holds the sticks and panels, Notices the banner and
 * death screen, and Fade a black cover above them all. The order within Hud matters: the panels
 * are filled first, and only then searched for widgets and focus stops. After that the HUD shows
 * or hides itself by asking IsInFight each frame.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>Builds everything that lies over a fight, and hands the battle controller its references.</summary>
public static partial class BattleHud
{
    private const int HudOrder = 0, OverheadOrder = 1, NoticeOrder = 2, FadeOrder = 1000;

    /// <summary>The dormant roots. The battle controller must be created before their first frame.</summary>
    public static SceneObject[] Build(BattleMgr battle) =>
    [
        OverheadHud.Canvas(battle, OverheadOrder), Hud(battle), Notices(battle), TutorialBook.Canvas(battle),
        Fade(battle),
    ];

    /// <summary>Whether the player is in a night, and not at the title, in the hub or watching a scene.</summary>
    internal static bool IsInFight(BattleMgr battle) =>
        battle.gameState is eGameState.ePLAYING or eGameState.ePAUSE && !battle.playerObj.IsDead();

    private static SceneObject Hud(BattleMgr battle)
    {
        SceneObject canvas = Parts.Canvas("Battle HUD", HudOrder);
        FadeGroup presence = canvas.Group("Presence").Fading();
        presence.Opacity = 0;
        // The handler sits on the canvas and not on the group it fades.
        canvas.EachFrame(() =>
        {
            // Pointer blocking switches at once while the opacity takes time, so a HUD that is
            // still fading out no longer catches clicks. A paused fight still counts as a fight;
            // the keeper's death ends it.
            presence.BlocksPointer = IsInFight(battle);
            presence.FadeTowards(presence.BlocksPointer ? 1 : 0);
        });

        // Made first within the group, so the sticks and panels come after it and lie over the red
        // rim.
        battle.stillEffect = DrainWarning(presence.Owner);
        battle.joyStickPanel = presence.Owner.Group("Sticks").Fading();
        battle.uiPanel = presence.Owner.Group("Panels").Fading();
        SceneObject panels = battle.uiPanel.Owner;
        panels.Image(HudArt.Shade, At.Row(0, 120));
        AddSticks(battle, battle.joyStickPanel.Owner);
        AddActionButtons(battle, panels);
        AddMagicButton(battle, panels);
        AddCorner(battle, panels);
        AddVitals(battle, panels);
        AddAilments(battle, panels);
        AddBossBars(battle, panels);
        AddMessages(battle, panels);
        // This must follow all the calls that add to the panels, or later widgets would be missing
        // from the list. Inactive ones are included because the magic buttons start hidden. The
        // sticks lie outside the panels and have already added their rings themselves.
        battle.hudControls.AddRange(panels.GetAllInChildren<Widget>(includeInactive: true).Select(each => each.Rect));

        // In a fight, the keys that would walk a menu walk the keeper.
        foreach (FocusStop stop in canvas.GetAllInChildren<FocusStop>(includeInactive: true)) stop.Enabled = false;
        return canvas;
    }

    private static SceneObject Notices(BattleMgr battle)
    {
        SceneObject canvas = Parts.Canvas("Notices", NoticeOrder);
        battle.stageStartPopup = NightBanner(canvas);
        AddDeathScreen(battle, canvas);

        TextStyle developer = (TextStyle.Note with { Colour = Palette.Bone }).Outlined;
        battle.frameInfoText = canvas.Text("", developer, At.UpperLeft(24, 176, 400, 44), Alignment.UpperLeft);
        battle.typeInfoText = canvas.Text("", developer, At.UpperLeft(24, 226, 600, 66), Alignment.UpperLeft);
        battle.frameInfoText.Owner.Hidden();
        return canvas;
    }

    private static SceneObject Fade(BattleMgr battle)
    {
        SceneObject canvas = Parts.Canvas("Fade", FadeOrder);
        UiImage black = canvas.Image(null, At.Fill(), Colour.Black);
        // While it is shown, the cover also takes the pointer, so nothing beneath can be pressed
        // during a fade.
        black.CatchesPointer = true;
        battle.fadeOut = black.Owner.Hidden().Fading();
        return canvas;
    }

    private static SceneObject DrainWarning(SceneObject parent)
    {
        UiImage rim = parent.Image(Art.Vignette, At.Fill(), Colour.Hex(0x6E0810));
        // One pulse a second, between 0.35 and 0.95: a quarter of a second in, the angle is 90
        // degrees and the opacity is at its peak. The remainder is taken before the cast to float,
        // so the pulse stays smooth however long the game has run.
        rim.Owner.EachFrame(() => rim.Opacity = 0.65f + 0.3f * Maths.Sin((float)(Time.Now % 1) * 360));
        return rim.Owner.Hidden();
    }
}
