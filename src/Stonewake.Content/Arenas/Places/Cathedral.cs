/*
 * Builds a ruined church around a round paved floor. LayFloor paints concentric rings, with
 * Sunburst and Aisles choosing the paint for a spot from its distance and yaw, and then scatters
 * furniture and lights. RaiseSkyline closes the view with a ring of bays, and RaiseBay decides
 * from the bay number alone whether one is fallen, a rose window, a saint or stained glass.
 * Helpers draw in the local frame that Site has set up, nesting At scopes for their parts.
 */
namespace Stonewake.Content;

/// <summary>The crossing of the great church, open to the sky, with its glass still burning.</summary>
public sealed class Cathedral() : Arena("Stage7", "The roofless cathedral")
{
    private const int Bays = 24;
    /// <summary>
    /// A ring of 24 bays this wide closes at a radius of about 52, from 13.7 / (2 × tan 7.5°).
    /// Change the width, the count or the placing distance alone and the bays will gape or overlap.
    /// </summary>
    private const float BayWidth = 13.7f;

    private static readonly Paint Stone = Paint.Matt(0x948c80);
    private static readonly Paint Ivory = Paint.Sheen(0x77726c);
    private static readonly Paint Lapis = Paint.Sheen(0x444e6c);
    private static readonly Paint Jet = Paint.Sheen(0x3c3a42);
    private static readonly Paint Gilt = Paint.Metal(0xc09c48);
    private static readonly Paint Oak = Paint.Matt(0x5c4230);
    private static readonly Paint Amber = Paint.Glow(0xf0b040);
    /// <summary>
    /// Order matters: Glaze takes its main colour from the first two, both blues, and its accents
    /// from the rest, while RaiseRose picks entries 0 and 2.
    /// </summary>
    private static readonly Paint[] Glass =
        [Paint.Glow(0x2c58c8), Paint.Glow(0x2890b0), Paint.Glow(0xb03050), Paint.Glow(0x6840b8), Amber * 0.85f];

    protected override Atmosphere Atmosphere() => new()
    {
        Zenith = Colour.Hex(0x0a1030),
        Horizon = Colour.Hex(0x6c6078),
        Fog = Colour.Hex(0x5c5460),
        FogDistance = 92,
        Moonlight = Colour.Hex(0xe0d4b8),
        Moon = Colour.Hex(0xfff0c8),
        MoonYaw = 339,
        MoonHeight = 11,
        MoonSize = 4.2f,
        CloudCover = 0.5f,
        Clouds = Colour.Hex(0x2c2c4c),
    };

    protected override void LayFloor(Site site)
    {
        site.LayEarth(new Gradient(Colour.Hex(0x2c2a2c), Colour.Hex(0x3c3838)));
        site.PaveRings(1.4f, 14, 0.7f, Sunburst, wear: 0.25f);
        site.PaveRings(14, 15.2f, 0.6f, _ => Jet, wear: 0.25f);
        // The inner radius and the ring width of 1.75 are repeated in Aisles, which works out ring
        // numbers from them, so change both places together.
        site.PaveRings(15.2f, 52, 1.75f, place => Paving.Survives(place, 26, 110) ? Aisles(place) : null, wear: 0.55f);
        // The lines edge the dark centre of the sunburst at 3.5 and both sides of the jet band at
        // 14 and 15.2. The one at 27.5 runs under the outer candelabra.
        foreach (float radius in (ReadOnlySpan<float>)[3.5f, 14, 15.2f, 27.5f])
        {
            site.Inlay(Gilt, radius - 0.07f, radius + 0.07f);
        }

        site.Litter(500, new Gradient(Colour.Hex(0x4870d8), Colour.Hex(0xd05878)), 0.2f, 0.09f);
        site.SowClumps(10, (33, 40), Paint.Matt(0x74805c), 0.45f, tufts: 14);
        site.Scatter(22, (18, 40), (0.7f, 1.8f), mesh => mesh.Rubble(Stone, 0.24f));
        site.Scatter(16, (31, 39), 1, Pew);
        // A radius of 14.6 is the middle of the jet band between 14 and 15.2.
        site.Circle(4, 14.6f, (_, _) => Candelabrum(site));
        site.Circle(8, 27.5f, (_, _) => Candelabrum(site));
        site.Scatter(22, (17, 40), 1, mesh => mesh.Candles(5, 0.5f));
        site.AddWeather(Weather.Motes(Colour.Hex(0xffd890), rate: 34));
        site.AddMist(Colour.Hex(0x9c9098, 0.28f));
    }

    protected override void RaiseSkyline(Site site)
    {
        site.Circle(Bays, Fence + 1, (mesh, i) =>
        {
            if (i % 2 == 0) Tomb(mesh);
            else mesh.Railing(Gilt * 0.7f, 7, 1.5f);
        });
        // The delegate captures the loop variable, which C# shares between the turns of a for
        // loop. It therefore relies on Place running it at once; a deferred call would see a later
        // bay number.
        for (int bay = 0; bay < Bays; bay++) site.Place(360f * bay / Bays, Rim + 4, _ => RaiseBay(site, bay));
        site.Scatter(13, (80, 125), (0.8f, 1.4f), mesh => mesh.Steeple(Stone * 0.8f, Lapis, Amber, 3, 17));
        site.Scatter(30, (72, 110), (0.8f, 1.3f), mesh => mesh.Hall(Stone * 0.7f, Lapis, new(9, 7, 14), 6));
        site.Range(180, 34, Paint.Matt(0x444058), peaks: 9);
    }

    /// <summary>Twelve rays of ivory on a field of blue.</summary>
    private static Paint? Sunburst(Vector3 place)
    {
        // Measures how far the yaw is from the middle of its 30-degree sector: 0 at yaw 15, 0.5 at
        // 22.5 and 1 at the sector's edge.
        float offRay = MathF.Abs(Maths.Wrap(place.Yaw, 30) - 15) / 15;
        // The limit falls from 1 at radius 4 to 0 at 14.5, so a ray fills its sector near the
        // centre and narrows to a point outward.
        bool isOnRay = offRay < 1 - Maths.Progress(4, 14.5f, place.Length());
        // The dark centre is tested first because the rays would otherwise cover everything inside
        // 3.5.
        return place.Length() < 3.5f ? Jet : isOnRay ? Ivory * 1.1f : Lapis;
    }

    /// <summary>
    /// Numbers the rings outward from 15.2 and darkens every fourth. Ring 3, from 20.45 to 22.2, is
    /// the first dark one, followed by 7 and 11.
    /// </summary>
    private static Paint Aisles(Vector3 place) =>
        (int)((place.Length() - 15.2f) / 1.75f) % 4 == 3 ? Jet * 1.2f : Ivory * 0.88f;

    private static void Pew(MeshBuilder mesh)
    {
        using MeshBuilder.Scope _ = mesh.At(Vector3.Zero, roll: mesh.Dice.Spread(7));
        mesh.Box(Oak, new(0, 0.48f, 0), new(3, 0.08f, 0.5f));
        mesh.Box(Oak, new(0, 0.8f, -0.25f), new(3, 0.45f, 0.07f));
        // The legs start 0.2 below the floor because the pew is tilted. A roll of 7 degrees lifts
        // an end 1.5 out by about 0.18, so the leg still reaches the ground.
        mesh.Mirrored(() => mesh.Block(Oak * 0.8f, new(1.5f, -0.2f, -0.02f), 0.1f, 1.2f, 0.6f));
    }

    private static void Candelabrum(Site site)
    {
        MeshBuilder mesh = site.Mesh;
        mesh.Column(Gilt, 6, (0, 0.36f), (0.14f, 0.1f), (0.6f, 0.04f), (0.7f, 0.1f),
            (0.8f, 0.04f), (1.4f, 0.04f), (1.52f, 0.46f));
        // The cup's height must match the last point of the column above, or the candles float.
        // The next five candles stand on the floor around the foot.
        using (mesh.At(new(0, 1.52f, 0))) mesh.Candles(8, 0.4f);
        mesh.Candles(5, 0.8f);
        site.Halo(new(0, 1.95f, 0), Colour.Hex(0xffb458, 0.5f), 3, 9);
    }

    private static void Tomb(MeshBuilder mesh)
    {
        // Only the plinth is stretched to 2.2 times its width. The scope closes before the candles
        // are set, so they keep their round shape.
        using (mesh.Scaled(new Vector3(2.2f, 1, 1))) mesh.Plinth(Stone, 0.7f, 1.2f);
        using (mesh.At(new(0, 1.2f, 0))) mesh.Candles(6, 0.7f);
    }

    /// <summary>The four quarters have rose windows; the wall is down where the moon looks in, and opposite.</summary>
    private static void RaiseBay(Site site, int bay)
    {
        MeshBuilder mesh = site.Mesh;
        // The pattern binds before the &&, so this holds for bays 10, 11, 15, 22 and 23, while bay
        // 3 is spared. Bays 22 and 23 stand at bearings 330 and 345, either side of the moon's yaw
        // of 339.
        bool fallen = bay % 12 is 10 or 11 or 3 && bay != 3;
        // Draws only the pillar on the bay's positive X side; the neighbouring bay supplies the
        // other, so the ring gets one pillar per joint.
        using (mesh.At(new(BayWidth / 2, 0, 1.4f)))
        {
            mesh.Pillar(Stone, 1.15f, 15);
            if (fallen) mesh.Rubble(Stone, 1.8f);
            else mesh.Tube(Stone, 4, 1, 0.5f, new(0, 15, 0), new(0, 21, 0.8f), new(0, 26, 3.6f), new(0, 29.5f, 8));
        }

        if (fallen)
        {
            mesh.DryWall(Stone, BayWidth - 2, 5);
            // The left value is 0 for even bays (10 and 22) and 2 for odd ones (11, 15 and 23), so
            // fallen neighbours differ.
            mesh.Arch(Stone, BayWidth, 15, 1.3f, left: bay % 2 * 2, right: 3);
        }
        else if (bay % 6 == 0)
        {
            RaiseRose(site);
        }
        else
        {
            mesh.ArchedWall(Stone * 0.85f, new(BayWidth, 23, 1.4f), 8, 11.5f, ruin: 4);
            mesh.Arch(Stone * 1.1f, 8.6f, 11.5f, 1.1f);
            // Fills the foot of the opening up to 3.6, the height at which both the saint and the
            // lancets begin.
            mesh.Block(Stone * 0.8f, Vector3.Zero, 8.2f, 3.6f, 1.8f);
            // Of the bays that get this far, 2, 5, 8, 14, 17 and 20 hold a saint and the other
            // nine are glazed.
            if (bay % 3 == 2) RaiseSaint(mesh);
            else Glaze(site);
        }
    }

    private static void RaiseSaint(MeshBuilder mesh)
    {
        using (mesh.At(new(0, 3.6f, 0), scale: 4.6f)) mesh.Warden(Stone * 1.15f);
        using (mesh.At(new(0, 12.2f, -0.8f), pitch: 90)) mesh.Hoop(Amber, 14, 1.7f, 0.09f, 3);
    }

    private static void RaiseRose(Site site)
    {
        MeshBuilder mesh = site.Mesh;
        mesh.Plate(Stone * 0.85f, 1.4f, MeshBuilder.Symmetric((BayWidth / 2, 0), (BayWidth / 2, 20), (0, 28)));
        // The window sits at 0.7, half the plate's depth of 1.4, so it lies on the wall's face.
        // The small windows below use the same offset.
        using (mesh.At(new(0, 12.6f, 0.7f))) mesh.RoseWindow(Stone * 1.1f, 5.2f, Amber, Glass[0], Glass[2]);
        for (int i = -1; i <= 1; i++)
        {
            mesh.Window(Amber * (i == 0 ? 0.8f : 0.6f), new(i * 3.3f, 0, 0.7f), 2.2f, 6.2f - Math.Abs(i));
        }
        site.Halo(new(0, 12, 3), Colour.Hex(0xc080d0, 0.25f), 24);
        site.Halo(new(0, 3, 4), Amber.Colour with { A = 0.3f }, 12, 18);
    }

    /// <summary>Three lancets of diamond panes.</summary>
    private static void Glaze(Site site)
    {
        const float Pane = 0.56f;
        MeshBuilder mesh = site.Mesh;
        // Picked once, so the three lancets and the halo share one main colour.
        Paint field = mesh.Dice.Pick(Glass[..2]);
        for (int lancet = -1; lancet <= 1; lancet++)
        {
            using MeshBuilder.Scope _ = mesh.At(new(lancet * 2.65f, 3.6f, 0));
            int rows = lancet == 0 ? 15 : 12;
            mesh.Window(Jet * 0.5f, Vector3.UnitZ * -0.3f, 2.5f, rows * 0.84f + 1);
            mesh.Block(Stone, new(1.32f, 0, 0), 0.3f, 11.5f, 0.5f);
            for (int row = 0; row < rows; row++)
            {
                // Even rows start at -1 and hold two panes, at -1 and 1; odd rows start at 0 and
                // hold one. This staggers the diamonds, and only the single middle panes take an
                // accent colour.
                for (int column = row % 2 - 1; column <= 1; column += 2)
                {
                    using MeshBuilder.Scope pane = mesh.At(new(column * Pane, 0.84f * (row + 1), 0));
                    // The diamond is 0.5 by 0.76 from its centre, a little less than the steps of
                    // 0.56 and 0.84, so the dark backing shows between panes like leading.
                    mesh.Decal(column == 0 ? mesh.Dice.Pick(Glass[2..]) : field * mesh.Dice.Between(0.7f, 1.1f),
                        (0, 0.76f), (0.5f, 0), (0, -0.76f), (-0.5f, 0));
                }
            }
        }

        site.Halo(new(0, 9, 2), field.Colour with { A = 0.22f }, 18);
    }
}
