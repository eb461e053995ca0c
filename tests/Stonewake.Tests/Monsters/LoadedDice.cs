using System.Reflection;

namespace Stonewake.Tests;

/// <summary>
/// What one draw of the rules' dice must show: a whole number drawn among so many cases, or a roll from 0 to 100
/// whose top bits lie in a range.
/// </summary>
public readonly record struct Draw(ulong Cases, ulong Low, ulong High)
{
    private const int RollShift = 40;
    private const ulong Rolls = 1 << 24;

    /// <summary>A draw whose value the rule does not look at.</summary>
    public static Draw Any => new(1, 0, 0);

    public static Draw Coin(int side) => Integer(0, 1, side);

    public static Draw Integer(int first, int last, int value) =>
        new((ulong)(last - first + 1), (ulong)(value - first), (ulong)(value - first));

    /// <summary>The highest roll that is still at most the percentage: the roll "at" it, as near as a float gets.</summary>
    public static Draw At(float percent) => Exactly(HighestAtMost(percent));

    public static Draw Under(float percent) => Exactly(HighestAtMost(percent) - 1);

    public static Draw Over(float percent) => Exactly(HighestAtMost(percent) + 1);

    /// <summary>Any roll that a rule of this percentage passes.</summary>
    public static Draw Pass(float percent) => new(0, 0, HighestAtMost(percent));

    /// <summary>Any roll that a rule of this percentage fails.</summary>
    public static Draw Fail(float percent) => new(0, HighestAtMost(percent) + 1, Rolls - 1);

    public bool IsExact => Cases == 0 && Low == High;

    public bool Admits(ulong output) =>
        Cases > 0 ? output % Cases == Low : output >> RollShift >= Low && output >> RollShift <= High;

    /// <summary>The raw output that gives this exact roll, with the given low bits.</summary>
    public ulong Output(ulong lowBits) => Low << RollShift | lowBits & ((1UL << RollShift) - 1);

    private static Draw Exactly(ulong roll) => new(0, roll, roll);

    // The rules' roll of 0 to 100, worked as the dice work it.
    private static float RollOf(ulong top) => 0 + (100 - 0) * (top / (float)Rolls);

    private static ulong HighestAtMost(float percent)
    {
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

/// <summary>Sets the rules' dice so that the next draws show what a test asks, and counts the draws made since.</summary>
public static class LoadedDice
{
    private const ulong Gamma = 0x9E3779B97F4A7C15;

    private static readonly FieldInfo Rules = typeof(Chance).GetField("rules", BindingFlags.NonPublic | BindingFlags.Static)!;
    private static readonly FieldInfo State = typeof(Dice).GetField("state", BindingFlags.NonPublic | BindingFlags.Instance)!;

    private static ulong loadedAt;

    /// <summary>The number of draws made since the dice were loaded.</summary>
    public static long Spent => (long)((Current - loadedAt) * Inverse(Gamma));

    private static ulong Current => (ulong)State.GetValue(Rules.GetValue(null))!;

    /// <summary>At most one of the draws may be an exact roll; the rest are found by trying.</summary>
    public static void Load(params Draw[] draws)
    {
        int exact = Array.FindIndex(draws, draw => draw.IsExact);
        for (ulong tried = 0; ; tried++)
        {
            ulong state = exact < 0
                ? tried * 0xD1B54A32D192ED03
                : Unmix(draws[exact].Output(tried)) - (ulong)(exact + 1) * Gamma;
            if (!Fits(state, draws)) continue;

            State.SetValue(Rules.GetValue(null), state);
            loadedAt = state;
            return;
        }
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
