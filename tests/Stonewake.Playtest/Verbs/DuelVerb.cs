/*
 * Tries each chosen kind of monster in a series of trials and reports what it failed to do. For
 * every kind, Run checks the approach, then the reach of its attacks, then LastRites, and last
 * lets Sparring fight and record the attacks, wind-ups and circles that it saw. The totals build
 * up over all kinds and become figures at the end, where SumUp adds those of the wind-ups. A kind
 * that stalls is reported and the next one still gets its turn.
 */
using System.CommandLine;
using Stonewake.Content;

namespace Stonewake.Playtest;

/// <summary>Puts kinds of monster through their whole life, and every attack that they have.</summary>
public sealed class DuelVerb : IVerb
{
    /// <summary>Less warning than this, and a player who is looking can hardly dodge.</summary>
    private const float ShortWindup = 0.4f;

    /// <param name="roster">Roster numbers with commas between them, or "all".</param>
    public static void Run(Report report, string roster, int seed)
    {
        GameContent.Install();
        // Names are matched by their first three characters, so "1,2,39" becomes 001, 002 and 039.
        // The word "all" skips the match.
        string[] wanted = [.. roster.Split(',').Select(number => number.PadLeft(3, '0'))];
        IEnumerable<string> names = MonsterKind.Names.Where(name => roster == "all" || wanted.Contains(name[..3]));
        MonsterKind[] kinds = [.. names.Select(MonsterKind.Load)];
        if (kinds.Length == 0) report.Problem($"There is no monster {roster}.");

        int seen = 0, neverHit = 0, stalls = 0, circles = 0, circlesSeen = 0, closedIn = 0;
        List<(string Kind, string Attack, float Seconds)> windups = [];
        foreach (MonsterKind kind in kinds)
        {
            // Made outside the try, because its records are read after it, even when a trial has
            // stalled.
            var sparring = new Sparring(kind, seed);
            try
            {
                // Before anything else: all that follows sets the player beside it.
                if (ApproachTrial.Failure(kind, seed) is { } failure) report.Problem($"{kind.Name}: {failure}");
                else closedIn++;

                foreach (string miss in ReachTrial.Misses(kind, seed))
                {
                    // Counts misses, not kinds: one monster with three attacks that miss adds
                    // three.
                    neverHit++;
                    report.Problem($"{kind.Name}: {miss}");
                }

                LastRites.Perform(kind, seed);
                sparring.Run();
            }
            catch (TimeoutException stall)
            {
                // Only a timeout is taken as a finding about the monster; any other exception
                // leaves Run and ends the whole duel. The stall also skips the trials that were
                // still to come for this kind, so attacks that it had no time to show are reported
                // below as never chosen.
                stalls++;
                report.Problem($"{kind.Name}: {stall.Message}");
            }

            seen += sparring.Seen.Count;
            // One entry an attack, its shortest wind-up, so the counts in SumUp are of attacks and
            // not of blows.
            windups.AddRange(sparring.Windups.Shortest.Select(each => (kind.Name, each.Key, each.Value)));
            string[] unseen = [.. kind.Sheet.Attacks.Keys.Except(sparring.Seen)];
            if (unseen.Length > 0) report.Problem($"{kind.Name}: never chose {string.Join(", ", unseen)}");
            foreach (int circle in sparring.Unreachable) report.Say($"{kind.Name}: no rule enters circle {circle}");
            // The intersection drops any circle that is not in the kind's full list, so the total
            // seen cannot pass the total there is. A kind seen in 4 of its 5 circles adds 4 and 5,
            // and the fifth is named as a problem.
            int[] visited = [.. sparring.AllCircles.Intersect(sparring.Circles)];
            (circles, circlesSeen) = (circles + sparring.AllCircles.Length, circlesSeen + visited.Length);
            if (visited.Length < sparring.AllCircles.Length)
            {
                string unvisited = string.Join(", ", sparring.AllCircles.Except(visited));
                report.Problem($"{kind.Name}: never fought in circle {unvisited}");
            }
        }

        report.Figure("kinds", kinds.Length);
        report.Figure("attacks_seen", seen);
        report.Figure("attacks_total", kinds.Sum(kind => kind.Sheet.Attacks.Count));
        report.Figure("circles_seen", circlesSeen);
        report.Figure("circles_total", circles);
        report.Figure("never_hit", neverHit);
        report.Figure("stalls", stalls);
        report.Figure("closed_in", closedIn);
        // Min throws on an empty list, which is what is left when no kind matched or no attack was
        // timed.
        if (windups.Count > 0) SumUp(report, windups);
    }

    /// <summary>A short wind-up may be meant, as in a riposte, so the list is for reading and fails nothing.</summary>
    private static void SumUp(Report report, List<(string Kind, string Attack, float Seconds)> windups)
    {
        report.Figure("windup_min_s", windups.Min(each => each.Seconds));
        // Shortest first, so the line opens with the attack that leaves the least time to dodge.
        // The comparison is strict: exactly 0.4 s is not short.
        var hurried = windups.Where(each => each.Seconds < ShortWindup).OrderBy(each => each.Seconds).ToArray();
        // Reported even when it is 0, so that the figure is there to compare between runs; only
        // the line of names is left out.
        report.Figure("windups_short", hurried.Length);
        if (hurried.Length == 0) return;

        string list = string.Join(", ", hurried.Select(each => $"{each.Kind} {each.Attack} {each.Seconds:0.00} s"));
        report.Say($"short wind-ups, under {ShortWindup} s: {list}");
    }

    public Command Describe()
    {
        var roster = new Argument<string>("roster") { Description = "Roster numbers such as 1,2,39, or all." };
        var seed = new Option<int>("--seed");
        string about = "Try out kinds of monster against scripted postures.\n"
            + "closed_in counts the kinds that, set down a spawn's distance from the player and facing away, came by "
            + "their own rules to their guard ring around him (their threat ring, if the guard ring is too wide to "
            + "start outside of).\n"
            + "windup_min_s is the shortest time, over every attack seen, from the first frame of an attack to the "
            + "moment that it can first hurt: a hit box opens, a shot flies, a shock or a blast goes off, or a grab "
            + "seizes.\n"
            + $"windups_short counts the attacks whose shortest wind-up is under {ShortWindup} s, which the line "
            + "before the last lists without failing the run.";
        var command = new Command("duel", about) { roster, seed };
        // Without --seed the seed is 0, so plain runs all use the same one.
        command.SetAction(given => Report.Run(report => Run(report, given.GetValue(roster)!, given.GetValue(seed))));
        return command;
    }
}
