namespace Stonewake.Game;

/// <summary>Tells when a boss's intro is over. One that the slot has seen to its end may be skipped.</summary>
public sealed class StartBossSceneMgr : Component
{
    /// <summary>The scene switches this on when it is over.</summary>
    public SceneObject endObj = null!;

    public bool bEnd;
    public DepthOfField? dof;
    public bool bUpdate;
    public int iBossNum;
    public float fStartDof = 0.57f;
    public float fEndDof = 1.8f;

    public bool CanSkip => SeenKey is not { } key || PlayerPrefsMgr.HasKey(key);

    /// <summary>Those of the boss who enters, set with its number.</summary>
    public BossScenes scenes = BossScenes.Fallback;

    private string? SeenKey => scenes.SeenKey;

    public void SetBossNum(int iNum) => iBossNum = iNum;

    public void SkipClick()
    {
        if (CanSkip) bUpdate = bEnd = true;
    }

    /// <summary>The scene's cue to pull the focus.</summary>
    public void ChangeDOF()
    {
        if (dof is { } lens) Ramp(1, share => lens.FocusDistance = Maths.Lerp(fStartDof, fEndDof, share));
    }

    protected override void OnFirstFrame() => dof?.FocusDistance = fStartDof;

    protected override void OnFrame()
    {
        if (!endObj.Active || bUpdate) return;

        if (SeenKey is { } key) PlayerPrefsMgr.SaveValue(key, "Boss");
        bUpdate = bEnd = true;
    }
}
