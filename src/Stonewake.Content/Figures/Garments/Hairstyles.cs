namespace Stonewake.Content;

/// <summary>Hair and beards.</summary>
internal sealed class Hairstyles() : Tailor(Dye.Hair, Bone.Head)
{
    public void CroppedHair()
    {
        Column(Main, 10, Skull.At(194.5f, 0.9f), Skull.At(198, 1.5f), Skull.At(201.5f, 2.5f), (203.8f, 0, 0));
        Column(Main, Section.Arc(70, 290, 6), Skull.At(182, 0.6f), Skull.At(188, 1.2f), Skull.At(195, 1.2f));
    }

    public void WildHair()
    {
        CroppedHair();
        Tufts(Main, Skull.At(197), 50, 310, 9, 4.5f, 10, 2);
        Tufts(Main, Skull.At(200, -2), 0, 360, 6, 4, 7, -9);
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
        Hang(Main, Drape.Mane, new Cut(193, 134, 105, 255, 8) { Hem = Hem.Ragged, Ease = 0.6f, Folds = 2 });
    }

    public void TwinTails()
    {
        CroppedHair();
        Mirrored(() =>
        {
            Ball(Linen, new(10, 198, -3), 3.4f, 4);
            Tube(Main, 5, 5, 0.5f, new(10, 198, -3), new(18, 203, -5), new(25, 196, -7), new(27, 182, -9), new(24, 166, -11));
        });
    }

    public void Tonsure() => Column(Main, Section.Fluted(8, 0.08f), Skull.At(192.5f, 1.2f), Skull.At(195.5f, 2.2f), Skull.At(198, -0.2f));

    public void Mohawk()
    {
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
        Column(Main, Section.Fluted(5, 0.15f), (158, 0, 0, 16), (166, 7, 4, 13), (174, 10, 7, 7), (179.5f, 10, 9, 2.5f));
        Moustache(6.5f, 175);
    }

    public void LongBeard()
    {
        Skin = point => new Binding((int)Bone.Head, (int)Bone.Chest, Maths.Progress(174, 160, point.Y));
        Column(Main, Section.Fluted(5, 0.25f), (124, 0, 0, 21), (146, 7, 3.5f, 21), (163, 10, 5, 16), (174, 10, 7, 7), (179.5f, 10, 9, 2.5f));
        On(Bone.Head);
        Moustache(7, 168);
    }

    public void Whiskers() => Mirrored(() => Tube(Main, 4, 1.6f, 0, new(0, 182.2f, 11.6f), new(5, 181, 10.8f), new(10, 183, 9), new(11.5f, 186, 8)));

    private void Moustache(float width, float tip) =>
        Mirrored(() => Tube(Main, 3, 1.5f, 0.5f, new(0, 182.4f, 11.7f), new(width * 0.7f, 181.4f, 11.2f), new(width, tip, 11.5f)));
}
