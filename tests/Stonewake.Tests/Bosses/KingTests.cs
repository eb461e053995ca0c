/*
 * Follows the King's raid from his wait beyond the wall through the charge to the drain, and
 * checks that he returns to ordinary fighting however it ends. xUnit builds the class anew for
 * each test case, so the constructor brings each one to attack_I2 at 0.79 of his health.
 */
using Stonewake.Game;

namespace Stonewake.Tests;

public sealed class KingTests : BossTest
{
    public KingTests()
    {
        Meet(King);
        Wound(0.79f);
        UntilPlays("attack_I2");
    }

    [Fact]
    public void HeWaitsOutsideTheWallChargesTheObeliskAndDrainsItOnce()
    {
        Assert.Equal(50, Boss.Position.Length(), 0.1f);
        Assert.True(Boss.IsIntangible && Player.GetLockMonster() is null);
        Assert.InRange(UntilPlays("attack_H"), 3, 3.3f);
        Assert.True(Wears(Boss, "Raid"));

        Until(() => Boss.isSteal, limit: 10);
        Assert.InRange(Boss.Position.Length(), 3, 4.5f);
        float soul = Player.Variable.fSoulEnergy;
        Assert.InRange(Until(() => !Boss.isSteal), 7.9f, 8.5f);
        // Sixteen helpings of fSteal over about eight seconds make roughly one each half second.
        // The comparison is exact, so one more or one fewer fails.
        Assert.Equal(soul - 16 * Boss.fSteal, Player.Variable.fSoulEnergy);

        AssertFightsOn(mass: 200);
    }

    /// <summary>Only the drain makes him light again.</summary>
    [Theory]
    [InlineData("attack_I2", 10000)]
    [InlineData("attack_H", 10000)]
    [InlineData("steal", 200)]
    public void ARaidThatIsCutShortEnds(string stage, float mass)
    {
        UntilPlays(stage);
        Boss.SetHitBlend(HitBlend.Flinch, Player.Position, Player);
        Pass(1);

        Assert.Empty(Battle.stealList);
        AssertFightsOn(mass);
    }

    /// <summary>A drain over a dead player ends by itself, and the raid with it.</summary>
    [Fact]
    public void ARaidOverADeadPlayerEndsWithItsDrain()
    {
        Until(() => Boss.Position.Length() < 6);
        // The player dies while the King is closing on the obelisk, before the wait for the raid's
        // end begins.
        Player.fHp = 0;
        Until(() => Boss.iCircleType == 1, limit: 2);

        Assert.False(Boss.isSteal);
    }

    private void AssertFightsOn(float mass)
    {
        // Clips of the first raid are dropped and the wound that set it off is dealt again, so an
        // attack_I in the next thirty seconds would mean a second raid.
        Played.Clear();
        Wound(0.79f);
        Pass(30);

        Assert.Equal((false, mass), (Boss.IsIntangible, Boss.m_RigidBody.Mass));
        Assert.Contains(Played, clip => clip is "attack_A" or "attack_B" or "attack_C" or "attack_D");
        Assert.DoesNotContain("attack_I", Played);
    }
}
