/*
 * Models fire bowls, campfires, lanterns and candles, and gives them flames, haloes and light.
 * Solid parts go straight into the site's mesh, while what burns or shines is handed to site.Fit
 * with a callback that adds the components. FireBowl and Campfire end in Fire, Brazier reaches it
 * through FireBowl, and Lantern ends in Halo; Candles is mesh alone and casts no light. The
 * particle styles are shared, so Fire copies them to set a flame's colours and leaves the
 * originals as they are.
 */
namespace Stonewake.Content;

/// <summary>The colours of a flame, from its heart to its tips.</summary>
public sealed record Flame(Colour Heart, Colour Body, Colour Tip)
{
    public static readonly Flame Wood = new(Colour.Hex(0xffc858), Colour.Hex(0xff6a14), Colour.Hex(0xb01c04));
    public static readonly Flame Witch = new(Colour.Hex(0xb0ff90), Colour.Hex(0x30d060), Colour.Hex(0x086050));

    public Colour Light => Colour.Lerp(Heart, Body, 0.4f);
}

/// <summary>Living fires, and the things that hold them.</summary>
public static class Fires
{
    private static readonly Paint Iron = Paint.Metal(0x45434a);
    private static readonly Paint Charred = Paint.Matt(0x35281f);

    /// <summary>
    /// Sets no colour, because Fire puts the flame's own on a copy. Negative gravity lifts the
    /// tongues, and a negative outward speed draws them together as they climb.
    /// </summary>
    private static readonly ParticleStyle Tongues = new()
    {
        Shape = Shape.Flame,
        Facing = Facing.Upright,
        Rate = 20,
        Prewarmed = true,
        Life = (0.5f, 0.85f),
        Radius = (0, 0.24f),
        Outward = (-0.3f, 0),
        Speed = (0.3f, 0.7f),
        Gravity = -1.6f,
        Size = (0.5f, 0.75f),
        Aspect = 1.6f,
        Growth = 0.3f,
        Angle = (-12, 12),
        FadeIn = 0.2f,
    };

    private static readonly ParticleStyle Embers = new()
    {
        Shape = Shape.Dot,
        Rate = 5,
        Prewarmed = true,
        Life = (1.2f, 2.8f),
        Radius = (0, 0.3f),
        Speed = (0.7f, 1.5f),
        Spread = 18,
        Wander = 0.5f,
        Size = (0.05f, 0.09f),
        Growth = 0.4f,
    };

    /// <summary>
    /// Unlike the other two styles this has its own colours and is used as it stands, so smoke
    /// looks the same over either flame.
    /// </summary>
    private static readonly ParticleStyle Plume = new()
    {
        Shape = Shape.Smoke,
        IsLight = false,
        Rate = 1.1f,
        Prewarmed = true,
        Life = (6, 8),
        Direction = new Vector3(0.3f, 1, 0),
        Speed = (0.6f, 0.8f),
        Spread = 8,
        Size = (0.9f, 1.2f),
        Growth = 3,
        Angle = (0, 360),
        Spin = (-12, 12),
        FadeIn = 0.15f,
        Colour = new Gradient(Colour.Hex(0x8a3c14, 0.8f), Colour.Hex(0x241a18, 0.8f), Colour.Hex(0x1a1618, 0.6f)),
    };

    /// <summary>A fire about as wide as its size, with its embers, halo and light. A great one smokes.</summary>
    public static void Fire(this Site site, Vector3 point, float size, Flame? colours = null)
    {
        Flame flame = colours ?? Flame.Wood;
        // Factors above 1 make the heart and body brighter than the flame's plain colours, while
        // the tip keeps its own.
        Gradient heat = new(flame.Heart * 1.7f, flame.Body * 1.4f, flame.Tip);
        ParticleStyle tongues = Tongues with { Colour = heat };
        ParticleStyle embers = Embers with { Colour = new Gradient(flame.Heart * 1.3f, flame.Body) };
        site.Fit("Fire", point + Vector3.UnitY * size * 0.35f, fire =>
        {
            fire.LocalScale = new Vector3(size);
            // A campfire of the default size 1.2 stays below this limit and has no smoke.
            if (size > 2.5f) fire.Add(new ParticleSystem(Plume));
            fire.Add(new Billboard { Colour = flame.Body with { A = 0.6f }, Size = 4, Flicker = 0.2f });
            fire.Add(new ParticleSystem(tongues));
            fire.Add(new ParticleSystem(embers));
            // The range is worked out from the size here: a fire of size 2 gets 6 + 2 * 4 = 14.
            fire.AddChild("Light", Vector3.UnitY * 0.5f)
                .Add(new Light { Colour = flame.Light, Range = 6 + size * 4, Intensity = 2.2f, Flicker = 0.18f });
        });
    }

    /// <summary>A steady halo; with a range it also lights what is near.</summary>
    public static void Halo(this Site site, Vector3 point, Colour colour, float size, float range = 0) =>
        site.Fit("Halo", point, halo =>
        {
            halo.Add(new Billboard { Colour = colour, Size = size, Flicker = 0.08f });
            // With the default range of 0 the halo is only a billboard and costs no light.
            if (range > 0) halo.Add(new Light { Colour = colour, Range = range, Intensity = 1.8f, Flicker = 0.06f });
        });

    /// <summary>An iron basket of coals, low enough to see a fight over.</summary>
    public static void FireBowl(this Site site, Flame? flame = null)
    {
        MeshBuilder mesh = site.Mesh;
        Paint coals = new Paint((flame ?? Flame.Wood).Body * 0.7f, Surface.Glow) { Variation = 0.3f };
        // Each point is a height and a radius. Two points share the height 0.34, which makes a
        // flat rim from 0.47 in to 0.4; the second also changes the paint, so the heap from there
        // to the middle is coals.
        mesh.Column(
            Iron, 8, (-0.05f, 0.3f), (0.06f, 0.2f), (0.15f, 0.36f), (0.34f, 0.47f), (0.34f, 0.4f, coals), (0.44f, 0));
        mesh.Around(8, _ => mesh.Spike(Iron, new(0, 0.28f, 0.44f), new(0, 0.6f, 0.54f), 0.045f, 3));
        site.Fire(new(0, 0.35f, 0), 0.85f, flame);
    }

    /// <summary>The same on three legs.</summary>
    public static void Brazier(this Site site, Flame? flame = null)
    {
        MeshBuilder mesh = site.Mesh;
        // Each leg bends in to 0.1 and out again to end at height 1, 0.24 from the axis. The
        // raised bowl is about 0.27 wide there, so the tip is hidden inside it; move one and the
        // other must follow.
        mesh.Around(3, _ =>
            mesh.Tube(Iron, 4, 0.04f, 0.05f, new(0, -0.05f, 0.45f),
                new(0, 0.2f, 0.26f), new(0, 0.6f, 0.1f), new(0, 1, 0.24f)));
        using (mesh.At(Vector3.UnitY * 0.9f)) site.FireBowl(flame);
    }

    /// <summary>Logs in a ring of stones.</summary>
    public static void Campfire(this Site site, Paint stone, float size = 1.2f)
    {
        MeshBuilder mesh = site.Mesh;
        // Only the mesh is built in the scaled scope. Fire takes the size as an argument, so it is
        // called once the scope has closed.
        using (mesh.At(Vector3.Zero, scale: size))
        {
            mesh.Around(8, _ =>
            {
                using (mesh.At(new(0, 0, 0.66f))) mesh.Boulder(stone, mesh.Dice.Between(0.15f, 0.22f));
            });
            // The logs' upper ends pass just beyond the middle, so that the five cross and seem to
            // prop each other up.
            mesh.Around(5, _ => mesh.Rod(Charred, 4, new(0.1f, 0, 0.5f), new(0, 0.5f, -0.04f), 0.07f));
            mesh.Column(new Paint(Flame.Wood.Body, Surface.Glow), 6, (0, 0.36f), (0.14f, 0));
        }

        site.Fire(Vector3.UnitY * 0.1f, size);
    }

    /// <summary>A lantern on a post.</summary>
    public static void Lantern(this Site site, Colour light, float height, bool lightsTheGround = true)
    {
        MeshBuilder mesh = site.Mesh;
        // The post needs a height above 0.6, or its points no longer rise in order. The glowing
        // paint holds from the height to 0.4 above it, where iron takes over for the cap, and the
        // halo below sits in the middle of that glass, 0.2 up.
        mesh.Column(Iron, 6, (0, 0.22f), (0.25f, 0.16f), (0.45f, 0.06f), (height - 0.15f, 0.04f),
            (height, 0.13f, new Paint(light, Surface.Glow)), (height + 0.4f, 0.19f, Iron),
            (height + 0.42f, 0.28f), (height + 0.6f, 0.05f), (height + 0.85f, 0));
        site.Halo(Vector3.UnitY * (height + 0.2f), light with { A = 0.55f }, 2.6f, lightsTheGround ? 9 : 0);
    }

    /// <summary>A huddle of candles.</summary>
    public static void Candles(this MeshBuilder mesh, int count, float reach)
    {
        for (int i = 0; i < count; i++)
        {
            float height = mesh.Dice.Between(0.14f, 0.46f);
            using MeshBuilder.Scope _ = mesh.At(mesh.Dice.Direction().Flat * reach);
            // The wax ends at the rolled height, and the flame starts there from a point, is
            // widest 0.05 higher and closes at 0.17.
            mesh.Column(Paint.Sheen(0xf0e0b8), 4, (0, 0.05f), (height, 0.042f));
            mesh.Column(Paint.Glow(0xffc060), 3, (height, 0), (height + 0.05f, 0.035f), (height + 0.17f, 0));
        }
    }
}
