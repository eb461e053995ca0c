/*
 * Colours itself by its entry's monster and, when clicked, hands that entry to the editor, whose
 * selection decides on each frame whether the highlight shows.
 */
namespace Stonewake.Game;

/// <summary>The marker of one entry on the stage editor's map.</summary>
public sealed class PointData : Component
{
    public UiImage colorImg = null!, selectImg = null!;
    public RoundData data = null!;

    private static MonsterSettingMgr Editor => MonsterSettingMgr.s_Instance!;

    public void Click()
    {
        Editor.Select(data);
        // Giving the entry, not null, is what scrolls the rows as well as the names.
        Editor.FindMonsterList(data.monName, data);
    }

    protected override void OnFirstFrame() => colorImg.Colour = MonsterSettingMgr.GetMonsterColor(data.monName);

    protected override void OnFrame() => selectImg.Owner.Active = Editor.selectRoundData == data;
}
