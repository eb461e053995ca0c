namespace Stonewake.Engine;

/// <summary>Lets the <see cref="MenuFocus"/> rest on the widget of its object.</summary>
public sealed class FocusStop : UiComponent
{
    internal static readonly List<FocusStop> Running = [];

    /// <summary>Whether the focus starts here on a page that it has not been on.</summary>
    public bool IsDefault { get; init; }

    /// <summary>
    /// The last frame in which it had the focus; 0 for never. It outlasts hiding, so that the focus comes back to where
    /// it left a page.
    /// </summary>
    internal long LastHeld { get; set; }

    internal ScrollView? List => Owner.GetInParents<ScrollView>();

    internal bool IsEnabled => Owner.Get<Widget>() is { State: not WidgetState.Disabled };

    internal bool IsAvailable => IsRunning && IsEnabled && UiHits.CanReach(this);

    /// <summary>How long a step in a direction it is to another; infinite if that does not lie that way.</summary>
    internal float StepTo(FocusStop other, Vector2 direction)
    {
        const float GapWeight = 4, DriftWeight = 0.2f;

        Area from = Rect.ScreenArea, to = other.Rect.ScreenArea;
        Vector2 ahead = Vector2.Abs(direction), across = Vector2.One - ahead, offset = to.Centre - from.Centre;
        float distance = Vector2.Dot(offset, direction), drift = MathF.Abs(Vector2.Dot(offset, across));
        if (distance < Vector2.Dot(from.Size, ahead) / 2) return float.PositiveInfinity;

        float gap = MathF.Max(0, drift - Vector2.Dot(from.Size + to.Size, across) / 2);
        return distance + GapWeight * gap + DriftWeight * drift;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
