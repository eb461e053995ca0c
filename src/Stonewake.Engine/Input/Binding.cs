namespace Stonewake.Engine;

/// <summary>The controls behind a named button or axis. A button is an axis that has no negative side.</summary>
public sealed record Binding(Control[] Positive, Control[] Negative)
{
    public Binding(params Control[] controls) : this(controls, []) { }
}
