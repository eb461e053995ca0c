namespace Stonewake.Game;

/// <summary>
/// The base of every enemy and boss. It does all that monsters do alike; a roster class adds only decisions.
/// </summary>
public abstract partial class MonsterObj : CharObj
{
    /// <summary>Where the journey's ratios keep the factor for the steal amount.</summary>
    private const int StealRatio = 8;

    private const int MumbleCycle = 50;

    public ShieldAttack? shieldBlock;
    public SceneObject? fireObj;
    public bool bBoss;

    /// <summary>The first monster of a round, who announces it.</summary>
    public bool bRoundFirst;

    /// <summary>How this kind enters and dies when a round sends it in as a boss.</summary>
    public BossScenes Scenes { get; set; } = BossScenes.Fallback;

    /// <summary>The string id of the name over its bar, for a kind that is fought as a boss.</summary>
    public int? barName;

    /// <summary>Spawned from the developer menu, so solid from the start.</summary>
    public bool bGMGenerate;

    /// <summary>Between these distances from the player it turns from a silhouette into a lit figure.</summary>
    public float fDistanceFar = 40, fDistanceNear = 15;

    public HudMgr? myHud;
    public SkinnedMeshRenderer[] meshRenderer = [];
    public int iMumblePoint;
    public int iTriggerExit;

    /// <summary>Still on its way in through the wall: it cannot be touched, and starts no attack.</summary>
    public bool IsIntangible => bodyCollider is { IsTrigger: true };

    protected static bool InBattle => BattleMgr.s_Instance.Exists();

    protected static BattleMgr Battle => BattleMgr.s_Instance!;

    protected static PlayerObj Player => InBattle ? Battle.playerObj : SoundTestMgr.s_Instance?.playerObj!;

    protected static CharObj Obelisk => Battle.obiliskObj;

    protected static bool LaterJourney => InBattle && Battle.GetNextJourney();

    private static bool PlayerInFinisher => InBattle && Player.bCriticalSkill;

    public void SetMonType(int iType, bool bCheat) => (iMonType, bGMGenerate) = (iType, bCheat);

    protected override void OnFirstFrame()
    {
        SetUpCircles();
        SetUpStats();
        foreach (HitBox? box in (HitBox?[])[swordAttack1, swordAttack2, swordAttack3, magicAttack1, magicAttack2])
        {
            box?.charObj = this;
        }

        shieldBlock?.charObj = this;
        fAcceleration = fRotateSpeed;
        if (InBattle) JoinBattle();

        SetUpWeaponFire();
        base.OnFirstFrame();
    }

    /// <summary>Whether the fire on its weapon burns from the start. The figure decides, unless a kind does.</summary>
    protected virtual void SetUpWeaponFire()
    {
    }

    /// <summary>How many of its colliders must be through a wall before it is solid again.</summary>
    protected virtual int CollidersThroughWall => 1;

    /// <summary>Whether it fades in facing the obelisk as it joins the fight.</summary>
    protected virtual bool FadesIn => true;

    protected override void OnFrame()
    {
        MonsterSilhouette();
        ProcessUpdateMonster();
        if (InBattle && IsDead())
        {
            LieStill();
            return;
        }

        UpdateAP();
        base.OnFrame();
        UpdateAI();
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Owner.Tag != "Wall") return;

        if (++iTriggerExit < CollidersThroughWall) return;

        SetIntangible(false);
        iTriggerExit = 0;
    }

    protected void SetIntangible(bool intangible)
    {
        bodyCollider?.IsTrigger = intangible;
        weakCollider?.IsTrigger = intangible;
    }

    private void SetUpStats()
    {
        List<float> ratios = InBattle
            ? Battle.abilityRatioElementDic.ForJourney(Battle.iNowJourney).abilityRatio
            : [.. Enumerable.Repeat(1f, StealRatio + 1)];
        SetMonsterStat(ratios);
        fSteal = MathF.Ceiling(fSteal * ratios[StealRatio]);
        fMaxHp = fHp = Variable.fVitality;
    }

    private void JoinBattle()
    {
        meshRenderer = [.. Owner.GetAllInChildren<SkinnedMeshRenderer>()];
        MonsterSilhouette();
        AiStartForMonster();
        StartActionClock();

        iMumblePoint = bRoundFirst ? MumbleCycle - 1 : Chance.Integer(1, MumbleCycle);
        Run(CoMumbleCheck());

        myHud = HudMgr.CreateFor(this);
        if (FadesIn)
        {
            Owner.LookAt(Obelisk.Position);
            Run(DissolveUtility.ApplyDissolveFadeIn(this));
        }

        if (!bGMGenerate) SetIntangible(true);
        Battle.monsterList.Add(this);
    }

    private void MonsterSilhouette()
    {
        if (!InBattle) return;

        float distance = Distance;
        foreach (SkinnedMeshRenderer renderer in meshRenderer)
        {
            foreach (Material material in renderer.Materials)
            {
                material.SetFloat(ShaderProperty.Nearness, Maths.Progress(fDistanceFar, fDistanceNear, distance));
                material.SetFloat(ShaderProperty.FogClearance, fDistanceFar - distance);
            }
        }
    }

    private void LieStill()
    {
        bAttackCancel = bLockRotate = true;
        bHit = bHitStart = false;
        CloseHitBoxes();
        collisionList.Clear();
        SetGaitParameters(Gait.Still);
    }

    private Routine CoMumbleCheck()
    {
        while (true)
        {
            yield return Wait.Seconds(0.1f);
            if (IsDead()) yield break;

            iMumblePoint = iMumblePoint % MumbleCycle + 1;
            if (iMumblePoint == MumbleCycle) CheckMumble();
        }
    }

    private void CheckMumble()
    {
        if (IsIn(eStateType.eCHASE) || IsIn(eStateType.eDISABLE) || !(bRoundFirst || Roll(30))) return;

        bRoundFirst = false;
        m_SoundPlayer?.Sound_Mumble();
    }
}
