/*
 * Builds a graveyard crossed by two roads and ringed by a ruined arcade. LayFloor paves outward
 * from the middle, keeping the roads whole where the other paving breaks up, and then adds plants,
 * rubble, lights and graves. RaiseSkyline works from the fence to the far hills, with gates on the
 * four road bearings and gaps in the fence to suit them. RaiseBay reads the state of its arch from
 * a digit string, so the arcade's damage is fixed by hand while smaller details are rolled.
 */
namespace Stonewake.Content;

/// <summary>Where the vigil begins and ends: the graves and broken arcades of the order that first kept it.</summary>
public sealed class Cloister() : Arena("Stage1", "The cloister")
{
    private const int Bays = 36;

    private static readonly Paint Stone = Paint.Matt(0x7c7f88);
    private static readonly Paint Flag = Paint.Matt(0x666a74);
    private static readonly Paint Moss = Paint.Matt(0x55654f);
    private static readonly Paint Slate = Paint.Matt(0x363d50);
    private static readonly Paint Bark = Paint.Matt(0x38322f);
    private static readonly Paint Grass = Paint.Matt(0x66805a);
    private static readonly Paint Lit = Paint.Glow(0xffb050);

    protected override Atmosphere Atmosphere() => new()
    {
        Zenith = Colour.Hex(0x050a1c),
        Horizon = Colour.Hex(0x2c5080),
        Fog = Colour.Hex(0x2f4c70),
        FogDistance = 72,
        MoonYaw = 339,
        MoonHeight = 10.5f,
        MoonSize = 3.3f,
        CloudCover = 0.48f,
        Clouds = Colour.Hex(0x131e36),
    };

    protected override void LayFloor(Site site)
    {
        site.LayEarth(new Gradient(Colour.Hex(0x2e2d2b), Colour.Hex(0x343b31), Colour.Hex(0x3c4c38)));
        site.PaveRings(1.4f, 4.4f, 0.75f, _ => Flag * 1.1f, wear: 0.6f);
        site.PaveRings(4.4f, 4.85f, 0.45f, _ => Flag * 0.66f, wear: 0.5f);
        site.PaveRings(4.85f, 12, 1, Weathered);
        site.PaveRings(12, 12.5f, 0.5f, _ => Flag * 0.66f, wear: 0.5f);
        // A road tile is kept without asking Survives, so the roads run unbroken to 46 while the
        // ground beside them thins out.
        site.PaveRings(12.5f, 46, 1.25f, place =>
            IsOnRoad(place) || Paving.Survives(place, 13, 29) ? Weathered(place) : null);

        site.SowWeeds(520, (5, 40), Grass, (0.16f, 0.4f));
        site.SowClumps(26, (19, 39), Grass, 0.6f);
        site.Scatter(26, (13, 39), (0.6f, 1.3f), mesh => mesh.Rubble(Stone * 0.85f, 0.2f));
        site.Scatter(12, (14, 34), 1, mesh => mesh.FallenArms());
        site.Circle(4, 12.25f, (_, _) => site.FireBowl());
        site.Circle(8, 29, (mesh, i) =>
        {
            if (i % 2 == 0) site.Brazier();
            else mesh.BrokenPillar(Stone, 0.55f, 1.5f);
        });
        site.Scatter(13, (30, 39), 1, _ => LayGraves(site));
        site.AddWeather(Weather.Motes(Colour.Hex(0x90d0ff)));
        site.AddMist(Colour.Hex(0x6c8cb4, 0.42f));
    }

    protected override void RaiseSkyline(Site site)
    {
        site.Circle(44, Fence, (mesh, i) =>
        {
            // Skips neighbouring pairs such as 10 and 11, or 43 and 0 across the wrap. That makes
            // four gaps, one per road, and leaves 36 of the 44 sections standing.
            if (i % 11 is 0 or 10) return;

            if (i % 3 == 0) mesh.Railing(Slate * 0.6f, 5, 1.6f);
            else mesh.DryWall(Stone * 0.9f, 5, 2 + i % 2);
        });
        site.Circle(Bays, Rim + 1, RaiseBay);
        foreach (float road in (ReadOnlySpan<float>)[0, 90, 180, 270]) site.Place(road, Rim - 2, _ => RaiseGate(site));

        site.Place(358, 112, _ => RaiseAbbey(site), turn: 24);
        site.Place(205, 96, mesh => mesh.Steeple(Stone, Slate, Lit, 3.4f, 22), turn: 20);
        site.Place(118, 88, mesh => mesh.Tower(Stone, 4, 20, lit: Lit));
        site.Scatter(17, (54, 66), (0.8f, 1.25f), mesh => mesh.DeadTree(Bark, 14));
        site.Scatter(100, (72, 112), (0.6f, 1.15f), mesh =>
        {
            // Placed turns the local origin into an arena position, whose yaw is the tree's
            // bearing. The abbey stands at 358, so pines within 12 degrees of 0 are dropped, and
            // fewer than 100 may grow.
            bool hidesTheAbbey = MathF.Abs(Maths.TurnBetween(mesh.Placed(Vector3.Zero).Yaw, 0)) < 12;
            if (!hidesTheAbbey) mesh.Pine(Paint.Matt(0x22332f), 13);
        });
        site.Range(118, 24, Paint.Matt(0x2c3844));
        site.Range(190, 56, Paint.Matt(0x46546c), Paint.Matt(0xb8c8e0), peaks: 11);
    }

    /// <summary>
    /// True within 2.4 of either axis, which gives two crossing roads 4.8 wide. A spot at (2, 30)
    /// is on a road and one at (10, 30) is not.
    /// </summary>
    private static bool IsOnRoad(Vector3 place) => MathF.Min(MathF.Abs(place.X), MathF.Abs(place.Z)) < 2.4f;

    /// <summary>
    /// Moss shows where the patch noise exceeds 0.45, and more strongly away from the middle. Noise
    /// of 0.75 blends 0.3 of the way to moss at distance 9 and 0.6 at 18. The result is never null;
    /// the nullable type fits the paving callback.
    /// </summary>
    private static Paint? Weathered(Vector3 place) =>
        new Paint(Colour.Lerp(Flag.Colour, Moss.Colour, (Terrain.Patches(place, 3) - 0.45f) * place.Length() / 9));

    private static void LayGraves(Site site)
    {
        for (int i = 0; i < 5; i++)
        {
            // Integer division and remainder lay out a row of three and a row of two: stone 4
            // lands at column 0, 2.4 further along Z.
            using (site.Mesh.At(new(i % 3 * 1.7f - 1.7f + site.Dice.Spread(0.3f), 0, i / 3 * 2.4f), scale: 0.9f))
            {
                site.Mesh.Grave(Stone);
            }
        }

        site.Mesh.Candles(3, 0.6f);
    }

    /// <summary>The arcade is whole in places, and worn down to stumps in others.</summary>
    private static void RaiseBay(MeshBuilder mesh, int bay)
    {
        const float Span = 8.55f, Spring = 6;
        // One digit per bay: 0 is arch and wall, 1 the arch alone, 2 a broken arch, 3 a stump. The
        // string must hold at least Bays characters, or the index throws. The last three bays and
        // bay 0 are all 3, the longest low stretch in the ring.
        int ruin = "320001000221013320001233000100001333"[bay] - '0';
        using (mesh.At(new(Span / 2, 0, 0.37f)))
        {
            if (ruin == 3) mesh.BrokenPillar(Stone, 0.7f, mesh.Dice.Between(2, 5));
            else mesh.Pillar(Stone, 0.7f, Spring);
        }

        if (ruin >= 2) mesh.Rubble(Stone, 0.9f);
        if (ruin == 2) mesh.Arch(Stone, Span, Spring, 0.9f, left: 0, right: 3);
        // Ruined bays stop here with just their own pillar and rubble.
        if (ruin >= 2) return;

        mesh.Arch(Stone, Span - 0.6f, Spring, 0.8f);
        // A whole arch needs its far support even if the neighbouring bay has only a stump there.
        // Being slightly thinner and 0.05 lower, this pillar fits inside the neighbour's when that
        // one is whole, so their faces don't coincide.
        using (mesh.At(new(-Span / 2, 0, 0.37f))) mesh.Pillar(Stone, 0.66f, Spring - 0.05f);
        if (ruin == 0) mesh.ArchedWall(Stone * 0.85f, new(Span + 0.1f, 14.6f, 0.9f), Span - 0.7f, Spring, ruin: 2.4f);
    }

    /// <summary>
    /// Mirrored runs the body for both sides, giving a pair of statues 4.6 from the road's middle.
    /// The braziers, set inside the same scope, end up at 3.6, clear of the road's half-width of
    /// 2.4.
    /// </summary>
    private static void RaiseGate(Site site) => site.Mesh.Mirrored(() =>
    {
        using MeshBuilder.Scope _ = site.Mesh.At(new(4.6f, 0, 0));
        site.Mesh.Plinth(Stone, 1.2f, 1.8f);
        using (site.Mesh.At(new(0, 1.8f, -0.2f), scale: 2.7f)) site.Mesh.Warden(Stone * 1.15f, Paint.Glow(0x70e0ff));
        using (site.Mesh.At(new(-1, 0, 3.2f))) site.Brazier();
    });

    private static void RaiseAbbey(Site site)
    {
        MeshBuilder mesh = site.Mesh;
        mesh.Hall(Stone, Slate, new(13, 17, 34), 8);
        // The yaw of 90 lays this hall across the first to form the transepts.
        using (mesh.At(new(0, 0, -5), yaw: 90)) mesh.Hall(Stone, Slate, new(11, 14, 38), 7);
        using (mesh.At(new(8.6f, 0, 15))) mesh.Steeple(Stone, Slate, Lit * 0.7f, 2.7f, 23);
        // Stands opposite the steeple, at the mirrored X, as the stump of a second tower.
        using (mesh.At(new(-8.6f, 0, 15))) mesh.Crag(Stone, 3.6f, 19);
        // The first hall is 34 long, so its front lies at Z 17, where this window and the three
        // below are set.
        using (mesh.At(new(0, 16, 17))) mesh.RoseWindow(Stone, 3.3f, Lit, Paint.Glow(0xe06030), Paint.Glow(0xd89038));
        for (int i = -1; i <= 1; i++) mesh.Window(Lit * 0.8f, new(i * 2.8f, 6, 17), 1.2f, 5 - Math.Abs(i));
        site.Halo(new(0, 16, 19), Lit.Colour with { A = 0.3f }, 20);
    }
}
