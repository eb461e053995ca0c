/*
 * Builds the meshes of shields, drawn upright with the face towards +z. A pattern lays a body with
 * Board, Disc or plain boxes, may add flat devices and a boss on top, and ends with Finish, which
 * turns it all for the shield grip. The layers are kept apart by their z, so a change to the depth
 * of a body must be matched in Front.
 */
namespace Stonewake.Content;

/// <summary>Shields, and what passes for one.</summary>
internal sealed class Shields : Smith
{
    /// <summary>
    /// The z on which a boss stands. The field of a Disc lies at 7.5, and a Device at 7.7 + 0.2 =
    /// 7.9, so neither shares a plane with the field and flickers.
    /// </summary>
    private const float Front = 7.7f;

    private static readonly (float, float)[] Heater = Symmetric((0, -46), (17, -30), (26, -4), (27, 28), (0, 33));

    public void WatchShield()
    {
        Board(Paint.Sheen(0x9c1626), Steel, Heater);
        Device(Gold, Symmetric((0, 26), (3, 19), (6, -18), (0, -18)));
        // The outermost rays are shorter because the shield is about 26 wide there: a length of 26
        // would reach x = 26 * sin 80° = 25.6, onto the rim, while 21 stops at 20.7.
        foreach (int roll in (int[])[-80, -55, -30, 30, 55, 80])
        {
            using (At(new(0, -8, 0), roll: roll)) Device(Gold,
                Symmetric((0, 10), (2, 14), (0, Math.Abs(roll) < 80 ? 26 : 21)));
        }

        Finish(WeaponGrip.Shield, -40, 30, 27);
    }

    public void CoinShield()
    {
        Disc(Gold * 0.8f, Gold, 33);
        Device(Paint.Sheen(0x1f5a42), Star(8, 25, 14));
        Boss(Gold, 8, 7);
        Finish(WeaponGrip.Shield, -33, 33, 33);
    }

    public void SpikedBuckler()
    {
        // The disc of radius 21 covers the star's inner radius of 20, so only the points stand
        // out.
        using (At(new(0, 0, 5))) Blade(Iron, Edge, 2, 2, Star(8, 31, 20));
        Disc(BlackIron, Iron, 21);
        Boss(Steel, 7, 22);
        Finish(WeaponGrip.Shield, -26, 26, 26);
    }

    public void MoonShield()
    {
        Board(Paint.Metal(0x2b3668), Edge, Symmetric((0, -60), (20, -22), (28, 16), (24, 42), (13, 32), (0, 40)));
        Device(Moonlight, (4, 24), (-9, 20), (-16, 7), (-13, -7), (-2, -14), (11, -10), (0, -7), (-7, 1), (-7, 13));
        Finish(WeaponGrip.Shield, -55, 38, 28);
    }

    public void SoldiersShield()
    {
        Board(Paint.Matt(0x35608f), Iron, Heater);
        Device(Ivory, Symmetric((0, 18), (22, -2), (19, -13), (0, 5)));
        Finish(WeaponGrip.Shield, -40, 30, 27);
    }

    public void RoundShield()
    {
        Disc(Paint.Matt(0x35608f), Iron, 33);
        Device(Ivory, Star(4, 29, 9));
        Boss(Steel, 8, 7);
        Finish(WeaponGrip.Shield, -33, 33, 33);
    }

    public void PlankShield()
    {
        // The centres fall at x = -17.3, -5.8, 5.7 and 17.2. Planks 10.8 wide at a spacing of 11.5
        // leave gaps of 0.7.
        for (int i = -2; i < 2; i++)
        {
            Box(Wood, new(i * 11.5f + 5.7f, Dice.Spread(5), 6), new(10.8f, Dice.Between(58, 72), 3));
        }
        // The bands reach back to z = 8 - 0.7 = 7.3, just inside the planks' front at 7.5, so no
        // gap shows.
        foreach (float y in (float[])[-17, 17]) Box(Rust, new(0, y, 8), new(48, 5, 1.4f));
        Finish(WeaponGrip.Shield, -33, 33, 25);
    }

    public void TowerShield()
    {
        Board(Ivory, Gold, Symmetric((0, -72), (26, -60), (28, 42), (16, 46), (0, 58)));
        Device(Gold, Star(8, 21, 9));
        Device(Paint.Matt(0x5f9bd0), Symmetric((0, -64), (5, -58), (5, -26), (0, -23)));
        Boss(Sunlight, 5, 4);
        Finish(WeaponGrip.Shield, -66, 50, 28);
    }

    public void WingShield()
    {
        Board(Edge, Gold, Symmetric((0, -62), (12, -34), (22, -28), (19, -12), (29, -2), (24, 10),
            (33, 38), (10, 24), (0, 34)));
        Device(Sunlight, Star(4, 19, 4));
        Finish(WeaponGrip.Shield, -56, 32, 28);
    }

    private void Board(Paint field, Paint rim, (float, float)[] outline)
    {
        using (At(new(0, 0, 6))) Blade(field, rim, 3, 3.4f, outline);
        // The handle spans z = 0.5 to 4.5, from near the fist to the back of the board.
        Box(Hide, new(0, 0, 2.5f), new(3, 18, 4));
    }

    /// <summary>
    /// The profile runs from the centre of the back, round the rim and in to the centre of the
    /// front. The rim stands at 8.2 and is 3 wide; the field is sunk to 7.5.
    /// </summary>
    private void Disc(Paint field, Paint rim, float radius) =>
        Loft(DarkWood, 12, default, Vector3.UnitZ, (4, 0), (4, radius, rim), (8.2f, radius), (8.2f, radius - 3),
            (7.5f, radius - 3, field), (7.5f, 0));

    private void Device(Paint paint, params (float, float)[] outline)
    {
        using (At(new(0, 0, Front + 0.2f))) Decal(paint, outline);
    }

    private void Boss(Paint paint, float radius, float height) =>
        Loft(paint, 8, new(0, 0, Front), new(0, 0, Front + 1), (0, radius), (3, radius * 0.7f), (height, 0));
}
