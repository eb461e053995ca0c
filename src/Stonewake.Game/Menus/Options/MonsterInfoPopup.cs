namespace Stonewake.Game;

/// <summary>One page of the encyclopedia: a picture, a name and a description.</summary>
public sealed class MonsterInfoPopup : BattlePanel
{
    public UiImage img = null!;
    public UiText monName = null!, desc = null!;

    /// <summary>The sheets of pictures. They hold two each, of the monsters and then of the bosses.</summary>
    public static readonly IReadOnlyList<string> Sheets =
    [
        "00_01", "02_03", "04_05", "06_07", "08_09", "10_11",
        "12_13", "14_15", "16_17", "18_19", "20_21", "22_23", "24_25", "26",
    ];

    public void SetMonsterInfo(bool bBoss, int idx)
    {
        int[] names = bBoss ? MenuTexts.BossNames : MenuTexts.MonsterNames;
        int[] descriptions = bBoss ? MenuTexts.BossDescriptions : MenuTexts.MonsterDescriptions;
        if (idx >= 0 && idx < names.Length)
        {
            int picture = bBoss ? MenuTexts.MonsterNames.Length + idx : idx;
            img.Sprite = Battle.GetMonsterInfoDic(Sheets[picture / 2], picture % 2);
            monName.Say(names[idx]);
            desc.Say(descriptions[idx]);
        }

        Owner.Active = true;
    }

    public void BackClick() => Owner.Active = false;
}
