namespace Stonewake.Engine;

/// <summary>How a host, a test or a scripted player says what is pressed. It shows from the next frame on.</summary>
public static class InputFeed
{
    private const float DeadZone = 0.2f;
    private const float TriggerPressPoint = 0.4f;
    private const float TriggerReleasePoint = 0.25f;

    /// <summary>A stick leant this nearly along one axis reads exactly 0 on the other.</summary>
    private const float CrossTalk = 0.12f;

    /// <summary>
    /// Set by a host that draws, before it feeds what the devices heard: the picture that was on the screen while the
    /// player did it. Unset, a click goes to whatever lies under the pointer when it is taken.
    /// </summary>
    public static long? PictureOnScreen { get; set; }

    public static void Set(Control control, bool down)
    {
        if (down) Input.UsingPad = control.IsOnPad;

        if (control == Control.MouseLeft) Mouse.FeedButton(down);
        else Input.SignalOf(control).Feed(down ? 1 : 0);
    }

    public static void Press(Control control) => Set(control, true);

    public static void Release(Control control) => Set(control, false);

    /// <summary>Down in one frame and up in the next.</summary>
    public static void Tap(Control control)
    {
        Press(control);
        Release(control);
    }

    /// <summary>Works a named axis or button directly, whatever is bound to it, until it is set again.</summary>
    public static void SetAxis(string name, float value) => Input.SignalOf(name).Feed(value);

    public static void Press(string name) => SetAxis(name, 1);

    public static void Release(string name) => SetAxis(name, 0);

    public static void Tap(string name)
    {
        Press(name);
        Release(name);
    }

    /// <summary>A stick's raw reading, with y up.</summary>
    public static void SetLeftStick(Vector2 lean) => SetStick(Control.LeftStickLeft, lean);

    public static void SetRightStick(Vector2 lean) => SetStick(Control.RightStickLeft, lean);

    /// <summary>A trigger's raw reading, 0 to 1. It lets go lower than it bites, so that it cannot flutter.</summary>
    public static void SetTrigger(Control trigger, float pull)
    {
        if (pull is >= TriggerPressPoint or <= TriggerReleasePoint) Set(trigger, pull >= TriggerPressPoint);
    }

    public static void PointAt(Vector2 position) => Mouse.FeedPosition(position);

    public static void Click(Vector2 position)
    {
        PointAt(position);
        Tap(Control.MouseLeft);
    }

    public static void MoveMouse(Vector2 movement) => Mouse.FeedMovement(movement);

    public static void TurnWheel(float notches) => Mouse.FeedWheel(notches);

    public static void Type(string text) => Input.AddText(text);

    /// <summary>For when the window loses focus, and would never hear of the releases.</summary>
    public static void ReleaseAll()
    {
        Input.ReleaseAll();
        Mouse.FeedButton(false);
    }

    private static void SetStick(Control left, Vector2 lean)
    {
        Vector2 direction = lean.Normalized;
        if (MathF.Abs(direction.X) < CrossTalk) direction.X = 0;
        if (MathF.Abs(direction.Y) < CrossTalk) direction.Y = 0;
        lean = direction.Normalized * Maths.Progress(DeadZone, 1, lean.Length());
        if (lean != Vector2.Zero) Input.UsingPad = true;

        ReadOnlySpan<float> leftRightUpDown = [-lean.X, lean.X, lean.Y, -lean.Y];
        for (int i = 0; i < leftRightUpDown.Length; i++)
        {
            Input.SignalOf(left + i).Feed(MathF.Max(leftRightUpDown[i], 0));
        }
    }
}
