/*
 * Tests how pointer and key input reaches buttons, lists, toggles, fields and dropdowns. Listen
 * adds a button that writes its events to heard, and most tests compare that log, so the order of
 * events is checked along with their presence. Widgets placed with At.Centre lie under Middle, and
 * one added later lies over those before it.
 */
using Stonewake.Content;

namespace Stonewake.Tests;

public sealed class PointerTests : UiTest
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly List<string> heard = [];

    [Fact]
    public void OnlyTheTopmostWidgetHearsAPressAndItIsEnteredFirst()
    {
        Listen("under", At.Centre(200, 200));
        Listen("over", At.Centre(100, 100));

        Click(Middle);

        Assert.Equal(["over entered", "over pressed", "over released", "over clicked"], heard);
    }

    [Fact]
    public void AnUnseenPanelBlocksThePointerUntilItsGroupLetsItThrough()
    {
        Listen("button", At.Centre(100, 100));
        // Opacity 0 hides the panel but does not let clicks through; only BlocksPointer does that.
        FadeGroup panel = Add(new FadeGroup { Opacity = 0 }, At.Fill());

        Click(Middle);
        Assert.Empty(heard);

        panel.BlocksPointer = false;
        Click(Middle);
        Assert.Contains("button clicked", heard);
    }

    [Theory]
    [InlineData("strays")]
    [InlineData("hidden")]
    [InlineData("captured")]
    public void APressThatIsCutShortIsReleasedButClicksNothing(string how)
    {
        Button button = Listen("button", At.Centre(100, 100));
        PressAt(Middle);

        // Each row triggers one of these three interruptions and leaves the button active and the
        // mouse free otherwise. In each case the release is still heard, so a button is not left
        // looking pressed.
        if (how == "strays") DragTo(Vector2.Zero);
        button.Owner.Active = how != "hidden";
        Mouse.IsCaptured = how == "captured";
        LetGo();

        Assert.Equal(["button entered", "button pressed", "button released"], heard);
    }

    [Fact]
    public void ADragPastTheThresholdScrollsTheListInPlaceOfClickingItsRowAndThenCoasts()
    {
        // Stops scaled time, so dragging and coasting have to work in a paused game.
        Time.Scale = 0;
        ScrollView view = List(out int[] moves);

        PressAt(Middle);
        // Four pixels stay below the drag threshold, so this is still a click and the list does
        // not move. The 30 pixels further down go past it.
        DragTo(Middle + new Vector2(0, 4));
        LetGo();
        Assert.Equal(["row clicked"], heard.Where(line => line.EndsWith("clicked", StringComparison.Ordinal)));
        Assert.Equal(0, moves[0]);

        heard.Clear();
        PressAt(Middle);
        DragTo(Middle + new Vector2(0, 30));
        LetGo();
        Assert.DoesNotContain("row clicked", heard);

        Seconds(3);
        // The drag itself was 30, so 60 or more shows that the list went on after the release; 800
        // is where its content ends.
        Assert.InRange(view.Content.AnchoredPosition.Y, 60, 800);
    }

    [Fact]
    public void AListClipsItsRowsStopsAtItsEndsAndReportsMovesMadeFromCode()
    {
        ScrollView view = List(out int[] moves);

        // 150 below the centre lies outside the view, which reaches 100, but still on the tall
        // row, so clipping is what stops the click.
        Click(Middle - new Vector2(0, 150));
        Assert.Empty(heard);

        InputFeed.PointAt(Middle);
        InputFeed.TurnWheel(-100);
        Frames(1);
        // The row is 1000 high in a view of 200, which leaves 800 to scroll however far the wheel
        // turns.
        Assert.Equal(800, view.Content.AnchoredPosition.Y);

        view.Content.AnchoredPosition = new Vector2(0, 50);
        Frames(3);
        // One move came from the wheel and one from code; the idle frames add none.
        Assert.Equal(2, moves[0]);

        view.Content.Owner.Image(null, At.Fill());
        Assert.Equal(view.Rect.ScreenArea, Assert.Single(Paint().Quads).Clip);
    }

    [Fact]
    public void AToggleReportsOnlyChangesAndDoesSoAtOnceEvenWhileHidden()
    {
        Toggle toggle = Add(new Toggle(), At.Fill());
        toggle.Changed += isOn => heard.Add(isOn ? "on" : "off");

        Click(toggle);
        toggle.Owner.Active = false;
        // Already on from the click, so this reports nothing. The next line is a change and is
        // heard at once, with no frame run and the toggle hidden.
        toggle.IsOn = true;
        toggle.IsOn = false;

        Assert.Equal(["on", "off"], heard);
    }

    [Fact]
    public void AFieldsEditEndsBeforeTheClickThatEndsIt()
    {
        InputField field = Root.Field(At.Left(0, 0, 200, 40), text => heard.Add($"edited {text}"));
        field.Text = "old";
        Button save = Listen("save", At.Centre(100, 100));

        Click(field);
        InputFeed.Type("12x\b3");
        Frames(1);
        Click(save);

        // Typing replaced "old", and the backspace removed the x. The edit is reported before save
        // is pressed, so a handler there can read the finished text.
        Assert.Equal(["save entered", "edited 123", "save pressed", "save released", "save clicked"], heard);
    }

    [Fact]
    public void ADropdownOpensOverEverythingAndReportsTheChoice()
    {
        Dropdown dropdown = Root.Dropdown(["a", "b", "c"], At.Centre(200, 40), index => heard.Add($"chose {index}"));
        // Added later and laid where the options drop down. A press reaching it would be the first
        // entry in heard, so "chose 2" there shows the open list lies on top.
        Listen("later", At.Centre(0, -120, 400, 190));

        Click(dropdown);
        Click(Root.GetAllInChildren<UiText>().Last(text => text.Text == "c"));

        Assert.Equal("chose 2", heard[0]);
        Assert.Equal("c", dropdown.Caption.Text);
        Assert.Null(Root.Find("Options"));
    }

    [Fact]
    public void AShortcutClicksOnlyWhatThePointerCouldAndUsesThePressUp()
    {
        Button page = Listen("page", At.Centre(100, 100)).AsBack();
        SceneObject popup = Root.Veil("Popup");
        // Closing the popup uncovers the page during the same press. The page must still not be
        // clicked, which is why the press is used up.
        Listen("popup", At.Left(0, 0, 100, 100), popup).AsBack().Clicked += () => popup.Active = false;

        // The page is the newer of the two, but it is covered.
        page.Owner.Hidden().Active = true;
        InputFeed.Tap("Pause");
        Frames(1);

        Assert.Equal(["popup clicked"], heard);
        Assert.False(Input.Pressed("Pause"));
    }

    /// <summary>
    /// Its events are logged under the given name, so one list can show the order across several
    /// buttons.
    /// </summary>
    private Button Listen(string name, Place place, SceneObject? parent = null)
    {
        Button button = Add(new Button(), place, parent);
        button.Entered += () => heard.Add($"{name} entered");
        button.Pressed += () => heard.Add($"{name} pressed");
        button.Released += () => heard.Add($"{name} released");
        button.Clicked += () => heard.Add($"{name} clicked");
        return button;
    }

    /// <summary>A view 200 high on one row that is 1000 high.</summary>
    private ScrollView List(out int[] moves)
    {
        ScrollView view = Add(new ScrollView(), At.Centre(200, 200));
        view.Content = Listen("row", At.Row(0, 1000), view.Owner).Rect;
        // A lambda cannot capture an out parameter, so a local refers to the same array and the
        // caller sees the count rise.
        int[] count = moves = [0];
        view.Moved += () => count[0]++;
        return view;
    }
}
