namespace Stonewake.Content;

/// <summary>The one or two bones that a vertex follows, and the share of the second.</summary>
public readonly record struct Binding(int First, int Second = 0, float Share = 0);
