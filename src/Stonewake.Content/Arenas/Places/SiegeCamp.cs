/*
 * Builds the "Stage3" arena: LayFloor makes the muddy ground, its litter, fires and rain, and
 * RaiseSkyline rings it with stakes, tents, engines and the city. Bearings from -68 to 68 belong
 * to the city wall, and the tents and palisade fill the rest of the circle. Small builders draw
 * single pieces about a local origin, varying them with the mesh's dice, and the placing calls set
 * them out. The static paints are shared by all of these builders.
 */
namespace Stonewake.Content;

/// <summary>The rebels' lines in the rain, under the breached walls of the capital.</summary>
public sealed partial class SiegeCamp() : Arena("Stage3", "The siege")
{
    private static readonly Paint Stone = Paint.Matt(0x727876);
    private static readonly Paint Timber = Paint.Matt(0x5c4836);
    private static readonly Paint Canvas = Paint.Matt(0xb0a688);
    private static readonly Paint Ochre = Paint.Matt(0xc08c30);
    private static readonly Paint Royal = Paint.Matt(0x34508c);
    private static readonly Paint Puddle = Paint.Metal(0x283034) with { Variation = 0 };
    private static readonly Paint Lit = Paint.Glow(0xffa040);

    /// <summary>
    /// At a speed of 14 to 18 for 0.55 seconds a drop travels 7.7 to 9.9 units, more than the 7
    /// that LayFloor passes with this style. Slower or shorter-lived drops could vanish before
    /// reaching the ground.
    /// </summary>
    private static readonly ParticleStyle Rain = new()
    {
        Shape = Shape.Beam,
        Facing = Facing.Motion,
        Rate = 700,
        Prewarmed = true,
        Life = 0.55f,
        Box = new Vector3(14, 2, 14),
        Direction = new Vector3(0.2f, -1, 0.05f),
        Speed = (14, 18),
        Size = 0.022f,
        Stretch = 0.035f,
        FadeIn = 0.1f,
        FadeOut = 0,
        Colour = Colour.Hex(0xa8c4c8, 0.3f),
    };

    /// <summary>
    /// The box has no height, so the rings start on one level. A rate of 260 and a life of 0.4 keep
    /// about 104 alive at once.
    /// </summary>
    private static readonly ParticleStyle Splashes = new()
    {
        Shape = Shape.Ring,
        Facing = Facing.Ground,
        Rate = 260,
        Prewarmed = true,
        Life = 0.4f,
        Box = new Vector3(11, 0, 11),
        Size = 0.06f,
        Growth = 6,
        FadeOut = 0.9f,
        Colour = Colour.Hex(0xa8c4c8, 0.3f),
    };

    protected override Atmosphere Atmosphere() => new()
    {
        Zenith = Colour.Hex(0x0c1619),
        Horizon = Colour.Hex(0x587a7c),
        Fog = Colour.Hex(0x3e585a),
        FogDistance = 84,
        Moonlight = Colour.Hex(0xbccccc),
        Moon = Colour.Hex(0xc8e0d8),
        MoonYaw = 346,
        MoonHeight = 13,
        MoonSize = 2.4f,
        Stars = 0,
        CloudCover = 0.68f,
        Clouds = Colour.Hex(0x142024),
    };

    protected override void LayFloor(Site site)
    {
        site.LayEarth(new Gradient(Colour.Hex(0x42362c), Colour.Hex(0x584636), Colour.Hex(0x5a5038)), Surface.Skin);
        // Null leaves a stone out: near the centre, within 1.4, and wherever Paving.Survives says
        // no.
        site.PaveCells(20, 0.8f, 0.32f, place =>
            place.Length() > 1.4f && Paving.Survives(place, 3, 19) ? Paint.Sheen(0x646660) : null);
        // Scatter serves here to pick the spots. A blot is laid through the site and not the mesh,
        // so the local origin is first turned into its place in the arena.
        site.Scatter(70, (7, 42), 1, mesh =>
            site.Blot(Puddle, mesh.Placed(Vector3.Zero), site.Dice.Between(0.7f, 2.4f)));
        site.Scatter(14, (14, 38), 1, Duckboards);
        site.Litter(2400, new Gradient(Colour.Hex(0x342c26), Colour.Hex(0x78746c)), 0.24f, 0.15f);
        site.Litter(1200, new Gradient(Colour.Hex(0x5c5438), Colour.Hex(0x8c8054)), 0.5f, 0.04f);
        site.SowWeeds(420, (6, 42), Paint.Matt(0x76784c), (0.18f, 0.42f));
        site.SowClumps(16, (22, 39), Paint.Matt(0x76784c), 0.55f);
        site.Scatter(36, (9, 39), 1, mesh => mesh.FallenArms());
        site.Scatter(26, (8, 38), 1, FallenShield);
        site.Scatter(18, (12, 39), (0.7f, 1.6f), mesh => mesh.Rubble(Stone, 0.22f));
        site.Scatter(9, (33, 39), 1, Stores);
        site.Circle(3, 13, (_, _) => site.FireBowl());
        site.Circle(6, 32, (_, _) => site.Campfire(Stone));
        site.AddWeather(Rain, 7);
        site.AddWeather(Splashes, 0);
        site.AddMist(Colour.Hex(0x708c8c, 0.38f));
    }

    protected override void RaiseSkyline(Site site)
    {
        site.Circle(40, Fence, (mesh, i) =>
        {
            // Ten standards and thirty lengths of stakes.
            if (i % 4 == 0) mesh.Standard(Ochre, Timber * 0.5f, 5.5f);
            else Stakes(mesh);
        });
        // Nine stretches at bearings -68 to 68. CityWall tells them apart by number, with 0
        // straight ahead.
        for (int stretch = -4; stretch <= 4; stretch++) site.Place(stretch * 17, 72, _ => CityWall(site, stretch));
        site.Place(4, 128, Keep, turn: 20);
        // Eighteen bearings from 84 to 279.5, the side that the city leaves open. Tents stand at a
        // varying distance, while the palisade keeps to 66 so that its lengths join up.
        for (float bearing = 84; bearing < 280; bearing += 11.5f)
        {
            float distance = Rim + site.Dice.Between(2, 9);
            site.Place(bearing, distance, Tent, site.Dice.Spread(25), site.Dice.Between(0.9f, 1.35f));
            site.Place(bearing, 66, Palisade);
        }

        // These engines and the towers below stand at 55 and 60, nearer than the palisade at 66
        // and the wall at 72.
        foreach (float bearing in (ReadOnlySpan<float>)[27, 128, 236, 305])
        {
            site.Place(bearing, 55, Trebuchet, turn: 65);
        }
        foreach (float bearing in (ReadOnlySpan<float>)[52, 180, 326])
        {
            site.Place(bearing, 60, _ => SiegeTower(site), turn: 20);
        }
        site.Scatter(60, (95, 125), (0.8f, 1.4f), mesh => mesh.Pine(Paint.Matt(0x24322c), 14));
        site.Range(140, 34, Paint.Matt(0x2c3838), peaks: 10);
    }

    private static void Duckboards(MeshBuilder mesh)
    {
        for (int i = 0; i < 7; i++)
        {
            // Planks 0.34 deep are set 0.42 apart, leaving narrow gaps, and are sunk 0.06 so that
            // just 0.02 of their 0.08 shows above the mud.
            using (mesh.At(new(mesh.Dice.Spread(0.15f), -0.06f, i * 0.42f), yaw: mesh.Dice.Spread(7)))
            {
                mesh.Block(Timber * 1.5f, Vector3.Zero, 1.7f, 0.08f, 0.34f);
            }
        }
    }

    /// <summary>
    /// The scope lasts to the end of the method, so the blade is drawn tipped back by 60 to 85
    /// degrees, almost flat on the ground.
    /// </summary>
    private static void FallenShield(MeshBuilder mesh)
    {
        using MeshBuilder.Scope _ = mesh.At(new(0, 0.03f, 0), pitch: mesh.Dice.Between(-85, -60));
        mesh.Blade(mesh.Dice.Value() < 0.5f ? Ochre : Royal, Paint.Metal(0x80848c), 0.07f, 0.05f,
            MeshBuilder.Symmetric((0, -0.5f), (0.3f, -0.05f), (0.32f, 0.4f)));
    }

    private static void Stores(MeshBuilder mesh) => mesh.Around(3, i =>
    {
        using MeshBuilder.Scope _ = mesh.At(new(0, -0.05f, 0.7f), yaw: mesh.Dice.Spread(40));
        // The first of the three is a crate and the others are barrels. Their hoops lie at 0.28 to
        // 0.36 and 0.68 to 0.76, and naming the timber paint again ends each hoop.
        if (i == 0) mesh.Box(Timber * 1.4f, new(0, 0.45f, 0), new Vector3(0.9f), 0.05f);
        else mesh.Column(Timber * 1.3f, 8, (0, 0.33f), (0.28f, 0.41f, Stone * 0.5f), (0.36f, 0.42f, Timber * 1.3f),
            (0.68f, 0.42f, Stone * 0.5f), (0.76f, 0.41f, Timber * 1.3f), (1.04f, 0.33f));
    });

    private static void Stakes(MeshBuilder mesh)
    {
        mesh.Rod(Timber, 5, new(-2.5f, 0.6f, 0), new(2.5f, 0.65f, 0), 0.14f);
        for (int i = 0; i < 8; i++)
        {
            // The sign alternates, -1 for even stakes and 1 for odd, so neighbours lean opposite
            // ways. A stake crosses z = 0 at a height of about 0.64, right at the rail.
            float x = i * 0.62f - 2.2f, way = i % 2 * 2 - 1;
            mesh.Loft(Timber * 1.3f, 4, new(x, -0.1f, -0.7f * way), new(x + mesh.Dice.Spread(0.2f), 1.7f, way),
                (0, 0.09f), (0.8f, 0.09f, Canvas), (1, 0));
        }
    }

    private static void Palisade(MeshBuilder mesh)
    {
        // Seventeen posts from -6.4 to 6.4. The limit of 6.5 leaves room for rounding in the
        // summed steps, which could otherwise drop the last post.
        for (float x = -6.4f; x < 6.5f; x += 0.8f)
        {
            mesh.Loft(Timber, 4, new(x, 0, 0), new(x + mesh.Dice.Spread(0.2f), mesh.Dice.Between(5.5f, 7), 0),
                (0, 0.48f), (0.85f, 0.44f), (1, 0));
        }
    }

    private static void Tent(MeshBuilder mesh)
    {
        const int Sides = 12;
        Paint stripe = mesh.Dice.Value() < 0.5f ? Ochre : Timber;
        // The half step puts the corners at 15, 45 degrees and so on, so a flat side, not a
        // corner, faces the front.
        Vector3[] Hem(float height, float radius) =>
            [.. Enumerable.Range(0, Sides).Select(i =>
                Vectors.FromYaw(360 * (i + 0.5f) / Sides) * radius + Vector3.UnitY * height)];

        // The third hem is wider and slightly lower than the second, which folds the cloth into an
        // overhanging eave. An even number of sides keeps the stripes alternating where the sheet
        // closes on itself.
        mesh.Sheet([Hem(0, 3.3f), Hem(2.5f, 2.9f), Hem(2.4f, 3.3f), Hem(3.8f, 1.3f), Hem(5.6f, 0.05f)],
            (_, side) => side % 2 == 0 ? stripe : Canvas, closed: true);
        // The front side's middle is about 3.19 from the centre at the ground, so the glowing
        // doorway at 3.25 sits just outside the cloth.
        mesh.Face(Lit * 0.8f, Vector3.UnitZ, new(-0.65f, 0, 3.25f), new(0.65f, 0, 3.25f), new(0, 2.2f, 2.92f));
        mesh.Spike(Timber, new(0, 5.4f, 0), new(0, 7.2f, 0), 0.08f);
        mesh.Leaf(Ochre, new(0, 7, 0), new(0, 6.4f, 0), new(1.7f, 6.5f, 0.3f));
    }
}
