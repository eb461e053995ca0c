/*
 * Plays staged scenes in the game's setting and photographs them at chosen times. Make builds the
 * application, language and scenery first, then films each scripted scene on a sheet of its own.
 * The unscripted ones come last, with one picture each after 2.5 seconds. Time runs on through
 * World.RunFrame and is not reset, so Film measures from the moment its scene was spawned.
 */
using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>Every shot of every staged scene, early, midway and late; the wheels; the night's end.</summary>
public sealed class SceneSheet : ISheet
{
    private const int Width = 512, Height = 288;

    private static readonly float[] Moments = [0.18f, 0.55f, 0.84f];

    private static readonly string[] Unscripted =
        [DirectionScene.Wheel, DirectionScene.ReturnWheel, DirectionScene.NightEnd];

    public string Name => "scenes";

    public void Make(SheetOrder order)
    {
        World.Add(ApplicationObject.Build());
        Translation.s_Instance!.Use((eLocalizationType)(order.Language ?? (int)eLocalizationType.ENGLISH_1));
        foreach (SceneObject part in GameScene.Setting()) World.Add(part);

        foreach (string name in ContentFiles.List(Script.Folder).Where(order.Wants)) Film(name, order);

        // Priority zero replaces the studio's highest, so that a scene's camera with a higher one
        // can take over.
        Studio.AddCamera(new Vector3(-6, 3, -17), new Vector3(0, 3, 0)).Priority = 0;
        foreach (string name in Unscripted.Where(order.Wants))
        {
            SceneObject scene = DirectionScene.Spawn(name);
            RunTo(Time.Now + 2.5);
            order.Save(Studio.Shoot(), name);
            scene.DestroyNow();
        }
    }

    private static void Film(string name, SheetOrder order)
    {
        var sheet = new ContactSheet(Moments.Length, Width, Height);
        Screen.Resize(Width * 2, Height * 2);
        var script = ContentFiles.Load<Script>($"{Script.Folder}/{name}");
        ObiliskObj obelisk = World.Find(GameScene.ObeliskName)!.Get<ObiliskObj>()!;
        // One assignment inside another leaves exactly one obelisk active: the playing one for an
        // intro, the menu one otherwise.
        obelisk.menuObilisk.Active = !(obelisk.playObilisk.Active = script.Kind == SceneKind.Intro);

        SceneObject scene = DirectionScene.Spawn(name);
        scene.Get<ColdMidNightMgr>()?.SetMidNightMsg(ColdMidNightMgr.StoryNight);
        double opening = Time.Now;
        foreach (var (number, (shot, start)) in script.Timed.Index())
        {
            // A shot that starts at 4 s and lasts 2 s is taken at 4.36, 5.1 and 5.68 s. One row
            // holds one shot.
            foreach (float time in Moments.Select(moment => start + moment * shot.Seconds))
            {
                RunTo(opening + time);
                sheet.Shoot(FormattableString.Invariant($"{name}, shot {number + 1}, {time:0.0} s"));
            }
        }

        scene.DestroyNow();
        order.Save(sheet, name);
    }

    /// <summary>
    /// Goes forward only: a time already past returns at once, so callers ask for times in rising
    /// order.
    /// </summary>
    private static void RunTo(double time)
    {
        while (Time.Now < time) World.RunFrame();
    }
}
