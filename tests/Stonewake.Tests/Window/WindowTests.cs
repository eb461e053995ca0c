using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly VirtualDisplay display = new();

    public void Dispose() => display.Dispose();

    [Fact]
    public void A_click_in_the_real_window_works_a_button_and_shows_in_the_picture()
    {
        using var window = new LiveWindow(display, "theme");
        Sighting before = window.AwaitFrames(20);
        SeenWidget primary = before.Widget("Primary")!, box = before.Widget(nameof(Toggle))!;

        Texture ticked = display.Photograph();
        Assert.InRange(Share(ticked, primary, colour => colour.R > 2 * colour.G), 0.4f, 0.95f);
        Assert.InRange(Share(ticked, primary, IsBright), 0.05f, 0.5f);
        Assert.True(Share(ticked, box, IsBright) > 0.1f, "The tick is not drawn.");

        window.Click(nameof(Toggle));

        Assert.Equal(0, Share(display.Photograph(), box, IsBright));
        window.Close();
    }

    private static bool IsBright(Colour colour) => colour is { R: > 0.7f, G: > 0.6f };

    /// <summary>How much of the middle of a widget is of some colour.</summary>
    private static float Share(Texture picture, SeenWidget widget, Func<Colour, bool> matches)
    {
        const int Side = 16;
        return Enumerable.Range(0, Side * Side)
            .Average(i => matches(picture[widget.X - Side / 2 + i % Side, widget.Y - Side / 2 + i / Side]) ? 1f : 0);
    }
}
