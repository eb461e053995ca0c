using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The four shots that begin a journey: the grave, the stone, the hollow, and the keeper's waking.</summary>
public static class Intro
{
    private const float Shot = 6, Length = 4 * Shot, Dip = 0.7f;

    private static readonly Vector3 Grave = new(0, 0, -4.2f);

    private static readonly Vector3[] Marchers =
        [new(-1.2f, 0, 27), new(1.6f, 0, 29), new(-3.8f, 0, 30), new(4.2f, 0, 32), new(0.2f, 0, 33), new(-6, 0, 34)];

    /// <summary>For each shot: where the camera starts and ends, and what it looks at then.</summary>
    private static readonly (Vector3 From, Vector3 To, Vector3 FirstAt, Vector3 LastAt)[] Shots =
    [
        (new(2.6f, 4.6f, -7.4f), new(1.6f, 2.3f, -6.6f), new(0, 0.2f, -3.9f), new(0, 0.2f, -3.7f)),
        (new(3.4f, 0.7f, -6.5f), new(5.5f, 1.2f, -12), new(0, 2.4f, 0), new(0, 5.4f, 0)),
        (new(0.9f, 0.7f, 19.5f), new(0.2f, 1, 15), new(0, 1.5f, 28), new(0, 1.5f, 24)),
        (new(-2.6f, 0.7f, -8.2f), new(-1.5f, 1.1f, -9.4f), new(0, 0.6f, -4.2f), new(0, 2, -4.2f)),
    ];

    public static void AddTo(SceneObject holder, SceneObject canvas, MainMenuMgr menu)
    {
        SceneObject set = holder.AddChild("Intro set").Hidden();
        set.AddChild("Intro camera").Add(new Camera { Priority = MenuScreens.CameraPriority, FieldOfView = 38 });
        set.Add(new Cast(() => [Players()]));
        menu.introAudio = TitleScreen.AddMusic(set, "music/intro");
        menu.endObj = holder.AddChild("Intro end").Hidden();

        SceneObject frame = AddFrame(canvas, () => menu.introAnim.Sample(Length));
        Timeline intro = new Timeline("Intro", Length)
            .Show(set.Name, 0).Show(frame.Name, 0).Show("Skip", 0, Length).Show(menu.endObj.Name, Length)
            .Drive("Intro camera", Film)
            .Drive("Curtain", (curtain, time) => curtain.Get<UiImage>()!.Opacity = Darkness(time));
        foreach (var (index, textId) in LabelTexts.Intro.Index())
        {
            UiText caption = frame.Text(textId, TextStyle.Button with { Size = 24 }, At.Bottom(0, 8, 1000, 84));
            float start = index * Shot;
            var opacity = new Curve((start + 0.5f, 0), (start + 1.3f, 1), (start + Shot - Dip, 1), (start + Shot - 0.1f, 0));
            intro.Drive<UiText>(caption.Owner.Name, opacity, (text, value) => text.Opacity = value);
        }

        menu.introAnim = holder.Add(new TimelinePlayer(intro) { PlaysOnEnable = true, Enabled = false });
    }

    private static SceneObject AddFrame(SceneObject canvas, Action skip)
    {
        SceneObject frame = canvas.Group("Intro frame").Hidden();
        frame.Group("Curtain").Add(new UiImage { Colour = Colour.Black });
        frame.Image(null, At.Row(0, 70), Colour.Black);
        frame.Image(null, At.Bottom(0, 0, 8000, 100), Colour.Black);
        frame.Button(LabelTexts.Skip, At.UpperRight(24, 14, 180, 42), skip).AsBack().Owner.Name = "Skip";
        return frame;
    }

    /// <summary>Every cut dips through black.</summary>
    private static float Darkness(float time) =>
        time >= Length ? 1 : 1 - Maths.Smooth(MathF.Min(time % Shot, Shot - time % Shot) / Dip);

    private static void Film(SceneObject camera, float time)
    {
        int index = Math.Min((int)(time / Shot), Shots.Length - 1);
        float share = time / Shot - index;
        camera.LocalPosition = Vectors.Lerp(Shots[index].From, Shots[index].To, share);
        camera.LookAt(Vectors.Lerp(Shots[index].FirstAt, Shots[index].LastAt, share));
    }

    private static SceneObject Players()
    {
        var stage = new SceneObject("Players");
        var play = new Timeline("Play", Length);

        Mannequin keeper = Mannequin.Keeper();
        const float Waking = 3 * Shot + 1.2f;
        Clip rising = keeper.Clip("get-up");
        Put(keeper, "Keeper", Grave, new Cue(0, rising, Speed: 0), new Cue(Waking, rising, Speed: 0.5f),
            new Cue(Waking + rising.Length * 2, keeper.Clip("stand")));

        foreach (var (index, place) in Marchers.Index())
        {
            var hollow = new Mannequin(index % 2 == 0 ? "001_Zombie" : "002_Zombie_Sickle", "shambling");
            float setsOut = 2 * Shot - index * 0.23f;
            Put(hollow, $"Hollow {index}", place, new Cue(setsOut, hollow.Clip("stroll"), Speed: 0.7f));
            play.Show($"Hollow {index}", 2 * Shot, 3 * Shot);
        }

        return stage.Add(new TimelinePlayer(play) { PlaysOnEnable = true }).Owner;

        void Put(Mannequin mannequin, string name, Vector3 place, params Cue[] cues)
        {
            SceneObject mark = stage.AddChild("Mark");
            mark.SetLocalPose(place, Rotations.FromYaw(180));
            mark.AddChild(mannequin.Build(name));
            play.Perform(name, cues);
        }
    }
}
