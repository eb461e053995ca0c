/*
 * Checks a recycling list that keeps only a few cells alive, by moving it and reading the items
 * that its cells hold. Open builds the view, fills it with 0, 1, 2 and so on, and runs one frame;
 * a test that needs another corner, axis or cell size sets it on the grid before that call. Each
 * cell logs what it is given in the shared told list, so a test clears that list before the step
 * it measures.
 */
using Stonewake.Game;

namespace Stonewake.Tests;

public sealed class ScrollerTests : WorldTest
{
    private readonly ReuseableScroller list = new();
    private readonly GridLayout grid = new() { CellSize = new(100), Spacing = new(10) };
    private readonly List<int> told = [];

    private IEnumerable<int> Shown => grid.Owner.GetAllInChildren<Cell>().Select(cell => cell.Item);

    [Theory]
    [InlineData(GridCorner.UpperLeft, GridAxis.Horizontal, -115, 115)]
    [InlineData(GridCorner.LowerRight, GridAxis.Horizontal, 115, -115)]
    [InlineData(GridCorner.LowerLeft, GridAxis.Vertical, -115, -115)]
    [InlineData(GridCorner.UpperRight, GridAxis.Vertical, 115, 115)]
    public void FocusBringsALineToTheStartWithTheSameFewCells(GridCorner corner, GridAxis axis, float x, float y)
    {
        (grid.StartCorner, grid.StartAxis) = (corner, axis);
        Open(40);
        // Three cells of 100 with gaps of 10 fit across 330, so 40 items take 14 lines: 14 × 110 −
        // 10 = 1530.
        Assert.Equal(1530, MathF.Max(list.ContentWidth, list.ContentHeight));

        told.Clear();
        list.FocusIndex(7);
        Frames(1);

        // Item 7 lies in the line of 6, 7 and 8, and four lines of cells are kept. Items 6 to 11
        // were on show already and keep their cells, so just 12 to 17 are told.
        Assert.Equal(Enumerable.Range(6, 12), Shown);
        Assert.Equal(Enumerable.Range(12, 6), told);
        Assert.Equal(12, grid.Owner.Children.Count);
        AssertNear(new Vector3(x, y, 0), grid.Owner.Children[0].Position);
    }

    [Fact]
    public void AGlideStopsAtTheEndAndAShrunkenListHidesItsSpareCells()
    {
        Open(40);
        list.FocusIndexAnimation(3);
        list.FocusIndexAnimation(99);
        Seconds(2);
        Assert.Equal(1530 - 330, grid.Rect.AnchoredPosition.Y, 0.01f);
        // At offset 1200 the first line in view is 1200 / 110, rounded down to 10, which starts at
        // item 30. The last line holds item 39 alone, so two of the twelve cells have nothing to
        // show.
        Assert.Equal(Enumerable.Range(30, 10), Shown);

        while (list.Count > 2) list.RemoveAt(2);
        list.FocusIndex(0);
        list[1] = 77;
        Assert.Equal([0, 77], Shown);
    }

    [Fact]
    public void RefillingWithTheSameItemsTellsNoCellUntilAsked()
    {
        Open(5);
        object[] items = [.. list];
        told.Clear();
        list.Clear();
        // No frame runs between the clearing and the refilling, so the list compares just the end
        // result with what its cells hold.
        foreach (object item in items) list.Add(item);
        Frames(1);
        Assert.Empty(told);

        list.RefreshAll();
        Assert.Equal(5, told.Count);
    }

    [Fact]
    public void ALineHoldsOneItemHoweverNarrowItIs()
    {
        grid.CellSize = new Vector2(500, 100);
        Open(9);
        Assert.Equal([0, 1, 2, 3], Shown);
    }

    private void Open(int items)
    {
        var view = new SceneObject("view");
        view.Add(list).Rect.Size = new Vector2(330);
        view.AddChild("content").Add(grid).Rect.Size = new Vector2(330);
        // Lines that run horizontally are stacked vertically, so the view scrolls across the start
        // axis.
        bool isVertical = grid.StartAxis == GridAxis.Horizontal;
        view.Add(new ScrollView
        {
            Content = grid.Rect,
            ScrollsVertically = isVertical,
            ScrollsHorizontally = !isVertical,
        });
        list.itemPreset = new Template(() => new SceneObject("cell").Add(new Cell(told)).Owner);
        for (int i = 0; i < items; i++) list.Add(i);
        World.Add(view);
        Frames(1);
    }

    private sealed class Cell(List<int> told) : Component
    {
        public int Item { get; private set; }

        public void OnVisible(int item) => told.Add(Item = item);
    }
}
