namespace Stonewake.Content;

/// <summary>A sound in the making: strands are added to it, and then it is given a room and its loudness.</summary>
internal sealed class Mix : IDisposable
{
    /// <summary>Seconds for which the end of a loop may ring on into its start.</summary>
    private const float Overhang = 8;

    private const float Knee = 0.6f, Ceiling = 0.92f;
    private const float Rumble = 28;

    private readonly Tape left, right;
    private readonly int count;

    public Mix(string name, float seconds, int rate, bool isStereo, bool loops)
    {
        (Rate, count) = (rate, (int)MathF.Round(seconds * rate));
        left = new Tape(count + (loops ? (int)(Overhang * rate) : 0));
        right = new Tape(isStereo ? left.Length : 0);
        Dice = new Dice(name.Aggregate(0, (seed, letter) => seed * 31 + letter));
    }

    public int Rate { get; }

    /// <summary>Seeded by the name, so that a sound always comes out the same.</summary>
    public Dice Dice { get; }

    public void Add(ReadOnlySpan<float> samples, float start, float gain, float pan)
    {
        int first = Math.Clamp((int)(start * Rate), 0, left.Length);
        samples = samples[..Math.Min(samples.Length, left.Length - first)];
        pan = right.Length == 0 ? 0 : Math.Clamp(pan, -1, 1);
        AddTo(left.Samples[first..], samples, gain * MathF.Sqrt(1 - pan));
        if (right.Length > 0) AddTo(right.Samples[first..], samples, gain * MathF.Sqrt(1 + pan));
    }

    /// <param name="loudness">What its loudest stretch of <paramref name="seconds"/> is to measure.</param>
    public Samples Finish(Room room, float loudness, float seconds)
    {
        room.Fill(left.Samples, right.Samples, Rate);
        Span<float> first = Close(left.Samples, room), second = right.Length > 0 ? Close(right.Samples, room) : first;
        float gain = Loudness.Gain(loudness - Loudness.Of(first, second, Rate, seconds));

        Amplify(first, gain);
        if (right.Length == 0) return new Samples(first, Rate);

        Amplify(second, gain);
        return new Samples(first, second, Rate);
    }

    public void Dispose()
    {
        left.Dispose();
        right.Dispose();
    }

    private static void AddTo(Span<float> side, ReadOnlySpan<float> samples, float gain)
    {
        for (int i = 0; i < samples.Length; i++) side[i] += gain * samples[i];
    }

    /// <summary>The few peaks that would clip are rounded off.</summary>
    private static void Amplify(Span<float> side, float gain)
    {
        const float Headroom = Ceiling - Knee;
        foreach (ref float sample in side)
        {
            sample *= gain;
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0) sample = MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), sample);
        }
    }

    /// <summary>Fades the last of the ring away, and lays what overhangs the end of a loop over its start.</summary>
    private Span<float> Close(Span<float> side, Room room)
    {
        Filter lowCut = new(Rumble, Filter.Flat, Rate);
        float fade = room.Tail * Rate;
        for (int i = 0; i < side.Length; i++)
        {
            float sample = lowCut.Pass(side[i]).High * MathF.Min((side.Length - 1 - i) / fade, 1);
            if (i < count) side[i] = sample;
            else side[i % count] += sample;
        }

        return side[..count];
    }
}
