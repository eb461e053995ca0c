/*
 * Follows single monsters, their missiles and their spawning through real game time, and checks
 * what is left afterwards: rewards, stolen health, flags and objects. Most tests put a monster
 * that starts nothing by itself before the player with Face, set the few values that matter,
 * trigger one event and let time run. Face also creates the Ring that some of them step, so it has
 * to come first.
 */
using Stonewake.Game;
using Stonewake.Playtest;
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Tests;

public sealed class MonsterLifeTests : MonsterTest
{
    [Fact]
    public void AKillPaysGrudgeAndOverkillFiveSecondsLater()
    {
        MonsterObj zombie = Face(HOE_PEOPLE);
        (zombie.fHp, zombie.Variable.fDefense, Player.Variable.fSoulEnergy) = (30, 0, 0);
        // With no defence, 80 damage against 30 health leaves 50 over, for which 10 soul energy is
        // expected. The waits of 4.9 and 0.2 seconds enclose the payment at five seconds.
        zombie.SetGrudgeRevision(bCriticalDie: false);
        Strike(zombie, damage: 80);
        Seconds(4.9f);
        Assert.Equal(0, Battle.fGrudge);

        Seconds(0.2f);
        Assert.Equal((0.95f * zombie.fGrudge, 10), (Battle.fGrudge, Player.Variable.fSoulEnergy));
        Assert.DoesNotContain(zombie, Battle.monsterList);
        Seconds(2.1f);
        Assert.False(zombie.Exists());
    }

    [Fact]
    public void ACrumbOfHpTooSmallToLiveOnKills()
    {
        // Strike deals 100 by default, so about 0.0005 health is left: above zero, yet it must
        // count as dead. The 7.2 seconds match the 4.9, 0.2 and 2.1 of the kill above.
        MonsterObj zombie = Face(HOE_PEOPLE);
        (zombie.fHp, zombie.Variable.fDefense) = (100.0005f, 0);
        Strike(zombie);
        Seconds(7.2f);
        Assert.False(zombie.Exists());
    }

    [Fact]
    public void AThiefDrainsSoulEnergyThenBloodUntilItIsStruck()
    {
        MonsterObj zombie = Face(HOE_PEOPLE);
        (Player.Position, zombie.Position) = (new Vector3(-30, 0, 0), new Vector3(5, 0, 0));
        Player.Variable.fSoulEnergy = 1;
        RunUntil(() => Player.Variable.fSoulEnergy == 0);
        // The single point of soul energy is added on top of full health, so the thief stands
        // above its maximum before it takes blood.
        Assert.Equal(zombie.fMaxHp + 1, zombie.fHp);

        float hp = Player.fHp;
        Seconds(0.6f);
        // Exact equality holds only if one theft, no more, falls within the 0.6 seconds.
        Assert.Equal(hp - zombie.fSteal, Player.fHp);

        // A heal must not take back what it has stolen.
        zombie.SetHeal(zombie, 50);
        Assert.Equal(zombie.fMaxHp + 1 + zombie.fSteal, zombie.fHp);

        Strike(zombie);
        Frames(2);
        Assert.Empty(Battle.stealList);
    }

    [Fact]
    public void ADodgeThatIsCutShortLeavesNoInvincibility()
    {
        MonsterObj zombie = Face(SICKLE_PEOPLE);
        zombie.RunAnimAttack("attack_D");
        // The stun must land while the flag is up; without this wait the last check would pass
        // with no dodge at all.
        Ring.RunUntil(() => zombie.bDodgeInvincibility, "never dodged");
        zombie.SetHitBlend(HitBlend.MonsterStun, Player.Position, Player);
        Seconds(1);
        Assert.False(zombie.bDodgeInvincibility);
    }

    [Fact]
    public void AGrabOfAKindThatHasNoneLeavesThePlayerFree()
    {
        Face(HOE_PEOPLE).OnCriticalStart(HOE_PEOPLE);
        Assert.False(Player.bGrab || Player.bCriticalSkill);
    }

    [Fact]
    public void AStoneThatMissesTheGroundIsDestroyed()
    {
        MonsterObj zombie = Face(HOE_PEOPLE);
        Template template = Template.At(MonsterObj.BulletFolder + "Fx_Stone");
        SceneObject stone = template.Spawn(new Vector3(0, -5, 0), Quaternion.Identity);
        stone.Get<BulletMgr>()!.SetAttacker(zombie);
        Seconds(4);
        Assert.False(stone.Exists());
    }

    [Fact]
    public void ABoltSticksInThePlayerAndGoesWhenItsTimeIsUp()
    {
        Face(CROSSBOW_SOLDIER).RunAnimAttack("attack_A");
        Ring.RunUntil(() => Ring.PlayerWasHurt, "never hit");
        BulletMgr? bolt = Player.Owner.GetInChildren<BulletMgr>();
        Assert.True(bolt is { bBulletStop: true });
        Seconds(bolt.fBulletTime + 0.1f);
        Assert.False(bolt.Exists());
    }

    [Fact]
    public void ASpawnIsUnseenUntilItHasComeThroughTheFog()
    {
        new PreparedGame().Play();
        RunUntil(() => Battle.monsterList.Count > 0);
        MonsterObj monster = Battle.monsterList[0];
        // The same material is kept for both checks, so the Berserk shader has to be set on it and
        // not on a replacement.
        Material skin = monster.meshRenderer[0].Material;
        RunUntil(() => skin.GetFloat(ShaderProperty.DissolveAmount) > 0);
        Assert.InRange(monster.Position.Length(), 39, 40);

        Seconds(1.1f);
        Assert.Equal(Shader.Berserk, skin.Shader);
    }
}
