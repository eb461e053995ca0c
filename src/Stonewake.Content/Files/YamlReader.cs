/*
 * Builds a tree of nodes from the parser's events by recursive descent. ReadDocument takes the
 * events that frame the document, and ReadNode reads one value, handing lists and maps to methods
 * that call it again. They share the parser's position, so each must consume exactly its own
 * events, and an instance can read its text only once. YAML faults leave as ContentException with
 * a line.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlMark = YamlDotNet.Core.Mark;

namespace Stonewake.Content;

/// <summary>Turns the text of one file into nodes.</summary>
internal sealed class YamlReader(string file, string text)
{
    private readonly Parser parser = new(new StringReader(text));
    private readonly Dictionary<AnchorName, Node> anchors = [];

    public Node ReadDocument()
    {
        try
        {
            parser.Consume<StreamStart>();
            // A file that is empty or holds only comments has no document, and counts as a map
            // without keys.
            if (!parser.TryConsume<DocumentStart>(out _)) return new MapNode(new Source(file, 1), []);

            Node root = ReadNode();
            parser.Consume<DocumentEnd>();
            // A second document in the same file fails here.
            parser.Consume<StreamEnd>();
            return root;
        }
        catch (YamlException fault)
        {
            throw SourceAt(fault.Start).Error(fault.Message);
        }
        catch (InvalidOperationException)
        {
            // The scanner gives up in this way on some unclosed brackets.
            throw SourceAt(parser.Current?.End ?? YamlMark.Empty).Error("this is not valid YAML");
        }
    }

    private Node ReadNode()
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
        {
            return anchors.GetValueOrDefault(alias.Value) ?? throw SourceAt(alias.Start).Error($"no anchor '{alias.Value}'");
        }

        var start = parser.Consume<NodeEvent>();
        Source source = SourceAt(start.Start);
        // Only plain scalars are special: a quoted "" or "~" is ordinary text. In "colour: #fff"
        // the # starts a comment, which leaves the value empty, hence the hint.
        Node node = start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "" } => throw source.Error("a value is missing (# needs quotes)"),
            Scalar { Style: ScalarStyle.Plain, Value: "~" } => new NothingNode(source),
            Scalar scalar => new ScalarNode(source, scalar.Value),
            SequenceStart => ReadList(source),
            _ => ReadMap(source),
        };

        // Stored only once the node is complete, so an alias cannot refer to the node around it.
        // An anchor used again replaces the earlier one for the aliases that follow.
        if (!start.Anchor.IsEmpty) anchors[start.Anchor] = node;
        return node;
    }

    private ListNode ReadList(Source source)
    {
        List<Node> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _)) items.Add(ReadNode());
        return new ListNode(source, items);
    }

    private MapNode ReadMap(Source source)
    {
        OrderedDictionary<string, Entry> entries = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            Node key = ReadNode();
            // The key must be a single value, or Text throws. Arguments run from left to right, so
            // the key's text is taken before its value is read.
            if (!entries.TryAdd(key.Text, new Entry(key.Source, ReadNode())))
            {
                throw key.Error($"'{key.Text}' is here twice");
            }
        }

        return new MapNode(source, entries);
    }

    private Source SourceAt(YamlMark mark) => new(file, (int)mark.Line);
}
