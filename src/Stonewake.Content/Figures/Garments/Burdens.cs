/*
 * Builds loads for the back, hips and limbs. Shapes belong to the chest unless a method picks
 * another bone. Most loads open a frame with At, which places and tilts them, and then use
 * coordinates round their own middle; the frame ends with its using scope. Mirrored, Sides and
 * Around repeat a part, and the two kinds of keg share one private shape. The ladder and the
 * firewood draw on Dice, so adding or reordering those calls changes the numbers that later ones
 * get.
 */
namespace Stonewake.Content;

/// <summary>What is carried on the back or hung about the body. These do most to tell outlines apart.</summary>
internal sealed class Burdens() : Tailor(Dye.Wood, Bone.Chest)
{
    public void Sheaf()
    {
        using Scope _ = At(new(0, 148, -21), pitch: -8, roll: -42, scale: 1.3f);
        // The paint changes at -3 and back at 3, which makes the leather band round the narrow
        // waist of the sheaf.
        Column(Straw, Section.Fluted(6, 0.25f), (-32, 13), (-3, 7, Leather), (3, 7, Straw), (30, 13));
        Tufts(Straw * 1.15f, (26, 9), 0, 360, 10, 3.2f, 9, -28);
    }

    public void Brazier()
    {
        using Scope _ = At(new(0, 160, -28));
        Rod(Iron, 4, new(0, -44, 14), default, 2.6f);
        Column(Iron, 7, (0, 4), (7, 13), (16, 15, Glow), (24, 12), (30, 0));
        // The seven bars match the seven sides of the basket, and bend out to 18 before they rise
        // above the coals.
        Around(7, _ => Tube(Iron, 3, 1.8f, 0.5f, new(0, 6, 13), new(0, 26, 18), new(0, 48, 17)));
        Tufts(Glow, (22, 6), 0, 360, 5, 6, 2, -36);
    }

    public void Yoke()
    {
        // Ring positions are fractions of the beam's length: 0.5 is the middle, where it is
        // thickest, and 0.3 lies at -20 on a beam from -50 to 50.
        Loft(Main, Section.Square, new(-50, 175, -11), new(50, 175, -11), (0, 4), (0.3f, 5),
            (0.5f, 6.5f), (0.7f, 5), (1, 4));
        Mirrored(() =>
        {
            Box(Iron, new(42, 175, -11), new(4, 10.5f, 10.5f));
            Chain(new(45, 171, -11), new(46, 140, -13), 4);
        });
    }

    public void Tome()
    {
        using Scope _ = At(new(0, 158, -21), pitch: -6, roll: 12);
        Box(Linen, default, new(36, 52, 9));
        // The pages are 9 thick and so end at 4.5. Boards 2 thick centred on 5 reach from 4 to 6,
        // which sinks them half a unit into the pages and leaves no slit.
        foreach (int z in (int[])[-5, 5]) Box(Accent, new(0, 0, z), new(40, 56, 2));
        // At -6 the star sits on the outer face of the rear board, the side turned away from the
        // back.
        using (At(new(0, 0, -6))) Plate(Trim, 1.6f, Star(4, 19, 5));
    }

    public void Vat()
    {
        using Scope _ = At(new(0, 140, -29));
        // Three rings meet at or near the top: at 27 the rim turns inward from 17 to 14, and from
        // there the glowing surface closes at 29.
        Column(Iron, 8, (-22, 8), (-12, 19), (8, 21), (22, 14, Trim), (27, 17), (27, 14, Glow), (29, 0));
        Mirrored(() => Tube(Trim, 4, 2.4f, 3, new(17, 6, 0), new(31, 14, 0), new(33, 38, 0), new(39, 46, 0)));
        Mirrored(() => Ball(Glow, new(41, 48, 0), 4, 4));
    }

    public void ApronBow()
    {
        OnTrunk();
        Mirrored(() => Loft(Linen, 4, new(0, 118, -14), new(30, 124, -20), (0, 1), (0.8f, 11, 3), (1, 7, 1)));
    }

    public void Pavise()
    {
        using Scope _ = At(new(0, 140, -21), pitch: -3, yaw: 180);
        Blade(Fabric, Iron, 4, 2.5f, Symmetric((0, -52), (31, -50), (28, 56), (11, 60), (0, 68)));
        // The board is 4 thick with its face at 2, so the decal at 2.3 stands just clear and does
        // not flicker against it.
        using (At(new(0, 0, 2.3f))) Decal(Linen, Symmetric((0, 30), (24, 4), (24, -10), (0, 14)));
    }

    public void Quiver()
    {
        using Scope _ = At(new(2, 146, -19), roll: 34);
        Column(Leather, 6, (-30, 5), (24, 7, Trim), (29, 7.6f));
        // The shafts start at 26, below the quiver's lip at 29, so their lower ends stay hidden.
        Around(5, _ => Loft(Linen, 3, new(0, 26, 3), new(0, 62, 9), (0, 0.8f), (0.55f, 0.8f), (0.7f, 3), (1, 1)));
    }

    public void PowderKeg()
    {
        // The keg's axis is its height, so the stretch of 1.55 lengthens it and the turn of 90
        // degrees then lays it across the back. Its belly is 9.6 * 1.9, about 18, which puts the
        // top near 183 and the fuse's root at 182 just inside.
        using (At(new(0, 165, -27), Rotations.FromEuler(0, 0, 90), new(1, 1.55f, 1))) Keg(1.9f);
        Tube(Straw, 3, 1, 1, new(6, 182, -27), new(12, 198, -30), new(21, 202, -28));
        Ball(Glow, new(22, 202, -28), 3, 4);
    }

    public void HipKegs() => Sides(() =>
    {
        // Hung from the hips, so that they do not swing with the chest as the rest of the loads
        // do.
        On(Bone.Hips);
        using Scope _ = At(new(25, 108, -9), roll: 12);
        Keg(0.85f);
        Spike(Glow, new(0, 11, 0), new(0, 20, 0), 1.8f);
    });

    public void Ladder()
    {
        using Scope _ = At(new(0, 150, -23), roll: 24);
        Mirrored(() => Rod(Main, Section.Square, new(12, -50, 0), new(11, 92, 0), 1.8f));
        // Six rungs, from -36 to 79. Only one end of each is shifted by chance, which sets them
        // slightly askew.
        for (int y = -36; y < 90; y += 23) Rod(Main * 1.2f, 4, new(-16, y, 0), new(16, y + Dice.Spread(2), 0), 1.8f);
    }

    public void Firewood()
    {
        for (int log = 0; log < 5; log++)
        {
            // Logs rise by 9 and alternate between -20 and -28 in depth, so that neighbours nest
            // instead of stacking in a flat wall.
            Vector3 middle = new(0, 140 + log * 9, -20 - log % 2 * 8);
            Vector3 reach = new(Dice.Between(34, 46), Dice.Spread(6), 0);
            // Bark covers the length between 0.02 and 0.98; the straw colour at both ends shows
            // the cut wood.
            Loft(Straw, 5, middle - reach, middle + reach, (0, 5), (0.02f, 5.4f, Main), (0.98f, 5.4f, Straw), (1, 5));
        }
    }

    public void Pennants() => Sides(() =>
    {
        using Scope _ = At(new(8, 125, -18), roll: -9);
        Rod(Wood, 4, default, new(0, 134, 0), 1.5f);
        Spike(Iron, new(0, 132, 0), new(0, 146, 0), 2.4f);
        using (At(new(1, 0, 0), yaw: 25)) Plate(Accent, 0.8f, (0, 130), (28, 130), (24, 112), (29, 100), (22, 88),
            (25, 66), (12, 78), (0, 70));
    });

    public void Spines() => Sides(() =>
    {
        for (int i = 0; i < 4; i++)
        {
            // The four spines fan out from 20 degrees off upright to 98, just below level, while
            // their roots step down by 9 and their reach shrinks from 58 to 43.
            Vector3 root = new(5, 160 - i * 9, -10), reach = Rotations.FromEuler(0, 0, -20 - i * 26) * Vector3.UnitY;
            Tube(Ivory, 4, 3, 0, root, root + reach * 22 - Vector3.UnitZ * 14,
                root + reach * (58 - i * 5) - Vector3.UnitZ * 12);
        }
    });

    public void Fangs()
    {
        Tufts(Ivory, Trunk.At(161, 3), -50, 50, 7, 2, 5, 11);
        Mirrored(() => Strap(Leather, Trunk, 3.4f, 1.4f, (0, 161), (45, 163), (90, 169)));
    }

    public void Pillory()
    {
        using Scope _ = At(new(0, 170, 0), pitch: 8);
        Box(Main, default, new(74, 6, 42), 1);
        Mirrored(() => Box(Iron, new(25, 0, 0), new(5, 7.4f, 43)));
    }

    public void Shackles()
    {
        Arms(() =>
        {
            Band(Iron, Arm, 107, 7, 2.2f, 6);
            // The chain is bound to the forearm, so it turns with the wrist iron when the elbow
            // bends.
            On(Bone.RightForearm);
            Chain(new(5, 107, -4), new(7, 126, -13), 3);
        });
        Legs(() => Band(Iron, Leg, 19, 8, 2.2f, 6));
    }

    private void Keg(float size)
    {
        using Scope _ = Scaled(new Vector3(size));
        // Centred on the caller's origin and 26 long at size 1, so the caller must set its frame
        // first. The iron hoops fill -9 to -6.5 and 6.5 to 9.
        Column(Main, 8, (-13, 7.5f), (-9, 9, Iron), (-6.5f, 9.6f, Main), (6.5f, 9.6f, Iron), (9, 9, Main), (13, 7.5f));
    }
}
