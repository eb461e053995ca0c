/*
 * Builds a single canvas with a page of widgets on the left and a panel of icons on the right,
 * points at a button to show its hovered look, and yields one screen. No widget here is given an
 * action, as the screen is only looked at.
 */
using Stonewake.Content;

namespace Stonewake.Playtest;

/// <summary>One of everything that screens are built from.</summary>
public sealed class ThemeTour : IScreenTour
{
    public IEnumerable<string> Walk()
    {
        SceneObject canvas = Parts.Canvas("Theme", 0);
        canvas.Image(null, At.Fill(), Colour.Hex(0x2A3648));
        AddWidgets(canvas.Page(At.Left(30, -10, 640, 620)));
        AddIcons(canvas.Panel(At.Right(30, -10, 550, 620)));
        World.Add(canvas);
        // The frame comes before the pointer is placed, which needs the button's area on screen.
        World.RunFrame();
        // Takes the first button found, so the one labelled "Hovered" has to stay ahead of the
        // others in AddWidgets.
        InputFeed.PointAt(canvas.GetInChildren<Button>()!.Rect.ScreenArea.Centre);
        yield return "theme";
    }

    private static void AddWidgets(SceneObject page)
    {
        page.Text("The Vigil", TextStyle.Title, At.Row(32, 44));
        page.Divider(At.Top(0, 76, 420, 14));
        // Columns start at 40, 232 and 424: a width of 176 and a gap of 16.
        page.Button("Hovered", At.UpperLeft(40, 110, 176, 46), null);
        page.Button("Plain", At.UpperLeft(232, 110, 176, 46), null);
        page.Button("Primary", At.UpperLeft(424, 110, 176, 46), null, ButtonKind.Primary);
        page.Button("Disabled", At.UpperLeft(40, 172, 176, 46), null).Interactable = false;
        page.Button("Bare", At.UpperLeft(232, 172, 176, 46), null, ButtonKind.Bare);
        page.Button(Icon.Left, At.UpperLeft(440, 170, 52, 52), null);
        page.Button(Icon.Settings, At.UpperLeft(520, 170, 52, 52), null);
        page.TickBox(At.UpperLeft(40, 240, 40, 40), null).IsOn = true;
        page.Field(At.UpperLeft(100, 240, 116, 40)).Text = "77";
        page.Dropdown(["First", "Second"], At.UpperLeft(232, 240, 176, 40), null);
        page.Gauge(At.UpperLeft(436, 255, 150, 10), Palette.Crimson).Fill = 0.7f;

        ScrollView list = page.List(At.UpperLeft(40, 300, 240, 280), new Vector2(220, 48));
        // Twelve rows of 48 come to 576, more than the list's height of 280, so it has something
        // to scroll.
        for (int row = 1; row <= 12; row++) list.Content.Owner.Button($"Row {row}", At.Fill(), null, ButtonKind.Cell);

        // Mixes several scripts and accented letters, so that a glyph missing from the fonts shows
        // up in the audit.
        const string Sample = "Hold [Space] to sprint.\n밤을 견뎌라. 夜を耐え抜け。守夜到天明。\nДержись до рассвета. Größe, déjà, ação.";
        page.Text("A heading", TextStyle.Heading, At.UpperLeft(300, 300, 300, 32), Alignment.Left);
        page.Text(Sample, TextStyle.Body, At.UpperLeft(300, 340, 300, 170), Alignment.UpperLeft).WithKeys();
        page.Text("A note in small print", TextStyle.Note, At.UpperLeft(300, 520, 300, 24), Alignment.Left);
    }

    private static void AddIcons(SceneObject panel)
    {
        SceneObject grid = panel.Group("Icons", At.Fill(24));
        grid.Add(new GridLayout { CellSize = new(56), Spacing = new(14), ChildAlignment = Alignment.Centre });
        // Goes through the enum itself, so a new icon appears here without a change.
        foreach (Icon icon in Enum.GetValues<Icon>()) grid.Symbol(icon, At.Fill());
    }
}
