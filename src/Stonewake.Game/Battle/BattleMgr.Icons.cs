/*
 * Turns ids and names into sprites and translated texts. Single sprites go through Cached, which
 * loads on the first request and answers later ones from its dictionary; encyclopedia sheets are
 * loaded whole and stored slice by slice. Weapon lookups start from a row in WeaponTexts, which
 * holds the icon's file name and the text ids for name and description.
 */
namespace Stonewake.Game;

// Pictures and texts for controls, magics, weapons and the encyclopedia. A missing sprite is remembered as missing.
public sealed partial class BattleMgr
{
    /// <summary>
    /// A weapon without a row gets an empty icon name, name and description instead of an error.
    /// </summary>
    private static readonly Dictionary<int, (string Icon, int NameId, int DescriptionId)> WeaponTexts = new()
    {
        [WeaponId.VigilSword] = ("TwoHand_Sword01", 350, 357),
        [WeaponId.PilgrimsSabre] = ("TwoHand_Sword02", 351, 358),
        [WeaponId.MirrorBlade] = ("TwoHand_Sword03", 373, 361),
        [WeaponId.ThornSword] = ("TwoHand_Sword04", 374, 362),
        [WeaponId.SoulDrinker] = ("TwoHand_Sword05", 375, 363),
        [WeaponId.WatchmansArms] = ("OneHand_Sword01", 352, 359),
        [WeaponId.MisersFalchion] = ("OneHand_Sword02", 389, 395),
        [WeaponId.ReaversHook] = ("OneHand_Sword03", 390, 396),
        [WeaponId.MoonSword] = ("OneHand_Sword04", 391, 397),
        [WeaponId.WardensGreatsword] = ("Big_Sword01", 353, 360),
        [WeaponId.DawnGreatsword] = ("Big_Sword02", 392, 398),
        [WeaponId.GiantCleaver] = ("Big_Sword03", 393, 399),
        [WeaponId.GraveSlab] = ("Big_Sword04", 394, 400),
        [WeaponId.PlainKatars] = ("Katar01", 402, 403),
        [WeaponId.TridentKatars] = ("Katar02", 413, 414),
        [WeaponId.TalonKatars] = ("Katar03", 415, 416),
        [WeaponId.EmberKatars] = ("Katar04", 417, 418),
    };

    /// <summary>
    /// Needs an entry for each kind that FindType returns for a weapon in WeaponTexts, since
    /// GetWeaponDesc indexes it directly and would throw on a missing one.
    /// </summary>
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

    /// <summary>
    /// Cached under the icon's file name, not the weapon's id.
    /// </summary>
    public Sprite? GetWeaponIconDic(int iVnum) =>
        Cached(spriteWeaponIconDic, GetWeaponIcon(iVnum), static name => "Texture/WeaponIcon/" + name);

    /// <summary>
    /// Magic 0 is the empty slot and loads Magic_Empty; magic 3 loads Magic_Icon_03.
    /// </summary>
    public Sprite? GetMagicIconDic(int iVnum) => Cached(spriteMagicIconDic, iVnum, static magic =>
        "Texture/BattleUI/" + (magic == 0 ? "Magic_Empty" : $"Magic_Icon_0{magic}"));

    /// <summary>One slice of an encyclopedia sheet, which is a resource holding an array of sprites.</summary>
    public Sprite? GetMonsterInfoDic(string name, int idx)
    {
        // Slice 0 stands for the whole sheet, because the loop below stores all slices together. A
        // sheet that is missing or empty stores nothing, so the next call tries to load it again.
        if (!spriteMonsterInfoDic.ContainsKey(name + "_0"))
        {
            Sprite[] sheet = Resources.Load<Sprite[]>("Texture/MonsterInfo/" + name) ?? [];
            for (int i = 0; i < sheet.Length; i++) spriteMonsterInfoDic[$"{name}_{i}"] = sheet[i];
        }

        // An index past the end of the sheet gives null.
        return spriteMonsterInfoDic.GetValueOrDefault($"{name}_{idx}");
    }

    public string GetWeaponIcon(int iVnum) => WeaponTexts.TryGetValue(iVnum, out var texts) ? texts.Icon : "";

    public string GetWeaponName(int iVnum) =>
        WeaponTexts.TryGetValue(iVnum, out var texts) ? Translation.GetStr(texts.NameId) : "";

    public string GetWeaponDesc(int iVnum)
    {
        // Returns before FindType, so only weapons listed in WeaponTexts are asked for their kind.
        if (!WeaponTexts.TryGetValue(iVnum, out var texts)) return "";

        string kind = Translation.GetStr(WeaponKindTextIds[TYPE_COMMON.FindType(iVnum)]);
        return $"{kind}\n\n{Translation.GetStr(texts.DescriptionId)}";
    }

    /// <summary>
    /// Tests for the key and not for a null value, so a sprite that failed to load counts as a hit
    /// and is not looked for again. The assignment both stores the loaded sprite and returns it.
    /// </summary>
    private static Sprite? Cached<TKey>(Dictionary<TKey, Sprite?> cache, TKey key, Func<TKey, string> pathOf)
        where TKey : notnull =>
        cache.TryGetValue(key, out Sprite? sprite) ? sprite : cache[key] = Resources.Load<Sprite>(pathOf(key));
}
