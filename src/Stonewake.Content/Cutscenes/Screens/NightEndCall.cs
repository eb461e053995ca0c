using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The light and the words that call the player back to the obelisk when a night is won.</summary>
internal static class NightEndCall
{
    public static Template Load()
    {
        Template beacon = Effects.Named("Night_End");
        return new Template(() =>
        {
            var root = new SceneObject(DirectionScene.NightEnd);
            root.AddChild(beacon.Build());
            root.Add(new WheelMgr { wheelAudio = Sounds.AddMusic(root, "music/night-end") });

            SceneObject canvas = root.AddChild(Parts.Canvas("Notice", order: 8));
            // Low between the corners' buttons, where a night with no boss left shows nothing, and clear of the
            // hints at the top right, which the walk back tends to bring up.
            SceneObject notice = canvas.Group("Words", At.Bottom(0, 22, 720, 52));
            notice.Image(Art.Ribbon, At.Fill());
            TextStyle style = TextStyle.Heading with { Colour = Palette.PaleGold };
            notice.Text(SceneTexts.ReturnToObelisk, style, At.Fill(70, 70, 4, 4));

            var timeline = new Timeline("notice", 3);
            timeline.Fade(notice, (1.2f, 0), (2.2f, 1));
            root.Add(new TimelinePlayer(timeline) { PlaysOnEnable = true });
            return root;
        });
    }
}
