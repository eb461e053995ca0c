/*
 * Checks the slow motion of every finisher clip that the camera names. Run collects the times of
 * the critical blows from the player's clips, keyed by the event's number, which must match the
 * finisher's index. It then gives the latest time to FaultOf, which returns the first fault it
 * finds, or null.
 */
using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>No slow motion leaves the time scale wrong, and the player's finishers end within their limit.</summary>
public sealed class FinisherCheck : ICheck
{
    /// <summary>A grab has no time limit: it lasts until its blow.</summary>
    public static string? FaultOf(FinisherShots.SlowMotion slow, float latestBlow, float? limit) =>
        slow.Scale is <= 0 or > 1 ? "its scale must be above 0 and at most 1"
        : slow.Time > slow.Total ? "it ends before normal speed returns"
        : latestBlow + slow.Total >= limit ? "it is not over within the time limit"
        : null;

    public void Run(Report report)
    {
        PlayerObj player = Template.At(TemplatePath.Player).Build().Get<PlayerObj>()!;
        ILookup<int, float> playersBlows = player.AllControllers
            .SelectMany(style => style.Clips)
            .SelectMany(clip => clip.Events)
            .Where(due => due.Method == nameof(PlayerObj.OnAttackCritical))
            .ToLookup(due => due.Number, due => due.Time);

        foreach (var (index, name) in CameraFollow.ClipNames.Index())
        {
            bool byPlayer = index <= BattleMgr.LastFinisherClip;
            if (byPlayer && !playersBlows.Contains(index))
            {
                report.Problem($"no clip of the player's strikes the blow of {name}");
            }

            FinisherShots shots = FinisherShots.Named(name);
            // Without a limit the comparison in FaultOf is false, so a grab can never count as too
            // long.
            float? limit = byPlayer ? BattleMgr.FinisherTimeLimit : null;
            // The latest blow is the worst case: one at 1.2 s with 0.9 s of slow motion ends at
            // 2.1 s, which must be below the limit. Without a blow the time counts as 0.
            if (FaultOf(shots.Slow, playersBlows[index].DefaultIfEmpty().Max(), limit) is { } fault)
            {
                report.Problem($"the slow motion of {name}: {fault}");
            }
        }
    }
}
