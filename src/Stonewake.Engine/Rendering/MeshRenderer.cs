namespace Stonewake.Engine;

/// <summary>Draws a rigid mesh where its object is.</summary>
public sealed class MeshRenderer() : Renderer(Shader.Lit)
{
    public Mesh? Mesh { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>A promise that it never moves, so that its shadow is drawn once and its unseen parts can be skipped.</summary>
    public bool IsStatic { get; init; }
}
