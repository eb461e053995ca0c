using System.Collections.Concurrent;

namespace Stonewake.Engine;

/// <summary>Templates, textures, sounds and texts by path, each made when first asked for and then kept.</summary>
public static class Resources
{
    private static readonly ConcurrentDictionary<string, Lazy<object>> Known = new();

    /// <summary>A host with a window sets this. Otherwise a background load completes on the next frame.</summary>
    public static bool LoadsOnWorkerThreads { get; set; }

    public static IEnumerable<string> Paths => Known.Keys.Order(StringComparer.Ordinal);

    /// <summary>Says how to make a resource. A worker thread may do so, so it must not touch the world.</summary>
    public static void Register(string path, Func<object> make) => Known[path] = new Lazy<object>(make);

    public static IEnumerable<string> PathsUnder(string prefix) =>
        Paths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal));

    public static bool Has(string path) => Known.ContainsKey(path);

    /// <summary>The resource, or null when the path holds none of that type.</summary>
    public static T? Load<T>(string path) where T : class => Known.GetValueOrDefault(path)?.Value as T;

    public static Loading<T> LoadInBackground<T>(string path) where T : class => new(path);

    internal static void Reset() => Known.Clear();
}

/// <summary>A resource on its way.</summary>
public sealed class Loading<T> where T : class
{
    private readonly string path;
    private readonly long startFrame = Time.Frame;
    private readonly Task work;

    internal Loading(string path)
    {
        this.path = path;
        work = Resources.LoadsOnWorkerThreads ? Task.Run(() => Result) : Task.CompletedTask;
    }

    public bool IsDone => Time.Frame > startFrame && work.IsCompleted;

    /// <summary>The resource; reading it early waits for it.</summary>
    public T? Result => Resources.Load<T>(path);
}
