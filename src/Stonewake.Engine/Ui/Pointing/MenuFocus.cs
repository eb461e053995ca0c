namespace Stonewake.Engine;

/// <summary>
/// The pointer of those who play by keys or pad. It steps between the widgets that the mouse could reach, and stands
/// aside as soon as the mouse is used.
/// </summary>
public static class MenuFocus
{
    private const float FirstRepeat = 0.4f, NextRepeat = 0.13f;

    /// <summary>A page that springs up must not be answered by a press that was meant for the fight.</summary>
    private const float Grace = 0.35f;

    /// <summary>How far a stick must lean to count as a step.</summary>
    private const float FirmLean = 0.72f;

    private static readonly (Vector2 Direction, Control[] Controls)[] Ways =
    [
        (Vector2.UnitY, [Control.Up, Control.W, Control.PadUp, Control.LeftStickUp]),
        (-Vector2.UnitY, [Control.Down, Control.S, Control.PadDown, Control.LeftStickDown]),
        (-Vector2.UnitX, [Control.Left, Control.A, Control.PadLeft, Control.LeftStickLeft]),
        (Vector2.UnitX, [Control.Right, Control.D, Control.PadRight, Control.LeftStickRight]),
    ];

    private static bool isWanted;
    private static Vector2 leaning;
    private static double repeatAt, answersAt;

    public static FocusStop? Current { get; private set; }

    private static Control? Confirmation =>
        Input.Pressed(Control.Enter) ? Control.Enter : Input.Pressed(Control.PadSouth) ? Control.PadSouth : null;

    internal static void Reset() => (Current, isWanted, leaning) = (null, false, default);

    /// <param name="looksRound">Whether to check, even with nothing pressed, that the page is still the same.</param>
    internal static void Run(bool mouseIsUsed, bool looksRound)
    {
        Vector2 step = ReadStep();
        bool isAsked = step != Vector2.Zero || Confirmation is not null;
        isWanted = (isWanted || isAsked) && !mouseIsUsed;
        if (!isWanted) Current = null;
        if (!isWanted || !(isAsked || looksRound)) return;

        if (Current is not { IsAvailable: true } held)
        {
            (answersAt, repeatAt) = (Time.Real + Grace, double.PositiveInfinity);
            Rest(on: StartingPlace());
        }
        else if (step != Vector2.Zero)
        {
            Rest(on: Neighbour(held, step) ?? held);
        }
        else if (Confirmation is { } control && Time.Real >= answersAt)
        {
            Input.Swallow(control);
            World.Guarded(static stop => stop.Owner.Get<Widget>()!.Click(), held);
        }
    }

    private static void Rest(FocusStop? on)
    {
        Current = on;
        on?.LastHeld = Time.Frame;
        on?.List?.Reveal(on.Rect);
    }

    private static Vector2 ReadStep()
    {
        (Vector2 before, leaning) = (leaning, Leaning());
        if (leaning == before && Time.Real < repeatAt) return Vector2.Zero;

        repeatAt = Time.Real + (leaning == before ? NextRepeat : FirstRepeat);
        return leaning;
    }

    private static Vector2 Leaning()
    {
        foreach (var (direction, controls) in Ways)
        {
            foreach (Control control in controls)
            {
                if (Input.SignalOf(control).Value > FirmLean) return direction;
            }
        }

        return Vector2.Zero;
    }

    /// <summary>
    /// Where it last was on this page, or else the page's default, or else the widget that a reader meets first: the
    /// highest, and of those the leftmost.
    /// </summary>
    private static FocusStop? StartingPlace()
    {
        FocusStop? best = null;
        foreach (FocusStop stop in FocusStop.Running)
        {
            if ((best is null || Claim(stop).CompareTo(Claim(best)) > 0) && stop.IsAvailable) best = stop;
        }

        return best;

        static (long, bool, float, float) Claim(FocusStop stop)
        {
            Area area = stop.Rect.ScreenArea;
            return (stop.LastHeld, stop.IsDefault, MathF.Round(area.Max.Y), -area.Min.X);
        }
    }

    /// <summary>Within a list, it may be one that has yet to scroll into view.</summary>
    private static FocusStop? Neighbour(FocusStop from, Vector2 direction)
    {
        FocusStop[] ahead = [.. FocusStop.Running
            .Where(stop => float.IsFinite(from.StepTo(stop, direction))).OrderBy(stop => from.StepTo(stop, direction))];
        return Array.Find(ahead, stop => from.List is { } list && stop.List == list && stop.IsEnabled)
            ?? Array.Find(ahead, stop => stop.IsAvailable);
    }
}
