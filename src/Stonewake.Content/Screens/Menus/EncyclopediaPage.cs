/*
 * Builds the encyclopedia in two pieces that the rules drive. AddTo puts the tabs and a recycling
 * list into a holder of the options popup, while BuildEntry makes a canvas of its own for a single
 * entry. MonsterInfoMgr, MonsterInfoCell and MonsterInfoPopup get their widgets here, and the
 * texts stay empty until the rules fill them.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The encyclopedia's list, and the page of one entry that opens over it.</summary>
public static class EncyclopediaPage
{
    public static MonsterInfoMgr AddTo(SceneObject holder, Action back)
    {
        MonsterInfoMgr book = holder.Add<MonsterInfoMgr>();
        SceneObject page = holder.LargePage(LabelTexts.Encyclopedia, back);
        Tabs tabs = page.Tabs(book.ControlClick, (Icon.Moon, LabelTexts.Monsters), (Icon.Skull, LabelTexts.Bosses));
        (book.monsterTarget, book.monster1Text, book.monster2Text) = (tabs.Marker, tabs.Labels[0], tabs.Labels[1]);
        book.monsterScroller = page.Scroller(MenuParts.BesideTabs, new Vector2(378, 53), columns: 2, Furnish);
        return book;
    }

    /// <summary>
    /// The entry has its own root because its order, 700, must exceed the options' 600 to lie over
    /// the list.
    /// </summary>
    public static SceneObject BuildEntry(BattleMgr battle)
    {
        SceneObject root = Parts.Canvas("Encyclopedia entry", MenuScreens.EntryOrder).Hidden();
        MonsterInfoPopup entry = battle.monsterInfoPopup = root.Add<MonsterInfoPopup>();
        SceneObject page = root.Veil("Veil").Page(At.Centre(0, -14, 1000, 600));

        SceneObject niche = page.Well(At.Left(40, -4, 420, 520));
        niche.Image(Art.Glow, At.Fill(4, 4, 10, 60), Palette.Backlight.At(0.6f));
        niche.Image(Art.Glow, At.Bottom(0, 6, 340, 64), Colour.Black.At(0.9f));
        entry.img = niche.Picture(null, At.Fill(4));
        niche.Frame(At.Fill());

        SceneObject words = page.Group("Words", At.Fill(496, 48, 56, 36));
        entry.monName = words.Text("", TextStyle.Title, At.Row(0, 56));
        words.Divider(At.Top(0, 60, 420, 14));
        // The 64 left free at the bottom hold the back button, 48 high, with 16 to spare.
        entry.desc = words.Text("", TextStyle.Body.Sized(23), At.Fill(0, 0, 104, 64), Alignment.UpperLeft);
        words.BackButton(At.Bottom(0, 0, 236, 48), entry.BackClick);
        return root;
    }

    private static void Furnish(Button button)
    {
        MonsterInfoCell cell = button.Owner.Add<MonsterInfoCell>();
        cell.monNameText = button.Face.Text("", TextStyle.Button, At.Fill(58, 12, 2, 2), Alignment.Left);
        UiImage mark = button.Face.Symbol(Icon.Book, At.Left(18, 0, 24, 24), Palette.Gold);
        button.Clicked += cell.Click;
        // A recycled cell can pass from a known entry to a hidden one, so the lock and the mark
        // are read from bHide after each frame instead of being set once.
        button.Owner.EachFrame(() =>
        {
            button.Interactable = !cell.bHide;
            mark.Sprite = (cell.bHide ? Icon.Padlock : Icon.Book).Sprite;
        });
    }
}
