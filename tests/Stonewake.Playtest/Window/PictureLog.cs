using System.Diagnostics;
using Stonewake.Desktop;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>
/// Writes a line for each picture shown, read between the swap and the next frame, so that it tells what was drawn.
/// Each line of input names the quality to draw at, and the end of the input closes the game.
/// </summary>
public sealed class PictureLog(Action eachFrame) : Component
{
    private volatile string? quality;

    protected override void OnCreate()
    {
        GameHost.Presented += Write;
        Task.Run(() =>
        {
            while (Console.ReadLine() is { } line) quality = line;
            Application.Quit();
        });
    }

    protected override void OnFrame()
    {
        if (Interlocked.Exchange(ref quality, null) is { } wanted) Quality.Level = Enum.Parse<QualityLevel>(wanted);
        eachFrame();
    }

    protected override void OnDestroy() => GameHost.Presented -= Write;

    private static void Write()
    {
        BattleMgr? battle = BattleMgr.s_Instance.IfExists();
        bool fights = battle is not null && !battle.isResting();
        Console.WriteLine(new ShownPicture(
            Stopwatch.GetTimestamp(),
            fights ? ThickOfFight.InView : 0,
            battle?.gameState == eGameState.ePAUSE && Time.Scale == 0,
            Quality.Level,
            fights && battle!.playerObj.GetAttackCheck()));
    }
}
