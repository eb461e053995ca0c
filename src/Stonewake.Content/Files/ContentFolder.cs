/*
 * Loads YAML files below a root folder and keeps what it has read. Load asks Document for the file
 * merged with its parents, then settles inheritance between entries, and last binds the result to
 * the wanted type. That order lets an entry inherit from a sibling that only a parent file
 * supplies. Nodes, bound records and folder listings are cached apart, and a file changed after
 * its first use is not read again.
 */
using System.Collections.Concurrent;

namespace Stonewake.Content;

/// <summary>A tree of YAML files, each read when it is first needed and then kept. Any thread may ask.</summary>
public sealed class ContentFolder(string root)
{
    private const string Extension = ".yaml";
    private const string FamiliesFolder = "families";

    private readonly ConcurrentDictionary<string, Node> documents = new();
    /// <summary>
    /// The type is part of the key, so one path may be loaded as several types, each with its own
    /// shared instance.
    /// </summary>
    private readonly ConcurrentDictionary<(string Path, Type Type), object?> records = new();
    private readonly ConcurrentDictionary<string, string[]> listings = new();

    public T Load<T>(string path) => (T)records.GetOrAdd(
        (path, typeof(T)),
        static (key, self) => Inheritance.ApplyAmongSiblings(self.Document(key.Path, [])).As<T>(),
        this)!;

    /// <summary>Letter case counts on every system, so that what loads on one loads on all.</summary>
    public bool Exists(string path) => List(FolderOf(path)).Contains(Path.GetFileName(path));

    public IReadOnlyList<string> List(string folder) => listings.GetOrAdd(folder, Scan);

    public string ReadText(string file) => File.Exists(Path.Combine(root, file))
        ? File.ReadAllText(Path.Combine(root, file))
        : throw new Source(file, 1).Error("there is no such file");

    /// <summary>
    /// "monsters/001_Zombie" gives "monsters"; a path without a slash gives the empty string, which
    /// stands for the root.
    /// </summary>
    private static string FolderOf(string path) => path[..Math.Max(path.LastIndexOf('/'), 0)];

    private string[] Scan(string folder)
    {
        var directory = new DirectoryInfo(Path.Combine(root, folder));
        // A missing folder lists as empty, so Exists answers false there and does not throw.
        FileInfo[] files = directory.Exists ? directory.GetFiles($"*{Extension}") : [];
        return [.. files.Select(file => file.Name[..^Extension.Length]).Order(StringComparer.Ordinal)];
    }

    private Node Document(string path, string[] heirs) => documents.GetOrAdd(path, _ =>
    {
        string file = path + Extension;
        // The chain of paths from the first heir down to this one. If a inherits b and b inherits
        // a, the chain is [a, b] when a turns up again, and the error ends what would be endless
        // recursion.
        string[] line = [.. heirs, path];
        return Inheritance.Apply(new YamlReader(file, ReadText(file)).ReadDocument(), parent =>
        {
            string parentPath = FindParent(path, parent);
            return line.Contains(parentPath)
                ? throw parent.Error($"'{parent}' inherits from itself")
                : Document(parentPath, line);
        });
    });

    private string FindParent(string heir, Reference parent)
    {
        string folder = FolderOf(heir);
        string[] places = [$"{folder}/{parent}", $"{folder}/{FamiliesFolder}/{parent}", parent];
        // For an heir at the root the first places begin with a slash, which is trimmed to match
        // the form of other paths. Skipping the heir itself lets a file inherit from one of the
        // same name in families.
        return places.Select(place => place.TrimStart('/')).FirstOrDefault(place => place != heir && Exists(place))
            ?? throw parent.Error($"there is no '{parent}' to inherit from");
    }
}
