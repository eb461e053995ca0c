namespace Stonewake.Engine;

/// <summary>
/// Turns what the sources play into one stereo stream. The speakers pull from it on their own thread and at their own
/// pace, so a slow frame delays changes but never interrupts the sound. Without a mixer nothing is synthesised.
/// </summary>
public sealed class Mixer : IDisposable
{
    private const int VoiceCount = 64;
    private const float LongestEffect = 12;
    private const long Megabyte = 1 << 20;

    // Two, so that a blow never waits for a piece of music to be finished.
    private readonly SoundStudio effects = new(16 * Megabyte);
    private readonly SoundStudio music = new(30 * Megabyte);

    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Limiter limiter = new();
    private readonly Dice dice = new(0);
    private readonly Lock gate = new();

    /// <summary>From now until it is disposed of, sources that start are heard through this mixer.</summary>
    public Mixer() => Current = this;

    public bool IsSynthesising => effects.IsWorking || music.IsWorking;

    internal static Mixer? Current { get; private set; }

    /// <summary>
    /// Passes on starts, stops, volumes and positions. Call it on the game's thread after its frames.
    /// </summary>
    public void FollowSources()
    {
        lock (gate)
        {
            foreach (Voice voice in voices) voice.Follow();
        }
    }

    /// <summary>Fills a buffer with the next interleaved left and right samples. Any thread may call it.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (Voice voice in voices) voice.AddTo(stereo);
            limiter.Apply(stereo);
        }
    }

    public void Dispose()
    {
        if (Current == this) Current = null;
    }

    internal SoundStudio StudioFor(Sound sound) => sound.Length > LongestEffect ? music : effects;

    /// <summary>With every voice busy the newcomer goes unheard, as it would in such a din anyway.</summary>
    internal void Start(SoundSource source, Sound sound)
    {
        StudioFor(sound).Rush(sound);
        lock (gate)
        {
            Array.Find(voices, static voice => voice.IsFree)?.Start(source, sound, 1 + dice.Spread(sound.Variety));
        }
    }
}
