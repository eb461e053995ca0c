namespace Stonewake.Playtest;

/// <summary>Stands in for the speakers of a headless game, and keeps what they would have played.</summary>
public sealed class Recording : IDisposable
{
    private readonly Mixer mixer = new();
    private readonly List<float> left = [], right = [];
    private readonly float[] frame = new float[2 * Sound.SampleRate / 60];

    public IEnumerable<float> Heard => left.Concat(right);

    public Samples Samples => new([.. left], [.. right]);

    /// <summary>Call it after each frame.</summary>
    public void Listen()
    {
        // The game is running far ahead of real time, which would otherwise leave synthesis behind.
        SpinWait.SpinUntil(() => !mixer.IsSynthesising);
        mixer.FollowSources();
        mixer.Render(frame);
        for (int i = 0; i < frame.Length; i += 2)
        {
            left.Add(frame[i]);
            right.Add(frame[i + 1]);
        }
    }

    public void Dispose() => mixer.Dispose();
}
