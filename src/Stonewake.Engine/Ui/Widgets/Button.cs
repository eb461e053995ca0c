namespace Stonewake.Engine;

/// <summary>A widget that reports clicks.</summary>
public class Button : Widget
{
    public event Action? Clicked;

    protected override void OnClick() => Clicked?.Invoke();
}
