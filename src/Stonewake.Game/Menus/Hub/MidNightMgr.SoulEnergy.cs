/*
 * Buys and takes back soul energy in fixed steps of Const.c_fAddSoulEnergy. Both public overloads
 * pass a signed count to TradeSoulEnergy, which moves the purchase count, the energy and the
 * grudge together, and then let ShowAndSave redraw the hub and apply the data. Refunds use the
 * current SoulEnergyPrice, so they match the payment only while iJourney stays the same during a
 * visit.
 */
namespace Stonewake.Game;

// Soul energy, whose purchases can be undone until the night starts.
public sealed partial class MidNightMgr
{
    public UiText soulEnergy = null!, needSoulGrudge = null!, addSoulEnergy = null!, spiritualPowerText = null!;

    /// <summary>The purchases of this visit.</summary>
    public int iSoulEnergyBuyCnt;

    private static ref float HeldSoulEnergy => ref Player.Variable.fSoulEnergy;

    /// <summary>
    /// The comparison is strict, so a purchase that lands exactly on the maximum is still allowed.
    /// </summary>
    private static bool SoulEnergyIsFull => Const.c_fMaxSoulEnergy < HeldSoulEnergy + Const.c_fAddSoulEnergy;

    private float SoulEnergyPrice => Const.c_fBuySoulEnergy * iJourney;

    private bool CanBuySoulEnergy => Battle.fGrudge >= SoulEnergyPrice && !SoulEnergyIsFull;

    public void SetSoulEnergy(bool bUp)
    {
        if (bUp ? !CanBuySoulEnergy : iSoulEnergyBuyCnt == 0) return;

        TradeSoulEnergy(bUp ? 1 : -1);
        ShowAndSave();
    }

    /// <summary>Buys once more, or when that cannot be done, undoes all of this visit's purchases.</summary>
    public void SetSoulEnergy()
    {
        TradeSoulEnergy(CanBuySoulEnergy ? 1 : -iSoulEnergyBuyCnt);
        ShowAndSave();
    }

    private void TradeSoulEnergy(int purchases)
    {
        Player.iSoulEnergyBuyCnt = iSoulEnergyBuyCnt += purchases;
        HeldSoulEnergy += purchases * Const.c_fAddSoulEnergy;
        Battle.fGrudge -= purchases * SoulEnergyPrice;
    }

    private void RefreshSoulEnergy()
    {
        spiritualPowerText.Text = MathF.Floor(HeldSoulEnergy).Digits();
        needSoulGrudge.Text = SoulEnergyPrice.Digits();
        addSoulEnergy.Say(MenuTexts.SoulEnergyGain, Const.c_fAddSoulEnergy);
        soulEnergy.Say(MenuTexts.SoulEnergy, HeldSoulEnergy, Const.c_fMaxSoulEnergy);
        // Fullness is tested before affordability, because CanBuySoulEnergy is also false at the
        // limit and would show it as refused.
        soulEnergy.Colour =
            SoulEnergyIsFull ? MenuLook.Complete
            : !CanBuySoulEnergy ? MenuLook.Refused
            : iSoulEnergyBuyCnt != 0 ? MenuLook.Chosen
            : MenuLook.Available;
    }
}
