/*
 * Fills the controller from a save slot in InitPlayerAwake, both at scene start and on later
 * reloads. Stored values go into gameData first; the journey then decides which stage table is
 * read, SeekStartNight cuts that table to the starting night, and grudge and magic are copied into
 * live fields that play changes. DataApply carries those live fields back to the record, so
 * gameData can lag behind them in between. The order of calls matters, since each step reads what
 * an earlier one has set.
 */
namespace Stonewake.Game;

// Loading a save slot into the controller.
public sealed partial class BattleMgr
{
    public GameData gameData = new();

    /// <summary>The playthrough, from 1.</summary>
    public int iNowJourney;

    /// <summary>Charges held of each magic.</summary>
    public int iMagicSkill1, iMagicSkill2, iMagicSkill3, iMagicSkill4, iMagicSkill5;

    /// <summary>The magic equipped in each battle slot.</summary>
    public int iMagicSlot1, iMagicSlot2, iMagicSlot3;

    /// <summary>One bit for each tutorial page that the slot has seen.</summary>
    public int guideFlag;

    /// <summary>Stats, soul energy and magic cost double from the second journey on.</summary>
    public int PriceFactor => Math.Min(iNowJourney, 2);

    /// <summary>The night that the developer's menu asked to reload at, or 0.</summary>
    private static int RequestedNight => TopSingleTone.s_Instance?.iLoadStage ?? 0;

    /// <summary>
    /// True from journey 2 on, which makes ReadStageTable take the later table.
    /// </summary>
    public bool GetNextJourney() => iNowJourney > 1;

    /// <summary>The charges held of magic 1 to 5; an empty slot's 0 has none.</summary>
    public int ChargesOf(int magic) => magic is >= 1 and <= 5 ? ChargeCounter(magic) : 0;

    /// <summary>
    /// Needs a magic from 1 to 5 with a charge left, as neither is tested here. The live count
    /// alone drops; the record follows at DataApply with eMagic.
    /// </summary>
    public void SpendCharge(int magic) => ChargeCounter(magic)--;

    /// <summary>Loads the current slot. The first load picks the last used, and makes player and cameras.</summary>
    public void InitPlayerAwake(bool bFirst)
    {
        // The slot has to be chosen before InitGameData reads from it.
        if (bFirst) TopSingleTone.iSaveSlot = Preferences.GetInt(SettingKey.SaveSlot);
        InitGameData();
        if (!bFirst) PrefsCheck();
        // Comes after PrefsCheck, so a journey it has just stored is picked up, and before
        // LoadXML, which chooses its table by this number.
        iNowJourney = PlayerPrefsMgr.LoadValueInt(PrefsKey.Journey);
        LoadXML();
        // Needs both the start night in gameData and a freshly read table, because it removes the
        // earlier nights from that table.
        SeekStartNight();
        TakePossessionsFromRecord();

        // From here on playerObj is used, even by SoulEnergy, so a first load has to spawn it now.
        if (bFirst) GatherCast();
        playerObj.SetPlayerActive(false);
        // Skipped during a replay (above 0) and also on the reload after one (-1).
        if (iOtherNight == 0) playerObj.InitPlayer(false);
        playerObj.ChangeWeapon(PlayerPrefsMgr.LoadValueInt(PrefsKey.WeaponIdx));
        // Rounded down, so 12.9 shows as 12.
        soulReadout.Show(spiritualPowerText, (int)MathF.Floor(SoulEnergy));
        RefreshStageText();

        // The rig must exist before the next line reaches through it for the saturation.
        if (bFirst) SetUpCameras();
        cameraMove.grayScale.Saturation = 1;
        monsterList.Clear();
        stealList.Clear();
        ClearGround();
    }

    private static T Spawn<T>(string path) where T : Component => Template.At(path).Spawn().Get<T>()!;

    /// <summary>
    /// A stored 0 means a slot left empty and is kept; the default is used when the key is missing,
    /// which gives a new slot magic 1, 2 and 3.
    /// </summary>
    private static int LoadMagicSlot(string key, int unset) =>
        PlayerPrefsMgr.HasKey(key) ? PlayerPrefsMgr.LoadValueInt(key) : unset;

    /// <summary>
    /// Returns a reference, so that SpendCharge's decrement lands in the field itself and not in a
    /// copy. Anything outside 1 to 4 ends at magic 5, which is why ChargesOf checks the range
    /// first.
    /// </summary>
    private ref int ChargeCounter(int magic)
    {
        switch (magic)
        {
            case 1: return ref iMagicSkill1;
            case 2: return ref iMagicSkill2;
            case 3: return ref iMagicSkill3;
            case 4: return ref iMagicSkill4;
            default: return ref iMagicSkill5;
        }
    }

    private void InitGameData()
    {
        // A requested night wins over the saved one: with 4 saved and 7 requested, iStartStage is
        // 7. The next WriteRecord stores whatever stands here.
        gameData = new GameData
        {
            iStartStage = RequestedNight > 0 ? RequestedNight : PlayerPrefsMgr.LoadValueInt(PrefsKey.StartStage),
            fGrudge = PlayerPrefsMgr.LoadValueFloat(PrefsKey.Grudge),
            iDieCount = PlayerPrefsMgr.LoadValueInt(PrefsKey.DieCount),
            sDate = PlayerPrefsMgr.LoadValueString(PrefsKey.Date),
            iPlayTime = PlayerPrefsMgr.LoadValueInt(PrefsKey.PlayTime),
            iAttackLevel = PlayerPrefsMgr.LoadValueInt(PrefsKey.AttackLevel),
            iDefenseLevel = PlayerPrefsMgr.LoadValueInt(PrefsKey.DefenseLevel),
            iVitalityLevel = PlayerPrefsMgr.LoadValueInt(PrefsKey.VitalityLevel),
            iResistLevel = PlayerPrefsMgr.LoadValueInt(PrefsKey.ResistLevel),
            iSoulEnergyBuyCnt = PlayerPrefsMgr.LoadValueInt(PrefsKey.SoulEnergyBuyCnt),
            fSoulEnergy = PlayerPrefsMgr.LoadValueFloat(PrefsKey.SoulEnergy),
            iMagicSkill1 = PlayerPrefsMgr.LoadValueInt(PrefsKey.MagicSkill1),
            iMagicSkill2 = PlayerPrefsMgr.LoadValueInt(PrefsKey.MagicSkill2),
            iMagicSkill3 = PlayerPrefsMgr.LoadValueInt(PrefsKey.MagicSkill3),
            iMagicSkill4 = PlayerPrefsMgr.LoadValueInt(PrefsKey.MagicSkill4),
            iMagicSkill5 = PlayerPrefsMgr.LoadValueInt(PrefsKey.MagicSkill5),
            iMagicSlot1 = LoadMagicSlot(PrefsKey.MagicSlot1, unset: 1),
            iMagicSlot2 = LoadMagicSlot(PrefsKey.MagicSlot2, unset: 2),
            iMagicSlot3 = LoadMagicSlot(PrefsKey.MagicSlot3, unset: 3),
        };
        // Kept outside gameData, so WriteRecord does not write it.
        guideFlag = PlayerPrefsMgr.LoadValueInt(PrefsKey.GuideFlag);
    }

    /// <summary>A slot starts at journey 1, and is never there again once it has seen an ending.</summary>
    private void PrefsCheck()
    {
        if (!PlayerPrefsMgr.HasKey(PrefsKey.Journey)) SetJourney(1);
        // Must follow the line above: a slot with the ReStart mark but no journey becomes 1 there
        // and 2 here.
        if (PlayerPrefsMgr.HasKey(PrefsKey.ReStart) && iNowJourney == 1) SetJourney(2);
    }

    private void SetJourney(int journey)
    {
        iNowJourney = journey;
        PlayerPrefsMgr.SaveValue(PrefsKey.Journey, journey);
    }

    private void TakePossessionsFromRecord()
    {
        // Setting both leaves no gap between total and shown amount, so the readout starts at the
        // full sum instead of climbing to it.
        fGrudge = fOldGrudge = gameData.fGrudge;
        ShowGrudge();
        iMagicSkill1 = gameData.iMagicSkill1;
        iMagicSkill2 = gameData.iMagicSkill2;
        iMagicSkill3 = gameData.iMagicSkill3;
        iMagicSkill4 = gameData.iMagicSkill4;
        iMagicSkill5 = gameData.iMagicSkill5;
        (iMagicSlot1, iMagicSlot2, iMagicSlot3) = (gameData.iMagicSlot1, gameData.iMagicSlot2, gameData.iMagicSlot3);
    }

    private void GatherCast()
    {
        // The scene must hold both named objects; they are looked up, while the player is spawned
        // from a template.
        obiliskObj = World.Find("obilisk")!.Get<ObiliskObj>()!;
        stageObj = World.Find("Stage1")!;
        playerObj = Spawn<PlayerObj>(TemplatePath.Player);
    }

    private void SetUpCameras()
    {
        cameraMove = Spawn<CameraMove>(TemplatePath.CameraRig);
        cameraMove.Position = CameraMove.Home;
        cameraFollow = Spawn<CameraFollow>(TemplatePath.FinisherCamera);
    }
}
