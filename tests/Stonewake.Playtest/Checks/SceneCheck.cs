/*
 * Plays each wanted scene through and samples whether its camera has a clear view. Wanted pairs
 * the scene names with the kind that each must have. Check compares the script's kind and length
 * with the rules, then spawns the scene and runs the world frame by frame through the shots,
 * asking FaultOf about each sample. It destroys the scene at the end, so that it does not stand in
 * the world during the next check.
 */
using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>Every scene that the rules ask for is there and long enough, and every shot sees its subject.</summary>
public sealed class SceneCheck : ICheck
{
    private const float Step = 0.2f;

    /// <summary>The nearest that a lens may come to the middle of a head, chest or pelvis of a man's size.</summary>
    private const float BodyClearance = 0.5f;

    private const float ObeliskClearance = ObeliskLooks.FootRadius + 0.5f;
    private const float ShaftRadius = 0.7f;

    private static readonly Bone[] Bulk = [Bone.Hips, Bone.Chest, Bone.Head];

    private static readonly Dictionary<SceneKind, float> LeastLengths = new()
    {
        [SceneKind.Fatality] = BattleMgr.FatalityTime,
        [SceneKind.Story] = BattleMgr.StoryTime,
        [SceneKind.Warning] = BattleMgr.WarningTime,
    };

    /// <summary>
    /// A boss without a later fatality gives a null, which OfType drops. A fatality that is also an
    /// ending is taken out by Except, so that it is wanted only as an ending.
    /// </summary>
    private static IEnumerable<(string Name, SceneKind Kind)> Wanted =>
    [
        .. from boss in BossKinds.Scenes select (boss.Intro, SceneKind.Intro),
        .. from boss in BossKinds.Scenes
           from name in new[] { boss.Fatality, boss.LaterFatality }.OfType<string>().Except(DirectionScene.Endings)
           select (name, SceneKind.Fatality),
        .. from name in DirectionScene.Endings select (name, SceneKind.Ending),
        (DirectionScene.Story, SceneKind.Story),
        (DirectionScene.Warning, SceneKind.Warning),
        (DirectionScene.LastNight, SceneKind.LastNight),
        (DirectionScene.Credits, SceneKind.Credits),
    ];

    public void Run(Report report)
    {
        foreach (var (name, kind) in Wanted) report.Attempt(name, () => Check(name, kind, report));
        report.Figure("scenes", Wanted.Count());
    }

    private static void Check(string name, SceneKind kind, Report report)
    {
        Script script = new Reference(name).Load<Script>(Script.Folder);
        if (script.Kind != kind) report.Problem($"{name} must be of the kind {kind}");
        // Kinds without an entry get a least length of 0, so this cannot fail for them.
        if (script.Length < LeastLengths.GetValueOrDefault(kind))
        {
            report.Problem($"{name} ends before the rules end it");
        }

        SceneObject scene = DirectionScene.Spawn(name);
        Cameraman cameraman = scene.GetInChildren<Cameraman>()!;
        TimelinePlayer player = scene.Get<TimelinePlayer>()!;
        foreach (var (shot, start) in script.Timed)
        {
            // Runs a frame before each test. A shot from 10 s that lasts 3 s is sampled above 10 s
            // and below 12.8 s, which keeps the samples off the cuts on either side.
            for (World.RunFrame(Step); player.Elapsed < start + shot.Seconds - Step; World.RunFrame(Step))
            {
                if (player.Elapsed > start && FaultOf(cameraman, scene, shot) is { } fault)
                {
                    report.Problem($"{shot.Camera.On.Source}: {fault}");
                }
            }
        }

        scene.DestroyNow();
    }

    private static string? FaultOf(Cameraman cameraman, SceneObject scene, Shot shot)
    {
        Vector3 lens = cameraman.Position, subject = cameraman.Subject.Point.Position;
        if (!cameraman.Subject.Point.IsShowing) return "the subject has not been told where to stand";
        if (scene.GetAllInChildren<Animator>().Any(actor => IsInside(actor, lens)))
        {
            return "the camera is inside a body";
        }

        // From here on the obelisk is taken to stand at the origin, so a flat length is the
        // distance from its axis. A lens above its top is not tested further.
        if (!shot.Obelisk || lens.Y > ObeliskLooks.Height) return null;
        if (lens.Flat.Length() < ObeliskClearance) return "the camera is in the obelisk";

        Vector3 sight = (subject - lens).Flat;
        // How far along the line of sight, from 0 at the lens to 1 at the subject, it passes
        // nearest to the axis. From (4, 0) to (-4, 0) this is 32 / 64 = 0.5, the origin itself, so
        // the subject is hidden. The clamp keeps an obelisk behind the subject or the lens from
        // counting.
        float nearest = Maths.Clamp01(-Vector3.Dot(lens.Flat, sight) / sight.LengthSquared());
        bool isHidden = subject.Flat.Length() > ShaftRadius && (lens.Flat + sight * nearest).Length() < ShaftRadius;
        return isHidden ? "the obelisk hides the subject" : null;
    }

    /// <summary>
    /// The clearance grows with the bone's scale, so a body at twice the size keeps the lens 1.0
    /// away. The absolute value keeps it positive for a mirrored bone.
    /// </summary>
    private static bool IsInside(Animator actor, Vector3 lens) => Bulk.Select(bone => actor.Bones[(int)bone])
        .Any(part => part.Position.DistanceTo(lens) < BodyClearance * MathF.Abs(part.Scale.Y));
}
