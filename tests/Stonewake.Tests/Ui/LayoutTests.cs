/*
 * Pins down the rules of layout and painting: anchors, grids, opacity, fills, sprite borders and
 * line breaking. Each test builds parts under Root, then reads ScreenArea after a frame or
 * examines the quads, lines and surface that Paint returns. Areas are in pixels from the lower
 * left corner, with Y going up.
 */
using Stonewake.Content;

namespace Stonewake.Tests;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. For 640 by 480 these are 0.5 and
    /// 0.67, giving 0.5; for 3440 by 1440 the height decides, giving 2.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(640, 480, 0.5f)]
    [InlineData(3440, 1440, 2)]
    public void RectanglesKeepToTheirAnchorsInAnyWindow(int width, int height, float scale)
    {
        SceneObject frame = Parts.Loose("Frame", At.Fill(10));
        UiRect corner = UiRect.Of(frame.Group("Corner", At.UpperRight(20, 30, 100, 50)));
        Root.AddChild(frame);

        Screen.Resize(width, height);
        Frames(1);

        // The frame's margin of 10 adds to the corner's own 20 and 30, so it ends 30 from the
        // right and 40 from the top before scaling.
        var (right, top) = (width - 30 * scale, height - 40 * scale);
        Assert.Equal(new Area(right - 100 * scale, top - 50 * scale, right, top), corner.ScreenArea);
    }

    [Fact]
    public void MovingTheObjectMovesItsAnchoredPosition()
    {
        UiRect rect = UiRect.Of(Root.Group("Box", At.LowerLeft(0, 0, 10, 10)));

        rect.Position = new Vector3(300, 200, 0);

        Assert.Equal(new Vector2(300, 200), rect.AnchoredPosition);
    }

    /// <summary>
    /// Three cells of 100 with gaps of 10 and padding of 5 take 330 of the 400, and a fourth would
    /// not fit. In the first row the last cell starts the second line, with its bottom at 400 - 5 -
    /// 100 - 10 - 100 = 185. Filling by columns puts it at 5 + 110 = 115 from the left instead.
    /// </summary>
    [Theory]
    [InlineData(GridCorner.UpperLeft, GridAxis.Horizontal, Alignment.UpperLeft, 5, 185)]
    [InlineData(GridCorner.UpperLeft, GridAxis.Vertical, Alignment.UpperLeft, 115, 295)]
    [InlineData(GridCorner.LowerRight, GridAxis.Horizontal, Alignment.LowerRight, 295, 115)]
    public void AGridFillsLineAfterLineWithItsActiveChildren(
        GridCorner corner, GridAxis axis, Alignment alignment, float left, float bottom)
    {
        var grid = new GridLayout { Spacing = new(10), Padding = new(5), StartCorner = corner, StartAxis = axis };
        grid.ChildAlignment = alignment;
        Add(grid, At.LowerLeft(0, 0, 400, 400));
        SceneObject[] cells = [.. Enumerable.Range(0, 5).Select(_ => grid.Owner.Group("Cell"))];
        // A hidden cell takes up no place, so the fifth cell is laid out as the fourth.
        cells[1].Active = false;

        Frames(1);

        // Three fit in a line, so the last one opens the second.
        Assert.Equal(new Area(left, bottom, left + 100, bottom + 100), UiRect.Of(cells[4]).ScreenArea);
    }

    [Fact]
    public void OpacityClampsAndMultipliesDownTheTree()
    {
        FadeGroup outer = Add(new FadeGroup { Opacity = 0.5f }, At.Fill());
        FadeGroup inner = Add(new FadeGroup { Opacity = 3 }, At.Fill(), outer.Owner);
        inner.Owner.Image(null, At.Fill(), Colour.White.At(0.5f));

        // The inner group's 3 counts as 1, so 0.5 * 1 * 0.5 gives 0.25.
        Assert.Equal(0.25f, Assert.Single(Paint().Quads).Colour.A);
    }

    /// <summary>
    /// The image covers 10000 square pixels. A fill of 7 counts as 1 and NaN as 0. The radial 0.625
    /// is five eighths of a turn, where the share of the angle and that of a square's surface
    /// agree.
    /// </summary>
    [Theory]
    [InlineData(FillStyle.Horizontal, 0.3f, 3000)]
    [InlineData(FillStyle.Vertical, 7, 10000)]
    [InlineData(FillStyle.Radial, 0.625f, 6250)]
    [InlineData(FillStyle.Radial, float.NaN, 0)]
    public void AFillUncoversItsShare(FillStyle style, float fill, float surface)
    {
        UiImage image = Root.Image(Art.Well, At.Centre(100, 100));
        (image.FillStyle, image.Fill) = (style, fill);

        Assert.Equal(surface, Paint().Surface, tolerance: 1);
    }

    [Fact]
    public void AStretchedSpriteKeepsItsBorder()
    {
        Root.Image(Art.Well, At.LowerLeft(0, 0, 500, 300));

        // The first quad is the lower left corner piece and its third corner is the inner one. It
        // lies 16 pixels in, both on screen and in the 48 pixel sprite, so the border is not
        // stretched.
        UiCorner inner = Paint().Quads[0].Corners[2];

        Assert.Equal(new Vector2(16), inner.Position);
        Assert.Equal(16 / 48f, inner.Source.X, tolerance: 0.001f);
    }

    /// <summary>
    /// A width of 40 holds seven Latin letters (38.5) or four East Asian ones. Spaces at a break
    /// and empty lines leave nothing in Lines. A full stop may not begin a line, so it takes the
    /// letter before it along, and Korean breaks at the space and not inside a word.
    /// </summary>
    [Theory]
    [InlineData("one two three", "onetwo|three")]
    [InlineData("a\n\nb", "a|b")]
    [InlineData("夜を耐え抜け", "夜を耐え|抜け")]
    [InlineData("夜を耐え。朝", "夜を耐|え。朝")]
    [InlineData("밤을 견디어라", "밤을|견디어라")]
    public void LinesBreakWhereTheirLanguageAllows(string words, string lines)
    {
        Text(words, 40, 100);

        Assert.Equal(lines.Split('|'), Paint().Lines);
    }

    [Fact]
    public void ATextShrinksBeforeItCutsAWordAndOwnsUpWhenThatIsNotEnough()
    {
        UiText text = Text("Obeliskens", 44, 100);
        // Ten letters need 55 at size 10 but exactly 44 at size 8. The longer word has 19, which
        // need 62.7 even at 6, so shrinking stops there and Fits turns false.
        Assert.Equal((8, true), (text.ShownSize, text.Fits));

        text.Text = "Obeliskenhüterinnen";
        Assert.Equal((6, false), (text.ShownSize, text.Fits));
    }

    /// <summary>Estimated letters of size 10 are 5.5 wide, or 10 in East Asian scripts.</summary>
    private UiText Text(string words, float width, float height) =>
        Root.Text(words, TextStyle.Body with { Size = 10 }, At.Centre(width, height));
}
