/*
 * Makes cloaks, collars and mantles. Cloaks start from one shared cut, changed by copy, and pass
 * through Fall, which hangs the moving cloth and adds a fitted yoke above it. Capelet and cope
 * share Mantle. The remaining collars are columns of rings, some with rows of tufts. Angles run
 * from the front, so 180 is the middle of the back.
 */
namespace Stonewake.Content;

/// <summary>Everything that lies on the shoulders or hangs from them.</summary>
internal sealed class Cloaks() : Tailor(Dye.Accent)
{
    /// <summary>
    /// Runs from 158 down to 30 and from 112 to 248 degrees in 10 columns. The top must stay 158,
    /// because Fall joins the yoke at that height.
    /// </summary>
    private static readonly Cut Full = new(158, 30, 112, 248, 10) { Folds = 5 };

    public void Cloak() => Fall(Full with { Border = Braid });

    public void RaggedCloak() => Fall(Full with { Bottom = 22, Columns = 12, Hem = Hem.Ragged });

    /// <summary>
    /// From 150 to 262 the middle is 206 and not 180, so the cape hangs to one side.
    /// </summary>
    public void HalfCape() =>
        Fall(Full with { Bottom = 92, From = 150, To = 262, Columns = 8, Hem = Hem.Pointed, Border = Braid });

    public void GreatCloak() =>
        Fall(Full with { Bottom = 8, From = 96, To = 264, Columns = 12, Flare = 14, Border = Fur });

    /// <summary>Forked, with the dawn behind the obelisk worked on it in gold.</summary>
    public void KeepersCloak()
    {
        Fall(Full with { Bottom = 36, Flare = 5, Hem = Hem.Forked, Border = Braid });
        Profile back = Drape.Cloak.Shape;
        Emblem(Braid, back, -1, 4.4f, (0, 152), (2.8f, 147), (5, 121), (0, 121));
        foreach (float angle in (float[])[30, 60, 90])
        {
            (float, float) Ray(float turn, float reach) => (Maths.Sin(angle + turn) * reach + 2,
                128 + Maths.Cos(angle + turn) * reach);
            // Each ray is a thin kite from 5 to 19 out, widest at 9. For 90 degrees its ends are
            // (7, 128) and (21, 128).
            Emblem(Braid, back, -1, 4.4f, Ray(0, 5), Ray(-9, 9), Ray(0, 19), Ray(9, 9));
        }
    }

    public void Scarf()
    {
        On(Bone.Chest);
        // The paint goes dark, light, dark, light on the way up, which suggests wound layers on a
        // single surface.
        Column(Main * 0.8f, 9, (157, 12, 13, 4), (163, 16.5f, 15, 0, Main), (168, 14, 13.5f, -1, Main * 0.7f),
            (170, 12, 11.5f, -1, Main), (173, 12.6f, 12, -1.5f), (177, 9, 9, -2.5f));
    }

    /// <summary>Let down, so that it lies in folds on the back.</summary>
    public void FallenHood()
    {
        On(Bone.Chest);
        Column(Main * 0.85f, 6, (155, 0, 0, -20), (161, 11, 4.5f, -16), (168, 15, 7, -12, Main), (174, 11, 5, -10));
    }

    public void Capelet() => Mantle(142, 35, Main * 0.7f);

    public void Cope()
    {
        Mantle(138, 35, Braid);
        On(Bone.Chest);
        Mirrored(() => Loft(Main, 4, new(10, 168, 0), new(46, 175, 0), (0, 13, 5), (0.75f, 11, 3, Braid), (1, 0)));
        Ball(Glow, new(0, 156, 18), 3, 4);
    }

    public void FurMantle()
    {
        OverShoulders();
        Column(Fur, 10, (154, 28, 16, -1), (165, 27, 15, -1), (173, 11, 8, -2));
        // The tufts leave 56 degrees open at the front, and the upper row 130, so the fur parts
        // below the chin.
        Tufts(Fur, (163, 24, 13), 28, 332, 16, 6.5f, 10, 14);
        Tufts(Fur * 1.15f, (170, 16, 9, -3), 65, 295, 10, 6, 13, -2);
    }

    public void FeatherMantle()
    {
        OverShoulders();
        Column(Main, 10, (156, 26, 17), (166, 22, 14), (173, 9, 9));
        Tufts(Main, (162, 22, 14), 25, 335, 16, 4.5f, 9, 24);
        Sides(() => Tufts(Main, (167, 18, 9), 55, 135, 6, 4, 20, -12));
    }

    public void Ruff()
    {
        On(Bone.Chest);
        Column(Main, Section.Fluted(12, 0.25f), (168, 9), (171, 20), (175, 20), (176, 7));
    }

    private void Mantle(float hem, float width, Paint border)
    {
        OverShoulders();
        // The border fills the lowest 4 units, and the next ring is fixed at 160, so the hem must
        // stay below 156 for the rings to rise in order.
        Column(border, Section.Fluted(8, 0.06f), (hem, width, 20), (hem + 4, width, 19.6f, Main),
            (160, width - 1, 17.5f), (168, 30, 13.5f), (174, 9, 8.5f, -1));
    }

    private void Fall(Cut cut)
    {
        Hang(Main, Drape.Cloak, cut);
        // Uses the same angles and columns as the hanging cloth, so that the edges of the two meet
        // point for point.
        Section yoke = Section.Arc(cut.From, cut.To, cut.Columns);
        Column(Main, yoke, Drape.Cloak.Shape.At(158), (166, 21, 13, -1.5f), (171, 11, 9, -1));
    }
}
