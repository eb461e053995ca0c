/*
 * Finds written moves and poses by name in a performer's styles, and gives access to the tables of
 * grips and bearings. The files of a folder are merged into one table on first use, so callers
 * need not know which file holds a name. FindMove and FindPose both search through Find, and
 * FindMove then turns what was written into a Move.
 */
namespace Stonewake.Content;

/// <summary>
/// Everything under content/moves. A pose or a move called "name@grip" or "name@bearing" stands in for "name" when
/// the performer has that grip or bearing.
/// </summary>
public static class MoveLibrary
{
    private const string Folder = "moves";

    private static readonly Lazy<Dictionary<string, Node>> AllMoves = new(() => Gather(Folder));
    private static readonly Lazy<Dictionary<string, Node>> AllPoses = new(() => Gather($"{Folder}/poses"));

    /// <summary>The files of moves.</summary>
    public static IReadOnlyList<string> Groups => ContentFiles.List(Folder);

    public static IEnumerable<string> GripNames => Grips.Keys;

    internal static IReadOnlyDictionary<string, Grip> Grips => Table<Grip>($"{Folder}/styles/grips");

    internal static IReadOnlyDictionary<string, Bearing> Bearings => Table<Bearing>($"{Folder}/styles/bearings");

    /// <summary>The moves of a group as they are written, with any "@".</summary>
    public static IEnumerable<string> NamesIn(string group) => Table<Node>($"{Folder}/{group}").Keys;

    /// <summary>
    /// The shape of the node decides: a list is taken as keys, a lone scalar as a reference to
    /// play, and anything else is read field by field as a Move.
    /// </summary>
    internal static Move FindMove(Reference name, string[] styles) => Find(AllMoves.Value, name, styles, "move") switch
    {
        ListNode keys => new Move { Source = keys.Source, Keys = [.. keys.Values] },
        ScalarNode play => new Move { Source = play.Source, Play = Reference.Read(play) },
        var written => written.As<Move>(),
    };

    internal static Node FindPose(Reference name, string[] styles) => Find(AllPoses.Value, name, styles, "pose");

    /// <summary>
    /// The first style with an entry wins, so the order of styles is the order of preference. A
    /// Performer puts "grip@bearing" first and the bearing alone last.
    /// </summary>
    private static Node Find(Dictionary<string, Node> table, Reference name, string[] styles, string kind) =>
        styles.Select(style => table.GetValueOrDefault($"{name}@{style}")).FirstOrDefault(found => found is not null)
        ?? name.In(table, kind);

    private static IReadOnlyDictionary<string, T> Table<T>(string path) =>
        ContentFiles.Load<IReadOnlyDictionary<string, T>>(path);

    private static Dictionary<string, Node> Gather(string folder)
    {
        Dictionary<string, Node> all = [];
        foreach (var (name, node) in ContentFiles.List(folder).SelectMany(file => Table<Node>($"{folder}/{file}")))
        {
            // Names must be unique across the files of a folder, since the merged table has no
            // group in its keys.
            if (!all.TryAdd(name, node)) throw node.Error($"'{name}' is also at {all[name].Source}");
        }

        return all;
    }
}
