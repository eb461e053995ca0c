namespace Stonewake.Engine;

/// <summary>Where the pointer is, in pixels from the bottom left, and how far it came since it last reported.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Movement = default);

public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Every press ends with this, wherever the pointer is by then and even on a hidden object.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A press and a release on the same object, with no drag between them.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IPointerDrag
{
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IPointerWheel
{
    /// <summary>Positive notches are away from the player.</summary>
    void OnWheel(float notches);
}
