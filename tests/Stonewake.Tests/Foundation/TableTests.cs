/*
 * Pins down where the game's serialised table differs from an ordinary dictionary: its refusals,
 * its removal by key and its order of walking. The last test covers the lookup of a row by
 * journey.
 */
using Stonewake.Game;

namespace Stonewake.Tests;

public sealed class TableTests
{
    [Fact]
    public void ATableRefusesWrongKeysAndStaysAsItWas()
    {
        var table = new SerialDictionary<string, int> { { "a", 1 } };

        Refuses<ArgumentException>("key already exsits", () => table.Add("a", 2));
        // Unlike in Dictionary, the setter only replaces, and an unknown key is refused.
        Refuses<ArgumentException>("key doesn't exsit", () => table["b"] = 2);
        Refuses<ArgumentNullException>("key null", () => table.Add(null!, 2));
        Refuses<ArgumentNullException>("key null", () => table.TryGetValue(null!, out _));
        Refuses<ArgumentOutOfRangeException>("Out of index", () => table.RemoveAt(1));
        Assert.False(table.ContainsKey(null));

        // Compares type and message exactly, odd spelling included, and after each refusal checks
        // that the one entry is untouched.
        void Refuses<T>(string message, Action action) where T : Exception
        {
            Assert.Equal(message, Assert.Throws<T>(action).Message);
            Assert.Equal([KeyValuePair.Create("a", 1)], table.ToList());
        }
    }

    [Fact]
    public void RemovalGoesByKeyAndIsSeenByAWalkUnderWay()
    {
        var table = new SerialDictionary<int, string> { { 3, "c" }, { 1, "a" }, { 2, "b" } };
        List<string> seen = [];
        foreach ((_, string value) in table)
        {
            seen.Add(value);
            // The value does not match, yet entry 1 goes, so the walk passes from "c" to "b". The
            // second pass removes a key that is already gone, which must do no harm.
            table.Remove(KeyValuePair.Create(1, "another value"));
        }

        Assert.Equal(["c", "b"], seen);
    }

    [Fact]
    public void LaterJourneysShareTheLastRow()
    {
        var ratios = new IntAbilityRatioElementDic { { 1, new() }, { 2, new() } };
        Assert.Same(ratios[1], ratios.ForJourney(1));
        // With two rows, journey 3 falls back to row 2.
        Assert.Same(ratios[2], ratios.ForJourney(3));
    }
}
