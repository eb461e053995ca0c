namespace Stonewake.Engine;

/// <summary>A widget that opens a list of options and shows the chosen one.</summary>
public sealed class Dropdown : Widget
{
    private SceneObject? list;

    public event Action<int>? Changed;

    public List<string> Options { get; } = [];

    public required UiText Caption { get; init; }

    /// <summary>Makes the dormant list, which is laid over the whole canvas and calls <see cref="Choose"/>.</summary>
    public required Func<Dropdown, SceneObject> MakeList { get; init; }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            if (field == value) return;

            field = value;
            Changed?.Invoke(value);
        }
    }

    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    public void Close()
    {
        list?.Destroy();
        list = null;
    }

    protected override void OnClick() => list ??= Owner.GetInParents<Canvas>()?.Owner.AddChild(MakeList(this));

    protected internal override void OnAfterFrame() => Caption.Text = Value < Options.Count ? Options[Value] : "";

    protected override void OnDisable() => Close();
}
