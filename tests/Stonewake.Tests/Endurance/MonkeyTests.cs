using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class MonkeyTests : WorldTest
{
    /// <summary>Faults that are forced on the game after every frame, and what has to be said of each.</summary>
    private static readonly Dictionary<string, Action<BattleMgr>> Sabotage = new()
    {
        ["usual speed"] = _ => Time.Scale = 0.5f,
        ["nothing can be clicked"] = battle =>
        {
            battle.gameState = eGameState.eBOSSAPPEAR;
            foreach (Canvas canvas in Canvas.Showing.ToList()) canvas.Owner.Active = false;
        },
        ["no monster moves"] = battle =>
        {
            foreach (MonsterObj monster in battle.monsterList) monster.Enabled = monster.animator.Enabled = false;
        },
        // A slot that resumes at a saved night must first find no round running, to open its hub.
        ["never ends"] = battle =>
        {
            if (battle.bSaveStart) return;

            battle.roundDataList = [new RoundData { time = int.MaxValue }];
            battle.fRegenTime = 0;
        },
    };

    public static TheoryData<string> Complaints => [.. Sabotage.Keys];

    [Fact]
    public void HalfAnHourOfRandomPlayFindsNothing()
    {
        var output = new StringWriter();
        Assert.True(Report.Run(report => MonkeyVerb.Run(report, hours: 0.5, seed: 0), output) == 0, output.ToString());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ASlotKilledInTheLastNightGoesOnFromTheTitleToTheLastNightScreenAndOn(int journey)
    {
        var store = new MemoryStore();
        new PreparedGame { Night = 77, Journey = journey, Store = store }.Play();
        Frames(60 * 5);
        Preferences.Flush();

        // Killed: only what was flushed is left, and the player starts the slot again from the title. A first journey
        // is offered only its ending there, and a later one its fight.
        PreparedGame.Relaunch(store, seed: journey);
        var monkey = new Monkey(seed: journey);
        bool sawLastNight = false;
        PreparedGame.RunUntil(
            () =>
            {
                monkey.PlayInEarnest();
                sawLastNight |= World.Roots.Any(root => root.Get<LastNightMgr>().Exists());
                bool wentOn = journey == 1 ? PlayerPrefsMgr.LoadValueInt(0, PrefsKey.Journey) == 2 : Battle.isPlaying();
                return sawLastNight && wentOn;
            },
            limit: 600);

        Assert.True(sawLastNight);
        if (journey == 2) Assert.Equal(77, Battle.stageNo);
    }

    [Theory]
    [MemberData(nameof(Complaints))]
    public void AGameThatIsStuckIsNoticed(string complaint)
    {
        var outing = new Outing(seed: 1) { Observer = () => Sabotage[complaint](Battle) };

        Assert.Contains(complaint, Assert.Throws<StallException>(outing.Play).Message);
    }
}
