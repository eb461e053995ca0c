using System.CommandLine;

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
        if (draws) _ = Studio.Painter;
        using var hang = new Timer(_ => Environment.FailFast($"Seed {seed} hangs in a frame."));
        var sightings = new Sightings();
        double seconds = 0;
        int stalls = 0;
        do
        {
            var outing = new Outing(seed) { Observer = Observe };
            int known = report.Problems.Count;
            report.Attempt($"seed {seed}", () => Play(outing));
            if (report.Problems.Count > known) report.Say($"That was seed {seed}: {Outing.Whereabouts}");

            // One that fails at once must still use up some of the time.
            seconds += Math.Max(outing.Seconds, 1);
            seed++;
        }
        while (seconds < hours * 3600);

        report.Say(sightings.ToString());
        report.Figure("hours", seconds / 3600);
        report.Figure("errors", report.Problems.Count - stalls);
        report.Figure("stalls", stalls);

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
            sightings.Look();
            if (Time.Frame % FramesAPicture != 0) return;

            hang.Change(LongestFrame, Timeout.InfiniteTimeSpan);
            if (draws) Studio.Painter.DrawOffScreen();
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
