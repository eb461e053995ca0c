using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>A key's name as the controls print it, such as "Space" or "W A S D", kept in the player's language.</summary>
public sealed class KeyName(string name, bool asKey) : UiText
{
    private string? language;

    protected override void OnAfterFrame()
    {
        if (language == LocalizedText.Language) return;

        language = LocalizedText.Language;
        Text = asKey ? $"[{KeyNames.Local(name)}]" : KeyNames.Local(name);
    }
}
