namespace Stonewake.Game;

/// <summary>One entry of the encyclopedia. It is hidden until its subject has been met.</summary>
public sealed record MonsterData(int idx, bool boss, string monName, bool hide);

/// <summary>The encyclopedia's list, with a tab of monsters and a tab of bosses.</summary>
public sealed class MonsterInfoMgr : BattlePanel
{
    public ReuseableScroller monsterScroller = null!;
    public SceneObject monsterTarget = null!;
    public UiText monster1Text = null!, monster2Text = null!;

    /// <summary>The tab last shown: 0 monsters, 1 bosses.</summary>
    public int iIdx;

    public void InitSetting() => LoadMonsterList(iIdx);

    public void LoadMonsterList(int idx)
    {
        bool boss = idx == 1;
        int[] names = idx switch { 0 => MenuTexts.MonsterNames, 1 => MenuTexts.BossNames, _ => [] };
        int mask = Preferences.GetInt(boss ? SettingKey.BossInfo : SettingKey.MonsterInfo);

        monsterScroller.Clear();
        for (int i = 0; i < names.Length; i++)
        {
            bool isMet = boss ? Battle.GetBossInfo(mask, i) : Battle.GetMonsterInfo(mask, i);
            monsterScroller.Add(new MonsterData(i, boss, Translation.GetStr(names[i]), hide: !isMet));
        }

        monsterScroller.FocusIndex(0);
        monsterScroller.RefreshAll();
    }

    public void ControlClick(int iSlot)
    {
        if (iSlot == iIdx) return;

        LoadMonsterList(iIdx = iSlot);
        MenuLook.SelectRow(monsterTarget, iSlot, monster1Text, monster2Text);
    }

    protected override void OnEnable() => monsterScroller.RefreshAll();
}
