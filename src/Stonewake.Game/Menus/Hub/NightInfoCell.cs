namespace Stonewake.Game;

/// <summary>A row of the replay list.</summary>
public sealed class NightInfoCell : BattlePanel
{
    public UiText nightText = null!;
    public int iNight;
    public bool bBoss;

    public void OnVisible(NightData info)
    {
        (iNight, bBoss) = info;
        string suffix = bBoss ? Translation.GetStr(MenuTexts.BossSuffix) : "";
        nightText.Text = Translation.Format(BattleTexts.Night, iNight) + suffix;
        nightText.Colour = (bBoss ? MenuLook.Refused : MenuLook.Available).Dimmed();
    }

    public void Click()
    {
        if (!bBoss) Battle.midNightMgr!.restoreMenu.ShowRestoreBtn(iNight);
    }
}
