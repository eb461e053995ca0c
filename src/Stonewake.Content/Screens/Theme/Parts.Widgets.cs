/*
 * Builds the controls of a screen: buttons, tick boxes, input fields, dropdowns and scrolling
 * lists. Apart from the list, they go through Widget, which makes a child object and hands it to
 * Dress. Dress gives that object a Face with a plate and a glow, then adds the widget, a focus
 * stop and the look that animates both. Captions and icons go on the Face, so that they move and
 * dim with it. A dropdown calls OptionList back to make its sheet, which is built from the same
 * List and Button helpers.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>
/// Selects the plate, glow and margin in Dress, the sound in SoundOf and the lettering in
/// CaptionStyle. A kind that one of these does not name gets the same treatment there as Plain.
/// </summary>
public enum ButtonKind
{
    Plain,

    /// <summary>Crimson and gold: the one thing that a screen is for.</summary>
    Primary,

    /// <summary>Words alone until the pointer finds them.</summary>
    Bare,

    /// <summary>A hollow, as a row of a list is.</summary>
    Cell,
    Round,
}

// What the pointer works.
public static partial class Parts
{
    private const string BackInput = "Pause";
    /// <summary>
    /// In canvas units. OptionList uses it for the cells and for the height of the sheet, so the
    /// two stay in step.
    /// </summary>
    private const float OptionHeight = 32;

    extension(SceneObject parent)
    {
        /// <summary>A button with nothing on it yet; put that on its <c>Face</c>.</summary>
        public Button Button(Place place, Action? clicked, ButtonKind kind = ButtonKind.Plain)
        {
            Button button = parent.Widget(new ButtonSound { btnSoundType = SoundOf(kind) }, place, kind);
            button.Clicked += clicked;
            return button;
        }

        public Button Button(int textId, Place place, Action? clicked, ButtonKind kind = ButtonKind.Plain)
        {
            Button button = parent.Button(place, clicked, kind);
            // Fill takes left, right, top and bottom in that order: the caption keeps 14 units
            // clear at each side and 2 above and below.
            button.Face.Text(textId, CaptionStyle(kind), At.Fill(14, 14, 2, 2));
            return button;
        }

        public Button Button(string text, Place place, Action? clicked, ButtonKind kind = ButtonKind.Plain)
        {
            Button button = parent.Button(place, clicked, kind);
            button.Face.Text(text, CaptionStyle(kind), At.Fill(14, 14, 2, 2));
            return button;
        }

        public Button Button(Icon icon, Place place, Action? clicked, ButtonKind kind = ButtonKind.Round)
        {
            Button button = parent.Button(place, clicked, kind);
            // SizeDelta is the true height only for a place whose anchors coincide, such as
            // At.Centre or At.Left. A button 50 high gets a margin of 13.5 and so a symbol 23
            // high. With At.Fill() the margin is zero and the symbol fills the face.
            button.Face.Symbol(icon, At.Fill(place.SizeDelta.Y * 0.27f));
            return button;
        }

        /// <summary>A box to tick, at the left of its place; words can go on its <c>Face</c> from 44 on.</summary>
        public Toggle TickBox(Place place, Action<bool>? changed)
        {
            Toggle toggle = parent.Widget(new Toggle(), place, ButtonKind.Bare);
            SceneObject box = toggle.Face.Well(At.Left(4, 0, 28, 28));
            box.Image(Art.Frame, At.Fill(), Colour.White.At(0.55f));
            // The mark is 26 units in a box of 28 but sits 2 to the right and 2 up, so it passes
            // the box's right and top edges by 1.
            toggle.Mark = box.Symbol(Icon.Check, At.Centre(2, 2, 26, 26), Palette.PaleGold).Owner;
            toggle.Changed += changed;
            return toggle;
        }

        public Toggle TickBox(int textId, Place place, Action<bool>? changed)
        {
            Toggle toggle = parent.TickBox(place, changed);
            toggle.Face.Text(textId, TextStyle.Body, At.Fill(44, 0, 0, 0), Alignment.Left);
            return toggle;
        }

        public InputField Field(Place place, Action<string>? editEnded = null)
        {
            UiText label = TextStyle.Body.Apply(new UiText { Alignment = Alignment.Left, Wraps = false });
            var caret = new UiImage { Colour = Palette.PaleGold, Enabled = false };
            // The label and caret are made first so that the field holds both before it is added
            // to its object. They get their places afterwards, because the Face exists only once
            // Widget has returned.
            InputField field = parent.Widget(new InputField { Label = label, Caret = caret }, place, ButtonKind.Cell);
            field.Face.Group("Text", At.Fill(10, 10, 2, 2)).Add(label);
            field.Face.Group("Caret", At.Centre(2, 20)).Add(caret);
            field.EditEnded += editEnded;
            return field;
        }

        public Dropdown Dropdown(IEnumerable<string> options, Place place, Action<int>? changed)
        {
            UiText caption = TextStyle.Body.Apply(new UiText { Alignment = Alignment.Left });
            // OptionList is passed as a callback, so the sheet is made from the options and value
            // that the dropdown has when it calls.
            Dropdown dropdown = parent.Widget(new Dropdown { Caption = caption, MakeList = OptionList }, place);
            // The 36 units at the right hold the arrow: 14 from the edge, 16 wide, and a gap of 6.
            dropdown.Face.Group("Text", At.Fill(14, 36, 2, 2)).Add(caption);
            dropdown.Face.Symbol(Icon.Down, At.Right(14, 0, 16, 16), Palette.Gold);
            dropdown.Options.AddRange(options);
            dropdown.Changed += changed;
            return dropdown;
        }

        /// <summary>A grid that scrolls up and down. Its bar takes the 14 units at the right of the place.</summary>
        public ScrollView List(Place place, Vector2 cellSize, int columns = 1, float spacing = 6)
        {
            SceneObject list = parent.Group("List", place);
            // The clear image from Catching lets the view take the pointer in the gaps between
            // cells too.
            ScrollView view = list.Group("View", At.Fill(0, 14, 0, 0)).Catching().Add<ScrollView>();
            view.Content = view.Owner.Group("Content", At.Row(0, 0)).Add(new GridLayout
            {
                CellSize = cellSize,
                Spacing = new Vector2(spacing),
                Padding = new Padding(2),
                Constraint = GridConstraint.FixedColumnCount,
                ConstraintCount = columns,
            }).Rect;
            view.Content.Owner.Add<ContentFitter>();

            // The anchors span the full height at the right edge, and the pivot on that edge makes
            // the 14 units extend inwards, into the strip that the view leaves free.
            SceneObject bar = list.Group("Bar", new Place(new Area(1, 0, 1, 1), new(1, 0.5f), default, new(14, 0)));
            // The thumb has no height of its own: ScrollBar sets its vertical anchors after each
            // frame, and these alone give its length.
            bar.Catching().Add(new ScrollBar(view, bar.Image(null, At.Centre(4, 0), Palette.Gold.At(0.7f))));
            return view;
        }

        /// <summary>Gives any widget a place and the look of a button.</summary>
        public T Widget<T>(T widget, Place place, ButtonKind kind = ButtonKind.Plain) where T : Widget =>
            Dress(parent.Group(typeof(T).Name, place), widget, kind);
    }

    extension(Widget widget)
    {
        /// <summary>The part that moves and dims with the widget's state.</summary>
        public SceneObject Face => widget.Owner.Children[0];

        /// <summary>The first text on it.</summary>
        public UiText Caption => widget.Face.GetInChildren<UiText>(includeInactive: true)!;
    }

    extension(Button button)
    {
        /// <summary>Lets Esc and the pad's start and east buttons click it while nothing covers it.</summary>
        public Button AsBack()
        {
            button.Owner.Add(new Shortcut(BackInput, Control.PadEast));
            return button;
        }

        /// <summary>The same without the east button, which leaves pages but opens none.</summary>
        public Button AsPause()
        {
            button.Owner.Add(new Shortcut(BackInput));
            return button;
        }
    }

    /// <summary>Makes an object itself a widget that looks like a button, as a list's cell needs.</summary>
    public static T Dress<T>(SceneObject owner, T widget, ButtonKind kind) where T : Widget
    {
        // The Face property reads Children[0], so this must be the owner's first child. An owner
        // passed in must not have children yet.
        SceneObject face = owner.Catching().Group("Face");
        // The margin goes to At.Fill, where a negative one overhangs: the -3 of Round makes plate
        // and glow 6 units wider and taller than the face. Bare has no plate, and its light is
        // tinted gold instead of white.
        var (plate, light, margin) = kind switch
        {
            ButtonKind.Primary => (Art.PrimaryButton, Art.ButtonGlow, -Art.ButtonHalo),
            ButtonKind.Bare => (null, Art.Streak, 0),
            ButtonKind.Cell => (Art.Well, Art.Frame, 0),
            ButtonKind.Round => (Art.Medallion, Art.MedallionGlow, -3),
            _ => (Art.Button, Art.ButtonGlow, -Art.ButtonHalo),
        };
        if (plate is not null) face.Image(plate, At.Fill(margin));
        UiImage glow = face.Image(light, At.Fill(margin), plate is null ? Palette.Gold.At(0.28f) : null);

        owner.Add(widget);
        owner.Add(new FocusStop { IsDefault = kind == ButtonKind.Primary });
        owner.Add(new WidgetLook(widget, face.Fading(), glow.Owner.Fading()));
        return widget;
    }

    private static eButtonSoundType SoundOf(ButtonKind kind) => kind switch
    {
        ButtonKind.Primary => eButtonSoundType.MainButtonClick2,
        ButtonKind.Bare => eButtonSoundType.MainButtonClick,
        ButtonKind.Cell => eButtonSoundType.InventoryClick,
        _ => eButtonSoundType.DefaultClick,
    };

    /// <summary>
    /// Bare words have no plate behind them, so they are larger and outlined. Sized comes first
    /// because the rim is worked out from the size: 1 + 24 / 40 = 1.6.
    /// </summary>
    private static TextStyle CaptionStyle(ButtonKind kind) =>
        kind == ButtonKind.Bare ? TextStyle.Button.Sized(24).Outlined : TextStyle.Button;

    private static SceneObject OptionList(Dropdown dropdown)
    {
        // The cover fills its parent and is itself a button, so a click that reaches it closes the
        // dropdown. It is returned without a parent, for the caller to attach.
        SceneObject cover = Loose("Options", At.Fill()).Catching();
        cover.Add<Button>().Clicked += dropdown.Close;

        Area opener = dropdown.Rect.ScreenArea;
        // ScreenArea is in pixels and places are in canvas units, hence the division.
        Vector2 corner = opener.Min / Engine.Canvas.PixelsPerUnit;
        // At most ten rows show and the rest scroll. The extra 12 is the list's margin of 4 and
        // the grid's padding of 2, each at top and bottom: three options give 108, ten or more
        // give 332.
        float width = dropdown.Rect.Width, height = MathF.Min(dropdown.Options.Count, 10) * OptionHeight + 12;
        // The sheet hangs from the opener's lower edge. If there is too little room it stops at
        // the bottom of the canvas: an edge at 200 with a height of 332 gives 0, not -132.
        SceneObject sheet = cover
            .Image(null, At.LowerLeft(corner.X, MathF.Max(corner.Y - height, 0), width, height), Palette.Stone).Owner;
        sheet.Frame(At.Fill());

        // The 26 units are the margins of 4, the bar's 14 and the grid's padding of 2 on both
        // sides, so a row exactly fits the view.
        ScrollView list = sheet.List(At.Fill(4), new Vector2(width - 26, OptionHeight), spacing: 0);
        foreach (var (index, option) in dropdown.Options.Index())
        {
            // Each pass of the loop has its own index, so each row's handler keeps its own number.
            Button row = list.Content.Owner.Button(At.Fill(), () => dropdown.Choose(index), ButtonKind.Bare);
            TextStyle style = index == dropdown.Value ? TextStyle.Body with { Colour = Palette.Gold } : TextStyle.Body;
            row.Face.Text(option, style, At.Fill(8, 4, 0, 0), Alignment.Left);
        }

        return cover;
    }
}
