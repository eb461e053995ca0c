/*
 * Prepares one role for a scene and adds copies of it to a set. The constructor loads the figure,
 * weapon or prop and turns the directions into timed cues, which the copies share. Enter then
 * calls AddCopy for each crowd member and for the first actor, giving crowd members a lag. Each
 * copy registers a step on the timeline that poses its body and then lets Blocking move its mark
 * and set its material.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>One role's part in a scene, rehearsed once and then played by any number of copies.</summary>
internal sealed class Actor
{
    /// <summary>The most that one of a crowd trails its first.</summary>
    private const float CrowdLag = 0.55f;

    private const float MoveFade = 0.3f;

    private readonly Role role;
    private readonly Figure? figure;
    private readonly Weapon? weapon;
    private readonly Mesh? prop;
    /// <summary>
    /// Must be in order of time: Blocking stops at the first direction that starts later than now,
    /// and Rehearse drops cues on the same assumption.
    /// </summary>
    private readonly List<(Direction Direction, float Time)> directions;
    private readonly Cue[] cues;

    public Actor(Role role, IEnumerable<(Direction Direction, float Time)> ownDirections)
    {
        (this.role, directions) = (role, [.. ownDirections]);
        figure = role.Figure is { } look ? Figure.Load(look) : null;
        weapon = role.Weapon is { } held ? Weapon.Load(held) : null;
        prop = role.Prop is { } thing ? StageProps.Named(thing) : null;
        cues = figure is null ? [] : Rehearse(figure);
        // The value is thrown away; reading it makes any work behind the property happen here and
        // not during a showing.
        _ = figure?.Mesh;
    }

    /// <summary>Adds the role, crowd and all, to a set and its timeline. Returns the first one's spots.</summary>
    public Func<Bone, Spot> Enter(string name, SceneObject set, Timeline timeline)
    {
        // Seeded with the crowd's size, so the same role gets the same lags in each showing.
        var dice = new Dice(role.Crowd.Length);
        foreach (var (index, place) in role.Crowd.Index())
        {
            float lag = dice.Between(0.1f, CrowdLag);
            // Numbers start at 2 because the first actor goes by the bare name.
            AddCopy($"{name} {index + 2}", set, timeline, new Vector3(place.X, 0, place.Y), lag);
        }

        return AddCopy(name, set, timeline, Vector3.Zero, lag: 0);
    }

    private Cue[] Rehearse(Figure look)
    {
        Performer performer = Performer.For(look, role.Grip, role.Bearing, weapon);
        List<Cue> all = [new(0, performer.Perform("stand").Clip)];
        foreach (var (direction, time) in directions)
        {
            if (direction.Play is not { } move) continue;

            Clip clip = performer.Perform(move, direction.Timing).Clip;
            // A new move cancels whatever was queued from its start onwards. If a move at 2 queued
            // its follow-up for 5 and another begins at 4, the cue at 5 goes. A move at 0 replaces
            // the opening stand in the same way.
            all.RemoveAll(cue => cue.Time >= time);
            // A direction with a new place is a cut, so its move starts without a fade; AddCopy
            // also relies on that zero to tell cuts apart.
            all.Add(new Cue(time, clip, direction.Stand is null ? MoveFade : 0, direction.Speed));
            if (direction.Then is { } next)
            {
                // The follow-up waits for the clip at its played speed: 3 seconds at speed 1.5 end
                // after 2.
                all.Add(new Cue(time + clip.Length / direction.Speed, performer.Perform(next).Clip));
            }
        }

        return [.. all];
    }

    private Func<Bone, Spot> AddCopy(string name, SceneObject set, Timeline timeline, Vector3 offset, float lag)
    {
        SceneObject mark = set.AddChild(name);
        SceneObject body = mark.AddChild(name + " body");
        var material = new Material(Shader.Dissolve) { Tint = role.Tint ?? Colour.White };
        if (role.Mirrored) body.LocalScale = new Vector3(-1, 1, 1);

        // A move that begins with a new place begins at the cut, however late its actor otherwise is.
        Performance? performance = figure is null ? null : new([.. cues.Select(cue => cue.Fade > 0
            ? cue with { Time = cue.Time + lag }
            : cue with { Speed = cue.Speed * (1 - lag / 4) })]);
        // Takes the body's scale before the role's own scale is multiplied in below, so Blocking
        // receives just the mirroring, which flips the distance travelled.
        var blocking = new Blocking(directions, performance, offset, body.LocalScale);
        timeline.Drive(name, (_, time) =>
        {
            performance?.Apply(body, time);
            blocking.Apply(mark, material, time);
        });

        if (figure is null)
        {
            body.LocalScale *= role.Scale;
            body.AddChild(Thing(material));
            float height = prop?.Centre.Y ?? weapon?.Length * 0.8f ?? 0;
            SceneObject middle = body.AddChild("middle", Vector3.UnitY * height);
            // With no skeleton, every bone but the root resolves to the middle of the thing.
            return bone => new Spot(bone == Bone.Root ? body : middle, body, 1);
        }

        DressedFigure dressed = figure.Dress(body, material, material);
        body.Add(new Animator { Bones = dressed.Bones });
        (OwnSword() ?? weapon)?.AttachTo(dressed[Bone.RightWeapon]).Material = material;
        return bone => Spot.On(body, dressed.Bones, bone);
    }

    /// <summary>
    /// Gives the player's right-hand weapon when the role asks for it and a battle exists. Other
    /// grips, or no battle, give null, and the caller falls back on the role's weapon.
    /// </summary>
    private Weapon? OwnSword()
    {
        if (!role.BringsOwnSword || BattleMgr.s_Instance.IfExists() is not { } battle) return null;

        Weapon held = PlayerWeapons.For(battle.playerObj.iWeaponIdx).Right;
        return held.Grip is WeaponGrip.OneHand or WeaponGrip.TwoHand or WeaponGrip.Great ? held : null;
    }

    /// <summary>A prop, a weapon stuck in the ground, or nothing at all: a mere place to look at.</summary>
    private SceneObject Thing(Material material)
    {
        var thing = new SceneObject("thing");
        if (weapon is not null)
        {
            // Turned 176 degrees, four short of upside down, and lifted by most of its length so
            // that the point stays near the ground.
            thing.SetLocalPose(Vector3.UnitY * weapon.Length * 0.85f, Rotations.FromEuler(0, 0, 176) * weapon.Upright);
        }

        if ((prop ?? weapon?.Mesh) is { } mesh) thing.Add(new MeshRenderer { Mesh = mesh, Material = material });
        return thing;
    }
}
