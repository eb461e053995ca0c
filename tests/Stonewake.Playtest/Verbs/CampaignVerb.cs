/*
 * Plays nights through Playthrough and reports their records, with a hash over all of them. RunAll
 * launches one game and lets one Playthrough carry it from night to night until the last.
 * RunSample instead prepares a save for each boss night, and keeps count of the arenas and bosses
 * so that it can report any that the sample left out. The options of the command choose between
 * the two.
 */
using System.CommandLine;
using System.Diagnostics;
using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>Plays the whole game from the title to the credits of the second journey, or a sample of it.</summary>
public sealed class CampaignVerb : IVerb
{
    /// <summary>Enough for the levels and the soul energy of a few more tries.</summary>
    private const float SamplePurse = 8000;

    public static void RunAll(Report report, Style style, int seed)
    {
        var clock = Stopwatch.StartNew();
        new PreparedGame { Seed = seed, ShowsPages = true }.Launch();
        var playthrough = new Playthrough(style, seed);
        List<NightRecord> nights = [];
        report.Say(NightRecord.Heading);
        // An empty list does not match the pattern, so the first night is always played, and the
        // loop ends only on a record of the last night.
        while (nights.LastOrDefault() is not { Night: Gear.LastNight })
        {
            nights.Add(playthrough.PlayNight());
            report.Say(nights[^1].ToString());
        }

        int lastEnding = PlayerPrefsMgr.LoadValueInt(PrefsKey.EndingNum, 0);
        // One entry a journey: the first leaves the ReStart key behind, the second its ending
        // number. Both are read from the preferences, so this has to follow the last night.
        bool[] endings = [PlayerPrefsMgr.HasKey(PrefsKey.ReStart), lastEnding == Ending.GuardianSlain];
        if (endings.Contains(false)) report.Problem("A journey did not reach its ending.");
        if (style == Style.Skilled) DifficultyCurve.Judge(nights, report);

        report.Figure("nights", nights.Count);
        report.Figure("deaths", nights.Sum(night => night.Deaths));
        report.Figure("endings", endings.Count(reached => reached));
        report.Figure("game_hours", Time.Real / 3600);
        report.Figure("x_realtime", Math.Round(Time.Real / clock.Elapsed.TotalSeconds));
        report.Figure("hash", HashOf(nights));
    }

    /// <summary>The boss nights, which between them are held in every arena and bring on every boss.</summary>
    public static void RunSample(Report report, Style style, int seed)
    {
        List<NightRecord> nights = [];
        HashSet<string> arenas = [];
        // The black knight is demanded from the outset, whether or not a round marks it as a boss.
        HashSet<int> bosses = [CHARTYPE.BLACK_KNIGHT], met = [];
        // Handed to each Playthrough to call; a monster counts as met only if it is in the list at
        // one of those calls.
        void Look() => met.UnionWith(Battle.monsterList.Select(monster => monster.vnum));

        report.Say(NightRecord.Heading);
        foreach (int night in Campaign.Tables.BossNights)
        {
            int journey = night == Gear.LastNight ? 2 : 1;
            // Play comes before PlayNight because it returns the battle whose stage and round
            // tables are read here for what the night should bring.
            BattleMgr battle = (Gear.Typical(night, journey) with { Seed = seed, Grudge = SamplePurse }).Play();
            arenas.Add((battle.battleStageObj ?? battle.stageObj).Name);
            // Roster numbers start at 1 and the index at 0, so the third name becomes 3, to be
            // compared with vnum.
            bosses.UnionWith(
                from round in battle.stageElementDic[night].roundElementDic.Values
                from entry in round.dataList
                where entry.bossCheck
                select Roster.Names.ToList().IndexOf(entry.monName) + 1);
            nights.Add(new Playthrough(style, seed, Look).PlayNight());
            report.Say(nights[^1].ToString());
        }

        if (style == Style.Skilled) DifficultyCurve.JudgeBosses(nights, report);
        foreach (Arena arena in Arenas.All.Where(arena => !arenas.Contains(arena.Name)))
        {
            report.Problem($"No boss night is fought in {arena.Name}.");
        }

        foreach (int boss in bosses.Except(met)) report.Problem($"Nobody met {Roster.NameOf(boss)}.");

        report.Figure("nights", nights.Count);
        report.Figure("deaths", nights.Sum(night => night.Deaths));
        report.Figure("arenas", arenas.Count);
        // Ordinary monsters are in met as well, and the intersection leaves them out.
        report.Figure("bosses", bosses.Intersect(met).Count());
        report.Figure("hash", HashOf(nights));
    }

    /// <summary>Of every try of every night, so that two runs of one seed can be told apart at a glance.</summary>
    private static string HashOf(List<NightRecord> nights) =>
        $"{nights.Aggregate(0u, (hash, night) => NightRecord.Fold(hash, night.Hash)):x8}";

    public Command Describe()
    {
        var seed = new Option<int>("--seed");
        var style = new Option<Style>("--style");
        var sample = new Option<bool>("--sample") { Description = "Only the boss nights, each from a prepared save." };
        var command = new Command("campaign", "Play from the title to the last credits.") { seed, style, sample };
        command.SetAction(given => Report.Run(report =>
        {
            // Without options this is RunAll with seed 0 and the style whose value is 0.
            if (given.GetValue(sample)) RunSample(report, given.GetValue(style), given.GetValue(seed));
            else RunAll(report, given.GetValue(style), given.GetValue(seed));
        }));
        return command;
    }
}
