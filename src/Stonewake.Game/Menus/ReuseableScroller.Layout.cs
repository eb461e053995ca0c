/*
 * Measures the scroller's grid and converts between scroll positions and lines. On the first frame
 * CalculateLayout settles the direction, the cells per line and the most cells needed, and only
 * then is hasInit set, which focusing and updating wait for. Scrolled tells how far the content
 * has moved from Home; calculateStartIndex turns that into the first line, and _focusIndex goes
 * the other way. OnUpdateScroll then assigns cells from these numbers.
 */
namespace Stonewake.Game;

// Which way the lines run, how large the content is, and where it must stand to show an item.
public sealed partial class ReuseableScroller
{
    private const float GlideRate = 10;

    private ScrollView scrollRect = null!;
    private GridLayout layoutGroup = null!;
    private Padding originalPadding;
    private Direction moveType = Direction.BottomToTop;
    private int itemPerLine;
    private int maxVisibles;
    /// <summary>
    /// An index asked for before the layout exists, applied by OnFirstFrame.
    /// </summary>
    private int initialFocus;
    private bool hasInit;

    private enum Direction { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

    public float RectWidth => Rect.Width;

    public float RectHeight => Rect.Height;

    public float ContentWidth => Content.Width;

    public float ContentHeight => Content.Height;

    private UiRect Content => scrollRect.Content;

    private bool isVerticalScroll => moveType is Direction.BottomToTop or Direction.TopToBottom;

    /// <summary>
    /// The distance from one line to the next: cells of 100 with a gap of 10 give 110.
    /// </summary>
    private float Pitch => Along(layoutGroup.CellSize + layoutGroup.Spacing);

    /// <summary>The way the content moves as the list scrolls on, and the padding before its first line.</summary>
    private (Vector2 Heading, float Margin) Start => moveType switch
    {
        Direction.LeftToRight => (-Vector2.UnitX, originalPadding.Left),
        Direction.RightToLeft => (Vector2.UnitX, originalPadding.Right),
        Direction.BottomToTop => (-Vector2.UnitY, originalPadding.Bottom),
        _ => (Vector2.UnitY, originalPadding.Top),
    };

    /// <summary>Where the content stands unscrolled: its starting corner on the same corner of the view.</summary>
    private Vector2 Home => Rect.Size * (Content.Pivot - Vector2.UnitY);

    /// <summary>
    /// Grows as the list scrolls on, whatever its direction, and is negative when the content is
    /// pulled back past its start.
    /// </summary>
    private float Scrolled => Vector2.Dot(Content.AnchoredPosition - Home, Start.Heading);

    /// <summary>Scrolls at once so that an item's line comes first, as far as the content allows.</summary>
    public void FocusIndex(int index)
    {
        if (!hasInit)
        {
            initialFocus = index;
            return;
        }

        // Leftover speed would carry the content away from the position set next.
        scrollRect.StopInertia();
        Content.AnchoredPosition = _focusIndex(index);
        isDirty = true;
        if (index == 0) OnUpdateScroll();
    }

    public Sequence FocusIndexAnimation(int index)
    {
        // Two glides at once would pull the content towards different targets.
        StopSequences();
        return Run(_focusIndexAnimation(index));
    }

    protected override void OnFirstFrame()
    {
        scrollRect = Owner.Get<ScrollView>()!;
        layoutGroup = Content.Owner.Get<GridLayout>()
            ?? throw new InvalidOperationException($"The content of the scroll view {Owner} has no grid layout.");
        // Keep this before any update, because updates overwrite the grid's padding with a shifted
        // copy.
        originalPadding = layoutGroup.Padding;
        // A fitter would size the content by the few cells that exist, not by the whole list.
        Content.Owner.Get<ContentFitter>()?.Remove();

        CalculateLayout();
        // FocusIndex only stores its index until this is set, so it must come first.
        hasInit = true;
        FocusIndex(initialFocus);
        scrollRect.Moved += OnUpdateScroll;
        ForceUpdate();
    }

    private void CalculateLayout()
    {
        bool isFlexible = layoutGroup.Constraint == GridConstraint.Flexible;
        if (!isFlexible) layoutGroup.StartCorner = GridCorner.UpperLeft;

        (Alignment corner, Direction down, Direction across) = layoutGroup.StartCorner switch
        {
            GridCorner.UpperLeft => (Alignment.UpperLeft, Direction.TopToBottom, Direction.LeftToRight),
            GridCorner.UpperRight => (Alignment.UpperRight, Direction.TopToBottom, Direction.RightToLeft),
            GridCorner.LowerLeft => (Alignment.LowerLeft, Direction.BottomToTop, Direction.LeftToRight),
            _ => (Alignment.LowerRight, Direction.BottomToTop, Direction.RightToLeft),
        };
        bool fillsRows = isFlexible
            ? layoutGroup.StartAxis == GridAxis.Horizontal
            : layoutGroup.Constraint == GridConstraint.FixedColumnCount;
        // A fixed column count fills rows and so scrolls vertically.
        moveType = fillsRows ? down : across;
        if (isFlexible) layoutGroup.ChildAlignment = corner;

        // The size is read before the anchors change and written back afterwards, so that moving
        // them cannot alter it.
        Vector2 size = Content.Size;
        Content.AnchorMin = Content.AnchorMax = Alignment.UpperLeft.Share;
        (Content.Size, Content.Pivot) = (size, corner.Share);
        Content.AnchoredPosition = Home;

        // At least 1, because line counts divide by it.
        itemPerLine = Math.Max(isFlexible ? CalCulateCellCountPerLine() : layoutGroup.ConstraintCount, 1);
        maxVisibles = CalCulateMaxVisibles();
        RecalculateSize();
    }

    private int CalCulateCellCountPerLine()
    {
        Vector2 spacing = layoutGroup.Spacing;
        // The last cell has no gap after it, so one gap is added before dividing: a width of 320
        // without padding gives 330 / 110 = 3 cells.
        Vector2 fit = (Content.Size - originalPadding.Total + spacing) / (layoutGroup.CellSize + spacing);
        return (int)(isVerticalScroll ? fit.X : fit.Y);
    }

    /// <summary>
    /// The extra line covers a view that cuts through lines at both ends. A view of 400 with a
    /// pitch of 110 needs 4 + 1 lines, or 15 cells at 3 per line.
    /// </summary>
    private int CalCulateMaxVisibles() => itemPerLine * ((int)MathF.Ceiling(Along(Rect.Size) / Pitch) + 1);

    private void RecalculateSize()
    {
        // Rounds up, so 10 items at 3 per line make 4 lines.
        int lines = (Count + itemPerLine - 1) / itemPerLine;
        float length = lines * Pitch + Along(originalPadding.Total - layoutGroup.Spacing);
        Content.Size = isVerticalScroll ? new Vector2(ContentWidth, length) : new Vector2(length, ContentHeight);
    }

    /// <summary>
    /// With 250 scrolled, a margin of 20 and a pitch of 110, the first line is 2. A negative result
    /// is raised to 0 by OnUpdateScroll.
    /// </summary>
    private int calculateStartIndex() => (int)MathF.Floor((Scrolled - Start.Margin) / Pitch);

    private Padding PaddingWith(int shift) => moveType switch
    {
        Direction.LeftToRight => originalPadding with { Left = originalPadding.Left + shift },
        Direction.RightToLeft => originalPadding with { Right = originalPadding.Right + shift },
        Direction.BottomToTop => originalPadding with { Bottom = originalPadding.Bottom + shift },
        _ => originalPadding with { Top = originalPadding.Top + shift },
    };

    private Vector2 _focusIndex(int index)
    {
        index = Math.Min(index, Count - 1);
        float offset = index <= 0 ? 0 : Start.Margin + index / itemPerLine * Pitch;
        // Stops at the end of the content, and at 0 when the content is shorter than the view.
        offset = MathF.Max(MathF.Min(offset, Along(Content.Size - Rect.Size)), 0);
        return Content.AnchoredPosition + Start.Heading * (offset - Scrolled);
    }

    private Routine _focusIndexAnimation(int index)
    {
        if (!hasInit) yield return Wait.Frame;

        scrollRect.StopInertia();
        Vector2 target = _focusIndex(index);
        // Each step covers only a share of what is left, so the glide ends within 0.1 and the
        // target is then set exactly.
        while (Vector2.Distance(Content.AnchoredPosition, target) > 0.1f)
        {
            float share = Maths.Clamp01(GlideRate * Time.Delta);
            Content.AnchoredPosition = Vector2.Lerp(Content.AnchoredPosition, target, share);
            yield return Wait.Frame;
        }

        Content.AnchoredPosition = target;
    }

    private float Along(Vector2 size) => isVerticalScroll ? size.Y : size.X;
}
