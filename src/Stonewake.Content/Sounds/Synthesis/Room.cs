namespace Stonewake.Content;

/// <summary>Reverberation: eight echoes that feed one another, losing treble each time round.</summary>
/// <param name="Seconds">How long it takes to die away by sixty decibels.</param>
/// <param name="Level">Decibels, against the dry sound.</param>
/// <param name="Bright">The hertz above which it dies away faster.</param>
public sealed record Room(float Seconds, float Level, float Bright)
{
    /// <summary>Bass is kept out, where it would only blur.</summary>
    private const float LowestHertz = 160;

    private const float Diffusion = 0.62f;

    // In seconds, and with no simple ratios between them, so that no pitch is favoured.
    private static readonly float[] Echoes = [0.0311f, 0.0379f, 0.0437f, 0.0533f, 0.0619f, 0.0731f, 0.0839f, 0.0971f];
    private static readonly float[] Smears = [0.0047f, 0.0036f, 0.0127f, 0.0093f];

    /// <summary>Until the rest is too faint to miss.</summary>
    internal float Tail => Seconds * 0.6f;

    /// <param name="right">Empty for a mono sound.</param>
    internal void Fill(Span<float> left, Span<float> right, int rate)
    {
        float size = Math.Clamp(Seconds / 2.2f, 0.55f, 1.3f);
        Delay[] smears = [.. Smears.Select(time => new Delay(time, rate))];
        Delay[] echoes = [.. Echoes.Select(time => new Delay(time * size, rate))];
        float[] kept = [.. Echoes.Select(time => Loudness.Gain(-60 * time * size / Seconds))];
        float wet = Loudness.Gain(Level) * MathF.Sqrt((1 - MathF.Pow(kept.Average(), 2)) / 4);
        float follow = 1 - MathF.Exp(-MathF.Tau * Bright / rate);
        Filter lowCut = new(LowestHertz, Filter.Flat, rate);
        Span<float> heard = stackalloc float[Echoes.Length];

        for (int i = 0; i < left.Length; i++)
        {
            float input = lowCut.Pass(right.IsEmpty ? left[i] : (left[i] + right[i]) / 2).High + 1e-15f;
            foreach (Delay smear in smears) input = smear.Smear(input);

            float sum = 0;
            for (int k = 0; k < heard.Length; k++) sum += heard[k] += follow * (echoes[k].Oldest * kept[k] - heard[k]);

            // A reflection that loses no energy, and hands each echo on to the next.
            for (int k = 0; k < heard.Length; k++)
            {
                echoes[k].Push(heard[(k + 1) % heard.Length] - sum / 4 + ((k & 2) == 0 ? input : -input));
            }

            left[i] += wet * (heard[0] - heard[2] + heard[5] - heard[7]);
            if (!right.IsEmpty) right[i] += wet * (heard[1] - heard[3] - heard[4] + heard[6]);
        }
    }

    private sealed class Delay(float seconds, int rate)
    {
        private readonly float[] line = new float[(int)(seconds * rate) | 1];
        private int at;

        public float Oldest => line[at];

        public void Push(float sample)
        {
            line[at] = sample;
            if (++at == line.Length) at = 0;
        }

        /// <summary>Spreads a sample out in time without colouring it.</summary>
        public float Smear(float sample)
        {
            float oldest = Oldest, fed = sample + Diffusion * oldest;
            Push(fed);
            return oldest - Diffusion * fed;
        }
    }
}
