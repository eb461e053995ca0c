/*
 * Checks the nights of both stage tables, and the stat caps beside them, and reports each broken
 * rule as a sentence. Run loads the two tables as text and passes them to Faults, which reads them
 * into Night records in night order and gathers what each group of rules yields. Later rules lean
 * on that order: a position in the array stands for a night, and the first round found with a
 * monster is its debut. Bosses and Pages come from the game's own sheets and thresholds, so a
 * change there changes what the tables must hold.
 */
using Stonewake.Content;
using Stonewake.Game;
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Playtest;

/// <summary>Both stage tables keep to what the spawner, the tutorial and the encyclopedia count on.</summary>
public sealed class StageCheck : ICheck
{
    /// <summary>
    /// LargestDebut limits the whole round in which a kind first appears, not just the newcomers in
    /// it: one new monster among four others makes five and is reported.
    /// </summary>
    private const int MostRounds = 4, LargestRound = 7, LatestSpawn = 120, LargestDebut = 4;

    /// <summary>The tutorial has a page for each of these rounds of the first nights.</summary>
    private static readonly int[] TaughtRounds = [3, 3, 2, 2];

    /// <summary>The kinds of each boss night's last round, as the bosses' sheets name their nights.</summary>
    private static readonly Dictionary<int, int[]> Bosses =
        (from name in MonsterKind.Names
         let boss = MonsterKind.SheetOf(name).Boss
         where boss is not null
         from night in boss.Nights
         from kind in Enumerable.Repeat(KindNamed(name), boss.Together)
         group kind by night)
        .ToDictionary(kinds => kinds.Key, kinds => kinds.ToArray());

    /// <summary>The kinds that each page of the encyclopedia's monsters is about, in the order of its pages.</summary>
    private static readonly int[][] PageKinds =
    [
        [1, 2, 3, 39], [7, 9, 30, 31], [6, 18, 19], [10, 11, 12, 13, 35], [14, 16], [23, 24, 25, 26], [17, 27, 28, 29],
        [20, 21], [22, 37, 38], [36], [32, 33, 34], [5],
    ];

    /// <summary>The last night before each page opens, which the game's own thresholds give, and the page's kinds.</summary>
    private static IEnumerable<(int Night, int[] Kinds)> Pages =>
        BattleMgr.MonsterPageNights.Zip(PageKinds, (opens, kinds) => (opens - 1, kinds));

    public void Run(Report report)
    {
        if (Campaign.Tables.StatCaps.Values.Any(caps => caps.Row.dataList.Any(cap => cap is not (0 or 1))))
        {
            report.Problem("campaign.yaml: a stat cap is neither 0 nor 1");
        }

        string first = Resources.Load<string>(BattleMgr.FirstStageTable)!;
        string later = Resources.Load<string>(BattleMgr.LaterStageTable)!;
        foreach (string fault in Faults(first, later)) report.Problem(fault);
    }

    /// <summary>
    /// Takes the tables as text, so it depends on no loaded resource for them. The result is
    /// collected before it is returned, so a table that cannot be read throws here and not while
    /// the caller loops.
    /// </summary>
    public static IEnumerable<string> Faults(string firstTable, string laterTable)
    {
        Night[] first = Read(firstTable, "stageData"), later = Read(laterTable, "stageData_2");
        // Both tables are compared as one list, so a night of the later journey may not repeat one
        // of the first either. The last night is left out, and may be alike in both.
        IEnumerable<string> twins =
            from night in first.Concat(later)
            where night.Number != Gear.LastNight
            group night by night.LineUp into alike
            where alike.Count() > 1
            select $"{string.Join(" and ", alike)} have the same line-up";
        return [.. JourneyFaults(first), .. JourneyFaults(later), .. DebutFaults(first), .. twins];
    }

    /// <summary>
    /// Nights and rounds are both sorted by their keys, since a dictionary promises no order.
    /// Without that, the last round, the debut and the nights up to a page would be picked at
    /// random.
    /// </summary>
    private static Night[] Read(string xml, string file) =>
    [
        .. from night in StageTableReader.Read(xml)
           orderby night.Key
           let rounds = night.Value.roundElementDic.OrderBy(round => round.Key).Select(round => round.Value.dataList)
           select new Night(file, night.Key, [.. rounds]),
    ];

    private static int KindOf(RoundData entry) => KindNamed(entry.monName);

    /// <summary>
    /// The kind is the number before the first underscore, so "12_x" gives 12. A name that does not
    /// start with a number gives 0; EntryFaults judges the full name separately.
    /// </summary>
    private static int KindNamed(string name) => int.TryParse(name.Split('_')[0], out int kind) ? kind : 0;

    /// <summary>
    /// The executioner counts as ordinary even if a boss night names him, and the black knight does
    /// not though none may. Of the other kinds, those that come first in a boss night's list are
    /// barred. Each list has at least one kind, because grouping makes no empty groups.
    /// </summary>
    private static bool IsOrdinary(int kind) =>
        kind == EXECUTIONER || (kind != BLACK_KNIGHT && !Bosses.Values.Any(bosses => bosses[0] == kind));

    private static IEnumerable<string> JourneyFaults(Night[] nights)
    {
        // The numbers are already sorted, so comparing them with the full run finds a gap, a night
        // 0 and a night too many alike.
        if (!nights.Select(night => night.Number).SequenceEqual(Enumerable.Range(1, Gear.LastNight)))
        {
            yield return $"{nights[0].File}: the nights are not 1 to {Gear.LastNight}";
        }

        foreach (Night night in nights)
        {
            foreach (string fault in RoundFaults(night).Concat(night.Entries.SelectMany(EntryFaults)))
            {
                yield return $"{night}: {fault}";
            }
        }

        foreach ((int earned, int[] kinds) in Pages)
        {
            // Taking the first so many entries means taking nights 1 to that number only while the
            // numbering rule above holds. A page that opens on night 5 comes with 4, so one of its
            // kinds must appear in nights 1 to 4; one is enough.
            if (nights.Take(earned).SelectMany(night => night.Entries).Select(KindOf).Any(kinds.Contains)) continue;

            yield return $"{nights[0].File}: the encyclopedia's page of night {earned} is about nobody met by then";
        }
    }

    private static IEnumerable<string> RoundFaults(Night night)
    {
        // Nights 1 and 2 need three rounds and nights 3 and 4 two, as taught. From night 5 the
        // lookup gives 0, which the maximum lifts to 2, and the last night needs just one.
        int least = night.Number == Gear.LastNight ? 1 : Math.Max(TaughtRounds.ElementAtOrDefault(night.Number - 1), 2);
        int rounds = night.Rounds.Length;
        if (rounds < least || rounds > MostRounds) yield return $"needs {least} to {MostRounds} rounds";
        if (night.Rounds.Any(round => round.Count > LargestRound)) yield return $"a round has more than {LargestRound}";

        int[] bosses = Bosses.GetValueOrDefault(night.Number, []);
        List<RoundData> last = night.Rounds[^1];
        // Boss entries are gathered from all rounds and must match in order as well as in number.
        // On a night without bosses the expected list is empty, so any entry marked as a boss is a
        // fault. The stricter test of the last round runs only once this one passes.
        if (!night.Entries.Where(entry => entry.bossCheck).Select(KindOf).SequenceEqual(bosses))
        {
            yield return $"its bosses should be [{string.Join(", ", bosses)}]";
        }
        else if (bosses.Length > 0
                 && (last.Count != bosses.Length || last.Exists(each => !each.bossCheck || each.time != last[0].time)))
        {
            yield return "its last round should be its bosses alone, all at one time";
        }
    }

    private static IEnumerable<string> EntryFaults(RoundData entry)
    {
        string name = entry.monName;
        // An entry marked as a boss skips the test for ordinary kinds, since RoundFaults already
        // holds it against the night's list.
        if (!MonsterKind.Names.Contains(name)) yield return $"there is no monster {name}";
        else if (!entry.bossCheck && !IsOrdinary(KindOf(entry))) yield return $"{name} is no ordinary monster";

        if (entry.monType != 1) yield return $"{name} has no behaviour type {entry.monType}";
        if (entry.monLevel is < 1 or > MonsterStats.Levels) yield return $"{name} has no level {entry.monLevel}";
        // Both ends of the time range are allowed, but an angle of 360 is refused, being the same
        // bearing as 0.
        if (entry.time is < 0 or > LatestSpawn || entry.angle is < 0 or >= 360) yield return $"{name} is off the map";
    }

    /// <summary>Every ordinary kind is in the first journey, and is first met in a small group.</summary>
    private static IEnumerable<string> DebutFaults(Night[] nights) =>
        from name in MonsterKind.Names
        where IsOrdinary(KindNamed(name))
        let debut = nights.SelectMany(night => night.Rounds)
            .FirstOrDefault(round => round.Exists(entry => entry.monName == name))
        where debut is null || debut.Count > LargestDebut
        select $"{nights[0].File}: {name} is not first met in a round of {LargestDebut} or fewer";

    private sealed record Night(string File, int Number, List<RoundData>[] Rounds)
    {
        public IEnumerable<RoundData> Entries => Rounds.SelectMany(round => round);

        /// <summary>
        /// Kinds are sorted within a round but rounds keep their order: 3, 1, 1 followed by 2 gives
        /// "1,1,3|2". Spawn times and angles are left out, so two nights that differ in those alone
        /// still count as twins.
        /// </summary>
        public string LineUp =>
            string.Join('|', Rounds.Select(round => string.Join(',', round.Select(KindOf).Order())));

        public override string ToString() => $"{File}, night {Number}";
    }
}
