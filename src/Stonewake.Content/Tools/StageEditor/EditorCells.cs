/*
 * Furnishes the repeated pieces of the stage editor by adding a component to a bare button or
 * object, building its pictures, texts and fields, and wiring the input to the component's
 * methods. FurnishName and FurnishRow take buttons that a scroller supplies, while Marker builds a
 * whole object for a template. The components hold the data; what they have no field for, such as
 * the row's swatch, is copied from them on each frame.
 */
using Stonewake.Game;
using static Stonewake.Content.EditorParts;

namespace Stonewake.Content;

/// <summary>What the stage editor shows many of: monster names, rows of entries, and markers.</summary>
internal static class EditorCells
{
    public static readonly Vector2 RowSize = new(384, 46);

    /// <summary>
    /// Headings and rows share these places, so they stay aligned. The last column ends at 310 + 36
    /// = 346, and the delete button starts at 384 - 6 - 28 = 350; widening a column means moving
    /// those after it or widening RowSize.
    /// </summary>
    private static readonly Place EntryColumn = At.Left(30, 0, 150, 44), GapColumn = At.Left(180, 0, 36, 30),
        TypeColumn = At.Left(218, 0, 42, 32), LevelColumn = At.Left(264, 0, 42, 32),
        BossColumn = At.Left(310, 0, 36, 32);

    public static void FurnishName(Button button)
    {
        MonsterNameCell cell = button.Owner.Add<MonsterNameCell>();
        cell.selectImg = button.Highlight();
        cell.colorImg = button.Face.Swatch(At.Left(10, 0, 14, 14));
        cell.monNameText = Line(button.Face, Small, At.Fill(32, 6, 2, 20));
        UiText assetName = Line(button.Face, Tiny with { Size = 12 }, At.Fill(32, 6, 24, 3));
        button.Owner.EachFrame(() => assetName.Text = cell.monName);
        button.Clicked += cell.Click;
    }

    public static void AddRowHeadings(SceneObject strip)
    {
        strip.Text("Monster, time, angle", Tiny, EntryColumn, Alignment.Left);
        strip.Text("Gap", Tiny, GapColumn);
        strip.Text("Type", Tiny, TypeColumn);
        strip.Text("Level", Tiny, LevelColumn);
        strip.Text("Boss", Tiny, BossColumn);
    }

    public static void FurnishRow(Button button)
    {
        RoundDataCell row = button.Owner.Add<RoundDataCell>();
        row.selectImg = button.Highlight();
        UiImage swatch = button.Face.Swatch(At.Left(9, 0, 14, 14));
        // Looked up on each frame, so the colour follows a change of roundData or of its monName.
        button.Owner.EachFrame(() => swatch.Colour = MonsterSettingMgr.GetMonsterColor(row.roundData.monName));

        SceneObject entry = button.Face.Group("Entry", EntryColumn);
        row.monNameText = Line(entry, Small, At.Fill(0, 0, 1, 19));
        row.timeText = Line(entry, Tiny, At.Fill(0, 0, 23, 2));
        row.gapText = button.Face.Text("", Small, GapColumn);
        // The typed text is dropped here because OnTypeEnter takes no argument; the row has the
        // field itself to read from.
        row.typeField = button.Owner.Field(TypeColumn, _ => row.OnTypeEnter());
        row.levelField = button.Owner.Field(LevelColumn, _ => row.OnLevelEnter());
        row.bossCheck = button.Owner.TickBox(BossColumn, row.BossCheck);
        button.Owner.Button(Icon.Close, At.Right(6, 0, 28, 28), row.DelRounData);
        button.Clicked += row.Click;
    }

    public static SceneObject Marker()
    {
        SceneObject root = Parts.Loose("Point", At.Centre(12, 12)).Catching();
        // The ring is made before the spot and reaches 8 beyond the root on each side, so it shows
        // as a rim around the spot once selected.
        PointData marker = root.Add(new PointData
        {
            selectImg = root.Image(Art.Ring, At.Fill(-8), Palette.PaleGold),
            colorImg = root.Swatch(At.Fill()),
        });
        marker.selectImg.Owner.Hidden();
        root.Add<Button>().Clicked += marker.Click;
        return root;
    }

    private static UiText Line(SceneObject parent, TextStyle style, Place place)
    {
        UiText line = parent.Text("", style, place, Alignment.Left);
        line.Wraps = false;
        return line;
    }
}
