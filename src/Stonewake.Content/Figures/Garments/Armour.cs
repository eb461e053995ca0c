/*
 * Builds plate from stacked rings, overlapping lames and small fittings. A ring gives a height,
 * width, depth and offset, and a paint named on a ring holds from there up until another replaces
 * it. Shoulders, Arms and Legs repeat work written for the right side. On chooses the bone for
 * what follows, so one piece can be split between bones that bend apart. The pauldrons share one
 * private shape, and the knee cop serves both the greaves and the separate knee pieces.
 */
namespace Stonewake.Content;

/// <summary>Plate for the trunk and the limbs. In leather it is boiled hide.</summary>
internal sealed class Armour() : Tailor(Dye.Metal)
{
    public void Cuirass()
    {
        // Four lames run from 104 to 134, and the breast above begins at 133, so the overlap of
        // one leaves no gap at the waist.
        Lames(Main, 10, Trunk, 104, 134, 4, 1.8f);
        Column(Trim, 10, (133, 20.6f, 16, 1.5f), (135, 21.4f, 16.8f, 1.6f, Main), (148, 24, 18, 1.8f),
            (160, 23.5f, 14.5f, 0.6f), (167, 15, 10.5f));
        Ball(Trim, new(0, 148, 19.4f), new Vector3(4, 6, 1.8f), 4);
        Mirrored(() => Strap(Trim, Trunk, 4.2f, 1.5f, (0, 151), (36, 158), (60, 163)));
    }

    public void Breastplate()
    {
        // Starts in dark metal close to the waist, turns to Main at 118 and ends in a trim edge
        // from 161. The first two rings follow the trunk; the others have sizes of their own.
        Column(Main * 0.7f, 10, Trunk.At(112, 4.5f), Trunk.At(118, 2.6f, Main), (134, 21, 17, 2),
            (149, 24, 17.5f, 1.6f), (161, 22, 14, 0.6f, Trim), (164, 18, 12.4f, 0.4f));
        Rivets(Iron, Trunk.At(122, 3.2f), -90, 90, 5);
        Mirrored(() => Strap(Leather, Trunk, 3.4f, 4, (40, 160), (60, 167), (120, 167), (140, 160)));
    }

    public void Gorget()
    {
        On(Bone.Chest);
        Column(Trim, 10, (160, 21, 16, 0.5f), (162, 22, 15.4f, Main), (167, 20, 13), (172, 11, 10), (176, 9.4f, 9.4f));
    }

    /// <summary>A wall of steel that the head sinks behind.</summary>
    public void HighGorget()
    {
        On(Bone.Chest);
        // The arc runs from 20 to 340 degrees, which leaves an opening of 40 at the front for the
        // face.
        Column(Main, Section.Arc(20, 340, 9), (163, 24, 16), (170, 16, 13.5f), (183, 17, 16, Trim), (186, 18, 17));
    }

    public void Spaulders() => Shoulders(() =>
    {
        Column(Main, 8, (155, 10.4f, 10.6f), (164, 10, 10.2f), (170, 6, 7), (172, 0));
        // The cap above belongs to the shoulder, but the two lames must follow the upper arm when
        // it lifts. Moving this line up would bind the cap to the arm as well.
        On(Bone.RightUpperArm);
        Lames(Main, 8, Arm, 143, 156, 2, 1.4f);
    });

    public void Pauldrons() => Shoulders(() => Pauldron(1));

    public void KeepersPauldrons() => Shoulders(() =>
    {
        // The crest below is placed outside the scaled frame of Pauldron, so a change of size here
        // does not move it. The same goes for the crest and spikes of the next two.
        Pauldron(1.22f);
        using (At(new(2, 168, 0), roll: -12)) Blade(Trim, Trim, 3, 1.2f, (-9, 4), (-2, 10),
            (8, 8), (19, 10), (13, -2), (6, 2));
    });

    public void GreatPauldrons() => Shoulders(() =>
    {
        Pauldron(1.3f);
        using (At(new(-5, 172, 0), yaw: 90, pitch: 12)) Blade(Main, Trim, 2.5f, 2,
            Symmetric((0, 16), (9, 13), (14, -2), (0, 0)));
    });

    public void SpikedPauldrons() => Shoulders(() =>
    {
        Pauldron(1.15f);
        Spike(Iron, new(3, 169, 0), new(13, 194, 0), 4);
        Spike(Iron, new(8, 165, 5), new(25, 178, 9), 3.4f);
        Spike(Iron, new(8, 165, -5), new(25, 178, -9), 3.4f);
    });

    public void Vambraces() => Arms(() =>
    {
        On(Bone.RightForearm);
        Column(Trim, 7, (101, 6.2f, 6.6f), (104, 5, 5.4f, Main), (121, 7.2f, 7.6f), (126, 7.2f, 7.6f));
        Ball(Main, new(0.5f, 130, -1.5f), new Vector3(7.4f, 6.5f, 7.6f));
        Spike(Main, new(1, 130, -6), new(2, 133, -14), 4);
    });

    public void Bracers() => Arms(() => Column(Main, 7, Arm.At(103, 1.4f), Arm.At(111, 1.4f, Iron),
        Arm.At(113, 1.5f, Main), Arm.At(123, 1.6f)));

    public void Tassets() => Legs(() =>
    {
        On(Drape.Skirt);
        // The frame is moved 10.5 sideways, so the arc of 34 to 124 degrees is struck round a
        // point off the body's middle line.
        using (At(new(-10.5f, 0, 0))) Lames(Main, Section.Arc(34, 124, 3), Drape.Skirt.Shape, 78, 105, 3, 3);
    });

    public void Greaves() => Legs(() =>
    {
        On(Bone.RightThigh);
        // The thigh plate ends at 60 and the calf plate at 50. The knee cop, centred on 54 with a
        // half height of 7.4, spans 46.6 to 61.4 and hides the joint.
        Column(Main, 7, Leg.At(60, 1.2f), Leg.At(82, 1));
        On(Bone.RightCalf);
        Column(Main, 7, Leg.At(9, 2), Leg.At(20, 1.2f), Leg.At(41, 1.4f), Leg.At(50, 1.4f));
        KneeCop();
        // KneeCop leaves the calf as the current bone, so the foot has to be chosen again here.
        On(Bone.RightFoot);
        Loft(Main, Section.Faced(6), new(0, 0, -7.5f), new(0, 0, 23),
            (0, 4, 4, 4), (0.22f, 5.4f, 6.4f, 6.4f), (0.5f, 5.8f, 4.8f, 4.8f, Main * 0.7f), (0.53f, 5.4f, 4, 4, Main),
            (0.8f, 4.6f, 2.7f, 2.7f), (1, 1, 1, 1));
    });

    /// <summary>
    /// Greaves already include this piece, so wearing both would draw it twice in the same place.
    /// </summary>
    public void KneeCops() => Legs(KneeCop);

    private void KneeCop()
    {
        On(Bone.RightCalf);
        Ball(Main, new(0, 54, 2.6f), new Vector3(7.6f, 7.4f, 7.6f));
        using (At(new(7.4f, 54, 0), yaw: 90)) Plate(Trim, 1, (-4, 0), (2, 6), (7, 0), (2, -6));
    }

    private void Pauldron(float size)
    {
        // Heights inside are counted from 160 and scaled with the size. The top ring at 12.5 lies
        // 12.5 above that point at size 1 and 16.25 at 1.3, before the tilt.
        using (At(new(1, 160, 0), roll: -16, scale: size))
        {
            Column(Trim, 8, (-2, 12.6f, 13), (0, 12.6f, 13, Main), (7, 10.8f, 11.4f), (11.5f, 5.5f, 6.5f), (12.5f, 0));
            Rivets(Trim, (2.4f, 12, 12.4f), -22.5f, 202.5f, 5);
            // Two rings share the height -8: the outline steps out from 8.6 to 11.4 there, and the
            // dark paint between them shades the underside of the upper plate.
            Column(Main, 8, (-14, 10, 10.4f), (-8, 8.6f, 9.2f, Main * 0.35f),
                (-8, 11.4f, 11.8f, Main), (-1, 10, 10.5f));
        }
    }
}
