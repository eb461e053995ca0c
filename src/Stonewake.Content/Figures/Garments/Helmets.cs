/*
 * Forges helmets out of ring columns fitted round the head. Open helmets mostly start from Dome
 * and add cheeks, brims, combs or horns. The closed ones shape their own shell and then call Slit,
 * which draws a dark eye opening with a glow in it, and some add Breaths; FrogMouth builds its own
 * opening and eyes. Those details are placed by numbers matched to the shell, so reshaping a shell
 * means adjusting them too.
 */
namespace Stonewake.Content;

/// <summary>Steel for the head. The closed ones need no face beneath.</summary>
internal sealed class Helmets() : Tailor(Dye.Metal, Bone.Head)
{
    /// <summary>Open-faced, with swept cheeks and a gilt crest.</summary>
    public void KeepersHelm()
    {
        Dome(191.5f, 207);
        Column(Main, Section.Arc(46, 314, 8), (175, 11.6f, 13.6f, -0.5f), (182, 10.8f, 12.4f), (192, 11, 12.8f));
        Mirrored(() =>
        {
            // The scope leaves Y at 0, so this outline uses head heights; the wing below has its
            // origin at 193 and uses local ones.
            using (At(new(8, 0, 9), yaw: 48)) Blade(Main, Trim, 1.4f, 0.9f, (2.5f, 192), (-1, 186),
                (-5, 182), (-5.5f, 172), (2.5f, 176));
            using (At(new(11.6f, 193, 2), yaw: 78)) Blade(Trim, Trim, 1.6f, 1, (-4, -2), (-2, 4),
                (17, 15), (11, 6), (15, 6), (7, -1));
        });
        using (At(new(0, 0, 13), pitch: 0)) Blade(Trim, Trim, 1.8f, 0.8f,
            Symmetric((0, 199), (3, 193), (1, 190.5f), (0, 185.5f)));
        Comb(Trim, 210);
    }

    public void KettleHat()
    {
        Dome(192, 208);
        Rivets(Iron, (197.5f, 10.4f, 12), 0, 360, 8);
        // Runs out along the dark underside, turns at the trimmed edge between 190 and 191, and
        // comes back in over the top.
        Column(Main * 0.6f, 10, (193, 10), (190, 21, 22, Trim), (191, 21, 22, Main), (196, 10.6f, 12));
    }

    public void NasalHelm()
    {
        Dome(191, 216);
        Box(Main, new(0, 188, 13.4f), new(2.4f, 9, 1));
    }

    public void Coif()
    {
        Paint mail = Iron with { Variation = 0.2f };
        Column(mail, Section.Arc(50, 310, 8), (174, 9.5f, 11), (184, 10.6f, 12), (193, 10.4f, 12));
        // Set after the hood so that only the cape blends, from the chest at 168 to the head at
        // 176. The binding is still in force when the method ends.
        Skin = point => new Binding((int)Bone.Chest, (int)Bone.Head, Maths.Progress(168, 176, point.Y));
        Column(mail, 10, (160, 19, 17), (168, 15, 12.5f), (176, 9, 10));
    }

    public void Skullcap() => Dome(192, 205);

    public void SpikedCap()
    {
        Dome(191, 207);
        Spike(Main, new(0, 205, 0), new(0, 226, 0), 2.6f);
        Mirrored(() => Loft(Main, 4, new(10.5f, 192, 1), new(13, 175, 4), (0, 1, 6), (0.7f, 1, 5), (1, 0)));
    }

    public void Morion()
    {
        Dome(192, 207);
        Comb(Main, 218);
        // Twelve points, 30 degrees apart. With a reach of 6.5 the brim stands out 13 at front and
        // back but 6.5 at the sides; the even power lifts both ends by 8.45 and lets the sides
        // drop by 2.6. A reach of 0 gives the inner edge on the skull.
        Vector3[] Brim(float reach) => [.. Enumerable.Range(0, 12).Select(i =>
            Skull.Point(i * 30, 193, 1) + Vectors.FromYaw(i * 30) * reach * (1 + MathF.Abs(Maths.Cos(i * 30)))
            + Vector3.UnitY * reach * (1.7f * MathF.Pow(Maths.Cos(i * 30), 4) - 0.4f))];
        Sheet([Brim(0), Brim(6.5f)], (_, _) => Main, closed: true, Main * 0.8f);
    }

    public void Sallet()
    {
        Column(Main, 10, (184, 12.4f, 17, -3), (187.3f, 11.6f, 14.4f, -1), (191, 11.2f, 13.6f),
            (199, 10, 11.6f), (205, 5, 6), (206, 0));
        Loft(Main, 4, new(0, 192, -8), new(0, 179, -34), (0, 11, 6), (0.6f, 7, 2.4f), (1, 0));
        Slit(188.6f, 14.1f, 11.7f);
    }

    public void HornedHelm()
    {
        Dome(191, 207);
        Mirrored(() => Horn(Ivory, 4.6f, new(9, 197, 0), new(19, 198, 1), new(26, 205, 3),
            new(27, 216, 6), new(23, 226, 8)));
        Mirrored(() => Loft(Main, 4, new(8.6f, 192, 7), new(7, 177, 10), (0, 2, 4), (1, 0)));
    }

    public void GreatHelm()
    {
        // Trim at 187 and Main at 192 bound the bright band in which the eye slit lies.
        Column(Main, 10, (171, 11.6f, 13.4f, 0.6f), (187, 11.8f, 14, 0.6f, Trim), (192, 11.8f, 14, 0.6f, Main),
            (204, 10, 11.4f), (206, 6, 7));
        Slit(189.4f, 14.9f, 12.1f);
        Box(Trim, new(0, 186, 14.4f), new(2.4f, 29, 1.6f));
        Breaths();
    }

    public void FrogMouth()
    {
        // The lower shell ends in a lip turned inwards at 192, and the upper one below overhangs
        // from 194.5. The eyes at 193.3 show in the gap between them.
        Column(Main, 8, (168, 13, 13), (178, 11, 12, 1), (190, 13, 16.5f, 3, Trim),
            (192, 13, 17, 3.4f, Hollow), (192, 11, 13));
        Column(Hollow, 8, (191, 11, 13), (194.5f, 11, 13, Main), (194.5f, 12.4f, 15, 1), (201, 10, 11), (204, 0));
        Mirrored(() => Ball(Eyes, new(4.4f, 193.3f, 11.4f), new Vector3(2.6f, 1, 1), 4));
    }

    public void Hounskull()
    {
        Column(Main, 10, (172, 10.6f, 12), (186, 11.4f, 13), (195, 10.8f, 12.6f, -0.5f),
            (204, 6.5f, 8, -2.5f), (213, 0, 0, -6));
        Loft(Main, 6, new(0, 182, 8), new(0, 179, 28), (0, 9.5f, 8), (0.3f, 7.5f, 6.4f, Trim),
            (0.38f, 6.6f, 5.8f, Main), (1, 0));
        Slit(191, 13.1f, 11.4f);
    }

    /// <summary>A close helm with a keeled visor.</summary>
    public void Armet()
    {
        Column(Main, 10, (171, 9, 10), (177, 10.4f, 12.4f, 1), (185, 11.2f, 15, 2), (188, 11.2f, 13.4f, 0.4f),
            (191.5f, 11.4f, 13.6f, 0.4f, Trim), (193.5f, 11.6f, 14.2f, 0.6f, Main), (201, 8.8f, 10.6f), (206, 0));
        Slit(189.6f, 14.1f, 11.5f);
        Breaths();
    }

    public void HeadCage()
    {
        // The bars all end at the same point, 213 on the axis, so they close over the head.
        Around(8, _ => Tube(Iron, 3, 1.3f, 1.3f, new(4.5f, 170, 11), new(6, 186, 15),
            new(5.4f, 202, 13), new(0, 213, 0)));
        foreach (float height in (float[])[172, 198])
        {
            // The lower hoop is narrower, 13 against 15, because the bars draw in towards the
            // neck.
            using (At(new(0, height, 0))) Hoop(Iron, 8, height < 180 ? 13 : 15, 1.7f, 3);
        }

        // Turned upright, with its lowest point at 212.5, so it just touches the place where the
        // bars meet.
        using (At(new(0, 217, 0), pitch: 90)) Hoop(Iron, 6, 4.5f, 1.3f, 3);
    }

    /// <summary>
    /// The first 2.4 units are a trim rim. The ring near the top sits 0.3 of the way down from the
    /// top to 199: 204.6 for a top of 207. The top must be well above 199.5 and the brow below
    /// about 197, or the rings fall out of order.
    /// </summary>
    private void Dome(float brow, float top) => Column(
        Trim, 10, (brow, 11.2f, 13), (brow + 2.4f, 11.2f, 13, Main), (199.5f, 9.8f, 11.4f, -0.3f),
        (top - (top - 199) * 0.3f, 5, 6, -0.6f), (top, 0, 0, -1));

    private void Comb(Paint paint, float top)
    {
        // The yaw of 90 turns the flat outline to run from front to back, with its first
        // coordinate along that line.
        using (At(default, yaw: 90)) Blade(paint, paint, 2.4f, 1.4f, (-11, 198), (-8, top - 4),
            (0, top), (9, top - 4), (13, 196));
    }

    /// <summary>
    /// The front and side values should slightly exceed the shell at that height, or the slit sinks
    /// into it. The great helm reaches 14.6 in front and 11.8 at the side, and passes 14.9 and
    /// 12.1.
    /// </summary>
    private void Slit(float height, float front, float side) => Mirrored(() =>
    {
        Vector3 inner = new(0.4f, height, front), outer = new(side * 0.62f, height + 0.6f, front * 0.82f);
        Tube(Hollow, 4, 1.3f, 0.8f, inner, outer, new(side * 0.9f, height + 0.8f, front * 0.45f));
        // The glow starts 0.3 of the way along the slit and lies up to one unit ahead, so the dark
        // tube frames it.
        Rod(Eyes, 4, Vector3.Lerp(inner, outer, 0.3f) + Vector3.UnitZ, outer + Vector3.UnitZ * 0.8f, 0.8f, 0.5f);
    });

    private void Breaths() => Mirrored(() =>
    {
        for (int i = 0; i < 3; i++)
        {
            // Each bar is 2.2 further out and about a unit further back than the last, following
            // the curve of the shell.
            Rod(Hollow, 3, new(3 + i * 2.2f, 178, 13.2f - i * 0.9f), new(3 + i * 2.2f, 184, 15 - i * 1.1f), 0.6f);
        }
    });
}
