namespace Stonewake.Game;

/// <summary>
/// The keys whose names are words, said in the player's language. Letters, digits, pad buttons and anything else
/// that the controls print stay as they are.
/// </summary>
public static class KeyNames
{
    private static readonly Dictionary<string, int> Words = new()
    {
        ["Space"] = 1601,
        ["Shift"] = 1602,
        ["Tab"] = 1603,
        ["Backspace"] = 1604,
        ["Esc"] = 1605,
        ["LMB"] = 1606,
        ["RMB"] = 1607,
        ["Mouse"] = 1608,
        ["Drag"] = 1609,
        ["Tap"] = 1610,
        ["MMB"] = 1611,
        ["Wheel"] = 1612,
    };

    /// <summary>A name as the controls print it, such as "Space" or "W A S D", as the player reads it.</summary>
    public static string Local(string name) => Words.TryGetValue(name, out int id) ? Translation.GetStr(id) : name;

    /// <summary>The content check finds the ids in use by this name.</summary>
    private static class KeyTexts
    {
        public static readonly int[] OfWords = [.. Words.Values];
    }
}
