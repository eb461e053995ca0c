namespace Stonewake.Engine;

/// <summary>The one source of chance for the rules.</summary>
public static class Chance
{
    private static Dice rules = new(0);

    /// <summary>For particles and the like, so that how the game looks never changes how it plays.</summary>
    public static Dice Decoration { get; private set; } = new(~0);

    public static void Seed(int seed) => (rules, Decoration) = (new Dice(seed), new Dice(~seed));

    public static float Between(float low, float high) => rules.Between(low, high);

    /// <summary>A whole number from the first to the last, both included.</summary>
    public static int Integer(int first, int last) => rules.Integer(first, last);

    /// <summary>A draw from 0 to 100 in steps of 1/65536, so that both ends and every whole percentage can show.</summary>
    public static float Percent() => Integer(0, 100 << 16) / 65536f;

    /// <summary>Whether a draw from 0 to 100 is at most the given percentage.</summary>
    public static bool Roll(float percent) => Percent() <= percent;

    /// <summary>A draw of 0 or 1; a coin "X / Y" takes X on 1.</summary>
    public static bool Coin() => Integer(0, 1) == 1;
}
