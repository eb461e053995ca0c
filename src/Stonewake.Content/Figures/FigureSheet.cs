namespace Stonewake.Content;

/// <summary>A file of content/figures.</summary>
public sealed record FigureSheet
{
    public Build Build { get; init; }

    public float Scale { get; init; } = 1;

    public required Dictionary<Dye, Colour> Palette { get; init; }

    /// <summary>How stained and muddy it is, 0 to 1.</summary>
    public float Grime { get; init; }

    /// <summary>Everything that shows, bare skin included.</summary>
    public required List<Garment> Wear { get; init; }

    public Reference? Weapon { get; init; }

    public Reference? Offhand { get; init; }
}
