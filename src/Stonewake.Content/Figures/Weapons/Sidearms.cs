/*
 * Builds the meshes of one-handed weapons and of tools used as such. Each pattern stacks its parts
 * along y around the fist at the origin and ends with Finish, which turns the vertices and records
 * the striking part. Swords begin with Hilt and Guard and sink the foot of the blade into the
 * guard; hafted weapons begin with Haft or a Column.
 */
namespace Stonewake.Content;

/// <summary>What the night's common folk and soldiery carry in one hand.</summary>
internal sealed class Sidearms : Smith
{
    public void Sickle()
    {
        Column(Wood, 6, (-11, 2.6f), (0, 2), (14, 2.2f, Rust), (18, 2.4f));
        Blade(Rust, Steel, 1.6f, 1.5f, (2, 17), (-4, 34), (-2, 50), (10, 60), (34, 54), (14, 69), (-5, 62),
            (-13, 46), (-10, 30), (-2, 17));
        Finish(WeaponGrip.OneHand, 16, 68, 18);
    }

    public void Torch()
    {
        // The second ring at 52 widens the head in a step from 3 to 5.6. The flame is the same
        // column, glowing from 66 up to its point at 90.
        Column(DarkWood, 6, (-14, 1.8f), (52, 3, Cord * 0.4f), (52, 5.6f), (66, 6.4f, Ember), (72, 5), (90, 0));
        Around(4, _ => Tube(BlackIron, 3, 1.2f, 0.6f, new(0, 46, 3), new(0, 60, 8), new(0, 78, 8)));
        Finish(WeaponGrip.OneHand, 30, 84, 9);
    }

    public void CenserMace()
    {
        Haft(DarkWood, Bronze, -14, 58);
        Ball(Witchlight, new(0, 68, 0), 9);
        Around(6, _ => Blade(Bronze, Gold, 2.4f, 1, (2, 54), (11, 60), (16, 69), (10, 78), (2, 82), (8, 69)));
        Spike(Bronze, new(0, 78, 0), new(0, 92, 0), 4);
        Finish(WeaponGrip.OneHand, 35, 86, 14);
    }

    public void Platter()
    {
        // The centre is 26 above the fist and the radius 28, so the fist closes on the lower rim.
        // The axis is one unit long, which makes the heights centimetres; they drop from 2 to 0
        // towards the middle to hollow the dish.
        Loft(Steel, 12, new(0, 26, 0), new(0, 26, 1), (-2, 0), (-2, 19, Edge), (1, 28), (2, 28), (0, 19, Steel),
            (0, 12, Paint.Sheen(0x2a1018)), (0.4f, 0));
        Finish(WeaponGrip.OneHand, 4, 54, 26);
    }

    public void Dagger()
    {
        // Hilt sets rings at bottom, bottom + 2, bottom / 2 and bottom / 2 + 2, here -7, -5, -3.5
        // and -1.5. They stay in order only while bottom is -4 or lower.
        Hilt(Hide, Steel, -7);
        Guard(Steel, (0, 7), (7, 6), (8, 10), (0, 11));
        Blade(Steel, Edge, 1.4f, 1.6f, (3.6f, 10), (4.4f, 32), (-2, 56), (-2.6f, 10));
        Finish(WeaponGrip.OneHand, 8, 56, 5);
    }

    public void Ladle()
    {
        Rod(Iron, 5, new(0, -16, 0), new(0, 74, 0), 1.6f);
        // This axis is 14 long, so the heights are fractions of it. The profile turns back from
        // the rim at 1 to 0.85, which lays the glowing surface 0.15 * 14 = 2.1 inside the mouth.
        Loft(Iron, 8, new(-8, 84, 0), new(6, 84, 0), (0, 4), (0.4f, 11), (1, 13), (1, 11.4f, Venom), (0.85f, 0));
        Finish(WeaponGrip.OneHand, 40, 96, 13);
    }

    public void Flask()
    {
        Column(Venom, 6, (-24, 5), (-18, 9.5f), (-11, 8), (-6, 2.4f, Iron), (7, 2.2f, Cord), (11, 2.8f));
        // It is held by the neck with the body hanging below the fist, so the striking part starts
        // at a negative height.
        Finish(WeaponGrip.OneHand, -24, 8, 9);
    }

    public void ArmingSword()
    {
        Hilt(Hide, Iron, -8);
        Ball(Iron, new(0, -10, 0), 3.4f, 5);
        Guard(Iron, (0, 7), (11, 7), (11, 11), (0, 11));
        Edged(Steel, 2.4f, (4, 11), (3.4f, 80), (0, 94));
        Finish(WeaponGrip.OneHand, 10, 94, 5);
    }

    public void Falchion()
    {
        Hilt(Cord, Rust, -9);
        Guard(Rust, (0, 7), (8, 7), (8, 11), (0, 11));
        Blade(Iron, Steel, 1.8f, 2, (3, 11), (6, 50), (3.6f, 54), (7, 58), (10, 78), (-4, 94), (-3, 11));
        Finish(WeaponGrip.OneHand, 10, 92, 8);
    }

    public void BeardedAxe()
    {
        Haft(Wood, Iron, -16, 72);
        Blade(Iron, Edge, 3, 2.6f, (-6, 62), (10, 60), (14, 42), (24, 44), (27, 62), (24, 78), (8, 71), (-6, 71));
        Finish(WeaponGrip.OneHand, 36, 78, 18);
    }

    public void RaidersAxe()
    {
        Haft(DarkWood, Bronze, -16, 66);
        Blade(Steel, Edge, 2.6f, 2.4f, (0, 54), (10, 52), (16, 36), (28, 56), (20, 82), (10, 66), (0, 65), (-17, 57));
        Finish(WeaponGrip.OneHand, 32, 78, 19);
    }

    public void Khopesh()
    {
        Hilt(Cord, Ivory, -10);
        Blade(Bronze, Gold, 2, 1.8f, (2.4f, 8), (2.4f, 38), (15, 48), (20, 68), (14, 88), (-4, 102), (-8, 92), (6, 82),
            (10, 68), (7, 54), (-3, 44), (-2.4f, 8));
        Finish(WeaponGrip.OneHand, 14, 100, 14);
    }

    public void Sledge()
    {
        Haft(DarkWood, BlackIron, -16, 66, 2.6f);
        // Heights are fractions of the 40 between the two faces: the bronze band from 0.3 to 0.7
        // covers x = -8 to 8. The head's radius of at least 9 around y = 70 swallows the haft's
        // top at 66.
        Loft(Iron, Section.Faced(6), new(-20, 70, 0), new(20, 70, 0), (0, 9), (0.08f, 12), (0.3f, 10, Bronze),
            (0.7f, 10, Iron), (0.92f, 12), (1, 9));
        Finish(WeaponGrip.OneHand, 40, 82, 20);
    }
}
