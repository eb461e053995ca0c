/*
 * Checks the work done in the stage editor: placing, selecting, editing and deleting monsters, and
 * copying, inserting and deleting whole rounds and nights. Most tests write a table and start the
 * editor with Open, act by clicks and typing or by calling the editor directly, and compare
 * Outline, the table as text, with the text expected. Message both reads and closes the popup that
 * a command leaves.
 */
using Stonewake.Game;

namespace Stonewake.Tests;

public sealed class StageEditingTests : StageEditorTest
{
    /// <summary>
    /// Looked up afresh at each use, because it holds only the cells that are in the list at that
    /// moment.
    /// </summary>
    private static List<RoundDataCell> Rows => Editor.roundDataScroller.Owner.GetAllInChildren<RoundDataCell>();

    /// <summary>
    /// A radius of 1 is time 0, and each further unit adds 10 seconds, cut to a whole number: 2.55
    /// gives 15.5 and so 15. Radii of 0.95 and 13.11 are off the map, but still have an angle.
    /// Angles run clockwise from straight up.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(2.55f, 0, 15, 90)]
    [InlineData(0, -13, 120, 180)]
    [InlineData(-1.09f, 0, 0, 270)]
    [InlineData(0, 0.95f, null, 0)]
    [InlineData(0, 13.11f, null, 0)]
    public void DistanceIsTimeAndBearingIsAngle(float x, float y, int? time, float angle)
    {
        var point = new RingPoint(new Vector2(x, y));
        Assert.Equal((time, angle), (point.IsOnMap ? point.Time : (int?)null, point.Angle));
    }

    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(1024, 768, 0)]
    [InlineData(2560, 1080, 4)]
    public void AMarkerAppearsUnderTheClickInAnyWindowAndAtAnyZoom(int width, int height, int notches)
    {
        Open((1, 1, 50), (1, 1, 5));
        Click("낫 백성");
        Type(Editor.levelField, "3");
        Screen.Resize(width, height);
        Frames(1);
        InputFeed.PointAt(PixelOf(0, 0));
        InputFeed.TurnWheel(notches);
        Frames(2);

        // PixelOf goes by the layout of the moment, so it is asked only after the new size and the
        // zoom have had their frames. Half a second past 20 keeps a small rounding of the click
        // from giving 19.
        Vector2 spot = PixelOf(20.5f, 300);
        Click(spot);

        RoundData placed = Editor.selectRoundData!;
        Assert.Equal(("1.1:5,20,50", "002_Zombie_Sickle", 3), (Outline, placed.monName, placed.monLevel));
        Assert.Equal("0:20 300.00 002_Zombie_Sickle", Editor.descText.Text);
        AssertNear(spot.AsVector3(), Editor.pointDataList.Single(each => each.selectImg.Owner.Active).Position, 0.1f);
        // Each gap is counted from the row before, 20 - 5 = 15 and 50 - 20 = 30, and the first row
        // shows 0.
        Assert.Equal(["0", "15", "30"], Rows.Select(row => row.gapText.Text));
        Assert.Equal([false, true, false], Rows.Select(row => row.selectImg.Owner.Active));
    }

    [Fact]
    public void NothingIsPlacedWithoutAMonsterATypeAndALevelOrOffTheRings()
    {
        Launch("stage-editor");
        Assert.Equal("몬스터를 선택하세요.", Try(time: 30));
        Click("낫 백성");
        // Off the rings a click is passed over without a message: -5 falls inside the first ring
        // and 123 beyond the last, at 120.
        Assert.Null(Try(time: -5));
        Assert.Null(Try(time: 123));
        Type(Editor.typeField, "");
        Type(Editor.levelField, "");
        Assert.Equal("몬스터의 타입을 입력하세요.", Try(time: 30));
        Type(Editor.typeField, "1");
        Assert.Equal("몬스터의 레벨을 입력하세요.", Try(time: 30));
        Type(Editor.levelField, "1.5");
        // A level that is not a whole number places nothing, and does so without a message.
        Assert.Null(Try(time: 30));
        Assert.Empty(Editor.stageElementDic);

        static string? Try(float time)
        {
            Click(PixelOf(time, 45));
            return Message();
        }
    }

    [Fact]
    public void AMarkerBringsItsRowIntoViewAndARowEditsItsOwnEntryOnly()
    {
        Open([.. Enumerable.Range(0, 15).Select(i => (1, 1, i * 8))]);
        List<RoundData> entries = Editor.stageElementDic.FindRound(1, 1)!;
        // Set beforehand so that the last check can tell whether a click on the row of entry 14
        // changes another entry: 0 and 14 * 8 = 112 have to be the only bosses.
        entries[0].bossCheck = true;
        Editor.RefreshMap();
        Frames(2);

        Click(Editor.pointDataList[14]);
        RoundDataCell row = Rows.Single(each => each.selectImg.Owner.Active);
        MonsterNameCell name = Editor.monsterNameScroller.Owner.GetAllInChildren<MonsterNameCell>()
            .Single(each => each.selectImg.Owner.Active);
        Assert.Equal(("1:52 90.00", "대접 시녀"), (row.timeText.Text, name.monNameText.Text));

        Type(row.typeField, "x");
        Type(row.levelField, "4");
        Click(row.bossCheck);
        Assert.Equal((1, 4, "1"), (entries[14].monType, entries[14].monLevel, row.typeField.Text));
        Assert.Equal([0, 112], entries.Where(entry => entry.bossCheck).Select(entry => entry.time));
    }

    [Fact]
    public void DeletingPrunesEmptyRoundsAndNightsAndSteppingWrapsToTheLastNight()
    {
        Open((1, 1, 0), (1, 1, 9), (1, 2, 3), (7, 1, 0));
        Rows[0].DelRounData();
        Editor.RoundChange(bLeft: true);
        Frames(1);
        Assert.Equal(("1.1:9 1.2:3 7.1:0", "0"), (Outline, Rows.Single().gapText.Text));

        Rows[0].DelRounData();
        Editor.RoundChange(bLeft: false);
        // Night 1 had two rounds of one entry each. One went by its row and the other goes here,
        // and the empty night has to go with them.
        Editor.AllDelMap();
        Assert.Equal([7], Editor.stageElementDic.Keys);

        // No night comes before the one just removed, so the step back ends at 7, the last.
        Editor.StageChange(bLeft: true);
        Assert.Equal(("7", "1"), (Editor.stageText.Text, Editor.roundText.Text));
    }

    /// <summary>
    /// A copy that is not made leaves the copy popup open for another try, which is why an empty
    /// last value also stands for an open popup. Text that is no number is refused without a
    /// message, while 0 and -1 are accepted.
    /// </summary>
    [Theory]
    [InlineData("", "", "스테이지를 입력하세요.", "")]
    [InlineData("2", "", "라운드를 입력하세요.", "")]
    [InlineData("2", "3", "라운드 정보가 이미 있습니다.", "")]
    [InlineData("two", "1", null, "")]
    [InlineData("2", "1", "복사가 완료되었습니다.", " 2.1:4,8")]
    [InlineData("5", "2", "복사가 완료되었습니다.", " 5.2:4,8")]
    [InlineData("0", "1", "복사가 완료되었습니다.", " 0.1:4,8")]
    [InlineData("2", "-1", "복사가 완료되었습니다.", " 2.-1:4,8")]
    public void ACopyIsMadeOnlyToAFreePlace(string night, string round, string? said, string added)
    {
        Open((1, 1, 4), (1, 1, 8), (2, 3, 0));
        Click("복사 Copy round");
        (Editor.stageField.Text, Editor.roundField.Text) = (night, round);
        Click(Ok);

        Assert.Equal(said, Message());
        Assert.Equal(("1.1:4,8 2.3:0" + added, added == ""), (Outline, Editor.copyPopup.Active));
    }

    [Fact]
    public void ACopiedRoundHoldsTheSameEntriesInAListOfItsOwn()
    {
        Open((1, 1, 4), (1, 1, 8));
        Click("복사 Copy round");
        (Editor.stageField.Text, Editor.roundField.Text) = ("2", "1");
        Click(Ok);

        List<RoundData> source = Editor.stageElementDic.FindRound(1, 1)!, copy = Editor.stageElementDic.FindRound(2, 1)!;
        Assert.NotSame(source, copy);
        // Compared by reference: both rounds hold the very same RoundData objects, so a change to
        // an entry shows in both, while adding or removing one touches a single list.
        Assert.Equal(source, copy, ReferenceEqualityComparer.Instance);
    }

    /// <summary>
    /// Inserting at 2 moves nights 2 and 4 up to 3 and 5. Deleting 2 brings night 4 down to 3. A
    /// night that does not exist cannot be deleted, and nothing is renumbered.
    /// </summary>
    [Theory]
    [InlineData("삽입 Insert stage", "2", "삽입이 완료되었습니다.", "1.1:10 3.1:20 5.1:40")]
    [InlineData("삭제 Delete stage", "2", "삭제가 완료되었습니다.", "1.1:10 3.1:40")]
    [InlineData("삭제 Delete stage", "3", "삭제할 스테이지 정보가 없습니다.", "1.1:10 2.1:20 4.1:40")]
    [InlineData("삽입 Insert stage", "", "스테이지를 입력하세요.", "1.1:10 2.1:20 4.1:40")]
    public void InsertingAndDeletingANightRenumbersTheLaterOnes(string command, string night, string said, string left)
    {
        Open((1, 1, 10), (2, 1, 20), (4, 1, 40));
        Click(command);
        Editor.insertField.Text = night;
        Click(Ok);
        Assert.Equal((said, left), (Message(), Outline));
    }

    [Theory]
    [InlineData("001_Zombie", 1, "괭이 백성", 0xFF0000)]
    [InlineData("004_Zombie_Boss", 37, "선동자", 0xA0522D)]
    [InlineData("025_Rebellion_Crossbow", 16, "석궁 북부병사", 0x800000)]
    [InlineData("041_Knight_Boss", 41, "북부기사", 0x800000)]
    [InlineData("045_Guardian_Boss", 50, "수호자", 0x9400D3)]
    [InlineData("051_Black_Knight", 0, "괭이든 백성", 0x010101)]
    [InlineData(null, 0, "괭이든 백성", 0x010101)]
    public void EachMonsterHasItsPlaceNameAndColourAndAStrangerLooksLikeAPeasant(
        string? monster, int place, string shown, uint rgb)
    {
        Launch("stage-editor");
        // IndexOf gives -1 for a name that is not listed, so a place of 0 means that the monster
        // cannot be picked.
        Assert.Equal(
            (place, shown, Colour.Hex(rgb)),
            (Editor.monsterNameList.IndexOf(monster!) + 1, MonsterSettingMgr.GetMonsterRealName(monster),
                MonsterSettingMgr.GetMonsterColor(monster)));
    }

    [Fact]
    public void EveryMonsterButTheSummonedOneCanBePlacedAndTheGameIsOneClickAway()
    {
        Launch("stage-editor");
        string summoned = Roster.NameOf(CHARTYPE.BLACK_KNIGHT)!;
        // The editor's list has an order of its own, with 004_Zombie_Boss in place 37, so it is
        // sorted before it is compared.
        Assert.Equal(Roster.Names.Except([summoned]), Editor.monsterNameList.Order(StringComparer.Ordinal));

        Click("게임 Game");
        Assert.True(BattleMgr.s_Instance.Exists() && !Editor.Exists());
    }
}
