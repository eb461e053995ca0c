using System.Globalization;

namespace Stonewake.Game;

/// <summary>Knows the current language, and answers for every text that the player reads.</summary>
public sealed class Translation : Component
{
    public static readonly IReadOnlyList<eLocalizationType> Languages =
        [.. Enum.GetValues<eLocalizationType>().Where(IsLanguage)];

    /// <summary>The usual tags of the <see cref="Languages"/>, in their order.</summary>
    public static readonly IReadOnlyList<string> Tags =
        ["ko", "en", "ja", "zh-Hans", "zh-Hant", "de", "fr", "es", "pt", "ru"];

    public static Translation? s_Instance;

    public TranslationData? translationData;
    public eLocalizationType m_LocalizationType;

    public static string GetStr(int _iStrID) => s_Instance.Exists() && s_Instance.translationData.Exists()
        ? s_Instance.translationData.GetStr(_iStrID, s_Instance.m_LocalizationType)
        : "";

    /// <summary>A text with its placeholders filled.</summary>
    public static string Format(int id, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, GetStr(id), values);

    // For tools that look texts up outside a night; the game itself asks GetStr.
    public static Translation? CreateStringTableForEditor() => s_Instance;

    public static bool IsLanguage(eLocalizationType value) =>
        value is > eLocalizationType.NONE and < eLocalizationType.eMAX;

    /// <summary>Makes a language the current one, along with the fonts that suit it.</summary>
    public void Use(eLocalizationType language)
    {
        m_LocalizationType = language;
        if (IsLanguage(language)) Typography.Language = Tags[(int)language];
    }
}
