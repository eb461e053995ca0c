namespace Stonewake.Game;

// Placing, selecting and deleting the entries of the round on show.
public sealed partial class MonsterSettingMgr
{
    public const string PointTemplate = "Prefab/Tool/Point";

    /// <summary>The monster for new entries.</summary>
    public string? monsterName;

    /// <summary>The type and level for new entries, as they were last typed.</summary>
    public string monType = "1", monLevel = "1";

    public InputField typeField = null!, levelField = null!;
    public RoundData? selectRoundData;
    public ReuseableScroller roundDataScroller = null!;

    /// <summary>Says what a click would place.</summary>
    public UiText descText = null!;

    /// <summary>Turns pointer positions into points of the map's plane.</summary>
    public Camera camera = null!;

    /// <summary>The map's centre, and a point of its inner ring straight to the right of that.</summary>
    public SceneObject centerObj = null!, center2Obj = null!;

    public Vector3 centerPos;

    /// <summary>The radius of the inner ring.</summary>
    public float circleSpace;

    /// <summary>The markers' parent, whose own space is the map's plane.</summary>
    public SceneObject points = null!;

    public List<PointData> pointDataList = [];

    public void OnTypeEnter() => monType = typeField.Text;

    public void OnLevelEnter() => monLevel = levelField.Text;

    public void MoveMap(Vector3 eventData) => descText.Text = PointAt(eventData.AsVector2()) is { IsOnMap: true } point
        ? $"{EditorTexts.TimeAndAngle(point.Time, point.Angle)} {monsterName}"
        : "";

    public void SelectMap(PointerEvent eventData)
    {
        if (string.IsNullOrEmpty(monsterName)) Tell(EditorTexts.ChooseMonster);
        else if (monType == "") Tell(EditorTexts.EnterType);
        else if (monLevel == "") Tell(EditorTexts.EnterLevel);
        else Place(monsterName, PointAt(eventData.Position));
    }

    /// <summary>Selects an entry, and makes its monster the one for new entries.</summary>
    public void Select(RoundData entry) => (selectRoundData, monsterName) = (entry, entry.monName);

    /// <summary>Scrolls the names to a monster, and the rows to an entry if one is given.</summary>
    public void FindMonsterList(string monName, RoundData? data)
    {
        monsterNameScroller.FocusIndex(monsterNameList.IndexOf(monName));
        if (data is not null) roundDataScroller.FocusIndex(roundDataScroller.IndexOf(data));
    }

    public void DelMap(RoundData roundData) => Delete(entry => entry == roundData);

    public void AllDelMap() => Delete(_ => true);

    public void RefreshMap()
    {
        selectRoundData = null;
        List<RoundData> entries = ShownRound ?? [];
        for (int i = 0; i < entries.Count; i++) entries[i].gap = i == 0 ? 0 : entries[i].time - entries[i - 1].time;

        pointDataList.ForEach(marker => marker.Owner.Destroy());
        pointDataList = entries.ConvertAll(AddMarker);
        Fill(roundDataScroller, entries);
    }

    private RingPoint PointAt(Vector2 pixel) =>
        new((camera.ScreenToWorld(pixel.AsVector3()) - centerPos).AsVector2() / circleSpace);

    private void Place(string monster, RingPoint point)
    {
        DBG.Log(point.Pos.Length() * circleSpace);
        if (!point.IsOnMap) return;
        if ((WholeNumber.Parse(monType), WholeNumber.Parse(monLevel)) is not (int type, int level)) return;

        var entry = new RoundData
        {
            time = point.Time,
            angle = point.Angle,
            pos = point.Pos,
            monName = monster,
            monType = type,
            monLevel = level,
        };
        List<RoundData> entries = stageElementDic.OpenRound(stageCount, roundCount);
        entries.Insert(entries.FindLastIndex(other => other.time <= entry.time) + 1, entry);
        RefreshMap();
        selectRoundData = entry;
    }

    private void Delete(Predicate<RoundData> goes)
    {
        if (ShownRound is not { } entries) return;

        entries.RemoveAll(goes);
        IntRoundElementDic rounds = stageElementDic[stageCount].roundElementDic;
        if (entries.Count == 0) rounds.Remove(roundCount);
        if (rounds.Count == 0) stageElementDic.Remove(stageCount);
        RefreshMap();
    }

    private PointData AddMarker(RoundData entry)
    {
        PointData marker = Template.At(PointTemplate).SpawnUnder(points).Get<PointData>()!;
        marker.Owner.LocalPosition = (centerPos.AsVector2() + entry.pos * circleSpace).AsVector3();
        marker.data = entry;
        return marker;
    }
}
