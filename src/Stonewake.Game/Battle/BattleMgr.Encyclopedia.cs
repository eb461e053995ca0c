namespace Stonewake.Game;

// The masks of encyclopedia pages that are open. All slots share them, and they only ever gain bits.
public sealed partial class BattleMgr
{
    private const int GuardianPageBit = 14;

    private static readonly int[] Slots = [0, 1, 2];

    /// <summary>For each bit, the night that a slot must have reached, and so have cleared the one before.</summary>
    public static readonly IReadOnlyList<int> MonsterPageNights = [3, 6, 9, 12, 19, 32, 37, 40, 42, 54, 66, 68];

    public static readonly IReadOnlyList<int> BossPageNights = [5, 18, 23, 31, 35, 39, 45, 52, 59, 64, 65, 70, 77, 77];

    public bool GetMonsterInfo(int iMonster, int flag) => (iMonster >> flag & 1) != 0;

    public bool GetBossInfo(int iBoss, int flag) => (iBoss >> flag & 1) != 0;

    public void RefreshMonsterInfo()
    {
        int furthest = Slots.Max(FurthestNightOf);
        bool guardianFell = Slots.Any(slot => Ending.Of(slot) == Ending.GuardianSlain);

        OpenPages(SettingKey.MonsterInfo, PagesReached(MonsterPageNights, furthest));
        OpenPages(SettingKey.BossInfo, PagesReached(BossPageNights, furthest));
        if (guardianFell) OpenPages(SettingKey.BossInfo, 1 << GuardianPageBit);
    }

    private static int FurthestNightOf(int slot) => PlayerPrefsMgr.LoadValueInt(slot, PrefsKey.Journey) >= 2
        ? int.MaxValue
        : PlayerPrefsMgr.LoadValueInt(slot, PrefsKey.StartStage);

    private static int PagesReached(IReadOnlyList<int> nights, int furthest) =>
        nights.Select((night, bit) => furthest >= night ? 1 << bit : 0).Sum();

    private static void OpenPages(string mask, int pages) =>
        Preferences.SetInt(mask, Preferences.GetInt(mask) | pages);
}
