using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The texts under content/strings: a folder for each language, with a file of ids for each area.</summary>
public static class StringTable
{
    private static Task<List<TranslationInfo>>? readAhead;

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

    /// <summary>Starts reading every language on a worker thread, for the next <see cref="Records"/> to take.</summary>
    public static void ReadAhead() => readAhead = Task.Run(ReadRecords);

    /// <summary>Every text in every language, made afresh for each caller, who may change them.</summary>
    public static List<TranslationInfo> Records() =>
        Interlocked.Exchange(ref readAhead, null)?.GetAwaiter().GetResult() ?? ReadRecords();

    private static List<TranslationInfo> ReadRecords()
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
