/*
 * Fits boots, belts and carried gear to the legs, trunk and skirt. The constructor names no bone,
 * so each piece picks its place through Legs, Sides or On before it draws. All footwear ends with
 * Shoe, which moves to the foot and stays there, so the leg part has to come first.
 */
namespace Stonewake.Content;

/// <summary>Boots, belts and straps.</summary>
internal sealed class Leatherwork() : Tailor(Dye.Leather)
{
    public void Boots() => Legs(() =>
    {
        // Two rings at height 38 make a step from 1.2 to 2.6: a dark ledge under a lighter,
        // thicker cuff.
        Column(Main, 7, Leg.At(8, 1.2f), Leg.At(20, 1), Leg.At(38, 1.2f, Main * 0.6f),
            Leg.At(38, 2.6f, Main * 1.25f), Leg.At(47, 3));
        Shoe();
    });

    public void Shoes() => Legs(() =>
    {
        Column(Main, 7, Leg.At(8, 0.8f), Leg.At(22, 0.9f));
        Shoe();
    });

    public void WrappedBoots() => Legs(() =>
    {
        Lames(Linen * 0.7f, 6, Leg, 10, 46, 4, 0.4f);
        Shoe();
    });

    public void FurBoots() => Legs(() =>
    {
        Column(Main, 7, Leg.Span(8, 44, 1.4f));
        Tufts(Fur, Leg.At(45), 0, 360, 7, 4.6f, 5, 15);
        Shoe();
    });

    public void Belt()
    {
        Band(Main, Trunk, 114, 6, 4.6f);
        Box(Trim, new(0, 114, 16), new(7, 7.5f, 2));
        // The rivets run from 18 to 342 degrees and leave the front free for the buckle.
        Rivets(Trim, Trunk.At(114, 4.4f), 18, 342, 9);
    }

    public void GreatBelt()
    {
        Band(Main, Trunk, 116, 14, 4.4f);
        // Two rings at the halfway point step in from 11 to 8, which sets the iron boss inside a
        // trim rim.
        Loft(Trim, 8, new(0, 116, 14), new(0, 116, 20), (0, 11), (0.5f, 11), (0.5f, 8, Iron), (1, 0));
    }

    public void Rope()
    {
        Band(Straw, Trunk, 114, 3, 3.2f);
        Ball(Straw, new(7, 113, 14), 3, 4);
        // The belt and knot are laid first; only the loose end swings with the skirt.
        On(Drape.Skirt);
        Tube(Straw, 3, 1.3f, 1.3f, new(7, 113, 15), new(8, 100, 18.5f), new(7, 82, 22));
    }

    /// <summary>
    /// Bearings -90 and 270 are the same place at the same height, 116, so the strap closes into a
    /// loop that peaks at 167 over one shoulder.
    /// </summary>
    public void Baldric() => Sides(() => Strap(
        Main, Trunk, 4.6f, 5.5f, (-90, 116), (-45, 125), (0, 139), (25, 150), (45, 162), (90, 167), (135, 162),
        (155, 150), (180, 139), (225, 125), (270, 116)));

    public void Pouches() => Sides(() =>
    {
        On(Bone.Hips);
        using Scope _ = At(Trunk.Point(62, 107, 6), yaw: 55);
        Box(Main, default, new(10, 11, 6));
        Box(Main * 0.7f, new(0, 3.5f, 0.4f), new(10.8f, 5, 6.4f));
    });

    /// <summary>Holds the warmth that the stone lends.</summary>
    public void SoulLamp()
    {
        // Selected before the scope is opened, and the position is taken from the skirt's own
        // shape, so the lamp hangs outside the cloth and moves with it.
        On(Drape.Skirt);
        using Scope _ = At(Drape.Skirt.Shape.Point(72, 96, 8));
        // The glowing part lies between heights -6 and 3, with trim as base and cap.
        Column(Trim, 4, (-9, 0), (-6, 4.6f, Glow), (3, 5.4f, Trim), (7, 1), (16, 0.8f, 0.8f, -3));
    }

    public void Scabbard()
    {
        On(Bone.Hips);
        Loft(Trim, 4, new(-25, 112, 9), new(-31, 58, -42), (0, 2, 4.4f), (0.08f, 2, 4.4f, Main * 0.7f),
            (0.88f, 1.6f, 3.4f, Trim), (1, 0));
    }

    private void Shoe()
    {
        // Written for the right foot only; the callers wrap it in Legs to serve both.
        On(Bone.RightFoot);
        Loft(Main, Section.Faced(6), new(0, 1, -7), new(0, 1, 20), (0, 4, 4, 3.6f), (0.25f, 5.2f, 6, 5.6f),
            (0.6f, 5.6f, 3.6f, 3.2f), (0.88f, 4.6f, 2.8f, 2.4f), (1, 2, 1.6f, 1.6f));
        // A dark sole from the ground to 1.6, reaching from the heel at -7 to 18, a little short
        // of the toe.
        Box(Main * 0.4f, new(0, 0.8f, 5.5f), new(10, 1.6f, 25));
    }
}
