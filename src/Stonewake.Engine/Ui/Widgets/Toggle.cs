namespace Stonewake.Engine;

/// <summary>A widget that is on or off.</summary>
public sealed class Toggle : Widget
{
    /// <summary>Raised at once by every change, also one made from code or while hidden.</summary>
    public event Action<bool>? Changed;

    /// <summary>An object that is active while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            field?.Active = IsOn;
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            Mark?.Active = value;
            Changed?.Invoke(value);
        }
    }

    protected override void OnClick() => IsOn = !IsOn;
}
