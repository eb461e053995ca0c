/*
 * Reads a garment's line from a content file into the pattern to make, the side and an optional
 * dye.
 */
namespace Stonewake.Content;

/// <summary>One thing that a figure wears, written "[left|right] name [in dye]": "left pauldrons in leather".</summary>
public sealed record Garment(Pattern<Tailor> Pattern, Garment.Sides Worn, Dye? Dye) : IReadsItself<Garment>
{
    public enum Sides
    {
        Both,
        Left,
        Right,
    }

    public static Garment Read(Node node)
    {
        string[] words = node.Text.Split(' ');
        Sides worn = words[0] switch { "left" => Sides.Left, "right" => Sides.Right, _ => Sides.Both };
        // A leading side is dropped before matching, so "left" alone leaves nothing and ends in
        // the error. So does a doubled space, which splits into an empty word.
        var (name, dye) = words[(worn == Sides.Both ? 0 : 1)..] switch
        {
            [var only] => (only, (Dye?)null),
            [var first, "in", var last] => (first, new ScalarNode(node.Source, last).As<Dye>()),
            _ => throw node.Error("expected '[left|right] garment [in dye]'"),
        };

        return new Garment(new Reference(name, node.Source).In(Pattern<Tailor>.All, "garment"), worn, dye);
    }
}
