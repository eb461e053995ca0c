/*
 * Equips a freshly staged scene by the kind its script names. Each scene gets a WheelMgr with its
 * music; then the intro gets a skip button and perhaps a focus pull, a story two caption lines,
 * and the last night and the credits their screens. Credits pass through both the switch and the
 * test after it, while an ending is handled by the test alone.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>Gives a scene the components and controls that the rules expect of its kind.</summary>
internal static class SceneKinds
{
    public static void Equip(Cutscene scene, Script script)
    {
        scene.Root.Add(new WheelMgr { wheelAudio = scene.Music });
        switch (script.Kind)
        {
            case SceneKind.Intro: EquipIntro(scene, script); break;
            case SceneKind.Story: EquipStory(scene); break;
            case SceneKind.LastNight: LastNightScreen.AddTo(scene); break;
            case SceneKind.Credits: CreditRoll.AddTo(scene); break;
        }

        if (script.Kind is SceneKind.Ending or SceneKind.Credits)
        {
            scene.Root.Add(new EndingSceneMgr { endObj = scene.End });
        }
    }

    private static void EquipIntro(Cutscene scene, Script script)
    {
        StartBossSceneMgr intro = scene.Root.Add(new StartBossSceneMgr { endObj = scene.End });
        Button skip = scene.Overlay.SkipButton(intro.SkipClick);
        skip.Owner.Add(new SkipOffer(intro));
        if (script.PullsFocus is not { } moment) return;

        // Cameraman compares framings by reference, so it stops setting the focus distance for
        // this very shot and leaves the shared lens to the intro.
        Framing opening = scene.Cameraman.LeavesFocusOf = script.Shots[0].Camera;
        intro.dof = scene.Cameraman.Lens;
        // Distance times size, as Cameraman places the camera: a final distance of 3 and a size of
        // 1.5 give 4.5.
        intro.fEndDof = (opening.To ?? opening.From).Z * scene.SpotOf(opening.On).Size;
        scene.Timeline.Call(moment, nameof(StartBossSceneMgr.ChangeDOF));
    }

    private static void EquipStory(Cutscene scene)
    {
        // The captions split the scene evenly: in 20 seconds, one has 0 to 10 and the other 10 to
        // 20.
        float half = scene.Timeline.Length / 2;
        scene.Root.Add(new ColdMidNightMgr { msg1 = Line(0), msg2 = Line(half) });

        UiText Line(float start)
        {
            UiText line = scene.Overlay.Text("", CutsceneOverlay.CaptionStyle, CutsceneOverlay.CaptionPlace);
            scene.Timeline.ShowWords(line.Owner, start, start + half);
            return line;
        }
    }

    /// <summary>Hides a skip button that would do nothing. The boss is not known before the first frame.</summary>
    private sealed class SkipOffer(StartBossSceneMgr intro) : Component
    {
        protected override void OnFirstFrame() => Owner.Active = intro.CanSkip;
    }
}
