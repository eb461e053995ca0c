/*
 * Arms a figure for one grip and has library moves performed for it. The constructor settles grip,
 * bearing and weapons once, and both Performer and Build go by them, so a clip made by Performer
 * suits the figures that Build returns.
 */
using Stonewake.Content;

namespace Stonewake.Playtest;

/// <summary>A figure armed for one grip, on which the library's moves are tried.</summary>
public sealed class Understudy
{
    private const string UsualGrip = "two-hand";

    /// <summary>
    /// Needs a row for every name in MoveLibrary.GripNames, since the constructor looks the grip up
    /// without a check. Null is an empty hand.
    /// </summary>
    private static readonly Dictionary<string, (string? Right, string? Left)> Arms = new()
    {
        ["one-hand"] = ("watch-sword", null),
        ["two-hand"] = ("vigil-sword", null),
        ["great"] = ("warden-greatsword", null),
        ["polearm"] = ("watch-spear", null),
        ["staff"] = ("crescent-glaive", null),
        ["shield"] = ("watch-sword", "watch-shield"),
        ["dual"] = ("watch-sword", "watch-sword"),
        ["katar"] = ("plain-katar", "plain-katar"),
        ["bare"] = (null, null),
        ["crossbow"] = ("crossbow", null),
    };

    private readonly Figure figure = Figure.Load("player");
    private readonly Weapon? right;
    private readonly Weapon? left;

    /// <param name="styles">A grip, a bearing, both or neither.</param>
    public Understudy(params string[] styles)
    {
        string grip = styles.FirstOrDefault(MoveLibrary.GripNames.Contains) ?? UsualGrip;
        // Whatever is not a grip counts as the bearing, even a misspelt grip. "polearm" with
        // "brute" sets both, while "brute" alone keeps the usual grip.
        string bearing = styles.FirstOrDefault(style => !MoveLibrary.GripNames.Contains(style)) ?? "upright";
        (right, left) = (Load(Arms[grip].Right), Load(Arms[grip].Left));
        Performer = Performer.For(figure, grip, bearing, right, left);
    }

    public Performer Performer { get; }

    /// <summary>A dormant figure whose animator has bones but no controller.</summary>
    public SceneObject Build()
    {
        SceneObject actor = new("Understudy");
        DressedFigure dressed = figure.Dress(actor);
        right?.AttachTo(dressed[Bone.RightWeapon]);
        left?.AttachTo(dressed[Bone.LeftWeapon]);
        actor.Add(new Animator { Bones = dressed.Bones });
        return actor;
    }

    private static Weapon? Load(string? name) => name is null ? null : Weapon.Load(name);
}
