namespace Stonewake.Content;

/// <summary>
/// One strand of a sound: a source, through filters, under an envelope. The source is noise unless another is given.
/// Every layer is brought to the same strength before its level applies, so levels can be compared by eye.
/// </summary>
public sealed record Layer
{
    /// <summary>Source: this many random ticks a second.</summary>
    public Contour? Crackle { get; init; }

    /// <summary>Source: a tone.</summary>
    public Wave? Wave { get; init; }

    /// <summary>Source: the partials of something struck, from content/sounds/materials.yaml.</summary>
    public Reference? Ring { get; init; }

    /// <summary>Source: a voice that passes through these vowels.</summary>
    public Vowel[]? Says { get; init; }

    /// <summary>
    /// Source: all the layers of another sound. Only placing, level, pitch and stretch apply to them.
    /// </summary>
    public Reference? Play { get; init; }

    public Contour Pitch { get; init; } = 1;

    public float Stretch { get; init; } = 1;

    /// <summary>How many play the tone together, each a little out of tune and time.</summary>
    public int Players { get; init; } = 1;

    /// <summary>How far the players are apart, in semitones.</summary>
    public float Detune { get; init; } = 0.1f;

    /// <summary>Its depth in semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>From 0 to 1: how unlike one another the cycles of a saw or a voice are.</summary>
    public float Rough { get; init; }

    /// <summary>How much of a voice is tone; the rest is a whisper.</summary>
    public Contour Voiced { get; init; } = 1;

    /// <summary>In place of the throat of whoever makes the sound.</summary>
    public Throat? Throat { get; init; }

    // Filters, in hertz: what is below, around and above them passes.
    public Contour? Low { get; init; }

    public Contour? Band { get; init; }

    public Contour? High { get; init; }

    /// <summary>How narrow the band is.</summary>
    public float Q { get; init; } = 1;

    /// <summary>For an instrument: how far its filters follow the note, from where they stand at middle C.</summary>
    public float Tracks { get; init; }

    /// <summary>How far the filters close as the layer grows quiet, as a horn's tone does.</summary>
    public float Opens { get; init; }

    // The envelope, in seconds.
    public float At { get; init; }

    public float Rise { get; init; } = 0.001f;

    public float Hold { get; init; }

    public float Fall { get; init; } = 0.2f;

    /// <summary>The power of the fall's curve: 1 is a straight line, and 4 dies away as a struck thing does.</summary>
    public float Damp { get; init; } = 4;

    /// <summary>It is held for as long as the note.</summary>
    public bool Sustains { get; init; }

    /// <summary>Trembling: times a second, and depth from 0 to 1.</summary>
    public Vector2 Flutter { get; init; }

    /// <summary>Overloads it: 1 thickens and 4 tears.</summary>
    public float Drive { get; init; }

    /// <summary>In decibels, from the first repeat to the last.</summary>
    public Contour Level { get; init; } = 0;

    /// <summary>From the first repeat to the last.</summary>
    public Contour Pan { get; init; } = 0;

    public int Times { get; init; } = 1;

    public float Every { get; init; } = 0.1f;

    /// <summary>The share by which repeats stray in time and pitch.</summary>
    public float Scatter { get; init; }

    /// <summary>
    /// Seconds from the note's start to the end of the last repeat, before any stretching of the note.
    /// </summary>
    internal float End => At + (Times - 1 + Scatter) * Every
        + Stretch * (Play is { } other ? SoundLibrary.Recipe(other).End : Rise + Hold + Fall);

    internal void PlayInto(Mix mix, Note note)
    {
        for (int i = 0; i < Times; i++)
        {
            float share = i / MathF.Max(Times - 1, 1);
            Note repeat = note with
            {
                Start = note.Start + note.Stretch * (At + Every * (i + Scatter * mix.Dice.Value())),
                Level = note.Level + Level.At(share),
                Pan = note.Pan + Pan.At(share),
                Stretch = note.Stretch * Stretch,
                Throat = Throat ?? note.Throat,
            };
            float shift = (1 + mix.Dice.Spread(Scatter / 2)) * (Play is null ? 1 : Pitch.At(share));
            repeat = repeat with { Pitch = note.Pitch * shift, Brightness = note.Brightness * shift };

            if (Play is { } other) SoundLibrary.Recipe(other).PlayInto(mix, repeat);
            else new Strand(this, repeat, mix).Play();
        }
    }
}

public enum Wave { Sine, Saw }
