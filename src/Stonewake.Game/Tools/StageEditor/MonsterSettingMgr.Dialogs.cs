/*
 * Drives two popups that change whole rounds and nights of stageElementDic. CopyPopup opens the
 * copy dialog, whose CopyXML checks the fields and hands the shown round to Copy. StageInsert and
 * StageDelete share the other popup: each sets bStageInsert before opening it, and StageInsertDel
 * later reads that flag to choose which way Renumber shifts the nights.
 */
namespace Stonewake.Game;

// Copying a round, and inserting or deleting a whole night.
public sealed partial class MonsterSettingMgr
{
    public SceneObject copyPopup = null!, stagePopup = null!;
    public UiText copyPopupText = null!, stagePopupText = null!;

    /// <summary>Where a copy goes.</summary>
    public InputField stageField = null!, roundField = null!;

    /// <summary>The night to insert or delete.</summary>
    public InputField insertField = null!;

    public bool bStageInsert;

    public void CopyPopup() =>
        (copyPopupText.Text, copyPopup.Active) = (EditorTexts.CopyPrompt(stageCount, roundCount), true);

    public void CopyPopupClose() => copyPopup.Active = false;

    public void CopyXML()
    {
        // Text that is filled in but is no whole number passes these tests, fails the pattern at
        // the end and changes nothing.
        if (stageField.Text == "") Tell(EditorTexts.EnterStage);
        else if (roundField.Text == "") Tell(EditorTexts.EnterRound);
        else if (!stageElementDic.ContainsKey(stageCount)) Tell(EditorTexts.NoStageToCopy);
        else if (ShownRound is not { } entries) Tell(EditorTexts.NoRoundToCopy);
        else if ((WholeNumber.Parse(stageField.Text), WholeNumber.Parse(roundField.Text)) is (int stage, int round))
        {
            Copy(entries, stage, round);
        }
    }

    public void StageInsert()
    {
        bStageInsert = true;
        StagePopup();
    }

    public void StageDelete()
    {
        bStageInsert = false;
        StagePopup();
    }

    public void StagePopup()
    {
        insertField.Text = "";
        stagePopupText.Text = bStageInsert ? EditorTexts.InsertPrompt : EditorTexts.DeletePrompt;
        stagePopup.Active = true;
    }

    public void StagePopupClose() => stagePopup.Active = false;

    public void StageInsertDel()
    {
        if (insertField.Text == "") Tell(EditorTexts.EnterStage);
        if (WholeNumber.Parse(insertField.Text) is not { } stage) return;

        // Deleting removes the night first, which frees its number for the next: of nights 1, 2,
        // 3, deleting 2 turns 3 into 2, while inserting at 2 gives 1, 3, 4.
        if (bStageInsert) Renumber(from: stage, by: 1, EditorTexts.Inserted);
        else if (stageElementDic.Remove(stage)) Renumber(from: stage, by: -1, EditorTexts.Deleted);
        else Tell(EditorTexts.NoStageToDelete);
    }

    private void Copy(List<RoundData> entries, int stage, int round)
    {
        if (stageElementDic.FindRound(stage, round) is not null) Tell(EditorTexts.RoundExists);
        else
        {
            // The same entries, so that retyping one retypes it in both rounds; the lists stay apart.
            stageElementDic.OpenRound(stage, round).AddRange(entries);
            // The map needs no redrawing, as the shown round exists and so cannot be the target.
            CopyPopupClose();
            Tell(EditorTexts.Copied);
        }
    }

    private void Renumber(int from, int by, string done)
    {
        var renumbered = new IntStageElementDic();
        foreach (int stage in stageElementDic.Keys.Order())
        {
            renumbered.Add(stage >= from ? stage + by : stage, stageElementDic[stage]);
        }

        stageElementDic = renumbered;
        StagePopupClose();
        Tell(done);
        // stageCount stays, so the shown number may now stand for another night or for none.
        RefreshMap();
    }
}
