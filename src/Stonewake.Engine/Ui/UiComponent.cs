namespace Stonewake.Engine;

/// <summary>A component that works on its object's rectangle.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => field ??= UiRect.Of(Owner);
}
