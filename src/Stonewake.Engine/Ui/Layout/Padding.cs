namespace Stonewake.Engine;

/// <summary>Margins on the four sides, in whole units.</summary>
public readonly record struct Padding(int Left, int Right, int Top, int Bottom)
{
    public Padding(int all) : this(all, all, all, all) { }

    /// <summary>What the margins take from the width and from the height.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);
}
