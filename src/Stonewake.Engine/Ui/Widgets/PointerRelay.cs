namespace Stonewake.Engine;

/// <summary>Passes pointer events on with their positions, for an object that is no ordinary control.</summary>
public sealed class PointerRelay : UiComponent, IPointerEnter, IPointerExit, IPointerDown, IPointerUp, IPointerClick
{
    public event Action<PointerEvent>? Entered, Exited, Pressed, Released, Clicked;

    void IPointerEnter.OnPointerEnter(PointerEvent pointer) => Entered?.Invoke(pointer);

    void IPointerExit.OnPointerExit(PointerEvent pointer) => Exited?.Invoke(pointer);

    void IPointerDown.OnPointerDown(PointerEvent pointer) => Pressed?.Invoke(pointer);

    void IPointerUp.OnPointerUp(PointerEvent pointer) => Released?.Invoke(pointer);

    void IPointerClick.OnPointerClick(PointerEvent pointer) => Clicked?.Invoke(pointer);
}
