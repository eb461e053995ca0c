namespace Stonewake.Content;

/// <summary>Reads written poses for a performer, in whose style it looks up the poses that they name.</summary>
internal sealed class PoseReader(Grip grip, Bearing bearing, string[] styles)
{
    private const int DeepestNesting = 8;
    private const float PostureInASwing = 0.45f;

    private static readonly Dictionary<string, (Channel First, int Fewest, int Most)> Words = new()
    {
        ["hips"] = (Channel.HipsX, 3, 3),
        ["turn"] = (Channel.Turn, 1, 1),
        ["tilt"] = (Channel.Tilt, 1, 1),
        ["bank"] = (Channel.Bank, 1, 1),
        ["twist"] = (Channel.Twist, 1, 1),
        ["lean"] = (Channel.Lean, 1, 1),
        ["side"] = (Channel.Side, 1, 1),
        ["look"] = (Channel.LookRight, 2, 2),
        ["hand"] = (Channel.HandX, 3, 3),
        ["blade"] = (Channel.BladeRight, 2, 3),
        ["off"] = (Channel.OffX, 3, 3),
        ["offBlade"] = (Channel.OffBladeRight, 2, 3),
        ["grip"] = (Channel.Grip, 1, 1),
        ["left"] = (Channel.LeftX, 3, 3),
        ["right"] = (Channel.RightX, 3, 3),
        ["rise"] = (Channel.Rise, 1, 1),
        ["tuck"] = (Channel.Tuck, 1, 1),
        ["slide"] = (Channel.Slide, 1, 1),
        ["pierce"] = (Channel.Pierce, 1, 1),
        ["dip"] = (Channel.Dip, 1, 1),
        ["shake"] = (Channel.Shake, 1, 1),
    };

    /// <summary>What the bearing adds to a pose.</summary>
    public PoseEdit Posture => field ??= bearing.Posture is { } written ? Read(written.Entries) : new PoseEdit();

    public PoseEdit Named(Reference name) => Named(name, depth: 0);

    /// <summary>Later words override earlier ones.</summary>
    public PoseEdit Read(IEnumerable<KeyValuePair<string, Entry>> words, float plane = 0, int depth = 0)
    {
        var edit = new PoseEdit();
        foreach (var (word, (source, value)) in words)
        {
            if (word is "pose" or "feet") edit.Then(Named(Reference.Read(value), depth + 1));
            else if (word == "arc") edit.Then(Arc(value, plane));
            else if (word == "offArc") edit.Then(Arc(value, plane).Mirrored(swapHands: true));
            else if (Words.TryGetValue(word, out var shape)) edit.Set(shape.First, Numbers(value, shape.Fewest, shape.Most));
            else throw source.Error($"a pose has no '{word}'; it has pose, feet, arc, {string.Join(", ", Words.Keys)}");
        }

        return edit;
    }

    private PoseEdit Named(Reference name, int depth) => depth > DeepestNesting
        ? throw name.Error($"the pose '{name}' is made from itself")
        : Read(MoveLibrary.FindPose(name, styles).Entries, 0, depth);

    private PoseEdit Arc(Node value, float plane)
    {
        Vector2 arc = value is ListNode ? value.As<Vector2>() : new Vector2(plane, value.As<float>());
        return Swing.At(grip, arc.X, arc.Y).Shifted(Posture, PostureInASwing);
    }

    /// <summary>Numbers that are left out are zero.</summary>
    private static float[] Numbers(Node value, int fewest, int most)
    {
        float[] numbers = most == 1 ? [value.As<float>()] : value.As<float[]>();
        if (numbers.Length < fewest || numbers.Length > most) throw value.Error($"expected a list of {most} numbers");

        Array.Resize(ref numbers, most);
        return numbers;
    }
}
