/*
 * Launches the sound test, shader test, dungeon path and develop mode from their command lines,
 * then drives the components each leaves in the world. Launch has run three frames by the time it
 * returns, so a scene can be read at once. The sound tests reach the current manager through
 * SoundTest and share PlayEveryClip, while the path tests press the maker's button and run frames
 * until it can be pressed again.
 */
using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Tests;

public sealed class TestSceneTests : ToolTest
{
    /// <summary>
    /// Gives 0 up to and including MonsterKind.Names.Count, one more value than there are names.
    /// The next number up is the one Mistakes expects to be refused.
    /// </summary>
    public static TheoryData<int> Characters => [.. Enumerable.Range(0, MonsterKind.Names.Count + 1)];

    /// <summary>
    /// Looked up on each use because Reset puts a different manager in s_Instance; a copy held
    /// across a reset would still point at the old one.
    /// </summary>
    private static SoundTestMgr SoundTest => SoundTestMgr.s_Instance!;

    /// <summary>
    /// Lines that open nothing, with their exit codes.
    /// The first number past the roster follows the sheets.
    /// </summary>
    public static TheoryData<int, string> Mistakes => new()
    {
        { 0, "--help" },
        { 1, "" },
        { 1, $"sound-test {MonsterKind.Names.Count + 1}" },
        { 1, "sound-test one" },
        { 1, "sound-test 1 attack_Z" },
    };

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void HelpAndMistakesOpenNothing(int exitCode, string line)
    {
        // Dropping empty entries turns "" into no words at all instead of one empty word, so that
        // row tests a launch without arguments.
        Assert.Equal(exitCode, Launch(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void DevelopStartsTheGameWithItsLogOn()
    {
        Launch("develop");
        Assert.True(BattleMgr.s_Instance.Exists() && TopSingleTone.isDevelopMode && DBG.bDebugEnable);
    }

    [Fact]
    public void SpaceAndPlaySoundTheChosenClipAndResetKeepsTheChoice()
    {
        Launch("sound-test", "1", "attack_B");
        AssertNear(new Vector3(0, 0, -3), SoundTest.playerObj!.Position, 0.1f);
        InputFeed.Tap(Control.Space);
        Frames(4);
        Assert.Equal("attack_B", SoundTest.charObj!.animator.Current(0)!.Name);
        // Each number stands for one frame. Contains stops at the first frame in which a source is
        // playing, so the sound has up to 120 frames to start.
        Assert.Contains(Enumerable.Range(0, 120), _ => IsHeardAfterAFrame());

        // Kept so that NotSame can prove Reset built a new manager. attack_C is picked before the
        // reset and not again after it, so hearing it play shows that the choice outlived the old
        // manager.
        SoundTestMgr first = SoundTest;
        Click("attack_C");
        Click("Reset");
        Frames(2);
        Click("Play");
        Frames(2);
        Assert.NotSame(first, SoundTest);
        Assert.Equal("attack_C", SoundTest.charObj!.animator.Current(0)!.Name);

        static bool IsHeardAfterAFrame()
        {
            Frames(1);
            return SoundTest.charObj!.Owner.GetAllInChildren<SoundSource>().Any(source => source.IsPlaying);
        }
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void EveryClipOfEveryCharacterPlaysWithNoBattleAroundIt(int roster)
    {
        Launch("sound-test", $"{roster}");
        PlayEveryClip(roster);
    }

    [Fact]
    public void AMarksmanNeedsNobodyToAimAt()
    {
        SoundTestScene.Open(CHARTYPE.CROSSBOW_SOLDIER, clipName: null);
        Frames(1);
        // With the player cleared, playerObj must be gone within two frames. The clips then play
        // for a character that aims but has no target.
        SoundTest.player = null;
        Frames(2);
        Assert.Null(SoundTest.playerObj);
        PlayEveryClip(CHARTYPE.CROSSBOW_SOLDIER);
    }

    [Fact]
    public void TheFiguresDissolveInASecondAndReturnInAnother()
    {
        Launch("shader-test");
        List<Material> materials = Running<ShaderTest>().materialList;
        // Requiring exactly one distinct shader also fails on an empty list, which Assert.All
        // below would let pass.
        Assert.Equal([Shader.Dissolve], materials.Select(material => material.Shader).Distinct());

        // Sampled every half second, the amount falls from 1 to 0 in the first second and climbs
        // back in the next, so the last 0.5 is already the second round. The tolerance leaves room
        // for the frames Launch has run.
        foreach (float expected in (float[])[0.5f, 0, 0.5f, 1, 0.5f])
        {
            Seconds(0.5f);
            Assert.All(materials, each => Assert.Equal(expected, each.GetFloat("_DissolveAmount"), tolerance: 0.06f));
        }
    }

    /// <summary>
    /// Numbers are clamped, -3 to 1 and 25 to 20, and the field shows the clamped value. Text that
    /// is not a number stays as typed and draws nothing.
    /// </summary>
    [Theory]
    [InlineData("-3", "1", 1)]
    [InlineData("25", "20", 20)]
    [InlineData("", "", 0)]
    [InlineData("many", "many", 0)]
    public void ThePathHasAsManySegmentsAsAskedForAndTheButtonComesBack(string typed, string shown, int segments)
    {
        Launch("dungeon-path");
        DungeonMakerMgr maker = Running<DungeonMakerMgr>();
        Type(maker.nodeField, typed);
        Click(maker.btn);
        Seconds(10);
        Assert.Equal((shown, segments, true), (maker.nodeField.Text, maker.lineList.Count, maker.btn.Interactable));
    }

    [Fact]
    public void EveryPathIsATreeOfNeighboursFromTheSameStart()
    {
        Launch("dungeon-path");
        DungeonMakerMgr maker = Running<DungeonMakerMgr>();
        // The runs share one maker, so anything a path leaves behind would spoil the next.
        for (int run = 0; run < 30; run++)
        {
            maker.btn.Click();
            Assert.False(maker.btn.Interactable);
            // The cap keeps a path that never finishes from hanging the test.
            for (int frame = 0; frame < 2000 && !maker.btn.Interactable; frame++) Frames(1);

            // With nothing typed the path has 20 segments, which makes 21 different cells counting
            // the start at row 0, column 3.
            Assert.Equal((new(0, 3), 21), (maker.dataList[0], maker.dataList.Distinct().Count()));
            // The set compares whole vectors, so the start needs the Z of 1 that the line points
            // have.
            HashSet<Vector3> reached = [maker.mapList[3].Position with { Z = 1 }];
            foreach (var (from, to) in maker.lineList.Select(line => (line.Points[0], line.Points[1])))
            {
                // Taken in order, each line must leave a cell already reached and end one step
                // away on a new one. Add returns false for a cell reached before, so a loop fails
                // here, and that makes the result a tree.
                Assert.True(from.DistanceTo(to) == 1 && reached.Contains(from) && reached.Add(to));
            }
        }
    }

    [Fact]
    public void APathThatHasBackedUpToAWalledInStartStillFindsItsWayOn()
    {
        Launch("dungeon-path");
        DungeonMakerMgr maker = Running<DungeonMakerMgr>();
        maker.btn.Click();
        while (maker.dataList.Count < 6) Frames(1);

        // Nothing is free for long enough to back up past the start, and then only cells that are not beside it.
        Block((_, _) => true);
        Seconds(3);
        // The start and the cells beside it stay taken, as do those already on the path. Row 1,
        // column 3 gives 1 and is blocked; row 1, column 2 gives 2 and is free unless the path
        // holds it.
        Block((row, column) => row + Math.Abs(column - 3) <= 1 || maker.dataList.Contains(new(row, column)));
        Seconds(30);
        Assert.Equal((20, true), (maker.lineList.Count, maker.btn.Interactable));

        void Block(Func<int, int, bool> isTaken)
        {
            for (int cell = 0; cell < maker.map.Length; cell++)
            {
                // Length counts the cells of both dimensions, so the flat index is split again:
                // the quotient is the row and the remainder the column.
                var (row, column) = Math.DivRem(cell, DungeonMakerMgr.Columns);
                maker.map[row, column] = isTaken(row, column);
            }
        }
    }

    /// <summary>
    /// Needs a running sound test. It sets the clip and calls Play directly, checks the state on
    /// the attack layer for bPlayer once the blend has settled, then waits out the clip so that the
    /// next one starts from rest.
    /// </summary>
    private static void PlayEveryClip(int roster)
    {
        // Longer than the fade out of an attack that is cancelled as it begins.
        const float Settled = 0.2f;
        foreach (Clip clip in SoundTestScene.ClipsOf(roster))
        {
            SoundTest.objAnim = clip;
            SoundTest.Play();
            Seconds(Settled);
            AnimationState state = SoundTest.charObj!.animator.Current(SoundTestMgr.AttackLayer(SoundTest.bPlayer))!;
            Assert.Equal(clip.Name, state.Name);
            Seconds(clip.Length + Settled);
        }
    }
}
