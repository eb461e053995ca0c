/*
 * Turns one frame's mouse state into hover, press, drag, click and wheel calls on scene objects.
 * Run first gives MenuFocus its turn: if that yields a stop, only the hover follows it, otherwise
 * Follow finds the object under the pointer and hands it to Hover, to Press or Drag, and to
 * Release. Shortcuts and typing come last. The static fields carry a gesture across frames from
 * Press to Release, and Reset drops it without telling the objects.
 */
namespace Stonewake.Engine;

/// <summary>Hands pointer events to the object hit, or to the nearest above it that takes them.</summary>
public static class UiInput
{
    /// <summary>How many units a held pointer may stray before it is dragging.</summary>
    private const float DragThreshold = 8;

    /// <summary>A pointer at rest looks for what has come to lie under it only once in so many frames.</summary>
    private const int RestingInterval = 6;

    private static readonly List<SceneObject> Hovered = [];
    private static SceneObject? pressed;
    private static SceneObject? draggable;
    private static Vector2 pressPosition;
    private static long? pressSeen;
    private static Vector2 lastPosition;
    private static bool isDragging;

    /// <summary>The field that typing goes to.</summary>
    public static InputField? Focus { get; internal set; }

    internal static void Run()
    {
        Canvas.FitAllToScreen();
        var pointer = new PointerEvent(Mouse.Position, Mouse.Position - lastPosition);
        lastPosition = pointer.Position;

        // A press or a release makes the frame busy, so neither waits for the resting interval.
        bool isBusy = pointer.Movement != Vector2.Zero || Mouse.Pressed || Mouse.Released || Mouse.Wheel != 0;
        bool looksRound = Time.Frame % RestingInterval == 0;
        MenuFocus.Run(mouseIsUsed: isBusy || Mouse.IsCaptured || Focus is not null, looksRound);
        if (MenuFocus.Current is { } stop) Hover(stop.Owner, pointer);
        else if (isBusy || looksRound) Follow(pointer);
        Shortcut.RunAll();
        // Runs after Follow, so a field focused by a click takes what was typed in the same frame.
        if (Focus is { } field) World.Guarded(static each => each.TakeTyping(), field);
    }

    internal static void Reset()
    {
        Hovered.Clear();
        MenuFocus.Reset();
        (pressed, draggable, Focus, isDragging, lastPosition, pressSeen) = (null, null, null, false, default, null);
    }

    internal static SceneObject? PressTaker(SceneObject? node)
    {
        while (node is not null && !Takes<IPointerDown>(node) && !Takes<IPointerClick>(node)) node = node.Parent;
        return node;
    }

    private static void Follow(PointerEvent pointer)
    {
        // A release is judged by the picture that its press was made on, so that a click that went to what was drawn
        // ends there even if a page has been drawn over it since.
        long? seen = Mouse.Pressed ? Mouse.PictureSeen : Mouse.Released ? pressSeen : null;
        SceneObject? hit = Mouse.IsCaptured ? null : UiHits.Under(pointer.Position, seen);
        Hover(hit, pointer);
        if (Mouse.Wheel != 0) Taker<IPointerWheel>(hit)?.Get<IPointerWheel>()?.OnWheel(Mouse.Wheel);

        // With no TakesPress set the comparison is false, and the press goes on to Press. If it is
        // taken, Press is skipped, which would have looked for a draggable and ended an edit.
        if (Mouse.Pressed && Mouse.TakesPress?.Invoke(PressTaker(hit)) == true) Mouse.CaptureWithPress();
        else if (Mouse.Pressed) Press(hit, pointer);
        else Drag(pointer);
        if (Mouse.Released) Release(hit, pointer);
    }

    private static void Hover(SceneObject? hit, PointerEvent pointer)
    {
        // Runs backwards because it removes as it goes. A null hit is within nothing, so it
        // empties the list.
        for (int i = Hovered.Count - 1; i >= 0; i--)
        {
            if (IsWithin(hit, Hovered[i])) continue;

            Tell<IPointerExit>(Hovered[i], pointer, (to, e) => to.OnPointerExit(e));
            Hovered.RemoveAt(i);
        }

        // Stops at the first object already hovered, since its ancestors were entered with it:
        // moving from one button to its sibling enters only the sibling.
        for (SceneObject? node = hit; node is not null && !Hovered.Contains(node); node = node.Parent)
        {
            Hovered.Add(node);
            Tell<IPointerEnter>(node, pointer, (to, e) => to.OnPointerEnter(e));
        }
    }

    private static void Press(SceneObject? hit, PointerEvent pointer)
    {
        (pressed, draggable, pressPosition, pressSeen) =
            (PressTaker(hit), Taker<IPointerDrag>(hit), pointer.Position, Mouse.PictureSeen);
        // Pressing the focused field again keeps its edit. A press on anything else, or on
        // nothing, ends it before the pressed object hears of the press.
        if (Focus is { } field && field.Owner != pressed) World.Guarded(static each => each.EndEdit(), field);
        Tell<IPointerDown>(pressed, pointer, (to, e) => to.OnPointerDown(e));
    }

    private static void Drag(PointerEvent pointer)
    {
        if (draggable is not { IsShowing: true } || pointer.Movement == Vector2.Zero) return;

        if (!isDragging)
        {
            // At 2 pixels per unit the pointer must stray more than 16 pixels.
            isDragging = Vector2.Distance(pointer.Position, pressPosition) > DragThreshold * Canvas.PixelsPerUnit;
            if (!isDragging) return;

            // A button inside a scrolled list gets its up here, as the drag begins. That leaves
            // pressed null, so Release does not send a second one.
            if (pressed != draggable) LetGo(pointer);
        }

        Tell<IPointerDrag>(draggable, pointer, (to, e) => to.OnDrag(e));
    }

    private static void Release(SceneObject? hit, PointerEvent pointer)
    {
        // Decided before LetGo clears pressed. Once a drag has begun there is no click.
        SceneObject? clicked = !isDragging && pressed == PressTaker(hit) ? pressed : null;
        LetGo(pointer);
        Tell<IPointerClick>(clicked, pointer, (to, e) => to.OnPointerClick(e));
        if (isDragging) Tell<IPointerDrag>(draggable, pointer, (to, e) => to.OnDragEnd(e));
        (draggable, isDragging) = (null, false);
    }

    private static void LetGo(PointerEvent pointer)
    {
        Tell<IPointerUp>(pressed, pointer, (to, e) => to.OnPointerUp(e));
        pressed = null;
    }

    private static bool IsWithin(SceneObject? node, SceneObject ancestor) =>
        node is not null && (node == ancestor || IsWithin(node.Parent, ancestor));

    private static bool Takes<T>(SceneObject node) where T : class => node.Get<T>() is Component { Enabled: true };

    private static SceneObject? Taker<T>(SceneObject? node) where T : class =>
        node is null || Takes<T>(node) ? node : Taker<T>(node.Parent);

    private static void Tell<T>(SceneObject? node, PointerEvent pointer, Action<T, PointerEvent> message)
    {
        // The object and its count are checked again on each turn, because a handler may destroy
        // the object or change its components.
        for (int i = 0; node.Exists() && i < node.Components.Count; i++)
        {
            if (node.Components[i] is not T handler || !node.Components[i].Enabled) continue;

            World.Guarded(static call => call.message(call.handler, call.pointer), (message, handler, pointer));
        }
    }
}
