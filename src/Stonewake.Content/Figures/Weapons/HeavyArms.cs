/*
 * Models two-handed swords, axes, maces and crossbows from overlapping solids, with y along the
 * weapon and the grip near the origin. Melee weapons are built by one method each, from handle to
 * head, and end with Finish. The three crossbows differ in paints and span and leave the rest to
 * Bow, which calls Finish for them.
 */
namespace Stonewake.Content;

/// <summary>What the night's soldiery swings or aims with both hands.</summary>
internal sealed class HeavyArms : Smith
{
    public void Longsword()
    {
        Hilt(Paint.Sheen(0x27406b), Steel, -21);
        Gem(Steel, -24, 4);
        Guard(Steel, (0, 7), (17, 5), (19, 9), (5, 12), (0, 16));
        Edged(Steel, 2.6f, (4.8f, 11), (3.4f, 112), (0, 132));
        Finish(WeaponGrip.TwoHand, 12, 132, 5);
    }

    public void RitualSword()
    {
        Hilt(Paint.Sheen(0x4b2a70), Gold, -22);
        Guard(Gold, (0, 7), (16, 8), (21, 3), (21, 17), (16, 12), (0, 13));
        Edged(Steel, 2, (5, 12), (6, 124), (0, 128));
        Inlay(Witchlight, 18, 112, 1.2f);
        Finish(WeaponGrip.TwoHand, 12, 128, 6);
    }

    public void Flamberge()
    {
        Hilt(Hide, Bronze, -26);
        Mirrored(() => Tube(Bronze, 4, 2.2f, 1.4f, new(0, 9, 0), new(16, 10, 0), new(24, 5, 0), new(21, -1, 0)));
        (float, float)[] Wave(int side) => [.. Enumerable.Range(0, 10).Select(i =>
            (side * 4 + (i % 2 * 3 - 1.5f), 10f + i * 13))];
        // The left edge is reversed so that the outline goes up one side, over the tip and down
        // the other without crossing itself.
        Blade(Steel, Edge, 1.8f, 2, [.. Wave(1), (0, 148), .. Wave(-1).Reverse()]);
        Finish(WeaponGrip.TwoHand, 12, 148, 6);
    }

    public void FellingAxe()
    {
        Haft(Wood, Rust, -30, 104, 2.4f);
        Blade(Iron, Edge, 5, 3.4f, (-8, 90), (8, 90), (29, 78), (33, 96), (29, 113), (8, 104), (-8, 104));
        Finish(WeaponGrip.Great, 60, 112, 22);
    }

    public void DoubleAxe()
    {
        Haft(BlackIron, Bronze, -36, 122, 2.6f);
        // Each half starts at x = 1, and the haft covers the strip left between them.
        Mirrored(() => Blade(Iron, Edge, 3, 3.4f, (1, 98), (13, 95), (21, 76), (35, 92), (37, 108), (33, 124),
            (21, 138), (13, 118), (1, 115)));
        Spike(Steel, new(0, 120, 0), new(0, 144, 0), 3.4f);
        Finish(WeaponGrip.Great, 66, 136, 32);
    }

    public void WarHammer()
    {
        Haft(BlackIron, Bronze, -36, 112, 2.6f);
        Box(Iron, new(4, 114, 0), new(38, 24, 22), 3);
        // Larger than the head by 3 in height and depth, so it shows as a band all round.
        Box(Bronze, new(0, 114, 0), new(9, 27, 25), 1.5f);
        Box(Steel, new(25, 114, 0), new(7, 28, 26), 2);
        // Starts just inside the head, whose back is at -15.
        Spike(Steel, new(-14, 114, 0), new(-42, 106, 0), 10);
        Finish(WeaponGrip.Great, 70, 128, 26);
    }

    public void IronMace()
    {
        Column(BlackIron, 8, (-34, 4.4f), (-29, 2.6f, Hide), (12, 2.8f, BlackIron), (14, 6),
            (44, 6.4f, Iron), (124, 13), (134, 7));
        for (int y = 60; y < 125; y += 19)
        {
            // Rows are 19 apart, and 19 times 30 is 570 degrees, half a stud's spacing beyond
            // whole steps of 60. Each row therefore stands over the gaps of the one below; an even
            // step in y would line them up. The studs begin beneath the surface, at 5.6 where the
            // mace measures about 7.7.
            using (At(default, yaw: y * 30)) Studs(Steel, 6, y, 2 + y * 0.06f, 12 + y * 0.09f, 3.2f);
        }

        Finish(WeaponGrip.Great, 44, 134, 18);
    }

    public void SunMace()
    {
        Haft(Ivory, Gold, -32, 96, 2.4f);
        // Blades start at x = 2, inside the haft, and their tops at 124 meet the gem.
        Around(6, _ => Blade(Edge, Gold, 2.6f, 1.6f, (2, 86), (10, 92), (21, 112), (11, 116), (9, 128), (2, 124)));
        Gem(Sunlight, 130, 6);
        Finish(WeaponGrip.Great, 60, 134, 19);
    }

    public void TreeClub()
    {
        Roughness = 1.2f;
        Column(DarkWood, 7, (-30, 4), (0, 3.4f), (36, 6), (80, 10), (112, 14), (128, 11));
        // Each root rises 3 above the last, from 108 to 120, so the stumps do not form an even
        // crown.
        Around(5, i => Tube(DarkWood, 4, 5, 0, new(0, 108 + i * 3, 7), new(0, 122 + i * 3, 20), new(4, 140, 22)));
        Column(Rust, 7, (66, 10.4f), (73, 11));
        Finish(WeaponGrip.Great, 40, 138, 20);
    }

    public void Cross()
    {
        Column(Wood, Section.Square, (-34, 3), (14, 3), (24, 6.4f, 5), (158, 7, 5.4f));
        Box(Wood, new(0, 114, 0), new(84, 13, 10), 1.2f);
        foreach (int roll in (int[])[-45, 45])
        {
            // The lashings are deeper than both timbers, 12.4 against 10 for the crossbeam, so
            // they show on the front and back.
            using (At(new(0, 114, 0), roll: roll)) Box(Cord, default, new(24, 4, 12.4f));
        }

        Mirrored(() => Spike(Rust, new(33, 114, -9), new(33, 114, 22), 2));
        Finish(WeaponGrip.Great, 50, 158, 32);
    }

    public void RebelCleaver()
    {
        Hilt(Cord, Rust, -28);
        Blade(Iron, Steel, 3, 3, (-5, 9), (9, 9), (11, 60), (7, 65), (13, 70), (19, 128), (4, 150),
            (-9, 138), (-3, 128), (-6, 110));
        for (int y = 40; y < 110; y += 22)
        {
            // Four rings, from 40 to 106, hang through the back edge of the blade.
            using (At(new(-7, y, 0), pitch: 90)) Hoop(Bronze, 5, 4.4f, 1, 3);
        }

        Finish(WeaponGrip.Great, 12, 148, 13);
    }

    public void Crossbow() => Bow(Wood, Iron, 36);

    public void HuntingCrossbow() => Bow(DarkWood, Wood, 30);

    public void Arbalest()
    {
        // Comes before Bow because Bow ends with Finish.
        using (At(new(-8, 4, 0), pitch: 90)) Hoop(Bronze, 6, 6, 1.2f, 3);
        Bow(DarkWood, Steel, 46);
    }

    /// <summary>
    /// Needs a span in the same units as the stock. The lath's tips, at 42, and the ends of the
    /// cord share the point (span, 42), so the two stay joined for any span.
    /// </summary>
    private void Bow(Paint stock, Paint lath, float span)
    {
        Column(stock, Section.Square, (-26, 5, 2.2f), (-8, 2.4f, 2.2f), (20, 3.2f, 2.6f),
            (58, 2.4f, 2.2f, Iron), (64, 2.6f, 2.4f));
        // The turn lays the lath across the weapon's flat side, so x in here runs along z outside.
        using (At(default, yaw: 90))
        {
            Mirrored(() =>
            {
                Tube(lath, 4, 2.8f, 1.3f, new(0, 58, 0), new(span * 0.5f, 55, 0), new(span, 42, 0));
                Rod(Cord, 3, new(span, 42, 0), new(0, 18, -3.6f), 0.6f);
            });
        }

        // The bolt's head starts where the stock ends, at 64.
        Column(Edge, 4, (64, 1), (68, 2.2f), (78, 0));
        Finish(WeaponGrip.Crossbow, 10, 76, 10);
    }
}
