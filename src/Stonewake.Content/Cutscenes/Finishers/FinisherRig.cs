using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>How one finisher or grab is filmed: an entry of content/finishers.yaml.</summary>
/// <param name="Lead">The seconds that the first shot's move takes. It holds until the blow, however late.</param>
/// <param name="After">The shot that the blow cuts to.</param>
public sealed record FinisherShots(float Lead, Framing Before, Framing After, FinisherShots.SlowMotion Slow)
{
    public static FinisherShots Named(string name) =>
        new Reference(name).In(ContentFiles.Load<IReadOnlyDictionary<string, FinisherShots>>("finishers"), "finisher");

    /// <summary>In real seconds from the blow: slowed to a scale for a time, and over at a total.</summary>
    public sealed record SlowMotion(float Scale, float Time, float Total);
}

/// <summary>Films the two fighters of a finisher or grab, whatever their size, and sheds their blood.</summary>
internal sealed class FinisherRig(CameraFollow rig, Cameraman cameraman, SceneObject[] sprays) : Component
{
    private const int CameraPriority = 5;
    private const float BlowShake = 1.6f;

    /// <summary>A grab lasts until its blow, so each clip runs on far past any blow and its slow motion.</summary>
    private const float ClipLength = 60;

    private static BattleMgr Battle => BattleMgr.s_Instance!;

    public static Template Load()
    {
        FinisherShots[] clips = [.. CameraFollow.ClipNames.Select(FinisherShots.Named)];
        (Template full, Template low) = (Effects.Worn("Finisher_Blood"), Effects.Worn("Finisher_Blood_low"));
        return new Template(() =>
        {
            var root = new SceneObject("CriticalCamera");
            SceneObject set = root.AddChild("Set").Hidden();
            CameraFollow rig = root.Add(new CameraFollow
            {
                followCamera = set,
                bloodList = [set.AddChild("Blood")],
                bloodListLow = [set.AddChild("Low blood").Hidden()],
                cameraSetting = [.. clips.Select(clip => Setting(clip.Slow))],
            });
            Cameraman cameraman = Cameraman.AddTo(set, new Camera
            {
                Priority = CameraPriority,
                LayerMask = Layers.Visible,
                Floor = BattleMgr.FinisherStageHeight,
            });

            set.Add<StandInArena>();
            SceneObject[] sprays = [full.HiddenUnder(rig.bloodList[0]!), low.HiddenUnder(rig.bloodListLow[0]!)];
            FinisherRig director = set.Add(new FinisherRig(rig, cameraman, sprays));
            rig.cameraAnim = root.Add(new TimelinePlayer(clips.Select(director.Clip)));
            return root;
        });
    }

    protected override void OnDisable() => Array.ForEach(sprays, spray => spray.Active = false);

    private static CameraSetting Setting(FinisherShots.SlowMotion slow) =>
        new() { fSlowScale = slow.Scale, fSlowTime = slow.Time, fTotalTime = slow.Total };

    private static Spot SpotOn(CharObj fighter, Bone bone) => Spot.On(fighter.Owner, fighter.animator.Bones, bone);

    private static Func<Spot> Finder(Reference spot)
    {
        var (who, bone) = Spot.Parse(spot);
        return who.Name switch
        {
            "player" => () => SpotOn(Battle.playerObj, bone),
            "monster" => () => SpotOn(Battle.criticalObj!, bone),
            _ => throw who.Error("only 'player' and 'monster' are in a finisher"),
        };
    }

    private Timeline Clip(FinisherShots shots, int index)
    {
        (Action<float> before, Action<float> after) = (Shot(shots.Before), Shot(shots.After));
        bool hurtsPlayer = index > BattleMgr.LastFinisherClip;
        return new Timeline(CameraFollow.ClipNames[index], ClipLength).Drive("", (_, time) =>
        {
            if (!IsRunning || !Battle.criticalObj.Exists()) return;

            if (rig.BlowTime is not { } blow)
            {
                before(time / shots.Lead);
                return;
            }

            if (!sprays[0].Active) Strike(hurtsPlayer ? Battle.playerObj : Battle.criticalObj);
            after((time - blow) / shots.Slow.Total);
        });
    }

    private Action<float> Shot(Framing framing)
    {
        (Func<Spot> on, Func<Spot>? with) = (Finder(framing.On), framing.With is { } other ? Finder(other) : null);
        return share => cameraman.Film(framing, on(), with?.Invoke(), share);
    }

    private void Strike(CharObj victim)
    {
        cameraman.Shake(BlowShake);
        foreach (SceneObject spray in sprays)
        {
            spray.Position = SpotOn(victim, Bone.Chest).Point.Position;
            spray.Rotation = victim.Rotation * Rotations.FromYaw(180);
            spray.Active = true;
        }
    }
}
