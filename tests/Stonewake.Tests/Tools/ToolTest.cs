/*
 * Runs a command line through the real Launcher, giving it a callback that begins the scene and
 * runs three frames where a window would loop. The helpers then act through InputFeed and run
 * frames, so the effect is there when they return.
 */
using Stonewake.Content;
using Stonewake.Tools;

namespace Stonewake.Tests;

/// <summary>A test that starts a tool from its real command line, but with no window.</summary>
public abstract class ToolTest : WorldTest
{
    protected ToolTest() => GameContent.Install();

    /// <returns>The exit code.</returns>
    protected static int Launch(params string[] words) => new Launcher((_, begin) =>
    {
        begin();
        Frames(3);
        return 0;
    }).Run(words);

    protected static T Running<T>() where T : Component =>
        World.Roots.SelectMany(root => root.GetAllInChildren<T>()).Single();

    protected static void Click(Vector2 pixel)
    {
        InputFeed.Click(pixel);
        Frames(3);
    }

    protected static void Click(Component target) => Click(UiRect.Of(target.Owner).ScreenArea.Centre);

    /// <summary>
    /// Single makes the test fail unless exactly one showing, reachable button bears these words.
    /// </summary>
    protected static void Click(string words) => Click(Canvas.Showing
        .SelectMany(canvas => canvas.Owner.GetAllInChildren<Button>())
        .Single(button => button.Owner.GetInChildren<UiText>()?.Text == words && UiHits.CanReach(button)));

    protected static void Type(InputField field, string text)
    {
        Click(field);
        // The leading backspace clears what the click selected, so typing an empty text still
        // empties the field.
        InputFeed.Type("\b" + text);
        Frames(1);
        InputFeed.Tap(Control.Enter);
        Frames(2);
    }
}
