/*
 * Builds the "Stage4" arena through three overrides: Atmosphere supplies the sky and light values,
 * LayFloor the ground, paving, beds and weather, and RaiseSkyline the ring at the fence and what
 * stands beyond it. The private builders draw one piece each around a local origin, and the
 * Circle, Place or Scatter call that runs them decides where it stands. Heights and widths inside
 * a builder are chained by hand, so a changed figure usually has to be carried to the pieces
 * resting on it.
 */
namespace Stonewake.Content;

/// <summary>The queen's marble terrace in blossom, with every window of the palace lit and nobody at home.</summary>
public sealed class PalaceGarden() : Arena("Stage4", "The palace garden")
{
    /// <summary>
    /// Radius of the fully paved disc. IsPaved, the dark and gilt bands (20.6 to 23.4 for the dark
    /// one) and the ring of urns at 24.4 are all reckoned from it, so they move together.
    /// </summary>
    private const float Terrace = 22;

    private static readonly Paint Marble = Paint.Sheen(0xaaa4b0);
    private static readonly Paint Pale = Paint.Sheen(0x84828a);
    private static readonly Paint Dark = Paint.Sheen(0x4e4e60);
    private static readonly Paint Gilt = Paint.Metal(0xb8964c);
    private static readonly Paint Yew = Paint.Matt(0x2c4a40);
    private static readonly Paint Blossom = Paint.Matt(0xe8a4c4);
    private static readonly Paint Roof = Paint.Sheen(0x34406c);
    private static readonly Paint Lit = Paint.Glow(0xffc878);

    protected override Atmosphere Atmosphere() => new()
    {
        Zenith = Colour.Hex(0x060a2c),
        Horizon = Colour.Hex(0x68467c),
        Fog = Colour.Hex(0x564874),
        FogDistance = 85,
        Moonlight = Colour.Hex(0xc4c4e4),
        Moon = Colour.Hex(0xfff0f4),
        MoonYaw = 339,
        MoonHeight = 11,
        MoonSize = 3.8f,
        Eclipse = 0.45f,
        Stars = 1.4f,
        CloudCover = 0.36f,
        Clouds = Colour.Hex(0x34245a),
    };

    protected override void LayFloor(Site site)
    {
        site.LayEarth(new Gradient(Colour.Hex(0x2c3838), Colour.Hex(0x31463e), Colour.Hex(0x3c5444)));
        site.PaveRings(1.4f, 4.6f, 0.8f, _ => Pale, wear: 0.15f);
        // IsPaved is asked first, and null comes back for ground without paving. Elsewhere the
        // even flag picks between the two stones.
        site.PaveDiamonds(Rim, 2.6f, (place, even) => IsPaved(place) ? even ? Pale : Dark : null);
        site.Inlay(Dark * 0.8f, 4.5f, 6.3f);
        // This band runs inside the dark one of 4.5 to 6.3, so it is given a layer of its own.
        site.Inlay(Gilt, 5.25f, 5.45f, layer: 2);
        site.Inlay(Dark * 0.8f, Terrace - 1.4f, Terrace + 1.4f);
        site.Inlay(Gilt, Terrace - 0.15f, Terrace + 0.15f, layer: 2);

        site.Litter(2200, new Gradient(Colour.Hex(0xa87490), Colour.Hex(0xe8b8cc)), 0.15f, 0.09f);
        site.SowClumps(20, (29, 38), Yew * 1.7f, 0.4f);
        site.Circle(4, 14, (_, _) => site.FireBowl());
        // Of the twelve places, 1, 4, 7 and 10 get lanterns and the other eight get urns.
        site.Circle(12, Terrace + 2.4f, (mesh, i) =>
        {
            if (i % 3 == 1) site.Lantern(Lit.Colour, 2.5f);
            else Urn(mesh);
        });
        // Sixteen beds out of 24 places. The ones left out are neighbours, such as 5 and 6 or 23
        // and 0, which opens four double gaps in the ring.
        site.Circle(24, 33, (mesh, i) =>
        {
            if (i % 6 is not (0 or 5)) RoseBed(mesh);
        });
        ParticleStyle petals = Weather.Flakes(Shape.Shard, Colour.Hex(0xf0a8cc), 50, (0.09f, 0.15f));
        site.AddWeather(petals with { Speed = (0.6f, 1.2f) }, 4);
        site.AddMist(Colour.Hex(0x9478b4, 0.3f));
    }

    protected override void RaiseSkyline(Site site)
    {
        site.Circle(48, Fence, (mesh, i) =>
        {
            // Lanterns come in four pairs, such as 11 and 12. The one with remainder 0 lights the
            // ground and its partner does not, so eight lanterns cost four ground lights.
            if (i % 12 is 0 or 11) site.Lantern(Lit.Colour, 2.8f, lightsTheGround: i % 12 == 0);
            else Balustrade(mesh);
        });
        site.Circle(32, Rim, (mesh, i) =>
        {
            // Per group of eight: two statues, two blossom trees at 2 and 5, and four cypresses in
            // the remaining places.
            if (i % 8 is 0 or 7) Statue(mesh);
            else if (i % 8 is 2 or 5) mesh.LeafyTree(Dark * 0.7f, Blossom, 10);
            else mesh.Cypress(Yew, 11);
        });
        site.Circle(40, Rim + 6, (mesh, i) =>
        {
            if (i % 10 is not (0 or 9)) mesh.ArchedWall(Yew, new(8.7f, 6, 1.6f), 3, 2.4f);
        });
        site.Place(4, 122, Palace);
        // Rotunda needs the site for its halo as well as the mesh, hence the lambda. The palace
        // stands at bearing 4, so these three take the other sides.
        foreach (float bearing in (ReadOnlySpan<float>)[90, 180, 270]) site.Place(bearing, 68, _ => Rotunda(site));
        site.Scatter(12, (64, 84), (1, 1.3f), mesh => mesh.LeafyTree(Dark * 0.7f, Blossom * 0.85f, 12));
        site.Scatter(50, (70, 110), (0.8f, 1.3f), mesh => mesh.Cypress(Yew, 15));
        site.Range(170, 36, Paint.Matt(0x3c3860), peaks: 9);
    }

    /// <summary>
    /// Paved means more than 5.3 from the centre, and either on the terrace or in one of two
    /// crossing strips that run on past it. At ground level, (2, 30) lies outside the terrace but
    /// its smaller coordinate is 2, under 3, so it is paved; (10, 30) is not. The inner edge at 5.3
    /// is hidden under the inlay of 4.5 to 6.3.
    /// </summary>
    private static bool IsPaved(Vector3 place) =>
        place.Length() > 5.3f && (place.Length() < Terrace || MathF.Min(MathF.Abs(place.X), MathF.Abs(place.Z)) < 3);

    private static void Urn(MeshBuilder mesh)
    {
        mesh.Plinth(Marble, 0.32f, 0.5f);
        mesh.Column(Marble, 8, (0.5f, 0.22f), (0.62f, 0.08f), (0.8f, 0.34f), (1.05f, 0.32f), (1.12f, 0.44f));
        mesh.Bush(Blossom, new(0, 1.22f, 0), 0.4f);
    }

    private static void RoseBed(MeshBuilder mesh)
    {
        // Roughness stays set on the builder, so it applies to the hedge alone and goes back to
        // zero before the blooms.
        mesh.Roughness = 0.06f;
        mesh.Box(Yew * 1.15f, new(0, 0.25f, 0), new(6, 0.7f, 0.9f), 0.18f);
        mesh.Roughness = 0;
        for (int i = 0; i < 10; i++)
        {
            mesh.Ball(Paint.Matt(0xf0dce8),
                new(mesh.Dice.Spread(2.8f), mesh.Dice.Between(0.4f, 0.65f), mesh.Dice.Spread(0.5f)), 0.11f, 4);
        }
    }

    private static void Balustrade(MeshBuilder mesh)
    {
        // The rail spans heights 1.01 to 1.19, so the balusters, which end at 1.05, finish inside
        // it.
        mesh.Box(Marble, new(0, 1.1f, 0), new(5.4f, 0.18f, 0.4f));
        // A post at one end is enough, since the next length along the fence brings the post for
        // the other.
        mesh.Block(Marble, new(2.68f, 0, 0), 0.55f, 1.45f, 0.55f);
        // Seven balusters, from -2 to about 2.02; the next would be at 2.69, inside the post.
        for (float x = -2; x < 2.2f; x += 0.67f)
        {
            mesh.Loft(Marble, 4, new(x, 0, 0), new(x, 1.05f, 0), (0, 0.08f), (0.3f, 0.19f), (1, 0.06f));
        }
    }

    private static void Statue(MeshBuilder mesh)
    {
        mesh.Plinth(Marble, 1.1f, 2.4f);
        // Raised by 2.4, the height of the plinth, so the two figures must change together.
        using (mesh.At(new(0, 2.4f, -0.15f), scale: 2.3f)) mesh.Warden(Marble * 1.1f);
    }

    /// <summary>
    /// Every ring is scaled from the radius and raised by the foot, and the last has no width,
    /// which closes the tip. A radius of 6.4 on a foot of 10.8 ends at 10.8 + 12.16 = 22.96.
    /// </summary>
    private static void Dome(MeshBuilder mesh, float radius, float foot) => mesh.Column(
        Roof, 12, (foot, radius), (foot + radius * 0.45f, radius * 0.95f), (foot + radius * 0.85f, radius * 0.62f),
        (foot + radius * 1.1f, radius * 0.14f, Gilt), (foot + radius * 1.9f, 0));

    private static void Rotunda(Site site)
    {
        // Heights stack up: the base ends at 1.2, pillars of 8 reach 9.2, the ring above them runs
        // to 10.8, and the dome starts there.
        MeshBuilder mesh = site.Mesh;
        mesh.Column(Marble, 12, (0, 8), (1.2f, 8));
        mesh.Around(8, _ =>
        {
            // The offset (2.3, 5.6) lies about 22 degrees off the axis, half of the 45 degree
            // step, so the front is an opening and not a pillar.
            using (mesh.At(new(2.3f, 1.2f, 5.6f))) mesh.Pillar(Marble, 0.55f, 8);
        });
        mesh.Column(Marble, 12, (9.2f, 6.8f), (10.4f, 6.8f), (10.8f, 7.4f));
        Dome(mesh, 6.4f, 10.8f);
        mesh.Ball(Lit, new(0, 6, 0), 0.7f);
        site.Halo(new(0, 6, 0), Lit.Colour with { A = 0.5f }, 14, 16);
    }

    private static void Palace(MeshBuilder mesh)
    {
        Wing(mesh, 22, 20);
        // Centred at 4 and 8 deep, the hall has its front at 8, where the rose window and the tall
        // window are set.
        using (mesh.At(new(0, 0, 4))) mesh.Hall(Marble * 1.1f, Roof, new(11, 19, 8), 5);
        using (mesh.At(new(0, 15.5f, 8))) mesh.RoseWindow(Gilt, 2.8f, Lit, Paint.Glow(0xd880c0));
        mesh.Window(Lit, new(0, 0, 8), 4.5f, 11);
        using (mesh.At(new(0, 0, -4)))
        {
            mesh.Column(Marble, 12, (20, 7), (26, 7));
            Dome(mesh, 7.4f, 26);
        }

        // One side is written out and mirrored. The side wing spans 12 to 36, and the towers at 12
        // and 37 cover its two ends.
        mesh.Mirrored(() =>
        {
            using (mesh.At(new(24, 0, 1))) Wing(mesh, 24, 14);
            using (mesh.At(new(12, 0, 5))) mesh.Tower(Marble, 2.3f, 25, Roof, Lit);
            using (mesh.At(new(37, 0, 4))) mesh.Tower(Marble, 3.2f, 19, Roof, Lit);
        });
    }

    private static void Wing(MeshBuilder mesh, float length, float height)
    {
        // The turn lays the hall's length along x, so its width of 10 puts the front wall at z =
        // 5, where the ledges and windows go.
        using (mesh.At(Vector3.Zero, yaw: 90)) mesh.Hall(Marble, Roof, new(10, height, length), 4.5f);
        // A height of 20 gives storeys at 3, 7.2, 11.4 and 15.6; a height of 14 gives just the
        // first two.
        for (float y = 3; y < height - 3; y += 4.2f)
        {
            mesh.Box(Marble * 1.15f, new(0, y - 0.7f, 5), new(length, 0.35f, 0.6f));
            for (float x = 2 - length / 2; x < length / 2 - 1; x += 2.5f)
            {
                // About seven windows in ten are lit, at varying strength; the others take the
                // dark roof paint.
                mesh.Window(mesh.Dice.Value() < 0.7f ? Lit * mesh.Dice.Between(0.6f, 1) : Roof, new(x, y, 5), 1, 2.4f);
            }
        }
    }
}
