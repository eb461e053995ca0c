/*
 * Checks the campaign at three depths: its stage tables as data, its first nights played through
 * the menus, and single nights fought by a scripted player. The table check edits one attribute in
 * memory and looks for the matching complaint, while the other tests run whole fights and judge
 * the outcome. Scripted players take seed 0, so a change in a result points to the game or the
 * script and not to other dice.
 */
using System.Xml.Linq;
using Stonewake.Content;
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class CampaignTests : WorldTest
{
    [Theory]
    [InlineData(77, "boss", "False", "night 77: its bosses should be [45]")]
    [InlineData(22, "time", "5", "night 22: its last round should be its bosses alone")]
    [InlineData(12, "monName", "051_Black_Knight", "051_Black_Knight is no ordinary monster")]
    [InlineData(12, "monName", "052_Nobody", "there is no monster 052_Nobody")]
    [InlineData(12, "monLevel", "13", "has no level 13")]
    [InlineData(12, "monType", "2", "has no behaviour type 2")]
    [InlineData(37, "monName", "005_Prisoner_Cross", "005_Prisoner_Cross is not first met in a round of 4")]
    public void TheCheckRejectsAMistakeInANightsLastEntry(int night, string attribute, string value, string complaint)
    {
        GameContent.Install();
        XElement table = XElement.Parse(Resources.Load<string>(BattleMgr.FirstStageTable)!);
        string later = Resources.Load<string>(BattleMgr.LaterStageTable)!;
        // The untouched tables must be free of faults, or a complaint found below might not come
        // from the edit.
        Assert.Empty(StageCheck.Faults(table.ToString(), later));

        // Only the last entry of the night changes: with 12, monLevel and 13, night 12's last
        // monster asks for a level it lacks. One edit may raise several faults, so the test looks
        // for its complaint among them.
        table.Element($"Stage{night}")!.Descendants("Field").Last().SetAttributeValue(attribute, value);
        string faults = string.Join('\n', StageCheck.Faults(table.ToString(), later));
        Assert.Contains(complaint, faults, StringComparison.Ordinal);
    }

    [Fact]
    public void ANewGameIsPlayedThroughItsPagesAndShopsByPointer()
    {
        new PreparedGame { ShowsPages = true }.Launch();
        var playthrough = new Playthrough(Style.Skilled, seed: 0);
        // One playthrough carries its progress from night to night. Spreading the query into an
        // array runs each night once and in order; left lazy, it would play further nights
        // whenever it was read again.
        NightRecord[] nights = [.. Enumerable.Range(0, 3).Select(_ => playthrough.PlayNight())];

        Assert.Equal([(1, 0), (2, 0), (3, 0)], nights.Select(night => (night.Night, night.Deaths)));
        Assert.True(nights[1].Life > nights[0].Life, "The first night must pay for a level.");
    }

    /// <summary>The whole campaign takes too long for every build; this much of it shows every arena and boss.</summary>
    [Fact]
    public void EveryBossNightIsWonInEveryArenaByPlayingIt()
    {
        var output = new StringWriter();
        int exit = Report.Run(report => CampaignVerb.RunSample(report, Style.Skilled, seed: 0), output);

        Assert.True(exit == 0, output.ToString());
        // The space after the count ends the number, so an expected 7 is not met by nights=70.
        Assert.Contains($"nights={Campaign.Tables.BossNights.Count} ", output.ToString(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(Style.Masher, 1, 0, Outcome.Won)]
    [InlineData(Style.Masher, 58, 0, Outcome.Died)]
    [InlineData(Style.Skilled, 65, 0, Outcome.Won)]
    [InlineData(Style.Skilled, 65, 100, Outcome.Won)]
    [InlineData(Style.Skilled, 65, 200, Outcome.Won)]
    public void MashingStopsWorkingAndEveryPlainWeaponKillsTheRisen(Style style, int night, int weapon, Outcome outcome)
    {
        // The gear must be put in play before the run is built, since the run is given nothing but
        // the player.
        Gear.Typical(night, weapon: weapon).Play();
        Assert.Equal(outcome, new NightRun(ScriptedPlayer.Of(style, seed: 0)).Play());
    }
}
