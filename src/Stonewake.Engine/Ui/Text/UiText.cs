namespace Stonewake.Engine;

/// <summary>A rim around every letter, which keeps a text readable over any background.</summary>
public readonly record struct TextOutline(Colour Colour, float Width = 1)
{
    /// <summary>Whether it keeps its own opacity while the letters fade.</summary>
    public bool IgnoresTextOpacity { get; init; }
}

/// <summary>A text that wraps inside its rectangle, and shrinks when it would not fit.</summary>
public partial class UiText : Graphic, ISizedByContent
{
    private const float ShrinkStep = 0.5f;

    /// <summary>The height of one line's letters, in font sizes.</summary>
    private const float InkHeight = 1.1f;

    private readonly TextLayout layout = new();
    private Request laidOut;
    private float shownSize;

    public string Text { get; set; } = "";

    public Typeface Typeface { get; set; }

    public float FontSize { get; set; } = 20;

    /// <summary>How far it may shrink to fit, as a share of the font size.</summary>
    public float ShrinksTo { get; set; } = 0.6f;

    /// <summary>From one baseline to the next, in font sizes.</summary>
    public float LineHeight { get; set; } = 1.35f;

    /// <summary>Extra room after each letter, in font sizes.</summary>
    public float Tracking { get; set; }

    public bool Wraps { get; set; } = true;

    public Alignment Alignment { get; set; } = Alignment.Centre;

    public TextOutline Outline { get; set; }

    /// <summary>With this set, a name in square brackets is drawn as a key on this picture.</summary>
    public Sprite? KeyCap { get; set; }

    /// <summary>The font size after shrinking.</summary>
    public float ShownSize => LaidOut().shownSize;

    /// <summary>Whether all of it lies inside the rectangle, with no word cut.</summary>
    public bool Fits => LaidOut().FitsIn(Rect.Size);

    /// <summary>The part of the rectangle that the letters take.</summary>
    public Area InkArea
    {
        get
        {
            Vector2 size = LaidOut().BlockSize;
            Vector2 corner = Rect.LocalArea.PointAt(Alignment.Share) - size * Alignment.Share;
            return new Area(corner, corner + size);
        }
    }

    /// <summary>The room that it needs at its present size; turn shrinking off to size a rectangle by it.</summary>
    public Vector2 PreferredSize => LaidOut().BlockSize;

    private Vector2 BlockSize =>
        new Vector2(layout.Width, (layout.Lines.Length - 1) * LineHeight + InkHeight) * shownSize;

    private bool FitsIn(Vector2 room) =>
        !layout.CutsAWord && BlockSize.X <= room.X + 0.1f && BlockSize.Y <= room.Y + 0.1f;

    private UiText LaidOut()
    {
        var request = new Request(
            Text, Rect.Size, Typeface, FontSize, ShrinksTo, LineHeight, Tracking, Wraps, KeyCap is not null,
            Typography.Edition);
        if (request == laidOut) return this;

        laidOut = request;
        layout.Measure(Text, Typeface, Tracking, request.HasKeys);
        for (shownSize = FontSize; ; shownSize -= ShrinkStep)
        {
            layout.Break(Wraps ? request.Room.X / shownSize : float.MaxValue);
            if (FitsIn(request.Room) || shownSize - ShrinkStep < MathF.Max(FontSize * ShrinksTo, 1)) return this;
        }
    }

    private readonly record struct Request(
        string Text, Vector2 Room, Typeface Typeface, float FontSize, float ShrinksTo, float LineHeight,
        float Tracking, bool Wraps, bool HasKeys, int Edition);
}
