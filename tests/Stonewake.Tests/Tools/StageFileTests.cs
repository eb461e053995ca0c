/*
 * Checks that the editor reads and saves its table without losing work, through files in the
 * test's own folder. The tests save by the button, read the popup with Message, and then look at
 * the file itself. Failures are brought about with unreadable text, a read-only file and a
 * directory in the file's place. The last test does the same work in a real window on a virtual
 * display.
 */
using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Tests;

public sealed class StageFileTests : StageEditorTest
{
    private const string Saved = "저장이 완료되었습니다.";

    [Theory]
    [InlineData("stages/stageData.xml")]
    [InlineData("stages/stageData_2.xml")]
    public void AShippedTableSurvivesAReadAndASaveWithItsNotes(string name)
    {
        string before = ContentFiles.ReadText(name);
        File.WriteAllText(TablePath, before);
        Launch("stage-editor", TablePath);
        Assert.NotEmpty(Editor.pointDataList);

        // With the old file gone, whatever is read back must have been written by this save.
        File.Delete(TablePath);
        Click(Save);

        Assert.Equal(Saved, Message());
        string after = File.ReadAllText(TablePath);
        Assert.Equal(Meaning(before), Meaning(after));
        Assert.Equal(StageTableReader.ReadNotes(before).Single(), StageTableReader.ReadNotes(after).Single());

        // Sorted by time because the editor orders a round by time, while a shipped table may not.
        // Entries at equal times keep their order.
        static IEnumerable<string> Meaning(string xml) =>
            from night in StageTableReader.Read(xml)
            from round in night.Value.roundElementDic
            from e in round.Value.dataList.OrderBy(entry => entry.time)
            select $"{(night.Key, round.Key, e.time, e.angle, e.monName, e.pos, e.monType, e.monLevel, e.bossCheck)}";
    }

    /// <summary>
    /// The cases are no file at all, text that breaks off inside a tag, and a field without its
    /// posY. Only the first is passed over without a message.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""<Root><Stage9><Round1><Field time="0" angle="0" monName="a" posX="0" posY="1"/><Fie""")]
    [InlineData("""<Root><Stage9><Round1><Field time="0" angle="0" monName="a" posX="0"/></Round1></Stage9></Root>""")]
    public void AFileThatCannotBeReadCostsNeitherTheWorkInHandNorItself(string? text)
    {
        Open((1, 1, 20), (1, 1, 5));
        string bad = Path.Combine(Folder.FullName, "bad.xml");
        if (text is not null) File.WriteAllText(bad, text);

        Editor.LoadXML(bad);

        if (text is null) Assert.Null(Message());
        else Assert.StartsWith("파일을 읽지 못했습니다.", Message());
        // Both the table and the path stay as they were, so the save below goes to the first file
        // and leaves the bad one alone.
        Assert.Equal(("1.1:5,20", TablePath), (Outline, Editor.xmlFileName.Text));
        Click(Save);
        Assert.Equal(Saved, Message());
        Assert.Equal(text, File.Exists(bad) ? File.ReadAllText(bad) : null);
    }

    [Fact]
    public void ASaveThatCannotBeMadeSaysSoAndCanBeTriedAgain()
    {
        // With no file read there is nowhere to save to.
        Launch("stage-editor");
        Editor.LoadXML(TablePath);
        Click(Save);
        Assert.Null(Message());
        Assert.Empty(Folder.GetFiles());

        Open((1, 1, 0), (2, 1, 0));
        string before = File.ReadAllText(TablePath);
        Editor.AllDelMap();
        var file = new FileInfo(TablePath) { IsReadOnly = true };
        Click(Save);
        Assert.StartsWith("저장하지 못했습니다.", Message());
        Assert.Equal(before, File.ReadAllText(TablePath));

        // Here it is the last step that fails, when the new text has already been written beside the old.
        file.IsReadOnly = false;
        file.Delete();
        // A directory in the file's place lets the new text be written but not moved there.
        // GetFiles does not count directories, so an empty result means that the half-done file
        // was cleared away.
        Directory.CreateDirectory(TablePath);
        Click(Save);
        Assert.StartsWith("저장하지 못했습니다.", Message());
        Assert.Empty(Folder.GetFiles());

        Directory.Delete(TablePath);
        Click(Save);
        Assert.Equal(Saved, Message());
        // Night 1 was emptied before the first failure, so finding night 2 alone shows that the
        // work outlived both failed saves.
        Assert.Equal([2], StageTableReader.Read(File.ReadAllText(TablePath)).Keys);
    }

    [Fact]
    public void InTheRealWindowAClickPlacesAMonsterThatTheGameThenFinds()
    {
        // The editor without a window is only asked where things are on a screen of that size.
        Open((1, 1, 5));
        Vector2 spot = PixelOf(time: 75.5f, angle: 240);

        using var display = new VirtualDisplay();
        using var window = new LiveWindow(display, "stage-editor");
        window.Click("content/stages/stageData.xml");
        display.Do($"type {TablePath}");
        window.Await(glimpse => glimpse.Texts.Contains(TablePath), "the path");
        window.Click("열기 Open");
        window.Click("횃불 백성");
        // The game counts pixels from the bottom and the mouse command from the top, so y is
        // turned over.
        display.Do($"mousemove {(int)spot.X} {VirtualDisplay.Height - (int)spot.Y} click 1");
        window.AwaitFrames();
        window.Click(Save);
        window.Await(glimpse => glimpse.Texts.Contains(Saved), "the message");
        window.Close();

        List<RoundData> round = StageTableReader.Read(File.ReadAllText(TablePath)).FindRound(1, 1)!;
        Assert.Equal([(5, "006_Maid_Dish"), (75, "003_Zombie_Fire")], round.Select(e => (e.time, e.monName)));
        // The mouse moves by whole pixels, so the angle is only near 240. The time was aimed at
        // 75.5, mid-second, so that it still comes out as 75.
        Assert.Equal(240, round[1].angle, tolerance: 0.5f);
    }
}
