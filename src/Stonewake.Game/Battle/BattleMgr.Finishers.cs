namespace Stonewake.Game;

// Finishers and grabs: the two fighters are taken to a stage below the arena, filmed there, and put back.
public sealed partial class BattleMgr
{
    public const float FinisherStageHeight = -20;
    public const int LastFinisherClip = 2;

    /// <summary>Real seconds after which the player's finisher ends by itself. A grab lasts until its blow.</summary>
    public const float FinisherTimeLimit = 5;

    private const int GrabPlace = 3;
    private const float KingThrowDistance = 4.5f;

    private static readonly CriticalPosition DefaultFinisherPlace = new() { fZPos = 3, fYRot = 180 };
    private static readonly CriticalPosition DefaultGrabPlace = new() { fYRot = 180 };

    /// <summary>The monster of the running finisher, or of the last one.</summary>
    public MonsterObj? criticalObj { get; private set; }

    public Vector3 playerPos, monsterPos, cameraPos;
    public Quaternion playerRot = Quaternion.Identity;
    public Quaternion monsterRot = Quaternion.Identity;
    public Quaternion cameraRot = Quaternion.Identity;

    private Sequence? filming;

    private bool VictimIsBeatenBoss => criticalObj is { bBoss: true } && criticalObj.IsDead();

    /// <summary>
    /// A grab lasts until its blow, but a monster that is killed or cleared away while it holds the player never
    /// strikes: a bolt that kills Magor takes his knights with him, whichever of them has the player.
    /// </summary>
    private bool HolderFellBeforeBlow =>
        cameraFollow.BlowTime is null && (!criticalObj.Exists() || criticalObj.IsDead());

    public Vector3 GetCriticalMonsterPos() => monsterPos;

    /// <summary>Starts the player's finisher on a monster, or else the monster's grab.</summary>
    public void CriticalSkill(MonsterObj obj, int idx, bool bPlayer, int iPos)
    {
        (playerObj.bCriticalSkill, criticalObj) = (true, obj);
        (playerPos, playerRot) = (playerObj.Position.Flat, playerObj.Rotation);
        (monsterPos, monsterRot) = (obj.Position.Flat, obj.Rotation);
        (cameraPos, cameraRot) = (cameraMove.Position, cameraMove.Rotation);
        SetSolid(obj, false);
        SetClothSwinging(obj, false);

        CriticalPosition place = bPlayer ? FinisherPlaceOf(obj, idx) : GrabPlaceOf(obj, iPos);
        Place(playerObj, new Vector3(0, FinisherStageHeight, 0), Quaternion.Identity);
        Place(cameraMove, new Vector3(0, FinisherStageHeight + CameraMove.Home.Y, 0), Quaternion.Identity);
        Place(obj, new Vector3(place.fXPos, FinisherStageHeight, place.fZPos), Rotations.FromYaw(place.fYRot));
        if (bPlayer) playerObj.m_SoundPlayer?.Sound_CriticalStart();

        filming?.Stop();
        filming = Run(CoFilmFinisher(idx));
    }

    /// <summary>The blow: slow motion, and then the end.</summary>
    public void CriticalScale(int idx, bool bPlayer)
    {
        cameraFollow.MarkBlow();
        Run(CoEndFinisher(criticalObj!, cameraFollow.cameraSetting[idx], bPlayer));
    }

    private static CriticalPosition FinisherPlaceOf(MonsterObj victim, int idx) =>
        victim.criticalPos.ElementAtOrDefault(idx) ?? DefaultFinisherPlace;

    private static CriticalPosition GrabPlaceOf(MonsterObj grabber, int iPos) =>
        grabber.criticalPos.ElementAtOrDefault(GrabPlace + iPos)
        ?? grabber.criticalPos.ElementAtOrDefault(GrabPlace)
        ?? DefaultGrabPlace;

    private static void Place(Component thing, Vector3 position, Quaternion rotation) =>
        (thing.Position, thing.Rotation) = (position, rotation);

    private static void SetSolid(MonsterObj monster, bool solid)
    {
        monster.bodyCollider?.Enabled = solid;
        monster.weakCollider?.Enabled = solid;
    }

    private void SetClothSwinging(MonsterObj monster, bool swinging)
    {
        playerObj.cloth?.Enabled = swinging;
        monster.cloth?.Enabled = swinging;
    }

    private Routine CoFilmFinisher(int idx)
    {
        bool timesOut = idx <= LastFinisherClip;
        bool holdsPlayer = !timesOut;
        float time = 0;
        cameraFollow.SetCriticalAnimation(idx);
        do
        {
            cameraFollow.PlayCriticalAnimation(time);
            if (timesOut && time >= FinisherTimeLimit)
            {
                timesOut = false;
                playerObj.ClearCriticalObj();
                CriticalScale(idx, true);
            }

            yield return Wait.Frame;
            time += Time.RealDelta;
            if (holdsPlayer && HolderFellBeforeBlow)
            {
                holdsPlayer = false;
                Run(CoEndFinisher(criticalObj!, cameraFollow.cameraSetting[idx], false));
            }
        }
        while (playerObj.bCriticalSkill && !(VictimIsBeatenBoss && time >= 1));
    }

    private Routine CoEndFinisher(MonsterObj victim, CameraSetting setting, bool bPlayer)
    {
        // A boss that died of something else meanwhile has begun its defeat already, and that owns the clock.
        bool beatsBoss = VictimIsBeatenBoss && !isBossClear();
        if (beatsBoss)
        {
            playerObj.m_SoundPlayer?.StopSound(SoundPlayer.CriticalChannel);
            PlayBossBeaten();
        }

        if (!isBossClear()) yield return Run(CoSlowMotion(setting, endsWithSlowness: beatsBoss));
        if (beatsBoss)
        {
            (gameState, Time.Scale) = (eGameState.eBOSSCLEAR, 0);
            ShowFade(0);
            yield return Wait.RealSeconds(1.5f);
            yield return FadeToBlack(inRealTime: true);
        }

        ReturnFromStage(victim, bPlayer);
        playerObj.InitCritical(bPlayer);
        if (beatsBoss) Run(CoBossLastAction(victim, true));
    }

    private Routine CoSlowMotion(CameraSetting setting, bool endsWithSlowness)
    {
        Time.Scale = setting.fSlowScale;
        float time = 0;
        do
        {
            yield return Wait.Frame;
            time += Time.RealDelta;
            if (Time.Scale >= 1 || time < setting.fSlowTime) continue;
            if (endsWithSlowness || isBossClear()) yield break;

            Time.Scale = 1;
        }
        while (time < setting.fTotalTime);
    }

    private void ReturnFromStage(MonsterObj victim, bool bPlayer)
    {
        cameraFollow.followCamera.Active = false;
        Place(playerObj, playerPos, playerRot);
        Place(cameraMove, cameraPos, cameraRot);
        Place(victim, monsterPos, monsterRot);
        if (!bPlayer && victim is BossKingObj)
        {
            victim.Position = playerPos - victim.Owner.Forward * KingThrowDistance;
        }

        SetClothSwinging(victim, true);
        if (victim.IsDead()) return;

        victim.collisionList.Clear();
        SetSolid(victim, true);
    }
}
