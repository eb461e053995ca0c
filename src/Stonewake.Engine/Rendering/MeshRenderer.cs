namespace Stonewake.Engine;

/// <summary>Draws a rigid mesh where its object is.</summary>
public sealed class MeshRenderer() : Renderer(Shader.Lit)
{
    public Mesh? Mesh { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>A promise that it never moves, so that its shadow is drawn only once.</summary>
    public bool IsStatic { get; init; }

    /// <summary>Whether it turns see-through near the main camera, so as not to hide what is behind it.</summary>
    public bool GivesWay { get; init; }
}
