/*
 * Builds graves, stone wardens, weapons, banners, railings and chains into a MeshBuilder. Larger
 * pieces reuse smaller ones: Warden and FallenArms both place GroundedSword, and Standard hangs
 * its cloth with Hanging. Placement goes through scopes that are undone on leaving, so a caller's
 * own position is kept. Leaning, shape and ripples are rolled on the builder's dice, which makes
 * the order of the rolls part of the result.
 */
namespace Stonewake.Content;

/// <summary>What people have set up, or left behind: graves, statues, banners and arms.</summary>
public static class Monuments
{
    private static readonly Paint Iron = Paint.Metal(0x6a6e78);
    private static readonly Paint Pole = Paint.Matt(0x4e3c2e);

    /// <summary>A headstone or a cross, leaning with age.</summary>
    public static void Grave(this MeshBuilder mesh, Paint stone)
    {
        // The lean would lift one side of the foot off the ground: a roll of 9 degrees raises the
        // end of a 0.95 wide block by about 0.07. The scope sinks the grave by 0.1 to cover that.
        float pitch = mesh.Dice.Spread(11), roll = mesh.Dice.Spread(9);
        using MeshBuilder.Scope _ = mesh.At(Vector3.UnitY * -0.1f, pitch, roll: roll);
        stone *= mesh.Dice.Between(0.85f, 1.15f);
        mesh.Block(stone * 0.85f, Vector3.Zero, 0.95f, 0.26f, 0.42f);
        // Only the right half is listed. A half that ends at x = 0 closes in a point, while the
        // cross ends at 0.14 and so gets a flat top.
        mesh.Plate(stone, 0.2f, MeshBuilder.Symmetric(mesh.Dice.Integer(0, 2) switch
        {
            0 => [(0.13f, 0), (0.1f, 0.9f), (0.42f, 0.86f), (0.42f, 1.14f), (0.1f, 1.1f), (0.14f, 1.5f)],
            1 => [(0.36f, 0), (0.36f, 0.85f), (0.22f, 1.08f), (0, 1.15f)],
            _ => [(0.3f, 0), (0.34f, 0.95f), (0, 1.32f)],
        }));
    }

    /// <summary>A hooded warden two units tall, with both hands on a grounded sword.</summary>
    public static void Warden(this MeshBuilder mesh, Paint stone, Paint? eyes = null)
    {
        mesh.Column(stone, Section.Fluted(7, 0.16f), (0, 0.44f, 0.36f), (0.9f, 0.3f, 0.24f),
            (1.2f, 0.27f, 0.21f), (1.55f, 0.36f, 0.22f), (1.68f, 0.12f));
        // The hood's section leaves 96 degrees of the circle open, and the dark ball inside fills
        // the opening as a face in shadow.
        mesh.Column(stone * 1.08f, Section.Arc(48, 312, 6), (1.56f, 0.24f, 0.2f), (1.7f, 0.17f, 0.19f, 0.02f),
            (1.9f, 0.14f, 0.17f, 0.04f), (2.06f, 0, 0, 0.02f));
        mesh.Ball(stone * 0.35f, new(0, 1.78f, 0.02f), 0.125f);
        mesh.Mirrored(() =>
        {
            mesh.Ball(stone * 1.1f, new(0.32f, 1.53f, 0), new Vector3(0.17f, 0.13f, 0.17f));
            // The arm runs from shoulder to elbow to hand. The hand ends at height 1.2 and 0.42
            // forward, on the grip of the sword placed below, which spans about 1.01 to 1.29 at
            // 0.44 forward. Move either and the hands let go.
            mesh.Tube(stone, 5, 0.11f, 0.065f, new(0.33f, 1.48f, 0), new(0.37f, 1.17f, 0.14f), new(0.02f, 1.2f, 0.42f));
            if (eyes is { } light) mesh.Box(light, new(0.045f, 1.8f, 0.125f), new(0.04f, 0.016f, 0.02f));
        });
        using (mesh.At(new(0, 0, 0.44f), scale: 0.95f)) mesh.GroundedSword(stone * 1.2f);
    }

    /// <summary>
    /// Heights are shares of the whole, so the mouldings stretch with it. The foot and the top are
    /// wider than half: 0.625 and 0.59 for a half of 0.5.
    /// </summary>
    public static void Plinth(this MeshBuilder mesh, Paint stone, float half, float height) => mesh.Column(
        stone, Section.Square, (0, half * 1.25f), (height * 0.18f, half * 1.25f), (height * 0.26f, half),
        (height * 0.8f, half), (height * 0.88f, half * 1.18f), (height, half * 1.18f));

    public static void GroundedSword(this MeshBuilder mesh, Paint? steel = null)
    {
        Paint paint = steel ?? Iron;
        // The blade points down with its tip 0.1 under the ground. Above the guard the grip runs
        // from 1.06 to 1.36, where Warden puts its hands.
        mesh.Column(paint, 4, (-0.1f, 0.03f, 0.01f), (0.2f, 0.06f, 0.02f), (1.05f, 0.07f, 0.025f),
            (1.06f, 0.025f), (1.36f, 0.025f), (1.4f, 0.05f), (1.46f, 0));
        mesh.Box(paint, new(0, 1.07f, 0), new(0.44f, 0.055f, 0.06f));
    }

    /// <summary>A sword or a spear left standing askew in the ground.</summary>
    public static void FallenArms(this MeshBuilder mesh)
    {
        float pitch = mesh.Dice.Spread(24), roll = mesh.Dice.Spread(18);
        using MeshBuilder.Scope _ = mesh.At(Vector3.UnitY * -0.2f, pitch, roll: roll, scale: 0.85f);
        // About two in three are swords; the rest are spears. The early return still closes the
        // scope.
        if (mesh.Dice.Value() < 0.65f)
        {
            mesh.GroundedSword();
            return;
        }

        // Iron takes over from the wood at 1.7, so the head is part of the same column as the
        // shaft.
        mesh.Column(Pole, 4, (0, 0.03f), (1.7f, 0.028f, Iron), (1.8f, 0.07f, 0.02f), (2.15f, 0));
    }

    /// <summary>A swallow-tailed cloth with a device on it, hanging from the origin.</summary>
    public static void Hanging(this MeshBuilder mesh, Paint cloth, Paint device, float width, float length)
    {
        float phase = mesh.Dice.Spread(180);
        Vector3 Point(int row, int column) => new(
            width * (column / 4f - 0.5f),
            -length * (row / 4f) * (row == 4 ? 0.8f + 0.1f * Math.Abs(column - 2) : 0.9f),
            width * 0.03f * row * Maths.Sin(phase + column * 110 + row * 40));

        // Five rows of five points. Depth grows with the row, so the top edge is straight where it
        // is fixed and the ripples widen downwards. The last row drops to the full length at its
        // corners but only 0.8 of it in the middle, which cuts the swallow tail.
        mesh.Sheet([.. Enumerable.Range(0, 5).Select(row =>
            Enumerable.Range(0, 5).Select(column => Point(row, column)).ToArray())],
            (_, _) => cloth, lining: cloth);
        // Set 0.07 widths forward, since the ripples reach 0.06 widths by the third row and would
        // otherwise swallow the device.
        using (mesh.At(new(0, -length * 0.33f, width * 0.07f), scale: width))
        {
            mesh.Decal(device, (0, 0.4f), (0.22f, 0), (0, -0.4f), (-0.22f, 0));
        }
    }

    public static void Standard(this MeshBuilder mesh, Paint cloth, Paint device, float height)
    {
        // Everything is a share of the height. At 4 the crossbar hangs at 3.76, and the cloth is
        // 0.92 wide and 2.2 long, so its tails end 1.56 above the ground.
        mesh.Column(Pole, 4, (0, height * 0.016f), (height, height * 0.012f, Iron), (height * 1.08f, 0));
        using MeshBuilder.Scope _ = mesh.At(new(0, height * 0.94f, height * 0.02f));
        mesh.Box(Pole, Vector3.Zero, new Vector3(0.28f, 0.018f, 0.018f) * height);
        mesh.Hanging(cloth, device, height * 0.23f, height * 0.55f);
    }

    public static void Railing(this MeshBuilder mesh, Paint paint, float length, float height)
    {
        mesh.Box(paint, new(0, height * 0.72f, 0), new(length, 0.06f, 0.05f));
        // The feet stay in line and only the tips are jittered. Bars are counted from the left
        // end, so the last may stop short of the right one by less than 0.42.
        for (float x = -length / 2; x <= length / 2; x += 0.42f)
        {
            mesh.Spike(paint, new(x, 0, 0),
                new(x + mesh.Dice.Spread(0.08f), height * 1.15f, mesh.Dice.Spread(0.1f)), 0.06f, 3);
        }
    }

    /// <summary>A squared timber from one point to another.</summary>
    public static void Beam(this MeshBuilder mesh, Paint wood, Vector3 from, Vector3 to, float thickness) =>
        mesh.Rod(wood, Section.Square, from, to, thickness / 2);

    /// <summary>Heavy links that sag between two points.</summary>
    public static void Chain(this MeshBuilder mesh, Paint iron, Vector3 from, Vector3 to, float link, float sag)
    {
        // Rounded down, then stretched to fit: a distance of 5 with links of 0.6 gives 8 steps of
        // 0.625. A distance shorter than one link gives 0 and draws nothing. Point lowers the line
        // along a parabola that reaches the full sag halfway.
        int links = (int)(from.DistanceTo(to) / link);
        Vector3 Point(float i) =>
            Vector3.Lerp(from, to, i / links) - Vector3.UnitY * sag * 4 * i / links * (1 - i / links);
        for (int i = 0; i < links; i++)
        {
            var (wide, thin) = (link * 0.3f, link * 0.08f);
            // Each link reaches a quarter step past both ends of its own step, so neighbours
            // overlap by half a step. Wide and thin change places from one link to the next, which
            // turns them crosswise like a real chain.
            mesh.Loft(iron, 4, Point(i - 0.25f), Point(i + 1.25f), (0, 0),
                i % 2 == 0 ? (0.5f, wide, thin) : (0.5f, thin, wide), (1, 0));
        }
    }
}
