namespace Stonewake.Game;

// The monsters that can be placed. The black knight is not among them, because he is only ever summoned.
public sealed partial class MonsterSettingMgr
{
    private static readonly Listing Unknown = new("", "괭이든 백성", 0x010101);

    private static readonly Listing[] Catalogue =
    [
        new("001_Zombie", "괭이 백성", 0xFF0000),
        new("002_Zombie_Sickle", "낫 백성", 0xB22222),
        new("003_Zombie_Fire", "횃불 백성", 0x8B0000),
        new("007_Priest_Mace", "메이스 사제", 0xE9967A),
        new("009_Priest_Stick", "철지팡이 사제", 0xFFA07A),
        new("010_Soldier_Spear", "창 병사", 0xD2691E),
        new("013_Soldier_Ax", "양손도끼 병사", 0xFFE4C4),
        new("012_Soldier_Crossbow", "석궁 병사", 0xD2B48C),
        new("011_Soldier_Sword", "검방패 병사", 0xFFA500),
        new("035_Soldier_Halberd", "도끼창 병사", 0x87CEFA),
        new("014_Guard_DoubleAx", "쌍도끼 경비대장", 0xFFDEAD),
        new("016_Guard_Hammer", "양손해머 경비대장", 0xDAA520),
        new("019_Maid_Poison", "독잔 시녀", 0xBDB76B),
        new("018_Maid_Dagger", "단검 시녀", 0xEEE8AA),
        new("024_Rebellion_Sword", "검방패 북부병사", 0x228B22),
        new("025_Rebellion_Crossbow", "석궁 북부병사", 0x800000),
        new("023_Rebellion_Spear", "창 북부병사", 0x6B8E23),
        new("026_Rebellion_Ax", "양손도끼 북부병사", 0x3CB385),
        new("036_Rebellion_General", "거대철봉 북부대장", 0x40E0D0),
        new("037_Knight_Sword", "양손검 북부기사", 0x00FFFF),
        new("030_HighPriest_Sword", "세검 고위사제", 0x20B2AA),
        new("031_HighPriest_Hole", "철지팡이 고위사제", 0x5F9EA0),
        new("038_SungKnight_Mace", "양손메이스 성단기사", 0x00BFFF),
        new("022_SungKnight_Spear", "창방 성단기사", 0x9ACD32),
        new("028_Mercenary_Sword", "검방패 용병", 0x00FF7F),
        new("029_Mercenary_Crossbow", "검석궁 용병", 0x808000),
        new("027_Mercenary_Spear", "창방 용병", 0x90EE90),
        new("017_Mercenary_DoubleAx", "쌍도끼 용병", 0xFFFF00),
        new("020_BigMercenary_DHammer", "쌍해머 용병대장", 0xADFF2F),
        new("021_BigMercenary_IronMace", "양손철퇴 용병대장", 0x00FF00),
        new("006_Maid_Dish", "대접 시녀", 0xF08080),
        new("032_Heathen_Sword", "쌍곡도 이교도", 0x7FFFD4),
        new("033_Heathen_Stick", "철봉 이교도", 0xAFEEEE),
        new("034_Heathen_Agent", "대행자 이교도", 0xB0C4DE),
        new("005_Prisoner_Cross", "십자가 죄수", 0xCD5C5C),
        new("039_Zombie_Giant", "거대 백성", 0x6495ED),
        new("004_Zombie_Boss", "선동자", 0xA0522D),
        new("015_Executioner", "처형자", 0xDEB887),
        new("040_Lady_Boss", "귀부인", 0x0000FF),
        new("042_Queen_Boss", "왕비", 0x191970),
        new("041_Knight_Boss", "북부기사", 0x800000),
        new("044_LordVardor_Boss", "영주", 0x9370DB),
        new("043_SungKnight_Boss", "성전기사", 0x6A5ACD),
        new("046_ArchBishop_Boss", "대주교", 0xBA55D3),
        new("049_General_Boss", "이방전사", 0x4B0082),
        new("047_Duron_Boss", "이방군주", 0xE6E6FA),
        new("048_King_Boss", "왕", 0xDA70D6),
        new("008_Priestess_Boss", "수녀", 0xFF6347),
        new("050_Magor_Boss", "제사장", 0x800080),
        new("045_Guardian_Boss", "수호자", 0x9400D3),
    ];

    public ReuseableScroller monsterNameScroller = null!;
    public List<string> monsterNameList = [];

    public static string GetMonsterRealName(string? monName) => ListingOf(monName).RealName;

    public static Colour GetMonsterColor(string? monName) => Colour.Hex(ListingOf(monName).Rgb);

    public void LoadMonsterList()
    {
        monsterNameList = [.. Catalogue.Select(listing => listing.AssetName)];
        Fill(monsterNameScroller, monsterNameList);
    }

    private static Listing ListingOf(string? monName) =>
        Array.Find(Catalogue, listing => listing.AssetName == monName) ?? Unknown;

    private sealed record Listing(string AssetName, string RealName, uint Rgb);
}
