/*
 * Draws one encyclopedia entry and opens its details on a click, except that a hidden entry shows
 * question marks and ignores the click.
 */
namespace Stonewake.Game;

/// <summary>A row of the encyclopedia.</summary>
public sealed class MonsterInfoCell : BattlePanel
{
    public UiText monNameText = null!;
    public int iIdx;
    public bool bBoss, bHide;

    public void OnVisible(MonsterData info)
    {
        (iIdx, bBoss, bHide) = (info.idx, info.boss, info.hide);
        monNameText.Text = bHide ? "??????" : info.monName;
    }

    public void Click()
    {
        if (!bHide) Battle.monsterInfoPopup.SetMonsterInfo(bBoss, iIdx);
    }
}
