namespace Stonewake.Content;

/// <summary>A file of content/sounds/music: parts that play over a number of bars.</summary>
public sealed record Piece
{
    /// <summary>Beats a minute.</summary>
    public required float Tempo { get; init; }

    /// <summary>In a bar.</summary>
    public float Beats { get; init; } = 4;

    public required int Bars { get; init; }

    public bool Loops { get; init; }

    /// <summary>Seconds after the last bar in which a piece that does not loop dies away.</summary>
    public float RingOut { get; init; } = 3;

    /// <summary>What its loudest passage is to measure, in decibels of full scale.</summary>
    public float Loudness { get; init; } = -19;

    public Reference Room { get; init; } = "nave";

    /// <summary>Semitones, for every part.</summary>
    public int Transpose { get; init; }

    /// <summary>Notes by a name that parts, and other phrases, can use in their place.</summary>
    public Dictionary<string, Reference> Phrases { get; init; } = [];

    public required List<Part> Parts { get; init; }

    internal float BeatSeconds => 60 / Tempo;

    public IEnumerable<(Recipe Instrument, Note Note)> Notes() =>
        from part in Parts
        let instrument = SoundLibrary.Instrument(part.Play)
        from note in part.NotesIn(this)
        select (instrument, note);

    internal Sound ToSound(string name)
    {
        Room room = SoundLibrary.Room(Room);
        float length = Bars * Beats * BeatSeconds + (Loops ? 0 : RingOut);
        return new Sound(name, length, () =>
        {
            using var mix = new Mix(name, length, Recipe.MellowRate, isStereo: true, Loops);
            foreach (var (instrument, note) in Notes()) instrument.PlayInto(mix, Humanised(note, mix.Dice));
            return mix.Finish(room, Loudness, Content.Loudness.Passage);
        });
    }

    /// <summary>No player is ever quite on time, or strikes twice alike.</summary>
    private static Note Humanised(Note note, Dice dice) =>
        note with { Start = note.Start + dice.Between(0, 0.012f), Level = note.Level + dice.Spread(0.8f) };
}
