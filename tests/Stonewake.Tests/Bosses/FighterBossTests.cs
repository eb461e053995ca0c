/*
 * Plays out fights with bosses who use weapons and checks what they choose at health thresholds,
 * on guard, at a distance or in a stance. A test calls Meet first, then Wound to put the boss at a
 * fraction of full health and StandOff to place the player at a gap. Until runs the game until its
 * condition holds and returns the seconds that took, while Played gathers the clip names that the
 * assertions read.
 */
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

/// <summary>The bosses who trust to their weapons.</summary>
public sealed class FighterBossTests : BossTest
{
    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 3)]
    public void TheAgitatorTurnsFanaticMoreMildlyInTheFirstJourney(int journey, int circle)
    {
        Meet(Agitator, journey);
        Wound(0.61f);
        Pass(5);
        Assert.Equal((2, false), (Boss.iCircleType, Boss.bReligiousFanatic));

        // Five seconds at 0.61 changed nothing, so the turn is pinned between 0.61 and 0.59 of
        // full health.
        Wound(0.59f);
        Until(() => Boss.bReligiousFanatic);
        Assert.Equal(circle, Boss.iCircleType);
    }

    [Fact]
    public void TheCaptainChoosesAfreshOnceForEachThresholdThatABlowCrosses()
    {
        Meet(Captain);
        Until(() => Boss.iCircleType > 1);
        Wound(0.35f);
        int choices = 0, last = Boss.iCircleType;
        // A fresh choice shows as iCircleType falling from above 1 back to 1. The tuple is worked
        // out before it is assigned, so last still holds the previous reading: 2, 3, 1, 1, 4, 1
        // counts two choices.
        Pass(60, () => (choices, last) = (choices + (last > 1 && Boss.iCircleType == 1 ? 1 : 0), Boss.iCircleType));

        Assert.Equal(4, choices);
    }

    [Theory]
    [InlineData(Captain, "attack_N", "attack_O")]
    [InlineData(Guardian, "attack_Q", "attack_R")]
    [InlineData(Templars, "attack_P", "attack_P2")]
    public void ABlowOnAWaitingGuardIsAnswered(int night, string guard, string answer)
    {
        Meet(night);
        Array.ForEach(Bosses, boss => (boss.iMonType, boss.bStandBy) = (0, false));
        Order(guard, gap: 2);
        Boss.fReflectRatio = night == Templars ? 0 : 100;

        Assert.Equal(0, Boss.SetAttackHit(Player));
        UntilPlays(answer, limit: 0.2f);
    }

    [Fact]
    public void ALungeKeepsItsHeadingWhereverThePlayerGoes()
    {
        Meet(Guardian);
        Until(() => { StandOff(gap: 8); return Boss.currentAttackName == "attack_O" && Boss.isAttackStart; });
        UntilPlays("attack_O");
        // The player steps off at a right angle to the lunge, so a boss that went on turning would
        // end far outside the tolerance.
        Player.Position = Boss.Position + Vector3.UnitX * 5;
        Pass(0.5f);

        AssertNear(Vector3.UnitZ, Boss.Owner.Forward, tolerance: 0.05f);
    }

    [Fact]
    public void TheHurtGuardianDrawsOffAndStrikesFromAfar()
    {
        Meet(Guardian);
        Wound(0.1f);
        Until(() => { StandOff(gap: 8); return Boss.iCircleType == 5 && Boss.animator.GetBool("isBack"); }, limit: 120);

        UntilPlays("attack_P", limit: 5);
        Until(() => Boss.iCircleType is >= 2 and <= 4, limit: 0.3f);
    }

    [Theory]
    [InlineData(2.5f, 6)]
    [InlineData(14, 3)]
    public void TheGeneralsDrillBreaksOnlyAtItsFourthBlow(float gap, int blows)
    {
        Meet(General);
        Until(() => Boss.iSubTrigger == 11);
        Until(() => Boss.skillName is "attack_A" or "attack_B");
        Played.Clear();
        Until(() => { StandOff(gap); return Boss.iSubTrigger == 0; });
        Pass(0.5f);

        // Each entry holds the letters allowed at that place, matched with the last letter of the
        // clip name. Zip stops at the shorter list, so a drill of three blows is checked against
        // AB, EF and CD.
        string[] drill = ["AB", "EF", "CD", "H", "IJ", "K"];
        Assert.Equal(blows, Played.Count);
        Assert.All(Played.Zip(drill), link => Assert.Contains(link.First[^1], link.Second));
    }

    [Fact]
    public void DuronsStanceLastsTenSecondsUnlessHeIsGivenABlowToCounter()
    {
        Meet(Duron);
        var duron = (BossDuronObj)Boss;
        Wound(0.39f);
        Until(() => duron.IsWaiting);
        Assert.InRange(Until(() => !duron.IsWaiting), 10, 10.2f);

        // The second wound calls up another stance, which the counter must end well before its ten
        // seconds are out.
        Wound(0.29f);
        Battle.bEnemyInvincibility = true;
        Until(() => duron.IsWaiting && !duron.isAttack && Player.GetStandCheck() && !Player.bCriticalSkill);
        StandOff(gap: 4.5f);
        Hands.Tap(PlayerAction.Attack);
        UntilPlays("attack_H", limit: 1);
        Until(() => !duron.IsWaiting, limit: 4);
    }

    [Fact]
    public void VardorBurstsIntoFlameOnceAtHalfHealth()
    {
        Meet(Vardor);
        Wound(0.5f);
        Until(() => Boss.bExplosion);
        Pass(1.3f);
        Assert.Equal(10, World.Roots.Count(root => root.Name == "Fx_Explosion_Ball"));

        // The long wait leaves room for a second burst, which would show as another attack_J.
        Pass(20);
        Assert.Equal((2, 1), (Boss.iCircleType, Played.Count(clip => clip == "attack_J")));
    }
}
