/*
 * Immutable text settings, and the step that puts them on a text. Changing a style makes a new
 * record, so the shared presets keep their values. Apply overwrites typeface, size, colour,
 * tracking and outline together, so whatever is special to one text must be set after it.
 */
namespace Stonewake.Content;

/// <summary>The ways in which text is set. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(Typeface Typeface, float Size, Colour Colour)
{
    public static readonly TextStyle Banner = new(Typeface.Title, 60, Palette.Bone) { Tracking = 0.08f };
    public static readonly TextStyle Title = new(Typeface.Title, 32, Palette.PaleGold) { Tracking = 0.05f };
    public static readonly TextStyle Heading = new(Typeface.Title, 22, Palette.Gold) { Tracking = 0.02f };
    public static readonly TextStyle Button = new(Typeface.Title, 20, Palette.Bone) { Tracking = 0.03f };
    public static readonly TextStyle Body = new(Typeface.Body, 19, Palette.Bone);
    public static readonly TextStyle Note = new(Typeface.Body, 15, Palette.Ash);
    public static readonly TextStyle Number = new(Typeface.Title, 22, Palette.Bone);

    public float Tracking { get; init; }

    /// <summary>
    /// At zero, the default, Apply clears any outline that the text had.
    /// </summary>
    public float OutlineWidth { get; init; }

    /// <summary>The same with a dark rim, for text that lies straight over the arena.</summary>
    public TextStyle Outlined => this with { OutlineWidth = MathF.Min(1 + Size / 40, 2) };

    /// <summary>
    /// Keeps the outline width as it is, so call it before Outlined: Body.Outlined.Sized(40) has a
    /// rim of 1.475, the other order 2.
    /// </summary>
    public TextStyle Sized(float size) => this with { Size = size };

    public T Apply<T>(T text) where T : UiText
    {
        (text.Typeface, text.FontSize, text.Colour, text.Tracking) = (Typeface, Size, Colour, Tracking);
        text.Outline = OutlineWidth > 0 ? new TextOutline(Palette.Night.At(0.75f), OutlineWidth) : default;
        return text;
    }
}
