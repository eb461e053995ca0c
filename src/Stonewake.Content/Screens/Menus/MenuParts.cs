using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>A modal popup that asks something.</summary>
public sealed record Question(SceneObject Popup, UiText Message, Button Yes, Button No);

/// <summary>A column of tabs: the marker that stands on the chosen one, and their labels.</summary>
public sealed record Tabs(SceneObject Marker, UiText[] Labels);

/// <summary>The pieces that several menus are made of.</summary>
public static class MenuParts
{
    /// <summary>Where a page with tabs shows what the chosen one holds.</summary>
    public static readonly Place BesideTabs = At.Fill(300, 40, 108, 36);

    private static readonly Vector2 AnswerSize = new(190, 48);

    extension(SceneObject parent)
    {
        /// <summary>Hidden, and with no message unless one is given.</summary>
        public Question Question(Action yes, Action no, int? messageId = null, int yesId = LabelTexts.Yes)
        {
            SceneObject popup = parent.Veil("Question").Hidden();
            SceneObject page = popup.Page(At.Centre(620, 270));
            (TextStyle style, Place place) = (TextStyle.Body.Sized(22), At.Fill(48, 48, 44, 98));
            UiText message = messageId is { } id ? page.Text(id, style, place) : page.Text("", style, place);

            SceneObject answers = page.Grid(At.Bottom(0, 34, 500, AnswerSize.Y), AnswerSize, 24, Alignment.Centre);
            return new Question(
                popup,
                message,
                answers.Button(yesId, At.Fill(), yes, ButtonKind.Primary),
                answers.Button(LabelTexts.No, At.Fill(), no).AsBack());
        }

        /// <summary>Its children close up when one of them is hidden.</summary>
        public SceneObject Grid(Place place, Vector2 cell, float spacing, Alignment alignment = Alignment.Top) => parent
            .Group("Grid", place)
            .Add(new GridLayout { CellSize = cell, Spacing = new Vector2(spacing), ChildAlignment = alignment }).Owner;

        /// <summary>A page that fills most of the screen, with the way back in its lower left corner.</summary>
        public SceneObject LargePage(int titleId, Action back)
        {
            SceneObject page = parent.Page(At.Centre(0, -14, 1120, 620), titleId);
            page.BackButton(At.LowerLeft(40, 36, 236, 48), back);
            return page;
        }

        /// <summary>What a large page is for, in its lower right corner.</summary>
        public Button ActionButton(int textId, Action act) =>
            parent.Button(Icon.Check, textId, At.LowerRight(40, 36, 236, 48), act, ButtonKind.Primary);

        public Button BackButton(Place place, Action back) =>
            parent.Button(Icon.Left, LabelTexts.Back, place, back).AsBack();

        /// <summary>A button with an icon before its words.</summary>
        public Button Button(Icon icon, int textId, Place place, Action clicked, ButtonKind kind = ButtonKind.Plain)
        {
            Button button = parent.Button(place, clicked, kind);
            button.Face.Symbol(icon, At.Left(16, 0, 24, 24), Palette.Gold);
            button.Face.Text(textId, TextStyle.Button, At.Fill(46, 16, 2, 2)).Wraps = false;
            return button;
        }

        /// <summary>Tabs down the left of a large page, the first one chosen.</summary>
        public Tabs Tabs(Action<int> chosen, params (Icon Icon, int TextId)[] tabs)
        {
            SceneObject column = parent.Rows(At.UpperLeft(40, 144, 236, 0));
            var row = new Vector2(236, 72);
            UiText[] labels =
            [
                .. tabs.Select((tab, i) => column
                    .Button(tab.Icon, tab.TextId, RowAt(i, row), () => chosen(i), ButtonKind.Cell).Caption),
            ];
            SceneObject marker = column.Marker(row);
            MenuLook.SelectRow(marker, 0, labels);
            return new Tabs(marker, labels);
        }

        /// <summary>A holder for the rules' rows, with the first one's middle at the given place.</summary>
        public SceneObject Rows(Place line) =>
            parent.Group("Rows", line with { Position = line.Position - Vector2.UnitY * MenuLook.FirstRowY });

        /// <summary>The mark of the chosen one of some rows.</summary>
        public SceneObject Marker(Vector2 rowSize)
        {
            SceneObject marker = parent.Frame(RowAt(0, rowSize));
            marker.Image(Art.Fade, At.Fill(2), Palette.Gold.At(0.16f));
            marker.Symbol(Icon.Diamond, At.Left(-7, 0, 14, 14), Palette.PaleGold);
            return marker;
        }

        /// <summary>An amount of grudge, after its sign. Both lie in one group.</summary>
        public UiText Price(Place place, float size = 20) => parent.Price(place, size, out _);

        public UiText Price(Place place, float size, out UiImage sign)
        {
            SceneObject tag = parent.Group("Price", place);
            sign = tag.Symbol(Icon.Grudge, At.Left(0, 0, size, size), Palette.Grudge);
            Place besideSign = At.Fill(size + 5, 0, 0, 0);
            UiText amount = tag.Text("", TextStyle.Number.Sized(size), besideSign, Alignment.Left);
            amount.Wraps = false;

            // The rules write a word here when there is nothing to pay: then the sign goes, and the word takes the
            // whole tag.
            UiImage shownSign = sign;
            tag.EachFrame(() =>
            {
                bool isPrice = amount.Text.Length > 0 && char.IsAsciiDigit(amount.Text[0]);
                if (shownSign.Enabled == isPrice) return;

                shownSign.Enabled = isPrice;
                (isPrice ? besideSign : At.Fill()).ApplyTo(amount.Rect);
                (amount.Alignment, amount.FontSize) =
                    isPrice ? (Alignment.Left, size) : (Alignment.Centre, size * 0.8f);
            });
            return amount;
        }

        /// <summary>A recycling list whose cells are buttons, furnished by the caller.</summary>
        public ReuseableScroller Scroller(Place place, Vector2 cellSize, int columns, Action<Button> furnish)
        {
            var cell = new Template(() =>
            {
                Button button = Parts.Dress(Parts.Loose("Cell", At.Fill()), new ButtonSound(), ButtonKind.Cell);
                furnish(button);
                return button.Owner;
            });
            return parent.List(place, cellSize, columns).Owner.Add(new ReuseableScroller { itemPreset = cell });
        }
    }

    /// <summary>Backs the letters with a pale colour, since a dimmed red is hard to read on dark stone.</summary>
    public static UiText Backlit(this UiText text)
    {
        text.Outline = new TextOutline(Palette.Bone, 0.01f) { IgnoresTextOpacity = true };
        return text;
    }

    public static Place RowAt(int row, Vector2 size) => At.Centre(0, MenuLook.RowY(row), size.X, size.Y);
}
