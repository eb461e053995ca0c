namespace Stonewake.Content;

/// <summary>A resonant two-pole filter that stays stable however fast it is retuned.</summary>
internal struct Filter
{
    /// <summary>The sharpest corner that has no peak.</summary>
    public const float Flat = 0.707f;

    private float damping, a1, a2, a3;
    private float bandState, lowState;

    public Filter(float hertz, float q, int rate) => Tune(hertz, q, rate);

    public void Tune(float hertz, float q, int rate)
    {
        float g = MathF.Tan(MathF.PI * MathF.Min(hertz / rate, 0.47f));
        damping = 1 / q;
        a1 = 1 / (1 + g * (g + damping));
        (a2, a3) = (g * a1, g * g * a1);
    }

    public (float Low, float Band, float High) Pass(float input)
    {
        // Arithmetic on the tiny numbers of a dying ring is very slow; a trace of offset keeps it clear of them.
        float ahead = input + 1e-15f - lowState;
        float band = a1 * bandState + a2 * ahead;
        float low = lowState + a2 * bandState + a3 * ahead;
        (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
        return (low, damping * band, input - damping * band - low);
    }
}
