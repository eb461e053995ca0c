/*
 * Makes hats, hoods and masks, mostly as columns of rings whose numbers are height, half-widths
 * and a shift along Z. Tilted hats open a scope at the brow and use local heights; the others use
 * head heights directly. Cowl, Blind and Mitred hold the shapes that several pieces share. Cowl
 * leaves the head bone selected and Blind adds its own eyes, so callers add only what differs.
 * Where a piece must move with the mane or the shoulders, it switches after the head part is done.
 */
namespace Stonewake.Content;

/// <summary>Hats, hoods and masks.</summary>
internal sealed class Hats() : Tailor(Dye.Cloth, Bone.Head)
{
    public void StrawHat()
    {
        using Scope _ = At(new(0, 196, 0), pitch: -9, roll: 6);
        Roughness = 0.8f;
        // The rings run from the inside out to the brim edge and back in, so the first, darker
        // paint colours the underside. Leather at height 2 and straw again at 5 bound the hat
        // band.
        Column(Straw * 0.5f, Section.Fluted(9, 0.08f), (0, 9), (-4, 28, Straw), (2, 13, Leather),
            (5, 11.4f, Straw), (13, 7), (15, 0));
        Tufts(Straw, (-3, 24), 0, 360, 12, 1.8f, 10, 3);
    }

    public void Bandana()
    {
        Column(Main, 10, Skull.At(192, 1), Skull.At(197, 1.3f), Skull.At(201, 1.8f), (203.5f, 0));
        Ball(Main, new(0, 193, -12.5f), 3, 4);
        // The knot stays on the head; only the tails below it swing with the mane.
        On(Drape.Mane);
        Mirrored(() => Loft(Main, 4, new(0, 193, -13), new(6, 166, -21), (0, 1), (0.6f, 3, 0.6f), (1, 0)));
    }

    /// <summary>Tied over the nose and mouth.</summary>
    public void Kerchief() =>
        Column(Main, 8, (165, 0, 0, 12), (175, 8.5f, 9, 3), (181, 10, 12, 1.4f), (185.6f, 10.2f, 12.8f, 1.2f));

    public void Hood() => Cowl(peak: new(0, 206, -9));

    public void TailedHood()
    {
        Cowl(peak: new(0, 207, -8));
        // Cowl ends on the head bone, so the switch has to come after it for the tail to swing.
        On(Drape.Mane);
        Tube(Main, 5, 6, 0.6f, new(0, 201, -6), new(0, 207, -18), new(0, 198, -29), new(0, 175, -30), new(0, 145, -28));
    }

    /// <summary>Flat and very wide, with a tassel at each side.</summary>
    public void Galero()
    {
        Column(Main * 0.6f, 12, (195, 10), (194, 36, Braid), (195.5f, 36, Main), (198, 12, Braid),
            (201, 11.6f, Main), (206, 8), (207, 0));
        Mirrored(() =>
        {
            // Only X is shifted, so the ring heights are still head heights, and the cord ends at
            // 195, within the thickness of the brim.
            using (At(new(31, 0, 0))) Column(Braid, 4, (172, 3.6f), (181, 1.6f), (183, 2.6f), (186, 0.5f), (195, 0.5f));
        });
    }

    public void HeadsmansHood()
    {
        Blind((170, 13, 14), (186, 11.4f, 12.6f), (199, 10, 11.4f), (206, 7, 8, -1), (210, 0, 0, -9));
        // Called between the two parts so that the face piece stays on the head and only the cape
        // and its fringe are fitted to the shoulders.
        OverShoulders();
        Column(Main, 10, (160, 22, 17), (169, 18, 13), (177, 9, 9));
        Tufts(Main, (162, 19, 14.5f), 0, 360, 12, 5, 5, 14);
    }

    public void Sack()
    {
        Roughness = 0.7f;
        // The neck is drawn in to 7 by 8 at height 174, where the straw cord is tied, and the last
        // ring is wide but thin, like a flat seam.
        Blind((167, 13, 13), (174, 7, 8), (180, 10.4f, 12), (192, 11, 12.6f), (203, 9, 8), (206, 12, 2));
        using (At(new(0, 174, 0))) Hoop(Straw, 7, 8.4f, 1.5f, 3);
    }

    public void Mitre() => Mitred(11, 238);

    public void GreatMitre()
    {
        Mitred(16, 256);
        Mirrored(() => Loft(Accent, 4, new(11, 194, 0), new(15, 152, 9), (0, 1, 3), (0.9f, 1, 4.5f, Braid), (1, 0)));
    }

    public void MobCap()
    {
        // Two rings of equal size at 196 and 198 make the dark ribbon, with the frill flaring
        // below and the puffed crown above.
        Column(Main, Section.Fluted(8, 0.16f), (192, 16, 17, -2), (196, 11, 12.4f, -1, Dark),
            (198, 11, 12.4f, -1, Main), (204, 16, 17, -3), (212, 10, 11, -4), (214, 0, 0, -4));
    }

    public void Bonnet()
    {
        using Scope _ = At(new(0, 189, -2), pitch: 72);
        // The pitch of 72 lays the column's axis nearly forward, so the widest ring frames the
        // face and the gap in the arc falls under the chin.
        Column(Main, Section.Arc(50, 310, 8), (-13, 1), (-10, 10), (2, 12.6f, 14, Linen),
            (5, 12.6f, 14, Main), (19, 19, 22));
    }

    public void BeakMask()
    {
        Tube(Ivory, 5, 6.4f, 0, new(0, 183, 7), new(0, 183, 17), new(0, 179, 27), new(0, 171, 34));
        // Two rings at fraction 1 form a flat iron rim, and the lens inside it bulges slightly
        // past the end, to 1.1.
        Mirrored(() => Loft(Iron, 6, new(4.4f, 189, 8), new(5.4f, 189, 12.4f), (0, 3.6f), (1, 3.4f),
            (1, 2.4f, Eyes), (1.1f, 0)));
    }

    public void FeatheredCap()
    {
        Column(Main * 0.7f, 6, (193, 11.5f, 19, 3), (199, 12, 14, 0, Main), (199, 10, 12), (214, 0, 3, -8));
        Feather(Accent, new(10, 197, 2), new(20, 226, -24), 3.6f);
    }

    public void CartwheelHat()
    {
        using Scope _ = At(new(0, 197, 0), roll: 13);
        Column(Main, Section.Fluted(8, 0.1f), (-1, 10), (1, 29), (3.5f, 28), (4, 13, Accent), (10, 14), (12, 0));
        for (int i = 0; i < 4; i++)
        {
            // Tips fan from x 30 to -15. The remainder is taken before the multiplication, so
            // their heights are 26, 30, 34 and 26.
            Feather(i % 2 == 0 ? Linen : Accent, new(6, 7, 4), new(30 - i * 15, 26 + i % 3 * 4, -24), 5.5f);
        }
    }

    public void Beret()
    {
        using Scope _ = At(new(0, 196, 0), roll: -18);
        Column(Accent, 9, (-1, 10.4f, 12), (2, 10.6f, 12, Main), (6, 18), (11, 11), (12, 0));
        Tube(Linen, 4, 4, 1, new(-9, 5, 5), new(-15, 20, 0), new(-16, 28, -12), new(-15, 23, -26), new(-14, 10, -32));
    }

    /// <summary>
    /// Three overlapping parts: an arc open at the face, a collar on the chest and a crown on the
    /// head. The collar is on another bone so that it stays put when the head turns. Only Y and Z
    /// of the peak are used; 206 and -9 put the tip at height 208, nine units back.
    /// </summary>
    private void Cowl(Vector3 peak)
    {
        Column(Main, Section.Arc(40, 320, 9), (171, 9, 10, 1), (178, 12.4f, 14.4f, 0.5f),
            (188, 13, 16, 0.5f), (196, 11.4f, 15.5f, 1));
        On(Bone.Chest);
        Column(Main * 0.85f, 9, (158, 19, 17), (168, 16, 13), (176, 9, 9, -1));
        On(Bone.Head);
        // The first ring lies inside and above the second, which makes a dark lining under the rim
        // of the crown.
        Column(Hollow, 9, (197, 8, 10), (195, 11.6f, 16.4f, 1.5f, Main),
            (203, 8, 12.5f, -1), (peak.Y + 2, 0, 0, peak.Z));
    }

    /// <summary>A hood that covers the face, with holes for the eyes.</summary>
    private void Blind(params Ring[] rings)
    {
        Column(Main, 10, rings);
        Mirrored(() =>
        {
            using Scope _ = At(new(4.4f, 188.5f, 11.4f), yaw: 20, roll: 14);
            Ball(Hollow, default, new Vector3(3.6f, 2.6f, 1.2f));
            // Set 0.9 ahead of the dark hole so that the eye shows in front of it.
            Ball(Eyes, new(0, 0, 0.9f), new Vector3(1.9f, 1.1f, 0.8f), 4);
        });
    }

    private void Mitred(float width, float top)
    {
        // The widest point lies halfway between 196 and the top: 217 for a top of 238, 226 for
        // 256. The braid and the jewel are placed from the same value, so they follow any change
        // of height.
        float shoulder = (top + 196) / 2;
        Column(Braid, 8, (193, 10.6f, 12), (197, 10.8f, 12, Main), (shoulder, width + 2, 9), (top, 0, 2));
        Tube(Braid, 4, 2.4f, 1.2f, new(0, 197, 11.2f), new(0, shoulder, 8.4f), new(0, top, 1.8f));
        Ball(Glow, new(0, shoulder - 4, 10.6f), new Vector3(3, 4.4f, 2), 4);
    }
}
