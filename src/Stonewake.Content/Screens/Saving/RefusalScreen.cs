using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The small window of a refused start, which says why and where until the player closes it.</summary>
public static class RefusalScreen
{
    /// <summary>Fills the empty world of a refused start, in the player's language.</summary>
    public static void Show(StorageException refusal)
    {
        Preferences.SetInt(SettingKey.LanguageType, (int)SavingTexts.LanguageOf(refusal));
        World.Add(ApplicationObject.Build());
        World.Add(Build(refusal));
    }

    /// <summary>The screen, in the language of the string table as it stands.</summary>
    public static SceneObject Build(StorageException refusal)
    {
        SceneObject canvas = Parts.Canvas("Refusal", 0);

        // Esc and the pad's buttons go by the same names as in the game.
        canvas.Add<Controls>();
        canvas.Image(Art.Vignette, At.Fill(), Palette.Night).CatchesPointer = true;
        SceneObject page = canvas.Page(At.Fill(36, 36, 60, 30));
        page.Text(SavingTexts.Heading(refusal), TextStyle.Title.Sized(50), At.Row(46, 60, margin: 50));
        page.Divider(At.Top(0, 112, 520, 14));
        page.Text(SavingTexts.Message(refusal), TextStyle.Body.Sized(31), At.Fill(64, 64, 140, 138));

        Button ok = page.Button(At.Bottom(0, 40, 300, 70), Application.Quit, ButtonKind.Primary).AsBack();
        ok.Face.Text(LabelTexts.Ok, TextStyle.Button.Sized(32), At.Fill(14, 14, 2, 2));
        return canvas;
    }
}
