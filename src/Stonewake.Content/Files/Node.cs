namespace Stonewake.Content;

/// <summary>A YAML value and where it was written. A record may keep one, to be read later as any type.</summary>
public abstract record Node(Source Source)
{
    public string Text => this is ScalarNode scalar ? scalar.Value : throw Error("expected a single value");

    public IReadOnlyList<Node> Items => this is ListNode list ? list.Values : throw Error("expected a list");

    public IReadOnlyDictionary<string, Entry> Entries =>
        this is MapNode map ? map.Values : throw Error("expected keys and values");

    public T As<T>() => (T)Binder.Read(this, typeof(T))!;

    /// <summary>Reads a record key by key, even one that has a short form and would read itself.</summary>
    public T AsRecord<T>() => (T)RecordShape.Of(typeof(T)).Read(this);

    public ContentException Error(string message) => Source.Error(message);
}

/// <summary>What a map holds under a key, and where the key stands.</summary>
public readonly record struct Entry(Source Source, Node Value);

public sealed record ScalarNode(Source Source, string Value) : Node(Source);

/// <summary>"~": no value. It takes an inherited key away.</summary>
public sealed record NothingNode(Source Source) : Node(Source);

public sealed record ListNode(Source Source, List<Node> Values) : Node(Source);

public sealed record MapNode(Source Source, OrderedDictionary<string, Entry> Values) : Node(Source);

/// <summary>A type with a way of its own to be written, such as a number that may also be a range.</summary>
public interface IReadsItself<TSelf> where TSelf : IReadsItself<TSelf>
{
    static abstract TSelf Read(Node node);
}
