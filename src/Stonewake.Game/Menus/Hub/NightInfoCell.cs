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
        (int night, bool isBoss) = (iNight, bBoss);
        nightText.Say(() =>
        {
            // The suffix joins the night's text before the number goes in.
            string suffix = isBoss ? Translation.GetStr(MenuTexts.BossSuffix) : "";
            return string.Format(CultureInfo.InvariantCulture, Translation.GetStr(BattleTexts.Night) + suffix, night);
        });
        nightText.Colour = (bBoss ? MenuLook.Refused : MenuLook.Available).Dimmed();
    }

    public void Click()
    {
        if (!bBoss) Battle.midNightMgr!.restoreMenu.ShowRestoreBtn(iNight);
    }
}
