/*
 * Models the player's swords, one method each, from overlapping solids with y along the blade and
 * the grip near the origin. A method sets the hilt, then pommel, guard and blade, and ends with
 * Finish, whose numbers must follow any change in length. Where the two edges differ the outline
 * is given whole; otherwise half of it is enough, ending at x = 0 for the tip. Crimson is the one
 * paint that several of them share.
 */
namespace Stonewake.Content;

/// <summary>The player's swords.</summary>
internal sealed class KeepersSwords : Smith
{
    private static readonly Paint Crimson = Paint.Sheen(0x9c1626);

    public void VigilSword()
    {
        Hilt(Crimson, Gold, -21);
        Gem(Gold, -24, 4);
        Guard(Gold, (0, 6), (14, 8), (19, 14), (13, 12), (4, 13), (0, 19));
        Edged(Steel, 2.4f, (4.6f, 12), (4.2f, 108), (0, 128));
        Inlay(Iron, 18, 92, 1.1f);
        Finish(WeaponGrip.TwoHand, 12, 128, 5);
    }

    public void PilgrimSabre()
    {
        Hilt(Cord, Bronze, -24);
        Column(Bronze, 8, (8, 7.5f, 5.5f), (10, 7.5f, 5.5f));
        // Goes up the cutting edge to the tip at (-12, 135) and back down the other side; both
        // edges drift to negative x, which gives the curve.
        Blade(Steel, Edge, 1.8f, 2, (3.6f, 10), (4.4f, 55), (2, 95), (-4, 122), (-12, 135), (-8, 116),
            (-4, 90), (-2.6f, 55), (-3, 10));
        Tube(Crimson, 3, 0.8f, 2, new(0, -24, 0), new(-4, -30, 0), new(-5, -40, 0));
        Finish(WeaponGrip.TwoHand, 12, 132, 5);
    }

    public void MirrorBlade()
    {
        Hilt(Paint.Sheen(0x2c4a78), Edge, -21);
        Gem(Moonlight, -24, 3.4f);
        // Reaches from 8 to 24 round the gem at 16. The guard therefore starts at x = 7 instead of
        // the axis, and the blade at 23, which leaves the ring open.
        using (At(new(0, 16, 0), pitch: 90)) Hoop(Edge, 8, 8, 1.8f);
        Guard(Edge, (7, 14), (22, 16), (7, 18.5f));
        Gem(Moonlight, 16, 4);
        Edged(Paint.Metal(0xc4e0f5), 2, (3, 23), (7, 32), (5.6f, 116), (7.5f, 121), (0, 132));
        Finish(WeaponGrip.TwoHand, 20, 132, 7);
    }

    public void ThornSword()
    {
        Hilt(Hide, BlackIron, -21);
        Spike(BlackIron, new(0, -20, 0), new(0, -32, 0), 3.4f);
        Mirrored(() => Tube(BlackIron, 4, 2.8f, 0, new(0, 9, 0), new(10, 7, 0), new(16, 13, 0), new(15, 25, 0)));
        // Each barb juts out within 2 of height and then slopes back over 13, up to the next. They
        // shrink towards the tip: the first reaches 8 at 24, the last 6 at 99. Heights must keep
        // rising, since the points go straight into the outline.
        var barbs = Enumerable.Range(0, 6).SelectMany(i => new[] { (3.6f, 22f + i * 15),
            (8 - i * 0.4f, 24f + i * 15) });
        Edged(Iron, 1.4f, [(3.6f, 10), .. barbs, (3.4f, 112), (0, 131)]);
        Inlay(Crimson, 14, 104, 1);
        Finish(WeaponGrip.TwoHand, 12, 131, 7);
    }

    public void SoulDrinker()
    {
        Hilt(BlackIron, Ivory, -22);
        Gem(Witchlight, -25, 3.4f);
        Ball(Ivory, new(0, 13, 0), new Vector3(6, 7, 4.5f));
        Mirrored(() =>
        {
            // Slightly deeper than the skull, 4.8 against 4.5, so the eyes show on both faces.
            Ball(Witchlight, new(2.4f, 14, 0), new Vector3(1.5f, 1.5f, 4.8f), 4);
            Tube(Ivory, 4, 2.4f, 0, new(4, 13, 0), new(14, 16, 0), new(20, 9, 0), new(19, 0, 0));
            // The inner edge stays 1.2 from the axis, so the mirrored halves leave a slit 2.4
            // wide, which the inlay of width 2 runs along.
            Blade(BlackIron, Steel, 2, 1.4f, (1.2f, 18), (7, 18), (5.4f, 60), (8, 100), (1.2f, 138), (2.4f, 98));
        });
        Inlay(Witchlight, 18, 118, 2, 0.8f);
        Finish(WeaponGrip.TwoHand, 16, 136, 7);
    }

    public void WatchSword()
    {
        Hilt(Hide, Steel, -8);
        Ball(Gold, new(0, -11, 0), new Vector3(4, 4, 2.2f));
        Guard(Gold, (0, 7), (12, 7), (13, 11), (0, 12));
        Edged(Steel, 2.2f, (4.4f, 11), (3.6f, 82), (0, 98));
        Inlay(Iron, 14, 70, 1);
        Finish(WeaponGrip.OneHand, 10, 98, 5);
    }

    public void MisersFalchion()
    {
        Hilt(Paint.Sheen(0x1f5a42), Gold, -8);
        // Sweeps across the hilt below the blade and back to its lower end, as a bow round the
        // knuckles.
        Tube(Gold, 4, 1.6f, 1.2f, new(-11, 13, 0), new(0, 9, 0), new(9, 7, 0), new(10, -4, 0), new(0, -10, 0));
        Blade(Gold, Edge, 1.8f, 2.2f, (3.4f, 10), (5, 50), (9, 76), (3, 93), (-8, 102), (-4, 84),
            (-6.5f, 78), (-3, 55), (-3, 10));
        Gem(Venom, 10, 3);
        Finish(WeaponGrip.OneHand, 10, 100, 7);
    }

    public void ReaversHook()
    {
        Hilt(Hide, BlackIron, -9);
        Spike(BlackIron, new(0, -8, 0), new(4, -19, 0), 3);
        Guard(BlackIron, (0, 7), (9, 5), (7, 12), (0, 12));
        // The hook is the jump out to (20, 78) on the front; (-10, 62) and (-9, 48) are teeth on
        // the back.
        Blade(Iron, Edge, 2, 1.8f, (4, 11), (4, 60), (8, 82), (20, 78), (14, 94), (0, 102), (-7, 88), (-5, 68),
            (-10, 62), (-4.5f, 56), (-9, 48), (-4, 42), (-4, 11));
        Finish(WeaponGrip.OneHand, 10, 100, 9);
    }

    public void MoonSword()
    {
        Hilt(Paint.Sheen(0x232a52), Edge, -8);
        Gem(Moonlight, -11, 3);
        Guard(Edge, (0, 6), (9, 8), (15, 15), (14, 25), (10, 16), (0, 13));
        Blade(Paint.Metal(0x35427a), Moonlight, 1.8f, 1.3f, Symmetric((2.6f, 12), (3, 45), (5.6f, 78), (0, 106)));
        Finish(WeaponGrip.OneHand, 10, 106, 6);
    }

    public void WardenGreatsword()
    {
        Hilt(Hide, Iron, -29);
        Ball(Steel, new(0, -32, 0), 4.6f);
        Guard(Iron, (0, 7), (23, 7), (26, 10.5f), (23, 14), (0, 15));
        // The points at 32, 37 and 41 form a lug on each side, 13 out from the axis, above the
        // narrow part next to the guard.
        Edged(Steel, 3, (6, 14), (6, 32), (13, 37), (8.4f, 41), (8, 142), (0, 166));
        Inlay(Iron, 18, 128, 2.2f);
        Finish(WeaponGrip.Great, 16, 166, 9);
    }

    public void DawnGreatsword()
    {
        Hilt(Ivory, Gold, -29);
        Gem(Gold, -33, 4.6f);
        Guard(Gold, (0, 6), (12, 7), (30, 18), (17, 15), (23, 26), (11, 19), (0, 24));
        Ball(Sunlight, new(0, 15, 0), new Vector3(4.6f, 4.6f, 3.6f));
        Blade(Edge, Gold, 2, 2.2f, Symmetric((9.5f, 18), (7, 60), (7, 138), (10, 146), (0, 174)));
        Inlay(Sunlight, 26, 150, 1.6f, 2.3f);
        Finish(WeaponGrip.Great, 18, 174, 9);
    }

    public void GiantCleaver()
    {
        Hilt(Cord, BlackIron, -30);
        // The ring reaches up 5 from its centre and so touches the end of the hilt at -30.
        using (At(new(0, -35, 0), pitch: 90)) Hoop(BlackIron, 6, 5, 1.4f);
        Blade(Iron, Edge, 3, 3.6f, (-6, 9), (10, 12), (14, 24), (14, 76), (10, 80), (15, 85), (18, 160), (-7, 146));
        // A spine along the back edge from 8 to 144, which ends just below the corner at (-7,
        // 146).
        Box(BlackIron, new(-6, 76, 0), new(5, 136, 5));
        // Five studs, at 30, 56, 82, 108 and 134.
        for (int y = 30; y < 140; y += 26) Ball(Bronze, new(1, y, 0), new Vector3(2, 2, 3), 4);
        Finish(WeaponGrip.Great, 14, 158, 13);
    }

    public void GraveSlab()
    {
        Hilt(Hide, BlackIron, -30);
        Box(BlackIron, new(0, 12, 0), new(32, 9, 10), 2);
        Blade(Stone, Stone * 1.25f, 7, 3.5f, (-12, 14), (12, 14), (14, 70), (11, 76), (15, 84), (15, 148), (7, 164),
            (-6, 166), (-15, 150), (-14, 112), (-10, 106), (-14, 98));
        // Together with the bar at 132 this forms a cross. Both are 7.4 deep on a slab of 7, so
        // they stand out of the stone instead of sharing its surface.
        Inlay(Moonlight, 84, 152, 1.5f, 7.4f);
        Box(Moonlight, new(0, 132, 0), new(14, 2.4f, 7.4f));
        // The straps are 28 wide, just more than the slab at these heights, so they wrap its
        // edges.
        foreach (float y in (float[])[34, 56]) Box(BlackIron, new(0, y, 0), new(28, 4, 8.4f));
        Finish(WeaponGrip.Great, 16, 165, 15);
    }
}
