namespace Stonewake.Game;

internal static class SoundTables
{
    /// <summary>An entry, or nothing outside the table: a sound that is missing is simply not played.</summary>
    public static T? EntryOrNull<T>(this T?[] table, int index) where T : class =>
        (uint)index < table.Length ? table[index] : null;
}
