/*
 * Draws one kind of contact sheet into a folder. Describe gathers the ISheet types through
 * Discovery and offers their names as the command's choices. The action packs the options into a
 * SheetOrder, readies the process, painter, content and quality level in that order, and then lets
 * the chosen sheet make its pictures.
 */
using System.CommandLine;
using Stonewake.Content;

namespace Stonewake.Playtest;

/// <summary>Writes labelled pictures from the real renderer.</summary>
public sealed class SheetVerb : IVerb
{
    public Command Describe()
    {
        // ToDictionary throws when two sheets share a name, so each needs its own.
        Dictionary<string, ISheet> sheets = Discovery.All<ISheet>().ToDictionary(sheet => sheet.Name);
        // The choices are the same keys that the action looks up, so an accepted name is sure to
        // be found.
        Argument<string> what = new Argument<string>("what").AcceptOnlyFromAmong([.. sheets.Keys]);
        Argument<string?> subject = new("name") { Description = "Only this one.", Arity = ArgumentArity.ZeroOrOne };
        Option<string> folder = new("--out") { Description = "The folder to write to.", Required = true };
        Option<int?> language = new("--language") { Description = "The number of the language for screens." };
        Option<bool> low = new("--low") { Description = "Draw at the low quality level." };
        Option<bool> shapes = new("--shapes") { Description = "Draw screens at 4:3 and 21:9 too." };

        var command = new Command("sheet", "Write contact sheets.") { what, subject, folder, language, low, shapes };
        command.SetAction(given => Report.Run(report =>
        {
            string destination = given.GetRequiredValue(folder);
            var order = new SheetOrder(given.GetValue(subject), given.GetValue(language), destination, report)
            {
                AllShapes = given.GetValue(shapes),
            };
            FreshProcess.Begin();
            _ = Studio.Painter;
            GameContent.Install();
            Quality.Level = given.GetValue(low) ? QualityLevel.Low : QualityLevel.High;
            sheets[given.GetRequiredValue(what)].Make(order);
            // An order that ends without a file is a problem, not an empty success.
            if (order.FileCount == 0) report.Problem("There was nothing to draw.");
            report.Figure("files", order.FileCount);
        }));
        return command;
    }
}
