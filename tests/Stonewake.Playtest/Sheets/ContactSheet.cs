/*
 * Collects labelled pictures in memory and draws them as one grid when saved. Shoot and Add fill
 * the next cell from left to right, EndRow pads with empty cells, and Save works out each place
 * from the cell's index alone.
 */
using SkiaSharp;

namespace Stonewake.Playtest;

/// <summary>Labelled pictures of one size, in rows.</summary>
public sealed class ContactSheet(int columns, int cellWidth, int cellHeight)
{
    private const int Gap = 4;
    private const int LabelHeight = 20;

    /// <summary>
    /// A null is an empty cell: it draws nothing but keeps its place, so later cells do not move
    /// up.
    /// </summary>
    private readonly List<(Texture Picture, string Label, bool Marked)?> cells = [];

    /// <summary>
    /// Rounds up: 9 cells in 4 columns make (9 + 3) / 4 = 3 rows, and no cells make 0.
    /// </summary>
    public int RowCount => (cells.Count + columns - 1) / columns;

    /// <summary>Photographs the world into the next cell, supersampled. A marked cell is framed in red.</summary>
    public void Shoot(string label, bool marked = false)
    {
        // Cells up to 540 high are shot at twice their size and shrunk in Save, which smooths the
        // edges.
        int scale = cellHeight <= 540 ? 2 : 1;
        Add(Studio.Shoot(cellWidth * scale, cellHeight * scale), label, marked);
    }

    /// <summary>Adds a picture, which is stretched to the cell.</summary>
    public void Add(Texture picture, string label, bool marked = false) => cells.Add((picture, label, marked));

    /// <summary>Leaves the rest of this row empty.</summary>
    public void EndRow()
    {
        while (cells.Count % columns != 0) cells.Add(null);
    }

    public void Save(string path)
    {
        // The step from one cell to the next, with the gap and, downwards, the label's strip. Four
        // columns of 480 make an image 4 * 484 + 4 = 1940 wide.
        var (across, down) = (cellWidth + Gap, cellHeight + LabelHeight + Gap);
        using SKSurface surface = SKSurface.Create(new SKImageInfo(columns * across + Gap, RowCount * down + Gap));
        using SKFont font = new(SKTypeface.FromFamilyName("sans-serif"), 13);
        using SKPaint ink = new() { Color = new SKColor(0xffe8e0d0), IsAntialias = true };
        using SKPaint frame = new() { Color = new SKColor(0xffff3828), IsStroke = true, StrokeWidth = 3 };
        surface.Canvas.Clear(new SKColor(0xff101218));
        for (int i = 0; i < cells.Count; i++)
        {
            // The pattern does not match a null, so empty cells are passed over.
            if (cells[i] is not var (picture, label, marked)) continue;

            // With 4 columns, cell 5 goes to column 1 of row 1, both counted from 0.
            SKRect box = SKRect.Create(Gap + i % columns * across, Gap + i / columns * down, cellWidth, cellHeight);
            using SKImage image = Studio.ToImage(picture);
            surface.Canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(label, box.Left + 2, box.Bottom + LabelHeight - 5, SKTextAlign.Left, font, ink);
            // Drawn after the picture, which would otherwise hide the inner half of the line.
            if (marked) surface.Canvas.DrawRect(box, frame);
        }

        using SKImage whole = surface.Snapshot();
        Studio.Save(whole, path);
    }
}
