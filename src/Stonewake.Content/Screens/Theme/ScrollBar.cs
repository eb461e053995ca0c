namespace Stonewake.Content;

/// <summary>The thumb beside a list: it shows which part is in view, and can be dragged.</summary>
public sealed class ScrollBar(ScrollView view, UiImage thumb) : UiComponent, IPointerDrag
{
    public void OnDrag(PointerEvent pointer) =>
        view.ScrollBy(new Vector2(0, -pointer.Movement.Y / Rect.ScreenArea.Size.Y * view.Content.Height));

    protected override void OnAfterFrame()
    {
        Area seen = view.VisibleShare;
        thumb.Owner.Active = seen.Size.Y < 0.999f;
        (thumb.Rect.AnchorMin, thumb.Rect.AnchorMax) = (new Vector2(0.5f, seen.Min.Y), new Vector2(0.5f, seen.Max.Y));
    }
}
