namespace Stonewake.Game;

// The monsters that can be placed: those whose sheets give them a line. The black knight has none, because he is
// only ever summoned.
public sealed partial class MonsterSettingMgr
{
    private static readonly Listing Unknown = new("", "괭이든 백성", Colour.Hex(0x010101));

    /// <summary>In the list's order, as the kinds' sheets rank themselves.</summary>
    public static IReadOnlyList<Listing> Catalogue = [];

    public ReuseableScroller monsterNameScroller = null!;
    public List<string> monsterNameList = [];

    public static string GetMonsterRealName(string? monName) => ListingOf(monName).RealName;

    public static Colour GetMonsterColor(string? monName) => ListingOf(monName).Colour;

    public void LoadMonsterList()
    {
        monsterNameList = [.. Catalogue.Select(listing => listing.AssetName)];
        Fill(monsterNameScroller, monsterNameList);
    }

    private static Listing ListingOf(string? monName) =>
        Catalogue.FirstOrDefault(listing => listing.AssetName == monName) ?? Unknown;

    public sealed record Listing(string AssetName, string RealName, Colour Colour);
}
