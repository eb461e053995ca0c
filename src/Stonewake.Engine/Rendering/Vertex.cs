namespace Stonewake.Engine;

/// <summary>How a face takes the light.</summary>
public enum Surface : byte
{
    /// <summary>Matt: cloth, wood, stone, earth.</summary>
    Cloth,

    /// <summary>Mirrors the sky and glints.</summary>
    Metal,

    /// <summary>Shines with its own colour.</summary>
    Glow,

    /// <summary>A soft sheen: skin, leather, bone, wet stone.</summary>
    Skin,
}

/// <summary>One corner of a triangle.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Colour Colour, Surface Surface = Surface.Cloth)
{
    public byte BoneA { get; set; }

    public byte BoneB { get; set; }

    /// <summary>The share of the second bone: 0 follows only the first.</summary>
    public float WeightB { get; set; }

    /// <summary>Which of the renderer's materials the face wears.</summary>
    public byte Slot { get; set; }

    /// <summary>Where the main texture is read, for effect shaders; v runs down the picture.</summary>
    public Vector2 Uv { get; set; }
}
