using System.Runtime.InteropServices;

namespace Stonewake.Desktop;

/// <summary>
/// Collects unlit triangles and draws them together. Light and matter share a call, because both are blended with their
/// opacity multiplied in and light simply covers less.
/// </summary>
internal sealed unsafe class EffectBatch
{
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly Task<Texture> atlasPainting = Task.Run(ShapeAtlas.Paint);
    private readonly Lazy<GpuProgram> program = new(() => new GpuProgram("effect"));
    private readonly List<Corner> corners = new(1 << 14);
    private readonly uint layout = Gl.Make(Gl.GenVertexArrays);
    private readonly uint buffer = Gl.Make(Gl.GenBuffers);
    private GpuTexture? atlas;
    private Texture? texture;
    private Vector4 placement;
    private Vector4 tint;
    private Shape shape;
    private float cover;

    public EffectBatch(GpuCache<Texture, GpuTexture> textures)
    {
        this.textures = textures;
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        Gl.Attribute(0, 3, Gl.Float, sizeof(Corner), 0);
        Gl.Attribute(1, 4, Gl.Float, sizeof(Corner), 12);
        Gl.Attribute(2, 4, Gl.Float, sizeof(Corner), 28);
    }

    public float Floor { get; set; }

    /// <summary>Says what the next triangles show: the material's texture if it has one, otherwise the shape.</summary>
    public void Begin(Material? material, Shape nextShape, bool isLight)
    {
        if (material?.MainTexture != texture) Flush();

        texture = material?.MainTexture;
        placement = material?.GetPlacement(ShaderProperty.MainTexture) ?? default;
        tint = material?.Tint.ToVector() ?? Vector4.One;
        (shape, cover) = (nextShape, isLight ? 0 : 1);
    }

    /// <summary>A corner that fades out over the given height above the floor, to hide where the two cut.</summary>
    public Corner CornerAt(Vector3 position, Vector2 uv, Colour colour, float softness = 0)
    {
        Vector2 read = texture is null
            ? ShapeAtlas.Locate(shape, uv)
            : uv * placement.AsVector2() + new Vector2(placement.Z, placement.W);
        float clearance = softness > 0 ? (position.Y - Floor) / softness : 1;
        return new Corner(position, new Vector4(read, cover, clearance), colour.ToVector() * tint);
    }

    public void Add(in Corner corner) => corners.Add(corner);

    public void Quad(in Corner a, in Corner b, in Corner c, in Corner d) =>
        corners.AddRange((ReadOnlySpan<Corner>)[a, b, c, a, c, d]);

    /// <summary>The whole picture, reaching from its centre to the right and up by the two vectors.</summary>
    public void Picture(Vector3 centre, Vector3 right, Vector3 up, Colour colour, float softness = 0) => Quad(
        CornerAt(centre - right + up, Vector2.Zero, colour, softness),
        CornerAt(centre + right + up, Vector2.UnitX, colour, softness),
        CornerAt(centre + right - up, Vector2.One, colour, softness),
        CornerAt(centre - right - up, Vector2.UnitY, colour, softness));

    public void Flush()
    {
        if (corners.Count == 0) return;

        atlas ??= new GpuTexture(atlasPainting.Result, mipmaps: true);
        (texture is null ? atlas : textures[texture]).Bind(Sampler.Picture);
        program.Value.Use();
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        Gl.Upload<Corner>(Gl.ArrayBuffer, CollectionsMarshal.AsSpan(corners), Gl.StreamDraw);
        Gl.DrawArrays(Gl.Triangles, 0, corners.Count);
        DrawTally.Count(corners.Count / 3);
        corners.Clear();
    }

    public readonly record struct Corner(Vector3 Position, Vector4 Reading, Vector4 Colour);
}
