/*
 * Assembles the stage editor around one MonsterSettingMgr, which holds the state and does the
 * work. Open registers the marker template, then opens the scene. Assemble lays out the map, file
 * bar, monster list and round panel, and each helper stores the controls it makes in the editor's
 * fields and binds buttons to its methods. The dialogs join the canvas last, so that they lie over
 * the panels. When a file is given, a FirstRead component loads it on its first frame.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The stage editor's screen: the file above, and below it the monsters, the map and the round.</summary>
public static class StageEditorScene
{
    private const float Gap = 8, BarHeight = 60, MonstersWidth = 240, RoundWidth = 424;
    private const float PanelsTop = BarHeight + Gap;

    /// <param name="file">A stage table to read at once.</param>
    public static void Open(string? file)
    {
        // Registered before the scene opens, so that the editor can find the template as soon as
        // it runs.
        Resources.Register(MonsterSettingMgr.PointTemplate, () => new Template(EditorCells.Marker));
        ToolScene.Open("StageEditor", () => Assemble(file));
    }

    private static IEnumerable<SceneObject> Assemble(string? file)
    {
        MonsterSettingMgr editor = new SceneObject("MonsterSettingMgr").Add<MonsterSettingMgr>();
        SceneObject canvas = Parts.Canvas("Stage editor", 0);
        canvas.Image(null, At.Fill(), Palette.Stone);

        // The map takes what the columns leave: 240 + 16 = 256 from the left, 424 + 16 = 440 from
        // the right, 68 from the top and 8 from the bottom.
        RingMap.AddTo(canvas.Well(At.Fill(MonstersWidth + 2 * Gap, RoundWidth + 2 * Gap, PanelsTop, Gap)), editor);
        AddFileBar(canvas.Group("File", At.Row(4, BarHeight, margin: 14)), editor, file);
        AddMonsters(canvas.Panel(Column(side: 0, MonstersWidth)), editor);
        // For side 1 the horizontal offset is 8 - 16 = -8, a gap inwards from the right edge. The
        // height is the canvas's less 68 + 8 = 76.
        AddRound(canvas.Panel(Column(side: 1, RoundWidth)), editor);
        EditorDialogs.AddTo(canvas, editor);

        if (file is not null) editor.Owner.Add(new FirstRead(editor, file));
        return [editor.Owner, canvas];
    }

    /// <summary>The whole height under the bar, at the left edge (0) or the right (1).</summary>
    private static Place Column(float side, float width) => new(
        new Area(side, 0, side, 1), new Vector2(side, 0), new Vector2(Gap - 2 * Gap * side, Gap),
        new Vector2(width, -PanelsTop - Gap));

    private static void AddFileBar(SceneObject bar, MonsterSettingMgr editor, string? file)
    {
        // Without a file the field still offers a path, but nothing is read until Open is clicked.
        InputField path = bar.Field(At.Left(0, 0, 400, 40));
        (path.Text, path.MaxLength) = (file ?? "content/stages/stageData.xml", 4096);
        // Clips a path that is longer than the field.
        path.Owner.Add<UiMask>();
        // The lambda reads the field at the click, so it loads the path as it then stands.
        bar.Command("열기 Open", At.Left(410, 0, 124, 40), () => editor.LoadXML(path.Text));
        bar.Command("저장 Save", At.Left(544, 0, 124, 40), editor.SaveXML, ButtonKind.Primary);
        editor.xmlFileName = bar.Text("", TextStyle.Note, At.Fill(684, 156, 4, 4), Alignment.Left);
        bar.Command("게임 Game", At.Right(0, 0, 140, 40), MonsterSettingMgr.LoadMain);
    }

    private static void AddMonsters(SceneObject panel, MonsterSettingMgr editor)
    {
        // The callbacks run when editing ends. The starting texts are copied from the editor once,
        // below, so the fields must exist by then.
        editor.typeField = panel.Captioned("타입 Type", At.UpperLeft(26, 46, 88, 34), editor.OnTypeEnter);
        editor.levelField = panel.Captioned("레벨 Level", At.UpperRight(26, 46, 88, 34), editor.OnLevelEnter);
        (editor.typeField.Text, editor.levelField.Text) = (editor.monType, editor.monLevel);
        editor.monsterNameScroller =
            panel.Scroller(At.Fill(14, 8, 92, 24), new Vector2(200, 46), columns: 1, EditorCells.FurnishName);
    }

    private static void AddRound(SceneObject panel, MonsterSettingMgr editor)
    {
        editor.stageText = Stepper(panel.Group("Stage", At.UpperLeft(36, 22, 160, 64)), editor.StageChange);
        editor.roundText = Stepper(panel.Group("Round", At.UpperRight(36, 22, 160, 64)), editor.RoundChange);

        EditorCells.AddRowHeadings(panel.Group("Headings", At.UpperLeft(16, 94, EditorCells.RowSize.X, 22)));
        editor.roundDataScroller =
            panel.Scroller(At.Fill(14, 8, 118, 124), EditorCells.RowSize, columns: 1, EditorCells.FurnishRow);

        // Two cells and their spacing take 2 * 186 + 8 = 380 of the 384 across, and two rows take
        // 84 of the 86 down. A fifth command would need a taller grid.
        SceneObject commands = panel.Grid(At.Bottom(0, 28, 384, 86), new Vector2(186, 38), spacing: 8);
        commands.Command("복사 Copy round", At.Fill(), editor.CopyPopup);
        commands.Command("비우기 Clear round", At.Fill(), editor.AllDelMap);
        commands.Command("삽입 Insert stage", At.Fill(), editor.StageInsert);
        commands.Command("삭제 Delete stage", At.Fill(), editor.StageDelete);
    }

    /// <summary>A number between two arrows, under the name of its holder.</summary>
    private static UiText Stepper(SceneObject holder, Action<bool> step)
    {
        // The holder's name is shown on the screen, so renaming the group changes the heading.
        holder.Text(holder.Name, TextStyle.Note, At.Row(0, 22));
        // True steps to the left and false to the right; StageChange and RoundChange both receive
        // the flag in this sense.
        holder.Button(Icon.Left, At.LowerLeft(0, 0, 42, 42), () => step(true));
        holder.Button(Icon.Right, At.LowerRight(0, 0, 42, 42), () => step(false));
        // Starts empty and is returned for the editor to write the current number in.
        return holder.Text("", TextStyle.Title, At.Bottom(0, 0, 72, 42));
    }

    /// <summary>Added after the editor, so that the editor has measured its map by then.</summary>
    private sealed class FirstRead(MonsterSettingMgr editor, string file) : Component
    {
        protected override void OnFirstFrame() => editor.LoadXML(file);
    }
}
