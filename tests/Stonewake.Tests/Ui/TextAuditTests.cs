/*
 * Places one text beside, upon or beyond a neighbour at the centre and checks which fault the
 * audit reports.
 */
using Stonewake.Content;
using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class TextAuditTests : UiTest
{
    [Theory]
    [InlineData("밤 夜 守靈 ночь größe ação", 300, null)]
    [InlineData("Far too many words to stand on one short line, however small they are set", 300, "does not fit")]
    [InlineData("At the edge", 640, "leaves the screen")]
    [InlineData("On top", 0, "overlaps")]
    [InlineData("\U0010FFFD", 300, "lacks a glyph")]
    public void TheAuditFindsEachKindOfUnreadableText(string words, float x, string? fault)
    {
        Root.Text("Neighbour", TextStyle.Body, At.Centre(200, 24));
        Root.Text(words, TextStyle.Body, At.Centre(x, 0, 240, 24));

        // A readable text must yield an empty list, any other exactly one fault that holds the
        // expected phrase.
        Assert.Equal(fault is null ? [] : [true], TextAudit.Faults().Select(found => found.Contains(fault ?? "")));
    }
}
