namespace Stonewake.Game;

/// <summary>The magic button: which of the three slots it casts from, and the charges that each has left.</summary>
public sealed class PlayerMagic : BattlePanel
{
    public const int Regeneration = 4;

    private const int SlotCount = 3;
    private const int NoSlot = -1;

    /// <summary>Where the hints and the pad's icon stand when no slot, one slot or several have charges.</summary>
    private static readonly (Vector2 Hints, Vector3 PadIcon)[] Layouts =
    [
        (new(-300, -180), new(-35, -205, 0)),
        (new(-370, -180), new(-35, -325, 0)),
        (new(-450, -180), new(-35, -325, 0)),
    ];

    /// <summary>The selected slot, or -1 when none has charges.</summary>
    public int iIdx = NoSlot;

    public UiImage MagicBtn = null!;
    public UiText MagicCnt = null!;
    public SceneObject changeBtn = null!;

    /// <summary>The pictures of magics 1 to 5.</summary>
    public Sprite[] spr = [];

    public int[] iUseMagic = new int[SlotCount];
    public int[] iMagicVnum = new int[SlotCount];

    /// <summary>The slot of the cast in progress.</summary>
    public int iTempIdx;

    public void InitButton()
    {
        iMagicVnum = [Battle.iMagicSlot1, Battle.iMagicSlot2, Battle.iMagicSlot3];
        iUseMagic = [.. iMagicVnum.Select(Battle.ChargesOf)];
        iIdx = NoSlot;
        SelectNext();
        ChangeMagicBtnAlpha();
        LayOut();
    }

    public void SetIdx() => iTempIdx = iIdx;

    public int GetMagicVnum() => iMagicVnum[iIdx];

    /// <summary>Spends a charge of the cast that has just taken effect.</summary>
    public void RefreshButton()
    {
        Battle.SpendCharge(iMagicVnum[iTempIdx]);
        Battle.DataApply(0, eDataApplyType.eMagic);

        if (--iUseMagic[iTempIdx] > 0) ShowSelected();
        else if (iTempIdx == iIdx) SelectNext();
        LayOut();
    }

    public void MagicChangeButton()
    {
        if (iIdx != NoSlot) SelectNext();
    }

    public void ChangeMagicBtnAlpha() => MagicBtn.Colour = ButtonShade.Ready;

    private void SelectNext()
    {
        iIdx = Enumerable.Range(iIdx + 1, SlotCount)
            .Select(slot => slot % SlotCount)
            .FirstOrDefault(slot => iUseMagic[slot] > 0, NoSlot);
        if (iIdx != NoSlot) ShowSelected();
    }

    private void ShowSelected()
    {
        bool isAlreadyWorking = GetMagicVnum() == Regeneration && Player.bRecoveryPlayer;
        MagicBtn.Sprite = spr[GetMagicVnum() - 1];
        MagicBtn.Colour = isAlreadyWorking ? ButtonShade.Unavailable : ButtonShade.Ready;
        MagicCnt.Text = iUseMagic[iIdx].Digits();
    }

    private void LayOut()
    {
        int charged = iUseMagic.Count(charges => charges > 0);
        MagicBtn.Owner.Active = charged > 0;
        changeBtn.Active = charged > 1;
        (Battle.guidePopup.Rect.AnchoredPosition, Battle.gamePadIcon.LocalPosition) = Layouts[Math.Min(charged, 2)];
    }
}
