/*
 * Checks behaviour that hangs on more than one monster's own rules: pairing, lunges cut short by
 * distance, feeding on the dead player, and blood left on the ground. The tests fix the distances
 * through Ring.Place, then watch the clip, the battle's list of pools or the player's health.
 */
using Stonewake.Game;
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Tests;

public sealed class TacticsTests : MonsterTest
{
    [Fact]
    public void PairedSpearmenThrustTogether()
    {
        MonsterObj leader = Face(SPEAR_SOLDIER), follower = Ally(SPEAR_SOLDIER, fights: true);
        Ring.RunUntil(() => follower.iCircleType == 3, "never paired");

        // Pairing may have moved everybody, so the places are set again before the leader thrusts.
        // The follower then has half a second to join in.
        Ring.Place(gap: 4);
        follower.Position = leader.Position + Vector3.UnitX * 2;
        Ring.Begin("attack_D");
        Ring.RunUntil(() => follower.skillName == "attack_D", "never joined in", limit: 0.5f);
        Assert.Equal(8, follower.iTriggerType);
    }

    /// <summary>Only the clip and the distance decide, not the maker's health.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALungeCutsToItsBlowOnReachAlone(bool dies)
    {
        MonsterObj knight = Face(MACE_SUNGKNIGHT, gap: 14);
        Ring.Begin("attack_F");
        Ring.RunUntil(() => knight.skillName == "attack_F", "never ran up");
        if (dies) knight.fHp = 0;

        // The player comes from 14 to 5 away, within reach, and three frames are enough for the
        // clip to change to the blow.
        Ring.Place(gap: 5);
        Frames(3);
        Assert.Equal("attack_F2", knight.animator.Current(MonsterObj.BodyLayer)!.Name);
    }

    [Theory]
    [InlineData(DISH_MAID)]
    [InlineData(SWORD_HEATHEN)]
    [InlineData(CROSS_PRISONER)]
    public void SomeFeedOverTheDeadPlayer(int kind)
    {
        MonsterObj monster = Face(kind);
        Player.fHp = 0;
        Seconds(1);
        Assert.True(monster.animator.CurrentIs(MonsterObj.BodyLayer, "Steal"));
    }

    [Theory]
    [InlineData(false, 7.4f, 5)]
    [InlineData(false, 3.4f, 1)]
    [InlineData(true, 2.4f, 2)]
    public void ABloodPuddleSpreadsEverySecondButOneSpiltInDeathStaysSmall(bool spilt, float gap, int second)
    {
        MonsterObj maid = Face(DISH_MAID, gap);
        if (spilt) maid.fHp = 0;
        maid.OnAttackBullet(spilt ? "Fx_006_Maid_Dish_Hit;" : "Fx_Blood_Puddle;");
        // Blood spilt in death is not listed as a pool, though it still hurts.
        Assert.Equal(spilt ? 0 : 1, Battle.bloodPuddleList.Count);

        Ring.Run(second - 0.1f, () => Ring.Place(gap));
        // Brackets the moment of harm: none until 0.1 seconds before the given second, and some by
        // 0.2 seconds after it.
        Assert.False(Ring.PlayerWasHurt);
        Ring.Run(0.3f, () => Ring.Place(gap));
        Assert.True(Ring.PlayerWasHurt);
    }

    [Fact]
    public void AHeavyWoundThrowsBlackBloodThatNobodyCanDrink()
    {
        Strike(Face(CROSS_PRISONER), damage: 1000);
        Assert.Contains(World.Roots, root => root.Get<MagicMgr>() is { bBlackBlood: true });
        Seconds(6);
        Assert.DoesNotContain(World.Roots, root => root.Get<MagicMgr>() is not null);
        Assert.Empty(Battle.bloodPuddleList);
    }
}
