using Raylib_cs;

namespace Stonewake.Desktop;

/// <summary>Draws the canvases over whatever is on screen. Making one gives the engine the real fonts.</summary>
public sealed class UiPainter : IUiPainter, IDisposable
{
    /// <summary>Text sizes are rounded to this part of a pixel, so that a resize reuses most letters.</summary>
    private const float SizeStep = 0.25f;

    private readonly UiTextures textures = new();
    private readonly GlyphAtlas glyphs;

    public UiPainter()
    {
        var fonts = new SystemFonts();
        Typography.Metrics = fonts;
        glyphs = new GlyphAtlas(fonts);
    }

    /// <summary>Call it with a flat view of <see cref="Screen.Size"/> pixels set up.</summary>
    public void Draw()
    {
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        UiScene.Paint(this);
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        Rlgl.SetTexture(0);
        Rlgl.EnableBackfaceCulling();
        textures.EndFrame();
    }

    public void ReleaseUnseen() => textures.ReleaseUnseen();

    public void Dispose()
    {
        textures.Dispose();
        glyphs.Dispose();
    }

    void IUiPainter.Clip(Area area)
    {
        Vector2 corner = Vector2.Round(area.Min), size = Vector2.Round(area.Max) - corner;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }

    void IUiPainter.Quad(Texture? texture, ReadOnlySpan<UiCorner> corners, Colour colour)
    {
        Begin(texture is null ? Rlgl.GetTextureIdDefault() : textures.IdOf(texture), colour);
        foreach (var (position, source) in corners) Corner(position, source with { Y = 1 - source.Y });
        Rlgl.End();
    }

    void IUiPainter.Glyph(GlyphShape shape, Vector2 origin, float magnification, Colour colour)
    {
        int phase = 0;
        if (MathF.Abs(magnification - 1) < 0.001f)
        {
            float left = MathF.Floor(origin.X);
            phase = (int)((origin.X - left) * GlyphAtlas.Phases);
            origin = new Vector2(left, MathF.Round(origin.Y));
        }

        var (box, source) = glyphs.Find(shape with { Size = MathF.Round(shape.Size / SizeStep) * SizeStep }, phase);
        Begin(glyphs.Texture.Id, colour);
        foreach (Vector2 share in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
        {
            Corner(origin + box.At(share) * magnification, source.At(share with { Y = 1 - share.Y }));
        }

        Rlgl.End();
    }

    private static void Begin(uint texture, Colour colour)
    {
        Vector4 shade = Vector4.Clamp(colour.ToVector(), Vector4.Zero, Vector4.One);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(shade.X * shade.W, shade.Y * shade.W, shade.Z * shade.W, shade.W);
    }

    private static void Corner(Vector2 position, Vector2 source)
    {
        Rlgl.TexCoord2f(source.X, source.Y);
        Rlgl.Vertex2f(position.X, Screen.Height - position.Y);
    }
}
