using System.Globalization;

namespace Stonewake.Content;

/// <summary>What one instrument plays in a piece, from some bar on.</summary>
public sealed record Part
{
    private const float Accent = 4;

    /// <summary>How far the lowest and the highest note of a chord stand from the middle of their section.</summary>
    private const float SectionWidth = 0.35f;

    /// <summary>From content/sounds/instruments.yaml.</summary>
    public required Reference Play { get; init; }

    /// <summary>As <see cref="Notation"/> reads them.</summary>
    public required Reference Notes { get; init; }

    public int Bar { get; init; } = 1;

    public int Times { get; init; } = 1;

    /// <summary>Semitones.</summary>
    public int Transpose { get; init; }

    /// <summary>Which notes of each chord it takes, counted from 0 at the bottom; all, if not given.</summary>
    public int[]? Voices { get; init; }

    /// <summary>
    /// Breaks the chords into a pattern that repeats, a word a step: "0" is the lowest note, "12" the next two together
    /// and "." a rest. After them, ' is an octave up and ! an accent.
    /// </summary>
    public Reference? Figure { get; init; }

    /// <summary>The beats in a step of the figure.</summary>
    public float Step { get; init; } = 0.5f;

    /// <summary>Decibels, from its first note to its last.</summary>
    public Contour Level { get; init; } = 0;

    public float Pan { get; init; }

    internal IEnumerable<Note> NotesIn(Piece piece)
    {
        List<Chord> chords = Notation.Read(Notes, piece.Phrases, piece.Beats, Times);
        float first = (Bar - 1) * piece.Beats, beats = chords[^1].End;
        if (first + beats > piece.Bars * piece.Beats + Notation.Slack) throw Notes.Error("this runs past the last bar");

        return
            from chord in Figure is { } figure ? Broken(chords, figure) : chords
            from voice in Voices ?? Enumerable.Range(0, chord.Keys.Length)
            where voice < chord.Keys.Length
            let accent = chord.IsAccented ? Accent : 0
            let seat = chord.Keys.Length > 1 ? 1 - 2f * voice / (chord.Keys.Length - 1) : 0
            select new Note
            {
                Start = (first + chord.At) * piece.BeatSeconds,
                Held = chord.Beats * piece.BeatSeconds,
                Pitch = Notation.Hertz(chord.Keys[voice] + Transpose + piece.Transpose),
                Level = Level.At(chord.At / beats) + accent,
                Brightness = Loudness.Gain(accent / 2),
                Pan = Pan + (Voices is [_] ? 0 : SectionWidth * seat),
            };
    }

    private IEnumerable<Chord> Broken(List<Chord> chords, Reference figure)
    {
        string[] words = figure.Name.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; chords.Find(each => each.End > i * Step + Notation.Slack) is { } chord; i++)
        {
            string word = words[i % words.Length];
            if (word == "." || chord.Keys.Length == 0) continue;

            int octaves = word.Count(letter => letter == '\'');
            int[] keys = [.. word.TrimEnd('\'', '!').Select(digit => KeyOf(chord, digit) + 12 * octaves)];
            yield return new Chord(i * Step, Step, keys, word.EndsWith('!'));
        }

        int KeyOf(Chord chord, char digit) => CharUnicodeInfo.GetDigitValue(digit) is >= 0 and var voice
            && voice < chord.Keys.Length ? chord.Keys[voice] : throw figure.Error($"a chord has no note '{digit}'");
    }
}
