namespace Stonewake.Engine;

/// <summary>The pointer and its button in this frame. Positions are pixels from the bottom left, with y up.</summary>
public static class Mouse
{
    private static readonly Queue<(Vector2 Position, long? Seen)> PendingEdges = [];
    private static bool willBeHeld;
    private static bool wasHeld;
    private static Vector2 latestPosition;
    private static Vector2 pendingMovement;
    private static float pendingWheel;

    /// <summary>In the frame of a press or release, the place where that happened.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>
    /// In the frame of a press or release, the host's picture that was on the screen when it happened, if the host
    /// said so; a press goes to what that picture showed under the pointer.
    /// </summary>
    public static long? PictureSeen { get; private set; }

    /// <summary>How far the mouse went since the last frame, captured or not.</summary>
    public static Vector2 Movement { get; private set; }

    /// <summary>Notches turned since the last frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static bool Held { get; private set; }

    public static bool Pressed => Held && !wasHeld;

    public static bool Released => !Held && wasHeld;

    /// <summary>
    /// Asked of each press of the free pointer, with what the press would go to (or nothing): yes takes the mouse
    /// there and then, and the press counts as <see cref="Control.MouseLeft"/> in place of the pointer's.
    /// </summary>
    public static Func<SceneObject?, bool>? TakesPress { get; set; }

    /// <summary>
    /// A captured mouse is hidden and points at nothing: it only reports movement, and its button is
    /// <see cref="Control.MouseLeft"/>.
    /// </summary>
    public static bool IsCaptured
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            FeedButton(false);
        }
    }

    internal static void FeedPosition(Vector2 position)
    {
        if (IsCaptured) return;

        pendingMovement += position - latestPosition;
        latestPosition = position;
    }

    internal static void FeedMovement(Vector2 movement)
    {
        if (IsCaptured) pendingMovement += movement;
        else FeedPosition(latestPosition + movement);
    }

    /// <summary>Captures the mouse in the frame of the pointer's press, and hands that press to its button.</summary>
    internal static void CaptureWithPress()
    {
        bool isStillDown = willBeHeld;

        // The pointer lets go once; any later clicks already heard belong to the captured button.
        PendingEdges.Clear();
        willBeHeld = true;
        IsCaptured = true;

        Signal button = Input.SignalOf(Control.MouseLeft);
        button.Feed(1);
        if (!isStillDown) button.Feed(0);
    }

    internal static void FeedWheel(float notches) => pendingWheel += notches;

    internal static void FeedButton(bool down)
    {
        Input.SignalOf(Control.MouseLeft).Feed(down && IsCaptured ? 1 : 0);

        bool pointerDown = down && !IsCaptured;
        if (pointerDown != willBeHeld) PendingEdges.Enqueue((latestPosition, InputFeed.PictureOnScreen));
        willBeHeld = pointerDown;
    }

    internal static void BeginFrame()
    {
        wasHeld = Held;
        bool hasEdge = PendingEdges.TryDequeue(out (Vector2 Position, long? Seen) edge);
        Held ^= hasEdge;
        (Position, PictureSeen) = hasEdge ? edge : (latestPosition, null);
        (Movement, pendingMovement) = (pendingMovement, Vector2.Zero);
        (Wheel, pendingWheel) = (pendingWheel, 0);
    }

    internal static void Reset()
    {
        IsCaptured = false;
        TakesPress = null;
        PendingEdges.Clear();
        Held = wasHeld = willBeHeld = false;
        Position = Movement = latestPosition = pendingMovement = Vector2.Zero;
        PictureSeen = InputFeed.PictureOnScreen = null;
        Wheel = pendingWheel = 0;
    }
}
