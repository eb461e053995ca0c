/*
 * Holds the string tables of all languages against one another and against the ids that the game
 * asks for. Run reads the tables and collects ids from the code's constants and from the text
 * components of templates and scenes; Faults goes through the ids, and FaultOf judges one text
 * against its English one. A language is known by its place in the list, so the list must keep the
 * order of Translation.Tags and of eLocalizationType.
 */
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>Every text that is used is there in all ten languages, with the same placeholders in each.</summary>
public sealed partial class StringCheck : ICheck
{
    /// <summary>The texts of each language, held against one another and against the ids in use.</summary>
    public static IEnumerable<string> Faults(IReadOnlyList<Dictionary<int, Node>> languages, IEnumerable<int> usedIds)
    {
        Dictionary<int, Node> english = languages[(int)eLocalizationType.ENGLISH_1];
        // Ids from any table join the used ones, so a text that a single language has is reported
        // for the rest even if nothing uses it.
        foreach (int id in languages.SelectMany(texts => texts.Keys).Union(usedIds).Order())
        {
            string[] lacking = [.. Translation.Tags.Where((_, language) => !languages[language].ContainsKey(id))];
            if (lacking.Length > 0) yield return $"text {id} is missing in {string.Join(", ", lacking)}";

            foreach (Node text in languages.Select(texts => texts.GetValueOrDefault(id)).OfType<Node>())
            {
                // Where English lacks the id, the text is compared with itself, so only emptiness
                // and stray braces can still be found.
                if (FaultOf(text.Text, english.GetValueOrDefault(id, text).Text) is { } fault)
                {
                    yield return $"{text.Source}: text {id} {fault}";
                }
            }
        }
    }

    public void Run(Report report)
    {
        List<Dictionary<int, Node>> languages = [.. Translation.Languages.Select(StringTable.Read)];
        foreach (string fault in Faults(languages, IdsInCode().Concat(IdsOnScreens()))) report.Problem(fault);
        report.Figure("texts", languages.Max(texts => texts.Count));
    }

    private static string? FaultOf(string text, string english)
    {
        if (string.IsNullOrWhiteSpace(text)) return "is empty";
        // Compared as sets, so a translation may reorder or repeat placeholders. The whole match
        // counts, so {0} and {0:N0} differ.
        if (!PlaceholdersOf(text).SetEquals(PlaceholdersOf(english))) return "has other placeholders than in English";

        try
        {
            // Placeholders go first, since the parser would refuse a named one such as {name}. A
            // brace that is left over, as in "{name} has {0", makes it throw.
            CompositeFormat.Parse(Placeholder().Replace(text, ""));
            return null;
        }
        catch (FormatException)
        {
            return "has a stray brace";
        }
    }

    private static HashSet<string> PlaceholdersOf(string text) =>
        [.. Placeholder().Matches(text).Select(each => each.Value)];

    /// <summary>The code names its ids in classes called "...Texts".</summary>
    private static IEnumerable<int> IdsInCode() =>
        from assembly in (Assembly[])[typeof(Translation).Assembly, typeof(StringTable).Assembly]
        from type in assembly.GetTypes()
        where type.Name.EndsWith("Texts", StringComparison.Ordinal)
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let value = field.GetValue(null)
        from id in value is int one ? [one] : value as IEnumerable<int> ?? []
        select id;

    /// <summary>
    /// Inactive objects are searched too, as their texts may be shown later. A negative id is
    /// passed over as no text.
    /// </summary>
    private static IEnumerable<int> IdsOnScreens() => Resources.Paths
        .Select(path => Resources.Load<Template>(path)?.Build()).OfType<SceneObject>()
        .Concat(World.SceneNames.SelectMany(World.AssembleScene))
        .SelectMany(root => root.GetAllInChildren<LocalizedText>(includeInactive: true))
        .Select(text => text.m_StringTableId)
        .Where(id => id >= 0);

    [GeneratedRegex(@"\{[^{}]+\}")]
    private static partial Regex Placeholder();
}
