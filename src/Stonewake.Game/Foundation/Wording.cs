namespace Stonewake.Game;

/// <summary>
/// Words that code put together from the string table, kept beside the text that shows them, so that a change of
/// language puts them together again at once, or, on a page that is hidden, when it shows again. A text given other
/// words directly afterwards lets them go.
/// </summary>
public sealed class Wording : Component
{
    private UiText text = null!;
    private Func<string>? words;
    private string said = "", saidIn = "";

    /// <summary>Shows the words, and shows them anew in each language that follows while they stand.</summary>
    public static void Show(UiText text, Func<string> words)
    {
        Wording wording = Of(text);
        (wording.words, wording.saidIn) = (words, LocalizedText.Language);
        text.Text = wording.said = words();
    }

    protected override void OnEnable()
    {
        LocalizedText.OnChangeLanguage += Refresh;
        if (saidIn != LocalizedText.Language) Refresh();
    }

    protected override void OnDisable() => LocalizedText.OnChangeLanguage -= Refresh;

    // Each text of a screen has an object of its own.
    private static Wording Of(UiText text) => text.Owner.Get<Wording>() switch
    {
        null => text.Owner.Add(new Wording { text = text }),
        { } wording when wording.text == text => wording,
        _ => throw new InvalidOperationException($"\"{text.Owner.Name}\" holds more than one text that code fills in."),
    };

    private void Refresh()
    {
        if (words is null) return;

        if (text.Text != said)
        {
            words = null;
            return;
        }

        saidIn = LocalizedText.Language;
        text.Text = said = words();
    }
}

public static class Wordings
{
    extension(UiText text)
    {
        /// <summary>Shows a text of the string table, in whatever language is chosen from now on.</summary>
        public void Say(int id) => Wording.Show(text, () => Translation.GetStr(id));

        /// <summary>Shows a text of the string table with its placeholders filled, in each language to come.</summary>
        public void Say(int id, params object?[] values) => Wording.Show(text, () => Translation.Format(id, values));

        /// <summary>Shows words made of texts of the string table, made again in each language to come.</summary>
        public void Say(Func<string> words) => Wording.Show(text, words);
    }
}
