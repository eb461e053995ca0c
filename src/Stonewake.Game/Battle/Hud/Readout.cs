namespace Stonewake.Game;

/// <summary>Numbers in a text that is refreshed every frame, but put together only when they change.</summary>
internal struct Readout
{
    private (int, float?)? shown;

    public void Show(UiText text, int value, float? maximum = null)
    {
        if (shown == (value, maximum)) return;

        shown = (value, maximum);
        text.Text = maximum is { } top ? $"{value}/{top.Digits()}" : value.Digits();
    }
}
