using System.Globalization;

namespace Stonewake.Game;

/// <summary>The magic button: which of the three slots it casts from, and the charges that each has left.</summary>
public sealed class PlayerMagic : Component
{
    private const int SlotCount = 3;
    private const int NoSlot = -1;
    private const int Regeneration = 4;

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

    private static BattleMgr Battle => BattleMgr.s_Instance!;

    public void InitButton()
    {
        iMagicVnum = [Battle.iMagicSlot1, Battle.iMagicSlot2, Battle.iMagicSlot3];
        iUseMagic = [.. iMagicVnum.Select(magic => magic is >= 1 and <= 5 ? ChargesOf(magic) : 0)];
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
        ChargesOf(iMagicVnum[iTempIdx])--;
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

    private static ref int ChargesOf(int magic)
    {
        switch (magic)
        {
            case 1: return ref Battle.iMagicSkill1;
            case 2: return ref Battle.iMagicSkill2;
            case 3: return ref Battle.iMagicSkill3;
            case 4: return ref Battle.iMagicSkill4;
            default: return ref Battle.iMagicSkill5;
        }
    }

    private void SelectNext()
    {
        iIdx = Enumerable.Range(iIdx + 1, SlotCount)
            .Select(slot => slot % SlotCount)
            .FirstOrDefault(slot => iUseMagic[slot] > 0, NoSlot);
        if (iIdx != NoSlot) ShowSelected();
    }

    private void ShowSelected()
    {
        bool isAlreadyWorking = GetMagicVnum() == Regeneration && Battle.playerObj.bRecoveryPlayer;
        MagicBtn.Sprite = spr[GetMagicVnum() - 1];
        MagicBtn.Colour = isAlreadyWorking ? ButtonShade.Unavailable : ButtonShade.Ready;
        MagicCnt.Text = iUseMagic[iIdx].ToString(CultureInfo.InvariantCulture);
    }

    private void LayOut()
    {
        int charged = iUseMagic.Count(charges => charges > 0);
        MagicBtn.Owner.Active = charged > 0;
        changeBtn.Active = charged > 1;
        (Battle.guidePopup.Rect.AnchoredPosition, Battle.gamePadIcon.LocalPosition) = Layouts[Math.Min(charged, 2)];
    }
}
