using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>One staged moment in an arena, with the real figures, moves and effects, placed around a spot.</summary>
public sealed record Tableau
{
    private const float RunUpSeconds = 1.2f;

    public required List<Player> Cast { get; init; }

    public List<Flourish> Effects { get; init; } = [];

    /// <summary>Degrees by which the whole scene is carried round the obelisk, for another skyline.</summary>
    public float Round { get; init; }

    /// <summary>Where it is set, from the obelisk. By default the obelisk stands behind it, to the right.</summary>
    public Vector3 Spot { get; init; } = new(-3, 0, -9);

    public Vector3 Camera { get; init; } = new(0, 1.5f, -6);

    public Vector3 Look { get; init; } = new(0, 1.35f, 0);

    public Sprite Picture(int width, int height) => new(Snapshot.Order(width, height, Stage));

    private SceneObject Stage()
    {
        var set = new SceneObject("Tableau");
        set.AddChild(Template.At(TemplatePath.BaseArena).Build());
        set.AddChild(ObeliskLooks.Play());

        SceneObject spot = set.AddChild("Spot"), mount = spot.AddChild("Camera", Camera);
        spot.SetLocalPose(Rotations.FromYaw(Round) * Spot, Rotations.FromYaw(Round));
        mount.LookAt(spot.ToWorld(Look));
        mount.Add(new Camera { FieldOfView = 36, LayerMask = Layers.Mask(Backlot.Layer) });
        spot.AddChild("Lamp", new Vector3(-1, 3, -3.5f))
            .Add(new Light { Colour = Colour.Hex(0xFFDDB0), Intensity = 1.3f, Range = 12 });

        List<Action<float>> cues =
        [
            .. Cast.Select(each => each.Enter(spot)),
            .. Effects.Select(each => each.Enter(spot)),
        ];
        set.Add(new RunUp(RunUpSeconds, toGo => cues.ForEach(cue => cue(toGo))));
        set.Branch(includeInactive: true).ForEach(each => each.Layer = Backlot.Layer);
        return set;
    }

    /// <summary>A figure in the middle of a move. With no figure named, it is the keeper.</summary>
    /// <param name="At">Across and ahead.</param>
    /// <param name="Share">How far into the move it is caught; if not given, at the end of its first blow.</param>
    public sealed record Player(
        Reference Move, Vector2 At = default, float Yaw = 90, float? Share = null, Reference? Figure = null,
        Reference? Bearing = null, int Weapon = 0)
    {
        public Action<float> Enter(SceneObject spot)
        {
            Mannequin mannequin = Figure is { } figure ? new Mannequin(figure, Bearing) : Mannequin.Player(Weapon);
            PerformedMove performed = mannequin.Take(Move);
            Animator actor = spot.AddChild(mannequin.Build(Move)).Get<Animator>()!;
            TrailRenderer trail = mannequin.AddTrail(actor);
            float caught = Share * performed.Clip.Length ?? Maths.Lerp(performed.Strikes[0].Open, performed.Strikes[0].Close, 0.7f);
            Quaternion facing = Rotations.FromYaw(Yaw);

            return toGo =>
            {
                float time = MathF.Max(caught - toGo, 0);
                Vector3 behind = performed.Clip.TravelAt(time) - performed.Clip.TravelAt(caught);
                actor.Owner.SetLocalPose(new Vector3(At.X, 0, At.Y) + facing * behind, facing);
                actor.Show(performed.Clip, time);
                trail.Emitting = performed.Strikes.Any(strike => time >= strike.Open - 0.04f && time <= strike.Close);
            };
        }
    }

    /// <param name="Age">For how long it has been playing.</param>
    public sealed record Flourish(Reference Name, Vector3 At = default, float Yaw = 90, float Age = 1, float Scale = 1)
    {
        public Action<float> Enter(SceneObject spot)
        {
            SceneObject effect = Content.Effects.Named(Name).Build().Hidden();
            effect.SetLocalPose(At, Rotations.FromYaw(Yaw));
            spot.AddChild(effect).LocalScale = new Vector3(Scale);
            return toGo => effect.Active = toGo <= Age;
        }
    }
}
