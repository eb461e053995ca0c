/*
 * Tests the pair of sisters of whom one prays while the other fights. The constructor meets them,
 * tells them apart by bStandBy and waits for the prayer to begin. The two fields keep to the same
 * sisters from then on, so after a change of places the one named praying is the one who fights.
 */
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class TemplarTests : BossTest
{
    private readonly BossSungKnightObj praying, fighting;

    public TemplarTests()
    {
        Meet(Templars);
        praying = (BossSungKnightObj)Bosses.Single(sister => sister.bStandBy);
        fighting = (BossSungKnightObj)Bosses.Single(sister => !sister.bStandBy);
        Until(() => praying.IsPraying);
    }

    [Fact]
    public void TheyChangePlacesEveryMinute()
    {
        Until(() => fighting.bStandBy, limit: 90);
        Assert.False(praying.bStandBy);
        Until(() => fighting.IsPraying && praying.iCircleType == 3, limit: 20);
        // The time is taken from when the change is complete, not from when it began, hence a
        // range around the minute.
        Assert.InRange(Until(() => praying.bStandBy, limit: 90), 40, 75);
    }

    [Fact]
    public void TheWatchPassesToTheFirstListedWhoIsNotStandingBy()
    {
        MonsterObj bystander = DuelRing.Summon(CHARTYPE.HOE_PEOPLE, DuelRing.Middle);
        Frames(2);
        // Reversing the list brings the newcomer ahead of the sisters, so the watch must go to him
        // and not to the sister who was fighting.
        Battle.monsterList.Reverse();

        Until(() => !praying.bStandBy, limit: 90);
        Assert.Equal((true, false), (bystander.bStandBy, fighting.bStandBy));
    }

    [Fact]
    public void OneWhoIsCalledUpAsSheLashesOutStillGetsUp()
    {
        Until(() =>
        {
            if (!Player.bCriticalSkill) Player.Position = praying.Position + praying.Owner.Forward * 3;
            return praying.currentAttackName == "attack_N";
        });
        // She is called up in the middle of her attack, the moment at which her rising could be
        // lost.
        praying.bStandBy = false;

        Until(() => praying.skillName == "attack_U", limit: 15);
        Until(() => praying.iCircleType == 3, limit: 1);
    }

    [Fact]
    public void TheSurvivorIsHealedAndDrawsABladeThatGoesThroughGuards()
    {
        praying.fHp = praying.fMaxHp / 4;
        BossFight.StrikeDown(fighting);
        // The survivor gains half of her full health: a quarter before the death becomes three
        // quarters after it.
        Assert.Equal((true, praying.fMaxHp * 0.75f), (Battle.isPlaying(), praying.fHp));
        Assert.NotEqual(Battle.bossHpObj1.Active, Battle.bossHpObj2.Active);

        Until(() => praying.skillName == "attack_R");
        Until(() => praying.bBlockPenetration && Wears(praying, "Unblockable"));
        Assert.True(Wears(praying, "Holy_Blade"));

        praying.iMonType = 0;
        Until(() => !praying.isAttack && !Wears(praying, "Unblockable"), limit: 10);
        BossFight.StrikeDown(praying);
        Assert.True(Battle.isBossClear());
    }
}
