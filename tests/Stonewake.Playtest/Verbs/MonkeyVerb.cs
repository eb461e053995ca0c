using System.CommandLine;
using System.Diagnostics;

namespace Stonewake.Playtest;

/// <summary>Random keys, clicks, pauses, focus losses and restarts, from saves all over the campaign.</summary>
public sealed class MonkeyVerb : IVerb
{
    private const int FramesAPicture = 120;

    /// <summary>On the wall clock. A frame that takes this long is in an endless loop.</summary>
    private static readonly TimeSpan LongestFrame = TimeSpan.FromMinutes(2);

    /// <summary>Every outing takes the next seed, so one that goes wrong can be had alone with no hours.</summary>
    public static void Run(Report report, double hours, int seed, bool draws = false)
    {
        var sightings = new Sightings();
        double seconds = 0;
        int stalls = 0;

        // The game plays on a thread of its own, so that a frame which never ends is reported like any other fault
        // and the run still has its last line. The clock starts before the first save loads.
        long frameBegan = Stopwatch.GetTimestamp();
        bool hangs = false;
        Outing? current = null;
        var player = new Thread(() => report.Attempt("the run", PlayAll)) { IsBackground = true, Name = "Monkey" };
        player.Start();
        while (!player.Join(TimeSpan.FromSeconds(1)))
        {
            if (Stopwatch.GetElapsedTime(Interlocked.Read(ref frameBegan)) < LongestFrame) continue;

            Volatile.Write(ref hangs, true);
            double played = current?.Seconds ?? 0;
            report.Problem($"seed {seed} hangs after {played:0} s: a frame has gone on for {LongestFrame.TotalSeconds} s.");
            break;
        }

        report.Say(sightings.ToString());
        report.Figure("hours", seconds / 3600);
        report.Figure("errors", report.Problems.Count - stalls);
        report.Figure("stalls", stalls);

        void PlayAll()
        {
            if (draws) _ = Studio.Painter;
            do
            {
                var outing = new Outing(seed) { Observer = Observe };
                current = outing;
                int known = report.Problems.Count;
                report.Attempt($"seed {seed}", () => Play(outing));
                if (report.Problems.Count > known) report.Say($"That was seed {seed}: {Outing.Whereabouts}");

                // One that fails at once must still use up some of the time.
                seconds += Math.Max(outing.Seconds, 1);
                seed++;
            }
            while (seconds < hours * 3600);
        }

        void Play(Outing outing)
        {
            try
            {
                outing.Play();
            }
            catch (StallException stall)
            {
                stalls++;
                report.Problem($"seed {seed} stalls after {outing.Seconds:0} s. {stall.Message}");
            }
        }

        void Observe()
        {
            // A frame that ends after all, once the run has been called off, must not add to its report.
            if (Volatile.Read(ref hangs)) Thread.Sleep(Timeout.Infinite);

            Interlocked.Exchange(ref frameBegan, Stopwatch.GetTimestamp());
            sightings.Look();
            if (draws && Time.Frame % FramesAPicture == 0) Studio.Painter.DrawOffScreen();
        }
    }

    public Command Describe()
    {
        var hours = new Option<double>("--hours") { Description = "Of game time.", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed");
        var draw = new Option<bool>("--draw") { Description = "Also draw a picture every two seconds." };
        var command = new Command("monkey", "Play at random, and look out for errors and stalls.") { hours, seed, draw };
        command.SetAction(given =>
            Report.Run(report => Run(report, given.GetValue(hours), given.GetValue(seed), given.GetValue(draw))));
        return command;
    }
}
