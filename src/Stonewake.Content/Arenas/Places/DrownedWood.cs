/*
 * Builds a swampy clearing lit mainly by glowing fungus. LayFloor lays broken paving, pools,
 * plants and toadstools, and RaiseSkyline rings them with giant trees, leaving an opening toward
 * the moon and a half-buried statue. Toadstools and Trunk are shared: the same toadstool shape
 * serves small clumps and giant ones through the scale given by Scatter, and the same trunk serves
 * the near giants and the distant wood. Glow and halo colours come from the same paints, so a lit
 * prop and its haze match.
 */
namespace Stonewake.Content;

/// <summary>A sunken clearing among trees older than the realm, lit by what grows on them.</summary>
public sealed class DrownedWood() : Arena("Stage5", "The drowned wood")
{
    private static readonly Paint Bark = Paint.Matt(0x484436);
    private static readonly Paint Leaves = Paint.Matt(0x24402c);
    private static readonly Paint Lichen = Paint.Matt(0x6c8c5c);
    private static readonly Paint Stone = Paint.Matt(0x6c766c);
    private static readonly Paint Reed = Paint.Matt(0x64904c);
    /// <summary>
    /// Zero variation keeps the pools one even colour.
    /// </summary>
    private static readonly Paint Water = Paint.Metal(0x1c3434) with { Variation = 0 };
    private static readonly Paint Foxfire = Paint.Glow(0x50e8b0);
    private static readonly Paint Ghostcap = Paint.Glow(0x9870e8);

    protected override Atmosphere Atmosphere() => new()
    {
        Zenith = Colour.Hex(0x040e18),
        Horizon = Colour.Hex(0x347060),
        Fog = Colour.Hex(0x2c5a54),
        FogDistance = 68,
        FogHeight = 26,
        Moonlight = Colour.Hex(0xbcd4cc),
        Moon = Colour.Hex(0xe4f8c8),
        MoonYaw = 348,
        MoonHeight = 11,
        MoonSize = 4,
        Stars = 0.6f,
        Clouds = Colour.Hex(0x0e261c),
    };

    protected override void LayFloor(Site site)
    {
        site.LayEarth(new Gradient(Colour.Hex(0x3c3028), Colour.Hex(0x464030), Colour.Hex(0x486034)));
        site.PaveRings(1.4f, 18, 1.05f, place => Paving.Survives(place, 3, 17) ? Mossy(place) : null, wear: 1.7f);
        // Pool draws with Blot, which is given arena positions, so the scatter point is first
        // converted from the local origin by Placed.
        site.Scatter(34, (11, 44), 1, mesh => Pool(site, mesh.Placed(Vector3.Zero)));
        site.Litter(2200, new Gradient(Colour.Hex(0x54402a), Colour.Hex(0x8c7c3c)), 0.28f, 0.14f);
        site.SowWeeds(620, (3, 42), Reed, (0.2f, 0.5f));
        site.SowClumps(30, (17, 42), Reed, 0.85f);
        site.Scatter(34, (8, 40), (0.25f, 0.5f), mesh => Toadstools(mesh, Foxfire));
        site.Scatter(9, (24, 38), (0.7f, 1.1f), Log);
        site.Circle(3, 12.5f, (_, _) => site.FireBowl());
        site.Circle(7, 28, (mesh, i) =>
        {
            // With seven clumps, indexes 6 and 0 are neighbours on the ring and both are Foxfire.
            Paint glow = i % 2 == 0 ? Foxfire : Ghostcap;
            Toadstools(mesh, glow);
            site.Halo(Vector3.UnitY, glow.Colour with { A = 0.35f }, 5, 9);
        });
        site.AddWeather(Weather.Motes(Colour.Hex(0xd0ff70) * 1.2f, rate: 40) with { Wander = 1.8f }, 2);
        site.AddMist(Colour.Hex(0x70a898, 0.45f));
    }

    protected override void RaiseSkyline(Site site)
    {
        site.Circle(22, Fence + 1, (mesh, i) =>
        {
            if (i % 4 == 0) site.Brazier(Flame.Witch);
            else mesh.Crag(Stone, 0.9f, mesh.Dice.Between(2, 3.4f), Lichen);
        });
        // Fourteen trees stand from 14 to 319.5; the next step, 343, is past the limit. The gap of
        // 54.5 degrees up to the first tree keeps the moon at 348 and the statue at 357 in view.
        for (float bearing = 14; bearing < 325; bearing += 23.5f)
        {
            site.Place(bearing, Rim + site.Dice.Between(6, 13), _ => Elder(site),
                site.Dice.Spread(40), site.Dice.Between(0.85f, 1.2f));
        }

        // The scale of 3 to 5 turns the floor's toadstools into tree-sized ones.
        site.Scatter(10, (Rim, Rim + 3), (3, 5), mesh =>
            Toadstools(mesh, site.Dice.Value() < 0.5f ? Foxfire : Ghostcap));
        site.Place(357, 66, SunkenKing, turn: 14);
        site.Scatter(22, (66, 86), (0.8f, 1.3f), mesh => mesh.DeadTree(Bark * 0.7f, 22));
        site.Scatter(46, (84, 125), (0.8f, 1.4f), mesh =>
        {
            // A trunk 60 high would cross the moon, so spots within 13 degrees of it are left
            // empty and fewer than 46 may stand.
            if (site.OffTheMoon(mesh.Placed(Vector3.Zero).Yaw) > 13) Trunk(mesh, 1.8f, 60);
        });
        site.Range(135, 22, Leaves, peaks: 20);
    }

    private static Paint Mossy(Vector3 place) =>
        new(Colour.Lerp(Stone.Colour * 0.88f, Lichen.Colour * 0.75f, Terrain.Patches(place, 2.5f)));

    private static void Pool(Site site, Vector3 middle)
    {
        float radius = site.Dice.Between(1.6f, 3.8f);
        site.Blot(Water, middle, radius);
        for (int pad = 0; pad < 4; pad++)
        {
            // The pads are drawn after the water so that they lie on it. At 0.6 of the radius they
            // stay inside the pool: with the smallest, 1.6, a pad reaches 0.96 + 0.3 = 1.26.
            site.Blot(Reed, middle + site.Dice.Direction().Flat * radius * 0.6f, 0.3f, height: 0);
        }
    }

    /// <summary>
    /// The index makes each stem smaller, further out and more tilted: scales 1, 0.73 and 0.46 with
    /// pitches 5, 16 and 27. The start of -0.05 keeps the tilted feet in the ground.
    /// </summary>
    private static void Toadstools(MeshBuilder mesh, Paint glow) => mesh.Around(3, i =>
    {
        using MeshBuilder.Scope _ = mesh.At(new(0, -0.05f, 0.18f * i), pitch: 5 + 11 * i, scale: 1 - 0.27f * i);
        mesh.Column(Paint.Matt(0xb0c0a8), 4, (0, 0.1f), (0.9f, 0.055f));
        // The profile begins at 0.84, dips to 0.8 at the rim and then climbs to 1.1, which forms
        // the hollow underside. The stem ends at 0.9, inside the cap, so no gap shows.
        mesh.Column(glow, 7, (0.84f, 0.05f), (0.8f, 0.46f, glow * 0.62f), (1, 0.32f, glow * 0.48f), (1.1f, 0));
    });

    private static void Log(MeshBuilder mesh)
    {
        mesh.Roughness = 0.07f;
        mesh.Tube(Bark, 6, 0.42f, 0.26f, new(-2.4f, 0.15f, 0), new(0, 0.25f, 0.3f), new(2.4f, 0.05f, 0));
        mesh.Spike(Bark, new(0.4f, 0.3f, 0.3f), new(1.1f, 1.2f, 0.6f), 0.12f);
        mesh.Roughness = 0;
    }

    /// <summary>
    /// Widths follow the radius and section heights the height, so a stout 2.5 by 24 tree and a
    /// slim 1.8 by 60 one share a shape. The foot flares to 1.9 radii, 4.75 for the former, and
    /// starts 0.5 underground.
    /// </summary>
    private static void Trunk(MeshBuilder mesh, float radius, float height)
    {
        mesh.Roughness = radius * 0.14f;
        mesh.Column(Bark, Section.Fluted(5, 0.22f), (-0.5f, radius * 1.9f), (height * 0.1f, radius * 1.2f),
            (height * 0.35f, radius, radius, radius * 0.4f),
            (height * 0.7f, radius * 0.9f, radius * 0.9f, -radius * 0.3f), (height, radius * 0.7f));
        mesh.Roughness = 0;
    }

    /// <summary>A giant on stilted roots, hung with moss and ledged with shining fungus.</summary>
    private static void Elder(Site site)
    {
        MeshBuilder mesh = site.Mesh;
        Trunk(mesh, 2.5f, 24);
        // The roots leave from inside the trunk at height 5 and end at -0.4, below the ground, so
        // neither end is seen.
        mesh.Around(6, _ => mesh.Tube(Bark, 5, 1.1f, 0.3f, new(0, 5, 1.2f), new(mesh.Dice.Spread(1), 3.4f, 4),
            new(mesh.Dice.Spread(1), 1.6f, 6), new(0, -0.4f, 7.2f)));
        mesh.Around(4, _ =>
        {
            float y = mesh.Dice.Between(10, 16);
            Vector3 elbow = new(mesh.Dice.Spread(2), y + 3, 5.5f), tip = new(mesh.Dice.Spread(3), y + 5, 11.5f);
            mesh.Tube(Bark, 5, 1.1f, 0.25f, new(0, y, 0.5f), elbow, tip);
            mesh.Bush(Leaves, tip + Vector3.UnitY * 1.6f, 4.6f);
            for (int strand = 0; strand < 6; strand++)
            {
                // Dividing by 5f spaces six strands at 0, 0.2 and so on up to 1. Integer division
                // would put the first five at the elbow.
                Vector3 knot = Vector3.Lerp(elbow, tip, strand / 5f);
                // The lowest possible strand hangs from an elbow at 13 and drops 8, ending 5 above
                // the ground before the tree's own scale.
                mesh.Spike(Lichen * 0.8f, knot, knot - Vector3.UnitY * mesh.Dice.Between(3, 8), 0.3f, 3);
            }
        });
        mesh.Bush(Leaves, new(0, 25, 0), 9);
        for (int ledge = 0; ledge < 5; ledge++)
        {
            // The yaw spread of 70 keeps the ledges on one side of the trunk, and 2.6 sets them at
            // about its surface. The halo below is centred near the middle of their height range.
            Vector3 place = Vectors.FromYaw(mesh.Dice.Spread(70)) * 2.6f + Vector3.UnitY * mesh.Dice.Between(4.5f, 10);
            mesh.Ball(Foxfire * 0.75f, place, new Vector3(0.9f, 0.16f, 0.9f), 5);
        }

        site.Halo(new(0, 7, 4), Foxfire.Colour with { A = 0.16f }, 13);
    }

    private static void SunkenKing(MeshBuilder mesh)
    {
        // Sinking the figure 13 at a scale of 14 buries about 0.93 of its own units, and the pitch
        // and roll make it lean. Change the scale and the depth must follow.
        using (mesh.At(new(0, -13, 0), pitch: 6, roll: 12, scale: 14)) mesh.Warden(Stone, Foxfire);
    }
}
