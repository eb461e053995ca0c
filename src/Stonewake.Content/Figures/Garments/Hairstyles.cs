/*
 * Lays hair and beards over the same head coordinates that the faces use, mostly as rings taken
 * from Skull with a small offset to clear the skin. CroppedHair is the base layer that LongHair
 * and TwinTails call before adding their own strands. Full and long beards go through Beard, which
 * changes the skinning and then returns to the head bone, so the moustache after it follows the
 * head.
 */
namespace Stonewake.Content;

/// <summary>Hair and beards.</summary>
internal sealed class Hairstyles() : Tailor(Dye.Hair, Bone.Head)
{
    public void CroppedHair()
    {
        Column(Main, 10, Skull.At(194.5f, 0.9f), Skull.At(198, 1.5f), Skull.At(201.5f, 2.5f), (203.8f, 0, 0));
        // The arc from 70 to 290 degrees covers the sides and back and leaves the face free.
        Column(Main, Section.Arc(70, 290, 6), Skull.At(182, 0.6f), Skull.At(188, 1.2f), Skull.At(195, 1.2f));
    }

    /// <summary>What escapes from under a helmet.</summary>
    public void Plait()
    {
        Mirrored(() => Tube(Main, 3, 2.2f, 0.4f, new(2.5f, 193, 10.4f), new(7.2f, 190, 8.4f), new(8, 180, 7)));
        // The strands at the temples stay on the head, but the plait lies on the chest and must
        // not swing with a turning head.
        On(Bone.Chest);
        Vector3[] knots = [new(-8, 178, 3), new(-12, 171, 9), new(-13, 164, 14),
            new(-13, 157, 17.5f), new(-12, 150, 19.5f)];
        foreach (Vector3 knot in knots) Ball(Main, knot, new Vector3(3.4f, 5.6f, 3.4f), 4);
        // The first fifth is the tie in trim; the second ring changes the paint back to hair.
        Loft(Trim, 4, new(-12, 146, 20), new(-12, 135, 20), (0, 2), (0.2f, 2, Main), (0.5f, 3), (1, 0));
    }

    public void LankHair()
    {
        Tufts(Main, Skull.At(197, -0.4f), 55, 305, 11, 2.8f, 4.5f, 26);
        Tufts(Main, Skull.At(201.6f, -1), 0, 360, 7, 2.4f, 9, 4);
    }

    public void LongHair()
    {
        CroppedHair();
        Mirrored(() => Tube(Main, 4, 3.6f, 1, new(2, 199, 9), new(9, 193, 6.5f), new(10.5f, 180, 4), new(10, 163, 8)));
        // Only the back, 105 to 255 degrees, hangs as cloth; the mirrored tubes above frame the
        // face.
        Hang(Main, Drape.Mane, new Cut(193, 134, 105, 255, 8) { Hem = Hem.Ragged, Ease = 0.6f, Folds = 2 });
    }

    public void TwinTails()
    {
        CroppedHair();
        Mirrored(() =>
        {
            // The band shares its centre with the start of the tail, so it hides the joint; move
            // both together.
            Ball(Linen, new(10, 198, -3), 3.4f, 4);
            Tube(Main, 5, 5, 0.5f, new(10, 198, -3), new(18, 203, -5), new(25, 196, -7),
                new(27, 182, -9), new(24, 166, -11));
        });
    }

    public void Tonsure() =>
        Column(Main, Section.Fluted(8, 0.08f), Skull.At(192.5f, 1.2f), Skull.At(195.5f, 2.2f), Skull.At(198, -0.2f));

    public void Mohawk()
    {
        // Gives six tufts, at -95, -73, -51, -29, -7 and 15; the next step, 37, is past the limit.
        for (int pitch = -95; pitch <= 35; pitch += 22)
        {
            using (At(new(0, 191, 0), pitch)) Loft(Main, 4, new(0, 8, 0), new(0, 30, -4), (0, 2.4f, 4), (1, 0));
        }
    }

    public void ShortBeard()
    {
        Column(Main, Section.Arc(-100, 100, 6), (172.6f, 4, 4, 7), (176, 8.3f, 8.4f, 3), (179.4f, 9.4f, 9.4f, 1.9f));
        Moustache(4.6f, 178.5f);
    }

    public void FullBeard()
    {
        Beard((154, 0, 0, 22), (164, 7, 4, 17));
        Moustache(6.5f, 175);
    }

    public void LongBeard()
    {
        Beard((124, 0, 0, 21), (146, 7, 3.5f, 22), (163, 10, 5, 17));
        Moustache(7, 168);
    }

    public void Whiskers() => Moustache(5, 172);

    /// <summary>Its lower rings rest on the chest.</summary>
    private void Beard(params Ring[] lower)
    {
        // Blends from the head at 174 to the chest at 162, so the two shared rings of the beard
        // stay with the chin.
        Skin = point => new Binding((int)Bone.Head, (int)Bone.Chest, Maths.Progress(174, 162, point.Y));
        // The lower rings come first and must rise towards 174, since the two shared rings are
        // appended above them.
        Column(Main, Section.Fluted(5, 0.22f), [.. lower, (174, 10, 7, 7), (179.5f, 10, 9, 2.5f)]);
        On(Bone.Head);
    }

    /// <summary>
    /// The bend lies at 0.7 of the width: a width of 7 puts it at x 4.9 before the end drops to the
    /// given tip height.
    /// </summary>
    private void Moustache(float width, float tip) =>
        Mirrored(() => Tube(Main, 3, 1.5f, 0.5f, new(0, 182.4f, 11.7f),
            new(width * 0.7f, 181.4f, 11.2f), new(width, tip, 11.5f)));
}
