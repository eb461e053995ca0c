namespace Stonewake.Engine;

/// <summary>A point of light. It casts no shadow, and only the few that matter most to the picture are used.</summary>
public sealed class Light : Visual
{
    private double litAt;

    public Colour Colour { get; set; } = Colour.White;

    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which it has faded to nothing.</summary>
    public float Range { get; set; } = 8;

    /// <summary>How far it wavers like a flame, as a share of its intensity.</summary>
    public float Flicker { get; set; }

    /// <summary>For a flash: the seconds over which it dies away after being switched on. 0 burns on.</summary>
    public float FadeTime { get; set; }

    public float CurrentIntensity
    {
        get
        {
            float left = 1 - Maths.Progress(0, FadeTime, (float)(Time.Now - litAt));
            return Intensity * left * left * (1 + Flicker * Noise.Waver(Time.Now * 7 + Position.X + Position.Z * 3));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        litAt = Time.Now;
    }
}
