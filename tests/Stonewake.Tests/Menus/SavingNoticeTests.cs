using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class SavingNoticeTests : WorldTest
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private static SavingNotice Notice => World.Find("Saving")!.Get<SavingNotice>()!;

    public override void Dispose()
    {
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
        Assert.Single(Errors);
        Errors.Clear();

        // A disk that fills up in the meantime is told as such.
        disk.FailAlways(new IOException("full", 28));
        Frames(60 * 3);
        Save();
        Assert.StartsWith("The disk is full.", Notice.detail.Text);

        disk.FailAlways(null);
        Frames(60 * 5);
        Save();
        Assert.False(Notice.IsShowing);
        Frames(30);
        Assert.DoesNotContain("Progress cannot be saved", ShownTexts());
    }

    [Fact]
    public void ADamagedSaveIsToldOnceOnTheTitleWithTheNameItWasSetAsideUnder()
    {
        Preferences.Open(new PreferenceFile(folder));
        foreach (int night in (int[])[9, 10])
        {
            PlayerPrefsMgr.SaveValue(PrefsKey.StartStage, night);
            PlayerPrefsMgr.Save();
        }

        File.WriteAllText(Path.Combine(folder, "preferences.json"), "{\"ints\": {");
        World.Reset();

        PreparedGame.Relaunch(new PreferenceFile(folder));
        Assert.Equal(9, PlayerPrefsMgr.LoadValueInt(PrefsKey.StartStage));
        RecoveryNotice notice = World.Find("Title")!.GetInChildren<RecoveryNotice>()!;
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

        // Off to the hub and back to the title, in the same run of the game.
        title.TouchToStart();
        PreparedGame.RunUntil(() => title.mainMenuObj.Opacity >= 1, limit: 10);
        Assert.True(notice.IsShowing);
        PreparedGame.Battle.ReStart(false, 0, 0);
        Frames(2);
        RecoveryNotice again = World.Find("Title")!.GetInChildren<RecoveryNotice>()!;
        Frames(60 * 8);
        Assert.NotSame(notice, again);
        Assert.False(again.IsShowing);
    }

    private static void Save()
    {
        PlayerPrefsMgr.SaveValue(PrefsKey.Grudge, (float)Time.Real);
        PlayerPrefsMgr.Save();
        Frames(30);
    }

    private static List<string> ShownTexts() =>
    [
        .. from canvas in Canvas.Showing
           from text in canvas.Owner.GetAllInChildren<UiText>()
           where text.Owner.IsShowing && OpacityOf(text) > 0.9f
           select text.Text,
    ];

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
