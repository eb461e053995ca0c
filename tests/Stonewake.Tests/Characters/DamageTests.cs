/*
 * Checks the arithmetic of a blow by calling the result methods directly on a player and a monster
 * set up for the case. The one who is hit owns the method and the attacker is passed in; the
 * method returns the damage and also changes stamina, flags and reactions on either side, which
 * the tests read afterwards. Separate methods cover open hits, guards, parries, barriers, critical
 * blows, ground slams and shots.
 */
using Stonewake.Game;

namespace Stonewake.Tests;

public sealed class DamageTests : FighterTest
{
    /// <summary>
    /// Each row changes one plain blow, which is 100 damage less a defence of 20 per cent, so 80.
    /// Factors multiply: the slayer row is 80 x 1.2 x 1.2 = 115.2, and the backstab triples 80 to
    /// 240. Unpaid stamina costs up to half: 15 of 20 paid gives 60, nothing paid gives 40.
    /// Attribute is added after the reduction is taken from it, 80 + (30 - 10) = 100. An immortal
    /// ignores damage below 200, and a defence above 100 still lets one point through.
    /// </summary>
    private static readonly Dictionary<string, (Action<CharObj, CharObj> Arrange, float Damage)> Blows = new()
    {
        ["plain"] = ((_, _) => { }, 80),
        ["on the burning"] = ((_, target) => target.bBurn = true, 96),
        ["slayer on the heavy and burning"] =
            ((player, target) => (player.iWeaponIdx, target.bodyType, target.bBurn) = (202, 1, true), 115.2f),
        ["while bleeding"] = ((player, _) => player.bBlood = true, 64),
        ["on the weak point"] = ((_, target) => target.bWeakHit = true, 240),
        ["from behind"] = ((player, _) => player.Position = -Ahead, 120),
        ["from the side"] = ((player, _) => player.Position = Vectors.FromYaw(135), 80),
        ["backstab"] =
            ((player, _) => (player.Position, player.iWeaponIdx, player.skillName) = (-Ahead, 100, "attack_E"), 240),
        ["behind one with no back"] =
            ((player, target) => (player.Position, target.Steady.fBackDamage) = (-Ahead, 0), 80),
        ["three quarters paid"] = ((player, _) => (player.motionAb.fStamina, player.fUseEnergy) = (20, 15), 60),
        ["not paid"] = ((player, _) => player.motionAb.fStamina = 20, 40),
        ["with attribute"] =
            ((player, target) => (player.Steady.fAttribute, target.Variable.fReduction) = (30, 10), 100),
        ["big skill on the fallen"] = ((player, target) =>
            (player.iWeaponIdx, player.skillName, target.bMotionDown) = (200, "skill_B", true), 100),
        ["too light for an immortal"] =
            ((player, target) => (player.Variable.fDamage, target.bImmortality) = (199, true), 0),
        ["enough for an immortal"] =
            ((player, target) => (player.Variable.fDamage, target.bImmortality) = (200, true), 160),
        ["never below one"] = ((_, target) => target.Variable.fDefense = 150, 1),
    };

    /// <summary>
    /// The test receives only the name and looks the row up itself, because delegates are not data
    /// that xUnit can serialise to list the cases one by one.
    /// </summary>
    public static TheoryData<string> BlowNames => [.. Blows.Keys];

    [Theory]
    [MemberData(nameof(BlowNames))]
    public void AnUnguardedBlowIsWeighed(string blow)
    {
        var (player, target) = (Player(Ahead), Monster());
        // This comes before Arrange, so that a row may set a defence of its own.
        target.Variable.fDefense = 20;
        Blows[blow].Arrange(player, target);

        Assert.Equal(Blows[blow].Damage, target.GetHitResult(player, false), 0.01f);
    }

    [Fact]
    public void TheFourthCutRupturesAndTheCountStartsAgain()
    {
        var (player, target) = (Player(Ahead, weapon: 101), Monster());
        target.Variable.fDefense = 20;

        float Blow(int _) => MathF.Round(target.GetHitResult(player, false));
        // The count belongs to the target and carries over from cut to cut, so the five blows must
        // fall in order on the same one. The fourth deals 300 and the fifth is plain again.
        Assert.Equal([80, 80, 80, 300, 80], Enumerable.Range(0, 5).Select(Blow));
    }

    [Theory]
    [InlineData(200, true, false, 0)]
    [InlineData(201, true, false, 37.5f)]
    [InlineData(300, true, false, 75)]
    [InlineData(120, false, false, 0)]
    [InlineData(195, false, false, 56.25f)]
    [InlineData(110, true, true, 75)]
    public void AGuardStopsOrSoftensABlowAndCostsStamina(float impact, bool hard, bool pierces, float damage)
    {
        var (player, monster) = (Player(), Monster(Ahead));
        (monster.Variable.fImpact, monster.bBlockPenetration) = (impact, pierces);

        // A blow that pierces the guard does 75. Up to the limit of the guard nothing gets
        // through, 200 for a hard one; beyond it come parts of the 75, such as half at 201 and
        // three quarters for the soft guard at 195.
        Assert.Equal(damage, player.GetBlockResult(monster, hard), 0.01f);
        // Stamina is paid even when the blow is stopped: an impact of 200 costs 60 and leaves 40.
        Assert.Equal(100 - 0.3f * impact, player.fEnergy, 0.01f);
        Assert.True(player.bPush && player.animator.GetBool(damage == 0 ? "isPushA" : "isPushB"));
    }

    [Theory]
    [InlineData(100, 1000, 4)]
    [InlineData(0, 1000, null)]
    [InlineData(0, 60, 3)]
    public void OnlyAShieldWearsOutButAnyGuardFallsWithoutStamina(int weapon, float stamina, int? stunnedBy)
    {
        var (player, monster) = (Player(weapon: weapon), Monster(Ahead));
        (player.Steady.fShield, player.fEnergy) = (30, stamina);

        int blows = 0;
        // The count includes the blow that broke the guard. Ten blows without a stun count as a
        // guard that holds, which the null in the data stands for.
        for (; blows < 10 && !player.bStun; blows++) player.GetBlockResult(monster, true);

        Assert.Equal(stunnedBy, player.bStun ? blows : null);
    }

    [Theory]
    [InlineData(0, 150, true, null, HitBlend.MonsterStun)]
    [InlineData(0, 151, true, HitBlend.PlayerStun, null)]
    [InlineData(200, 151, false, null, null)]
    public void TheWeakerSideOfAParryReels(int weapon, float impact, bool turned, float? ofPlayer, float? ofMonster)
    {
        var (player, monster) = (Player(weapon: weapon), Monster(Ahead));
        monster.Variable.fImpact = impact;

        // A parry can succeed and still cost the player: at 151 the blow is turned but the player
        // reels, while at 150 the monster does. With weapon 200 there is no parry, and neither
        // side reacts.
        Assert.Equal(turned, player.GetReflectResult(monster));
        Assert.Equal((ofPlayer, ofMonster), (Reaction(player), Reaction(monster)));
    }

    [Fact]
    public void ABarrierTakesHalfOfACappedBlowAndThenEnds()
    {
        var (player, target) = (Player(Ahead), Monster());
        (player.Variable.fDamage, target.bProtect, target.fProtectEnergy) = (900, true, 150);

        // The blow of 900 is capped at 200 and halved to 100, which leaves 50 of the barrier's
        // 150. The second blow is still reported as 100, although it uses up more than is left.
        Assert.Equal((100, true), (target.GetProtectResult(player), target.bProtect));
        Assert.Equal((100, false), (target.GetProtectResult(player), target.bProtect));
        Assert.Null(Reaction(target));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(3, false)]
    public void TheQueenDragsFromAfarInsteadOfBuildingUp(float distance, bool drags)
    {
        var (player, queen) = (Player(), Equip(new BossQueenObj { objType = eObjType.eMonster }, new(distance, 0, 0)));
        (queen.skillName, queen.motionAb.fStun) = ("attack_F", 40);

        player.GetHitResult(queen, false);

        // A drag records the queen's position and adds no stun; closer in, her position is not
        // recorded and the 40 builds up as usual.
        Assert.Equal(drags ? (queen.Position, 0) : (Vector3.Zero, 40f), (player.bDragPos, player.fTotalStun));
    }

    [Fact]
    public void ACriticalBlowIgnoresDefenceAndEndsHelplessness()
    {
        var (player, monster) = (Player(), Monster(-Ahead));
        (player.Variable.fDefense, player.bStun, player.bGrab, player.fTotalFatigue) = (30, true, true, 50);

        // The full 100 comes through a defence of 30, and the blow also clears the stun, the grab
        // and the fatigue.
        Assert.Equal(100, player.GetCriticalAttack(monster));
        Assert.Equal((false, false, 0), (player.bStun, player.bGrab, player.fTotalFatigue));
    }

    [Fact]
    public void AGroundSlamHasValuesOfItsOwnAndAShotMeetsAMonstersReduction()
    {
        var (player, brute) = (Player(), Equip(new DHammerBigMercenaryObj { objType = eObjType.eMonster }, Ahead));
        (brute.Variable.fReduction, brute.Variable.fDefense) = (25, 90);
        Assert.Equal(80, player.GetRangeHitResult(brute), 0.01f);
        Assert.True(player.bDown);

        BulletMgr shot = new SceneObject("shot") { LocalPosition = 2 * Ahead }.Add(new BulletMgr());
        shot.SetAttacker(player);
        // The shot loses a quarter to the reduction of 25, and the defence of 90 plays no part.
        Assert.Equal(75, brute.GetBulletHitResult(shot), 0.01f);
    }

    [Fact]
    public void ThePlayersStatsAreTheRowThenTheLevelsThenTheWeapon()
    {
        PlayerObj player = Player(weapon: 103);
        player.playerAbility = [new() { fDamage = 100, fImpact = 50, fStamina = 100, fBlock = 60, fVitality = 500 }];

        player.SetPlayerStat(1, 1, 1, 1);
        // The figures below are those after both calls, the second with other levels than the
        // first.
        player.SetPlayerStat(2, 0, 1, 0);

        VariableAbility stats = player.Variable;
        float[] found = [stats.fDamage, stats.fImpact, stats.fStamina, stats.fBlock, stats.fVitality];
        // Rounding keeps small floating-point errors out of the comparison with whole numbers.
        Assert.Equal([170, 40, 154, 160, 980], found.Select(each => MathF.Round(each)));
    }
}
