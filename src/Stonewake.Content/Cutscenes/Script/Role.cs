namespace Stonewake.Content;

/// <summary>A figure, a crowd of one figure, or a prop. A bare name is an entry of the company's cast.</summary>
public sealed record Role : IReadsItself<Role>
{
    private const string LikeKey = "like";

    /// <summary>The entry of content/scenes/company/cast.yaml that it starts from.</summary>
    public Reference? Like { get; init; }

    public Reference? Figure { get; init; }

    public Reference Grip { get; init; } = "bare";

    public Reference? Bearing { get; init; }

    /// <summary>Put in the figure's hand or, without a figure, standing on its point.</summary>
    public Reference? Weapon { get; init; }

    /// <summary>The player's own sword takes that one's place. Scene moves do not suit her other arms.</summary>
    public bool BringsOwnSword { get; init; }

    public Reference? Prop { get; init; }

    /// <summary>Of a prop or a standing weapon; a figure has its own.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>Multiplies its colours.</summary>
    public Colour? Tint { get; init; }

    public bool Mirrored { get; init; }

    /// <summary>Where further copies stand, as [right, ahead] of the first. They echo all that it does.</summary>
    public Vector2[] Crowd { get; init; } = [];

    public static Role Read(Node node)
    {
        if (node is ScalarNode) return Stock(node).AsRecord<Role>();

        return (node.Entries.TryGetValue(LikeKey, out Entry like) ? Inheritance.Merge(Stock(like.Value), node) : node)
            .AsRecord<Role>();
    }

    private static Node Stock(Node name) =>
        Reference.Read(name).In(ContentFiles.Load<IReadOnlyDictionary<string, Node>>("scenes/company/cast"), "role");
}
