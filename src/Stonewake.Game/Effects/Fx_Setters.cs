/*
 * Fetches a renderer or its material at the first frame, then overwrites colours, or one texture's
 * offset and tiling, on every update, so a value set elsewhere lasts only until the next one. If
 * the renderer is not found, the updates do nothing. Fx_ModifyMaterialWithName changes only which
 * texture property its base class writes.
 */
namespace Stonewake.Game;

// Each of these copies its fields to a renderer every frame, so that a timeline can drive them.

public sealed class Fx_LineColor : Component
{
    public Colour StartColor;
    public Colour EndColor;
    public LineRenderer? line;

    protected override void OnFirstFrame() => line = Owner.Get<LineRenderer>();

    protected override void OnFrame()
    {
        if (line.Exists()) (line.StartColour, line.EndColour) = (StartColor, EndColor);
    }
}

public sealed class Fx_TrailColor : Component
{
    public Colour color;
    public Material? trailMat;

    protected override void OnFirstFrame() => trailMat = Owner.Get<TrailRenderer>()?.Material;

    protected override void OnFrame() => trailMat?.Tint = color;
}

public class Fx_ModifyMaterial : Component
{
    public Vector2 Tiling = Vector2.One;
    public Vector2 Offset;
    public Material? material;
    public Renderer? fxRenderer;

    protected virtual string TextureProperty => ShaderProperty.MainTexture;

    protected override void OnFirstFrame()
    {
        fxRenderer = Owner.Get<Renderer>();
        material = fxRenderer?.Material;
    }

    protected override void OnFrame()
    {
        material?.SetOffset(TextureProperty, Offset);
        material?.SetTiling(TextureProperty, Tiling);
    }
}

public sealed class Fx_ModifyMaterialWithName : Fx_ModifyMaterial
{
    public string textureName = "";

    /// <summary>
    /// Read on every update, so a new name takes effect at the next one, and the texture named
    /// before keeps its last offset and tiling.
    /// </summary>
    protected override string TextureProperty => textureName;
}
