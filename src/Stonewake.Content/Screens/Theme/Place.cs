namespace Stonewake.Content;

/// <summary>Where something goes in its parent. <see cref="At"/> makes these.</summary>
public readonly record struct Place(Area Anchors, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta)
{
    public void ApplyTo(UiRect rect)
    {
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Anchors.Min, Anchors.Max, Pivot);
        (rect.SizeDelta, rect.AnchoredPosition) = (SizeDelta, Position);
    }
}

/// <summary>
/// Places by the side or corner that they keep to. A distance from an edge is measured inwards; from the middle, it
/// is to the right or up. The canvas is 1280 by 720 at least.
/// </summary>
public static class At
{
    public static Place Centre(float x, float y, float width, float height) =>
        By(Alignment.Centre, x, y, width, height);

    public static Place Centre(float width, float height) => Centre(0, 0, width, height);

    public static Place Top(float x, float y, float width, float height) => By(Alignment.Top, x, -y, width, height);

    public static Place Bottom(float x, float y, float width, float height) =>
        By(Alignment.Bottom, x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => By(Alignment.Left, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => By(Alignment.Right, -x, y, width, height);

    public static Place UpperLeft(float x, float y, float width, float height) =>
        By(Alignment.UpperLeft, x, -y, width, height);

    public static Place UpperRight(float x, float y, float width, float height) =>
        By(Alignment.UpperRight, -x, -y, width, height);

    public static Place LowerLeft(float x, float y, float width, float height) =>
        By(Alignment.LowerLeft, x, y, width, height);

    public static Place LowerRight(float x, float y, float width, float height) =>
        By(Alignment.LowerRight, -x, y, width, height);

    /// <summary>All of the parent but a margin; a negative one overhangs.</summary>
    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float right, float top, float bottom) => new(
        Area.Unit, Alignment.Centre.Share, new Vector2(left - right, bottom - top) / 2,
        -new Vector2(left + right, top + bottom));

    /// <summary>A strip across the parent, some way down from its top.</summary>
    public static Place Row(float y, float height, float margin = 0) =>
        new(new Area(0, 1, 1, 1), Alignment.Top.Share, new Vector2(0, -y), new Vector2(-2 * margin, height));

    private static Place By(Alignment side, float x, float y, float width, float height) =>
        new(new Area(side.Share, side.Share), side.Share, new Vector2(x, y), new Vector2(width, height));
}
