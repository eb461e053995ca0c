/*
 * Shared ground for tests that fight in the game scene: one-zombie nights, a way to reach and kill
 * the first monster, and brief scenes in place of the long ones. A test calls UseBriefScenes
 * before the game loads those scenes, and can then read from ScenesPlayed which were started.
 */
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

/// <summary>A test of the real game scene, fought against zombies, with staged scenes a second long.</summary>
public abstract class BattleTest : WorldTest
{
    protected const string Zombie = "001_Zombie";

    protected static PlayerObj Player => Battle.playerObj;

    /// <summary>The names of the stand-in scenes, as they were started.</summary>
    protected List<string> ScenesPlayed { get; } = [];

    /// <summary>One zombie on each of these nights.</summary>
    protected static StageEntry[] Nights(params int[] nights) =>
        [.. nights.Select(night => new StageEntry(night, 1, Zombie))];

    protected static int Saved(string key) => PlayerPrefsMgr.LoadValueInt(key);

    /// <summary>
    /// Waits for the battle to be playing as well as for a monster, so the one returned can be
    /// fought at once.
    /// </summary>
    protected static MonsterObj FirstMonster()
    {
        RunUntil(() => Battle.monsterList.Count > 0 && Battle.isPlaying());
        return Battle.monsterList[0];
    }

    /// <summary>
    /// Leaves bOneShot on, so it still holds for later hits in the same battle.
    /// </summary>
    protected static void Slay(MonsterObj monster)
    {
        Battle.bOneShot = true;
        monster.SetAttackHit(Player);
        Assert.True(monster.IsDead());
    }

    protected void UseBriefScenes()
    {
        // A boss may lack some of these scenes; OfType drops the nulls, and Union the names that
        // occur twice.
        var bosses = BossKinds.Scenes
            .SelectMany(boss => new[] { boss.Intro, boss.Fatality, boss.LaterFatality });
        foreach (string name in bosses.OfType<string>().Union([.. DirectionScene.Endings, DirectionScene.Credits]))
        {
            Resources.Register(DirectionScene.Folder + name, () => new Template(() => BriefScene(name)));
        }
    }

    private SceneObject BriefScene(string name)
    {
        // Runs when the template is built, not when it is registered, so the list holds scenes in
        // the order they were started.
        ScenesPlayed.Add(name);
        var scene = new SceneObject(name);
        SceneObject end = scene.AddChild("End");
        // Both managers below share this one end object, so the same scene can stand in for a boss
        // scene or an ending.
        scene.Add(new TimelinePlayer(new Timeline(name, 2).Show("End", 1)) { PlaysOnEnable = true });
        scene.Add(new StartBossSceneMgr { endObj = end });
        scene.Add(new EndingSceneMgr { endObj = end });
        return scene;
    }
}
