/*
 * Builds the stage editor's popups and stores their veils, texts and fields on the
 * MonsterSettingMgr, whose methods the buttons call. The veils start hidden, and nothing here
 * shows them again. Dialog makes the page and the two buttons that copying and inserting or
 * deleting have in common, and AddTo fills in the rest.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The stage editor's two dialogs, and the message popup that lies over them.</summary>
internal static class EditorDialogs
{
    private const string Confirm = "확인 OK";

    private static readonly TextStyle Prompt = TextStyle.Body.Sized(22);

    public static void AddTo(SceneObject canvas, MonsterSettingMgr editor)
    {
        editor.copyPopup = canvas.Veil("Copy").Hidden();
        SceneObject copy = Dialog(editor.copyPopup, editor.CopyXML, editor.CopyPopupClose);
        // Left empty, as are the other texts held by the editor, because the wording depends on
        // what it is asking.
        editor.copyPopupText = copy.Text("", Prompt, At.Row(44, 36));
        editor.stageField = copy.Captioned("Stage", At.UpperLeft(80, 116, 96, 40));
        editor.roundField = copy.Captioned("Round", At.UpperLeft(192, 116, 96, 40));
        copy.Text("(으)로 복사합니다.", Prompt, At.UpperLeft(304, 116, 220, 40), Alignment.Left);

        editor.stagePopup = canvas.Veil("Insert or delete").Hidden();
        // One dialog serves both inserting and deleting: its confirm button calls StageInsertDel
        // in either case, so the choice has to be kept in the editor.
        SceneObject stage = Dialog(editor.stagePopup, editor.StageInsertDel, editor.StagePopupClose);
        editor.insertField = stage.Captioned("Stage", At.UpperLeft(150, 92, 96, 40));
        editor.stagePopupText = stage.Text("", Prompt, At.UpperLeft(260, 92, 220, 40), Alignment.Left);

        editor.savePopup = canvas.Veil("Message").Hidden();
        SceneObject message = editor.savePopup.Page(At.Centre(680, 270));
        editor.savePopupText = message.Text("", Prompt, At.Fill(44, 44, 40, 88));
        message.Command(Confirm, At.Bottom(0, 32, 180, 44), editor.SavePopupClose, ButtonKind.Primary);
    }

    private static SceneObject Dialog(SceneObject veil, Action confirm, Action close)
    {
        SceneObject page = veil.Page(At.Centre(560, 260));
        // The two centres are 200 apart and the buttons 180 wide, which leaves 20 between them.
        page.Command(Confirm, At.Bottom(-100, 32, 180, 44), confirm, ButtonKind.Primary);
        page.Command("취소 Cancel", At.Bottom(100, 32, 180, 44), close);
        return page;
    }
}
