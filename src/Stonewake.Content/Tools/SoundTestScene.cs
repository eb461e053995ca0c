using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>One character in the first arena with a list of its clips. What is chosen outlasts a reset.</summary>
public sealed class SoundTestScene
{
    /// <summary>In place of a roster number: the player.</summary>
    public const int PlayerRoster = 0;

    private const float FollowRate = 3;
    private static readonly Vector3 Aim = new(0, 1.4f, -0.6f), Standpoint = new(-8.5f, 3, -4.5f);

    private int roster;
    private string? clipName;

    private SoundTestScene(int roster, string? clipName) => (this.roster, this.clipName) = (roster, clipName);

    private static Template Player => Template.At(TemplatePath.Player);

    /// <param name="clipName">One of <see cref="ClipsOf"/>, or null for the first of them.</param>
    public static void Open(int roster, string? clipName) =>
        ToolScene.Open(SoundTestMgr.Scene, new SoundTestScene(roster, clipName).Assemble);

    /// <summary>
    /// A character's attacks, each under the name of its state. A gait would end at once, with no rule to keep it up.
    /// </summary>
    public static List<Clip> ClipsOf(int roster) =>
    [
        .. from state in Character(roster).Build().Get<Animator>()!.Controller!
               .Layers[SoundTestMgr.AttackLayer(roster == PlayerRoster)].States
           where state.Motion is not null && (roster == PlayerRoster || state.Tag == "Attack")
           orderby state.Name
           select state.Motion!.Clips.First().Named(state.Name),
    ];

    private static Template Character(int roster) => roster == PlayerRoster ? Player : new Template(() =>
    {
        SceneObject monster = Template.At(Roster.Folder + Roster.NameOf(roster)).Build();

        // With no stage entry to give it a level, it would have no health.
        monster.Get<MonsterObj>()!.iLevel = 1;
        return monster;
    });

    /// <summary>Attacks travel, and some a long way.</summary>
    private static SceneObject FollowingEye(SoundTestMgr test)
    {
        SceneObject eye = ToolScene.Eye(Standpoint, Aim).Owner;
        eye.EachFrame(() => eye.Position = Vector3.Lerp(
            eye.Position, Standpoint + (test.charObj?.Position ?? default), Maths.Clamp01(FollowRate * Time.Delta)));
        return eye;
    }

    private IEnumerable<SceneObject> Assemble()
    {
        List<Clip> clips = ClipsOf(roster);
        var controller = new SceneObject("SoundTestMgr");
        SoundTestMgr test = controller.Add(new SoundTestMgr
        {
            obj = Character(roster),
            objAnim = clips.Find(clip => clip.Name == clipName) ?? clips[0],
            player = roster == PlayerRoster ? null : Player,
            fDistance = 6,
            soundObj = SceneAudio.AddSharedSource(controller),
            lockSphere = Template.At(TemplatePath.LockMarker).Build(),
        });
        return [ToolScene.Arena(), FollowingEye(test), test.lockSphere, controller, Screen(test, clips)];
    }

    private SceneObject Screen(SoundTestMgr test, List<Clip> clips)
    {
        SceneObject canvas = Parts.Canvas("Sound test", 0);
        SceneObject panel = canvas.TitledPanel("Sound test", At.Left(16, 0, 300, 688));

        Dropdown who = panel.Dropdown(Roster.Names.Prepend("Player"), At.Row(64, 40, margin: 22), null);
        who.Value = roster;
        who.Changed += chosen =>
        {
            (roster, clipName) = (chosen, null);
            SoundTestMgr.Reset();
        };

        SceneObject list = panel.List(At.Fill(20, 10, 114, 28), new Vector2(252, 34), spacing: 4).Content.Owner;
        foreach (Clip clip in clips) AddRow(list, test, clip);

        canvas.Button("Play", At.Bottom(40, 28, 200, 50), test.Play, ButtonKind.Primary);
        canvas.Button("Reset", At.Bottom(260, 28, 200, 50), SoundTestMgr.Reset);
        canvas.Text("[Space] plays it too", TextStyle.Body.Outlined, At.Bottom(40, 84, 240, 30)).WithKeys();
        return canvas;
    }

    private void AddRow(SceneObject list, SoundTestMgr test, Clip clip)
    {
        Button row = list.Button(At.Fill(), () => (test.objAnim, clipName) = (clip, clip.Name), ButtonKind.Cell);
        row.Face.Text(clip.Name, TextStyle.Body, At.Fill(14, 70, 2, 2), Alignment.Left).Wraps = false;
        row.Face.Text(
            FormattableString.Invariant($"{clip.Length:0.0} s"), TextStyle.Note, At.Right(12, 0, 56, 30),
            Alignment.Right);
        SceneObject mark = row.Highlight().Owner;
        row.Owner.EachFrame(() => mark.Active = test.objAnim == clip);
    }
}
