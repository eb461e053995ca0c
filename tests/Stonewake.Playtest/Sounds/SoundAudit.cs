/*
 * Measures a rendered sound and names its faults. The samples are unpacked once into fractions of
 * full scale, on which Loudness, Peak and the tests in Faults work. Looping sounds are tested for
 * a seam, others for clicks at either end.
 */
namespace Stonewake.Playtest;

/// <summary>What can be measured of a finished sound, and what is wrong with it.</summary>
public sealed class SoundAudit(Sound sound, Samples samples, bool loops)
{
    private const float Faintest = -40, Loudest = -13, HighestPeak = 0.95f, Silence = 0.002f;

    private readonly float[][] sides = [Unpack(samples.Left), Unpack(samples.Right)];

    public float Loudness => Content.Loudness.Of(sides[0], sides[1], samples.Rate, Content.Loudness.Moment);

    public float Peak => sides.Max(side => side.Max(MathF.Abs));

    public IEnumerable<string> Faults()
    {
        if (Loudness is < Faintest or > Loudest) yield return $"measures {Loudness:0.0} dB";
        if (Peak > HighestPeak) yield return "clips";
        // Two samples of difference are allowed for rounding.
        if (MathF.Abs(samples.Count - sound.Length * samples.Rate) > 2) yield return "is not as long as it says";
        if (sides.Any(side => MathF.Abs(side.Average()) > Silence)) yield return "is off centre";
        if (loops && sides.Any(HasSeam)) yield return "has a seam";
        if (!loops && sides.Any(side => MathF.Abs(side[0]) > Silence)) yield return "starts with a click";
        // Looks at the last 32 samples, so a side must have at least that many.
        if (!loops && sides.Any(side => side[^32..].Max(MathF.Abs) > Silence)) yield return "ends with a click";
    }

    private static float[] Unpack(short[] side) => [.. side.Select(sample => sample / Samples.FullScale)];

    /// <summary>
    /// Whether the wave bends more sharply across the join than just before it, or dies away before it.
    /// </summary>
    private bool HasSeam(float[] side)
    {
        // The last twentieth of a second: 2,205 samples at a rate of 44,100.
        float[] before = side[^(samples.Rate / 20)..];
        float sharpest = Enumerable.Range(2, before.Length - 2).Max(i => Bend(before[i - 2], before[i - 1], before[i]));
        return Bend(side[^2], side[^1], side[0]) > 1.5f * sharpest || before.Max(MathF.Abs) < Peak / 50;

        // Zero on a straight line, larger at a corner: 0.1, 0.2, 0.3 gives 0, but 0.1, 0.2, 0.1
        // gives 0.2.
        static float Bend(float first, float second, float third) => MathF.Abs(first - 2 * second + third);
    }
}
