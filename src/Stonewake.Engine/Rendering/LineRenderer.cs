namespace Stonewake.Engine;

/// <summary>A band through points that faces the camera: a beam, a chain, a bolt.</summary>
public sealed class LineRenderer() : Renderer(Shader.Additive)
{
    public Vector3[] Points { get; set; } = [];

    /// <summary>Otherwise the points are in the object's own space.</summary>
    public bool InWorldSpace { get; set; }

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Colour StartColour { get; set; } = Colour.White;

    public Colour EndColour { get; set; } = Colour.White;
}
