/*
 * Plays whole nights with a scripted player and checks how they end, then feeds broken attacks to
 * the checker of monster content. The night tests go through Play, which equips typical gear, runs
 * the night to its end and returns the outcome with a hash of the run.
 */
using Stonewake.Content;
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class NightTests : WorldTest
{
    /// <summary>
    /// Three nights with weapons 0, 100, 200, 300 and 400 make fifteen cases.
    /// </summary>
    public static IEnumerable<object[]> NightsAndWeapons =>
        from night in Enumerable.Range(1, 3)
        from kind in Enumerable.Range(0, 5)
        select new object[] { night, 100 * kind };

    [Theory]
    [MemberData(nameof(NightsAndWeapons))]
    public void TheFirstNightsAreWonWithEveryKindOfWeapon(int night, int weapon) =>
        Assert.Equal(Outcome.Won, Play(night, weapon, Style.Skilled).Outcome);

    [Fact]
    public void StandingIdleIsDeath() => Assert.Equal(Outcome.Died, Play(1, 0, Style.Idle).Outcome);

    [Fact]
    public void ASeedRepeatsItsRun()
    {
        uint first = Play(2, 0, Style.Skilled, seed: 7).Hash;
        // The run with seed 8 stands between the two with seed 7, so the last check also shows
        // that an earlier run leaves nothing behind that changes a later one.
        Assert.NotEqual(first, Play(2, 0, Style.Skilled, seed: 8).Hash);
        Assert.Equal(first, Play(2, 0, Style.Skilled, seed: 7).Hash);
    }

    [Theory]
    [InlineData("OnAttackStep", 0.5f, null, "never closes")]
    [InlineData("OnAttackStep", 0.05f, null, "opens a box after only")]
    [InlineData("OnCriticalStart", 0.5f, null, "grab with no blow")]
    [InlineData("OnAttackBullet", 0.5f, "Fx_Stone;tail", "missing bone")]
    [InlineData("OnAttackBullet", 0.5f, "Fx_Holy_Shot;", "five anchors")]
    [InlineData("OnNothing", 0.5f, null, "OnNothing")]
    public void TheCheckRejectsABrokenAttack(string method, float time, string? text, string complaint)
    {
        GameContent.Install();
        MonsterObj priest = Template.At(Roster.Folder + "031_HighPriest_Hole").Build().Get<MonsterObj>()!;
        priest.bulletPos.Clear();
        var controller = new Controller();
        Clip stand = MonsterKind.Load("031_HighPriest_Hole").Controller.Clips.First();
        Clip attack = stand.Named("attack_Z").With(new ClipEvent(time, method, 0, text));
        // The controller holds attack_Z alone, so besides the complaint of its own, each case must
        // also report the missing attack_A state and the missing motion row.
        controller.AddLayer().Add("attack_Z", "Attack", attack);

        string faults = string.Join('\n', MonsterCheck.Faults(priest, controller));
        Assert.Contains(complaint, faults, StringComparison.Ordinal);
        Assert.Contains("attack_A, which has no state", faults, StringComparison.Ordinal);
        Assert.Contains("attack_Z has no motion row", faults, StringComparison.Ordinal);
    }

    /// <summary>
    /// One seed feeds both the gear and the scripted player. The returned tuple is evaluated from
    /// left to right, so Hash is read only after the run has finished; swapping the two would read
    /// it too early.
    /// </summary>
    private static (Outcome Outcome, uint Hash) Play(int night, int weapon, Style style, int seed = 0)
    {
        (Gear.Typical(night) with { Weapon = weapon, Seed = seed }).Play();
        var run = new NightRun(ScriptedPlayer.Of(style, seed));
        return (run.Play(), run.Hash);
    }
}
