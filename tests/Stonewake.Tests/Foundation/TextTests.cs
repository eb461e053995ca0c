/*
 * Covers translated texts at run time and the check of the string files. The first test fills a
 * table, switches the language and watches three texts; the second gives StringCheck ten languages
 * of which only the last varies.
 */
using Stonewake.Content;
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class TextTests : WorldTest
{
    [Fact]
    public void ATextFollowsTheLanguageAndCatchesUpWhenShownAgain()
    {
        Assert.Equal("", Translation.GetStr(7));
        TranslationData table = Spawn(new TranslationData());
        // The later of two rows with the same id wins, and the backslash and n typed in the data
        // become a line break.
        table.m_lstStrData =
        [
            new() { transID = 7, strValKr = "old" },
            new() { transID = 7, strValKr = @"밤\n달", strValDe = "Nacht" },
        ];
        table.ConvertListToDictionary();
        Translation.s_Instance = Spawn(new Translation { translationData = table });

        LocalizedText shown = Spawn(new LocalizedText { m_StringTableId = 7 });
        LocalizedText hidden = Spawn(new LocalizedText { m_StringTableId = 7 });
        LocalizedText typed = Spawn(new LocalizedText { Text = "typed" });
        hidden.Owner.Active = false;
        Translation.s_Instance.Use(eLocalizationType.GERMAN_5);
        LocalizedText.Language = nameof(eLocalizationType.GERMAN_5);
        // The inactive text keeps its Korean until it is shown again, and the text without an id
        // is left alone.
        Assert.Equal(("Nacht", "밤\n달", "typed"), (shown.Text, hidden.Text, typed.Text));

        hidden.Owner.Active = true;
        Assert.Equal("Nacht", hidden.Text);

        Translation.s_Instance.Use(eLocalizationType.eMAX);
        Assert.Equal("", Translation.GetStr(7));
    }

    [Theory]
    [InlineData(null, "text 1 is missing in ru")]
    [InlineData(" ", "is empty")]
    [InlineData("Ночь {1}", "has other placeholders")]
    [InlineData("Ночь {0} }", "has a stray brace")]
    public void TheCheckFindsAFaultInAnyLanguage(string? russian, string expected)
    {
        // The place in the list decides the language, so the tenth is reported as ru. Single also
        // demands that one bad text gives only one fault.
        List<Dictionary<int, Node>> languages = [.. Enumerable.Repeat(Texts("Night {0}"), 9), Texts(russian)];
        Assert.Contains(expected, Assert.Single(StringCheck.Faults(languages, usedIds: [1])));
        Assert.Contains(StringCheck.Faults(languages, usedIds: [2]), fault => fault.Contains("text 2 is missing"));

        // Null stands for a missing entry, whereas a blank string is an entry that is empty.
        static Dictionary<int, Node> Texts(string? text) =>
            text is null ? [] : new() { [1] = new ScalarNode(default, text) };
    }
}
