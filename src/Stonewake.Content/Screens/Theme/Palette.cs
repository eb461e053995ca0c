/*
 * Fixed colours shared by the screens, a mapping from icons to those colours, and a helper that
 * changes only a colour's opacity. Text styles, widgets and the title art read these fields, so a
 * changed value shows wherever the field is used. Static fields are set in the order they are
 * written, so the single colours must stay above the Gilt array, which reads three of them.
 */
namespace Stonewake.Content;

/// <summary>The colours of every screen.</summary>
public static class Palette
{
    public static readonly Colour Bone = Colour.Hex(0xECE4D0);
    public static readonly Colour Ash = Colour.Hex(0xADAAA2);
    public static readonly Colour Gold = Colour.Hex(0xDDB765);
    public static readonly Colour PaleGold = Colour.Hex(0xFAE6B0);
    public static readonly Colour Bronze = Colour.Hex(0x77603A);
    public static readonly Colour Slate = Colour.Hex(0x2C313D);
    public static readonly Colour Stone = Colour.Hex(0x12151C);
    public static readonly Colour Night = Colour.Hex(0x05060A);

    /// <summary>The glow behind a weapon or a portrait.</summary>
    public static readonly Colour Backlight = Colour.Hex(0x4A6A9A);

    public static readonly Colour Crimson = Colour.Hex(0xC22B33);
    public static readonly Colour Warning = Colour.Hex(0xFF7B6E);
    public static readonly Colour Stamina = Colour.Hex(0x7DB866);
    public static readonly Colour Soul = Colour.Hex(0x7FDCF5);
    public static readonly Colour Grudge = Colour.Hex(0xD49CF5);
    public static readonly Colour Poison = Colour.Hex(0x9BD94A);
    public static readonly Colour Burn = Colour.Hex(0xFF9636);
    public static readonly Colour Bleeding = Colour.Hex(0xF2464F);
    public static readonly Colour Curse = Colour.Hex(0xB277F5);

    /// <summary>Gilt metal from its lit edge to its shaded one.</summary>
    public static readonly Colour[] Gilt = [PaleGold, Gold, Bronze];

    /// <summary>The colour of the thing that an icon stands for.</summary>
    public static Colour Of(Icon icon) => icon switch
    {
        Icon.Soul or Icon.Orb or Icon.Obelisk => Soul,
        Icon.Grudge => Grudge,
        Icon.Poison or Icon.Regeneration => Poison,
        Icon.Burn or Icon.Shockwave => Burn,
        Icon.Bleeding => Bleeding,
        Icon.Curse => Curse,
        Icon.Blessing or Icon.HolySword => PaleGold,
        Icon.Ward => Colour.Hex(0x93A8FF),
        _ => Bone,
    };

    extension(Colour colour)
    {
        // Replaces the alpha and does not multiply it, so Night.At(0.7f).At(0.5f) ends at 0.5. The
        // colour it is called on stays as it was, which lets the shared fields be used directly.
        public Colour At(float opacity) => colour with { A = opacity };
    }
}
