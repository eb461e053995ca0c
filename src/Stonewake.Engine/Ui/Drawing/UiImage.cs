namespace Stonewake.Engine;

/// <summary>How an image is uncovered: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillStyle { Horizontal, Vertical, Radial }

/// <summary>A sprite in a rectangle, or with no sprite a patch of plain colour.</summary>
public sealed class UiImage : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The share of it that shows.</summary>
    public float Fill { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    public FillStyle FillStyle { get; set; }

    /// <summary>Whether the sprite keeps its shape, centred in the rectangle, in place of stretching.</summary>
    public bool KeepsAspect { get; set; }

    private Area PictureArea
    {
        get
        {
            Area area = Rect.LocalArea;
            if (!KeepsAspect || Sprite is null) return area;

            Vector2 room = area.Size / Sprite.Size;
            Vector2 half = Sprite.Size * MathF.Min(room.X, room.Y) / 2;
            return new Area(area.Centre - half, area.Centre + half);
        }
    }

    internal override void Paint(IUiPainter painter, float groupOpacity)
    {
        if (Fill <= 0 || Opacity <= 0) return;

        Area area = PictureArea;
        var brush = new Brush(painter, Rect, Sprite?.Texture, Faded(Colour, groupOpacity));
        if (Fill < 1 && FillStyle == FillStyle.Radial)
        {
            brush.Sweep(area, Sprite?.Region ?? Area.Unit, Fill);
            return;
        }

        Vector2 uncovered = FillStyle == FillStyle.Vertical ? new Vector2(1, Fill) : new Vector2(Fill, 1);
        brush = brush with { Limit = area with { Max = area.PointAt(uncovered) } };
        if (Sprite is null) brush.Stretch(area, Area.Unit);
        else brush.Slice(area, Sprite);
    }
}
