/*
 * Builds an icy arena with a single road running through it along Z. LayFloor sets broken ice over
 * snowy ground and scatters drifts, crystals and fires, while RaiseSkyline puts a gate on the road
 * at both ends and fills the land around with trees, crags and beacons. IsOffTheRoad ties the two
 * halves of the skyline together, as it keeps scattered scenery out of the strip where the gates
 * stand.
 */
namespace Stonewake.Content;

/// <summary>A frozen tarn under the northern lights, where stone kings guard the road out of the realm.</summary>
public sealed class FrozenPass() : Arena("Stage6", "The frozen pass")
{
    private static readonly Paint Snow = Paint.Matt(0xaebed2);
    private static readonly Paint Ice = Paint.Sheen(0x4c7c9c);
    private static readonly Paint Icicle = Paint.Metal(0x88ccec);
    private static readonly Paint Rock = Paint.Matt(0x525c70);
    private static readonly Paint Needles = Paint.Matt(0x24423e);
    private static readonly Paint Frostlight = Paint.Glow(0x60d8ff);

    /// <summary>
    /// At yaw 52 the moon hangs between the gate at bearing 0 and the beacon at 96, behind neither.
    /// </summary>
    protected override Atmosphere Atmosphere() => new()
    {
        Zenith = Colour.Hex(0x030a1c),
        Horizon = Colour.Hex(0x143c58),
        Fog = Colour.Hex(0x3c6484),
        FogDistance = 105,
        Moonlight = Colour.Hex(0xa8c8e4),
        MoonYaw = 52,
        MoonHeight = 17,
        MoonSize = 1.9f,
        Stars = 1.6f,
        CloudCover = 0.2f,
        Aurora = Colour.Hex(0x28f098, 0.8f),
    };

    protected override void LayFloor(Site site)
    {
        site.LayEarth(new Gradient(Colour.Hex(0x8094b0), Colour.Hex(0x94a6be), Colour.Hex(0xa4b4c8)));
        site.PaveRings(1.4f, 3.4f, 0.7f, _ => Rock * 1.3f);
        // Floe rejects everything within 4.2, so a ring of bare snow separates the ice from the
        // stone paving that ends at 3.4.
        site.PaveCells(34, 1.5f, 0.42f, Floe, wear: 0.45f);
        site.SowWeeds(240, (24, 42), Paint.Matt(0x9a9078), (0.3f, 0.6f));
        site.SowClumps(12, (30, 39), Paint.Matt(0x9a9078), 0.7f, tufts: 16);
        site.Scatter(34, (23, 42), (0.6f, 1.5f), Drift);
        site.Scatter(20, (16, 39), (0.5f, 1), mesh => mesh.Crystals(Icicle, 1.1f));
        site.Scatter(16, (27, 40), (0.5f, 1.1f), mesh => mesh.Crag(Rock, 0.8f, 1, Snow));
        site.Scatter(12, (12, 34), 1, mesh => mesh.FallenArms());
        site.Circle(4, 13, (_, _) => site.FireBowl());
        site.Circle(5, 32, (_, _) => site.Campfire(Rock));
        site.AddWeather(Weather.Flakes(Shape.Dot, Colour.Hex(0xe0ecff), 190, (0.06f, 0.12f)), 5);
        site.AddMist(Colour.Hex(0xa0c0dc, 0.35f));
    }

    protected override void RaiseSkyline(Site site)
    {
        site.Scatter(44, (Fence, Fence + 3), (0.7f, 1.3f), mesh => mesh.Crag(Rock, 1.5f, 1.7f, Snow));
        site.Circle(10, Rim, (mesh, _) =>
        {
            mesh.Crystals(Icicle, mesh.Dice.Between(5, 8), 7);
            using (mesh.At(new(0.5f, 0, 2))) mesh.Crystals(Frostlight * 0.7f, 2.6f, 3);
            // Uses nearly the same local spot as the glowing crystals, so the haze seems to come
            // from them.
            site.Halo(new(0.5f, 2, 3), Frostlight.Colour with { A = 0.35f }, 10, 9);
        });
        foreach (float road in (ReadOnlySpan<float>)[0, 180]) site.Place(road, 92, _ => KingsGate(site));
        site.Place(96, 100, _ => Beacon(site));
        site.Place(262, 92, _ => Beacon(site));
        // The count is of attempts: a spot on the road draws nothing, so fewer than 130 pines may
        // stand.
        site.Scatter(130, (Rim + 4, 84), (0.6f, 1.25f), mesh =>
        {
            if (IsOffTheRoad(mesh)) mesh.Pine(Needles, 11, Snow * 0.9f);
        });
        site.Scatter(18, (70, 92), (0.6f, 1.1f), mesh =>
        {
            if (IsOffTheRoad(mesh)) mesh.Crag(Rock, 8, 11, Snow);
        });
        site.Range(112, 16, Rock, Snow, peaks: 16);
        site.Range(185, 36, Rock, Snow * 1.2f, peaks: 13);
    }

    /// <summary>
    /// Scattered props are modelled around their own origin, so Placed is needed to find where they
    /// stand. The limit keeps a strip 50 wide clear along Z, enough for the gate statues at 17 to
    /// either side of the road.
    /// </summary>
    private static bool IsOffTheRoad(MeshBuilder mesh) => MathF.Abs(mesh.Placed(Vector3.Zero).X) > 25;

    /// <summary>
    /// The with expression keeps the finish of Ice and replaces only its colour. Halving the noise
    /// means that even a value of 1 goes just halfway to snow.
    /// </summary>
    private static Paint? Floe(Vector3 place) => place.Length() > 4.2f && Paving.Survives(place, 17, 33)
        ? Ice with { Colour = Colour.Lerp(Ice.Colour * 0.8f, Snow.Colour * 0.8f, Terrain.Patches(place, 6) * 0.5f) }
        : null;

    /// <summary>
    /// Both Roughness and Softness stay on the builder, so they are cleared together at the end;
    /// otherwise later shapes would inherit the drift's look. The profile starts at -0.15 to bed
    /// the edge in the ground.
    /// </summary>
    private static void Drift(MeshBuilder mesh)
    {
        (mesh.Roughness, mesh.Softness) = (0.08f, 0.6f);
        mesh.Column(Snow * 1.1f, 7, (-0.15f, 2.6f, 1.4f), (0.2f, 1.5f, 0.8f, 0.2f), (0.36f, 0.5f, 0.2f, 0.4f));
        (mesh.Roughness, mesh.Softness) = (0, 0);
    }

    private static void KingsGate(Site site)
    {
        MeshBuilder mesh = site.Mesh;
        using (mesh.At(new(0, 0, -6)))
        {
            mesh.ArchedWall(Rock, new(24, 15.5f, 4), 11, 5, ruin: 2);
            // At 12.5 the arch is wider than the opening of 11, so it frames the gap by 0.75 on
            // either side.
            mesh.Arch(Rock * 1.4f, 12.5f, 5, 2.9f);
        }

        mesh.Mirrored(() =>
        {
            using MeshBuilder.Scope _ = mesh.At(new(17, 0, 2), yaw: -12);
            mesh.Plinth(Rock * 1.2f, 4.6f, 4);
            // The statue's foot is at 4, the plinth's height; change both together. The fire
            // shares the mirrored scope, so each statue gets one.
            using (mesh.At(new(0, 4, -0.5f), scale: 8.5f)) mesh.Warden(Rock * 1.55f, Frostlight);
            site.Fire(new(-4, 4, 5), 2.4f);
        });
    }

    private static void Beacon(Site site)
    {
        site.Mesh.Crag(Rock, 13, 17, Snow);
        // The tower rises from the same base as the crag, 17 high, so about 10 of its 27 stand
        // clear of the rock. The fire sits just above its top at 27.5 and must move if the height
        // changes.
        site.Mesh.Tower(Rock * 1.3f, 3.2f, 27, lit: Paint.Glow(0xffb050));
        site.Fire(new(0, 27.5f, 0), 4);
    }
}
