using System.CommandLine;
using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>Saves a count over and over and says each one once it is on disk, for a test to kill at any moment.</summary>
public sealed class SavingVerb : IVerb
{
    public const string Key = "Count";

    private const int Counts = 100_000;

    public Command Describe()
    {
        var folder = new Argument<string>("folder") { Description = "The data folder to save in." };
        var command = new Command("saving", "Save a count over and over, saying each one once it is on disk.")
        {
            folder,
        };
        command.SetAction(given => Report.Run(_ =>
        {
            SaveKeys.Install();
            Application.Launch(given.GetRequiredValue(folder));
            for (int count = PlayerPrefsMgr.LoadValueInt(Key) + 1, last = count + Counts; count < last; count++)
            {
                PlayerPrefsMgr.SaveValue(Key, count);
                PlayerPrefsMgr.Save();
                Console.WriteLine(count);
            }

            Application.Shutdown();
        }));
        return command;
    }
}
