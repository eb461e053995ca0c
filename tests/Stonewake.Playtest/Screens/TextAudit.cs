/*
 * Walks the tree of each showing canvas, gathers the visible ink of its texts, and then reports
 * what is wrong with them. Collect visits a node before its children, so an image that covers can
 * strike out the texts met before it while those met later stay. Faults checks each remaining text
 * by itself and against the earlier ones.
 */
using Stonewake.Content;
using Stonewake.Desktop;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>Finds the texts on screen that are cut off, run into one another or lack a glyph.</summary>
public static class TextAudit
{
    private const float Leeway = 1;

    /// <summary>What shows through something more opaque than this is not meant to be read.</summary>
    private const float CoveringOpacity = 0.5f;

    private static readonly SystemFonts Fonts = new();

    public static IEnumerable<string> Faults()
    {
        Typography.Metrics = Fonts;
        var screen = new Area(Vector2.Zero, Screen.Size);
        List<Seen> texts = [];
        foreach (Canvas canvas in Canvas.Showing) Collect(canvas.Owner, clip: null, texts);

        foreach (var (index, (text, ink)) in texts.Index())
        {
            if (!text.Fits) yield return $"{Quote(text)} does not fit";
            // The overlap equals the ink only if the ink lies wholly on the screen.
            if (ink.Overlap(screen) != ink) yield return $"{Quote(text)} leaves the screen";
            if (text.Text.EnumerateRunes().Any(rune => rune.Value != '\n' && !Fonts.Has(text.Typeface, rune.Value)))
            {
                yield return $"{Quote(text)} lacks a glyph";
            }

            // Looking back only at earlier texts reports each pair once: the text at index 3 is
            // held against 0, 1 and 2.
            foreach (Seen other in texts.Take(index).Where(other => Collide(ink, other.Ink)))
            {
                yield return $"{Quote(text)} overlaps {Quote(other.Text)}";
            }
        }
    }

    private static void Collect(SceneObject node, Area? clip, List<Seen> texts)
    {
        // Returning here leaves out the whole branch, children included.
        if (!node.IsShowing || node.Position.Z < 0 || node.Get<FadeGroup>() is { Opacity: 0 }) return;

        // Damage numbers fly where the blows fall, across one another too.
        if (node.Get<HudMgr>() is not null) return;

        if (node.Get<UiImage>() is { } image && Covers(image))
        {
            texts.RemoveAll(seen => Collide(seen.Ink, image.Rect.ScreenArea));
        }

        if (node.Get<UiText>() is { Enabled: true, Opacity: > 0, Text.Length: > 0 } text)
        {
            Area ink = text.Rect.ToScreen(text.InkArea);
            // Only the part inside the mask counts, and a text scrolled wholly out of it is
            // dropped. Without a mask the ink is cut by itself and stays whole.
            if (ink.Overlap(clip ?? ink) is { IsEmpty: false } seen) texts.Add(new Seen(text, seen));
        }

        foreach (SceneObject child in node.Children) Collect(child, node.Get<UiMask>()?.Rect.ScreenArea ?? clip, texts);
    }

    private static bool Covers(UiImage image) =>
        image.Sprite == Art.Panel || image is { Sprite: null, CatchesPointer: true, Opacity: >= CoveringOpacity };

    private static bool Collide(Area a, Area b) => a.Overlap(b).Size is { X: > Leeway, Y: > Leeway };

    private static string Quote(UiText text) => $"\"{text.Text.ReplaceLineEndings(" ")}\"";

    private readonly record struct Seen(UiText Text, Area Ink);
}
