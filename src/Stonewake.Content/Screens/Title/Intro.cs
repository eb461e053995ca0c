/*
 * Assembles the opening scene under the title's holder and leaves its parts on the menu. Stage,
 * music, skip button and end veil start hidden, and one timeline shows them by name. The player is
 * added disabled, so nothing plays until it is enabled.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>Plays the scene that begins a journey, and tells the title when it is over or has been skipped.</summary>
public static class Intro
{
    private const string SceneName = "Opening";

    public static Script Script => ContentFiles.Load<Script>($"{Script.Folder}/{SceneName}");

    public static void AddTo(SceneObject holder, SceneObject canvas, MainMenuMgr menu)
    {
        float length = Script.Length;
        SceneObject stage = holder.AddChild("Intro stage").Hidden();
        // Cast gets a function, so the set is built when Cast calls it, not here.
        stage.Add(new Cast(() => [Template.At(DirectionScene.Folder + SceneName).Build()]));
        menu.introAudio = TitleScreen.AddMusic(holder, "Intro music", "music/intro");
        menu.introAudio.Owner.Hidden();
        menu.endObj = canvas.Veil("Intro end", 1).Hidden();

        SceneObject skip = holder.AddChild(Parts.Canvas("Skip", CutsceneOverlay.Order + 1).Hidden());
        // Skipping jumps to the timeline's last moment, where the end veil is shown.
        skip.SkipButton(() => menu.introAnim.Sample(length));

        Timeline intro = new Timeline("Intro", length)
            .Show(stage.Name, 0, length).Show(skip.Name, 0, length)
            .Show(menu.introAudio.Owner.Name, 0).Show(menu.endObj.Name, length);
        menu.introAnim = holder.Add(new TimelinePlayer(intro) { PlaysOnEnable = true, Enabled = false });
    }
}
