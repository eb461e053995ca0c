/*
 * Builds the meshes of staves, spears and other long weapons, one pattern to a public method. A
 * pattern adds its parts in centimetres along y, with the fist at the origin, and then calls
 * Finish. Finish turns the vertices gathered so far into the space of the fist and stores the
 * result in Work, where Weapon.Load picks it up, so it must come last.
 */
namespace Stonewake.Content;

/// <summary>Long hafts. The right hand is at the rear, and the left leads.</summary>
internal sealed class Polearms : Smith
{
    public void WatchSpear()
    {
        Haft(DarkWood, Gold, -58, 138);
        Edged(Steel, 2.4f, (1.6f, 136), (6.4f, 150), (0, 184));
        // Haft starts its socket 12 below the top, here at 138 - 12 = 126. This collar ends at 127
        // with radius 3, a little wider than the socket's 2.1 * 1.35 = 2.8, and so hides the
        // joint.
        Column(Paint.Matt(0x9c1626), Section.Fluted(4, 0.4f), (112, 7), (127, 3));
        Finish(WeaponGrip.Pole, 110, 184, 7);
    }

    public void CrescentGlaive()
    {
        Haft(Paint.Sheen(0x232a52), Edge, -58, 122);
        Blade(Steel, Edge, 2, 2.4f, (-3, 120), (5, 120), (13, 142), (11, 168), (-6, 192), (0, 166),
            (-2, 148), (-12, 146), (-3, 138));
        Gem(Moonlight, 126, 3.4f);
        Finish(WeaponGrip.Pole, 110, 190, 11);
    }

    public void StormTrident()
    {
        Haft(BlackIron, Bronze, -58, 132);
        Edged(Bronze, 1.4f, (2, 130), (2, 168), (5, 166), (0, 190));
        Mirrored(() => Blade(Bronze, Edge, 1.8f, 1.2f, (0, 130), (14, 138), (15, 160), (19, 158),
            (12, 180), (10.5f, 143), (0, 137)));
        Gem(Moonlight, 134, 4);
        Finish(WeaponGrip.Pole, 110, 188, 14);
    }

    public void Hoe()
    {
        Haft(Wood, Rust, -38, 118);
        Rod(Rust, 4, new(-4, 115, 0), new(12, 116, 0), 2.6f, 1.8f);
        // The head is outlined along its own y axis, and this frame carries it to the end of the
        // rod and turns it. The frame lasts only for the block.
        using (At(new(10, 116, 0), Rotations.FromEuler(0, 0, -105) * Rotations.FromYaw(90), Vector3.One))
        {
            Blade(Rust, Steel, 2, 1.8f, Symmetric((4, 0), (11, 6), (12, 28)));
        }

        Finish(WeaponGrip.Pole, 70, 120, 20);
    }

    public void Spear()
    {
        Haft(Wood, Iron, -62, 140);
        Edged(Steel, 2.2f, (1.6f, 138), (5.4f, 150), (0, 178));
        Leaf(Paint.Matt(0x35608f), new(-2, 126, 0), new(-30, 112, 3), new(-2, 108, 0));
        Finish(WeaponGrip.Pole, 105, 178, 6);
    }

    public void Halberd()
    {
        Haft(DarkWood, Iron, -60, 150);
        Edged(Steel, 1.4f, (2, 148), (3, 160), (0, 194));
        // One closed outline holds both the axe, out to x = 25, and the beak behind it, at x =
        // -22, so it is given whole and not as a half.
        Blade(Steel, Edge, 2, 2.2f, (0, 132), (10, 132), (20, 120), (25, 140), (22, 162), (10, 149), (0, 149),
            (-8, 148), (-22, 132), (-8, 138));
        Finish(WeaponGrip.Pole, 110, 190, 20);
    }

    public void Pitchfork()
    {
        Haft(Wood, Rust, -58, 126);
        Spike(Iron, new(0, 124, 0), new(0, 176, 0), 2);
        Mirrored(() => Tube(Iron, 4, 2.2f, 0.2f, new(0, 125, 0), new(10, 131, 0), new(12, 146, 0), new(11, 172, 0)));
        Finish(WeaponGrip.Pole, 105, 174, 12);
    }

    public void Partisan()
    {
        Haft(DarkWood, Bronze, -60, 132);
        Edged(Steel, 1.8f, (2, 130), (12, 133), (18, 148), (7, 141), (6, 156), (0, 192));
        Column(Paint.Matt(0xd2a52c), Section.Fluted(4, 0.4f), (106, 7), (121, 3));
        Finish(WeaponGrip.Pole, 110, 192, 12);
    }

    /// <summary>Couched in one hand, beside a shield.</summary>
    public void Lance()
    {
        // Two rings at one height make a flat step: at 9 the radius jumps from 2.2 to 12, which
        // forms the guard in front of the hand. A paint holds from its ring until another is
        // named, so the hide covers -34 to 9.
        Column(Gold, 8, (-44, 1), (-38, 3.4f), (-34, 2.2f, Hide), (9, 2.2f, Gold), (9, 12), (13, 11, Edge), (28, 5),
            (70, 3.8f, Gold), (74, 3.7f, Edge), (140, 2, Gold), (144, 3.6f), (172, 0));
        // OneHand and Pole get the same turn from IntoFist. The choice here changes only the grip
        // that the weapon reports.
        Finish(WeaponGrip.OneHand, 40, 172, 7);
    }

    public void BellStaff()
    {
        Haft(DarkWood, Bronze, -78, 104);
        using (At(new(0, 122, 0), pitch: 90)) Hoop(Bronze, 10, 18, 2);
        Column(Gold, 7, (112, 9), (117, 6.4f), (129, 4.6f), (133, 1), (140, 1));
        Gem(Witchlight, 110, 3);
        Spike(Bronze, new(0, 140, 0), new(0, 156, 0), 2.6f);
        Finish(WeaponGrip.Pole, 60, 145, 16);
    }

    public void HollowSceptre()
    {
        Haft(Ivory, Gold, -76, 100);
        // At height 120 the inner edge is 14 from the axis and the ball's radius is 7.5, so the
        // ball floats inside the frame.
        Mirrored(() => Blade(Gold, Gold, 3.4f, 1.4f, (0, 98), (14, 104), (22, 120), (18, 138), (5, 152), (13, 135),
            (14, 120), (9, 110), (0, 106)));
        Ball(Witchlight, new(0, 124, 0), 7.5f);
        Finish(WeaponGrip.Pole, 60, 145, 18);
    }

    public void SkullStaff()
    {
        // The default point is the origin, which keeps the crooked shaft passing through the fist.
        Tube(DarkWood, 5, 2, 3, new(2, -76, 0), new(-1, -30, 0), default, new(0, 44, 0),
            new(5, 80, 2), new(-2, 112, 0));
        Ball(Ivory, new(1, 118, 0), new Vector3(9, 9, 7.5f));
        Box(Ivory, new(5, 109, 0), new(8, 6, 8));
        // The skull looks towards +x, so its two sides differ in z: multiplying by -1 and 1 places
        // the eyes, horns and hanging spikes in pairs.
        foreach (int z in (int[])[-1, 1])
        {
            Ball(Venom, new(8, 118, z * 3.4f), 2.4f, 4);
            Tube(Ivory, 4, 2.6f, 0, new(-2, 123, z * 5), new(-8, 133, z * 12), new(-3, 150, z * 14));
            Spike(Paint.Matt(0x22262a), new(-3, 106, z * 2), new(-14, 80, z * 7), 3, 3);
        }

        Finish(WeaponGrip.Pole, 60, 130, 12);
    }
}
