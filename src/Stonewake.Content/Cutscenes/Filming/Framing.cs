namespace Stonewake.Content;

/// <summary>
/// How a shot sees its subject. A view is [bearing, elevation, distance]: bearing 0 is in front of the subject and 90
/// at its right, and distances grow with the subject, so that one framing suits a farmhand and a giant.
/// </summary>
public sealed record Framing
{
    /// <summary>A spot, such as "keeper" or "boss.head".</summary>
    public required Reference On { get; init; }

    /// <summary>A second spot; the camera looks half way between the two.</summary>
    public Reference? With { get; init; }

    public required Vector3 From { get; init; }

    /// <summary>The view at the end of the shot.</summary>
    public Vector3? To { get; init; }

    /// <summary>How far above the subject it looks, at the start and at the end.</summary>
    public Vector2 Lift { get; init; }

    /// <summary>Where the subject stands across the picture, from -1 at the left edge to 1 at the right.</summary>
    public float Aside { get; init; }

    public float Fov { get; init; } = 36;

    public float Roll { get; init; }

    /// <summary>How blurred everything is that is not as far away as the subject, 0 to 1.</summary>
    public float Blur { get; init; }

    /// <summary>Stays where the subject was at the cut, and only turns after it.</summary>
    public bool Planted { get; init; }
}

/// <summary>Something to look at: a point, what gives it a front, and its size as a multiple of a man's.</summary>
public readonly record struct Spot(SceneObject Point, SceneObject Body, float Size)
{
    private static readonly Dictionary<string, Bone> BodyParts = new()
    {
        ["head"] = Bone.Head,
        ["chest"] = Bone.Chest,
        ["hips"] = Bone.Hips,
        ["feet"] = Bone.Root,
        ["hand"] = Bone.RightWeapon,
        ["offhand"] = Bone.LeftWeapon,
    };

    /// <summary>Splits "boss.head" into whose it is and which bone; without a part it is the chest.</summary>
    public static (Reference Who, Bone Bone) Parse(Reference spot) => spot.Name.Split('.') is [var who, var part]
        ? (spot with { Name = who }, (spot with { Name = part }).In(BodyParts, "body part"))
        : (spot, Bone.Chest);

    public static Spot On(SceneObject body, SceneObject[] bones, Bone bone) =>
        new(bones[(int)bone], body, MathF.Abs(bones[(int)Bone.Root].LocalScale.Y));
}
