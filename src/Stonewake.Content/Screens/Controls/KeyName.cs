using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>
/// Keys' names as the controls print them, such as "Space" or "W A S D", kept in the player's language; more than one
/// stand side by side.
/// </summary>
public sealed class KeyName(IReadOnlyList<string> names, bool asKey) : UiText
{
    private string? language;

    protected override void OnAfterFrame()
    {
        if (language == LocalizedText.Language) return;

        language = LocalizedText.Language;
        Text = string.Join(" ", names.Select(name => asKey ? $"[{KeyNames.Local(name)}]" : KeyNames.Local(name)));
    }
}
