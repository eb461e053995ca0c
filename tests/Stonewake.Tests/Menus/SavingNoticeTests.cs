/*
 * Saves to a real folder and checks what the player is told when writing fails or a stored file is
 * damaged. One test swaps in a disk that fails on demand and watches the notice in the fight. The
 * others write a file, damage or edit it, reset the world and launch again, then read the notice
 * on the title. Save forces a write, and ShownTexts collects only what can be read on the screen,
 * fades included.
 */
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class SavingNoticeTests : WorldTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has a folder of its own.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private static SavingNotice Notice => World.Find("Saving")!.Get<SavingNotice>()!;

    public override void Dispose()
    {
        // The world goes before the folder that its preferences are kept in.
        World.Reset();
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void WhileSavingFailsTheFightGoesOnAndTheScreenSaysWhyAndWhere()
    {
        var disk = new FailingDisk();
        new PreparedGame { Store = new PreferenceFile(folder, disk), Table = [new(1, 1, "001_Zombie")] }.Play();
        Frames(30);
        Assert.False(Notice.IsShowing);

        disk.FailAlways(new UnauthorizedAccessException("denied"));
        Save();
        Assert.True(Notice.IsShowing);
        Assert.Equal($"The save folder does not allow writing.\nFolder: {folder}", Notice.detail.Text);
        Assert.Contains("Progress cannot be saved", ShownTexts());
        Assert.Equal(eGameState.ePLAYING, PreparedGame.Battle.gameState);
        // The failed save logs exactly one error; it is expected, so it is taken off the list.
        Assert.Single(Errors);
        Errors.Clear();

        // A disk that fills up in the meantime is told as such.
        disk.FailAlways(new IOException("full", 28));
        Frames(60 * 3);
        Save();
        Assert.StartsWith("The disk is full.", Notice.detail.Text);

        disk.FailAlways(null);
        Frames(60 * 5);
        // The notice goes only once a save has succeeded, not as soon as the disk recovers.
        Save();
        Assert.False(Notice.IsShowing);
        // IsShowing turns false at once, but the words take some frames to fade from the screen.
        Frames(30);
        Assert.DoesNotContain("Progress cannot be saved", ShownTexts());
    }

    [Fact]
    public void ADamagedSaveIsToldOnceOnTheTitleWithTheNameItWasSetAsideUnder()
    {
        Preferences.Open(new PreferenceFile(folder));
        // Two saves are needed: the second makes the first, night 9, the previous save, which is
        // what loads once the main file is damaged.
        foreach (int night in (int[])[9, 10])
        {
            PlayerPrefsMgr.SaveValue(PrefsKey.StartStage, night);
            PlayerPrefsMgr.Save();
        }

        // Cut off in the middle of the JSON, so the file can't be parsed at all.
        File.WriteAllText(Path.Combine(folder, "preferences.json"), "{\"ints\": {");
        World.Reset();

        PreparedGame.Relaunch(new PreferenceFile(folder));
        Assert.Equal(9, PlayerPrefsMgr.LoadValueInt(PrefsKey.StartStage));
        RecoveryNotice notice = World.Find("Title")!.GetInChildren<RecoveryNotice>()!;
        // The notice waits until the title asks for a touch.
        Assert.False(notice.IsShowing);
        MainMenuMgr title = World.Find("Title")!.GetInChildren<MainMenuMgr>()!;
        PreparedGame.RunUntil(() => title.touchToStart.IsShowing, limit: 20);
        Frames(30);

        Assert.True(notice.IsShowing);
        Assert.Equal("A damaged save was set aside", notice.heading.Text);
        Assert.Equal(
            "The save file preferences.json was damaged, and has been set aside as preferences.json.damaged-1.\n"
            + $"The previous save was loaded instead.\nFolder: {folder}",
            notice.message.Text);
        Assert.Contains(notice.message.Text, ShownTexts());

        // It stays on each page of the title; then off to the hub and back to the title, in the same run of the game.
        title.TouchToStart();
        PreparedGame.RunUntil(() => title.mainMenuObj.Opacity >= 1, limit: 10);
        Assert.True(notice.IsShowing);
        foreach (TitlePage page in Enum.GetValues<TitlePage>())
        {
            // Visits each page and comes back, with time for the fades, so the text is checked on
            // the page itself.
            title.MainMenuClick(page);
            Frames(60 * 3);
            Assert.Contains(notice.message.Text, ShownTexts());
            title.BackClick(page);
            Frames(60 * 3);
        }

        PreparedGame.Battle.ReStart(false, 0, 0);
        Frames(2);
        RecoveryNotice again = World.Find("Title")!.GetInChildren<RecoveryNotice>()!;
        Frames(60 * 8);
        // A different object proves that the title was built anew, so the notice stays away
        // because it has been told, not because the old one was closed.
        Assert.NotSame(notice, again);
        Assert.False(again.IsShowing);
    }

    [Fact]
    public void ASlotWhoseNightFailsItsCheckReadsAsNewAndItsFileIsKeptAndNamedOnTheSlotsPage()
    {
        Preferences.Open(new PreferenceFile(folder));
        PlayerPrefsMgr.SaveValue(0, PrefsKey.GameStart, PrefsKey.GameStart);
        PlayerPrefsMgr.SaveValue(0, PrefsKey.StartStage, 27);
        PlayerPrefsMgr.Save();
        string main = Path.Combine(folder, "preferences.json");
        // Swaps the digits and leaves the JSON valid, so the file still loads and only the check
        // on this one value can object.
        File.WriteAllText(main, File.ReadAllText(main).Replace("\"0_StartStage\": 27", "\"0_StartStage\": 72"));
        // Kept to show further down that the copy holds the edited file byte for byte.
        byte[] edited = File.ReadAllBytes(main);
        World.Reset();

        PreparedGame.Relaunch(new PreferenceFile(folder));
        MainMenuMgr title = World.Find("Title")!.GetInChildren<MainMenuMgr>()!;
        RecoveryNotice notice = World.Find("Title")!.GetInChildren<RecoveryNotice>()!;
        PreparedGame.RunUntil(() => title.touchToStart.IsShowing, limit: 20);
        title.TouchToStart();
        PreparedGame.RunUntil(() => title.mainMenuObj.Opacity >= 1, limit: 10);
        title.MainMenuClick(TitlePage.Slots);
        Frames(60 * 3);

        Assert.True(notice.IsShowing);
        Assert.Equal("A save was kept as a copy", notice.heading.Text);
        Assert.Equal(
            "A value of vigil I in the save file preferences.json failed its check and reads as new; the file as it was "
            + $"has been kept as preferences.json.damaged-1.\nFolder: {folder}",
            notice.message.Text);
        Assert.Contains(notice.message.Text, ShownTexts());
        // The rejected night reads as the default given here, neither 72 nor the earlier 27.
        Assert.Equal(0, PlayerPrefsMgr.LoadValueInt(0, PrefsKey.StartStage, 0));
        Assert.Equal(edited, File.ReadAllBytes(main + ".damaged-1"));
    }

    private static void Save()
    {
        // The clock gives a different value on each call, so there is a change to write.
        PlayerPrefsMgr.SaveValue(PrefsKey.Grudge, (float)Time.Real);
        PlayerPrefsMgr.Save();
        Frames(30);
    }

    /// <summary>
    /// The texts on visible canvases that are more than nine tenths opaque; one still fading in or
    /// out is left out.
    /// </summary>
    private static List<string> ShownTexts() =>
    [
        .. from canvas in Canvas.Showing
           from text in canvas.Owner.GetAllInChildren<UiText>()
           where text.Owner.IsShowing && OpacityOf(text) > 0.9f
           select text.Text,
    ];

    /// <summary>
    /// Multiplies the text's own opacity by that of each fade group from its owner up to the root.
    /// A text at 1 under groups at 0.5 and 0.9 comes to 0.45; a part without a group counts as 1.
    /// </summary>
    private static float OpacityOf(UiText text)
    {
        float opacity = text.Opacity;
        for (SceneObject? part = text.Owner; part is not null; part = part.Parent)
        {
            opacity *= part.Get<FadeGroup>()?.Opacity ?? 1;
        }

        return opacity;
    }
}
