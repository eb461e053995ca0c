/*
 * Builds skull and hide headdresses that carry their own glowing eyes, apart from the wolf hide,
 * which leaves the wearer's face open. RamSkull and Antlers start from Cranium and add horns or
 * tines to it. BoneMask is a flat blade in local coordinates, and WolfHead is made of fur columns
 * with a muzzle.
 */
namespace Stonewake.Content;

/// <summary>The skulls and hides that the wild folk wear on their heads.</summary>
internal sealed class Headdresses() : Tailor(Dye.Ivory, Bone.Head)
{
    public void RamSkull()
    {
        Cranium(24);
        Mirrored(() => Horn(Main * 0.62f, 7,
            new(5, 201, 2), new(14, 209, -3), new(24, 204, -11), new(27, 190, -11), new(25, 181, 0),
            new(28, 187, 10), new(34, 194, 12)));
    }

    public void Antlers()
    {
        Cranium(27);
        Mirrored(() =>
        {
            Tube(Main * 0.8f, 4, 2.8f, 0.4f, new(5, 200, 0), new(17, 211, -3), new(30, 221, -5),
                new(37, 238, -2), new(34, 256, 3));
            // The tines start close to the line of the beam above, so a change to the beam's
            // points must be carried over to them.
            Spike(Main, new(13, 208, -2), new(12, 229, 8), 2.2f, 3);
            Spike(Main, new(26, 218, -4), new(22, 243, -3), 2, 3);
            Spike(Main, new(32, 225, -4), new(52, 234, -8), 2, 3);
        });
    }

    public void BoneMask()
    {
        using Scope _ = At(new(0, 188, 13));
        // Half an outline, starting and ending at x 0, where the mirrored half joins it.
        Blade(Main, Main * 0.8f, 4, 3, Symmetric((0, -25), (8, -8), (11, 8), (13, 34), (6, 15), (0, 20)));
        Mirrored(() => Ball(Eyes, new(4.4f, 1, 2), new Vector3(3, 1.4f, 1), 4));
        Ball(Eyes, new(0, 9, 2), new Vector3(1.4f, 3, 1), 4);
    }

    public void WolfHead()
    {
        Column(Fur, Section.Arc(55, 305, 7), (172, 13, 14, -2), (192, 12.4f, 14));
        // Repeats the ring at 192 that ends the open arc, so hide and crown meet without a gap.
        Column(Fur, 8, (192, 12.4f, 14), (201, 11, 13), (207, 0));
        Loft(Fur, Section.Faced(6), new(0, 199, 6), new(0, 196, 29), (0, 8, 6), (0.45f, 5, 3.6f),
            (0.88f, 3.6f, 2.8f, Hollow), (1, 2, 2));
        Mirrored(() =>
        {
            Spike(Fur * 0.7f, new(8, 202, -2), new(13, 220, -5), 5, 3);
            Spike(Main, new(3, 195, 24), new(3, 188, 24), 1.3f, 3);
        });
    }

    /// <summary>
    /// The snout value is how far forward the muzzle's tip reaches, 24 for the ram and 27 for the
    /// stag.
    /// </summary>
    private void Cranium(float snout)
    {
        Column(Main, 8, (187, 10.8f, 12.6f), (197, 10.4f, 12.4f), (203, 6, 8), (204.5f, 0));
        Loft(Main, 5, new(0, 191, 8), new(0, 179, snout), (0, 7, 6), (0.5f, 4.4f, 4), (1, 2.6f, 2));
        Mirrored(() =>
        {
            Ball(Hollow, new(6.2f, 191.5f, 9.4f), 3.2f, 5);
            // The eye is smaller than its socket but set further forward, so it shows in front of
            // the dark ball.
            Ball(Eyes, new(6.8f, 191.5f, 11.6f), 1.7f, 4);
        });
    }
}
