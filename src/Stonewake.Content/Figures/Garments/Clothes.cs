/*
 * Dresses the trunk and limbs in layers that follow the body's own profiles at a small distance.
 * That distance keeps layers from cutting through one another: the shirt lies at 0.8, the gambeson
 * at 2 and the torn vest at 3. Shapes that meet overlap a little in height. Slashed and quilted
 * pieces go through Quilt, which builds the sheet itself in order to colour it in upright stripes.
 */
namespace Stonewake.Content;

/// <summary>What is worn close on the trunk, arms and legs.</summary>
internal sealed class Clothes() : Tailor(Dye.Cloth)
{
    public void Shirt() => Wrap(Main, 103, 170, 0.8f);

    public void Gambeson()
    {
        Quilt(Section.Fluted(9, 0.09f), Main, Main * 0.72f, Trunk.Span(103, 170, 2));
        for (int y = 124; y < 160; y += 10) Box(Iron, Trunk.Point(0, y, 2.2f), new(6, 1.8f, 1.6f));
        Column(Main * 0.8f, 8, (167, 10, 9, -1), (174, 8.6f, 8.4f, -0.5f));
    }

    public void Jerkin()
    {
        // The front is open from 346 to 14 degrees. The laces run from -15 to 15, so they reach
        // one degree past each edge.
        Column(Main, Section.Arc(14, 346, 9), Trunk.Span(110, 167, 2.4f));
        for (int y = 124; y < 156; y += 8) Strap(Straw, Trunk, 2.6f, 1, (-15, y), (0, y + 2), (15, y + 4));
    }

    public void TornVest()
    {
        // Set before the shapes, so that it is in force when they are made.
        Roughness = 0.7f;
        Column(Main, Section.Arc(32, 335, 9), Trunk.Span(108, 169, 3));
        Tufts(Main, Trunk.At(113, 1), 30, 330, 9, 4, 4, 16);
    }

    public void Corset()
    {
        Wrap(Main, 108, 143, 1.8f);
        for (int y = 114; y < 140; y += 6)
        {
            // Each lace climbs from -14 to 14 degrees, and its mirror image crosses it at the
            // middle, which gives five crosses.
            Mirrored(() => Strap(Linen, Trunk, 2.3f, 0.8f, (-14, y), (0, y + 2), (14, y + 4)));
        }
    }

    public void Sleeves() => Arms(() => Column(Main, 7, Arm.Span(102, 168, 0.7f)));

    public void TornSleeves() => Arms(() =>
    {
        Column(Main, 7, Arm.Span(140, 168, 1.2f));
        Tufts(Main, Arm.At(142), 0, 360, 6, 3, 2, 11);
    });

    /// <summary>
    /// The first ring is a point inside the sleeve at 107. The surface goes down from it to the lip
    /// at 104 and then turns up outside, so the hollow paint lines the opening and the braid edges
    /// it up to 108.
    /// </summary>
    public void WideSleeves() => Arms(() => Column(
        Hollow, 7, (107, 0, 0), (104, 8, 12, -3, Braid), (108, 8, 11.4f, -2.6f, Main), (122, 7.4f, 8.6f, -1),
        Arm.At(130, 1.6f), Arm.At(148, 1.4f), Arm.At(161, 1), Arm.At(168, 1)));

    public void PuffedShoulders() =>
        Arms(() => Column(Main, Section.Fluted(5, 0.14f), (146, 7), (153, 12), (163, 12.5f), (171, 5)));

    public void SlashedSleeves() => Arms(() =>
    {
        Slashed((132, 6), (139, 10.5f), (146, 8), (153, 12.5f), (163, 12.5f), (170, 4));
        // The close sleeve ends at 134, two above the lower end of the slashed part, so no skin
        // shows between them.
        Column(Main, 7, Arm.Span(102, 134, 0.8f));
    });

    public void Hose()
    {
        // Closes the hips from 92 to 106, where the legs, which end at 103, would leave a gap
        // between them.
        Wrap(Main, 92, 106, 0);
        Legs(() => Column(Main, 7, Leg.Span(20, 103, 0.3f)));
    }

    public void TornBreeches()
    {
        Wrap(Main, 92, 110, 0.6f);
        Legs(() =>
        {
            Column(Main, 7, Leg.Span(47, 103, 1.4f));
            Tufts(Main, Leg.At(48), 0, 360, 6, 3, 2.5f, 11);
            Strap(Linen * 0.6f, Leg, 1.8f, 7, (15, 64), (15, 73));
        });
    }

    public void SlashedBreeches()
    {
        Wrap(Main, 92, 110, 1);
        Legs(() =>
        {
            Slashed((57, 7), (64, 11.5f), (74, 10), (86, 14), (104, 10));
            Column(Main, 7, Leg.Span(20, 58, 0.3f));
        });
    }

    public void Bandages() => Arms(() => Lames(Main, 6, Arm, 103, 122, 3, 0));

    /// <summary>Rows of links are told by their shade.</summary>
    public void Hauberk()
    {
        Paint mail = Iron with { Variation = 0.2f };
        // Twelve rows 5.9 apart run from 105 to 169.9, level with the top of the shirt. More rows
        // need a smaller step.
        Column(mail, 16, [.. Enumerable.Range(0, 12).Select(row => Trunk.At(105 + row * 5.9f, 1.4f))]);
        Arms(() => Column(mail, 7, Arm.Span(124, 168, 1.5f)));
    }

    private void Slashed(params Ring[] rings) => Quilt(Section.Fluted(5, 0.16f), Main, Accent, rings);

    /// <summary>An upright layer in stripes.</summary>
    private void Quilt(Section section, Paint first, Paint second, Ring[] rings)
    {
        // Reads a ring's height, width, depth and offset but not its paint, so a paint named on a
        // ring has no effect here.
        Vector3[] Rib(Ring ring) =>
            [.. section.Points.Select(p => new Vector3(p.X * ring.Width, ring.At, ring.Forward + p.Y * ring.Depth))];

        // Colour goes by column, so the stripes run upright through all the rings. The sheet
        // closes on itself, so a section with an odd number of points would put two strips of the
        // first paint side by side.
        Sheet(Array.ConvertAll(rings, Rib), (_, column) => column % 2 == 0 ? first : second, closed: true);
    }
}
