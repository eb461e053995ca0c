namespace Stonewake.Engine;

/// <summary>The sky, moon and fog of a place. The last switched on holds; without any, a moonlit night.</summary>
public sealed class Atmosphere : Component
{
    public static readonly Colour MoonlitAmbient = new(0.31f, 0.36f, 0.48f);

    private static readonly List<Atmosphere> Running = [new()];

    public static Atmosphere Current => Running[^1];

    /// <summary>The light that comes from everywhere. It belongs to the scene, not to any one atmosphere.</summary>
    public static Colour Ambient { get; set; } = MoonlitAmbient;

    public Colour Zenith { get; init; } = Colour.Hex(0x080d20);

    /// <summary>The sky low down, above the fog.</summary>
    public Colour Horizon { get; init; } = Colour.Hex(0x24385a);

    public Colour Fog { get; init; } = Colour.Hex(0x34496a);

    /// <summary>The distance at which the fog hides about two thirds of what stands on the ground.</summary>
    public float FogDistance { get; init; } = 55;

    /// <summary>The height above which the fog has mostly thinned out.</summary>
    public float FogHeight { get; init; } = 14;

    public Colour Moonlight { get; init; } = Colour.Hex(0xb4c8f0);

    public Colour Moon { get; init; } = Colour.Hex(0xe8f0ff);

    public float MoonYaw { get; init; } = 335;

    /// <summary>Degrees above the horizon. Its light falls more steeply than this, to keep shadows short.</summary>
    public float MoonHeight { get; init; } = 14;

    /// <summary>The moon's radius in degrees.</summary>
    public float MoonSize { get; init; } = 3;

    /// <summary>How far a shadow has crossed the moon: 0 is full, 0.5 a crescent and 1 a ring of fire.</summary>
    public float Eclipse { get; init; }

    public float Stars { get; init; } = 1;

    public float CloudCover { get; init; } = 0.45f;

    public Colour Clouds { get; init; } = Colour.Hex(0x1c2740);

    /// <summary>Curtains of light in the sky; its opacity is their strength.</summary>
    public Colour Aurora { get; init; } = Colour.Clear;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
