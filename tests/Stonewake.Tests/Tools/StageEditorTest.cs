/*
 * Gives the stage editor tests their shared steps. Open writes a table to TablePath and launches
 * the editor on it, PixelOf finds where to click, and Message and Outline read back the result.
 * Editor is the running instance, so it can be used only after a launch.
 */
using Stonewake.Game;

namespace Stonewake.Tests;

/// <summary>A test of the stage editor, with a folder of its own for the table.</summary>
public abstract class StageEditorTest : ToolTest
{
    protected const string Ok = "확인 OK", Save = "저장 Save";

    protected DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("stonewake-editor-");

    protected static MonsterSettingMgr Editor => MonsterSettingMgr.s_Instance!;

    protected string TablePath => Path.Combine(Folder.FullName, "table.xml");

    /// <summary>The table as "night.round:time,time", in its own order.</summary>
    protected static string Outline => string.Join(
        ' ',
        from night in Editor.stageElementDic
        from round in night.Value.roundElementDic
        select $"{night.Key}.{round.Key}:{string.Join(',', round.Value.dataList.Select(entry => entry.time))}");

    public override void Dispose()
    {
        Folder.Delete(recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// Goes through the editor's own rectangle and scale, so the pixel holds only until the next
    /// resize or zoom.
    /// </summary>
    protected static Vector2 PixelOf(float time, float angle) =>
        UiRect.Of(Editor.points).ToScreen(RingPoint.At(time, angle).Pos * Editor.circleSpace);

    /// <summary>Dismisses the message, and returns what it said.</summary>
    protected static string? Message()
    {
        if (!Editor.savePopup.Active) return null;

        Click(Ok);
        return Editor.savePopupText.Text;
    }

    protected void Open(params (int Night, int Round, int Time)[] entries)
    {
        var table = new IntStageElementDic();
        foreach (var (night, round, time) in entries)
        {
            // Entries are written in the order given, not by time, so a test can hand the editor
            // an unsorted round. They differ only in night, round and time.
            table.OpenRound(night, round).Add(
                new RoundData { time = time, angle = 90, pos = RingPoint.At(time, 90).Pos, monName = "006_Maid_Dish" });
        }

        File.WriteAllText(TablePath, StageTableWriter.Write(table, notes: []));
        Launch("stage-editor", TablePath);
    }
}
