using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Tests;

public sealed class StickTests : UiTest
{
    private static readonly Vector2 Press = new(300, 150);

    [Fact]
    public void A_floating_stick_appears_under_the_finger_and_leans_by_how_far_that_moves()
    {
        LeftJoystick stick = Stick(new LeftJoystick(), At.LowerLeft(0, 0, 550, 350));
        UiRect background = stick.GetBgImage().Rect;

        PressAt(Press);
        DragTo(Press + new Vector2(0, 100));
        Assert.Equal(new Area(200, 50, 400, 250), background.ScreenArea);
        AssertNear(new Vector3(0, 0.5f, 0), stick.GetInputDirection());

        LetGo();
        Assert.Equal(new Area(0, 0, 550, 350), background.ScreenArea);
        Assert.Equal((Vector3.Zero, 0.5f), (stick.GetInputDirection(), stick.unNormalizedInput.Y));
    }

    [Theory]
    [InlineData(false, 640)]
    [InlineData(true, 300)]
    public void Past_its_rim_a_stick_leans_fully_and_follows_within_its_half(bool stays, float x)
    {
        LeftJoystick stick = Stick(new LeftJoystick(), At.LowerLeft(0, 0, 550, 350));
        stick.joystickStaysInFixedPosition = stays;

        PressAt(Press);
        DragTo(Press + new Vector2(500, 0));

        AssertNear(Vector3.UnitX, stick.GetInputDirection());
        Assert.Equal(new Vector2(50, 0), UiRect.Of(stick.Owner.Children[0]).AnchoredPosition);
        Assert.Equal(x, stick.Position.X);
    }

    [Fact]
    public void The_fixed_stick_stays_put_and_leans_from_the_press_even_after_the_window_is_resized()
    {
        FixRightJoystick stick = Stick(new FixRightJoystick(), At.LowerRight(100, 100, 200, 200));
        Screen.Resize(1680, 720);
        Frames(1);
        Assert.Equal(new Area(1380, 100, 1580, 300), UiRect.Of(stick.Owner).ScreenArea);

        PressAt(new Vector2(1400, 120));
        DragTo(new Vector2(1450, 120));

        AssertNear(new Vector3(0.5f, 0, 0), stick.GetInputDirection());
    }

    [Theory]
    [InlineData(0.15f, 0, 1)]
    [InlineData(0.25f, 0, 0)]
    [InlineData(0.05f, 30, 0)]
    public void Only_a_short_still_touch_is_a_tap(float seconds, float drift, int taps)
    {
        CountingStick stick = Stick(new CountingStick(), At.LowerLeft(0, 0, 550, 350));

        PressAt(Press);
        DragTo(Press + new Vector2(drift, 0));
        Seconds(seconds - 2 / 60f);
        LetGo();
        Frames(20);

        Assert.Equal(taps, stick.Taps);
    }

    [Fact]
    public void A_stick_without_a_knob_says_so_and_stays_inert()
    {
        LeftJoystick stick = Add(new LeftJoystick(), At.Fill());

        PressAt(Press);
        DragTo(Vector2.Zero);

        Assert.Equal(Vector3.Zero, stick.GetInputDirection());
        Assert.Equal(["There is no joystick handle image attached to this script."], Errors);
        Errors.Clear();
    }

    private T Stick<T>(T stick, Place place) where T : TouchStick
    {
        if (stick is FloatingStick) Add(stick, At.Centre(550, 350), Root.Group("Area", place));
        else Add(stick, place);
        stick.Owner.Image(null, At.Centre(50, 50));
        Frames(1);
        return stick;
    }

    private sealed class CountingStick() : FloatingStick(new Vector2(550, 350))
    {
        public int Taps { get; private set; }

        protected override void Tap() => Taps++;
    }
}
