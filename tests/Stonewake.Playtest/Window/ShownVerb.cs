using System.CommandLine;
using Stonewake.Content;
using Stonewake.Desktop;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>Runs a prepared fight in the real window for the bench, which times the pictures from outside.</summary>
public sealed class ShownVerb : IVerb
{
    private static readonly Dictionary<string, Action> Openings = new()
    {
        ["crowd"] = () =>
        {
            // Steps without pictures cannot wait on loads that finish on other threads.
            Resources.LoadsOnWorkerThreads = false;
            var fight = new ThickOfFight(HeaviestRound.Find());
            fight.Begin();
            if (!fight.Reach()) throw new StallException($"No frame of the fight had {fight}.");
            Resources.LoadsOnWorkerThreads = true;
            World.Add(new SceneObject("Picture log") { Persistent = true }).Add(new PictureLog(ThickOfFight.Keep));
        },
        ["field"] = () =>
        {
            new PreparedGame { Table = EmptyField, Prepare = () => Preferences.SetInt(Setting.Auto.Key, 0) }.Play();
            World.Add(new SceneObject("Picture log") { Persistent = true }).Add(new PictureLog(HoldTheMonstersBack));
        },
    };

    /// <summary>A night with one zombie, behind the keeper.</summary>
    private static StageEntry[] EmptyField => [new(1, 1, "001_Zombie", Angle: 180), new(2, 1, "001_Zombie")];

    /// <summary>A night is never empty, so its monster is kept where it came in, to leave the keeper at rest.</summary>
    private static void HoldTheMonstersBack()
    {
        foreach (MonsterObj monster in Battle.monsterList) monster.Enabled = false;
    }

    public Command Describe()
    {
        Argument<string> opening = new Argument<string>("opening").AcceptOnlyFromAmong([.. Openings.Keys]);
        var command = new Command("shown", "Open the window on a prepared fight, and write a line for each picture.")
        {
            opening,
        };
        command.SetAction(given => GameHost.Run("Stonewake", Openings[given.GetRequiredValue(opening)], RefusalScreen.Show));
        return command;
    }
}
