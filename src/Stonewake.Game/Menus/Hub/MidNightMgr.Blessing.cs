namespace Stonewake.Game;

// The blessing: the growth that lasts, bought for good.
public sealed partial class MidNightMgr
{
    private const int TopBlessing = 20, BlessingPriceStep = 800;

    public UiText blessText = null!, needBlessGrudge = null!, blessLevel = null!;
    public UiImage needBlessIcon = null!;
    public SceneObject confirmPopup = null!, confirmOKBtn = null!;
    public UiText confirmDesc = null!;

    private static int Blessing => PlayerPrefsMgr.LoadValueInt(PrefsKey.BlessLevel);

    private static int BlessingPrice => BlessingPriceStep * (Blessing + 1);

    private static bool CanBuyBlessing => Blessing < TopBlessing && Battle.fGrudge >= BlessingPrice;

    public void BlessUpClick()
    {
        if (!CanBuyBlessing) return;

        Battle.GuideView(TutorialPage.Blessings, false);
        confirmDesc.Say(MenuTexts.AskBlessing, Blessing + 1);
        confirmOKBtn.Active = confirmPopup.Active = true;
    }

    public void ConfirmClose() => confirmPopup.Active = false;

    /// <summary>Buys the next level without asking the price again: only <see cref="BlessUpClick"/> opens this.</summary>
    public void ConfirmOk()
    {
        int blessing = Blessing;
        Battle.fGrudge -= BlessingPriceStep * (blessing + 1);
        // The level goes in before the record is flushed, so that no crash can part it from its payment.
        PlayerPrefsMgr.SaveValue(PrefsKey.BlessLevel, blessing + 1);
        Battle.DataApply(0, eDataApplyType.eUpdate);
        RefreshGrudge();

        Player.InitPlayer(false);
        SetCharHpSet();
        ConfirmClose();
    }

    private void RefreshBlessing()
    {
        bool isComplete = Blessing >= TopBlessing;
        blessLevel.Text = $"Lv.{Blessing}";
        blessText.Colour = CanBuyBlessing ? MenuLook.Available.Dimmed() : MenuLook.Signal(isComplete, false);
        needBlessGrudge.Text = BlessingPrice.Digits();
        needBlessIcon.Owner.Active = needBlessGrudge.Owner.Active = !isComplete;
    }
}
