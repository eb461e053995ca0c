using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The texts under content/strings: a folder for each language, with a file of ids for each area.</summary>
public static class StringTable
{
    /// <summary>Every text of one language by id, with the place where it is written.</summary>
    public static Dictionary<int, Node> Read(eLocalizationType language)
    {
        string folder = $"strings/{Translation.Tags[(int)language]}";
        Dictionary<int, Node> texts = [];
        foreach (string area in ContentFiles.List(folder))
        {
            foreach ((int id, Node text) in ContentFiles.Load<Dictionary<int, Node>>($"{folder}/{area}"))
            {
                if (!texts.TryAdd(id, text)) throw text.Error($"text {id} is also at {texts[id].Source}");
            }
        }

        return texts;
    }

    public static List<TranslationInfo> Records()
    {
        SortedDictionary<int, TranslationInfo> records = [];
        foreach (eLocalizationType language in Translation.Languages)
        {
            foreach ((int id, Node text) in Read(language))
            {
                if (!records.ContainsKey(id)) records[id] = new TranslationInfo { transID = id };
                records[id].In(language) = text.Text;
            }
        }

        return [.. records.Values];
    }
}
