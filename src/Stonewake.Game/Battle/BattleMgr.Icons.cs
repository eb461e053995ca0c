using System.Globalization;

namespace Stonewake.Game;

// Pictures and texts for controls, magics, weapons and the encyclopedia. A missing sprite is remembered as missing.
public sealed partial class BattleMgr
{
    private static readonly Dictionary<int, (string Icon, int NameId, int DescriptionId)> WeaponTexts = new()
    {
        [0] = ("TwoHand_Sword01", 350, 357),
        [1] = ("TwoHand_Sword02", 351, 358),
        [2] = ("TwoHand_Sword03", 373, 361),
        [3] = ("TwoHand_Sword04", 374, 362),
        [4] = ("TwoHand_Sword05", 375, 363),
        [100] = ("OneHand_Sword01", 352, 359),
        [101] = ("OneHand_Sword02", 389, 395),
        [102] = ("OneHand_Sword03", 390, 396),
        [103] = ("OneHand_Sword04", 391, 397),
        [200] = ("Big_Sword01", 353, 360),
        [201] = ("Big_Sword02", 392, 398),
        [202] = ("Big_Sword03", 393, 399),
        [203] = ("Big_Sword04", 394, 400),
        [300] = ("Katar01", 402, 403),
        [301] = ("Katar02", 413, 414),
        [302] = ("Katar03", 415, 416),
        [303] = ("Katar04", 417, 418),
    };

    private static readonly Dictionary<eWeaponKind, int> WeaponKindTextIds = new()
    {
        [eWeaponKind.TwoHandSword] = 376,
        [eWeaponKind.OneHandSword] = 377,
        [eWeaponKind.BigSword] = 378,
        [eWeaponKind.Katar] = 401,
    };

    public readonly Dictionary<string, Sprite?> spriteControlDic = [];
    public readonly Dictionary<string, Sprite?> spriteMonsterInfoDic = [];
    public readonly Dictionary<string, Sprite?> spriteWeaponIconDic = [];
    public readonly Dictionary<int, Sprite?> spriteMagicIconDic = [];

    public static IEnumerable<(int Weapon, string Icon)> WeaponIconNames =>
        WeaponTexts.Select(each => (each.Key, each.Value.Icon));

    public Sprite? GetControllDic(string name) =>
        Cached(spriteControlDic, name, static name => "Texture/BattleUI/" + name);

    public Sprite? GetWeaponIconDic(int iVnum) =>
        Cached(spriteWeaponIconDic, GetWeaponIcon(iVnum), static name => "Texture/WeaponIcon/" + name);

    public Sprite? GetMagicIconDic(int iVnum) => Cached(spriteMagicIconDic, iVnum, static magic =>
        "Texture/BattleUI/" + (magic == 0 ? "Magic_Empty" : "Magic_Icon_0" + Digits(magic)));

    /// <summary>One slice of an encyclopedia sheet, which is a resource holding an array of sprites.</summary>
    public Sprite? GetMonsterInfoDic(string name, int idx)
    {
        if (!spriteMonsterInfoDic.ContainsKey(name + "_0"))
        {
            Sprite[] sheet = Resources.Load<Sprite[]>("Texture/MonsterInfo/" + name) ?? [];
            for (int i = 0; i < sheet.Length; i++) spriteMonsterInfoDic[$"{name}_{Digits(i)}"] = sheet[i];
        }

        return spriteMonsterInfoDic.GetValueOrDefault($"{name}_{Digits(idx)}");
    }

    public string GetWeaponIcon(int iVnum) => WeaponTexts.TryGetValue(iVnum, out var texts) ? texts.Icon : "";

    public string GetWeaponName(int iVnum) =>
        WeaponTexts.TryGetValue(iVnum, out var texts) ? Translation.GetStr(texts.NameId) : "";

    public string GetWeaponDesc(int iVnum)
    {
        if (!WeaponTexts.TryGetValue(iVnum, out var texts)) return "";

        string kind = Translation.GetStr(WeaponKindTextIds[TYPE_COMMON.FindType(iVnum)]);
        return $"{kind}\n\n{Translation.GetStr(texts.DescriptionId)}";
    }

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static Sprite? Cached<TKey>(Dictionary<TKey, Sprite?> cache, TKey key, Func<TKey, string> pathOf)
        where TKey : notnull =>
        cache.TryGetValue(key, out Sprite? sprite) ? sprite : cache[key] = Resources.Load<Sprite>(pathOf(key));
}
