/*
 * Runs the battle scene through its lifecycle methods. OnCreate takes over the static instance and
 * loads the slot, OnFirstFrame applies what a reload asked for, and OnFrame moves the night along
 * according to gameState and bStageClear before it refreshes counters, bars and warnings. The
 * spawner, the save code and the menus share the fields declared here, so a change to gameState or
 * to a list steers them too.
 */
namespace Stonewake.Game;

/// <summary>The hub of the game scene: its state, its nights and everything that takes part in them.</summary>
public sealed partial class BattleMgr : Component
{
    private const int MostBloodDecals = 30;

    public static BattleMgr? s_Instance;

    public eGameState gameState;

    public PlayerObj playerObj = null!;
    public ObiliskObj obiliskObj = null!;
    public CameraMove cameraMove = null!;
    public CameraFollow cameraFollow = null!;

    public readonly List<MonsterObj> monsterList = [];
    public readonly List<MonsterObj> bossList = [];
    /// <summary>
    /// Any entry here raises the drain warning, and an empty list lowers it.
    /// </summary>
    public readonly List<MonsterObj> stealList = [];
    public readonly List<SceneObject> bloodList = [];
    public readonly List<SceneObject> poisonPuddleList = [];
    public readonly List<SceneObject> bloodPuddleList = [];

    /// <summary>Whether the drain warning is raised.</summary>
    public bool bSteal;

    /// <summary>Whether a monster is acting as its side's healer.</summary>
    public bool bHealer;

    /// <summary>
    /// Reached through the camera rig, so it works only once SetUpCameras has run.
    /// </summary>
    private AudioBoxMgr Audio => cameraMove.audioBoxMgr;

    public bool isPlaying() => gameState == eGameState.ePLAYING;

    public bool isResting() => gameState == eGameState.eREST;

    public bool isBossClear() => gameState == eGameState.eBOSSCLEAR;

    public bool isBossAppear() => gameState == eGameState.eBOSSAPPEAR;

    public void SetQuality() =>
        Quality.Level = TopSingleTone.s_Instance is { m_bLowQuality: true } ? QualityLevel.Low : QualityLevel.High;

    protected override void OnCreate()
    {
        // A controller left from before is removed first, so that one instance holds the static
        // field.
        s_Instance.IfExists()?.Remove();
        s_Instance = this;

        Application.KeepsScreenAwake = true;
        (Time.TargetFrameRate, Time.PhysicsStep, Time.MaxFrameStep) = (60, 1f / 60, 1f / 3);
        Atmosphere.Ambient = Atmosphere.MoonlitAmbient;
        dieImg.Owner.Active = dieBg.Owner.Active = dieMsg.Owner.Active = false;
        HideBossBars();

        RefreshMonsterInfo();
        InitPlayerAwake(true);
    }

    protected override void OnFirstFrame()
    {
        if (TopSingleTone.s_Instance is { } application)
        {
            // Clears the requested night, so it has to wait until InitPlayerAwake has used it in
            // OnCreate.
            ResumeAfterReload(application);
            autoTargetingCheck.IsOn = application.m_bAutoTargeting;
        }

        ChangeRightJoystick();
        SetQuality();
    }

    protected override void OnFrame()
    {
        CountFrames();
        if (gameState == eGameState.eLOADING) return;

        // A slot that resumes in the hub skips this; MoveOn sees bSaveStart and opens the hub
        // instead.
        if (gameState == eGameState.eREADY && !bSaveStart) StartFirstNight();

        // Once the last round is over, spawning stops, and the night's end begins only with a
        // living player and no hub object present.
        if (!bStageClear) UpdateMonsterRegen();
        else if (!playerObj.IsDead() && !midNightObj.Exists()) BeginNightEnd();

        if (isUpdateGrudge) AdvanceGrudgeCounter();
        UpdateUpsetCondition();
        RefreshBars();
        UpdateDrainWarning();
        DropSurplusBlood();
    }

    protected override void OnDestroy()
    {
        // A replaced controller may be destroyed after its successor has registered, and must not
        // clear the successor's reference.
        if (s_Instance == this) s_Instance = null;
    }

    /// <summary>
    /// bSteal works as a latch: sound, banner and tutorial page start once when the first drainer
    /// appears, and again only after the list has been empty.
    /// </summary>
    private void UpdateDrainWarning()
    {
        if (stealList.Count == 0)
        {
            bSteal = playerObj.stillAnim.Enabled = stillEffect.Active = false;
        }
        else if (!bSteal)
        {
            Audio.PlayUISound(UISound.Drain, false);
            mainGuideMgr.SetMainGuide(Banner.Drain);
            GuideView(TutorialPage.Drain, true);
            bSteal = playerObj.stillAnim.Enabled = true;
            stillEffect.Active = SoulEnergy <= 0;
        }
    }

    /// <summary>
    /// Removes one decal a frame, the oldest first, so 33 decals take three frames to come down to
    /// 30.
    /// </summary>
    private void DropSurplusBlood()
    {
        if (bloodList.Count <= MostBloodDecals) return;

        bloodList[0].Destroy();
        bloodList.RemoveAt(0);
    }

    private void WashAwayBlood()
    {
        foreach (SceneObject decal in bloodList) decal.Destroy();
        bloodList.Clear();
    }

    /// <summary>
    /// Blood decals are destroyed here, while puddles are only dropped from their lists.
    /// </summary>
    private void ClearGround()
    {
        WashAwayBlood();
        poisonPuddleList.Clear();
        bloodPuddleList.Clear();
    }
}
