/*
 * Shapes the bare body and the marks on it: trunk, limbs, hands, feet, glowing cracks and paint.
 * The methods stand alone and lay shapes through the helpers of Tailor, measured in heights above
 * the ground and, on a trunk or limb, angles round it from the front. Limbs are written for the
 * right side, and Arms and Legs supply the other. On picks the bone for the shapes after it, so it
 * must come before them.
 */
namespace Stonewake.Content;

/// <summary>Bare parts of the body. In leather or metal, the hands are gloves.</summary>
internal sealed class Anatomy() : Tailor(Dye.Skin)
{
    public void BareTrunk()
    {
        Wrap(Main, 103, 170, 0);
        Mirrored(() =>
        {
            using (At(new(9.5f, 150, 10), yaw: 16)) Ball(Main, default, new Vector3(10.5f, 8.5f, 6));
            using (At(new(10, 151, -8.5f), yaw: -16)) Ball(Main, default, new Vector3(9, 12, 5.5f), 5);
            Rod(Main, 4, new(3, 171, -2), new(19, 163, -1), 4.5f, 4);
        });
    }

    public void RibbedTrunk()
    {
        // Darker and half a unit inside the plain trunk, so that the lighter ribs stand out from
        // it.
        Wrap(Main * 0.8f, 103, 170, -0.5f);
        Mirrored(() =>
        {
            // Four ribs to a side, at 134, 140, 146 and 152. Each dips from the front and rises
            // again towards the back.
            for (int y = 134; y < 158; y += 6)
            {
                Tube(Main * 1.1f, 3, 1.6f, 1.3f, Trunk.Point(6, y + 3), Trunk.Point(40, y),
                    Trunk.Point(80, y + 1), Trunk.Point(130, y + 4));
            }
        });
        // The spine lies on the middle line, at 180 degrees, so it stays outside Mirrored, which
        // would double its six knobs.
        for (int y = 120; y < 168; y += 8) Ball(Ivory, Trunk.Point(180, y), 2.4f, 4);
    }

    public void BareArms() => Arms(() => Column(Main, 7, Arm.Span(101, 168)));

    /// <summary>
    /// Shares its lower end, 101, with BareArms but stops at 137, so it suits a sleeve that covers
    /// the rest.
    /// </summary>
    public void BareForearms() => Arms(() => Column(Main, 7, Arm.Span(101, 137)));

    public void BareLegs() => Legs(() => Column(Main, 7, Leg.Span(9, 103)));

    public void BareShins() => Legs(() => Column(Main, 7, Leg.Span(9, 54)));

    /// <summary>Closed round a grip that runs from back to front at the height of 93.</summary>
    public void Hands() => Arms(() =>
    {
        On(Bone.RightHand);
        Column(Main, Section.Faced(6), (91.5f, 2.2f, 5), (96, 3.6f, 5), (102, 3.2f, 3.6f));
        for (int finger = 0; finger < 4; finger++)
        {
            // The four fingers lie at -3.9, -1.3, 1.3 and 3.9, centred on the hand. Every second
            // one is darker, which keeps them apart at this size.
            float z = -3.9f + finger * 2.6f;
            Tube(Main * (1 - finger % 2 * 0.14f), 4, 1.9f, 1.5f, new(2.6f, 95, z), new(2.9f, 90.2f, z),
                new(-1.6f, 89.4f, z), new(-3.4f, 93.4f, z));
        }

        Tube(Main, 4, 2.1f, 1.3f, new(-0.5f, 99, 2.5f), new(-2.6f, 96, 5.8f), new(-3.2f, 92, 5.4f));
    });

    public void BareFeet() => Legs(() =>
    {
        On(Bone.RightFoot);
        // Each ring's offset equals its depth, which keeps the sole level while the foot thins
        // from 5.5 at the instep to 1.3 at the toes.
        Loft(Main, Section.Faced(6), new(0, 0, -6), new(0, 0, 17), (0, 3, 3, 3), (0.25f, 4.2f, 5.5f, 5.5f),
            (0.8f, 5, 2.2f, 2.2f), (1, 4.4f, 1.3f, 1.3f));
        for (int toe = -1; toe <= 1; toe++)
        {
            Spike(Main * 0.8f, new(toe * 3, 1.6f, 16), new(toe * 3.4f, 0.5f, 22), 1.8f, 3);
        }
    });

    public void EmberCracks()
    {
        Strap(Glow, Trunk, 1.6f, 1.5f, (-30, 160), (-8, 150), (-22, 141), (5, 131), (-10, 118));
        // Starts at (-8, 150), the second point of the crack above, so that the two read as one
        // fork. Move both together.
        Strap(Glow, Trunk, 1.6f, 1.2f, (-8, 150), (25, 146), (40, 136), (62, 132));
        Arms(() => Strap(Glow, Arm, 0.5f, 1.2f, (60, 158), (20, 147), (70, 137), (30, 123), (80, 110)));
        Legs(() => Strap(Glow, Leg, 0.5f, 1.2f, (10, 50), (-20, 41), (25, 30), (0, 20)));
    }

    public void WarPaint()
    {
        Mirrored(() => Strap(Linen, Trunk, 1, 2.4f, (0, 124), (36, 130), (72, 138)));
        Mirrored(() => Strap(Linen, Trunk, 1, 2.4f, (0, 131), (36, 137), (60, 142)));
        Arms(() =>
        {
            Band(Linen, Arm, 148, 2.2f, 0.3f, 7);
            Band(Linen, Arm, 143, 2.2f, 0.3f, 7);
        });
    }
}
