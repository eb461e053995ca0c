namespace Stonewake.Game;

/// <summary>
/// The fighter. Its actions are animation states: buttons only ask for them, and once a frame the states that really
/// play are read back into the flags that decide what may be done next.
/// </summary>
public sealed partial class PlayerObj : CharObj
{
    private const float SecondsPerMinute = 60;
    private static readonly Vector3 StartPosition = new(-2, 0, 0);

    /// <summary>The body's colliders. Monsters look and aim at the first.</summary>
    public List<Collider> colliderList = [];

    /// <summary>Runs while a monster drains the player.</summary>
    public TimelinePlayer stillAnim = null!;

    public SceneObject myTransform = null!;
    public Renderer[] myRenderer = [];
    public float fPlayTime;

    /// <summary>Absent in the developer's test scenes.</summary>
    private static BattleMgr? Battle => BattleMgr.s_Instance.IfExists();

    private bool HasShield => WeaponKind == eWeaponKind.OneHandSword;

    /// <summary>Hides by render layer, so that the player's sequences keep running.</summary>
    public void SetPlayerActive(bool bShow)
    {
        if (bShow) Battle?.cameraMove.Reset();

        int layer = bShow ? Layers.IgnoreRaycast : Layers.Invisible;
        if (myRenderer is [var first, ..] && first.Owner.Layer != layer)
        {
            foreach (Renderer renderer in myRenderer) renderer.Owner.Layer = layer;
        }

        collisionList.Clear();
        Owner.SetLocalPose(StartPosition, Quaternion.Identity);
    }

    protected override void OnCreate()
    {
        myTransform = Owner;
        myRenderer = [.. Owner.GetAllInChildren<Renderer>(includeInactive: true)];
        if (Battle is { } battle) AdoptMarker(battle.lockSphere);
        if (SoundTestMgr.s_Instance is { } soundTest) AdoptMarker(soundTest.lockSphere);
        magicBall = Resources.Load<Template>(BulletFolder + MagicBallName);
        ChangeWeapon(WeaponId.VigilSword);
    }

    protected override void OnFirstFrame()
    {
        swordAttack1!.charObj = swordAttack2!.charObj = swordAttack3!.charObj = this;
        cameraTransform = Camera.Main?.Owner;
        Run(CoStaminaCheck());
        Run(CoFastRun());
        base.OnFirstFrame();
    }

    protected override void OnFrame()
    {
        if (Battle is { } battle)
        {
            if (IsDead())
            {
                LieDead();
                ProcessUpdatePlayer();
                return;
            }

            if (battle.isPlaying() && !IsLockedOnObelisk) Play(battle);
            else if (battle.isResting() || battle.isBossClear() || battle.isBossAppear() || IsLockedOnObelisk) Freeze();
        }

        UpdateLockOn();
        ProcessUpdatePlayer();
        base.OnFrame();
    }

    protected override void OnPhysicsStep() => RigidBodyMove();

    private void Play(BattleMgr battle)
    {
        ResendHeldButton();
        InputKey();
        UpdatePlayerMove();
        UpdatePlayTime(battle.gameData);
    }

    private void LieDead()
    {
        StandDown();
        bAttackCancel = true;
        m_SoundPlayer?.StopSound(SoundPlayer.SpecialChannel);
        collisionList.Clear();
    }

    private void Freeze()
    {
        StandDown();
        swing.Freeze();
        guard.bDefensePossible = bFastRun = false;
        bAttackCancel = bDefenseCancel = bAttackLockRotate = bMagicSkill = false;
        ReleaseButtons();
        StopRunning();
    }

    /// <summary>Drops every request and whatever the player was in the middle of.</summary>
    private void StandDown()
    {
        guard.ClearRequests();
        swing.Drop();
        bHit = bHitStart = false;
        bLockRotate = true;
        m_SoundPlayer?.Sound_Step(0, false);
        AbandonHoldAction();
        CloseHitBoxes();
    }

    private void UpdatePlayTime(GameData record)
    {
        fPlayTime += Time.Delta;
        if (fPlayTime < SecondsPerMinute) return;

        fPlayTime = 0;
        PlayerPrefsMgr.SaveValue(PrefsKey.PlayTime, ++record.iPlayTime);
    }
}
