/*
 * Builds pillars, arches, walls, windows, halls and towers out of a few MeshBuilder shapes.
 * Upright parts are mostly columns, given as rising pairs of height and radius, and flat ones are
 * outlines given a thickness. ArchCurve supplies the pointed curve for both Arch and ArchedWall,
 * and Tower and Steeple set Window into their walls. Methods place parts by opening a scope on the
 * builder, and some set its Roughness; both are state shared with whatever is built next, so each
 * must be put back. Variety comes from the builder's dice, so a change in the number of rolls
 * alters what later rolls give.
 */
namespace Stonewake.Content;

/// <summary>The parts that buildings are made of. Each stands on its origin and faces +z.</summary>
public static class Masonry
{
    /// <summary>
    /// Arch lays one stone to a step, so its stone counts may not go above this number.
    /// </summary>
    private const int ArchSteps = 5;

    /// <summary>A block that stands on a point.</summary>
    public static void Block(
        this MeshBuilder mesh, Paint paint, Vector3 foot, float width, float height, float depth) =>
        mesh.Box(paint, foot + Vector3.UnitY * height / 2, new Vector3(width, height, depth));

    /// <summary>
    /// Plinth, shaft and capital overlap to hide the shaft's ends. With radius 0.5 and height 5 the
    /// shaft runs from 0.5 to 4.5, while the plinth ends at 0.7 and the capital starts at 4.35. A
    /// height under 2.7 radii would push the capital into the plinth.
    /// </summary>
    public static void Pillar(this MeshBuilder mesh, Paint stone, float radius, float height)
    {
        float plinth = radius * 1.45f;
        mesh.Column(stone, Section.Square, (0, plinth), (radius, plinth), (radius * 1.4f, radius * 1.1f));
        Section flutes = Section.Fluted(6, 0.18f);
        mesh.Column(stone * 1.08f, flutes, (radius, radius * 1.05f), (height - radius, radius * 0.92f));
        mesh.Column(stone, Section.Square, (height - radius * 1.3f, radius * 0.8f),
            (height - radius * 0.4f, radius * 1.3f), (height, radius * 1.3f));
    }

    public static void BrokenPillar(this MeshBuilder mesh, Paint stone, float radius, float height)
    {
        mesh.Column(stone, Section.Square, (-0.1f, radius * 1.45f),
            (radius * 0.6f, radius * 1.45f), (radius * 0.9f, radius * 1.1f));
        // Roughness stays on the builder until it is changed, so it is set only after the base,
        // which keeps its clean edges, and goes back to 0 for whatever comes next.
        mesh.Roughness = radius * 0.16f;
        mesh.Column(stone * 1.08f, 8, (radius * 0.6f, radius), (height - radius * 0.4f, radius * 0.95f),
            (height, radius * 0.4f, radius * 0.6f, radius * 0.4f));
        mesh.Roughness = 0;
    }

    /// <summary>The right half of a pointed arch, from where it springs up to its point.</summary>
    public static (float X, float Y)[] ArchCurve(float span, float spring)
    {
        const float Bulge = 0.8f, Sweep = 68;
        // Follows a circle of radius 0.8 spans whose centre lies 0.3 spans beyond the middle, on
        // the other side. A span of 2 springing at 3 gives six points from (1, 3) to about (0,
        // 4.48). The last x is set to 0 because the cosine only comes near it, and the two halves
        // must meet exactly.
        return [.. Enumerable.Range(0, ArchSteps + 1).Select(i => (
            i == ArchSteps ? 0 : span * (0.5f - Bulge + Bulge * Maths.Cos(Sweep * i / ArchSteps)),
            spring + span * Bulge * Maths.Sin(Sweep * i / ArchSteps)))];
    }

    /// <summary>The wedge stones of a pointed arch; a ruined one has fewer than five on a side.</summary>
    public static void Arch(
        this MeshBuilder mesh, Paint stone, float span, float spring, float thickness, int left = 5, int right = 5)
    {
        // The thickness is shared between the two curves: a span of 4 with a thickness of 0.6 has
        // its inner edge at 1.7 and its outer at 2.3 where it springs. The same curve makes the
        // stones taller towards the point.
        var (inner, outer) = (ArchCurve(span - thickness, spring), ArchCurve(span + thickness, spring));
        foreach ((int side, int stones) in (ReadOnlySpan<(int, int)>)[(1, right), (-1, left)])
        {
            using MeshBuilder.Scope _ = mesh.Scaled(new Vector3(side, 1, 1));
            // Stones are laid from the springing upwards, so a lower count leaves out those
            // nearest the point, and 0 leaves that side bare.
            for (int i = 0; i < stones; i++)
            {
                // Every other stone is a little deeper, 1.7 thicknesses against 1.5, so that the
                // joints show in relief.
                mesh.Plate(stone * mesh.Dice.Between(0.9f, 1.15f), thickness * (1.5f + i % 2 * 0.2f),
                    inner[i], outer[i], outer[i + 1], inner[i + 1]);
            }
        }
    }

    /// <summary>A wall with a pointed opening down to the ground. A ruin's top is broken by so many units.</summary>
    public static void ArchedWall(
        this MeshBuilder mesh, Paint stone, Vector3 size, float span, float spring, float ruin = 0)
    {
        const int Steps = 5;
        // The outline goes up the left side, along the top, down the right and back through the
        // opening, which makes the doorway a notch in a single plate. The arch's point, about 0.74
        // spans above the spring, must stay below the lowest broken top.
        List<(float X, float Y)> outline = [(-size.X / 2, 0)];
        for (int i = 0; i < Steps; i++)
        {
            // Rolled even when ruin is 0, so whole and ruined walls use the same number of rolls.
            float top = size.Y - mesh.Dice.Value() * ruin;
            // A whole wall needs only its two top corners. A ruin gets a level piece for each
            // step, with a short slope between them: at a width of 10 the first piece ends at -3
            // and the next starts at -2.7.
            if (ruin > 0 || i == 0) outline.Add((size.X * ((i + (i > 0 ? 0.15f : 0)) / Steps - 0.5f), top));
            if (ruin > 0 || i == Steps - 1) outline.Add((size.X * ((i + 1f) / Steps - 0.5f), top));
        }

        outline.Add((size.X / 2, 0));
        outline.AddRange(MeshBuilder.Symmetric([(span / 2, 0), .. ArchCurve(span, spring)]));
        mesh.Plate(stone, size.Z, [.. outline]);
    }

    /// <summary>A low wall of rough blocks, each column of them as high as time has left it.</summary>
    public static void DryWall(this MeshBuilder mesh, Paint stone, float length, int courses)
    {
        const float Stone = 1.1f, Course = 0.48f;
        mesh.Roughness = 0.05f;
        for (int course = 0; course < courses; course++)
        {
            // Higher courses are cut back further at both ends, so the wall steps down; the lowest
            // is multiplied by 0 and keeps its full length. With a length of 6, the third course
            // ends somewhere from 0.8 to 2.4.
            float end = length / 2 - course * mesh.Dice.Between(0.3f, 1.1f);
            for (float x = -length / 2 + course * mesh.Dice.Between(0.4f, 0.9f); x < end; x += Stone)
            {
                // The x is the middle of a stone. Blocks are slightly narrower than their spacing,
                // which leaves open joints, and the lowest course is sunk by 0.05.
                mesh.Block(stone * mesh.Dice.Between(0.85f, 1.1f),
                    new(x, course * Course - 0.05f, 0), Stone * 0.96f, Course, 0.7f);
            }
        }

        mesh.Roughness = 0;
    }

    /// <summary>A pointed window, flat on a wall, with its sill on a point. The wall shows between lit panes.</summary>
    public static void Window(this MeshBuilder mesh, Paint pane, Vector3 sill, float width, float height)
    {
        using MeshBuilder.Scope _ = mesh.At(sill + Vector3.UnitZ * 0.12f);
        float half = width / 2, spring = height - width * 0.7f;
        // This is half the gap, as the other half comes from mirroring. Panes that don't glow get
        // 0 and join up. The height must be more than 0.7 widths, or the lower panes have no room.
        float bar = pane.Surface == Surface.Glow ? MathF.Min(width * 0.05f, 0.09f) : 0;
        mesh.Mirrored(() =>
        {
            mesh.Decal(pane, (bar, 0), (half, 0), (half, spring - bar), (bar, spring - bar));
            mesh.Decal(pane * 0.82f, (bar, spring + bar), (half, spring + bar),
                (half * 0.7f, spring + width * 0.4f), (bar, height));
        });
    }

    /// <summary>A wheel of coloured panes about the origin.</summary>
    public static void RoseWindow(this MeshBuilder mesh, Paint lead, float radius, params Paint[] panes)
    {
        // Takes two panes or more. The first colours the centre and the rim, and the rest take
        // turns on the petals: with four, the petals use 1, 2, 3, 1 and so on. The ring closes
        // evenly if the number of the others divides 12.
        const int Petals = 12;
        using (mesh.At(Vector3.Zero, pitch: 90)) mesh.Hoop(lead, Petals * 2, radius, radius * 0.09f);
        for (int i = 0; i < Petals; i++)
        {
            using MeshBuilder.Scope _ = mesh.At(Vector3.UnitZ * 0.15f, roll: 360f * i / Petals, scale: radius);
            mesh.Decal(panes[0], (0, 0.04f), (0.045f, 0.2f), (0, 0.27f), (-0.045f, 0.2f));
            mesh.Decal(panes[1 + i % (panes.Length - 1)], (0, 0.3f), (0.14f, 0.66f), (0, 0.9f), (-0.14f, 0.66f));
            mesh.Decal(panes[0], (0.19f, 0.72f), (0.32f, 0.83f), (0.13f, 0.88f));
        }
    }

    /// <summary>Walls under a pitched roof, with a gable to the front.</summary>
    public static void Hall(this MeshBuilder mesh, Paint wall, Paint roof, Vector3 size, float rise)
    {
        // The eaves go out by 0.16 of the half width and down by the same share of the rise, so
        // the roof keeps the gable's slope and rests on the wall tops. Change one share without
        // the other and the roof lifts off or cuts in.
        float half = size.X / 2, eaves = half * 1.16f, drop = rise * 0.16f, thick = 0.15f + size.X * 0.035f;
        mesh.Plate(wall, size.Z, (-half, 0), (half, 0), (half, size.Y), (0, size.Y + rise), (-half, size.Y));
        mesh.Mirrored(() => mesh.Plate(roof, size.Z + thick * 3,
            (0, size.Y + rise), (eaves, size.Y - drop), (eaves, size.Y - drop + thick),
            (0, size.Y + rise + thick * 1.4f)));
    }

    /// <summary>A round tower: with a roof it has a spire, and without one battlements.</summary>
    public static void Tower(
        this MeshBuilder mesh, Paint stone, float radius, float height, Paint? roof = null, Paint? lit = null)
    {
        const int Sides = 8;
        float crown = height - radius * 0.7f;
        // The darker paint covers the flare below the crown, like a shadow. The height must be
        // over 1.25 radii for the points to rise in order.
        mesh.Column(stone, Section.Faced(Sides), (0, radius * 1.18f), (height * 0.2f, radius),
            (crown - radius * 0.3f, radius, stone * 0.75f),
            (crown, radius * 1.2f, stone * 1.1f), (height, radius * 1.2f));
        if (roof is { } slate)
        {
            mesh.Column(slate, Section.Faced(Sides), (height, radius * 1.38f),
                (height + radius, radius * 0.75f), (height + radius * 3.6f, 0));
        }

        mesh.Around(Sides, _ =>
        {
            if (roof is null)
            {
                // Its outer face comes to 1.2 radii, level with the edge of the crown.
                mesh.Block(stone * 1.1f, new(0, height, radius * 1.1f), radius * 0.55f, radius * 0.35f, radius * 0.2f);
            }
            // Without lit paint the dice are not rolled at all, so lighting a tower changes later
            // rolls.
            if (lit is { } pane && mesh.Dice.Value() < 0.55f)
            {
                // A roll of 3 puts the sill at 0.51 of the height. Even a 2 gives 0.34, above the
                // sloping foot that ends at 0.2, so the wall is one radius out there and the
                // window lies against it.
                float sill = height * mesh.Dice.Integer(2, 4) * 0.17f;
                mesh.Window(pane, new(0, sill, radius), radius * 0.22f, radius * 0.55f);
            }
        });
    }

    /// <summary>A square steeple with pinnacles at the foot of its spire.</summary>
    public static void Steeple(this MeshBuilder mesh, Paint stone, Paint roof, Paint pane, float half, float height)
    {
        mesh.Column(stone, Section.Square, (0, half), (height * 0.62f, half), (height * 0.63f, half * 1.12f),
            (height * 0.66f, half * 0.9f), (height, half * 0.9f));
        mesh.Column(roof, 8, (height, half), (height + half * 5.5f, 0));
        mesh.Around(4, _ =>
        {
            // The corner shafts start at the ground, so they serve as buttresses before they rise
            // past the roof's foot as pinnacles.
            using (mesh.At(new(half * 0.9f, 0, half * 0.9f)))
            {
                mesh.Column(stone * 1.1f, 4, (0, half * 0.42f),
                    (height + half * 0.3f, half * 0.26f), (height + half * 1.9f, 0));
            }

            // The window stands on the upper stage, which starts at 0.66 of the height and is set
            // back to 0.9 of the half width; its place must change with that stage.
            mesh.Window(pane, new(0, height * 0.72f, half * 0.9f), half * 0.55f, height * 0.2f);
        });
    }

    /// <summary>A castle wall with buttresses and battlements.</summary>
    public static void Rampart(this MeshBuilder mesh, Paint stone, float length, float height)
    {
        mesh.Block(stone, Vector3.Zero, length, height, 3);
        // The coping reaches 1.85 from the middle, and the battlements below end at the same
        // depth. They stand on the +z side only.
        mesh.Block(stone * 1.12f, new(0, height - 1, 0), length, 1, 3.7f);
        for (float x = 1 - length / 2; x < length / 2; x += 2.2f)
        {
            mesh.Block(stone * 1.1f, new(x, height, 1.5f), 1.3f, 1.1f, 0.7f);
        }
        // Buttresses start 3 from the end and stand 6 apart, so walls whose length is a multiple
        // of 6 keep the rhythm when set end to end: one of 12 has them at -3 and 3.
        for (float x = 3 - length / 2; x < length / 2; x += 6)
        {
            using (mesh.At(new(x, 0, 1.5f)))
            {
                mesh.Column(stone * 0.9f, Section.Square, (0, 0.7f, 1.3f),
                    (height * 0.55f, 0.6f, 0.8f), (height * 0.75f, 0.6f, 0.05f));
            }
        }
    }
}
