/*
 * Holds the numbered monster kinds, the roster's sheet names and the boss facts against each
 * other. MonsterKind.Install comes first in both tests, before any sheet or name is read.
 */
using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Tests;

public sealed class RosterTests : WorldTest
{
    [Fact]
    public void EveryKindNumberNamesTheSheetThatBeginsWithIt()
    {
        MonsterKind.Install();
        int[] kinds =
            [.. typeof(CHARTYPE).GetFields().Select(field => (int)field.GetValue(null)!).Where(kind => kind > 0)];

        // Sorting keeps duplicates, so this fails on a gap as well as on a number used twice.
        Assert.Equal(Enumerable.Range(1, kinds.Length), kinds.Order());
        Assert.All(Roster.Names.Index(), each => Assert.StartsWith($"{each.Index + 1:000}_", each.Item));
        Assert.All(kinds, kind => Assert.StartsWith($"{kind:000}_", Roster.NameOf(kind)));
        Assert.Null(Roster.NameOf(Roster.Names.Count + 1));
    }

    [Fact]
    public void TheBossesSheetsGiveEachItsOwnBarNameAndSeenMark()
    {
        MonsterKind.Install();
        // OfType drops the null of each sheet that has no boss.
        BossFacts[] bosses = [.. Roster.Names.Select(name => MonsterKind.SheetOf(name).Boss).OfType<BossFacts>()];

        Assert.Equal(bosses.Length, bosses.Select(boss => boss.Name).Distinct().Count());
        Assert.Equal(Roster.SeenKeys.Count, Roster.SeenKeys.Distinct().Count());
    }
}
