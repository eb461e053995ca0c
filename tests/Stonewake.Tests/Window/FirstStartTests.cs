/*
 * Plays the real game by mouse and keyboard from an empty data folder into the first night, quits,
 * and starts it again to see what was kept. Both windows share one display, and with it the user
 * data folder. Each step waits for a glimpse that shows the last one has worked.
 */
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class FirstStartTests : IDisposable
{
    private readonly VirtualDisplay display = new();

    public void Dispose() => display.Dispose();

    [Fact]
    public void MouseAndKeysLeadFromAFirstStartIntoNightOneAndOutAgain()
    {
        // The block ends the first game before the second starts, since a second copy would refuse
        // to run beside it.
        using (var window = new LiveWindow(display, "game"))
        {
            OpenSlots(window);
            window.Click("I");
            window.Await(glimpse => glimpse.Texts.Contains("The King would not bury his daughter."), "the intro");
            window.Click("Skip");

            // The first page of the tutorial stops the night as soon as it has begun, and lets itself be read.
            window.Await(glimpse => glimpse.State == eGameState.ePAUSE, "the first tutorial page");
            window.Await(glimpse => glimpse.Widget("Continue") is { State: not WidgetState.Disabled }, "the way on");
            Escape(window, eGameState.ePLAYING);
            Escape(window, eGameState.ePAUSE);
            window.Click("Continue");
            window.Await(glimpse => glimpse.State == eGameState.ePLAYING, "the night going on");

            Escape(window, eGameState.ePAUSE);
            window.Click("Quit");
            // LiveWindow.Click would wait for new frames afterwards, but this click ends the game,
            // so the mouse is worked directly.
            SeenWidget yes = window.AwaitDrawn("Yes");
            display.Do($"mousemove {yes.X} {yes.Y} click 1");
            window.AwaitExit();
        }

        using var again = new LiveWindow(display, "game");
        OpenSlots(again);
        Glimpse slots = again.Await(glimpse => glimpse.Widget("II") is not null, "the slots");
        Assert.NotEqual(WidgetState.Disabled, slots.Widget("II")!.State);
        again.Close();
    }

    private void OpenSlots(LiveWindow window)
    {
        window.Await(glimpse => glimpse.Widget("Click or press any key") is not null, "the title");
        display.Do("key Return");
        window.Click("Keep the Vigil");
    }

    private void Escape(LiveWindow window, eGameState expected)
    {
        // The key must meet a screen that already shows the previous step.
        window.AwaitFrames();
        display.Do("key Escape");
        window.Await(glimpse => glimpse.State == expected, $"{expected}");
    }
}
