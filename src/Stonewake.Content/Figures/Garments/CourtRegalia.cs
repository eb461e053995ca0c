/*
 * Builds the large headgear, collars and back pieces of the bosses. Shapes belong to the head
 * unless a method calls On or OnTrunk-like helpers first, so pieces that must not turn with the
 * head choose the chest or shoulders before they draw. Repeated parts come from loops, Mirrored or
 * Around, with sizes worked out from the index. Frames opened with At nest, and an inner one turns
 * only what is drawn within it.
 */
namespace Stonewake.Content;

/// <summary>What only the bosses of the court and the church wear.</summary>
internal sealed class CourtRegalia() : Tailor(Dye.Trim, Bone.Head)
{
    public void HornedHennin()
    {
        Column(Trim, 10, Skull.At(193, 1), Skull.At(196, 1.4f, Fabric), Skull.At(200.5f, 2.4f), (204, 0));
        Mirrored(() =>
        {
            // The trim ring lies between 0.35 and 0.42 of the horn's length, and the horn tapers
            // from 8 to 0.6 where the glowing ball caps it.
            Loft(Fabric, 6, new(4, 196, -1), new(30, 234, -10), (0, 8), (0.35f, 6.4f, Trim),
                (0.42f, 6, Fabric), (1, 0.6f));
            Ball(Glow, new(30, 235, -10), 2.4f, 4);
            Leaf(Linen, new(29, 233, -11), new(0, 214, -9), new(0, 188, -14), new(20, 178, -16));
        });
        Hang(Linen, Drape.Mane, new Cut(191, 134, 100, 260, 6) { Ease = 2, Flare = 6, Hem = Hem.Dagged });
    }

    public void BlackTears() => Mirrored(() => Strap(Hollow, Skull, 0.7f, 1.1f, (28, 186.6f), (30, 184), (31, 180)));

    public void ThornCrown()
    {
        Band(Trim, Skull, 196, 4, 1.8f);
        // Nine thorns stand 30 degrees apart from -120 to 120, which leaves the back bare.
        for (int i = -4; i <= 4; i++)
        {
            Vector3 root = Skull.Point(i * 30, 197, 1);
            // Even thorns are tall and shrink to the sides: 38 in the middle, 28 at 2 and 18 at 4.
            // Odd ones are 16. The sideways lean grows with the index, up to 10.4.
            Spike(Trim, root, root + new Vector3(i * 2.6f, i % 2 == 0 ? 38 - Math.Abs(i) * 5 : 16, 0), 2.4f);
        }

        Ball(Glow, new(0, 197, 12.6f), new Vector3(2.4f, 3.6f, 1.6f), 4);
    }

    /// <summary>Stands behind the head like a cobra's hood.</summary>
    public void FanCollar()
    {
        On(Bone.Chest);
        // Gives the point at a distance along rib i, with ribs 21 degrees apart. The collar leans
        // back as it rises, but the square of i brings the outer ribs forward: at full reach the
        // middle one lies at about -25.5 and the last at about -12.7.
        Vector3 Rib(int i, float reach) =>
            new Vector3(0, 163, -11 - reach * 0.22f + i * i * reach * 0.012f) + Rotations.FromEuler(0, 0,
                i * 21) * Vector3.UnitY * reach;

        for (int i = -4; i <= 4; i++)
        {
            float reach = 66 - Math.Abs(i) * 1.5f;
            Spike(Trim, Rib(i, 6), Rib(i, reach + 8), 2, 3);
            // Nine ribs have eight gaps, so the last rib gets no leaf or jewel.
            if (i == 4) break;

            // The upper middle of the leaf is drawn in to 52, below the tips of its two ribs,
            // which scallops the edge.
            Leaf(i % 2 == 0 ? Accent : Accent * 0.75f, Rib(i, 6), Rib(i, reach),
                (Rib(i, 52) + Rib(i + 1, 52)) / 2, Rib(i + 1, reach));
            Ball(Glow, (Rib(i, 42) + Rib(i + 1, 42)) / 2, 2.6f, 4);
        }
    }

    public void HighCrown()
    {
        Column(Trim, 10, (194, 11, 12.6f), (197, 11.6f, 13.2f), (203, 12, 13.4f, Accent), (208, 0));
        Around(6, _ =>
        {
            using (At(new(0, 201, 12.4f), pitch: 12)) Plate(Trim, 1.4f,
                Symmetric((6, 0), (2, 10), (4.6f, 19), (0, 33)));
            Ball(Glow, new(0, 199, 13), 2, 4);
        });
    }

    public void Ermine()
    {
        OverShoulders();
        Column(Fur, Section.Fluted(7, 0.08f), (143, 36, 22), (158, 38, 21), (170, 30, 16), (178, 13, 12, -2));
        // Fourteen spots 25.7 degrees apart make 359.8, one full round, and they alternate between
        // the heights 150 and 160.
        for (int i = 0; i < 14; i++)
        {
            Ball(Hollow, Profile.Point((i % 2 == 0 ? 150 : 160, 36.4f, 21), i * 25.7f),
                new Vector3(1.6f, 3.6f, 1.6f), 4);
        }
    }

    /// <summary>The swords of those who tried to stop him.</summary>
    public void BuriedSwords()
    {
        On(Bone.Chest);
        foreach (var (roll, pitch) in new[] { (-48, -30), (-17, -44), (22, -26), (56, -38) })
        {
            using Scope _ = At(new(0, 146, -6), Rotations.FromEuler(pitch, 0, 0) * Rotations.FromEuler(0, 0, roll),
                Vector3.One);
            // The blade ends at 62, where the outline drops from 3.6 to 1.6 for the grip. The
            // crossguard is centred on that step and covers it.
            Column(Metal, 4, (0, 2.6f, 0.8f), (62, 3.6f, 1, Leather), (62, 1.6f), (77, 1.6f, Trim), (80, 3), (83, 0));
            Box(Trim, new(0, 62, 0), new(22, 2.6f, 3));
        }
    }

    public void Sunburst()
    {
        On(Bone.Chest);
        using Scope _ = At(new(0, 196, -22), pitch: 90);
        Hoop(Glow, 14, 36, 1.8f, 3);
        // Rays start at 37, within the thickness of the hoop of radius 36, so they join it. Long
        // and short ones alternate, and an even count keeps that pattern unbroken all the way
        // round.
        Around(16, i => Loft(Trim, 4, new(0, 0, 37), new(0, 0, i % 2 == 0 ? 74 : 56),
            (0, 1.4f), (0.2f, 4, 1.4f), (1, 0)));
    }

    public void Cornette()
    {
        // The arc leaves 96 degrees open at the front for the face. The closed cap starts at
        // 192.5, below this piece's top at 194, so the two overlap.
        Column(Linen, Section.Arc(48, 312, 8), (166, 13, 13), (176, 9, 10.4f, 1),
            (186, 10.8f, 12.2f), (194, 10.8f, 12.6f));
        Column(Linen, 10, (192.5f, 10.9f, 12.8f), (200, 9.4f, 11.4f), (205, 0));
        // Two rows of four points make one wing of the headdress. They almost meet at the outer
        // end, one unit apart, which draws it to a tip.
        Mirrored(() => Sheet(
            [[new(0, 198, 19), new(20, 195, 14), new(38, 206, 6), new(52, 226, -2)],
                [new(0, 210, -10), new(18, 201, -14), new(36, 210, -11), new(52, 226, -3)]],
            (_, _) => Linen, lining: Linen * 0.9f));
        Hang(Dark, Drape.Mane, new Cut(196, 134, 95, 265, 6) { Ease = 2, Flare = 5, Hem = Hem.Pointed });
    }

    public void Blindfold()
    {
        Band(Dark, Skull, 188.6f, 5, 0.9f);
        Mirrored(() => Strap(Glow, Skull, 0.8f, 1, (26, 186), (28, 183.5f), (29, 179.5f)));
    }

    public void CandleWheel()
    {
        On(Bone.Chest);
        using Scope _ = At(new(0, 196, -22));
        // The quarter turn stands the wheel upright and ends with this statement, so the candles
        // below keep their own upright frame.
        using (At(default, pitch: 90)) Hoop(Iron, 12, 44, 2, 3);
        // Seven candles stand on the upper part of the rim. At 0 degrees the foot is at (0, 44),
        // and at 75 near (42.5, 11.4).
        for (int angle = -75; angle <= 75; angle += 25)
        {
            using (At(new(Maths.Sin(angle) * 44, Maths.Cos(angle) * 44, 0))) Column(Ivory, 4, (0, 3), (12, 2.2f, Glow),
                (13, 0.6f), (17, 2.6f), (25, 0));
        }
    }

    public void Halo()
    {
        using (At(new(0, 212, -7), pitch: -24)) Hoop(Glow, 12, 16, 1.3f, 3);
    }

    /// <summary>The sisters have one each, and so a pair between them.</summary>
    public void Wings() => Sides(() =>
    {
        On(Bone.Chest);
        Vector3[] spar = [new(6, 150, -14), new(28, 172, -26), new(46, 210, -32), new(78, 232, -36)];
        Tube(Trim, 5, 5, 1.6f, spar);
        for (int i = 0; i < 11; i++)
        {
            // The whole part picks a stretch of the spar and the rest a place along it. The last
            // feather gets 0.5 + 10 * 0.249 = 2.99. It must stay below 3, or the next point would
            // lie beyond the array's end.
            float along = 0.5f + i * 0.249f;
            Vector3 root = Vector3.Lerp(spar[(int)along], spar[(int)along + 1], along % 1);
            using Scope _ = At(root - Vector3.UnitZ * (i % 2), yaw: 12, roll: 190 + i * 9.5f);
            float length = 52 + i * 3.4f;
            Blade(Linen * (1 - i % 2 * 0.15f), Linen, 2, 2, (0, -3), (7, length * 0.6f),
                (0, length), (-7, length * 0.6f));
        }
    });

    /// <summary>The arch from the head of the grave that he swore to guard, with its lamps still lit.</summary>
    public void TombArch()
    {
        On(Bone.Chest);
        using Scope _ = At(new(0, 0, -21));
        Mirrored(() =>
        {
            // Half of the arch, from its foot up to the crown at 254 and back along the inner
            // edge. Both ends of the crown lie at x = 0, where the mirrored half meets it.
            Blade(Ivory, Trim, 5, 1.6f, (8, 150), (33, 164), (33, 206), (22, 232), (0, 254), (0, 240),
                (16, 224), (24, 204), (24, 172));
            using Scope pinnacle = At(new(36, 0, 0));
            Column(Trim, 4, (168, 1), (176, 4.6f, Ivory), (204, 4.6f, Glow), (216, 4.6f, Trim), (217, 6.4f), (242, 0));
        });
        Ball(Glow, new(0, 229, 0), new Vector3(4, 8, 2), 4);
    }

    public void LionPauldrons() => Shoulders(() =>
    {
        using Scope _ = At(new(7, 166, 0), yaw: 62, pitch: -14);
        // The star behind the face is the mane, with eight points between 13 and 20 from the
        // middle. The muzzle starts at the same depth and grows out of it.
        using (At(new(0, 0, 2))) Blade(Trim * 0.75f, Trim, 9, 3, Star(8, 20, 13));
        Loft(Trim, Section.Faced(6), new(0, 0, 2), new(0, -2, 20), (0, 9), (0.5f, 8),
            (0.6f, 5, 4.6f, -1.5f), (1, 4, 3.4f, -1.5f));
        Mirrored(() =>
        {
            Ball(Glow, new(4, 3.4f, 12), 1.7f, 4);
            Spike(Ivory, new(2.6f, -6, 18), new(2.6f, -13, 18), 1.3f, 3);
        });
    });
}
