using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>How the player moves with one kind of weapon: a file of content/player/styles.</summary>
public sealed record FightingStyle
{
    public required eWeaponKind Kind { get; init; }

    public required Reference Grip { get; init; }

    /// <summary>The clips of the combo, in order.</summary>
    public required string[] Combo { get; init; }

    /// <summary>Which attack sounds its swings make, in turn.</summary>
    public required int[] SwingSounds { get; init; }

    /// <summary>By magic, from 1.</summary>
    public required Dictionary<int, Cast> Casts { get; init; }

    public static FightingStyle Of(eWeaponKind kind) => ContentFiles.List("player/styles")
        .Select(name => ContentFiles.Load<FightingStyle>($"player/styles/{name}"))
        .First(style => style.Kind == kind);

    /// <summary>A cast's clip, the one event that spends its charge, and any effect that is only for show.</summary>
    public sealed record Cast(string Clip, string Event, string Text, int Sound, string? Effect = null);
}
