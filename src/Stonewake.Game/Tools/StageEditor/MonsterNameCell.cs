/*
 * Shows the asset name that OnVisible is given under its display name and colour, and a click
 * makes that name the editor's monster for new entries.
 */
namespace Stonewake.Game;

/// <summary>One monster in the stage editor's list of those that can be placed.</summary>
public sealed class MonsterNameCell : Component
{
    public UiText monNameText = null!;
    public UiImage selectImg = null!, colorImg = null!;
    public string monName = "";

    private static MonsterSettingMgr Editor => MonsterSettingMgr.s_Instance!;

    public void OnVisible(string info)
    {
        monName = info;
        monNameText.Text = MonsterSettingMgr.GetMonsterRealName(monName);
        colorImg.Colour = MonsterSettingMgr.GetMonsterColor(monName);
    }

    public void Click() => Editor.monsterName = monName;

    /// <summary>
    /// Compared on each frame, since Select on a marker or row changes the choice too.
    /// </summary>
    protected override void OnFrame() => selectImg.Owner.Active = Editor.monsterName == monName;
}
