namespace Stonewake.Game;

/// <summary>The stage editor: one round at a time of a stage table, as a ring map and as a list.</summary>
public sealed partial class MonsterSettingMgr : Component
{
    public static MonsterSettingMgr? s_Instance;

    public IntStageElementDic stageElementDic = [];

    /// <summary>The night and the round on show.</summary>
    public int stageCount = 1, roundCount = 1;

    public UiText stageText = null!, roundText = null!;

    /// <summary>The popup for every message, not only those about saving.</summary>
    public SceneObject savePopup = null!;

    public UiText savePopupText = null!;

    private List<RoundData>? ShownRound => stageElementDic.FindRound(stageCount, roundCount);

    public static void LoadMain() => World.LoadScene(0);

    /// <summary>Left of the first night lies the last.</summary>
    public void StageChange(bool bLeft)
    {
        int stage = stageCount + (bLeft ? -1 : 1);
        Show(stage > 0 ? stage : stageElementDic.Keys.Append(1).Max(), round: 1);
    }

    public void RoundChange(bool bLeft) => Show(stageCount, Math.Max(roundCount + (bLeft ? -1 : 1), 1));

    public void SavePopupClose() => savePopup.Active = false;

    protected override void OnCreate()
    {
        s_Instance.IfExists()?.Owner.DestroyNow();
        s_Instance = this;
    }

    protected override void OnFirstFrame()
    {
        centerPos = centerObj.Position;
        circleSpace = center2Obj.Position.X - centerPos.X;
        LoadMonsterList();
        Show(stage: 1, round: 1);
    }

    protected override void OnFrame()
    {
        xmlFileName.Text = xmlFilePath ?? "";
        MoveMap(Mouse.Position.AsVector3());
    }

    private static void Fill(ReuseableScroller list, IEnumerable<object> items)
    {
        list.Clear();
        foreach (object item in items) list.Add(item);
        list.FocusIndex(0);
        list.RefreshAll();
    }

    private void Show(int stage, int round)
    {
        (stageCount, roundCount) = (stage, round);
        (stageText.Text, roundText.Text) = (WholeNumber.Write(stage), WholeNumber.Write(round));
        RefreshMap();
    }

    private void Tell(string message) => (savePopupText.Text, savePopup.Active) = (message, true);
}
