/*
 * Builds a volcanic arena through three overrides: sky and light values, the ground, and the
 * scenery from the fence outward. LayFloor and RaiseSkyline choose positions through Site and hand
 * it private helpers that each model one prop in local coordinates. Helpers that need only
 * geometry take a MeshBuilder, while those that also light fires or halos take the Site and draw
 * with its Mesh. Roughness stays set on the builder between calls, so a helper that changes it
 * must put it back to 0 before it ends.
 */
namespace Stonewake.Content;

/// <summary>The heathens' holy ground: basalt over fire, inside the bones of their god, under a dead moon.</summary>
public sealed class Caldera() : Arena("Stage8", "The caldera")
{
    private static readonly Paint Basalt = Paint.Matt(0x56545c);
    private static readonly Paint Obsidian = Paint.Metal(0x38323f);
    private static readonly Paint Bone = Paint.Sheen(0xbcb098);
    private static readonly Paint Char = Paint.Matt(0x30282a);
    private static readonly Paint Lava = Paint.Glow(0xff6414);

    /// <summary>
    /// The moon's yaw of 341 is twenty degrees from the skull that RaiseSkyline sets at bearing 1.
    /// The horns reach about 14.5 sideways at distance 74, roughly 11 degrees, so moving either one
    /// much closer would put the skull across the moon.
    /// </summary>
    protected override Atmosphere Atmosphere() => new()
    {
        Zenith = Colour.Hex(0x0a040c),
        Horizon = Colour.Hex(0x8c2c20),
        Fog = Colour.Hex(0x58262a),
        FogDistance = 88,
        Moonlight = Colour.Hex(0xc4b8c0),
        Moon = Colour.Hex(0xff9860),
        MoonYaw = 341,
        MoonHeight = 11,
        MoonSize = 4.3f,
        Eclipse = 1,
        Stars = 0.5f,
        CloudCover = 0.5f,
        Clouds = Colour.Hex(0x1c0a10),
    };

    protected override void LayFloor(Site site)
    {
        // The fire shows through the joints of the crust, but only here and there.
        Gradient embers = new(Colour.Hex(0x141014), Colour.Hex(0x181014), Colour.Hex(0x501408), Colour.Hex(0xf05810));
        // Three of the four gradient stops are nearly black and only the last is bright, so most
        // of the glowing surface still looks dark.
        site.LayEarth(embers, Surface.Glow);
        // A null paint leaves the ground bare. Here that opens the middle out to 1.2, and in the
        // second paving it stops the larger cells from covering the finer ones inside 24.1.
        site.PaveCells(24, 0.92f, 0.14f, place => place.Length() > 1.2f ? Crust(place) : null, wear: 0.9f);
        // The band from 22.6 to 25.6 hides the seam where the two cell sizes meet. Its middle,
        // 24.1, is also the radius of the brazier circle below, so these numbers move together.
        site.Inlay(Char * 1.3f, 22.6f, 25.6f);
        site.PaveCells(58, 1.5f, 0.2f, place => place.Length() > 24.1f ? Crust(place) : null, wear: 1.6f);

        site.SowClumps(10, (28, 39), Paint.Matt(0x6c5450), 0.5f, tufts: 12);
        site.Scatter(22, (15, 39), (0.5f, 1), mesh => mesh.Crystals(Obsidian, 1, 4));
        site.Scatter(16, (12, 38), (0.8f, 1.2f), Remains);
        site.Circle(3, 13, (_, _) => site.FireBowl());
        site.Circle(6, 24.1f, (_, _) => site.Brazier());
        site.AddWeather(Weather.Motes(Lava.Colour * 1.3f, rate: 42) with { Speed = (0.6f, 1.6f) });
        site.AddWeather(Weather.Flakes(Shape.Shard, Colour.Hex(0x8c8080, 0.8f), 40, (0.05f, 0.1f)), 5);
        site.AddMist(Colour.Hex(0x8c3c34, 0.35f));
    }

    protected override void RaiseSkyline(Site site)
    {
        site.Circle(30, Fence + 1, (mesh, i) =>
        {
            // Picks 2, 7, 12, 17, 22 and 27, so six of the thirty places hold a gibbet and the
            // rest hold pillars.
            if (i % 5 == 2) Gibbet(site);
            else Columns(mesh, 0.7f, 1.6f);
        });
        for (int rib = 0; rib < 7; rib++)
        {
            // The third pair is the largest: rib 0 gives 1.01, rib 2 gives 1.15 and rib 6 gives
            // 0.87.
            float size = 1.15f - 0.07f * Math.Abs(rib - 2);
            // The two bearings add up to 360, which mirrors the ribs about bearing 0. They run
            // from 52 to 136 on one side and from 308 to 224 on the other, leaving the front open
            // for the skull.
            site.Place(52 + rib * 14, Rim + 4, Rib, scale: size);
            site.Place(308 - rib * 14, Rim + 4, Rib, scale: size);
        }

        site.Place(1, 74, _ => Skull(site), turn: 12);
        site.Scatter(26, (60, 84), (0.6f, 1.3f), mesh => Columns(mesh, 2.2f, 10));
        site.Scatter(14, (70, 110), (0.7f, 1.5f), FloatingRock);
        // Both cones stand beyond the nearer range at 100, so that range covers their feet.
        site.Place(180, 150, _ => Volcano(site));
        site.Place(318, 190, _ => Volcano(site));
        site.Range(100, 20, Char, peaks: 22);
        site.Range(170, 40, Char, peaks: 16);
    }

    /// <summary>
    /// The shift of 50 along X reads the patch noise away from the spot being painted. The noise
    /// then varies the brightness upward from 0.8 of the basalt.
    /// </summary>
    private static Paint Crust(Vector3 place) =>
        Basalt * (0.8f + 0.3f * Terrain.Patches(place + Vector3.UnitX * 50, 5));

    private static void Remains(MeshBuilder mesh)
    {
        mesh.Ball(Bone, new(0.7f, 0.12f, 0.1f), new Vector3(0.15f, 0.14f, 0.18f));
        for (int i = 0; i < 4; i++)
        {
            // Despite its name, x is passed as the Z coordinate: the rib pairs sit at 0, -0.16,
            // -0.32 and -0.48, trailing back from the skull.
            float x = i * -0.16f;
            mesh.Mirrored(() =>
                mesh.Tube(Bone, 3, 0.03f, 0.012f, new(0.04f, 0, x), new(0.26f, 0.14f, x), new(0.14f, 0.36f, x)));
        }
    }

    /// <summary>Six-sided pillars that step down from the tallest.</summary>
    private static void Columns(MeshBuilder mesh, float radius, float height)
    {
        for (int i = 0; i < 6; i++)
        {
            // Pillar 0 takes the centre and the others stand at yaws 90, 150, 210, 270 and 330, so
            // the sixth side stays open. The spacing of 1.75 radii is just over 1.732, the
            // distance at which hexagons of that corner radius meet side to side.
            using (mesh.At(i == 0 ? Vector3.Zero : Vectors.FromYaw(30 + i * 60) * radius * 1.75f))
            {
                float top = height * (i == 0 ? 1 : mesh.Dice.Between(0.2f, 0.8f));
                mesh.Column(Basalt * 0.85f, 6, (0, radius), (top, radius));
            }
        }
    }

    private static void Gibbet(Site site)
    {
        MeshBuilder mesh = site.Mesh;
        using (mesh.At(Vector3.Zero, roll: mesh.Dice.Spread(6)))
        {
            mesh.Beam(Char, Vector3.Zero, new(0, 7, 0), 0.36f);
            mesh.Beam(Char, new(-2, 5.2f, 0), new(2, 5.2f, 0), 0.3f);
            mesh.Mirrored(() => mesh.Chain(Obsidian, new(1.9f, 5.1f, 0.2f), new(0.2f, 2.4f, 0.3f), 0.4f, 0.6f));
        }

        // Lit after the tilted scope has closed, so the fire stays level while the post leans.
        site.Fire(new(0, 0.1f, 0.6f), 1.7f);
    }

    private static void Rib(MeshBuilder mesh)
    {
        mesh.Roughness = 0.12f;
        mesh.Tube(Bone, 6, 1.5f, 0.1f, new(0, -1, 0), new(0, 5, -3), new(0, 11, -3.6f),
            new(0, 17, -1.4f), new(0, 22, 3.4f), new(0, 25, 10));
        mesh.Roughness = 0;
    }

    private static void Skull(Site site)
    {
        MeshBuilder mesh = site.Mesh;
        mesh.Roughness = 0.25f;
        // The first number of each section runs from 0 to 1 along the axis from the back of the
        // head to the snout, which drops from height 9 to 4.
        mesh.Loft(Bone, 8, new(0, 9, -10), new(0, 4, 14), (0, 2), (0.15f, 7), (0.45f, 7.6f, 6.4f),
            (0.62f, 4.6f, 3.8f), (0.95f, 3.2f, 2.2f), (1, 2, 1.2f));
        mesh.Mirrored(() =>
        {
            mesh.Tube(Bone * 0.8f, 6, 2.3f, 0, new(5, 11, -4), new(11, 12, -3),
                new(14.5f, 16, -1), new(14, 21, 2), new(11, 25, 4));
            mesh.Tube(Bone * 1.05f, 4, 0.7f, 1.2f, new(1, 10.2f, 5.4f), new(4, 12, 3.6f), new(7.2f, 10.6f, 1));
            mesh.Ball(Lava, new(4, 9.3f, 3.3f), new Vector3(1.8f, 1.2f, 1.5f));
            for (int i = 0; i < 5; i++)
            {
                // The tips alternate between heights 0 and 1 through i % 2, which makes the row of
                // teeth uneven.
                mesh.Spike(Bone * 1.1f, new(1.2f + i * 0.65f, 4, 13.2f - i * 1.8f),
                    new(1.4f + i * 0.7f, i % 2, 13.6f - i * 1.8f), 0.62f);
            }
            site.Halo(new(4, 9.3f, 6), Lava.Colour with { A = 0.5f }, 9);
        });
        mesh.Roughness = 0;
        site.Fire(new(0, 0, 9), 3);
    }

    private static void FloatingRock(MeshBuilder mesh)
    {
        // The roll of about 180 degrees turns the crag over so that its peak hangs down. The scope
        // lasts to the end of the method, so the crystals hang with it.
        Vector3 aloft = Vector3.UnitY * mesh.Dice.Between(17, 24);
        using MeshBuilder.Scope _ = mesh.At(aloft, roll: 180 + mesh.Dice.Spread(14));
        mesh.Crag(Basalt * 0.7f, 3.4f, 5);
        mesh.Crystals(Lava * 0.8f, 7, 3);
    }

    private static void Volcano(Site site)
    {
        MeshBuilder mesh = site.Mesh;
        mesh.Roughness = 1.2f;
        mesh.Column(Char, 11, (-2, 52), (18, 28), (34, 13), (41, 9, Lava), (42, 6));
        // The stream points follow the cone's profile just outside its surface. At height 26 the
        // profile, between (18, 28) and (34, 13), has radius 20.5 and the stream runs at 20.8.
        // Change one without the other and the lava sinks into the slope or floats off it.
        mesh.Around(7, _ => mesh.Tube(Lava, 3, 1.3f, 0.2f, new(0, 41, 9), new(mesh.Dice.Spread(2), 34, 13.4f),
            new(mesh.Dice.Spread(4), 26, 20.8f), new(mesh.Dice.Spread(5), 17, 29.5f)));
        mesh.Roughness = 0;
        site.Fire(new(0, 38, 0), 13);
    }
}
