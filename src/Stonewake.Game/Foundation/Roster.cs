namespace Stonewake.Game;

/// <summary>The names under which the monsters' templates are found, as the kinds' sheets list them.</summary>
public static class Roster
{
    public const string Folder = "Prefab/WorldObject/Monster/";

    /// <summary>In roster order, from 1.</summary>
    public static IReadOnlyList<string> Names { get; private set; } = [];

    /// <summary>The marks in a slot that the bosses' intros have been seen, which erasing the slot clears.</summary>
    public static IReadOnlyList<string> SeenKeys { get; private set; } = [];

    /// <summary>The template name of a <see cref="CHARTYPE"/>, or null for a number outside the roster.</summary>
    public static string? NameOf(int kind) => kind >= 1 && kind <= Names.Count ? Names[kind - 1] : null;

    public static void Fill(IReadOnlyList<string> names, IReadOnlyList<string> seenKeys) =>
        (Names, SeenKeys) = (names, seenKeys);
}
