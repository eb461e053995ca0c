/*
 * Works the real window with the display's mouse and keys, and judges the outcome by glimpses of
 * the game's state and by photographs of the screen. Expect carries the fighting tests: it notes
 * the fighter, does a deed, and waits until a predicate such as HasMoved sees a change. Share and
 * Difference sample small patches of a photograph around a widget's centre. Screen positions count
 * from the top left, so a larger y lies lower.
 */
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly VirtualDisplay display = new();

    public void Dispose() => display.Dispose();

    [Fact]
    public void AClickInTheRealWindowWorksAButtonAndShowsInThePicture()
    {
        using var window = new LiveWindow(display, "theme");
        Glimpse before = window.AwaitFrames(20);
        SeenWidget primary = before.Widget("Primary")!, box = before.Widget(nameof(Toggle))!;

        Texture ticked = display.Photograph();
        // At least 40 percent of the patch must be the button's red face, and the bright pixels of
        // the next check are its label. Both have an upper bound, so neither a blank face nor a
        // flooded one passes.
        Assert.InRange(Share(ticked, primary, colour => colour.R > 2 * colour.G), 0.4f, 0.95f);
        Assert.InRange(Share(ticked, primary, IsBright), 0.05f, 0.5f);
        Assert.True(Share(ticked, box, IsBright) > 0.1f, "The tick is not drawn.");

        window.Click(nameof(Toggle));

        // The toggle starts ticked, so the click takes the tick away and no bright pixel may
        // remain.
        Assert.Equal(0, Share(display.Photograph(), box, IsBright));
        window.Close();
    }

    [Fact]
    public void TheOnScreenSticksAndButtonsMoveTurnAndAttack()
    {
        using var window = new LiveWindow(display, "night");

        // Without V, a press on the field would take the mouse for fighting.
        display.Do("key v");
        // The pause between press and drag lets the game see the press at its first position, from
        // which the stick leans. The button is let go once the fighter has moved.
        Expect(window, "mousemove 300 500 mousedown 1 sleep 0.2 mousemove 300 650", HasMoved, "mouseup 1");
        Expect(window, "mousemove 800 330 mousedown 1 sleep 0.2 mousemove 950 330", HasTurned, "mouseup 1");
        SeenWidget attack = window.Look().Widget("Attack")!;
        Expect(window, $"mousemove {attack.X} {attack.Y} click 1", HasSwung);

        Assert.False(window.Look().MouseIsCaptured);
        window.Close();
    }

    [Fact]
    public void KeysAndMouseMoveTurnAndAttack()
    {
        using var window = new LiveWindow(display, "night");

        Expect(window, "keydown s", HasMoved, "keyup s");
        // Moving by key has captured the mouse, and the relative moves below rely on that to turn
        // the camera.
        Assert.True(window.AwaitFrames(5).MouseIsCaptured);
        Expect(window, "mousemove_relative 150 0 sleep 0.1 mousemove_relative 150 0", HasTurned);
        Expect(window, "keydown Left", HasTurned, "keyup Left");
        Expect(window, "click 1", HasSwung);

        display.Do("key v");
        window.Await(glimpse => !glimpse.MouseIsCaptured, "the pointer set free");
        window.Close();
    }

    [Fact]
    public void UnderThePausePopupThePictureStillFollowsThePointer()
    {
        using var window = new LiveWindow(display, "night");
        window.AwaitFrames();
        display.Do("key Escape");
        Glimpse paused = window.Await(glimpse => glimpse.State == eGameState.ePAUSE
            && glimpse.Widget("Settings") is not null && glimpse.Widget("Quit") is not null, "the pause popup");
        SeenWidget settings = paused.Widget("Settings")!, quit = paused.Widget("Quit")!;

        // The spread runs the steps in order: pointer on Settings, on Quit, and on Settings again.
        // Thirty frames each give the highlight time to settle before the photograph.
        Texture[] pictures = [.. new[] { settings, quit, settings }.Select(widget =>
        {
            display.Do($"mousemove {widget.X} {widget.Y}");
            window.AwaitFrames(30);
            return display.Photograph();
        })];

        // The world stands still under the popup, but a button lights up as soon as the pointer is on it.
        foreach (SeenWidget button in (SeenWidget[])[settings, quit])
        {
            // Between the first two pictures Settings loses its light and Quit gains it, so both
            // must differ.
            Assert.True(Difference(pictures[0], pictures[1], button) > 0.03f, $"{button.Name} looks the same.");
        }

        Assert.True(Difference(pictures[0], pictures[2], settings) < 0.01f, "The first look did not come back.");
        window.Close();
    }

    /// <summary>The pause menu lights up nothing by itself: the pointer comes back where the player last saw it.</summary>
    [Fact]
    public void APauseSetsThePointerFreeWhereItWasLeft()
    {
        using var window = new LiveWindow(display, "night");
        // This is the place to which the pointer must return, so it is set before the first key
        // captures the mouse.
        display.Do("mousemove 200 150");
        Expect(window, "keydown s", HasMoved, "keyup s");
        Assert.True(window.AwaitFrames(5).MouseIsCaptured);
        // Turning moves the mouse while it is captured, which must not shift the place it comes
        // back to.
        Expect(window, "mousemove_relative 150 0 sleep 0.1 mousemove_relative 150 0", HasTurned);

        display.Do("key Escape");
        window.Await(glimpse => glimpse.State == eGameState.ePAUSE && glimpse.Widget("Controls") is not null, "the pause");
        Glimpse paused = window.AwaitFrames(12);
        Assert.Equal((200, 150), display.Pointer());
        Assert.DoesNotContain(paused.Widgets, widget => widget.State == WidgetState.Hovered);
        window.Close();
    }

    private static bool HasMoved(SeenFighter before, SeenFighter now) =>
        Vector2.Distance(new(before.X, before.Z), new(now.X, now.Z)) > 2;

    private static bool HasTurned(SeenFighter before, SeenFighter now) =>
        MathF.Abs(Maths.TurnBetween(before.CameraYaw, now.CameraYaw)) > 20;

    /// <summary>
    /// A count is compared, so a swing that begins and ends between two glimpses is still noticed.
    /// </summary>
    private static bool HasSwung(SeenFighter before, SeenFighter now) => now.Swings > before.Swings;

    /// <summary>
    /// Green must be high too, which keeps a red face from passing as a bright label; blue does not
    /// matter.
    /// </summary>
    private static bool IsBright(Colour colour) => colour is { R: > 0.7f, G: > 0.6f };

    /// <summary>How far apart two pictures are, on average, in a patch of a button's face left of its label.</summary>
    private static float Difference(Texture one, Texture other, SeenWidget widget)
    {
        const int Side = 16, Left = 120;
        return Enumerable.Range(0, Side * Side).Average(i =>
        {
            // The index walks the patch row by row: i = 17 is column 1 of row 1, at X - 119 and Y
            // - 7.
            int x = widget.X - Left + i % Side, y = widget.Y - Side / 2 + i / Side;
            Vector4 gap = Vector4.Abs(one[x, y].ToVector() - other[x, y].ToVector());
            return (gap.X + gap.Y + gap.Z) / 3;
        });
    }

    /// <summary>How much of the middle of a widget is of some colour.</summary>
    private static float Share(Texture picture, SeenWidget widget, Func<Colour, bool> matches)
    {
        // The patch holds 256 pixels, so a share above 0.1 means at least 26 of them.
        const int Side = 16;
        return Enumerable.Range(0, Side * Side)
            .Average(i => matches(picture[widget.X - Side / 2 + i % Side, widget.Y - Side / 2 + i / Side]) ? 1f : 0);
    }

    /// <summary>Does something, waits for its effect on the fighter, and lets go.</summary>
    private void Expect(LiveWindow window, string deed, Func<SeenFighter, SeenFighter, bool> effect, string? end = null)
    {
        // The state is noted before the deed, after new frames, so that what came earlier is not
        // taken for its effect.
        SeenFighter before = window.AwaitFrames().Fighter!;
        display.Do(deed);
        window.Await(glimpse => effect(before, glimpse.Fighter!), $"the effect of \"{deed}\"");
        // Keys and buttons stay down until the effect is seen, however slow the machine; a deed
        // that holds nothing passes no end.
        if (end is not null) display.Do(end);
    }
}
