/*
 * Keeps a text as a list of measured letters and cuts that list into lines. Measure must run
 * first; Break can then run again for each size tried, because widths in font sizes do not change
 * with the size: 200 units at size 20 are a room of 10. Break calls TakeLine until the letters are
 * used up, and AddLine records each line as a range of indexes into them.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Stonewake.Engine;

/// <summary>Breaks a text into lines. Everything here is measured in font sizes.</summary>
internal sealed class TextLayout
{
    public const int KeyOpens = '[';
    public const int KeyCloses = ']';

    /// <summary>A key's name is set smaller than the text around it, to sit on its cap.</summary>
    public const float KeyScale = 0.8f;

    private const float KeyMargin = 0.42f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    public float Width { get; private set; }

    /// <summary>Whether a word was too long for a line of its own and had to be cut.</summary>
    public bool CutsAWord { get; private set; }

    /// <summary>
    /// The span looks straight into the list, so a line and its letters are good only until the
    /// next Measure.
    /// </summary>
    public ReadOnlySpan<Letter> LettersOf(Line line) => CollectionsMarshal.AsSpan(letters)[line.Start..line.End];

    public void Measure(string text, Typeface typeface, float tracking, bool hasKeys)
    {
        letters.Clear();
        bool inKey = false;
        foreach (Rune rune in text.EnumerateRunes())
        {
            int character = rune.Value;
            bool isRim = hasKeys && character is KeyOpens or KeyCloses;
            inKey |= isRim;
            float advance = isRim ? KeyMargin
                : character == '\n' ? 0
                : inKey ? Typography.Metrics.Advance(Typeface.Strong, character) * KeyScale
                : Typography.Metrics.Advance(typeface, character) + tracking;
            letters.Add(new Letter(character, advance, inKey));
            // Comes after the letter is added, so the closing bracket still belongs to the key.
            inKey &= character != KeyCloses;
        }
    }

    public void Break(float room)
    {
        lines.Clear();
        (Width, CutsAWord) = (0, false);
        // The equals sign gives an empty text one line, and a text that ends in a line feed a
        // last, empty one.
        for (int start = 0; start <= letters.Count;) start = TakeLine(start, room);
    }

    /// <summary>Adds the line that begins at a letter, and returns where the next one begins.</summary>
    private int TakeLine(int start, float room)
    {
        float width = 0;
        int lastBreak = start, end = start;
        for (; end < letters.Count && letters[end].Character != '\n'; end++)
        {
            if (end > start && MayBreakBefore(end)) lastBreak = end;
            width += letters[end].Advance;
            // A first letter is taken however narrow the room, or the loop in Break would not move
            // on. Spaces may hang over the edge, since AddLine trims them.
            if (width <= room + 0.001f || end == start || letters[end].Character == ' ') continue;

            CutsAWord |= lastBreak == start;
            return AddLine(start, lastBreak > start ? lastBreak : end);
        }

        return AddLine(start, end) + 1;
    }

    private bool MayBreakBefore(int index)
    {
        Letter before = letters[index - 1], after = letters[index];
        bool insideKey = before.InKey && before.Character != KeyCloses;
        return !insideKey && LineBreaks.Allowed(before.Character, after.Character);
    }

    private int AddLine(int start, int end)
    {
        int inked = end;
        while (inked > start && letters[inked - 1].Character == ' ') inked--;

        float width = 0;
        for (int i = start; i < inked; i++) width += letters[i].Advance;
        lines.Add(new Line(start, inked, width));
        Width = MathF.Max(Width, width);
        // Returns the untrimmed end, so that the next line begins after the spaces.
        return end;
    }

    public readonly record struct Letter(int Character, float Advance, bool InKey);

    public readonly record struct Line(int Start, int End, float Width);
}
