using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class MenuFadeTests : IDisposable
{
    private const string Play = "Keep the Vigil";

    private readonly VirtualDisplay display = new();

    public void Dispose() => display.Dispose();

    /// <summary>
    /// The main menu fades in after the title and after a page is left. A player clicks as soon as it reads, which is
    /// long before it is whole, and that one click must open the slots.
    /// </summary>
    [Theory]
    [InlineData("leaving the title")]
    [InlineData("leaving the controls by Esc")]
    public void OneClickOnTheMainMenuWhileItFadesInOpensTheSlots(string moment)
    {
        using var window = new LiveWindow(display, "game");
        window.Await(glimpse => glimpse.Widget("Click or press any key") is not null, "the title");
        display.Do("key Return");
        if (moment == "leaving the controls by Esc")
        {
            window.Await(glimpse => glimpse.Widget(Play) is { Shown: 1 }, "the whole main menu");
            window.Click("Controls");
            window.Await(glimpse => glimpse.Widget("Back") is { Shown: 1 }, "the whole controls page");
            display.Do("key Escape");
        }

        Glimpse fading = window.Await(
            glimpse => glimpse.Widget(Play) is { Shown: > 0.3f and < 0.8f }, "the main menu half faded in");
        SeenWidget play = fading.Widget(Play)!;
        display.Do($"mousemove {play.X} {play.Y} click 1");

        window.Await(glimpse => glimpse.Widget("I") is not null, "the slots after one click");
        window.Close();
    }
}
