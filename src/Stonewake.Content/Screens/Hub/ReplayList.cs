/*
 * Builds the page that lists past nights: a four-column scroller whose cells choose a night, and
 * one button that starts it. The menu comes first, since the scroller, the button and the cells
 * are all wired to it, and Furnish is handed to the scroller to dress a cell. Cells keep no chosen
 * state of their own; each compares its night with the menu's on every frame.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The nights that lie behind, latest first.</summary>
public static class ReplayList
{
    public static RestoreMenu AddTo(SceneObject holder, MidNightMgr hub)
    {
        RestoreMenu list = holder.Add(new RestoreMenu { midNightMgr = hub });
        SceneObject page = holder.LargePage(LabelTexts.PastNights, list.SetRestoreMenu);
        TextStyle help = TextStyle.Body with { Colour = Palette.Ash, Size = 17 };
        page.Text(LabelTexts.ReplayHelp, help, At.Row(98, 34, margin: 50));
        Place place = At.Fill(38, 30, 142, 104);
        list.nightScroller = page.Scroller(place, new Vector2(253, 60), columns: 4, button => Furnish(button, list));

        Button start = page.Button("", At.LowerRight(40, 36, 340, 48), list.RestoreStageStart, ButtonKind.Primary);
        (list.restoreStartBtn, list.restoreStartTxt) = (start.Owner, start.Caption);
        return list;
    }

    private static void Furnish(Button button, RestoreMenu list)
    {
        NightInfoCell cell = button.Owner.Add<NightInfoCell>();
        cell.nightText = button.Face.Text("", TextStyle.Button, At.Fill(52, 8, 2, 2), Alignment.Left).Backlit();
        UiImage sign = button.Face.Symbol(Icon.Moon, At.Left(16, 0, 24, 24), Palette.Gold);
        SceneObject mark = button.Face.Frame(At.Fill());
        button.Clicked += cell.Click;
        button.Owner.EachFrame(() =>
        {
            sign.Sprite = (cell.bBoss ? Icon.Skull : Icon.Moon).Sprite;
            // The start button's state counts too: while it is hidden, a night left in iOtherNight
            // marks no cell.
            mark.Active = list.restoreStartBtn.Active && list.iOtherNight == cell.iNight;
        });
    }
}
