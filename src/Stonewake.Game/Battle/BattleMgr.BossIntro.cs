/*
 * Runs a boss's entrance as one routine: fade to black, swap the arena for the between-nights
 * stage, play the boss's intro scene, then swap back and start the fight. Both stage changes
 * happen while the screen is black, so the player sees neither.
 */
namespace Stonewake.Game;

// A boss's entrance.
public sealed partial class BattleMgr
{
    public Routine BossAppearScene(MonsterObj obj)
    {
        obj.Owner.Active = false;
        gameState = eGameState.eBOSSAPPEAR;
        DirectionScene.Prepare(obj.Scenes.Intro);
        yield return FadeToBlack();

        playerObj.SetPlayerActive(false);
        ChangeStage(BetweenNights);
        var intro = DirectionScene.Spawn<StartBossSceneMgr>(obj.Scenes.Intro);
        intro.SetBossNum(obj.vnum);
        intro.scenes = obj.Scenes;
        yield return FadeFromBlack();
        yield return Wait.Until(() => intro.bEnd);
        yield return FadeToBlack();

        ChangeStage(stageNo);
        // Wakes the whole of bossList, though only obj was put to sleep above.
        foreach (MonsterObj boss in bossList) boss.Owner.Active = true;
        playerObj.SetPlayerActive(true);
        DirectionScene.Prepare(obj.Scenes.FatalityOfSlot);
        yield return Wait.Seconds(0.1f);

        // Cuts straight from black to the arena, so the intro scene must go in the same step.
        HideFade();
        intro.Owner.DestroyNow();
        BeginBossFight(obj);
        yield return Wait.Seconds(1);
        Audio.PlayBossBattleSound(UISound.BossMusic);
    }

    private static void ShowFullBar(SceneObject panel, UIBarMgr bar)
    {
        // Filled before the panel shows, so it appears full at once.
        bar.JumpTo(1);
        panel.Active = true;
    }

    private void BeginBossFight(CharObj boss)
    {
        gameState = eGameState.ePLAYING;
        ShowFullBar(bossHpObj1, bossHp1);
        if (boss is BossSungKnightObj) ShowFullBar(bossHpObj2, bossHp2);
        if (boss is BossPeopleObj) GuideView(TutorialPage.FirstBoss, true);
        Audio.PlayUISound(UISound.BossAppears, false);
    }

    private void HideBossBars() => bossHpObj1.Active = bossHpObj2.Active = false;
}
