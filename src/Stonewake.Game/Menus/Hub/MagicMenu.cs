/*
 * Runs the shop page where grudge buys magic charges and magics are put into three slots. InitMenu
 * starts a visit by copying the balance and slots from Battle. SetMagic then changes only the
 * pending counts and the trial balance, which SetMagicMenu hands over on OK or leaves unused on
 * cancel. Slot changes take the other path: EquipMagic and SlotArrowClick go through SaveSlots,
 * which writes them to Battle at once, so cancelling does not undo them.
 */
namespace Stonewake.Game;

/// <summary>The magic shop. Charges are only put aside until OK buys them; the slots change at once.</summary>
public sealed class MagicMenu : BattlePanel
{
    public const int Magics = 5;

    public UiText haveCnt1 = null!, haveCnt2 = null!, haveCnt3 = null!, haveCnt4 = null!, haveCnt5 = null!;
    public UiText needMagicGrudge1 = null!, needMagicGrudge2 = null!, needMagicGrudge3 = null!;
    public UiText needMagicGrudge4 = null!, needMagicGrudge5 = null!;
    public UiText grudgeText = null!;
    public MidNightMgr midNightMgr = null!;
    /// <summary>
    /// Indexed by magic number less one, whereas magicSlot is indexed by slot from 0, and a slot's
    /// iMagicVnum of 0 means that it is empty.
    /// </summary>
    public SceneObject[] equipArrow = [];
    public MagicSlotInfo[] magicSlot = [];
    public SceneObject descObj = null!;
    public UiText magicName = null!, magicDesc = null!;
    public UiImage magicIcon = null!;

    /// <summary>The charges put aside, for magic 1 to 5.</summary>
    private readonly int[] iUpCnt = new int[Magics];

    /// <summary>The rounded balance at opening, and what OK would leave of it.</summary>
    private float fGrudge, fTempGrudge;

    public void InitMenu()
    {
        // Drops counts left by a cancelled visit. The slots are filled before MagicSlotRefresh,
        // which reads them to decide on the arrows.
        Array.Clear(iUpCnt);
        fGrudge = fTempGrudge = MathF.Round(Battle.fGrudge);
        magicSlot[0].RefreshUI(Battle.iMagicSlot1);
        magicSlot[1].RefreshUI(Battle.iMagicSlot2);
        magicSlot[2].RefreshUI(Battle.iMagicSlot3);
        MagicIconClick(1);
        MagicSlotRefresh();
        RefreshMenu();
    }

    public void SetMagic1(bool bUp) => SetMagic(1, bUp);

    public void SetMagic2(bool bUp) => SetMagic(2, bUp);

    public void SetMagic3(bool bUp) => SetMagic(3, bUp);

    public void SetMagic4(bool bUp) => SetMagic(4, bUp);

    public void SetMagic5(bool bUp) => SetMagic(5, bUp);

    /// <summary>Puts one more charge of magic 1 to 5 aside, or one back.</summary>
    public void SetMagic(int magic, bool bUp)
    {
        // Going up needs room and enough balance; going down needs a pending charge, so charges
        // owned before the visit cannot be returned. With 500 left and a price of 200, two charges
        // go through, leaving 100, and a third is refused.
        if (bUp ? IsFull(magic) || fTempGrudge < PriceOf(magic) : iUpCnt[magic - 1] == 0) return;

        int change = bUp ? 1 : -1;
        iUpCnt[magic - 1] += change;
        fTempGrudge -= change * PriceOf(magic);
        RefreshMenu();
    }

    public void SetMagicMenu(bool bOk)
    {
        // A balance below the opening one means that something was put aside; OK with nothing
        // pending closes like a cancel.
        bool buys = bOk && fTempGrudge < fGrudge;
        if (buys)
        {
            // Writes the rounded opening balance less the cost: 500.4 opens as 500, and spending
            // 400 stores 100. Without a purchase Battle keeps its unrounded value.
            Battle.fGrudge = fGrudge = fTempGrudge;
            midNightMgr.RefreshMagicMenu(iUpCnt[0], iUpCnt[1], iUpCnt[2], iUpCnt[3], iUpCnt[4]);
        }

        midNightMgr.Run(midNightMgr.CoMagicMenu(false, buys));
    }

    public void MagicIconClick(int iVnum)
    {
        (magicIcon.Sprite, descObj.Active) = (Battle.GetMagicIconDic(iVnum), true);
        // Other numbers still set the icon and show the panel, but leave the name and description
        // as they were.
        if (iVnum is < 1 or > Magics) return;

        magicName.Say(MenuTexts.MagicNames[iVnum - 1]);
        magicDesc.Say(MenuTexts.MagicDescriptions[iVnum - 1]);
    }

    /// <summary>Puts the magic of that number into the first empty slot.</summary>
    public void EquipMagic(int iSlot)
    {
        // Here iSlot is a magic's number, not a slot's. With no empty slot nothing is placed.
        SlotHolding(0)?.RefreshUI(iSlot);
        SaveSlots();
    }

    public void SlotArrowClick(int iSlot)
    {
        // Here iSlot is the slot's index, from 0; the 0 passed on empties it.
        magicSlot[iSlot].RefreshUI(0);
        SaveSlots();
    }

    public void RefreshMenu()
    {
        UiText[] counts = [haveCnt1, haveCnt2, haveCnt3, haveCnt4, haveCnt5];
        UiText[] prices = [needMagicGrudge1, needMagicGrudge2, needMagicGrudge3, needMagicGrudge4, needMagicGrudge5];
        // All rows are redrawn after a change to one, because they share the balance and another
        // magic may have become too dear.
        for (int magic = 1; magic <= Magics; magic++) RefreshRow(magic, counts[magic - 1], prices[magic - 1]);

        grudgeText.Text = fTempGrudge.Digits();
        grudgeText.Colour = (fTempGrudge == fGrudge ? MenuLook.Available : MenuLook.Refused).Dimmed();
    }

    public void MagicSlotRefresh()
    {
        for (int magic = 1; magic <= Magics; magic++)
        {
            // An arrow shows only while a slot is free and none holds that magic; EquipMagic does
            // not test the latter itself.
            equipArrow[magic - 1].Active = SlotHolding(0) is not null && SlotHolding(magic) is null;
        }
    }

    /// <summary>
    /// The base price times the journey's number: a base of 100 costs 300 on journey 3.
    /// </summary>
    private float PriceOf(int magic) => Const.c_aBuyMagic[magic - 1] * midNightMgr.iJourney;

    private int ChargesOf(int magic) => midNightMgr.GetMagicCount(magic) + iUpCnt[magic - 1];

    /// <summary>
    /// Pending charges count towards the limit: 3 owned and 2 pending fill a limit of 5.
    /// </summary>
    private bool IsFull(int magic) => ChargesOf(magic) >= Const.c_aUseMagic[magic - 1];

    private MagicSlotInfo? SlotHolding(int magic) => Array.Find(magicSlot, slot => slot.iMagicVnum == magic);

    private void RefreshRow(int magic, UiText count, UiText price)
    {
        int pending = iUpCnt[magic - 1];
        price.Text = PriceOf(magic).Digits();
        // The first number already includes the pending ones, so 3 owned and 2 pending of 5 reads
        // "5/5(+2)".
        count.Text = $"{ChargesOf(magic)}/{Const.c_aUseMagic[magic - 1]}{(pending > 0 ? $"(+{pending})" : "")}";
        count.Colour = MenuLook.Signal(IsFull(magic), fTempGrudge >= PriceOf(magic)).Dimmed();
    }

    private void SaveSlots()
    {
        MagicSlotRefresh();
        // Battle gets the new numbers before DataApply and the manager's refresh are called.
        Battle.iMagicSlot1 = magicSlot[0].iMagicVnum;
        Battle.iMagicSlot2 = magicSlot[1].iMagicVnum;
        Battle.iMagicSlot3 = magicSlot[2].iMagicVnum;
        Battle.DataApply(0, eDataApplyType.eMagicSlot);
        midNightMgr.MagicSlotRefresh();
    }
}
