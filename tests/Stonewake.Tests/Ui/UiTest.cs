/*
 * Gives UI tests a canvas, a simulated pointer and a record of what is painted. The pointer
 * methods feed InputFeed and then run frames, so their effect can be read as soon as they return.
 * A press lasts until LetGo, across any DragTo between them. Paint draws the scene into a new
 * Painting without running a frame.
 */
using Stonewake.Content;

namespace Stonewake.Tests;

/// <summary>A test with one canvas of 1280 by 720, on which a unit is a pixel.</summary>
public abstract class UiTest : WorldTest
{
    protected UiTest()
    {
        Typography.Estimate();
        Root = World.Add(Parts.Canvas("Canvas", 0));
    }

    protected SceneObject Root { get; }

    protected static void Click(Vector2 position)
    {
        InputFeed.Click(position);
        Frames(2);
    }

    protected static void Click(UiComponent target) => Click(target.Rect.ScreenArea.Centre);

    protected static void PressAt(Vector2 position)
    {
        // The pointer moves before the button goes down, so the press lands on the new position.
        InputFeed.PointAt(position);
        InputFeed.Press(Control.MouseLeft);
        Frames(1);
    }

    protected static void DragTo(Vector2 position)
    {
        InputFeed.PointAt(position);
        Frames(1);
    }

    protected static void LetGo()
    {
        InputFeed.Release(Control.MouseLeft);
        Frames(1);
    }

    protected static Painting Paint()
    {
        var painting = new Painting();
        UiScene.Paint(painting);
        return painting;
    }

    protected T Add<T>(T component, Place place, SceneObject? parent = null) where T : Component =>
        (parent ?? Root).Group(typeof(T).Name, place).Catching().Add(component);

    /// <summary>Everything that the canvases asked to have drawn.</summary>
    protected sealed class Painting : IUiPainter
    {
        private Area clip;

        /// <summary>
        /// Corners run round the outline, as Surface crosses the diagonals 0-2 and 1-3: a 10 by 4
        /// quad gives |10 * 4 + 10 * 4| / 2 = 40. Clipped parts count too.
        /// </summary>
        public List<(UiCorner[] Corners, Colour Colour, Area Clip)> Quads { get; } = [];

        public List<(char Letter, Vector2 Origin)> Glyphs { get; } = [];

        /// <summary>
        /// Glyphs with exactly the same baseline form one line, in the order they were painted.
        /// </summary>
        public string[] Lines =>
            [.. Glyphs.GroupBy(glyph => glyph.Origin.Y, glyph => glyph.Letter).Select(line => string.Concat(line))];

        /// <summary>The pixels that the quads cover.</summary>
        public float Surface => Quads.Sum(quad => MathF.Abs(Vector3.Cross(
            (quad.Corners[2].Position - quad.Corners[0].Position).AsVector3(),
            (quad.Corners[3].Position - quad.Corners[1].Position).AsVector3()).Z) / 2);

        /// <summary>
        /// The area holds for the quads that follow, until the next call.
        /// </summary>
        public void Clip(Area area) => clip = area;

        public void Quad(Texture? texture, ReadOnlySpan<UiCorner> corners, Colour colour) =>
            Quads.Add(([.. corners], colour, clip));

        public void Glyph(GlyphShape shape, Vector2 origin, float magnification, Colour colour) =>
            Glyphs.Add(((char)shape.Character, origin));
    }
}
