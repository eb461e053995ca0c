namespace Stonewake.Engine;

/// <summary>One flat picture that stays with its object and scales with it. As it comes, it is a glow.</summary>
public class Billboard() : Renderer(Shader.Additive)
{
    private double shownAt;

    public Shape Shape { get; set; }

    public Facing Facing { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Its width.</summary>
    public float Size { get; set; } = 1;

    /// <summary>Height over width.</summary>
    public float Aspect { get; set; } = 1;

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; set; }

    /// <summary>How far it wavers like a flame, as a share of its opacity.</summary>
    public float Flicker { get; set; }

    /// <summary>The seconds that it takes to spread to its size after being switched on.</summary>
    public float GrowTime { get; set; }

    /// <summary>The seconds after which it has faded away; the fade takes the last third.</summary>
    public float Life { get; set; } = float.PositiveInfinity;

    public float Age => (float)(Time.Now - shownAt);

    public float CurrentSize => Age < GrowTime ? Size * MathF.Sqrt(Age / GrowTime) : Size;

    public Colour CurrentColour => Colour with
    {
        A = Colour.A * Maths.Smooth(3 * (1 - Age / Life))
            * (1 + Flicker * Noise.Waver(Time.Now * 7 + Position.X + Position.Z * 3)),
    };

    protected override void OnEnable()
    {
        base.OnEnable();
        shownAt = Time.Now;
    }
}

/// <summary>A stain on the floor below its object, turned with it. With the additive shader it glows.</summary>
public sealed class Decal : Billboard
{
    public Decal() => (Shape, Facing, Material.Shader) = (Shape.Splat, Facing.Ground, Shader.Translucent);
}
