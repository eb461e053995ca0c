namespace Stonewake.Content;

/// <summary>What stands on a helmet or a hat.</summary>
internal sealed class Crests() : Tailor(Dye.Accent, Bone.Head)
{
    public void Horsetail()
    {
        Rod(Trim, 6, new(0, 203, -4), new(0, 211, -7), 2.4f, 3);
        On(Drape.Mane);
        for (int x = -1; x <= 1; x++)
        {
            float lift = x == 0 ? 3 : 0;
            Tube(Main * (x == 0 ? 1.1f : 0.85f), 4, 3.8f, 0.8f,
                new(0, 209, -6), new(x * 2, 215 + lift, -13), new(x * 3, 210 + lift, -22 - lift), new(x * 3.4f, 194, -26 - lift), new(x * 3, 172 - lift * 2, -28 - lift));
        }
    }

    public void Plumes()
    {
        for (int i = -1; i <= 1; i++) Feather(i == 0 ? Linen : Main, new(0, 205, -4), new(i * 13, 238 - Math.Abs(i) * 8, -22), 6);
    }

    /// <summary>From ear to ear.</summary>
    public void CrossCrest() => Brush(0, 24);

    public void TallCrest() => Brush(90, 30);

    public void HelmWings() => Mirrored(() =>
    {
        using Scope _ = At(new(11, 192, 0), yaw: 38);
        Blade(Linen, Trim, 2, 1, (-2, -3), (-1, 8), (10, 36), (11, 22), (17, 28), (14, 14), (21, 16), (10, 0));
    });

    public void SunCrest()
    {
        using Scope _ = At(new(0, 219, 0));
        Rod(Trim, 4, new(0, -15, 0), default, 2);
        Blade(Trim, Trim, 3, 1.2f, Star(10, 16, 8));
        Ball(Glow, default, new Vector3(5, 5, 2.6f));
    }

    public void ForwardHorns() => Mirrored(() =>
        Tube(Main, 4, 3.6f, 0, new(8, 198, -2), new(16, 203, -6), new(19, 214, -2), new(16, 225, 6), new(11, 232, 14)));

    private void Brush(float yaw, float reach)
    {
        using Scope _ = At(new(0, 198, 0), yaw: yaw);
        for (int roll = -75; roll <= 75; roll += 15)
        {
            using (At(default, roll: roll)) Column(Trim, Section.Square, (8, 1.4f, 2), (12, 1.7f, 2, Main * (roll % 2 == 0 ? 1 : 0.8f)), (reach, 3.6f, 1.4f));
        }
    }
}
