namespace Stonewake.Content;

/// <summary>A sound effect, a cry or an instrument: layers that sound together.</summary>
public sealed record Recipe
{
    /// <summary>Enough for whatever has nothing above 11 kHz, at little more than half the memory.</summary>
    internal const int MellowRate = 24000;

    public required OrderedDictionary<string, Layer> Layers { get; init; }

    /// <summary>What its loudest moment is to measure, in decibels of full scale.</summary>
    public float Loudness { get; init; } = -22;

    public Reference Room { get; init; } = "yard";

    /// <summary>The share by which its pitch strays from one playing to the next.</summary>
    public float Variety { get; init; } = 0.05f;

    /// <summary>It surrounds the listener, and comes from no one place.</summary>
    public bool Stereo { get; init; }

    /// <summary>The seconds after which it comes round again, if it does.</summary>
    public float? Loops { get; init; }

    /// <summary>The name by which the rules know it, if they look for it.</summary>
    public string? Called { get; init; }

    internal float End => Layers.Values.Max(layer => layer.End);

    /// <param name="throat">Who makes it, if it is a cry.</param>
    internal Sound ToSound(string name, Throat? throat = null)
    {
        Room room = SoundLibrary.Room(throat?.Room ?? Room);
        Note note = throat is null ? new() : new() { Throat = throat, Pitch = throat.Pitch, Stretch = throat.Stretch };
        float length = Loops ?? End * note.Stretch + room.Tail;
        return new Sound(Called ?? name, length, Synthesise) { Variety = Stereo ? 0 : Variety };

        Samples Synthesise()
        {
            int rate = Stereo || throat is not null ? MellowRate : Sound.SampleRate;
            using var mix = new Mix(name, length, rate, Stereo, Loops is not null);
            PlayInto(mix, note);
            return mix.Finish(room, Loudness + note.Throat.Level, Content.Loudness.Moment);
        }
    }

    internal void PlayInto(Mix mix, Note note)
    {
        foreach (Layer layer in Layers.Values) layer.PlayInto(mix, note);
    }
}
