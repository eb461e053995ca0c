namespace Stonewake.Game;

/// <summary>The string table.</summary>
public sealed class TranslationData : Component
{
    public List<TranslationInfo> m_lstStrData = [];
    public Dictionary<int, TranslationInfo> m_dicStrData = [];

    /// <summary>Empty for an unknown id or language; no other language stands in.</summary>
    public string GetStr(int _iStrID, eLocalizationType localizationType) =>
        Translation.IsLanguage(localizationType) && m_dicStrData.TryGetValue(_iStrID, out TranslationInfo? info)
            ? info.In(localizationType)
            : "";

    /// <summary>Indexes the list by id, and turns each written "\n" into a line break.</summary>
    public void ConvertListToDictionary()
    {
        m_dicStrData.Clear();
        foreach (TranslationInfo info in m_lstStrData)
        {
            foreach (eLocalizationType language in Translation.Languages)
            {
                info.In(language) = info.In(language).Replace(@"\n", "\n");
            }

            m_dicStrData[info.transID] = info;
        }
    }
}
