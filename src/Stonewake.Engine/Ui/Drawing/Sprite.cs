namespace Stonewake.Engine;

/// <summary>A picture for the UI: a texture, or a part of one.</summary>
public sealed record Sprite(Texture Texture)
{
    /// <summary>The part of the texture, 0..1 from its bottom left.</summary>
    public Area Region { get; init; } = Area.Unit;

    /// <summary>Above 1, the picture has detail to spare for large windows.</summary>
    public float PixelsPerUnit { get; init; } = 1;

    /// <summary>The rim, in units, that keeps its thickness however the picture is stretched.</summary>
    public Padding Border { get; init; }

    /// <summary>Whether what lies inside the border repeats in place of stretching.</summary>
    public bool Tiles { get; init; }

    /// <summary>Its natural size in units.</summary>
    public Vector2 Size => new Vector2(Texture.Width, Texture.Height) * Region.Size / PixelsPerUnit;
}
