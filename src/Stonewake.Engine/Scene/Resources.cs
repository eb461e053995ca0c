using System.Collections.Concurrent;

namespace Stonewake.Engine;

/// <summary>Templates, textures, sounds and texts by path, each made when first asked for and kept while in use.</summary>
public static class Resources
{
    private static readonly ConcurrentDictionary<string, Func<object>> Makers = new();
    private static readonly ResourceCache<string, object> Made = new();

    /// <summary>A host with a window sets this. Otherwise a background load completes on the next frame.</summary>
    public static bool LoadsOnWorkerThreads { get; set; }

    public static IEnumerable<string> Paths => Makers.Keys.Order(StringComparer.Ordinal);

    /// <summary>Says how to make a resource. A worker thread may do so, so it must not touch the world.</summary>
    public static void Register(string path, Func<object> make)
    {
        Makers[path] = make;
        Made.Remove(path);
    }

    public static IEnumerable<string> PathsUnder(string prefix) =>
        Paths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal));

    public static bool Has(string path) => Makers.ContainsKey(path);

    /// <summary>The resource, or null when the path holds none of that type.</summary>
    public static T? Load<T>(string path) where T : class =>
        Makers.ContainsKey(path) ? Made.GetOrMake(path, static path => Makers[path]()) as T : null;

    public static Loading<T> LoadInBackground<T>(string path) where T : class => new(path);

    /// <summary>Caches, and hosts that keep copies of resources (a graphics card's, say), let go here.</summary>
    public static event Action? Releasing;

    /// <summary>
    /// Lets go of every resource that nothing in the world still holds, and of every host's copy that the last picture
    /// did not show. Done on return; a garbage collection then frees them.
    /// </summary>
    public static void ReleaseUnused() => Releasing?.Invoke();

    internal static void Reset()
    {
        Makers.Clear();
        Made.Clear();
    }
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
