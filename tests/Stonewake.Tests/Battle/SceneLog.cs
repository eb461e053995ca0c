using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Tests;

/// <summary>
/// Notes, in order, each start of the staged scenes that a boss night can lead through. It watches the scenes of the
/// game that is loaded now, so it is made after the game.
/// </summary>
public sealed class SceneLog
{
    public SceneLog(BossScenes boss)
    {
        Fatality = boss.FatalityOfSlot;
        string[] watched =
        [
            DirectionScene.Warning, DirectionScene.Hub, DirectionScene.LastNight, DirectionScene.Credits, boss.Intro,
            Fatality,
        ];
        foreach (string name in watched)
        {
            string path = DirectionScene.Folder + name;
            Template real = Template.At(path);
            Resources.Register(path, () => new Template(() =>
            {
                Started.Add(name);
                return real.Build();
            }));
        }
    }

    /// <summary>The boss's death as this slot shows it.</summary>
    public string Fatality { get; }

    public List<string> Started { get; } = [];

    /// <summary>
    /// From the boss's death on: the death; the credits after the last night; the warning before another boss night;
    /// and then the hub, the last night's screen, or, after the last night, nothing but the title.
    /// </summary>
    public string[] AfterDefeat(int night)
    {
        List<int> bossNights = Campaign.Tables.BossNights;
        int last = bossNights[^1];
        return
        [
            Fatality,
            .. night == last ? [DirectionScene.Credits] : Array.Empty<string>(),
            .. bossNights.Contains(night + 1) ? [DirectionScene.Warning] : Array.Empty<string>(),
            .. night == last ? [] : night + 1 == last ? [DirectionScene.LastNight] : new[] { DirectionScene.Hub },
        ];
    }
}
