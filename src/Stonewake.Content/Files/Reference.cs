namespace Stonewake.Content;

/// <summary>The name of something else. It knows where it was written, so a wrong one is reported there.</summary>
public readonly record struct Reference(string Name, Source Source = default) : IReadsItself<Reference>
{
    public static implicit operator string(Reference reference) => reference.Name;

    public static implicit operator Reference(string name) => new(name);

    public static Reference Read(Node node) => new(node.Text, node.Source);

    /// <summary>The file of this name in a folder.</summary>
    public T Load<T>(string folder) => ContentFiles.Exists($"{folder}/{Name}")
        ? ContentFiles.Load<T>($"{folder}/{Name}")
        : throw Error($"there is no '{Name}' in content/{folder}");

    /// <summary>The entry of this name in a table of some kind of thing, such as "pose".</summary>
    public T In<T>(IReadOnlyDictionary<string, T> table, string kind) =>
        table.TryGetValue(Name, out T? found) ? found : throw Error($"there is no {kind} called '{Name}'");

    public ContentException Error(string message) => Source.Error(message);

    public bool Equals(Reference other) => Name == other.Name;

    public override int GetHashCode() => HashCode.Combine(Name);

    public override string ToString() => Name;
}
