using Raylib_cs;

namespace Stonewake.Desktop;

/// <summary>The mouse, as a pointer or captured.</summary>
internal sealed class MouseDevice
{
    private static readonly (MouseButton Button, Control Control)[] Buttons =
    [
        (MouseButton.Left, Control.MouseLeft),
        (MouseButton.Right, Control.MouseRight),
        (MouseButton.Middle, Control.MouseMiddle),
    ];

    /// <summary>Hiding the cursor makes it jump, which must not turn the camera.</summary>
    private const int PollsToSettle = 2;

    private readonly Switchboard buttons = new();
    private readonly bool hearsEveryClick = X11Clicks.TryListen();
    private bool captured;
    private int unsettledPolls;
    private Vector2 lastSeenAt;

    public void Poll()
    {
        FollowCapture();
        if (hearsEveryClick) ReplayClicks();
        else ReadButtons();

        Vector2 movement = Raylib.GetMouseDelta();
        if (unsettledPolls > 0) Settle();
        else if (!captured) PointAt(Raylib.GetMousePosition());
        else InputFeed.MoveMouse(new Vector2(movement.X, -movement.Y));

        InputFeed.TurnWheel(Raylib.GetMouseWheelMoveV().Y);
    }

    private static void PointAt(Vector2 fromTopLeft) =>
        InputFeed.PointAt(new Vector2(fromTopLeft.X, Raylib.GetScreenHeight() - fromTopLeft.Y));

    private void FollowCapture()
    {
        if (captured == Mouse.IsCaptured) return;

        captured = Mouse.IsCaptured;
        unsettledPolls = PollsToSettle;
        if (captured) lastSeenAt = Raylib.GetMousePosition();
        if (captured) Raylib.DisableCursor();
        else Raylib.EnableCursor();
    }

    // The window library puts the cursor in the middle of the window both ways, and hears of its own jump a little
    // later. Set free, the cursor goes back to where the player last saw it, so that it lights up no button that the
    // player did not point at.
    private void Settle()
    {
        unsettledPolls--;
        if (captured) return;

        Raylib.SetMousePosition((int)lastSeenAt.X, (int)lastSeenAt.Y);
        PointAt(lastSeenAt);
    }

    private void ReadButtons()
    {
        PointAt(Raylib.GetMousePosition());
        foreach (var (button, control) in Buttons) buttons.Report(control, Raylib.IsMouseButtonDown(button));
    }

    private void ReplayClicks()
    {
        while (X11Clicks.Heard.TryDequeue(out X11Clicks.Click click))
        {
            PointAt(click.Position);
            buttons.Report(click.Button, click.Down);
        }
    }
}
