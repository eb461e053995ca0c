namespace Stonewake.Engine;

/// <summary>A window on a larger child, moved by dragging and by the wheel. It coasts after a fling.</summary>
public sealed class ScrollView : UiMask, IPointerDrag, IPointerWheel
{
    private const float WheelStep = 64;
    private const float SpeedKeptPerSecond = 0.05f;
    private const float RestingSpeed = 5;

    private Vector2 velocity;
    private Vector2 draggedThisFrame;
    private Vector2 reported;
    private bool isDragged;

    /// <summary>Raised at the end of a frame in which the content moved, whatever moved it.</summary>
    public event Action? Moved;

    public UiRect Content { get; set; } = null!;

    public bool ScrollsVertically { get; set; } = true;

    public bool ScrollsHorizontally { get; set; }

    /// <summary>The part of the content that is in view, 0..1 from its bottom left.</summary>
    public Area VisibleShare
    {
        get
        {
            Area content = ContentArea, seen = content.Overlap(Rect.LocalArea);
            return content.IsEmpty
                ? Area.Unit
                : new Area((seen.Min - content.Min) / content.Size, (seen.Max - content.Min) / content.Size);
        }
    }

    private Vector2 Axes => new(ScrollsHorizontally ? 1 : 0, ScrollsVertically ? 1 : 0);

    private Area ContentArea
    {
        get
        {
            var (min, max) = Content.LocalArea;
            Vector2 pivot = Content.Owner.LocalPosition.AsVector2();
            return new Area(pivot + min, pivot + max);
        }
    }

    public void StopInertia() => velocity = Vector2.Zero;

    /// <summary>Moves the content, but never so far that it leaves a gap.</summary>
    public void ScrollBy(Vector2 offset)
    {
        Area view = Rect.LocalArea, content = ContentArea;
        Vector2 slack = Vector2.Max(view.Size - content.Size, Vector2.Zero);
        Vector2 least = view.Max - content.Max - slack * (Vector2.One - Content.Pivot);
        Vector2 most = view.Min - content.Min + slack * Content.Pivot;
        Vector2 allowed = Vector2.Min(Vector2.Max(offset, least), most) * Axes;

        if (Vector2.Distance(allowed, offset * Axes) > 0.01f) StopInertia();
        if (allowed.Length() > 0.001f) Content.AnchoredPosition += allowed;
    }

    /// <summary>Scrolls just far enough to show all of something that it holds.</summary>
    public void Reveal(UiRect item)
    {
        Area view = Rect.ScreenArea, area = item.ScreenArea;
        Vector2 pixels = Vector2.Max(view.Min - area.Min, default) + Vector2.Min(view.Max - area.Max, default);
        ScrollBy(pixels / Owner.Scale.AsVector2());
    }

    void IPointerDrag.OnDrag(PointerEvent pointer)
    {
        Vector2 offset = pointer.Movement / Owner.Scale.AsVector2() * Axes;
        (isDragged, draggedThisFrame) = (true, draggedThisFrame + offset);
        ScrollBy(offset);
    }

    void IPointerDrag.OnDragEnd(PointerEvent pointer) => isDragged = false;

    void IPointerWheel.OnWheel(float notches)
    {
        StopInertia();
        ScrollBy((ScrollsVertically ? -Vector2.UnitY : Vector2.UnitX) * notches * WheelStep);
    }

    protected internal override void OnFrame()
    {
        if (isDragged && Time.RealDelta > 0) velocity = Vector2.Lerp(velocity, draggedThisFrame / Time.RealDelta, 0.4f);
        else Coast();
        draggedThisFrame = Vector2.Zero;
    }

    protected internal override void OnAfterFrame()
    {
        ScrollBy(Vector2.Zero);
        if (Content.AnchoredPosition == reported) return;

        reported = Content.AnchoredPosition;
        Moved?.Invoke();

        // Listeners may have rearranged the cells, and the grid's own turn in this frame may be over.
        Content.Owner.Get<GridLayout>()?.Arrange();
    }

    protected override void OnDisable() => (isDragged, velocity) = (false, Vector2.Zero);

    private void Coast()
    {
        velocity *= MathF.Pow(SpeedKeptPerSecond, Time.RealDelta);
        if (velocity.Length() < RestingSpeed) StopInertia();
        else ScrollBy(velocity * Time.RealDelta);
    }
}
