namespace Stonewake.Engine;

/// <summary>
/// The root of a tree of UI objects. It covers the window, and scales so that the design size always fits: a window
/// of another shape gives it more room one way. Canvases do not nest. What lies at a negative depth is out of sight.
/// </summary>
public sealed class Canvas : UiComponent
{
    public static readonly Vector2 DesignSize = new(1280, 720);

    private static readonly List<Canvas> BackToFront = [];

    /// <summary>A canvas of a higher order lies over those of lower ones.</summary>
    public int Order { get; init; }

    public static float PixelsPerUnit => MathF.Min(Screen.Width / DesignSize.X, Screen.Height / DesignSize.Y);

    /// <summary>The canvases that are showing, from back to front.</summary>
    public static IReadOnlyList<Canvas> Showing => BackToFront;

    /// <summary>Where in the world of the UI a point of the viewport is; the depth is kept.</summary>
    public Vector3 ViewportToWorld(Vector3 point) =>
        Rect.ScreenArea.PointAt(point.AsVector2()).AsVector3() with { Z = point.Z };

    internal static void FitAllToScreen()
    {
        foreach (Canvas canvas in BackToFront) canvas.FitToScreen();
    }

    protected override void OnEnable()
    {
        BackToFront.Insert(BackToFront.FindLastIndex(other => other.Order <= Order) + 1, this);
        FitToScreen();
    }

    protected override void OnDisable() => BackToFront.Remove(this);

    private void FitToScreen()
    {
        var scale = new Vector3(PixelsPerUnit, PixelsPerUnit, 1);
        if (Owner.LocalScale != scale) Owner.LocalScale = scale;
        Rect.SizeDelta = Screen.Size / PixelsPerUnit;
        Rect.AnchoredPosition = Screen.Size / 2;
    }
}
