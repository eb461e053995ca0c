/*
 * Walks the object tree of each showing canvas, sorts screen areas into controls and arrows, and
 * then tests every arrow against every control. Arrows are taken from any canvas but controls only
 * from the battle HUD, so all canvases are collected before the first comparison. The faults come
 * from an iterator: the screen is read when the caller enumerates, so it must still be showing
 * then.
 */
using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>Finds the arrows to enemies out of view that lie on a button or a stick of the battle HUD.</summary>
public static class ArrowAudit
{
    public static IEnumerable<string> Faults()
    {
        List<(string Name, Area Area)> controls = [];
        List<Area> arrows = [];
        foreach (Canvas canvas in Canvas.Showing)
        {
            Collect(canvas.Owner, isHud: canvas.Owner.Name == "Battle HUD", controls, arrows);
        }

        foreach (Area arrow in arrows)
        {
            foreach (var (name, area) in controls.Where(control => Touch(arrow, control.Area)))
            {
                yield return $"an arrow at {Describe(arrow)} lies on {name} at {Describe(area)}";
            }
        }
    }

    private static void Collect(SceneObject node, bool isHud, List<(string, Area)> controls, List<Area> arrows)
    {
        // A hidden or wholly faded node ends the descent, so nothing beneath it counts either.
        if (!node.IsShowing || node.Get<FadeGroup>() is { Opacity: 0 }) return;

        if (isHud && node.Get<Widget>() is { } widget) controls.Add((node.Name, widget.Rect.ScreenArea));
        if (isHud && node.Get<UiImage>() is { Opacity: > 0, Sprite: var sprite } ring && sprite == HudArt.StickRing)
        {
            controls.Add(("a stick", ring.Rect.ScreenArea));
        }

        // Each arrow turns about the rim, and its picture stands inside the screen from there.
        if (node.Name == "HUDArrow")
        {
            arrows.AddRange(node.Children
                .Where(arrow => arrow.IsShowing)
                .Select(arrow => HudMgr.Bounds(UiRect.Of(arrow.Children[0]))));
            return;
        }

        foreach (SceneObject child in node.Children) Collect(child, isHud, controls, arrows);
    }

    /// <summary>
    /// The overlap needs both width and height, so areas that merely share an edge do not touch.
    /// </summary>
    private static bool Touch(Area a, Area b) => a.Overlap(b).Size is { X: > 0, Y: > 0 };

    private static string Describe(Area area) => $"({area.Min.X:0},{area.Min.Y:0})-({area.Max.X:0},{area.Max.Y:0})";
}
