namespace Stonewake.Playtest;

/// <summary>Finds the verbs, checks and sheets of this program, so that adding one is adding a file.</summary>
public static class Discovery
{
    /// <summary>One of each class that implements an interface, in the order of their names.</summary>
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
