/*
 * Models punching blades about a fist at the origin, with y pointing out from the knuckles. Four
 * of them begin with Frame, which supplies the grip and side bars, and then root their blades at y
 * = 8; the claws bring their own knuckle plate instead. Each ends with Finish.
 */
namespace Stonewake.Content;

/// <summary>Blades that stand on the knuckles.</summary>
internal sealed class Katars : Smith
{
    public void PlainKatar()
    {
        Frame(Steel);
        Edged(Steel, 2.6f, (7, 8), (4.6f, 34), (0, 62));
        Inlay(Iron, 10, 40, 1.4f);
        Finish(WeaponGrip.Katar, 6, 62, 7);
    }

    public void TridentKatar()
    {
        Frame(Gold);
        Edged(Steel, 1.8f, (3.6f, 8), (3.4f, 44), (0, 66));
        Mirrored(() => Blade(Gold, Edge, 1.6f, 1.4f, (3, 8), (9, 8), (14, 26), (18, 48), (8, 28)));
        Finish(WeaponGrip.Katar, 6, 66, 12);
    }

    public void TalonKatar()
    {
        Frame(BlackIron);
        Blade(BlackIron, Edge, 2, 1.8f, (-7, 8), (7, 8), (4, 20), (8, 22), (5, 36), (9, 52), (17, 66), (2, 58),
            (-7, 38), (-13, 30), (-7, 26));
        Gem(Venom, 15, 2.6f);
        Finish(WeaponGrip.Katar, 6, 64, 10);
    }

    public void EmberKatar()
    {
        Frame(Bronze);
        Blade(BlackIron, Ember, 2, 1.6f, (-8, 8), (8, 8), (10, 18), (5, 28), (8, 40), (2, 52), (2, 70), (-5, 52),
            (-2, 40), (-8, 30), (-5, 20));
        Gem(Ember, 14, 3);
        Finish(WeaponGrip.Katar, 6, 70, 9);
    }

    public void BoneClaws()
    {
        Box(Hide, new(0, 4, 0), new(14, 6, 8));
        for (int i = -1; i <= 1; i++)
        {
            // The claws leave the plate 5 apart and end 10 apart, bending back in z at the tips.
            Tube(Ivory, 4, 2.4f, 0, new(i * 5, 4, 0), new(i * 7, 24, 3), new(i * 9, 44, 1), new(i * 10, 60, -6));
        }
        Finish(WeaponGrip.Katar, 6, 60, 10);
    }

    private void Frame(Paint paint)
    {
        Rod(Hide, 5, new(-7, 0, 0), new(7, 0, 0), 1.8f);
        // The bars run 32 back along the forearm and taper to a point over the last fifth, from
        // about -17.6 to -24.
        Mirrored(() => Loft(paint, 4, new(7.6f, 8, 0), new(8.6f, -24, 0), (0, 1.2f, 3), (0.8f, 1, 2.4f), (1, 0)));
        // Spans 5.8 to 9.2, so a blade that starts at 8 is rooted inside it.
        Box(paint, new(0, 7.5f, 0), new(18, 3.4f, 5), 1);
    }
}
