using System.Globalization;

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
        // The suffix joins the night's text before the number goes in.
        string suffix = bBoss ? Translation.GetStr(MenuTexts.BossSuffix) : "";
        string night = Translation.GetStr(BattleTexts.Night) + suffix;
        nightText.Text = string.Format(CultureInfo.InvariantCulture, night, iNight);
        nightText.Colour = (bBoss ? MenuLook.Refused : MenuLook.Available).Dimmed();
    }

    public void Click()
    {
        if (!bBoss) Battle.midNightMgr!.restoreMenu.ShowRestoreBtn(iNight);
    }
}
