using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>A scripted player's only way through the menus: clicks on what is on the screen and within reach.</summary>
public static class Pointer
{
    private const int FramesAClick = 6;

    public static IEnumerable<Widget> Reachable =>
        Canvas.Showing.SelectMany(canvas => canvas.Owner.GetAllInChildren<Widget>()).Where(UiHits.CanReach);

    /// <summary>The widget within reach that has a text of the string table.</summary>
    public static Widget? Labelled(int textId) => Reachable.LastOrDefault(widget =>
        widget.Owner.GetAllInChildren<UiText>().Exists(text => text.Text == Translation.GetStr(textId)));

    /// <summary>Waits for the widget with a text of the string table, and clicks it.</summary>
    public static void Click(int textId) => Click(() => Labelled(textId));

    /// <summary>Waits for the widget that an object is part of, and clicks it.</summary>
    public static void Click(SceneObject part)
    {
        Widget widget = part.GetInParents<Widget>() ?? part.GetInChildren<Widget>(includeInactive: true)!;
        Click(() => widget.Owner.IsShowing && UiHits.CanReach(widget) ? widget : null);
    }

    /// <summary>Turns the wheel over a list until the cell that is wanted can be clicked, and clicks it.</summary>
    public static void ClickInList<TCell>(SceneObject list, Func<TCell, bool> isWanted) where TCell : Component
    {
        RunUntil(() =>
        {
            CloseTutorial();
            return Cells().Any();
        });
        Widget? Wanted() => Cells().FirstOrDefault(isWanted)?.Owner.Get<Widget>();
        Click(() =>
        {
            InputFeed.PointAt(UiRect.Of(list).ScreenArea.Centre);
            if (Wanted() is null && Time.Frame % FramesAClick == 0) InputFeed.TurnWheel(-1);
            return Wanted();
        });

        IEnumerable<TCell> Cells() => list.GetAllInChildren<TCell>()
            .Where(cell => cell.Owner.IsShowing && UiHits.CanReach(cell.Owner.Get<Widget>()!));
    }

    /// <summary>Turns down a tutorial page, if one is open. Its last button is the one that goes on.</summary>
    public static void CloseTutorial()
    {
        SceneObject book = Battle.guideMgr.Owner;
        if (!book.IsShowing) return;

        InputFeed.ReleaseAll();
        Widget close = book.GetAllInChildren<Widget>()[^1];
        RunUntil(() => UiHits.CanReach(close));
        Press(close);
    }

    private static void Click(Func<Widget?> find)
    {
        Widget? found = null;
        RunUntil(() =>
        {
            CloseTutorial();
            return (found = find()) is not null;
        });
        Press(found!);
    }

    private static void Press(Widget widget)
    {
        InputFeed.Click(widget.Rect.ScreenArea.Centre);
        for (int frame = 0; frame < FramesAClick; frame++) World.RunFrame();
    }
}
