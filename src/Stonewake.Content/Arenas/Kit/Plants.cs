/*
 * Builds trees, bushes and grass from a MeshBuilder's simple shapes, with chance drawn from the
 * builders' dice. LeafyTree runs DeadTree and hangs two Bush balls on each bough through its
 * callback. Tuft makes the grass for both sowing methods: SowWeeds adds to the site's one Weeds
 * mesh, while SowClumps gives each clump a mesh and a scene object of its own. Bush and Cypress
 * set the builder's Roughness and put it back to 0, or the shapes modelled next would come out
 * rough as well.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>Trees and grass.</summary>
public static class Plants
{
    /// <summary>A bare, crooked tree. Each further fork trebles its triangles.</summary>
    public static void DeadTree(
        this MeshBuilder mesh, Paint bark, float height, int forks = 3, Action<Vector3>? atTips = null)
    {
        float girth = height * 0.05f;
        Vector3 RootTip() => new(mesh.Dice.Spread(girth), -0.2f, girth * 3.2f);
        mesh.Around(4, _ => mesh.Spike(bark, new(0, girth * 1.2f, 0), RootTip(), girth * 0.8f, 3));
        // The trunk starts 0.3 under the ground so that its foot never shows. Lengths shrink to
        // about 0.7 at each fork, so a height of 10 with three forks gives roughly 4 + 2.8 + 1.96
        // + 1.37, or 10.1 along the wood. Forks must be zero or more, because the recursion ends
        // at left == 0.
        Grow(-Vector3.UnitY * 0.3f, Vector3.UnitY, height * 0.4f, girth, forks);

        void Grow(Vector3 foot, Vector3 way, float length, float radius, int left)
        {
            Vector3 knee = foot + (way + mesh.Dice.Direction() * 0.25f) * length / 2;
            Vector3 tip = foot + (way + mesh.Dice.Direction() * 0.2f) * length;
            mesh.Tube(bark, left == forks ? 6 : 3, radius, left == 0 ? 0 : radius * 0.62f, foot, knee, tip);
            // Called one level before the twigs, which then grow on out of whatever the callback
            // puts here. LeafyTree asks for two forks, so the trunk's three boughs each call it
            // once.
            if (left == 1) atTips?.Invoke(tip);

            // One random turn serves all limbs of this fork, which keeps them evenly spaced: three
            // limbs stand 120 degrees apart wherever the first one points.
            float turn = mesh.Dice.Spread(180);
            int limbs = left == 0 ? 0 : left == forks ? 3 : mesh.Dice.Integer(2, 3);
            for (int i = 0; i < limbs; i++)
            {
                Vector3 aside = Rotations.About(way, turn + 360f * i / limbs) * way.Perpendicular;
                // Normalised because Grow multiplies the direction by a length; the added 0.15
                // bends each limb a little skywards.
                Vector3 onward = (way + aside * mesh.Dice.Between(0.5f, 1.1f) + Vector3.UnitY * 0.15f).Normalized;
                // The limb starts back inside its parent and is slightly thinner than the parent's
                // end (0.6 against 0.62 of the radius), which hides the joint.
                Grow(tip - way * radius * 0.4f, onward,
                    length * mesh.Dice.Between(0.6f, 0.8f), radius * 0.6f, left - 1);
            }
        }
    }

    public static void LeafyTree(this MeshBuilder mesh, Paint bark, Paint leaves, float height) =>
        mesh.DeadTree(bark, height, 2, tip =>
        {
            mesh.Bush(leaves, tip + Vector3.UnitY * height * 0.08f, height * 0.22f);
            mesh.Bush(leaves * 0.85f, tip + mesh.Dice.Direction().Flat * height * 0.2f, height * 0.15f);
        });

    public static void Bush(this MeshBuilder mesh, Paint leaves, Vector3 centre, float radius)
    {
        mesh.Roughness = radius * 0.22f;
        mesh.Ball(leaves with { Variation = 0.12f }, centre, new Vector3(radius, radius * 0.72f, radius), 7);
        mesh.Roughness = 0;
    }

    public static void Pine(this MeshBuilder mesh, Paint needles, float height, Paint? snow = null)
    {
        const int Tiers = 4;
        mesh.Spike(needles * 0.6f, Vector3.Zero, Vector3.UnitY * height * 0.6f, height * 0.03f, 3);
        for (int tier = 0; tier < Tiers; tier++)
        {
            // Tiers overlap and end exactly at the full height: the first spans 0.14 to 0.52 of
            // it, the second 0.34 to 0.68, and the last 0.74 to 1.
            float foot = height * (0.14f + 0.2f * tier), reach = height * (0.24f - 0.048f * tier),
                rise = height * (0.38f - 0.04f * tier);
            using (mesh.At(Vector3.Zero, yaw: mesh.Dice.Spread(180), roll: mesh.Dice.Spread(2)))
            {
                // Without snow the array is empty and the tier is a plain cone of two rings.
                Ring[] snowLine = snow is { } white ? [(foot + rise * 0.2f, reach * 0.78f, white)] : [];
                mesh.Column(needles, 5, [(foot, reach), .. snowLine, (foot + rise, 0)]);
            }
        }
    }

    public static void Cypress(this MeshBuilder mesh, Paint leaves, float height)
    {
        mesh.Roughness = height * 0.012f;
        mesh.Column(leaves with { Variation = 0.12f }, 6, (0, height * 0.02f), (height * 0.08f, height * 0.08f),
            (height * 0.3f, height * 0.11f), (height * 0.65f, height * 0.075f), (height, 0));
        mesh.Roughness = 0;
    }

    /// <summary>Blades from one root, dark at the foot. They are lit as the ground is, from either side.</summary>
    public static void Tuft(this MeshBuilder mesh, Paint paint, Vector3 root, float height, int blades = 4)
    {
        // Marks where this tuft begins, so that the loop below leaves older vertices alone.
        // Otherwise each new tuft would darken all the earlier feet again.
        int first = mesh.Vertices.Length;
        for (int i = 0; i < blades; i++)
        {
            Vector3 lean = Vectors.FromYaw(mesh.Dice.Spread(180)),
                side = lean.Perpendicular * (0.018f + height * 0.03f);
            Vector3 foot = root + lean * height * 0.15f + Vector3.UnitY * Terrain.EarthLevel;
            Vector3 tip = foot
                + (Vector3.UnitY + lean * mesh.Dice.Between(0.1f, 0.6f)) * height * mesh.Dice.Between(0.6f, 1.15f);
            mesh.Leaf(paint with { Variation = 0.14f }, foot - side, foot + side, tip);
        }

        foreach (ref Vertex vertex in mesh.Vertices[first..])
        {
            vertex.Normal = (vertex.Normal.Flat + Vector3.UnitY * 1.1f).Normalized;
            // With a root at floor height the feet lie at EarthLevel, below 0, and the tips above
            // it, so the blade shades from dark to light. A root raised by more than 0.05 would
            // get no dark foot.
            if (vertex.Position.Y < 0) vertex.Colour *= 0.55f;
        }
    }

    /// <summary>Single tufts all over a band.</summary>
    public static void SowWeeds(this Site site, int count, Between distance, Paint paint, Between height)
    {
        for (int i = 0; i < count; i++)
        {
            // Places and heights come from the site's dice, which are the Mesh builder's, so a
            // change of count also shifts what is modelled there afterwards.
            Vector3 root = Vectors.FromYaw(site.Dice.Spread(180)) * distance.Draw(site.Dice);
            site.Weeds.Tuft(paint, root, height.Draw(site.Dice), 3);
        }
    }

    /// <summary>Small flat things in drifts all over the floor: leaves, straw, petals, chips of stone.</summary>
    public static void Litter(this Site site, int count, Gradient colours, float length, float width)
    {
        Dice dice = site.Paving.Dice;
        while (count > 0)
        {
            Vector3 place = Vectors.FromYaw(dice.Spread(180)) * dice.Between(3, Arena.RingRadius)
                + Vector3.UnitY * 0.02f;
            // The patch value is the chance of keeping a place, which makes the drifts. A refused
            // place skips the count-- below, so the full count is still laid. The shift of 33
            // keeps the drifts from matching other patterns drawn from Patches.
            if (dice.Value() > Terrain.Patches(place - Vector3.UnitX * 33, 3)) continue;

            Vector3 way = Vectors.FromYaw(dice.Spread(180)) * dice.Between(0.6f, 1.2f);
            Vector3 along = way * length / 2, aside = way.Perpendicular * width / 2;
            Vector3 curl = Vector3.UnitY * width * dice.Between(0, 0.4f);
            Paint paint = new(colours.At(dice.Value()));
            site.Paving.Face(paint, Vector3.UnitY, place - along, place + aside + curl, place + along, place - aside);
            count--;
        }
    }

    /// <summary>Thick clumps, each of which brightens as the player wades in.</summary>
    public static void SowClumps(this Site site, int count, Between distance, Paint paint, float height, int tufts = 26)
    {
        const float Reach = 2.4f;
        site.Scatter(count, distance, 1, _ =>
        {
            MeshBuilder clump = new(site.Dice.Integer(0, 9999));
            for (int i = 0; i < tufts; i++)
            {
                // The square root spreads tufts evenly by area; a plain draw would crowd them in
                // the middle.
                float outward = MathF.Sqrt(clump.Dice.Value());
                Vector3 root = Vectors.FromYaw(clump.Dice.Spread(180)) * outward * Reach;
                // Tallest in the middle: a height of 0.95 gives about 1.05 at the centre and 0.57
                // at the rim.
                clump.Tuft(paint, root, height * (1.1f - 0.5f * outward));
            }

            Mesh mesh = clump.ToMesh();
            // Scatter has already moved the site's frame, so zero here is the clump's own place.
            // Fit passes on the position but not the turn.
            site.Fit("Grass", Vector3.Zero, grass =>
            {
                // This runs once for each copy of the arena, which gives each clump its own
                // material there, while the mesh closed above is shared between copies.
                grass.Add(new MeshRenderer { Mesh = mesh, IsStatic = true, Material = new Material(Shader.Grass) });
                grass.Add<GrassSpot>();
            });
        });
    }
}
