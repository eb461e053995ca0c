namespace Stonewake.Game;

/// <summary>A row of the replay list.</summary>
public sealed class NightInfoCell : Component
{
    public UiText nightText = null!;
    public int iNight;
    public bool bBoss;

    public void OnVisible(NightData info)
    {
        (iNight, bBoss) = info;
        nightText.Text =
            Translation.Format(MenuTexts.Night, iNight) + (bBoss ? Translation.GetStr(MenuTexts.BossSuffix) : "");
        nightText.Colour = (bBoss ? MenuLook.Refused : MenuLook.Available).Dimmed();
    }

    public void Click()
    {
        if (!bBoss) BattleMgr.s_Instance!.midNightMgr!.restoreMenu.ShowRestoreBtn(iNight);
    }
}
