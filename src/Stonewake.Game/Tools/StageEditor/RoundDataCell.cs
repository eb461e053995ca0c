namespace Stonewake.Game;

/// <summary>One row of the stage editor's list of entries. What is typed into it changes the entry at once.</summary>
public sealed class RoundDataCell : Component
{
    public UiText timeText = null!, gapText = null!, monNameText = null!;
    public UiImage selectImg = null!;
    public InputField typeField = null!, levelField = null!;
    public Toggle bossCheck = null!;
    public RoundData roundData = null!;

    private static MonsterSettingMgr Editor => MonsterSettingMgr.s_Instance!;

    public void OnVisible(RoundData info)
    {
        roundData = info;
        timeText.Text = EditorTexts.TimeAndAngle(info.time, info.angle);
        gapText.Text = WholeNumber.Write(info.gap);
        monNameText.Text = MonsterSettingMgr.GetMonsterRealName(info.monName);
        (typeField.Text, levelField.Text) = (WholeNumber.Write(info.monType), WholeNumber.Write(info.monLevel));
        bossCheck.IsOn = info.bossCheck;
    }

    public void Click()
    {
        Editor.Select(roundData);
        Editor.FindMonsterList(roundData.monName, null);
    }

    public void DelRounData() => Editor.DelMap(roundData);

    public void OnTypeEnter() => Adopt(typeField, ref roundData.monType);

    public void OnLevelEnter() => Adopt(levelField, ref roundData.monLevel);

    public void BossCheck(bool bCheck) => roundData.bossCheck = bCheck;

    protected override void OnFrame() => selectImg.Owner.Active = Editor.selectRoundData == roundData;

    /// <summary>Text that is no number gives way to the old value, so that the row shows what would be saved.</summary>
    private static void Adopt(InputField field, ref int value)
    {
        value = WholeNumber.Parse(field.Text) ?? value;
        field.Text = WholeNumber.Write(value);
    }
}
