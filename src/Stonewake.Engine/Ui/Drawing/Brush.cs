namespace Stonewake.Engine;

/// <summary>Turns parts of a texture, laid over parts of a rectangle, into quads on screen.</summary>
internal readonly record struct Brush(IUiPainter Painter, UiRect Rect, Texture? Texture, Colour Colour)
{
    /// <summary>Nothing is painted outside this part of the rectangle.</summary>
    public Area? Limit { get; init; }

    public void Stretch(Area area, Area source)
    {
        Area kept = area.Overlap(Limit ?? area);
        if (kept.IsEmpty) return;

        Vector2 from = (kept.Min - area.Min) / area.Size, to = (kept.Max - area.Min) / area.Size;
        Quad(area, source, from, new Vector2(to.X, from.Y), to, new Vector2(from.X, to.Y));
    }

    /// <summary>Paints a sprite in nine pieces, so that its border keeps its thickness.</summary>
    public void Slice(Area area, Sprite sprite)
    {
        Vector2 low = new(sprite.Border.Left, sprite.Border.Bottom), high = new(sprite.Border.Right, sprite.Border.Top);
        Vector2 squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(low + high, Vector2.One));
        Vector2 unit = sprite.Region.Size / sprite.Size;
        var (min, max) = sprite.Region;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
        ReadOnlySpan<Vector2> sourceCuts = [min, min + low * unit, max - high * unit, max];

        for (int piece = 0; piece < 9; piece++)
        {
            var (column, row) = (piece % 3, piece / 3);
            Area source = Piece(sourceCuts, column, row);
            if (sprite.Tiles) Repeat(Piece(cuts, column, row), source, source.Size / unit);
            else Stretch(Piece(cuts, column, row), source);
        }
    }

    /// <summary>Paints a share of a full turn, clockwise from the top.</summary>
    public void Sweep(Area area, Area source, float share)
    {
        const float Eighth = 45;
        var centre = new Vector2(0.5f);
        for (float angle = 0; angle < share * 360; angle += Eighth)
        {
            Vector2 end = OnRim(MathF.Min(angle + Eighth, share * 360));
            Quad(area, source, centre, end, OnRim(angle), centre);
        }
    }

    private static Area Piece(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(cuts[column].X, cuts[row].Y, cuts[column + 1].X, cuts[row + 1].Y);

    private static Vector2 OnRim(float angle)
    {
        var direction = new Vector2(Maths.Sin(angle), Maths.Cos(angle));
        return (Vector2.One + direction / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y))) / 2;
    }

    private void Repeat(Area area, Area source, Vector2 tileSize)
    {
        if (area.IsEmpty || source.IsEmpty) return;

        // A whole number of tiles, each stretched a little, so that the pattern meets the border at both ends.
        Vector2 count = Vector2.Max(Vector2.One, Vector2.Round(area.Size / tileSize));
        for (int tile = 0; tile < count.X * count.Y; tile++)
        {
            var place = new Vector2(tile % (int)count.X, tile / (int)count.X);
            Stretch(new Area(area.PointAt(place / count), area.PointAt((place + Vector2.One) / count)), source);
        }
    }

    private void Quad(Area area, Area source, params ReadOnlySpan<Vector2> shares)
    {
        Span<UiCorner> corners = stackalloc UiCorner[4];
        for (int i = 0; i < 4; i++) corners[i] = new UiCorner(Rect.ToScreen(area.PointAt(shares[i])), source.PointAt(shares[i]));
        Painter.Quad(Texture, corners, Colour);
    }
}
