/*
 * Models each boss weapon from simple solids, with y running along the weapon and the grip near
 * the origin, so hilts and hafts reach below zero. A method lays down the handle, adds blade and
 * ornaments, and ends with Finish, which takes the kind of grip and the measures of the weapon.
 * Methods neither call one another nor share fields here. Parts are joined by overlapping them, so
 * moving one usually means moving its neighbours and the numbers given to Finish.
 */
namespace Stonewake.Content;

/// <summary>The weapons that only a boss carries.</summary>
internal sealed class BossArms : Smith
{
    public void WarScythe()
    {
        Haft(Wood, Rust, -52, 132);
        Blade(Rust, Edge, 2, 2, (-5, 118), (16, 122), (42, 116), (68, 96), (50, 126), (20, 138), (-6, 135));
        // Starts 2 below the top of the haft, so that no gap shows between them.
        Spike(Iron, new(0, 130, 0), new(0, 160, 0), 2.6f);
        Finish(WeaponGrip.Pole, 70, 140, 32);
    }

    public void HeadsmansAxe()
    {
        Haft(DarkWood, BlackIron, -38, 128, 2.8f);
        Blade(BlackIron, Edge, 4, 4.4f, (-10, 104), (12, 102), (20, 88), (16, 62), (42, 80), (52, 110), (44, 144),
            (24, 156), (22, 132), (10, 122), (-10, 122));
        // Begins inside the blade's socket, whose back edge is at -10, and points away from the
        // cutting side.
        Spike(Iron, new(-8, 113, 0), new(-30, 113, 0), 7);
        Ball(Ember, new(0, 113, 0), new Vector3(4, 4, 4.6f), 4);
        Finish(WeaponGrip.Great, 60, 148, 34);
    }

    public void Needle()
    {
        Hilt(Paint.Sheen(0x6a3f86), Edge, -9);
        Column(Edge, 8, (6, 8), (11, 6.4f), (14, 1.6f));
        using (At(new(0, -17, 0), pitch: 90)) Hoop(Edge, 6, 6, 1.2f, 3);
        // Starts at 12, inside the cup that ends at 14.
        Column(Edge, 4, (12, 2.2f), (84, 1.6f, Witchlight), (112, 0));
        Finish(WeaponGrip.OneHand, 12, 112, 4);
    }

    public void BladedFan()
    {
        // Seven ribs, 17 degrees apart, open the fan from -51 to 51 degrees about a pivot 4 below
        // the origin. The small step in z keeps overlapping plates out of one plane.
        for (int rib = -3; rib <= 3; rib++)
        {
            using Scope _ = At(new(0, -4, rib * 0.3f), roll: rib * 17);
            // A plate spreads about 8.9 degrees to each side, slightly more than half the step
            // between ribs, so neighbours overlap and the fan has no slits.
            Plate(Paint.Matt(rib % 2 == 0 ? 0xd8c6e6u : 0x6a3f86u), 0.6f, (0, 0), (6.6f, 42), (-6.6f, 42));
            Spike(Edge, new(0, 34, 0), new(0, 58, 0), 2.2f);
        }

        Finish(WeaponGrip.OneHand, 8, 54, 22);
    }

    public void SerpentBlade()
    {
        Hilt(BlackIron, Gold, -10);
        Tube(Gold, 4, 1.2f, 3, new(-9, -8, 0), new(-10, 6, 0), new(0, 11, 0), new(11, 10, 0), new(14, 20, 0));
        // Links start 16 apart but are 24 long before scaling, so each runs into the next. The
        // last starts at 110 with scale 0.86 and ends near 130, the length given to Finish.
        for (int link = 0; link < 7; link++)
        {
            using Scope _ = At(new(Maths.Sin(link * 60) * 3, 14 + link * 16, 0), scale: 1.1f - link * 0.04f);
            Blade(BlackIron, Venom, 2, 1.2f, Symmetric((0, 2), (7.5f, -3), (4, 12), (0, 24)));
        }

        Finish(WeaponGrip.OneHand, 12, 130, 8);
    }

    public void OathSword()
    {
        Hilt(Paint.Sheen(0x1f3a8a), Gold, -24);
        Ball(Gold, new(0, -27, 0), 4.6f);
        Guard(Gold, (0, 5), (9, 9), (21, 4), (25, 14), (19, 12), (8, 17), (0, 24));
        Edged(Steel, 2.8f, (6.4f, 14), (5, 118), (0, 142));
        Inlay(Gold, 24, 104, 1.6f);
        Finish(WeaponGrip.TwoHand, 14, 142, 6);
    }

    public void VowSword()
    {
        Hilt(Ivory, Gold, -10);
        Guard(Gold, (0, 6), (8, 8), (20, 22), (7, 15), (0, 18));
        Blade(Edge, Gold, 1.8f, 1.5f, Symmetric((4.6f, 14), (5.4f, 96), (0, 122)));
        Inlay(Sunlight, 20, 100, 1.2f);
        Finish(WeaponGrip.OneHand, 12, 122, 6);
    }

    public void ForgeMaul()
    {
        Haft(DarkWood, BlackIron, -36, 108, 2.8f);
        // The fractions run along x from -30 to 30: 0.3 to 0.35 is the stretch from -12 to -9, and
        // 0.65 to 0.7 mirrors it from 9 to 12. Keep such pairs adding up to 1, or the head turns
        // lopsided.
        Loft(Ember, 8, new(-30, 112, 0), new(30, 112, 0),
            (0, 10), (0.02f, 15, BlackIron), (0.12f, 19), (0.3f, 16, Ember), (0.35f, 16, BlackIron), (0.65f, 16, Ember),
            (0.7f, 16, BlackIron), (0.88f, 19), (0.98f, 15, Ember), (1, 10));
        Spike(Ivory, new(0, 126, 0), new(0, 150, 0), 6);
        Finish(WeaponGrip.Great, 70, 132, 30);
    }

    /// <summary>A staff to cast with, whose crook hides a long blade.</summary>
    public void BladedCrozier()
    {
        Hilt(Ivory, Gold, -34);
        Gem(Gold, -38, 4);
        Guard(Gold, (0, 6), (14, 9), (0, 18));
        Blade(Edge, Gold, 1.8f, 1.4f, Symmetric((4, 12), (4.6f, 110), (0, 122)));
        // Starts below the blade's tip at 122, so the tip is inside the crook, then curls back
        // round the ball at (13, 135).
        Tube(Gold, 5, 3.4f, 1.6f, new(0, 112, 0), new(-3, 130, 0), new(4, 147, 0), new(20, 149, 0), new(28, 135, 0),
            new(22, 121, 0), new(13, 122, 0));
        Ball(Moonlight, new(13, 135, 0), 6);
        Finish(WeaponGrip.TwoHand, 14, 148, 12);
    }

    public void ConquerorsGlaive()
    {
        Haft(BlackIron, Gold, -60, 108, 2.4f);
        // The outline is given whole, because the back has hooks at (-14, 152) and (-10, 128) that
        // the front lacks.
        Blade(Bronze, Edge, 2.6f, 3, (-4, 106), (8, 106), (17, 130), (17, 160), (-4, 190), (-2, 160), (-14, 152),
            (-4, 142), (-10, 128), (-4, 124));
        // Widens downwards, from 3.4 at 97 to 8 at 78, like a tassel tied below the blade.
        Column(Paint.Matt(0xd9772a), Section.Fluted(4, 0.4f), (78, 8), (97, 3.4f));
        Finish(WeaponGrip.Pole, 95, 188, 14);
    }

    public void ChampionsBlade()
    {
        Hilt(Hide, Bronze, -30);
        Box(Bronze, new(0, -33, 0), new(9, 7, 7), 1.5f);
        // Spans 7 to 15 in height and so covers the root of the blade at 14.
        Box(Bronze, new(0, 11, 0), new(40, 8, 8), 2);
        Edged(Paint.Metal(0x3f6a66), 3.4f, (10, 14), (9, 44), (6, 48), (10, 54), (13, 140), (0, 156));
        Inlay(Paint.Glow(0x6ff0d4), 22, 132, 1.4f);
        Finish(WeaponGrip.Great, 14, 156, 12);
    }

    public void SwordOfState()
    {
        Hilt(Paint.Sheen(0x4a1f6e), Gold, -26);
        Ball(Gold, new(0, -30, 0), 5.4f);
        Guard(Gold, (0, 6), (18, 7), (22, 1), (28, 11), (22, 21), (18, 14), (8, 14), (6, 26), (0, 20));
        Gem(Moonlight, 12, 4);
        Edged(Iron, 2.6f, (6.6f, 14), (6, 78), (3.4f, 82), (5.8f, 87), (5, 130), (0, 152));
        Inlay(Gold, 26, 124, 1.2f);
        Finish(WeaponGrip.TwoHand, 14, 152, 7);
    }

    public void EclipseStaff()
    {
        Haft(BlackIron, Edge, -70, 104);
        using (At(new(0, 124, 0), pitch: 90)) Hoop(Witchlight, 10, 13, 1.4f, 3);
        Ball(Paint.Matt(0x07070a), new(0, 124, 0), 11, 8);
        // Both halves touch the axis from 100 to 107, where they meet over the end of the haft;
        // their tips stay 6 away from it, which leaves the crescent open at the top.
        Mirrored(() => Blade(Steel, Edge, 2.4f, 1.6f, (0, 100), (16, 105), (26, 124), (20, 146), (6, 166), (16, 140),
            (17, 122), (10, 110), (0, 107)));
        Finish(WeaponGrip.Pole, 70, 160, 22);
    }

    public void HarvestScythe()
    {
        // The second point is the origin, so the crooked shaft still passes through the hand.
        Tube(BlackIron, 5, 1.8f, 3, new(3, -72, 0), default, new(0, 44, 0), new(-6, 96, 0), new(0, 132, 0));
        Blade(BlackIron, Witchlight, 2.4f, 1.8f, (-18, 140), (-4, 122), (22, 124), (50, 114), (76, 84),
            (62, 124), (28, 144), (0, 142));
        // Sits on the shaft's last point and hides its joint with the blade.
        Ball(Ivory, new(0, 132, 0), 7.5f);
        Finish(WeaponGrip.Pole, 70, 140, 34);
    }

    public void ShadowSword()
    {
        Hilt(BlackIron, BlackIron, -21);
        Guard(BlackIron, (0, 6), (14, 8), (22, 20), (12, 13), (0, 19));
        Blade(BlackIron, Witchlight, 1.8f, 1, Symmetric((4.6f, 12), (3.6f, 56), (6, 62), (4.2f, 108), (0, 132)));
        Finish(WeaponGrip.TwoHand, 12, 132, 6);
    }

    public void ObeliskBlade()
    {
        Hilt(BlackIron, Stone, -24);
        Gem(Moonlight, -28, 4);
        Guard(Stone, (0, 6), (16, 7), (24, 18), (14, 14), (0, 16));
        Blade(Paint.Metal(0x39404f), Moonlight, 4, 1.5f, Symmetric((9, 16), (6, 128), (0, 146)));
        // Five stones, at 32, 52, 72, 92 and 112, drawn out along the blade.
        for (int y = 32; y < 120; y += 20) Ball(Moonlight, new(0, y, 0), new Vector3(2.6f, 6, 2.8f), 4);
        Finish(WeaponGrip.TwoHand, 14, 146, 8);
    }
}
