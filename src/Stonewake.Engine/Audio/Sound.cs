namespace Stonewake.Engine;

/// <summary>A sound's samples at <see cref="Sound.SampleRate"/>. A mono sound gives the same array twice.</summary>
public sealed record Samples(float[] Left, float[] Right)
{
    public Samples(float[] mono) : this(mono, mono) { }

    public int Count => Left.Length;
}

/// <summary>
/// A clip whose length is known at once. Its samples are made later, in the background, and only if there are speakers
/// to hear them, so the recipe must not touch the world.
/// </summary>
public sealed class Sound
{
    public const int SampleRate = 44100;

    private readonly Lazy<Samples> samples;

    public Sound(string name, float length, Func<Samples> synthesise)
    {
        (Name, Length, samples) = (name, length, new Lazy<Samples>(synthesise));
        Mixer.Current?.Studio.Order(this);
    }

    public string Name { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length { get; }

    /// <summary>The samples if they have been made; never waits.</summary>
    internal Samples? Finished => samples.IsValueCreated ? samples.Value : null;

    /// <summary>The samples, made on this thread if need be.</summary>
    public Samples Synthesise() => samples.Value;

    public override string ToString() => Name;
}
