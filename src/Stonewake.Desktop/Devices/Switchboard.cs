namespace Stonewake.Desktop;

/// <summary>Turns a device's polled states into presses and releases.</summary>
internal sealed class Switchboard
{
    private readonly HashSet<Control> held = [];

    public void Report(Control control, bool down)
    {
        if (down ? held.Add(control) : held.Remove(control)) InputFeed.Set(control, down);
    }
}
