namespace Stonewake.Engine;

public enum WidgetState { Resting, Hovered, Pressed, Disabled }

/// <summary>Something that the pointer works. It needs a graphic that catches the pointer, on it or below it.</summary>
public abstract class Widget : UiComponent, IPointerEnter, IPointerExit, IPointerDown, IPointerUp, IPointerClick
{
    private bool isHovered;
    private bool isHeld;

    public event Action? Entered;

    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, whether or not it ends in a click.</summary>
    public event Action? Released;

    public bool Interactable { get; set; } = true;

    public WidgetState State =>
        !Answers ? WidgetState.Disabled
        : isHeld ? WidgetState.Pressed
        : isHovered ? WidgetState.Hovered
        : WidgetState.Resting;

    private bool Answers => Interactable && GroupsAllow(Owner);

    /// <summary>Does what a click does, if a click would do anything.</summary>
    public void Click()
    {
        if (IsRunning && Answers) OnClick();
    }

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        isHovered = true;
        if (Answers) Entered?.Invoke();
    }

    public virtual void OnPointerExit(PointerEvent pointer) => isHovered = false;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        isHeld = Answers;
        if (isHeld) Pressed?.Invoke();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (!isHeld) return;

        isHeld = false;
        Released?.Invoke();
    }

    public virtual void OnPointerClick(PointerEvent pointer) => Click();

    protected abstract void OnClick();

    private static bool GroupsAllow(SceneObject? node) =>
        node is null || (node.Get<FadeGroup>() is not { Interactable: false } && GroupsAllow(node.Parent));
}
