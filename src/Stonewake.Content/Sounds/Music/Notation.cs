using System.Globalization;
using System.Text.RegularExpressions;

namespace Stonewake.Content;

/// <summary>
/// Notes that sound together, with their place and length in beats. A rest has no keys; middle C is 60.
/// </summary>
internal sealed record Chord(float At, float Beats, int[] Keys, bool IsAccented)
{
    public float End => At + Beats;
}

/// <summary>
/// Reads music such as "D4:1 A4:2 G4:0.5 F4 | Bb2+F3+D4:3! -:1 |". A length in beats holds until the next is given, "-"
/// is a rest, "!" an accent, "|" must fall at the end of a bar, and any other word names a phrase.
/// </summary>
internal static partial class Notation
{
    /// <summary>Beats that are forgiven, because thirds cannot be written exactly.</summary>
    public const float Slack = 0.02f;

    private const string Scale = "C.D.EF.G.A.B";

    public static float Hertz(int key) => 440 * float.Exp2((key - 69) / 12f);

    public static List<Chord> Read(Reference text, Dictionary<string, Reference> phrases, float bar, int times)
    {
        List<Chord> chords = [];
        float at = 0, beats = 1;
        for (int i = 0; i < times; i++) Add(text, []);
        return chords.Count > 0 ? chords : throw text.Error("there are no notes here");

        void Add(Reference phrase, string[] within)
        {
            foreach (string word in phrase.Name.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
            {
                if (word == "|") CheckBar(phrase);
                else if (Written().Match(word) is { Success: true } match) AddChord(match.Groups);
                else if (within.Contains(word)) throw phrase.Error($"'{word}' is part of itself");
                else Add((phrase with { Name = word }).In(phrases, "note or phrase"), [.. within, word]);
            }
        }

        void AddChord(GroupCollection parts)
        {
            if (parts["beats"].Success) beats = float.Parse(parts["beats"].Value, CultureInfo.InvariantCulture);
            int[] keys = [.. parts["key"].Captures.Select(key => KeyOf(key.Value))];
            chords.Add(new Chord(at, beats, keys, parts["accent"].Success));
            at += beats;
        }

        void CheckBar(Reference phrase)
        {
            float over = MathF.IEEERemainder(at, bar);
            if (MathF.Abs(over) > Slack) throw phrase.Error($"bar {MathF.Round(at / bar)} is out by {over:0.##} beats");
        }
    }

    private static int KeyOf(string name) =>
        12 * (name[^1] - '0' + 1) + Scale.IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 };

    [GeneratedRegex(@"^(-|((?<key>[A-G][#b]?\d)\+?)+)(:(?<beats>\d+(\.\d+)?))?(?<accent>!)?$")]
    private static partial Regex Written();
}
