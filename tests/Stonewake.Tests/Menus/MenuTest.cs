using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

/// <summary>A test that works the real screens with the pointer, over a store that shows what was flushed.</summary>
public abstract class MenuTest : WorldTest
{
    protected MemoryStore Store { get; } = new();

    protected static MidNightMgr Hub => Battle.midNightMgr!;

    protected static MainMenuMgr? Title => World.Find("Title")?.GetInChildren<MainMenuMgr>();

    protected static IEnumerable<Widget> Reachable =>
        Canvas.Showing.SelectMany(canvas => canvas.Owner.GetAllInChildren<Widget>()).Where(UiHits.CanReach);

    /// <summary>A game on short nights whose preferences go to <see cref="Store"/>.</summary>
    protected PreparedGame Game(Action? prepare = null) => new()
    {
        Table = MenuTour.ShortNights,
        Store = Store,
        Prepare = prepare,
    };

    protected object? Flushed(string key) => Store.Load().Values.GetValueOrDefault(key);

    /// <summary>Waits for a widget with these words to come within reach, and clicks it.</summary>
    protected static void Click(string words)
    {
        Widget? found = null;
        bool IsThere() => (found = Reachable.LastOrDefault(widget => Says(widget, words))) is not null;
        RunUntil(IsThere, limit: 40);
        Click(found!);
    }

    protected static void Click(SceneObject part) => Click(part.GetInParents<Widget>()!);

    protected static void Click(Widget widget)
    {
        InputFeed.Click(widget.Rect.ScreenArea.Centre);
        Frames(3);
    }

    protected static void PressEscape()
    {
        InputFeed.Tap(Control.Escape);
        Frames(3);
    }

    protected static void AwaitReach(string words) =>
        RunUntil(() => Reachable.Any(widget => Says(widget, words)), limit: 40);

    protected static bool Says(Widget widget, string words) =>
        widget.Owner.GetAllInChildren<UiText>().Exists(text => text.Text == words);

    protected static void OpenSlots()
    {
        Click("Click or press any key");
        Click("Keep the Vigil");
        AwaitReach("Back");
    }
}
