using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Stonewake.Desktop;

/// <summary>Draws the canvases over whatever is on screen. Making one gives the engine the real fonts.</summary>
public sealed class UiPainter : IUiPainter, IDisposable
{
    /// <summary>Text sizes are rounded to this part of a pixel, so that a resize reuses most letters.</summary>
    private const float SizeStep = 0.25f;

    private readonly UiTextures textures = new();
    private readonly GlyphAtlas glyphs;
    private readonly List<Stroke> strokes = [];
    private readonly List<UiCorner> corners = [];
    private HashCode print;

    public UiPainter()
    {
        var fonts = new SystemFonts();
        Typography.Metrics = fonts;
        glyphs = new GlyphAtlas(fonts);
    }

    private enum Kind { Clip, Quad, Glyph }

    /// <summary>
    /// Asks the screens what they show, without drawing it yet. Returns a fingerprint of all of it: the same one means
    /// the same picture.
    /// </summary>
    public int Gather()
    {
        strokes.Clear();
        corners.Clear();
        print = new HashCode();
        UiScene.Paint(this);
        return print.ToHashCode();
    }

    /// <summary>Draws what was gathered. Call it with a flat view of <see cref="Screen.Size"/> pixels set up.</summary>
    public void Draw()
    {
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        foreach (Stroke stroke in strokes) Draw(stroke);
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

    void IUiPainter.Clip(Area area) => Add(new Stroke(Kind.Clip, Clip: area));

    void IUiPainter.Quad(Texture? texture, ReadOnlySpan<UiCorner> corners, Colour colour)
    {
        foreach (UiCorner corner in corners) print.Add(corner);
        Add(new Stroke(Kind.Quad, texture, this.corners.Count, corners.Length, colour));
        this.corners.AddRange(corners);
    }

    void IUiPainter.Glyph(GlyphShape shape, Vector2 origin, float magnification, Colour colour) =>
        Add(new Stroke(Kind.Glyph, Colour: colour, Shape: shape, Origin: origin, Magnification: magnification));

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

    private void Add(in Stroke stroke)
    {
        // A picture is known by the object that holds it, as it is on the graphics card.
        print.Add(stroke with { Texture = null });
        print.Add(stroke.Texture is null ? 0 : RuntimeHelpers.GetHashCode(stroke.Texture));
        strokes.Add(stroke);
    }

    private void Draw(in Stroke stroke)
    {
        switch (stroke.Kind)
        {
            case Kind.Clip:
                Vector2 corner = Vector2.Round(stroke.Clip.Min), size = Vector2.Round(stroke.Clip.Max) - corner;
                Rlgl.DrawRenderBatchActive();
                Rlgl.EnableScissorTest();
                Rlgl.Scissor((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
                break;
            case Kind.Quad:
                Begin(stroke.Texture is null ? Rlgl.GetTextureIdDefault() : textures.IdOf(stroke.Texture), stroke.Colour);
                for (int i = stroke.FirstCorner; i < stroke.FirstCorner + stroke.Corners; i++)
                {
                    var (position, source) = corners[i];
                    Corner(position, source with { Y = 1 - source.Y });
                }

                Rlgl.End();
                break;
            case Kind.Glyph:
                DrawGlyph(stroke.Shape, stroke.Origin, stroke.Magnification, stroke.Colour);
                break;
        }
    }

    private void DrawGlyph(GlyphShape shape, Vector2 origin, float magnification, Colour colour)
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
            Corner(origin + box.PointAt(share) * magnification, source.PointAt(share with { Y = 1 - share.Y }));
        }

        Rlgl.End();
    }

    /// <summary>One thing that the screens asked for, kept until it is drawn.</summary>
    private readonly record struct Stroke(
        Kind Kind,
        Texture? Texture = null,
        int FirstCorner = 0,
        int Corners = 0,
        Colour Colour = default,
        GlyphShape Shape = default,
        Vector2 Origin = default,
        float Magnification = 0,
        Area Clip = default);
}
