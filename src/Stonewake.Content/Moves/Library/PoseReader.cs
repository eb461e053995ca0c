/*
 * Turns the words of a written pose into a PoseEdit. Read takes the words in order: a channel word
 * sets its numbers, an arc is worked out by Swing for the grip, and a named pose goes back through
 * Named to Read, one level deeper. The bearing's posture is read once, on first use, and Arc mixes
 * a share of it into swings.
 */
namespace Stonewake.Content;

/// <summary>Reads written poses for a performer, in whose style it looks up the poses that they name.</summary>
internal sealed class PoseReader(Grip grip, Bearing bearing, string[] styles)
{
    private const int DeepestNesting = 8;
    private const float PostureInASwing = 0.45f;

    /// <summary>
    /// The two numbers are the fewest and the most that a word takes. Numbers start at the channel
    /// given here, so "hand" fills three from HandX on.
    /// </summary>
    private static readonly Dictionary<string, Word> Words = new()
    {
        ["hips"] = new(Channel.HipsX, 3, 3),
        ["turn"] = new(Channel.Turn),
        ["tilt"] = new(Channel.Tilt),
        ["bank"] = new(Channel.Bank),
        ["twist"] = new(Channel.Twist),
        ["lean"] = new(Channel.Lean),
        ["side"] = new(Channel.Side),
        ["look"] = new(Channel.LookRight, 2, 2),
        ["hand"] = new(Channel.HandX, 3, 3),
        ["blade"] = new(Channel.BladeRight, 2, 3),
        ["off"] = new(Channel.OffX, 3, 3),
        ["offBlade"] = new(Channel.OffBladeRight, 2, 3),
        ["grip"] = new(Channel.Grip),
        ["left"] = new(Channel.LeftX, 3, 3),
        ["right"] = new(Channel.RightX, 3, 3),
        ["rise"] = new(Channel.Rise),
        ["tuck"] = new(Channel.Tuck),
        ["slide"] = new(Channel.Slide),
        ["pierce"] = new(Channel.Pierce),
        ["dip"] = new(Channel.Dip),
        ["shake"] = new(Channel.Shake),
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
            // A named pose is laid down where its word stands, so it overrides the words before it
            // and yields to those after. "feet" is read just as "pose" is. An "offArc" is worked
            // out as for the leading hand, then mirrored with the hands swapped.
            if (word is "pose" or "feet") edit.Then(Named(Reference.Read(value), depth + 1));
            else if (word == "arc") edit.Then(Arc(value, plane));
            else if (word == "offArc") edit.Then(Arc(value, plane).Mirrored(swapHands: true));
            else if (Words.TryGetValue(word, out var known)) edit.Set(known.First, Numbers(value, known));
            else throw source.Error($"a pose has no '{word}'; it has pose, feet, arc, {string.Join(", ", Words.Keys)}");
        }

        return edit;
    }

    /// <summary>
    /// Depths 0 to 8 are read and the next throws, which ends a circle of names. The plane is not
    /// handed down: a one-number arc inside a named pose has plane 0.
    /// </summary>
    private PoseEdit Named(Reference name, int depth) => depth > DeepestNesting
        ? throw name.Error($"the pose '{name}' is made from itself")
        : Read(MoveLibrary.FindPose(name, styles).Entries, 0, depth);

    private PoseEdit Arc(Node value, float plane)
    {
        // A list gives its own plane and then the angle; a single number takes the plane passed to
        // Read.
        Vector2 arc = value is ListNode ? value.As<Vector2>() : new Vector2(plane, value.As<float>());
        return Swing.At(grip, arc.X, arc.Y).Shifted(Posture, PostureInASwing);
    }

    /// <summary>Numbers that are left out are zero.</summary>
    private static float[] Numbers(Node value, Word word)
    {
        // A one-number word is written as a bare value, not a list. For "blade", [30, 10] becomes
        // [30, 10, 0], so its roll is zero.
        float[] numbers = word.Most == 1 ? [value.As<float>()] : value.As<float[]>();
        if (numbers.Length < word.Fewest || numbers.Length > word.Most)
        {
            throw value.Error($"expected a list of {word.Most} numbers");
        }

        Array.Resize(ref numbers, word.Most);
        return numbers;
    }

    /// <summary>The channels that a word sets, and how many numbers it takes.</summary>
    private sealed record Word(Channel First, int Fewest = 1, int Most = 1);
}
