namespace Stonewake.Game;

/// <summary>A text that shows one id of the string table, and follows the language while it is enabled.</summary>
public sealed class LocalizedText : UiText
{
    private static string _language = nameof(eLocalizationType.KOREAN_0);

    /// <summary>Below 0, the text is left as it is.</summary>
    public int m_StringTableId = -1;

    public static event Action? OnChangeLanguage;

    /// <summary>The name of the language last announced. Every assignment refreshes the texts.</summary>
    public static string Language
    {
        get => _language;
        set
        {
            _language = value;
            OnChangeLanguage?.Invoke();
        }
    }

    public void UpdateString()
    {
        if (m_StringTableId >= 0) Text = Translation.GetStr(m_StringTableId);
    }

    protected override void OnEnable()
    {
        OnChangeLanguage += OnLanguageChanged;
        UpdateString();
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        OnChangeLanguage -= OnLanguageChanged;
        base.OnDisable();
    }

    private void OnLanguageChanged() => UpdateString();
}
