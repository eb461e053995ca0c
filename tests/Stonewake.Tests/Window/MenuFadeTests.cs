using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class MenuFadeTests : IDisposable
{
    private const string Play = "Keep the Vigil", NextNight = "Face the Night", Continue = "Continue";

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

        ClickOnceWhileHalfShown(window, Play, "the main menu");
        window.Await(glimpse => glimpse.Widget("I") is not null, "the slots after one click");
        window.Close();
    }

    /// <summary>The hub's panels cross-fade the same way: one click on what has begun to show does what it says.</summary>
    [Fact]
    public void OneClickOnTheHubWhileItFadesInBackFromTheArmouryStartsTheNight()
    {
        using var window = new LiveWindow(display, "hub");
        window.Await(glimpse => glimpse.Widget(NextNight) is { Shown: 1 }, "the whole hub");
        window.Click("Armoury");
        window.Await(glimpse => glimpse.Widget("Back") is { Shown: 1 }, "the whole armoury");
        window.Click("Back");

        ClickOnceWhileHalfShown(window, NextNight, "the hub");
        window.Await(glimpse => glimpse.State == eGameState.ePLAYING, "night 2 after one click");
        window.Close();
    }

    /// <summary>
    /// The magic shop's own tutorial page opens once the shop is whole, and takes a while to draw its picture. A click
    /// on "+" while the shop fades in, or one that lands while the page is still being drawn, puts a charge aside.
    /// </summary>
    [Theory]
    [InlineData("while the shop fades in")]
    [InlineData("before its tutorial page is drawn")]
    public void OneClickOnPlusInTheMagicShopPutsAChargeAside(string moment)
    {
        using var window = new LiveWindow(display, "hub");
        window.Await(glimpse => glimpse.Widget(NextNight) is { Shown: 1 }, "the whole hub");
        window.Click("Magic");

        SeenWidget? plus = null;
        window.Await(
            glimpse => (plus = FirstPlus(glimpse) ?? plus) is { Shown: > 0.3f and < 0.8f }, "the first + half faded in");
        if (moment == "before its tutorial page is drawn")
        {
            window.Await(
                glimpse => (plus = FirstPlus(glimpse) ?? plus) is not null && glimpse.Widget(Continue) is { Shown: < 0.3f },
                "the magic page just opened");
        }

        display.Do($"mousemove {plus!.X} {plus.Y} click 1");
        window.Await(glimpse => glimpse.Widget(Continue) is { Shown: 1 }, "the whole magic page");
        string left = (5000 - Const.c_aBuyMagic[0]).Digits();
        Assert.True(window.Look().Texts.Contains(left), $"One click on + {moment} did not leave {left} grudge.");
        window.Close();
    }

    private static SeenWidget? FirstPlus(Glimpse glimpse) => glimpse.Widget("Soul Bolt") is { } row
        ? glimpse.Widgets.Where(widget => widget.Y == row.Y).MaxBy(widget => widget.X)
        : null;

    private void ClickOnceWhileHalfShown(LiveWindow window, string name, string what)
    {
        Glimpse fading = window.Await(
            glimpse => glimpse.Widget(name) is { Shown: > 0.3f and < 0.8f }, $"{what} half faded in");
        SeenWidget button = fading.Widget(name)!;
        display.Do($"mousemove {button.X} {button.Y} click 1");
    }
}
