/*
 * Builds one garment per public method out of columns, rods, boxes and the like, placed in
 * centimetres on the average body. Pattern finds these methods by reflection, so a method's name
 * is its key in content files (TuskedHelm is "tusked-helm") and must be unique among tailors. Each
 * garment gets a new instance, so settings such as Roughness do not carry over. Headgear keeps the
 * bone given to the constructor; other garments first turn to another bone, a drape or a limb.
 */
namespace Stonewake.Content;

/// <summary>What only the bosses from the fields, the wars and the stone wear.</summary>
internal sealed class WarRegalia() : Tailor(Dye.Metal, Bone.Head)
{
    public void CrookedHat()
    {
        using Scope _ = At(new(0, 195, 0), pitch: -6, roll: -9);
        Roughness = 0.9f;
        // A ring's paint holds until a later ring names another, so only 3 to 9 is an Accent band.
        // The last two rings shift back by 1 and 5, which bends the crown.
        Column(Dark, 9, (0, 10), (1, 25), (3, 11.6f, Accent), (9, 11, Dark), (24, 10, 10, -1), (40, 14, 13, -5));
        Feather(Hollow, new(10, 6, 2), new(24, 44, -6), 3.4f);
    }

    /// <summary>He was hanged from it, and has brought it along with the village bell.</summary>
    public void Gibbet()
    {
        On(Bone.Chest);
        Column(Straw, 8, (166, 10), (169, 11.4f), (172, 10));
        Rod(Wood, Section.Square, new(-8, 104, -19), new(-24, 262, -25), 3.6f);
        Rod(Wood, Section.Square, new(-36, 253, -25), new(46, 261, -25), 3.4f);
        Rod(Wood, Section.Square, new(-20, 224, -24), new(6, 256, -25), 2.2f);
        Rod(Straw, 3, new(38, 260, -25), new(38, 240, -25), 1.2f);
        // The rings reach 27 above the origin, to 241, so the top swallows the rope's lower end at
        // 240.
        using (At(new(38, 214, -25))) Column(Glow, 8, (3, 0), (0, 15, Trim), (6, 11), (21, 8), (27, 2));
        using (At(new(-27, 266, -25), yaw: -50)) Crow();
    }

    public void TrophySkulls()
    {
        On(Bone.Chest);
        foreach (var (x, y) in new[] { (-30, 200), (-16, 220), (17, 216), (31, 196) })
        {
            // Drawn before the scope opens, because its ends are in body coordinates. For (-30,
            // 200) it crosses height 200 near x = -28.6, inside the skull.
            Spike(Iron, new(x * 0.3f, 130, -14), new(x * 1.16f, y + 22, -21), 2.4f);
            using Scope _ = At(new(x, y, -19));
            Column(Ivory, 8, (-10, 2, 2, 3), (-7.4f, 3, 3, 2.4f, Hollow), (-6.4f, 3, 3, 2.4f, Ivory), (-3, 5, 5, 0.8f),
                (2, 5.4f, 6), (6, 4, 4.6f), (7.6f, 0));
            Mirrored(() =>
            {
                Ball(Hollow, new(2.3f, -0.8f, 4.2f), 2.2f, 5);
                Ball(Glow, new(2.4f, -0.8f, 6), 0.9f, 4);
            });
        }
    }

    public void TuskedHelm()
    {
        Column(Trim, 8, (190.5f, 11.4f, 13.2f), (194, 11.4f, 13.2f, Main), (202, 9, 10), (209, 0));
        Box(Trim, new(0, 189, 13), new(2.6f, 9, 1.4f));
        Mirrored(() => Horn(Ivory, 6.5f, new(9, 196, -1), new(24, 192, -2), new(40, 197, 2), new(50, 212, 8),
            new(48, 231, 14), new(37, 246, 18)));
    }

    public void FurnaceHeart()
    {
        On(Bone.Chest);
        using Scope _ = At(new(0, 140, 16));
        // The axis is one unit long, so ring places are centimetres, not shares of a length as in
        // GatheringArms. The last ring, at 3, sinks the glowing face 2 behind the rim at 5.
        Loft(Iron, 8, default, Vector3.UnitZ, (-3, 13), (5, 12), (5, 9.6f, Glow), (3, 0));
        for (int x = -5; x <= 5; x += 5) Box(Iron, new(x, 0, 5), new(1.5f, 20, 1.5f));
    }

    public void Standards()
    {
        On(Bone.Chest);
        for (int i = -2; i <= 2; i++)
        {
            using Scope _ = At(new(0, 128, -22), pitch: -7, roll: i * 23);
            Rod(Wood, 4, default, new(0, 112, 0), 1.3f);
            Column(Trim, 4, (108, 1), (114, 3.6f, 1.4f), (130, 0));
            Box(Trim, new(0, 104, 0), new(21, 2, 2));
            // In C# -1 % 2 is -1, so the test is against 0: -2, 0 and 2 are Accent, -1 and 1
            // Linen. The outer corners hang to 62 and the middle only to 71, which notches the
            // hem.
            Plate(i % 2 == 0 ? Accent : Linen, 3.2f, Symmetric((0, 103), (9, 103), (8, 62), (0, 71)));
        }
    }

    public void BullHelm()
    {
        // Two rings at one height make a ledge. From 187 to 190.5 the wall steps in by 1 and is
        // Hollow, a slit for the eyes at 188.8.
        Column(Main, Section.Faced(6), (170, 11, 12), (187, 12, 13.4f, Hollow), (187, 11, 12.4f),
            (190.5f, 11, 12.4f, Main), (190.5f, 12.6f, 14.4f), (202, 10, 11), (205, 5));
        Box(Trim, new(0, 187, 13.6f), new(4, 32, 3), 1);
        Mirrored(() =>
        {
            Box(Eyes, new(4.6f, 188.8f, 12.2f), new(5, 1.6f, 1));
            Horn(Trim, 6.5f, new(9, 196, 0), new(26, 197, -1), new(42, 200, 5), new(50, 207, 18), new(50, 213, 34));
        });
    }

    public void SlabPauldrons() => Shoulders(() =>
    {
        for (int slab = 0; slab < 3; slab++)
        {
            using Scope _ = At(new(2 + slab * 4.5f, 169 - slab * 7.5f, 0), roll: -20 - slab * 20);
            Box(Main, default, new(22 - slab * 2, 5, 26 - slab * 2), 1.6f);
            Box(Trim, new(10 - slab, 0, 0), new(3, 6, 27 - slab * 2));
        }
    });

    public void Diadem()
    {
        using Scope _ = At(new(0, 197, 12), pitch: -8);
        Blade(Trim, Trim, 2, 1, Symmetric((0, -6), (9, 0), (22, 26), (9, 12), (8, 30), (3.6f, 14), (0, 46)));
        Ball(Glow, new(0, 4, 1), new Vector3(2.6f, 4.6f, 2), 4);
    }

    /// <summary>Long, jointed fingers that grow from the back to gather the harvest.</summary>
    public void GatheringArms() => Sides(() =>
    {
        On(Bone.Chest);
        for (int i = 0; i < 3; i++)
        {
            Vector3 root = new(6, 158 - i * 9, -10), knuckle = new(46 + i * 17, 228 - i * 36, -30),
                tip = new(92 + i * 3, 206 - i * 52, 14);
            Loft(Ivory, 4, root, knuckle, (0, 4), (0.5f, 2), (1, 3.6f));
            Ball(Glow, knuckle, 4.6f, 4);
            Loft(Ivory, 4, knuckle, tip, (0, 3.4f), (0.4f, 2), (0.5f, 3), (1, 0));
            // The web's low corner hangs 38 below a point 70% of the way to the knuckle: for i =
            // 0, from 207 down to 169.
            Leaf(Dark, root, knuckle, Vector3.Lerp(root, knuckle, 0.7f) - Vector3.UnitY * 38);
        }
    });

    public void SoulLanterns()
    {
        On(Drape.Skirt);
        foreach (var (bearing, height) in new[] { (-58, 88), (-26, 96), (34, 86), (66, 95) })
        {
            using Scope _ = At(Drape.Skirt.Shape.Point(bearing, height, 9));
            // The scope's origin is at the lantern's height, so a last ring at 110 - height ends
            // every chain at 110, just above the skirt's top ring at 106.
            Column(Iron, 4, (-9, 0), (-6, 4, Glow), (3, 5, Iron), (7, 0.8f), (110 - height, 0.8f));
        }
    }

    /// <summary>Splinters of the obelisk, afloat behind her.</summary>
    public void ShardHalo()
    {
        On(Bone.Chest);
        for (int i = -4; i <= 4; i++)
        {
            using Scope _ = At(new(0, 172, -30), roll: i * 27);
            float reach = i % 2 == 0 ? 98 : 78;
            // The glowing band keeps its distance from the tip: 84 to 86 on shards that reach 98,
            // 64 to 66 on those that reach 78.
            Column(Glow, 4, (40, 0), (48, 4.6f, Main), (reach - 14, 6.6f, 4.6f, Glow),
                (reach - 12, 6.6f, 4.6f, Main), (reach, 0));
        }
    }

    public void Runes()
    {
        OnTrunk();
        Emblem(Glow, Trunk, 1, 5, (0, 158), (3, 152), (2, 137), (0, 135));
        Arms(() => Strap(Glow, Arm, 2, 1.6f, (60, 106), (60, 121)));
        Legs(() => Strap(Glow, Leg, 1.8f, 1.6f, (0, 20), (0, 41), (0, 47)));
    }

    /// <summary>
    /// Private, so that Pattern does not list it as a garment; Gibbet places and turns it.
    /// </summary>
    private void Crow()
    {
        Paint black = Paint.Sheen(0x191a22);
        Loft(black, 5, new(0, 0, -16), new(0, 14, 8), (0, 2.6f, 0.6f), (0.3f, 2.4f), (0.6f, 5.4f),
            (0.85f, 3), (1, 3.4f), (1.12f, 0));
        Spike(Straw, new(0, 14, 9), new(0, 12, 18), 1.6f, 3);
    }
}
