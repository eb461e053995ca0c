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
        ["never ends"] = battle =>
        {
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
    [MemberData(nameof(Complaints))]
    public void AGameThatIsStuckIsNoticed(string complaint)
    {
        var outing = new Outing(seed: 1) { Observer = () => Sabotage[complaint](Battle) };

        Assert.Contains(complaint, Assert.Throws<StallException>(outing.Play).Message);
    }
}
