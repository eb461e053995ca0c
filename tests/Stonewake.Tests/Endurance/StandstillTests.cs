/*
 * Feeds scripted fights to Standstill and checks when it throws. Each entry of Fights maps a time
 * in seconds to the fighters at that moment, with the time at which the stall is due, or null if
 * there must be none. The test plays it frame by frame until the first StallException.
 */
using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class StandstillTests
{
    private const int FramesASecond = 60;

    /// <summary>Three minutes of a keeper and a ghoul, as each frame leaves them, and when the fight stalls.</summary>
    private static readonly Dictionary<string, (Func<float, Fighter[]> Frame, float? StallsAt)> Fights = new()
    {
        ["a ghoul that stands still"] = (_ => [Player(), Ghoul()], Standstill.Limit),
        ["a ghoul that sways on the spot"] = (t => [Player(), Ghoul(x: 0.4f * MathF.Sin(t))], Standstill.Limit),
        ["a ghoul that takes one step"] = (t => [Player(), Ghoul(x: t < 10 ? 0 : 1)], 10 + Standstill.Limit),
        ["a ghoul that creeps"] = (t => [Player(), Ghoul(x: t / 100)], null),
        ["a keeper who walks about alone"] = (t => [Player(x: 10 * MathF.Sin(t)), Ghoul()], Standstill.Limit),
        ["a keeper who heals"] = (t => [Player(life: t), Ghoul()], Standstill.Limit),
        ["a keeper hurt once in a while"] = (t => [Player(life: 100 - MathF.Floor(t / 100)), Ghoul()], null),
        ["a ghoul hurt once in a while"] = (t => [Player(), Ghoul(life: 100 - MathF.Floor(t / 100))], null),
        ["ghouls that come and never stir"] =
            (t => [Player(), .. Enumerable.Range(0, 1 + (int)t / 30).Select(Newcomer)], Standstill.Limit),
    };

    public static TheoryData<string> Cases => [.. Fights.Keys];

    /// <summary>
    /// A sway of 0.4 does not count as stirring, but a step of a whole unit at 10 seconds starts
    /// the wait afresh. Slow creeping adds up, so it never stalls.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void AFightStallsAfterTwoMinutesWithNoBlowAndNoMonsterStirring(string fight)
    {
        (Func<float, Fighter[]> frame, float? stallsAt) = Fights[fight];
        var standstill = new Standstill();
        float stalledAt = float.NaN;
        for (int i = 0; i < 180 * FramesASecond && float.IsNaN(stalledAt); i++)
        {
            try
            {
                standstill.Look(frame((float)i / FramesASecond), 1f / FramesASecond);
            }
            catch (StallException)
            {
                stalledAt = (float)i / FramesASecond;
            }
        }

        // If no stall came, the time is still NaN, which sorts below every number and so fails the
        // range check too.
        if (stallsAt is { } due) Assert.InRange(stalledAt, due - 0.1f, due + 0.1f);
        else Assert.True(float.IsNaN(stalledAt), $"It stalled after {stalledAt} s.");
    }

    /// <summary>
    /// Steered, so its walking about does not keep a fight alive; only its loss of life does.
    /// </summary>
    private static Fighter Player(float x = 0, float life = 100) => new("keeper", new(x, 0, 0), life, IsSteered: true);

    private static Fighter Ghoul(float x = 0, float life = 100) => new("ghoul", new(x, 0, 5), life);

    /// <summary>
    /// One more stands there every 30 seconds, five of them after two minutes. Each has its own
    /// name and place, and its arrival must not restart the wait.
    /// </summary>
    private static Fighter Newcomer(int number) => new($"ghoul {number}", new(number, 0, 5), 100);
}
