/*
 * Builds a tool scene in which a DungeonMakerMgr lays a path over a grid of tiles. Assemble
 * creates the maker, gives it one cell for each place in its map, and adds a flat camera and a
 * panel. The maker's map is the shared state: the tiles read it on each frame, and the panel's
 * button calls DungeonMake.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The path prototype's grid, seen flat on with its rows from left to right.</summary>
public static class DungeonPathScene
{
    /// <summary>Behind the path, which is drawn at a depth of 1.</summary>
    private const float CellDepth = 2;

    /// <summary>Half the width of the grid, and a margin.</summary>
    private const float HalfWidth = DungeonMakerMgr.Rows / 2f + 1;

    /// <summary>The grid's first cell. It hangs clear of the floor, where flat pictures fade out.</summary>
    private static readonly Vector3 Corner = new(0, 2, CellDepth);

    /// <summary>
    /// Cells are placed by their centres, so the span from first to last is one less than the count
    /// on each axis.
    /// </summary>
    private static readonly Vector3 Middle =
        Corner + new Vector3(DungeonMakerMgr.Rows - 1, DungeonMakerMgr.Columns - 1, 0) / 2;

    /// <summary>
    /// Painted on first use, then shared by the cells' materials; each Billboard adds its own tint
    /// to the white.
    /// </summary>
    private static Sprite Tile => field ??=
        Easel.Paint(64, 64, easel => easel.Fill(Paths.Slab(easel.Size, 2, 7), Colour.White, Colour.White * 0.8f));

    public static void Open() => ToolScene.Open("DungeonScene", Assemble);

    private static IEnumerable<SceneObject> Assemble()
    {
        DungeonMakerMgr maker = new SceneObject("DungeonMakerMgr").Add(new DungeonMakerMgr { line = new(Segment) });
        for (int row = 0; row < DungeonMakerMgr.Rows; row++)
        {
            for (int column = 0; column < DungeonMakerMgr.Columns; column++) AddCell(maker, row, column);
        }

        // Aiming one unit below the middle lifts the grid in the picture, which leaves room for
        // the panel at the bottom.
        Vector3 aim = Middle - Vector3.UnitY;
        Camera eye = ToolScene.Eye(aim with { Z = -10 }, aim);
        (eye.IsOrthographic, eye.Background) = (true, Palette.Stone);
        // The size is half the view's height, so dividing by the aspect fits the grid's width: at
        // 4:3 it is 0.75 of HalfWidth. Past 16:9 it stays at 0.5625, so that a wider window does
        // not cut off the top and bottom.
        eye.Owner.EachFrame(() => eye.OrthographicSize = HalfWidth / MathF.Min(Screen.Aspect, 16f / 9));
        return [maker.Owner, eye.Owner, Controls(maker)];
    }

    private static SceneObject Segment() => new SceneObject("Segment").Add(new LineRenderer
    {
        InWorldSpace = true,
        StartWidth = 0.22f,
        EndWidth = 0.22f,
        StartColour = Palette.Gold,
        EndColour = Palette.Gold,
    }).Owner;

    private static void AddCell(DungeonMakerMgr maker, int row, int column)
    {
        // Rows run along x and columns up y.
        SceneObject cell = maker.Owner.AddChild($"Cell {row}, {column}", Corner + new Vector3(row, column, 0));
        Billboard tile = cell.Add(new Billboard
        {
            Material = new Material(Shader.Translucent) { MainTexture = Tile.Texture },
            Size = 0.94f,
        });
        cell.EachFrame(() => tile.Colour = maker.map[row, column] ? Palette.Bronze : Palette.Slate);
        maker.mapList.Add(cell);
    }

    private static SceneObject Controls(DungeonMakerMgr maker)
    {
        SceneObject canvas = Parts.Canvas("Dungeon path", 0);
        SceneObject panel = canvas.TitledPanel("Dungeon path", At.Bottom(0, 30, 560, 144));
        panel.Text("Cells (1 to 20)", TextStyle.Body, At.UpperLeft(40, 66, 150, 48), Alignment.Left);
        maker.nodeField = panel.Field(At.UpperLeft(196, 68, 100, 44));
        maker.nodeField.Text = "20";
        maker.btn = (ButtonSound)panel
            .Button("Grow", At.UpperRight(40, 66, 200, 48), maker.DungeonMake, ButtonKind.Primary);
        return canvas;
    }
}
