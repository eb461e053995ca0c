namespace Stonewake.Content;

/// <summary>A figure that does not fight: it stands in a menu, or sits for its picture.</summary>
public sealed class Mannequin
{
    private readonly Figure figure;
    private readonly (Weapon? Right, Weapon? Left) loose;
    private readonly Performer performer;

    /// <param name="holding">For a figure that has no weapons of its own.</param>
    public Mannequin(Reference name, Reference? bearing = null, (Weapon? Right, Weapon? Left) holding = default)
    {
        (figure, loose) = (Figure.Load(name), holding);
        Weapon? right = holding.Right ?? figure.RightWeapon, left = holding.Left ?? figure.LeftWeapon;
        performer = new Performer(figure.Rig, GripFor(right, left), bearing)
        {
            Scale = figure.Scale,
            WeaponLength = right?.Length ?? 0,
            OffWeaponLength = left?.Length ?? 0,
        };
    }

    public float Height => figure.Height;

    /// <summary>The keeper with one of her weapons.</summary>
    public static Mannequin Player(int weapon = 0) => new("player", holding: PlayerWeapons.For(weapon));

    public PerformedMove Take(Reference move) => performer.Perform(move);

    public Clip Clip(Reference move) => Take(move).Clip;

    /// <summary>Gives a copy's weapon the trail of a swing.</summary>
    public TrailRenderer AddTrail(Animator copy)
    {
        var (bone, extent) = performer.Striker(Limb.Right);
        return copy.Bones[(int)bone].AddChild("trail", extent * 0.4f)
            .Add(new TrailRenderer { Tip = extent * 0.6f, Colour = Colour.Hex(0xCFE4FF, 0.7f) });
    }

    /// <summary>A dormant copy, whose animator shows whatever it is told to.</summary>
    public SceneObject Build(string name)
    {
        var root = new SceneObject(name);
        DressedFigure body = figure.Dress(root);
        loose.Right?.AttachTo(body[Bone.RightWeapon]);
        loose.Left?.AttachTo(body[Bone.LeftWeapon]);
        root.Add(new Animator { Bones = body.Bones });
        return root;
    }

    /// <summary>A copy that plays one move over and over, wherever it is put.</summary>
    public SceneObject Idling(Reference move, Vector3 position, float yaw, float headStart = 0)
    {
        SceneObject root = Build(move);
        root.SetLocalPose(position, Rotations.FromYaw(yaw));
        (Clip clip, Animator animator) = (Clip(move), root.Get<Animator>()!);
        root.EachFrame(() => animator.Show(clip, (float)((Time.Real + headStart) % clip.Length)));
        return root;
    }

    public static string GripFor(Weapon? right, Weapon? left) => (right?.Grip, left?.Grip) switch
    {
        (null, _) => "bare",
        (WeaponGrip.Katar, _) => "katar",
        (_, WeaponGrip.Shield) => "shield",
        (_, not null) => "dual",
        (WeaponGrip.TwoHand, _) => "two-hand",
        (WeaponGrip.Great, _) => "great",
        (WeaponGrip.Pole, _) => "polearm",
        (WeaponGrip.Crossbow, _) => "crossbow",
        _ => "one-hand",
    };
}
