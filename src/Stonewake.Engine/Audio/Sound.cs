namespace Stonewake.Engine;

/// <summary>
/// A clip whose length is known at once. Its samples are made later, in the background, and only if there are speakers
/// to hear them, so the recipe must not touch the world.
/// </summary>
public sealed class Sound(string name, float length, Func<Samples> synthesise)
{
    public const int SampleRate = 44100;

    private volatile Samples? finished;

    public string Name => name;

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => length;

    /// <summary>
    /// The share by which one playing may be higher or lower, so that repeats do not sound stamped out.
    /// </summary>
    public float Variety { get; init; }

    /// <summary>Whether it would be heard at once if it were played now.</summary>
    internal bool IsReady => finished is not null;

    /// <summary>The samples if they have been made; never waits.</summary>
    internal Samples? Finished { get => finished; set => finished = value; }

    /// <summary>Says that it will be played before long, so that it is made in good time.</summary>
    public Sound Prepare()
    {
        Mixer.Current?.StudioFor(this).Order(this);
        return this;
    }

    /// <summary>Makes the samples on this thread, and keeps nothing.</summary>
    public Samples Synthesise() => synthesise();

    public override string ToString() => Name;
}
