namespace Stonewake.Engine;

/// <summary>Finds what lies on top at a point of the screen.</summary>
public static class UiHits
{
    /// <param name="seen">
    /// The host's picture that the player saw, if known: whatever began to show after it is passed over, so that a
    /// click made before a page was drawn goes to what was drawn under the pointer.
    /// </param>
    public static SceneObject? Under(Vector2 point, long? seen = null)
    {
        for (int i = Canvas.Showing.Count - 1; i >= 0; i--)
        {
            if (Topmost(Canvas.Showing[i].Owner, point, seen ?? long.MaxValue) is { } hit) return hit;
        }

        return null;
    }

    /// <summary>Whether a press in the middle of a control would reach it.</summary>
    public static bool CanReach(UiComponent control) =>
        UiInput.PressTaker(Under(control.Rect.ScreenArea.Centre)) == control.Owner;

    private static SceneObject? Topmost(SceneObject node, Vector2 point, long seen)
    {
        if (!UiScene.IsInSight(node) || node.ShownFromPicture > seen) return null;
        if (node.Get<FadeGroup>() is { Enabled: true, BlocksPointer: false }) return null;

        if (node.Get<UiMask>() is not { Enabled: true } mask || mask.Rect.Contains(point))
        {
            for (int i = node.Children.Count - 1; i >= 0; i--)
            {
                if (Topmost(node.Children[i], point, seen) is { } hit) return hit;
            }
        }

        return node.Get<Graphic>() is { Enabled: true, CatchesPointer: true } graphic && graphic.Rect.Contains(point)
            ? node
            : null;
    }
}
