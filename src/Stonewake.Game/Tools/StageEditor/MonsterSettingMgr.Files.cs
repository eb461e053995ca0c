namespace Stonewake.Game;

// Reading and saving. Whatever fails leaves both the work in hand and the file as they were.
public sealed partial class MonsterSettingMgr
{
    /// <summary>The file that was last read, which is the one that a save replaces.</summary>
    public string? xmlFilePath;

    public UiText xmlFileName = null!;

    private string[] notes = [];

    /// <summary>There is no file dialog to open: a path is typed, and goes straight to <see cref="LoadXML"/>.</summary>
    public static void OpenXML() { }

    public void LoadXML(string xmlPath)
    {
        if (!File.Exists(xmlPath)) return;

        try
        {
            string xml = File.ReadAllText(xmlPath);
            (stageElementDic, notes, xmlFilePath) = (ReadInTimeOrder(xml), StageTableReader.ReadNotes(xml), xmlPath);
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            Tell(EditorTexts.ReadFailed(fault.Message));
            return;
        }

        RefreshMap();
    }

    public void SaveXML()
    {
        if (xmlFilePath is null) return;

        try
        {
            AtomicFile.Write(xmlFilePath, StageTableWriter.Write(stageElementDic, notes));
            Tell(EditorTexts.Saved);
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            Tell(EditorTexts.SaveFailed(fault.Message));
        }
    }

    private static bool IsFileFault(Exception fault) =>
        fault is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException;

    /// <summary>Entries of one time keep their order, which decides for instance which boss comes first.</summary>
    private static IntStageElementDic ReadInTimeOrder(string xml)
    {
        IntStageElementDic table = StageTableReader.Read(xml);
        foreach (RoundElement round in table.Values.SelectMany(stage => stage.roundElementDic.Values))
        {
            round.dataList = [.. round.dataList.Order(new SortRoundData())];
        }

        return table;
    }
}
