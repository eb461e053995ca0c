namespace Stonewake.Engine;

/// <summary>
/// A shader and the values that it reads, by name. Renderers use the very material that they are given, so make it
/// inside the template's recipe if anything will write to it.
/// </summary>
public sealed class Material(Shader shader, string name = "")
{
    private static readonly Vector4 Unscaled = new(1, 1, 0, 0);

    private readonly Properties<float> floats = new();
    private readonly Properties<Colour> colours = new();
    private readonly Properties<Texture?> textures = new();
    private readonly Properties<Vector4> placements = new();

    public string Name { get; } = name;

    public Shader Shader { get; set; } = shader;

    public Colour Tint
    {
        get => GetColour(ShaderProperty.Tint, Colour.White);
        set => SetColour(ShaderProperty.Tint, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(ShaderProperty.MainTexture);
        set => SetTexture(ShaderProperty.MainTexture, value);
    }

    public Vector2 Tiling
    {
        get => GetTiling(ShaderProperty.MainTexture);
        set => SetTiling(ShaderProperty.MainTexture, value);
    }

    public Vector2 Offset
    {
        get => GetOffset(ShaderProperty.MainTexture);
        set => SetOffset(ShaderProperty.MainTexture, value);
    }

    public float GetFloat(string property, float unset = 0) => floats.Get(property, unset);

    public void SetFloat(string property, float value) => floats.Set(property, value);

    public Colour GetColour(string property, Colour unset = default) => colours.Get(property, unset);

    public void SetColour(string property, Colour value) => colours.Set(property, value);

    public Texture? GetTexture(string property) => textures.Get(property, null);

    public void SetTexture(string property, Texture? value) => textures.Set(property, value);

    /// <summary>A texture's tiling in x and y, and its offset in z and w.</summary>
    public Vector4 GetPlacement(string texture) => placements.Get(texture, Unscaled);

    public Vector2 GetTiling(string texture) => GetPlacement(texture).AsVector2();

    public void SetTiling(string texture, Vector2 tiling) =>
        placements.Set(texture, GetPlacement(texture) with { X = tiling.X, Y = tiling.Y });

    public Vector2 GetOffset(string texture) => new(GetPlacement(texture).Z, GetPlacement(texture).W);

    public void SetOffset(string texture, Vector2 offset) =>
        placements.Set(texture, GetPlacement(texture) with { Z = offset.X, W = offset.Y });

    /// <summary>A material has so few properties that a scan beats hashing their names.</summary>
    private sealed class Properties<T> : List<(string Name, T Value)>
    {
        public T Get(string name, T unset) => Search(name) is >= 0 and int at ? this[at].Value : unset;

        public void Set(string name, T value)
        {
            if (Search(name) is >= 0 and int at) this[at] = (name, value);
            else Add((name, value));
        }

        private int Search(string name)
        {
            int at = Count - 1;
            while (at >= 0 && this[at].Name != name) at--;
            return at;
        }
    }
}
