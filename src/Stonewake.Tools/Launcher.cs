/*
 * Builds the command line of the tools, one subcommand each. Run parses the words and invokes the
 * match; Tool wraps each subcommand's opening action for the host, whose exit code comes back as
 * Run's result. Words that fail parsing or a validator are reported instead, and no host starts.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Tools;

/// <summary>The way in to the developer tools, which no screen of the game leads to.</summary>
/// <param name="host">Takes a title and what opens the first scene, runs that, and returns the exit code.</param>
public sealed class Launcher(Func<string, Action, int> host)
{
    public int Run(params string[] words) => new RootCommand("The developer tools of Stonewake.")
    {
        StageEditor(),
        SoundTest(),
        Tool("shader-test", "Watch figures dissolve and return.", _ => ShaderTestScene.Open()),
        Tool("dungeon-path", "Grow a random path over a grid.", _ => DungeonPathScene.Open()),
        Tool("develop", "Play the game with the developer menu and the log on.", _ => Develop()),
    }.Parse(words).Invoke();

    private static void Develop()
    {
        // Set before the scene loads, so that the first scene already finds it on.
        TopSingleTone.isDevelopMode = true;
        GameContent.WorkAhead();
        World.LoadScene(0);
    }

    /// <summary>
    /// A clip is looked up only once its roster is known to exist, because ClipsOf needs a roster.
    /// The match is exact, case included.
    /// </summary>
    private static void CheckChoice(CommandResult given, int roster, string? clip)
    {
        if (roster != SoundTestScene.PlayerRoster && (roster < 1 || roster > MonsterKind.Names.Count))
        {
            given.AddError($"There is no roster number {roster}.");
        }
        else if (clip is not null)
        {
            List<string> known = SoundTestScene.ClipsOf(roster).ConvertAll(each => each.Name);
            if (!known.Contains(clip)) given.AddError($"There is no clip '{clip}', only {string.Join(", ", known)}.");
        }
    }

    private Command StageEditor()
    {
        var file = new Argument<string?>("FILE")
        {
            Description = "The stage table to open, such as content/stages/stageData.xml.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        // Without FILE the value is null. The argument is handed over twice: at the end to be
        // registered, and in the lambda as the key to its value.
        return Tool("stage-editor", "Edit a stage table.", given => StageEditorScene.Open(given.GetValue(file)), file);
    }

    private Command SoundTest()
    {
        var roster = new Argument<int>("ROSTER")
        {
            Description = $"A monster from 1 to {MonsterKind.Names.Count}, or {SoundTestScene.PlayerRoster} for the player.",
            DefaultValueFactory = _ => 1,
        };
        var clip = new Argument<string?>("CLIP")
        {
            Description = "The clip to begin with, such as attack_A.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        // Roster goes before clip, since arguments bind by position.
        Command command = Tool(
            "sound-test", "Hear and see a character's clips.",
            given => SoundTestScene.Open(given.GetValue(roster), given.GetValue(clip)), roster, clip);
        command.Validators.Add(given =>
        {
            // The raw token is read here, so a roster that is left out or is no number passes by;
            // the parser itself reports the latter.
            if (given.GetResult(roster) is { Tokens: [var token] } && int.TryParse(token.Value, out int number))
            {
                CheckChoice(given, number, given.GetValue(clip));
            }
        });
        return command;
    }

    private Command Tool(string name, string description, Action<ParseResult> open, params Argument[] arguments)
    {
        var command = new Command(name, description);
        foreach (Argument argument in arguments) command.Arguments.Add(argument);
        // Invoking the command only starts the host; open runs when the host calls it.
        command.SetAction(given => host($"Stonewake: {name}", () => open(given)));
        return command;
    }
}
