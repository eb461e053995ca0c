namespace Stonewake.Content;

/// <summary>
/// How one map is laid over another. Maps merge at every depth; any other value replaces the inherited one;
/// "key+: [more]" adds to an inherited list, and "key: ~" takes the key away.
/// </summary>
internal static class Inheritance
{
    public const string Key = "inherits";

    /// <summary>Lays a map over the parent or parents that its "inherits" names, later over earlier.</summary>
    public static Node Apply(Node child, Func<Reference, Node> findParent)
    {
        if (child is not MapNode map || !map.Values.TryGetValue(Key, out Entry names)) return child;

        var own = new MapNode(map.Source, new(map.Values.Where(entry => entry.Key != Key)));
        IEnumerable<Node> parents = names.Value is ListNode list ? list.Values : [names.Value];
        return parents.Select(name => findParent(Reference.Read(name))).Append(own).Aggregate(Merge);
    }

    /// <summary>Inside a file, an entry of a map may inherit from another entry of that map.</summary>
    public static Node ApplyAmongSiblings(Node node)
    {
        if (node is not MapNode map) return node;

        var settled = new MapNode(map.Source, []);
        foreach ((string key, Entry entry) in map.Values)
        {
            if (entry.Value is NothingNode) continue;

            settled.Values[key] = entry with { Value = ApplyAmongSiblings(WithSiblings(entry.Value, [key])) };
        }

        return settled;

        Node WithSiblings(Node child, string[] heirs) => Apply(child, parent => heirs.Contains(parent.Name)
            ? throw parent.Error($"'{parent}' inherits from itself")
            : WithSiblings(parent.In(map.Values, "entry").Value, [.. heirs, parent.Name]));
    }

    public static Node Merge(Node under, Node over)
    {
        if (under is not MapNode parent || over is not MapNode child) return over;

        OrderedDictionary<string, Entry> merged = new(parent.Values);
        foreach ((string written, Entry entry) in child.Values)
        {
            string key = written.TrimEnd('+');
            if (!merged.TryGetValue(key, out Entry old)) merged[key] = entry;
            else if (key == written) merged[key] = entry with { Value = Merge(old.Value, entry.Value) };
            else merged[key] = entry with { Value = Join(old.Value, entry.Value) };
        }

        return new MapNode(child.Source, merged);
    }

    private static ListNode Join(Node first, Node more) => new(more.Source, [.. first.Items, .. more.Items]);
}
