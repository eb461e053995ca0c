/*
 * Furnishes an arena as a burning village: Atmosphere sets the sky, LayFloor covers the ground
 * inside and RaiseSkyline fills the distance beyond the fence. The private methods model one thing
 * each and rely on Place, Circle or Scatter having moved the site's mesh frame to its spot. Those
 * that need only geometry take the builder; Cottage, Chapel and Windmill take the whole site,
 * because they also add fires or moving parts, which must be placed while that frame is open.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>A village green at harvest, on the night that the priests put it to the torch.</summary>
public sealed class BurningVillage() : Arena("Stage2", "The burning village")
{
    private static readonly Paint Cobble = Paint.Matt(0x70707a);
    private static readonly Paint Plaster = Paint.Matt(0xb0a898);
    private static readonly Paint Timber = Paint.Matt(0x40322a);
    private static readonly Paint Thatch = Paint.Matt(0x76633e);
    private static readonly Paint Wheat = Paint.Matt(0xb8a462);
    private static readonly Paint Lit = Paint.Glow(0xffa838);

    /// <summary>
    /// The moon's bearing, 343, falls in the gap that RaiseSkyline leaves in its ring of houses, so
    /// change the two together.
    /// </summary>
    protected override Atmosphere Atmosphere() => new()
    {
        Zenith = Colour.Hex(0x060c2c),
        Horizon = Colour.Hex(0x9c4c30),
        Fog = Colour.Hex(0x784830),
        FogDistance = 80,
        Moonlight = Colour.Hex(0xd0cccc),
        Moon = Colour.Hex(0xffd590),
        MoonYaw = 343,
        MoonHeight = 9.5f,
        MoonSize = 5.5f,
        Stars = 0.4f,
        CloudCover = 0.52f,
        Clouds = Colour.Hex(0x241830),
    };

    protected override void LayFloor(Site site)
    {
        site.LayEarth(new Gradient(Colour.Hex(0x3a3634), Colour.Hex(0x4c463c), Colour.Hex(0x5c583e)));
        site.PaveRings(1.4f, 3.2f, 0.6f, _ => Cobble * 1.1f);
        // Cobbled decides stone by stone, and its inner limit of 3.3 keeps the cobbles just clear
        // of the rings laid above.
        site.PaveCells(17, 0.52f, 0.3f, Cobbled, wear: 0.7f);
        site.Litter(1200, new Gradient(Colour.Hex(0x7c6c44), Colour.Hex(0xb8a468)), 0.5f, 0.04f);
        site.SowWeeds(420, (8, 40), Wheat * 0.8f, (0.2f, 0.45f));
        site.SowClumps(34, (21, 43), Wheat, 0.95f, tufts: 32);
        // The same model serves at two sizes: about 1.4 to 1.9 high here, and 2.8 to 4 beyond the
        // houses' side of the fence.
        site.Scatter(9, (24, 37), (0.45f, 0.6f), Stook);
        site.Scatter(5, (28, 38), 1, Cart);
        site.Scatter(14, (14, 38), (0.6f, 1.2f), mesh => mesh.Rubble(Cobble, 0.2f));
        site.Scatter(12, (18, 38), (0.8f, 1.3f), Gourds);
        // The callback ignores the builder it is given, since Campfire works on the site, whose
        // frame Circle has already moved.
        site.Circle(3, 13, (_, _) => site.Campfire(Cobble));
        site.Circle(5, 31, (_, _) => site.Campfire(Cobble, 1.5f));
        site.AddWeather(Weather.Motes(Colour.Hex(0xff9030) * 1.2f, rate: 45) with { Speed = (0.5f, 1.4f) });
        site.AddMist(Colour.Hex(0x9a6440, 0.35f));
    }

    protected override void RaiseSkyline(Site site)
    {
        // Goes by sevens: five hurdles, a scarecrow and a gap. Round the circle that makes 40
        // hurdles, 8 scarecrows and 8 openings.
        site.Circle(56, Fence, (mesh, i) =>
        {
            if (i % 7 == 3) Scarecrow(mesh);
            else if (i % 7 != 4) Hurdle(mesh);
        });
        // Bearings run from 2 to 322.4, which leaves some 40 degrees open around the moon. Every
        // third house burns, six in all, and house % 3 also staggers them over three distances.
        for (int house = 0; house < 19; house++)
        {
            bool burns = house % 3 == 1;
            site.Place(2 + house * 17.8f, Rim + 5 + house % 3 * 3.5f, _ => Cottage(site, burns),
                site.Dice.Spread(32), site.Dice.Between(1, 1.3f));
        }

        site.Place(345, 78, _ => Windmill(site), turn: -15);
        site.Place(8, 88, _ => Chapel(site), turn: 30);
        site.Place(170, 90, _ => Windmill(site), turn: 25);
        site.Scatter(10, (44, 50), (0.9f, 1.3f), Stook);
        site.Scatter(16, (66, 84), (0.8f, 1.2f), mesh => mesh.LeafyTree(Timber, Paint.Matt(0x7c4a26), 14));
        site.Scatter(30, (88, 120), (0.8f, 1.3f), mesh => mesh.Cypress(Paint.Matt(0x34301f), 15));
        site.Range(115, 15, Paint.Matt(0x4c3c2c), peaks: 8);
        // The farther range is twice as high, so it can show above the nearer one.
        site.Range(190, 30, Paint.Matt(0x40303a), peaks: 9);
    }

    /// <summary>
    /// Gives null where no cobble belongs; elsewhere the stone's brightness drifts between 0.8 and
    /// 1 in patches.
    /// </summary>
    private static Paint? Cobbled(Vector3 place) =>
        place.Length() > 3.3f && Paving.Survives(place, 7, 17.5f)
            ? Cobble * (0.8f + 0.2f * Terrain.Patches(place, 2))
            : null;

    private static void Stook(MeshBuilder mesh)
    {
        mesh.Roughness = 0.1f;
        // The sheaf is pinched to 0.18 at 2.7 and spreads again above, as if tied at the neck.
        mesh.Column(Wheat * 0.85f, Section.Fluted(6, 0.14f), (-0.1f, 1.5f),
            (1.2f, 1.4f), (2.3f, 0.75f), (2.7f, 0.18f), (3.1f, 0.3f));
        mesh.Roughness = 0;
    }

    private static void Gourds(MeshBuilder mesh) => mesh.Around(2, i =>
    {
        using MeshBuilder.Scope _ = mesh.At(new(0, -0.04f, 0.35f), roll: mesh.Dice.Spread(12), scale: 1 - i * 0.3f);
        // The last two rings are the stalk. The second gourd of the pair is made at 0.7 of the
        // size.
        mesh.Column(Paint.Sheen(0xc87028), Section.Fluted(5, 0.12f), (0, 0.18f), (0.18f, 0.3f),
            (0.36f, 0.2f), (0.38f, 0.03f, Timber), (0.5f, 0.02f));
    });

    private static void Hurdle(MeshBuilder mesh)
    {
        mesh.Mirrored(() =>
            mesh.Beam(Timber * 1.3f, new(2.1f, -0.1f, 0), new(2.1f + mesh.Dice.Spread(0.15f), 1.4f, 0), 0.17f));
        // Gives two rails, at 0.5 and 1.05. Each end is shifted by its own throw, so the rails
        // hang crooked.
        for (float y = 0.5f; y < 1.3f; y += 0.55f)
        {
            mesh.Beam(Timber * 1.5f, new(-2.4f, y + mesh.Dice.Spread(0.15f), 0.1f),
                new(2.4f, y + mesh.Dice.Spread(0.15f), 0.1f), 0.12f);
        }
    }

    private static void Scarecrow(MeshBuilder mesh)
    {
        using MeshBuilder.Scope _ = mesh.At(Vector3.Zero, roll: mesh.Dice.Spread(9));
        mesh.Beam(Timber, Vector3.Zero, new(0, 3, 0), 0.12f);
        mesh.Beam(Timber, new(-1.1f, 2.5f, 0), new(1.1f, 2.6f, 0), 0.1f);
        mesh.Plate(Thatch * 0.8f, 0.25f,
            MeshBuilder.Symmetric((0.1f, 1.5f), (0.4f, 1.2f), (0.35f, 2.2f), (0.85f, 1.9f), (0.8f, 2.65f)));
        // The brim comes from two rings only 0.01 apart in height, which jump from 0.18 to 0.55
        // wide.
        mesh.Column(
            Wheat, 6,
            (2.65f, 0.1f), (2.85f, 0.22f), (3.05f, 0.18f, Timber), (3.06f, 0.55f), (3.15f, 0.2f), (3.55f, 0));
    }

    private static void Cart(MeshBuilder mesh)
    {
        using MeshBuilder.Scope _ = mesh.At(new(0, 0.62f, 0), pitch: 14);
        mesh.Box(Timber * 1.6f, Vector3.Zero, new(1.4f, 0.12f, 2.2f));
        mesh.Bush(Wheat * 0.85f, new(0, 0.3f, -0.1f), 0.8f);
        mesh.Mirrored(() =>
        {
            mesh.Box(Timber * 1.4f, new(0.7f, 0.25f, 0), new(0.08f, 0.4f, 2.2f));
            mesh.Beam(Timber * 1.4f, new(0.5f, 0, 1), new(0.45f, 0, 2.6f), 0.09f);
            using MeshBuilder.Scope wheel = mesh.At(new(0.85f, 0, -0.2f), roll: 90);
            // The hoop and its spokes are made lying flat, and the roll of 90 stands them upright
            // beside the cart.
            mesh.Hoop(Timber, 10, 0.6f, 0.07f, 3);
            // Each beam crosses the whole wheel, so three of them make six spokes.
            mesh.Around(3, spoke => mesh.Beam(Timber * 1.4f, new(-0.6f, 0, 0), new(0.6f, 0, 0), 0.06f));
        });
    }

    private static void Cottage(Site site, bool burns)
    {
        const float Half = 3.4f, Wall = 4.4f, Rise = 4.2f;
        MeshBuilder mesh = site.Mesh;
        mesh.Hall(Plaster * (burns ? 0.6f : 1), burns ? Timber : Thatch, new(Half * 2, Wall, Half * 2), Rise);
        mesh.Block(Cobble, Vector3.Zero, Half * 2.06f, 0.9f, Half * 2.06f);
        // Starts at the top of the wall and ends at 9.2, which is 0.6 above the ridge.
        mesh.Block(Cobble, new(1.8f, Wall, -1), 0.9f, Rise + 0.6f, 0.9f);
        mesh.Beam(Timber, new(0, Wall, Half), new(0, Wall + Rise, Half), 0.26f);
        // One side's framing serves all four, which works because the house is square; unequal
        // width and depth would leave beams off the walls.
        mesh.Around(4, side =>
        {
            mesh.Box(Timber, new(0, Wall - 0.1f, Half), new(Half * 2, 0.3f, 0.25f));
            mesh.Box(Timber, new(0, 2.9f, Half), new(Half * 2, 0.2f, 0.2f));
            mesh.Block(Timber, new(Half, 0, Half), 0.4f, Wall, 0.4f);
            mesh.Mirrored(() =>
            {
                mesh.Beam(Timber, new(Half, 2.9f, Half), new(1.2f, Wall, Half), 0.2f);
                // A burning house has all its windows lit and throws no dice for them; in the
                // others each throw lights a window half the time.
                mesh.Window(burns || mesh.Dice.Value() < 0.5f ? Lit : Timber, new(1.9f, 1.4f, Half), 0.85f, 1.25f);
            });
            // Serves as the door: it starts at the ground and ends at 2.7, under the beam at 2.9.
            if (side == 0) mesh.Window(burns ? Lit * 0.8f : Timber, new(0, 0, Half + 0.05f), 1.3f, 2.7f);
        });
        if (!burns) return;

        // The fires go in last, still in the cottage's frame: one in the roof at about 6.9 and a
        // smaller one at the eaves.
        site.Fire(new(0.4f, Wall + Rise * 0.6f, 2.4f), 4.6f);
        site.Fire(new(-2.6f, Wall - 0.4f, 3.4f), 2.4f);
    }

    private static void Chapel(Site site)
    {
        site.Mesh.Hall(Cobble, Timber, new(10, 9, 22), 6);
        using (site.Mesh.At(new(0, 0, 12))) site.Mesh.Steeple(Cobble, Timber, Lit, 2.6f, 17);
        // Burns inside the roof, midway between the wall top at 9 and the ridge at 15.
        site.Fire(new(0, 12, 2), 8);
    }

    private static void Windmill(Site site)
    {
        site.Mesh.Column(Plaster * 0.7f, 8, (0, 4.4f), (13, 2.7f, Thatch * 0.7f), (13, 3.3f), (15, 2.4f), (17, 0));
        site.Mesh.Window(Lit, new(0, 6, 3.7f), 0.8f, 1.4f);
        // The sails need a builder of their own because they turn, and they are modelled round
        // zero so that the hub is their axis.
        MeshBuilder sails = new();
        for (int i = 0; i < 4; i++)
        {
            using MeshBuilder.Scope _ = sails.At(Vector3.Zero, roll: 90 * i + 25);
            sails.Beam(Timber, Vector3.Zero, new(0, 10, 0), 0.34f);
            sails.Beam(Timber, new(2.1f, 2.4f, 0), new(2.1f, 10, 0), 0.16f);
            for (float y = 2.4f; y < 10; y += 1.25f) sails.Beam(Timber, new(0, y, 0), new(2.1f, y, 0), 0.16f);
            // The cloth reaches further out on each sail, to 5 on the first and 8 on the last
            // along its outer edge, so all four look differently torn.
            sails.Plate(Plaster * 0.6f, 0.05f, (0, 2.4f), (2.1f, 2.4f), (2.1f, 5 + i), (1.2f, 4.4f + i), (0, 6.5f + i));
        }

        Mesh mesh = sails.ToMesh();
        // Fit keeps a position but no rotation, so the mill's front is taken here as the
        // difference of two placed points. It must be worked out now: by the time the fitting
        // runs, the frame is closed and Finish has replaced the site's builder.
        Vector3 facing = site.Mesh.Placed(Vector3.UnitZ) - site.Mesh.Placed(Vector3.Zero);
        // At 13.6 the hub keeps sails 10 long clear of the ground, and 4.2 forward clears the
        // cap's overhang of 3.3.
        site.Fit("Sails", new(0, 13.6f, 4.2f), hub =>
        {
            hub.LocalRotation = Rotations.Looking(facing);
            hub.Add(new MeshRenderer { Mesh = mesh, CastsShadow = false });
            // Turns about z, the axis that the rotation above points out from the mill's front.
            hub.Add(new Fx_Rotate { rotationSpeedX = 0, rotationSpeedZ = 9 });
        });
    }
}
