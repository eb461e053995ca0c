/*
 * Walks the menus by keyboard and pad and checks where the focus lands. Each test opens a game
 * through the base class, sends controls through Press, and compares the words of the focused
 * widget. Focused needs a current focus, so a test that expects none reads MenuFocus.Current
 * itself.
 */
using Stonewake.Game;

namespace Stonewake.Tests;

public sealed class FocusTests : MenuTest
{
    private static Widget Focused => MenuFocus.Current!.Owner.Get<Widget>()!;

    [Fact]
    public void APadAloneLeadsFromTheTitleIntoTheFirstNight()
    {
        Game().Launch();
        for (int presses = 0; !Battle.isPlaying(); presses++)
        {
            Assert.True(presses < 80, "The south button led nowhere.");
            Press(Control.PadSouth);
        }
    }

    [Fact]
    public void TheFocusScrollsAListToItsFarEndAndComesBackToWhereItLeftThePage()
    {
        (Game() with { Night = 60 }).Resume();
        AwaitReach("Past Nights");
        Press(Control.Left);
        Assert.True(Says(Focused, "Face the Night"));

        Press(Control.Left, Control.Enter);
        AwaitReach("Night 59");
        Frames(10);
        // Stops at the first press that brings Night 3 into focus; the limit of 15 ends the loop
        // if the list stays put, and the next check then reports it.
        for (int row = 0; row < 15 && !Says(Focused, "Night 3"); row++) Press(Control.S);
        Assert.True(Says(Focused, "Night 3"));

        Press(Control.PadEast);
        AwaitReach("Past Nights");
        Frames(10);
        Assert.True(Says(Focused, "Past Nights"));

        InputFeed.PointAt(Vector2.One);
        Frames(1);
        Assert.Null(MenuFocus.Current);
    }

    [Theory]
    [InlineData(Control.PadSouth)]
    [InlineData(Control.PadEast)]
    public void AButtonDoesOneThingInTheFightAndAnotherOnAPageButNeverBoth(Control button)
    {
        PlayerObj player = Game().Play().playerObj;
        Press(Control.PadDown, button);
        Assert.True(Battle.isPlaying());
        Assert.Null(MenuFocus.Current);

        Frames(240);
        Press(Control.PadStart);
        Assert.True(Says(Focused, "Continue"));

        Vector3 before = player.Position;
        Press(button);
        Assert.True(Battle.isPlaying());
        Assert.True(before.DistanceTo(player.Position) < 0.01f);
    }

    private static void Press(params Control[] controls)
    {
        foreach (Control control in controls)
        {
            InputFeed.Tap(control);
            // Gives the screen 40 frames to act on one control before the next is tapped.
            Frames(40);
        }
    }
}
