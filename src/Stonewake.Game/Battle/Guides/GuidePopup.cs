namespace Stonewake.Game;

/// <summary>The small popup that explains a control when the player first has a use for it.</summary>
public sealed class GuidePopup : TimedNotice
{
    public const float Seconds = 5;

    private const int None = -1;

    public GuideInfo[] guideInfo = [];

    /// <summary>The hint that is showing.</summary>
    public int iVnum = None;

    public void SetConditionGuide(int iVal)
    {
        if (TopSingleTone.s_Instance is { m_bGuidePlay: false } || iVal == iVnum) return;

        iVnum = iVal;
        if (Hint.RowsOf(iVal, Player.WeaponKind, Player.HasSoulEnergy) is { } rows) Fill(rows);
        ShowFor(Seconds);
    }

    protected override void Expire()
    {
        iVnum = None;
        base.Expire();
    }

    private void Fill(HintRow[] rows)
    {
        for (int i = 0; i < guideInfo.Length; i++)
        {
            guideInfo[i].Owner.Active = i < rows.Length;
            if (i < rows.Length) guideInfo[i].Show(rows[i]);
        }
    }
}
