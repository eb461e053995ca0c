/*
 * Checks how raw input becomes named actions, axes and mouse state. Each test feeds InputFeed
 * between frames, then runs a frame through Watch or AxisNextFrame, or directly, because the
 * readings change frame by frame. The constructor sets the bindings the tests share, with the left
 * mouse button bound to Strike so that the tests can tell who owns it.
 */
namespace Stonewake.Tests;

public sealed class InputTests : WorldTest
{
    public InputTests() => Input.Bindings = new Dictionary<string, Binding>
    {
        ["Strike"] = new(Control.E, Control.MouseLeft),
        ["Pull"] = new(Control.PadLeftTrigger),
        ["Across"] = new([Control.D, Control.LeftStickRight], [Control.A, Control.LeftStickLeft]),
    };

    [Fact]
    public void TapsBetweenFramesAreNeitherLostNorDoubled()
    {
        InputFeed.Tap(Control.E);
        InputFeed.Tap(Control.E);
        // Each press and each release gets a frame of its own, so two taps made before one frame
        // take four frames to play out.
        Assert.Equal("v^v^..", Watch("Strike", 6));

        InputFeed.Press("Strike");
        InputFeed.Press("Strike");
        Assert.Equal("v==", Watch("Strike", 3));

        InputFeed.ReleaseAll();
        Assert.Equal("^.", Watch("Strike", 2));
        Assert.Equal(".", Watch("Unknown", 1));
    }

    [Fact]
    public void OppositeKeysCancelAndAStickHasADeadZone()
    {
        InputFeed.SetLeftStick(new Vector2(0.15f, 0.1f));
        Assert.Equal(0, AxisNextFrame());

        InputFeed.SetLeftStick(new Vector2(-0.4f, 0));
        InputFeed.SetLeftStick(new Vector2(-0.6f, 0));
        // The later of the two settings counts. The result agrees with a dead zone of 0.2 and the
        // rest stretched to full range: (0.6 - 0.2) / 0.8 = 0.5.
        Assert.Equal(-0.5f, AxisNextFrame(), 0.001f);

        InputFeed.Press(Control.A);
        Assert.Equal(-1, AxisNextFrame());

        // The stick is still at -0.6 but adds nothing to A, so the two keys cancel to exactly 0.
        InputFeed.Press(Control.D);
        Assert.Equal(0, AxisNextFrame());
    }

    [Fact]
    public void ATriggerReadsZeroOrOneAndDoesNotFlutter()
    {
        // A pull of 0.3 reads 0 on the way up and 1 after 0.5, so the answer depends on the state
        // before it.
        float[] pulls = [0.3f, 0.5f, 0.3f, 0.5f, 0.1f];

        Assert.Equal([0, 1, 1, 1, 0], pulls.Select(pull =>
        {
            InputFeed.SetTrigger(Control.PadLeftTrigger, pull);
            Frames(1);
            return Input.Axis("Pull");
        }).ToArray());
    }

    [Fact]
    public void AClickIsSeenWhereItHappenedThoughThePointerHasMovedOn()
    {
        InputFeed.Click(new Vector2(10, 20));
        InputFeed.PointAt(new Vector2(500, 500));

        Frames(1);
        Assert.Equal((true, new Vector2(10, 20), false), (Mouse.Pressed, Mouse.Position, Input.Held("Strike")));
        Frames(1);
        Assert.Equal((true, new Vector2(10, 20)), (Mouse.Released, Mouse.Position));
        Frames(1);
        Assert.Equal((false, new Vector2(500, 500)), (Mouse.Released, Mouse.Position));
    }

    [Fact]
    public void CapturingTheMouseTakesItsButtonFromThePointerAndBack()
    {
        InputFeed.Press(Control.MouseLeft);
        Frames(1);
        Mouse.IsCaptured = true;
        // The button was never let go, yet the pointer sees a release and Strike stays idle until
        // a fresh press.
        Assert.Equal(".", Watch("Strike", 1));
        Assert.True(Mouse.Released);

        InputFeed.Press(Control.MouseLeft);
        InputFeed.MoveMouse(new Vector2(3, 1));
        InputFeed.MoveMouse(new Vector2(4, 1));
        Assert.Equal("v", Watch("Strike", 1));
        Assert.Equal((false, Vector2.Zero, new Vector2(7, 2)), (Mouse.Held, Mouse.Position, Mouse.Movement));

        Mouse.IsCaptured = false;
        Assert.Equal("^", Watch("Strike", 1));
        Assert.Equal((false, Vector2.Zero), (Mouse.Held, Mouse.Movement));
    }

    private static float AxisNextFrame()
    {
        Frames(1);
        return Input.Axis("Across");
    }

    /// <summary>A character a frame: v pressed, = held, ^ released, . idle.</summary>
    private static string Watch(string name, int frames) => string.Concat(Enumerable.Range(0, frames).Select(_ =>
    {
        Frames(1);
        // Pressed and Released are asked before Held, so a frame that is both pressed and held
        // shows as v.
        return Input.Pressed(name) ? 'v' : Input.Released(name) ? '^' : Input.Held(name) ? '=' : '.';
    }));
}
