/*
 * Sets up one night from the command line, plays it through and reports its result as figures.
 * Describe turns the arguments into a PreparedGame and hands it to Run, which starts the game
 * before the NightRun that a ScriptedPlayer of the chosen style fights. The callback given to
 * NightRun.Play gathers sound and takes pictures, each skipped when its option is absent.
 */
using System.CommandLine;

namespace Stonewake.Playtest;

/// <summary>Plays one night with the gear that is typical by then.</summary>
public sealed class NightVerb : IVerb
{
    /// <summary>
    /// Thirty frames make the half second that --film promises, at 60 frames to a second of game
    /// time, so the two must change together.
    /// </summary>
    private const int FramesAPicture = 30;

    public static void Run(
        Report report, PreparedGame game, Style style, DirectoryInfo? film = null, FileInfo? record = null)
    {
        using Recording? recording = record is null ? null : new Recording();
        if (film is not null) _ = Studio.Painter;
        film?.Create();
        game.Play();

        var night = new NightRun(ScriptedPlayer.Of(style, game.Seed));
        Outcome outcome = night.Play(() =>
        {
            recording?.Listen();
            if (film is null || Time.Frame % FramesAPicture != 0) return;

            // Numbered by picture and not by frame: frame 60 is saved as 0002.png, so pictures in
            // a row get numbers in a row.
            Studio.Save(Studio.Shoot(), Path.Combine(film.FullName, $"{Time.Frame / FramesAPicture:0000}.png"));
        });
        if (recording is not null) SoundSheet.Save(recording.Samples, record!.FullName);
        // A stall comes back as an outcome, not an exception, so the figures below are still
        // reported.
        if (outcome == Outcome.Stalled) report.Problem($"Night {game.Night} never ended.");

        report.Figure("outcome", outcome.ToString().ToLowerInvariant());
        report.Figure("seconds", MathF.Round(night.Seconds));
        report.Figure("kills", night.Kills);
        report.Figure("damage_taken", MathF.Round(night.DamageTaken));
        report.Figure("hash", $"{night.Hash:x8}");
    }

    public Command Describe()
    {
        var night = new Argument<int>("night");
        var journey = new Option<int>("--journey") { DefaultValueFactory = _ => 1 };
        var weapon = new Option<int?>("--weapon") { Description = "A weapon index, such as 0, 100 or 200." };
        var style = new Option<Style>("--style");
        var seed = new Option<int>("--seed");
        var film = new Option<DirectoryInfo?>("--film") { Description = "A folder for a picture every half second." };
        var record = new Option<FileInfo?>("--record") { Description = "A WAV file for all that is heard." };

        var command = new Command("night", "Play one night.") { night, journey, weapon, style, seed, film, record };
        command.SetAction(given =>
        {
            PreparedGame game = Gear.Typical(given.GetValue(night), given.GetValue(journey), given.GetValue(weapon));
            game = game with { Seed = given.GetValue(seed) };
            return Report.Run(
                report => Run(report, game, given.GetValue(style), given.GetValue(film), given.GetValue(record)));
        });
        return command;
    }
}
