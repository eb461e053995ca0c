namespace Stonewake.Engine;

/// <summary>Something that is drawn with materials, by the cameras that see its object's layer.</summary>
public abstract class Renderer(Shader shader) : Visual
{
    public const int MaxMaterials = 4;

    /// <summary>
    /// One for each <see cref="Vertex.Slot"/>; replace one by writing to the array. All are drawn in one call, so the
    /// first decides the textures and whether the whole is solid.
    /// </summary>
    public Material[] Materials { get; set; } = [new Material(shader)];

    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }
}
