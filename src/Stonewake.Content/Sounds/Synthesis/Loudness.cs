namespace Stonewake.Content;

/// <summary>Measures of how loud samples are.</summary>
public static class Loudness
{
    /// <summary>Seconds over which the ear sums up a blow, and a passage of music.</summary>
    public const float Moment = 0.3f, Passage = 3;

    private const float Hop = 0.05f;

    public static float Gain(float decibels) => float.Exp10(decibels / 20);

    /// <summary>The loudest stretch of some seconds, in decibels of full scale, weighted much as LUFS are.</summary>
    public static float Of(ReadOnlySpan<float> left, ReadOnlySpan<float> right, int rate, float seconds)
    {
        int hop = (int)(Hop * rate), window = (int)MathF.Round(seconds / Hop);
        float[] energies = new float[left.Length / hop + 1];
        AddEnergies(left, rate, hop, energies);
        AddEnergies(right, rate, hop, energies);

        float loudest = energies.Select((_, start) => energies.Skip(start).Take(window).Sum()).Max();
        return 10 * MathF.Log10(loudest / (window * hop) + 1e-12f) - 0.7f;
    }

    /// <summary>The greatest running mean level, or a share of the peak for something as spiky as a crackle.</summary>
    internal static float Strength(ReadOnlySpan<float> samples, int rate)
    {
        const float Memory = 0.025f, PeakShare = 0.2f;

        float follow = 1 / (Memory * rate), power = 0, greatest = 1e-12f;
        foreach (float sample in samples)
        {
            float square = sample * sample + 1e-15f;
            power += follow * (square - power);
            if (power > greatest) greatest = power;
            if (square * (PeakShare * PeakShare) > greatest) greatest = square * (PeakShare * PeakShare);
        }

        return MathF.Sqrt(greatest);
    }

    private static void AddEnergies(ReadOnlySpan<float> samples, int rate, int hop, float[] energies)
    {
        // The ear makes little of the lowest bass, and four decibels more of the treble.
        Filter bass = new(50, 0.5f, rate), treble = new(1600, Filter.Flat, rate);
        for (int i = 0; i < samples.Length; i++)
        {
            var (low, band, high) = treble.Pass(bass.Pass(samples[i]).High);
            float heard = low + 1.26f * band + 1.58f * high;
            energies[i / hop] += heard * heard;
        }
    }
}
