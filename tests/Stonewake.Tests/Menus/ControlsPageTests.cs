using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Tests;

/// <summary>The Controls page and the README's table name the same keys, and every key that the game takes.</summary>
public sealed class ControlsPageTests : MenuTest
{
    [Fact]
    public void TheKeyboardPageAndTheReadmeNameEveryKeyAndButtonOfEachAction()
    {
        Game().Launch();
        Click("Click or press any key");
        Click("Controls");
        SceneObject legend = Title!.controlImg1;

        Dictionary<string, string> readme = ReadmeControls();
        foreach (var (action, (_, textId)) in ActionLegend.Entries)
        {
            SceneObject line = legend.Find(action.ToString())!;
            string words = line.GetAllInChildren<LocalizedText>()[0].Text;
            string keys = line.Find("Key")!.Get<UiText>()!.Text;
            Assert.Equal(Translation.GetStr(textId), words);

            // Each key of the binding, of both directions and of the line's partner, is on the line.
            string[] named = [.. keys.Split("] [").Select(key => key.Trim('[', ']'))];
            Assert.Equal([.. ActionLegend.KeysOf(action).Select(KeyNames.Local)], named);
            Assert.Equal((words, string.Join(" or ", named)), (words, readme.GetValueOrDefault(words)));
        }

        ControlScheme scheme = ActionLegend.Scheme;
        Control[] taken = [.. Enum.GetValues<PlayerAction>()
            .SelectMany(action => scheme[action].Binding.Positive.Concat(scheme[action].Binding.Negative))
            .Where(control => !control.IsOnPad)];
        string[] everyNamed = [.. ActionLegend.Entries.Keys.SelectMany(ActionLegend.KeysOf)];
        Assert.All(taken, control => Assert.Contains(everyNamed, name => name.Split(' ').Contains(ActionLegend.NameOf(control))));
    }

    /// <summary>The keys of each action in the README's table of controls, by the action's words.</summary>
    private static Dictionary<string, string> ReadmeControls()
    {
        string folder = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(folder, "README.md"))) folder = Path.GetDirectoryName(folder)!;
        string[] lines = File.ReadAllLines(Path.Combine(folder, "README.md"));
        return lines.SkipWhile(line => line != "## Controls").Skip(1).TakeWhile(line => !line.StartsWith("## ", StringComparison.Ordinal))
            .Where(line => line.StartsWith('|'))
            .Select(line => line.Split('|', StringSplitOptions.TrimEntries))
            .ToDictionary(cells => cells[1], cells => cells[2]);
    }
}
