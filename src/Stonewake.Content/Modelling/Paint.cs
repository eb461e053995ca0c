namespace Stonewake.Content;

/// <summary>What a face is made of.</summary>
public readonly record struct Paint(Colour Colour, Surface Surface = Surface.Cloth)
{
    /// <summary>How much lighter or darker each face may come out.</summary>
    public float Variation { get; init; } = 0.05f;

    /// <summary>Which of the renderer's materials it wears.</summary>
    public byte Slot { get; init; }

    public static Paint Matt(uint rgb) => new(Colour.Hex(rgb));

    public static Paint Metal(uint rgb) => new(Colour.Hex(rgb), Surface.Metal);

    public static Paint Sheen(uint rgb) => new(Colour.Hex(rgb), Surface.Skin);

    public static Paint Glow(uint rgb) => new(Colour.Hex(rgb), Surface.Glow);

    /// <summary>The same stuff, lighter or darker.</summary>
    public static Paint operator *(Paint paint, float gain) => paint with { Colour = paint.Colour * gain };
}
