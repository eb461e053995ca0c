using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>What hangs or falls in the air. It follows the player, so a little fills the whole arena.</summary>
public static class Weather
{
    /// <summary>Specks of light that wander upwards: embers, spores, fireflies.</summary>
    public static ParticleStyle Motes(Colour colour, float rate = 22) => new()
    {
        Shape = Shape.Dot,
        Rate = rate,
        Prewarmed = true,
        Life = (4, 7),
        Box = new Vector3(20, 2.5f, 20),
        Direction = new Vector3(0.6f, 1, 0.2f),
        Speed = (0.1f, 0.5f),
        Spread = 50,
        Wander = 0.9f,
        Size = (0.05f, 0.11f),
        FadeIn = 0.3f,
        Colour = colour,
    };

    /// <summary>What drifts down on the wind: snow, petals, ash.</summary>
    public static ParticleStyle Flakes(Shape shape, Colour colour, float rate, Between size) => Motes(colour, rate) with
    {
        Shape = shape,
        IsLight = false,
        Box = new Vector3(17, 4, 17),
        Life = (3, 4.5f),
        Direction = new Vector3(0.7f, -1, 0.25f),
        Speed = (0.9f, 1.7f),
        Spread = 14,
        Size = size,
        Angle = (0, 360),
        Spin = (-160, 160),
        FadeIn = 0.15f,
        FadeOut = 0.15f,
    };

    public static void AddWeather(this Site site, ParticleStyle style, float height = 3) =>
        site.Fit("Weather", Vector3.Zero, carrier =>
        {
            carrier.Add<FogMove>();
            carrier.AddChild("Air", Vector3.UnitY * height).Add(new ParticleSystem(style));
        });

    /// <summary>Banks of mist that roll round the edge of the arena, out of which the monsters come.</summary>
    public static void AddMist(this Site site, Colour colour)
    {
        ParticleStyle banks = new()
        {
            Shape = Shape.Smoke,
            Facing = Facing.Upright,
            IsLight = false,
            Rate = 3.5f,
            Prewarmed = true,
            Life = (11, 15),
            Radius = (39, 47),
            Orbit = 0.7f,
            Size = (14, 20),
            Aspect = 0.27f,
            FadeIn = 0.35f,
            Colour = colour,
        };
        site.Fit("Mist", Vector3.UnitY * 1.3f, mist => mist.Add(new ParticleSystem(banks)));
    }
}
