/*
 * Drives the on-screen sticks with a simulated finger and checks where they stand and how far they
 * lean. A test places a stick through the Stick helper, then presses, drags and lets go, with a
 * frame after each step. Places and positions are in canvas units, which equal pixels, with y
 * counted upwards.
 */
using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Tests;

public sealed class StickTests : UiTest
{
    private static readonly Vector2 Press = new(300, 150);

    [Fact]
    public void AFloatingStickAppearsUnderTheFingerAndLeansByHowFarThatMoves()
    {
        LeftJoystick stick = Stick(new LeftJoystick(), At.LowerLeft(0, 0, 550, 350));
        UiRect background = stick.GetBgImage().Rect;

        PressAt(Press);
        DragTo(Press + new Vector2(0, 100));
        // The 200 by 200 background is centred on the press at (300, 150). The drag of 100 upwards
        // gives a lean of 0.5.
        Assert.Equal(new Area(200, 50, 400, 250), background.ScreenArea);
        AssertNear(new Vector3(0, 0.5f, 0), stick.GetInputDirection());

        LetGo();
        Assert.Equal(new Area(0, 0, 550, 350), background.ScreenArea);
        // Letting go zeroes the direction, but unNormalizedInput keeps the last lean.
        Assert.Equal((Vector3.Zero, 0.5f), (stick.GetInputDirection(), stick.unNormalizedInput.Y));
    }

    [Theory]
    [InlineData(false, 640)]
    [InlineData(true, 300)]
    public void PastItsRimAStickLeansFullyAndFollowsWithinItsHalf(bool stays, float x)
    {
        LeftJoystick stick = Stick(new LeftJoystick(), At.LowerLeft(0, 0, 550, 350));
        stick.joystickStaysInFixedPosition = stays;

        PressAt(Press);
        DragTo(Press + new Vector2(500, 0));

        AssertNear(Vector3.UnitX, stick.GetInputDirection());
        Assert.Equal(new Vector2(50, 0), UiRect.Of(stick.Owner.Children[0]).AnchoredPosition);
        // The finger ends at 800. A stick that follows stops at 640, half the canvas width; one
        // that stays remains at the press, 300.
        Assert.Equal(x, stick.Position.X);
    }

    [Fact]
    public void TheFixedStickStaysPutAndLeansFromThePressEvenAfterTheWindowIsResized()
    {
        FixRightJoystick stick = Stick(new FixRightJoystick(), At.LowerRight(100, 100, 200, 200));
        Screen.Resize(1680, 720);
        Frames(1);
        Assert.Equal(new Area(1380, 100, 1580, 300), UiRect.Of(stick.Owner).ScreenArea);

        // This is off the stick's centre at (1480, 200). The lean of 0.5 for a move of 50
        // therefore counts from the press.
        PressAt(new Vector2(1400, 120));
        DragTo(new Vector2(1450, 120));

        AssertNear(new Vector3(0.5f, 0, 0), stick.GetInputDirection());
    }

    [Theory]
    [InlineData(0.15f, 0, 1)]
    [InlineData(0.25f, 0, 0)]
    [InlineData(0.05f, 30, 0)]
    public void OnlyAShortStillTouchIsATap(float seconds, float drift, int taps)
    {
        CountingStick stick = Stick(new CountingStick(), At.LowerLeft(0, 0, 550, 350));

        PressAt(Press);
        DragTo(Press + new Vector2(drift, 0));
        // PressAt and DragTo have used a frame of 1/60 second each, so the touch lasts the given
        // time in all.
        Seconds(seconds - 2 / 60f);
        LetGo();
        Frames(20);

        Assert.Equal(taps, stick.Taps);
    }

    [Fact]
    public void AStickWithoutAKnobSaysSoAndStaysInert()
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
        // The knob has to be the first child, where the rim test looks for it, and present before
        // the first frame.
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
