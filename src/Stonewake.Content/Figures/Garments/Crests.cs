/*
 * Adds crests to headgear by laying primitives inherited from Tailor in head coordinates, with Y
 * up and positive Z towards the face. Each public method makes one complete crest, and none relies
 * on another having run. A scope from At shifts the origin until it is disposed, so the numbers
 * after it are local offsets.
 */
namespace Stonewake.Content;

/// <summary>What stands on a helmet or a hat.</summary>
internal sealed class Crests() : Tailor(Dye.Accent, Bone.Head)
{
    public void Horsetail()
    {
        Rod(Trim, 6, new(0, 203, -4), new(0, 211, -7), 2.4f, 3);
        // The holder is laid before this switch, so it stays on the head while the hair that
        // follows goes with the mane drape.
        On(Drape.Mane);
        Horn(Main * 1.1f, 5.6f, new(0, 209, -6), new(0, 217, -13), new(0, 211, -28),
            new(0, 192, -29), new(0, 166, -33));
        Mirrored(() => Horn(Main * 0.8f, 4.4f, new(1, 208, -6), new(4, 212, -14), new(6, 202, -25), new(7, 176, -27)));
    }

    public void Plumes()
    {
        for (int i = -1; i <= 1; i++)
        {
            // The tips land at x -13, 0 and 13 with heights 230, 238 and 230, so the linen plume
            // in the middle stands tallest.
            Feather(i == 0 ? Linen : Main, new(0, 205, -4), new(i * 13, 238 - Math.Abs(i) * 8, -22), 6);
        }
    }

    /// <summary>From ear to ear.</summary>
    public void CrossCrest() => Brush(0, 24);

    public void TallCrest() => Brush(90, 25);

    public void HelmWings() => Mirrored(() =>
    {
        using Scope _ = At(new(11, 192, 0), yaw: 38);
        Blade(Linen, Trim, 2, 1, (-2, -3), (-1, 8), (10, 36), (11, 22), (17, 28), (14, 14), (21, 16), (10, 0));
    });

    public void SunCrest()
    {
        using Scope _ = At(new(0, 219, 0));
        // The origin is now at 219, so the stem reaches down to 204, into the crown of the
        // headgear.
        Rod(Trim, 4, new(0, -15, 0), default, 2);
        Blade(Trim, Trim, 3, 1.2f, Star(10, 16, 8));
        Ball(Glow, default, new Vector3(5, 5, 2.6f));
    }

    public void ForwardHorns() => Mirrored(() =>
        Horn(Main, 4, new(8, 198, -2), new(16, 203, -6), new(19, 214, -2), new(16, 225, 6), new(11, 232, 14)));

    private void Brush(float yaw, float reach)
    {
        using Scope _ = At(new(0, 198, 0), yaw: yaw);
        for (int roll = -75; roll <= 75; roll += 15)
        {
            // Steps of 15 give eleven tufts. Odd multiples such as -75 and 15 leave a remainder
            // and are dimmed to 0.8, while -60, 0 and 30 keep full brightness, so the shades
            // alternate.
            using (At(default, roll: roll)) Column(Trim, Section.Square, (8, 1.4f, 2),
                (12, 1.7f, 2, Main * (roll % 2 == 0 ? 1 : 0.8f)), (reach, 3.6f, 1.4f));
        }
    }
}
