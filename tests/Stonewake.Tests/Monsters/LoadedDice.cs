using System.Reflection;

namespace Stonewake.Tests;

/// <summary>
/// What one draw of the rules' dice must show: a whole number drawn among so many cases, or a roll from 0 to 100, which
/// the dice draw as a whole number of steps, that lies in a range.
/// </summary>
public readonly record struct Draw(ulong Cases, ulong Low, ulong High)
{
    private const int StepsPerPercent = 1 << 16;
    private const ulong Rolls = (100UL << 16) + 1;

    /// <summary>A draw whose value the rule does not look at.</summary>
    public static Draw Any => new(1, 0, 0);

    public static Draw Coin(int side) => Integer(0, 1, side);

    /// <summary>A three-way's value: 0, 1 or 2.</summary>
    public static Draw ThreeWay(int value) => Integer(0, 2, value);

    public static Draw Integer(int first, int last, int value) =>
        new((ulong)(last - first + 1), (ulong)(value - first), (ulong)(value - first));

    /// <summary>The highest roll that is still at most the percentage: the roll "at" it.</summary>
    public static Draw At(float percent) => Exactly(HighestAtMost(percent));

    public static Draw Under(float percent) => Exactly(HighestAtMost(percent) - 1);

    public static Draw Over(float percent) => Exactly(HighestAtMost(percent) + 1);

    /// <summary>Any roll that a rule of this percentage passes.</summary>
    public static Draw Pass(float percent) => new(Rolls, 0, HighestAtMost(percent));

    /// <summary>Any roll that a rule of this percentage fails.</summary>
    public static Draw Fail(float percent) => new(Rolls, HighestAtMost(percent) + 1, Rolls - 1);

    public bool IsExact => Cases == Rolls && Low == High;

    /// <summary>The share of the dice's outputs that show this draw.</summary>
    public double Share => (High - Low + 1) / (double)Cases;

    public bool Admits(ulong output) => output % Cases >= Low && output % Cases <= High;

    /// <summary>The tried-th raw output that shows this draw.</summary>
    public ulong Output(ulong tried) => Cases * (tried / (High - Low + 1)) + Low + tried % (High - Low + 1);

    public override string ToString() => Cases switch
    {
        1 => "any",
        Rolls when Low == High => $"roll {RollOf(Low)}",
        Rolls => $"roll {RollOf(Low)} to {RollOf(High)}",
        2 => $"coin {Low}",
        _ => Low == High ? $"{Low} of {Cases}" : $"{Low} to {High} of {Cases}",
    };

    private static Draw Exactly(ulong roll) =>
        roll < Rolls ? new(Rolls, roll, roll) : throw new ArgumentOutOfRangeException(nameof(roll), "no such roll");

    // The rules' roll of 0 to 100, worked as the dice work it.
    private static float RollOf(ulong step) => step / (float)StepsPerPercent;

    private static ulong HighestAtMost(float percent)
    {
        if (percent < 0) throw new ArgumentOutOfRangeException(nameof(percent), "no roll is that low");

        ulong low = 0, high = Rolls - 1;
        while (low < high)
        {
            ulong middle = (low + high + 1) / 2;
            if (RollOf(middle) <= percent) low = middle;
            else high = middle - 1;
        }

        return low;
    }
}

/// <summary>
/// Sets the rules' dice so that the next draws show what a test asks, and counts the draws made since. The dice take
/// no orders, so this finds the point of their stream at which they show it: the draw with the fewest chances is set
/// outright and the rest are found by trying, so more than one exact roll among the draws makes the search long.
/// </summary>
public static class LoadedDice
{
    private const ulong Gamma = 0x9E3779B97F4A7C15;
    private const ulong Tries = 50_000_000;

    private static readonly FieldInfo Rules = typeof(Chance).GetField("rules", BindingFlags.NonPublic | BindingFlags.Static)!;
    private static readonly FieldInfo State = typeof(Dice).GetField("state", BindingFlags.NonPublic | BindingFlags.Instance)!;

    private static ulong loadedAt;

    /// <summary>The number of draws made since the dice were loaded.</summary>
    public static long Spent => (long)((Current - loadedAt) * Inverse(Gamma));

    private static ulong Current => (ulong)State.GetValue(Rules.GetValue(null))!;

    public static void Load(params Draw[] draws)
    {
        if (draws.Length == 0)
        {
            loadedAt = Current;
            return;
        }

        int anchor = Array.IndexOf(draws, draws.MinBy(draw => draw.Share));
        for (ulong tried = 0; tried < Tries; tried++)
        {
            ulong state = Unmix(draws[anchor].Output(tried)) - (ulong)(anchor + 1) * Gamma;
            if (!Fits(state, draws)) continue;

            State.SetValue(Rules.GetValue(null), state);
            loadedAt = state;
            return;
        }

        throw new InvalidOperationException($"No point of the dice shows {string.Join(", ", draws)}.");
    }

    private static bool Fits(ulong state, Draw[] draws)
    {
        for (int i = 0; i < draws.Length; i++)
        {
            if (!draws[i].Admits(Mix(state += Gamma))) return false;
        }

        return true;
    }

    // The dice's own mixing step, and its inverse.
    private static ulong Mix(ulong z)
    {
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }

    private static ulong Unmix(ulong z)
    {
        z ^= z >> 31 ^ z >> 62;
        z *= Inverse(0x94D049BB133111EB);
        z ^= z >> 27 ^ z >> 54;
        z *= Inverse(0xBF58476D1CE4E5B9);
        return z ^ z >> 30 ^ z >> 60;
    }

    private static ulong Inverse(ulong odd)
    {
        ulong inverse = odd;
        for (int i = 0; i < 5; i++) inverse *= 2 - odd * inverse;
        return inverse;
    }
}
