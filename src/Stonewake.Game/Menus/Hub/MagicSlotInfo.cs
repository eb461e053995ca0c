namespace Stonewake.Game;

/// <summary>One of the three slots of the magic shop.</summary>
public sealed class MagicSlotInfo : Component
{
    /// <summary>The magic in it; 0 is none.</summary>
    public int iMagicVnum;

    public SceneObject arrow = null!;
    public UiImage icon = null!;

    public void RefreshUI(int iVnum)
    {
        (iMagicVnum, arrow.Active) = (iVnum, iVnum != 0);
        if (iVnum is < 0 or > MagicMenu.Magics) return;

        string picture = iVnum == 0 ? "MagicSlot_Empty" : $"Button_Magic_0{iVnum}";
        icon.Sprite = Resources.Load<Sprite>("Texture/BattleUI/" + picture);
    }
}
