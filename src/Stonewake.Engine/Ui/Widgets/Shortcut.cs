namespace Stonewake.Engine;

/// <summary>
/// Lets a named input click the widget on its object, but only while the pointer could: so of several pages that
/// answer to the same input, the topmost does. The press is then used up.
/// </summary>
public sealed class Shortcut(string inputName, Control? alternative = null) : UiComponent
{
    private static readonly List<Shortcut> Running = [];

    internal static void RunAll()
    {
        if (Running.FindLast(static shortcut => shortcut.IsCalledFor) is not { } chosen) return;

        World.Guarded(static shortcut => shortcut.Fire(), chosen);
    }

    private bool IsCalledFor =>
        (Input.Pressed(inputName) || (alternative is { } other && Input.Pressed(other))) && UiHits.CanReach(this);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private void Fire()
    {
        Input.Consume(inputName);
        if (alternative is { } other) Input.Swallow(other);
        Owner.Get<Widget>()?.Click();
    }
}
