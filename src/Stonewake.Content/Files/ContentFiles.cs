namespace Stonewake.Content;

/// <summary>
/// The game's content/ folder. A path has forward slashes and no extension: "monsters/001_Zombie". A file may say
/// "inherits: name" to start from a file beside it, in the families/ folder beside it, or at that path.
/// </summary>
public static class ContentFiles
{
    private static readonly ContentFolder Folder = new(Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>A file read as a record, list or table. All callers share it, so leave it unchanged.</summary>
    public static T Load<T>(string path) => Folder.Load<T>(path);

    public static bool Exists(string path) => Folder.Exists(path);

    /// <summary>The names of the files directly in a folder, in order.</summary>
    public static IReadOnlyList<string> List(string folder) => Folder.List(folder);

    /// <summary>The text of a file that is not YAML, named with its extension.</summary>
    public static string ReadText(string file) => Folder.ReadText(file);

    /// <summary>Registers one resource for each file of a folder: a prefix followed by the file's name.</summary>
    public static void RegisterEach<T>(string folder, string resourcePrefix, Func<string, T, object> make)
    {
        foreach (string name in List(folder))
        {
            Resources.Register(resourcePrefix + name, () => make(name, Load<T>($"{folder}/{name}")));
        }
    }
}
