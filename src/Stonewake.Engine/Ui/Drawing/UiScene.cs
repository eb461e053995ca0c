/*
 * Walks each showing canvas depth first, painting a node before its children, so later siblings
 * and deeper objects lie on top. Opacity multiplies and the clip narrows on the way down; a node
 * that is faded out or out of sight ends its whole branch.
 */
namespace Stonewake.Engine;

/// <summary>Describes everything that the canvases show to a painter.</summary>
public static class UiScene
{
    public static void Paint(IUiPainter painter)
    {
        Canvas.FitAllToScreen();
        var screen = new Area(Vector2.Zero, Screen.Size);
        painter.Clip(screen);
        for (int i = 0; i < Canvas.Showing.Count; i++) Paint(painter, Canvas.Showing[i].Owner, 1, screen);
    }

    internal static bool IsInSight(SceneObject node) => node.IsShowing && node.Position.Z >= 0;

    private static void Paint(IUiPainter painter, SceneObject node, float opacity, Area clip)
    {
        if (node.Get<FadeGroup>() is { Enabled: true } group) opacity *= group.Opacity;
        if (opacity <= 0 || !IsInSight(node)) return;

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic) graphic.Paint(painter, opacity);
        }

        // A mask trims only the children, since the node's own graphics are already painted.
        Area inner = node.Get<UiMask>() is { Enabled: true } mask ? clip.Overlap(mask.Rect.ScreenArea) : clip;
        if (inner.IsEmpty) return;

        if (inner != clip) painter.Clip(inner);
        for (int i = 0; i < node.Children.Count; i++) Paint(painter, node.Children[i], opacity, inner);
        // Siblings painted next need the wider area back.
        if (inner != clip) painter.Clip(clip);
    }
}
