/*
 * Follows the louder channel's peak, scales both sides by one gain, then bends what still passes
 * the knee. The level carries over between buffers, so they must come in stream order.
 */
namespace Stonewake.Engine;

/// <summary>Turns a crowded mix down smoothly, and rounds off the peaks that come too fast for that.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.8f;
    private const float AttackPerSample = 1 / (0.001f * Sound.SampleRate);
    private const float ReleasePerSample = 1 / (0.25f * Sound.SampleRate);

    private float level;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float peak = MathF.Max(Knee, MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1])));
            level += (peak - level) * (peak > level ? AttackPerSample : ReleasePerSample);

            float gain = Knee / MathF.Max(level, Knee);
            stereo[i] = Rounded(stereo[i] * gain);
            stereo[i + 1] = Rounded(stereo[i + 1] * gain);
        }
    }

    private static float Rounded(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        // A sample of 1 has an excess of 0.2 and gives 0.8 + 0.2 * tanh(1), about 0.95; the result
        // cannot pass 1.
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
