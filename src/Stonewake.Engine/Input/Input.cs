namespace Stonewake.Engine;

/// <summary>
/// What the player is doing in this frame, by the names that the rules use or by raw control. A press or release shows
/// for exactly one frame. An unknown name reads 0.
/// </summary>
public static class Input
{
    private static readonly OrderedDictionary<string, Signal> Scripted = [];
    private static readonly Signal[] Controls = new Signal[Enum.GetValues<Control>().Length];
    private static string pendingText = "";
    private static string? consumed;

    static Input() => Reset();

    /// <summary>Which controls stand behind which names.</summary>
    public static IReadOnlyDictionary<string, Binding> Bindings { get; set; } = null!;

    /// <summary>What was typed since the last frame, in order; '\b' is a backspace.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>Whether the last thing pressed was on a pad, so that hints can show the right labels.</summary>
    public static bool UsingPad { get; internal set; }

    /// <summary>-1 to 1.</summary>
    public static float Axis(string name) => Read(name).Now;

    public static bool Held(string name) => Axis(name) != 0;

    public static bool Pressed(string name) => Read(name) is (not 0, 0) && name != consumed;

    public static bool Released(string name) => Read(name) is (0, not 0);

    public static bool Pressed(Control control) => SignalOf(control) is { Value: not 0, Previous: 0 };

    internal static Signal SignalOf(Control control) => Controls[(int)control];

    internal static Signal SignalOf(string name) =>
        Scripted.TryGetValue(name, out Signal? signal) ? signal : Scripted[name] = new Signal();

    /// <summary>Hides this frame's press from all later readers, so that it does only one thing.</summary>
    internal static void Consume(string name) => consumed = name;

    /// <summary>Hides a control's press and its release, under whatever names it is bound to.</summary>
    internal static void Swallow(Control control) => SignalOf(control).Swallow();

    internal static void AddText(string text) => pendingText += text;

    internal static void ReleaseAll()
    {
        foreach (Signal signal in Controls) signal.Feed(0);
        foreach (Signal signal in Scripted.Values) signal.Feed(0);
    }

    internal static void BeginFrame()
    {
        Mouse.BeginFrame();
        SignalOf(Control.Wheel).Feed(Mouse.Wheel == 0 ? 0 : 1);
        foreach (Signal signal in Controls) signal.Advance();
        foreach (Signal signal in Scripted.Values) signal.Advance();
        (TypedText, pendingText, consumed) = (pendingText, "", null);
    }

    internal static void Reset()
    {
        for (int i = 0; i < Controls.Length; i++) Controls[i] = new Signal();
        Scripted.Clear();
        Bindings = new Dictionary<string, Binding>();
        (TypedText, pendingText, UsingPad) = ("", "", false);
        Mouse.Reset();
    }

    private static (float Now, float Before) Read(string name)
    {
        Vector2 sum = Scripted.TryGetValue(name, out Signal? scripted) ? Readings(scripted) : Vector2.Zero;
        if (Bindings.TryGetValue(name, out Binding? binding))
        {
            sum += Strongest(binding.Positive) - Strongest(binding.Negative);
        }

        return (Math.Clamp(sum.X, -1, 1), Math.Clamp(sum.Y, -1, 1));
    }

    private static Vector2 Strongest(Control[] controls)
    {
        Vector2 strongest = Vector2.Zero;
        foreach (Control control in controls) strongest = Vector2.Max(strongest, Readings(SignalOf(control)));
        return strongest;
    }

    private static Vector2 Readings(Signal signal) => new(signal.Value, signal.Previous);
}
