/*
 * Plays out the states that monsters give one another or fall into themselves: conversion,
 * healing, shields, fury, fire and malice. A test puts its subject before the player with Face,
 * adds others with Ally, then either runs the ring until a condition holds or calls a monster's
 * method directly so that timing plays no part. The monsters share Battle, whose flags and lists
 * the tests read beside the monsters' own fields. Company and Spiteful build and read back the
 * groups of ladies for the malice tables, and HoldApart sits inside wait conditions to put
 * everybody back whenever the condition is checked.
 */
using Stonewake.Game;
using Stonewake.Playtest;
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Tests;

public sealed class StatusTests : MonsterTest
{
    [Fact]
    public void APriestMakesAZombieAFanaticForAsLongAsHeLives()
    {
        MonsterObj zombie = Face(HOE_PEOPLE), priest = Ally(STICK_PRIEST, fights: true);
        // Read before the conversion, which triples it, so that the same number can also prove the
        // return to normal.
        float endurance = zombie.Variable.fEndurance;
        Ring.RunUntil(() => zombie.bReligiousFanatic, "was never converted");
        Assert.Equal((3 * endurance, true), (zombie.Variable.fEndurance, zombie.eyeEffect!.Active));

        // The priest's death does not have to undo the conversion within the blow itself; one
        // frame is allowed for it.
        Strike(priest, damage: 9999);
        Frames(1);
        Assert.Equal((endurance, false), (zombie.Variable.fEndurance, zombie.bReligiousFanatic));
    }

    [Theory]
    [InlineData(STICK_PRIEST, SWORD_SOLDIER)]
    [InlineData(HOLE_HIGHPRIEST, SWORD_KNIGHT)]
    public void APriestHealsAHurtAlly(int priest, int patient)
    {
        MonsterObj hurt = Face(patient, gap: 14);
        hurt.fHp = 10;
        Ally(priest, fights: true);
        // HoldApart returns true and stands first, so it runs at each check before the health is
        // compared.
        Ring.RunUntil(() => HoldApart(hurt) && hurt.fHp > 10, "was never healed", limit: 120);
    }

    [Fact]
    public void AMartyrPaysForHisBlastsInBlood()
    {
        MonsterObj mace = Face(MACE_PRIEST, gap: 14);
        Ally(HOLE_HIGHPRIEST, fights: true);
        Ring.RunUntil(() => HoldApart(mace) && mace.bMartyr, "was never made a martyr", limit: 120);

        // Health of 30 is little enough for the cost of attack_D to kill him, and nobody strikes
        // him here, so the death comes from his own blasts.
        mace.fHp = 30;
        mace.RunAnimAttack("attack_D");
        Ring.RunUntil(mace.IsDead, "never paid");
        Assert.False(mace.bMartyr);
    }

    [Fact]
    public void AHealerTakesBlowsOnHisShieldAndHisDeathFreesTheOffice()
    {
        MonsterObj priest = Face(HOLE_HIGHPRIEST);
        priest.SetHealer();
        Strike(priest, damage: 50);
        // The blow of 50 leaves his health full while the shield is up, and the office is recorded
        // for the whole battle, not only on the priest.
        Assert.Equal((priest.fMaxHp, true), (priest.fHp, Battle.bHealer));

        // Unlike the strike above, this hit gets through and takes the last point. His death must
        // then clear the battle's flag and drop the shield effect.
        priest.fHp = 1;
        priest.SetRangeHit(Player);
        Assert.Equal((true, false, null), (priest.IsDead(), Battle.bHealer, priest.gShieldEffect));
    }

    [Fact]
    public void AHighPriestTakesOfficeForTheHurtAndPulsesUntilHeIsLeftAlone()
    {
        MonsterObj priest = Face(HOLE_HIGHPRIEST, gap: 14);
        MonsterObj[] knights = [.. Enumerable.Range(0, 4).Select(_ => Ally(SWORD_KNIGHT))];
        Array.ForEach(knights, knight => knight.fHp = 100);
        Ring.RunUntil(() => HoldApart(priest) && priest.bHealer, "never took office", limit: 60);
        // Taking office heals at once: each knight goes from 100 to 300, a gain of 200.
        Assert.All(knights, knight => Assert.Equal(300, knight.fHp));

        priest.iMonType = 1;
        // The wait ends as soon as the first knight gains, so finding all four at 350 shows that
        // one pulse of 50 reaches them together.
        Ring.RunUntil(() => HoldApart(priest) && knights[0].fHp > 300, "never pulsed");
        Assert.All(knights, knight => Assert.Equal(350, knight.fHp));

        // With no ally left alive he must give up the office and also end the attack that carries
        // it.
        Array.ForEach(knights, knight => Strike(knight, damage: 99999));
        Ring.RunUntil(() => !Battle.bHealer && !priest.isAttack, "never stood down");
    }

    [Fact]
    public void AKnightShieldsAnAllyAndHeartensTheTroops()
    {
        MonsterObj guard = Face(HAMMER_GUARD, gap: 14), soldier = Ally(SWORD_SOLDIER);
        MonsterObj knight = Ally(MACE_SUNGKNIGHT, fights: true);
        Ring.RunUntil(() => HoldApart(guard) && guard.bProtect, "was never shielded", limit: 120);
        // The soldier's tempMonAbility keeps the plain damage, so the boost shows as exactly 20
        // above it.
        Assert.Equal(soldier.tempMonAbility.fDamage + 20, soldier.Variable.fDamage);

        // The shield swallows one blow whole, even one of 500, and is used up by it.
        Strike(guard, damage: 500);
        Assert.Equal((guard.fMaxHp, false), (guard.fHp, guard.bProtect));

        // The boost hangs on the knight's life and is gone a frame after he dies.
        Strike(knight, damage: 99999);
        Frames(1);
        Assert.False(soldier.bMoraleBoost);
    }

    /// <summary>
    /// Journey 1 takes four wounds to enrage him and journey 2 takes two.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 2)]
    public void WoundsEnrageAMercenaryAndHisDeathEnragesTheRest(int journey, int wounds)
    {
        MonsterObj first = Face(SWORD_MERCENARY, journey: journey), second = Ally(SPEAR_MERCENARY);
        for (int i = 0; i < wounds; i++)
        {
            // Checked before each blow, so the fury must come with the last wound and no sooner.
            // On journey 2 it is off before blows one and two and on after the second.
            Assert.False(first.bFury);
            Strike(first, damage: 10);
        }

        // Wounds enrage only the one who bears them; it takes his death to pass the fury on, and
        // he loses it himself.
        Assert.Equal((true, false), (first.bFury, second.bFury));
        Strike(first, damage: 99999);
        Assert.Equal((false, true), (first.bFury, second.bFury));
    }

    [Fact]
    public void ARebelsFireLastsThreeBlows()
    {
        MonsterObj rebel = Face(AX_REBELLION);
        rebel.RunAnimAttack("attack_I");
        // Starting attack_I does not light the axe at once, and blows counted before the effect is
        // active would spoil the count of three.
        Ring.RunUntil(() => rebel.explosionEffect!.Active, "never lit his axe");
        for (int blow = 1; blow <= 3; blow++)
        {
            rebel.OnAttackStep(0);
            // Blows one and two leave the fire burning and the third puts it out, yet bExplosion
            // still holds on that third blow.
            Assert.Equal((true, blow < 3), (rebel.bExplosion, rebel.explosionEffect!.Active));
        }
    }

    [Fact]
    public void AHeathenRisesOnceAndThenOnlyAHeavyBlowHurtsHim()
    {
        MonsterObj heathen = Face(SWORD_HEATHEN);
        Strike(heathen, damage: 99999);
        // The first blow would have killed him but he rises with 300 health, and 199 takes nothing
        // from it.
        Strike(heathen, damage: 199);
        Assert.Equal(300, heathen.fHp);

        Strike(heathen, damage: 99999);
        Assert.True(heathen.IsDead());
    }

    [Theory]
    [InlineData(AGENT_HEATHEN)]
    [InlineData(CROSS_PRISONER)]
    public void ADrinkerHealsAtAPoolButNotWithoutOne(int kind)
    {
        MonsterObj drinker = Face(kind, gap: 9), maid = Ally(DISH_MAID);
        (drinker.iMonType, drinker.fHp) = (1, 100);
        // The maid spills the pool through the same call that her attack clip makes, so the test
        // need not wait for her to attack.
        maid.OnAttackBullet("Fx_Blood_Puddle;");
        Ring.RunUntil(() => KeepOff(drinker) && !drinker.IsHurt, "never drank");

        // The pool dries up under it, in the middle of the arena.
        Battle.bloodPuddleList.ForEach(pool => pool.DestroyNow());
        // Health is reset only after the drinking has stopped, or its last gain could land on the
        // new value.
        Ring.RunUntil(() => KeepOff(drinker) && !drinker.isAttack, "never stopped");
        drinker.fHp = 100;
        // Both are put back throughout the ten seconds, 12 apart, so neither a fight nor a walk
        // can disturb the health of 100.
        Ring.Run(10, () => (drinker.Position, Player.Position) = (new Vector3(2, 0, 0), new Vector3(14, 0, 0)));
        Assert.Equal(100, drinker.fHp);

        // Returns true so that it can lead a wait condition; the player is moved along with the
        // monster and stays 12 away.
        static bool KeepOff(MonsterObj monster)
        {
            Player.Position = monster.Position + Vector3.UnitZ * 12;
            return true;
        }
    }

    [Fact]
    public void AMaliciousMaidTakesFiftyFromAnyBlow()
    {
        MonsterObj maid = Face(DAGGER_MAID);
        maid.SetHallucination(9, bAdd: false);
        // A hallucination of 9 is too little for malice, while 30 below is enough.
        Assert.False(maid.bMalice);

        maid.SetHallucination(30, bAdd: false);
        // Strike returns the harm done, so a blow of 300 comes out as 50.
        Assert.Equal(50, Strike(maid, damage: 300));
    }

    [Fact]
    public void EveryoneListedCountsTowardsTheLadiesMalice()
    {
        MonsterObj first = Face(BOSS_LADY), second = Ally(BOSS_LADY), third = Ally(BOSS_LADY);
        // When the third lady is struck the other two are already dying, and dying ladies alone
        // would not save her, as the table below shows. This zombie is what keeps her alive.
        Ally(HOE_PEOPLE);
        MonsterObj[] ladies = [first, second, third];
        Array.ForEach(ladies, lady => Strike(lady, damage: 99999));
        Assert.All(ladies, lady => Assert.Equal((0.1f, true), (lady.fHp, lady.bDieMalice)));
    }

    /// <summary>
    /// The malice of a lady who is struck (a roll at 25 %) or would die (no roll), among the other ladies listed:
    /// "free" ones, "spiteful" free ones who hold the malice, "fallen" ones, and "dying" ones.
    /// </summary>
    [Theory]
    [InlineData(false, "", false, "")]
    [InlineData(false, "spiteful", true, "")]
    [InlineData(false, "spiteful, free", true, "spiteful")]
    [InlineData(false, "fallen", true, "")]
    [InlineData(false, "dying", false, "")]
    [InlineData(true, "dying", false, "")]
    [InlineData(true, "spiteful", false, "spiteful")]
    [InlineData(true, "spiteful, free", true, "")]
    public void ALadyWhoWouldDieLivesOnDyingUnlessSheIsTheLastFreeOne(
        bool dying, string company, bool lives, string stillSpiteful)
    {
        MonsterObj lady = Face(BOSS_LADY);
        lady.bDieMalice = dying;
        // The company must be listed before the call, which looks at the others to decide. With
        // "spiteful" the lady lives and takes the malice; with "spiteful, free" she lives too, but
        // the spiteful one keeps hers.
        var others = Company(company);
        Assert.Equal(lives, lady.SetBossMalice(bDead: true));
        // A lady who was already dying keeps that mark even when she is refused, but she holds the
        // malice only if she lives on.
        Assert.Equal((lives, lives || dying), (lady.bMalice, lady.bDieMalice));
        Assert.Equal(stillSpiteful, Spiteful(others));
    }

    [Theory]
    [InlineData(25, "", false, "")]
    [InlineData(25, "spiteful", true, "")]
    [InlineData(25, "spiteful, dying", true, "")]
    [InlineData(25, "fallen", true, "")]
    [InlineData(25, "dying", false, "")]
    [InlineData(25.01f, "spiteful", false, "spiteful")]
    public void AStruckLadyTakesTheMaliceFromTheOtherFreeOnes(
        float roll, string company, bool takes, string stillSpiteful)
    {
        MonsterObj lady = Face(BOSS_LADY);
        var others = Company(company);
        // The roll only picks the side of the limit: 25 loads a draw that still succeeds, and
        // 25.01 loads one just past it.
        LoadedDice.Load(roll > 25 ? Draw.Over(25) : Draw.At(25));
        Assert.Equal(takes, lady.SetBossMalice(bDead: false));
        // A blow that does not kill gives her the malice without marking her as dying.
        Assert.Equal((takes, false), (lady.bMalice, lady.bDieMalice));
        Assert.Equal(stillSpiteful, Spiteful(others));
    }

    [Fact]
    public void OnlyALadyTakesTheMaliceButHerStrokeClearsAnyoneListed()
    {
        MonsterObj maid = Face(DAGGER_MAID), lady = Ally(BOSS_LADY);
        maid.SetHallucination(30, bAdd: false);
        // Refused although the maid holds malice and is said to die, so the kind of monster
        // decides and not its state.
        Assert.False(maid.SetBossMalice(bDead: true));
        LoadedDice.Load(Draw.At(25));
        Assert.True(lady.SetBossMalice(bDead: false));
        Assert.False(maid.bMalice);
    }

    [Fact]
    public void ALadysFallMayTakeTheMaliceFromHerSisters()
    {
        MonsterObj fallen = Face(BOSS_LADY), second = Ally(BOSS_LADY), third = Ally(BOSS_LADY);
        fallen.fHp = 0;
        second.bMalice = third.bMalice = true;
        // No draw is loaded, so the call is repeated: at 25 % a try, fifty misses in a row have a
        // chance below one in a million.
        Assert.Contains(true, Enumerable.Range(0, 50).Select(_ => fallen.SetBossMalice(bDead: false)));
        Assert.Equal((false, false), (second.bMalice, third.bMalice));
    }

    /// <summary>
    /// Adds one lady for each word, in order; an empty string adds none. "dying" sets the malice as
    /// well as the dying mark, "fallen" only empties her health, and "free" changes nothing. The
    /// list is built at once, so the ladies are in the battle before this returns.
    /// </summary>
    private List<(string Kind, MonsterObj Lady)> Company(string company) =>
    [
        .. company.Split(", ", StringSplitOptions.RemoveEmptyEntries).Select(kind =>
        {
            MonsterObj lady = Ally(BOSS_LADY);
            (lady.bMalice, lady.bDieMalice) = (kind is "spiteful" or "dying", kind == "dying");
            if (kind == "fallen") lady.fHp = 0;
            return (kind, lady);
        }),
    ];

    /// <summary>
    /// Dying ladies hold malice too and are left out here. The kinds keep their order, so the
    /// result can be compared with the table's text: "spiteful, dying" reads "spiteful" before the
    /// call.
    /// </summary>
    private static string Spiteful(List<(string Kind, MonsterObj Lady)> company) =>
        string.Join(", ", company.Where(other => other.Lady.bMalice && !other.Lady.bDieMalice).Select(other => other.Kind));

    /// <summary>Keeps everybody where they were put, with the player too far off to be fought.</summary>
    private bool HoldApart(MonsterObj subject)
    {
        Ring.Place(gap: 14);
        foreach (var (i, ally) in Battle.monsterList.Where(each => each != subject).Index())
        {
            // Lines the others up to one side, two units apart: four knights stand 2, 4, 6 and 8
            // from the middle.
            ally.Position = DuelRing.Middle + new Vector3(2 + 2 * i, 0, 0);
        }

        return true;
    }
}
