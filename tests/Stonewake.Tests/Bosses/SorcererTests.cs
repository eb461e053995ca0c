/*
 * Tests the bosses whose fights turn on shields, summons, leaps, healing or a second life. Each
 * test meets its boss, then either lets the fight run or forces a state by setting health, flags
 * or a clip directly, often after Calm and StandOff, so that the behaviour under test comes up
 * soon. Conditions given to Until may also act on the fight at each check, for example by moving
 * the player back into place.
 */
using System.Reflection;
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

/// <summary>The bosses who fight with more than a weapon.</summary>
public sealed class SorcererTests : BossTest
{
    private static int Knights => Battle.monsterList.Count(each => each is KnightBlackObj && !each.IsDead());

    [Fact]
    public void MaliceShieldsOneLadyAtATimeAndPassesToWhoeverIsStruck()
    {
        Meet(Ladies);
        foreach (MonsterObj lady in Bosses)
        {
            Until(() =>
            {
                // Health is refilled at each check, so the blows that draw the malice to this lady
                // cannot kill her before it arrives. The loop then takes the next lady, who must
                // draw it away from this one.
                lady.fHp = lady.fMaxHp;
                if (!Player.bCriticalSkill) lady.SetAttackHit(Player);
                return lady.bMalice;
            });
            Frames(1);

            Assert.Equal([lady], Bosses.Where(each => each.bMalice));
            Assert.Equal([lady], Bosses.Where(each => Wears(each, "Spite")));
            Assert.Equal(0, lady.SetAttackHit(Player));
        }
    }

    [Fact]
    public void TheQueenKeepsToCombosForAMinuteUnlessSheIsHurt()
    {
        Meet(Queen);
        Pass(45);
        Assert.DoesNotContain("attack_L", Played);

        Wound(0.79f);
        UntilPlays("attack_L", limit: 120);
    }

    [Fact]
    public void HerFarJumpEndsInsideTheArenaEvenWhenNoDrawDoes()
    {
        Meet(Queen);
        Wound(0.3f);
        (Boss.fDistanceFar, Boss.bPoisonAura) = (12, true);
        Until(() => KeepAtRim() && Boss.skillName == "attack_J", limit: 900);

        // The player is held 36 from the centre, yet the point chosen for the jump must lie 10
        // from it.
        Assert.Equal(10, Boss.vTeleportPos.Length(), 0.01f);
        Assert.True(Boss.Position.DistanceTo(Boss.vTeleportPos) < 2);

        // The result is always true, since the position assigned is not the default vector; the
        // method is there for its effect. The player is left alone while bCriticalSkill is set.
        static bool KeepAtRim() => Player.bCriticalSkill || (Player.Position = new Vector3(0, 0, 36)) != default;
    }

    [Fact]
    public void HerLashHaulsInAPlayerWhoKeepsTheirDistance()
    {
        Meet(Queen);
        Order("attack_F", gap: 7.5f);
        Until(() => !Boss.isAttack);

        Assert.InRange(Player.Position.DistanceTo(DuelRing.Middle), 0, 5);
    }

    [Fact]
    public void TheArchbishopTakesUpTheSwordAndThenDivesFromTheObelisk()
    {
        Meet(Archbishop);
        Assert.True(Boss.SetAscetic(fImpact: 2000));
        Wound(0.15f);
        UntilPlays("attack_G");
        Until(() => Boss.bReligiousFanatic && Boss.fireObj!.Active);
        // The delay is cleared first, so that the refusal cannot be put down to it. The same
        // impact was accepted before he took up the sword.
        Boss.fAsceticDelayTime = 0;
        Assert.False(Boss.SetAscetic(fImpact: 2000));

        Order("attack_M", gap: 6);
        UntilPlays("attack_M2");
        Assert.InRange(Boss.Position.Length(), 0, 3);
        // He holds at the obelisk for about two seconds, and the dive that follows must bring him
        // within three units of the player.
        Assert.InRange(UntilPlays("attack_N"), 2, 2.2f);
        Pass(0.6f);
        Assert.InRange(Boss.Position.DistanceTo(Player.Position), 0, 3);

        // With no glide before it the hold has no clock running, and must still end.
        Calm();
        Boss.animator.CrossFade("attack_M2", 0);
        UntilPlays("attack_M2");
        Until(() => !Boss.isAttack, limit: 4);
    }

    [Fact]
    public void MagorBlinksOnceForAWoundAndNeverHasMoreThanThreeKnights()
    {
        Meet(Magor);
        Calm();
        StandOff(gap: 12);
        (Boss.iMonType, Boss.fHp) = (1, Boss.fMaxHp * 0.15f);
        // The blink shows as a change of sign in X: he lands opposite the middle of the ring,
        // within one unit of its mirror image.
        Until(() => Boss.Position.X < 0, limit: 5);
        Assert.Equal(DuelRing.Middle.X, -Boss.Position.X, 1f);

        Until(() => Knights == 3);
        // The check runs throughout the fifty seconds and compares the living knights with the
        // boss's own count, so neither may drift from three even briefly.
        Pass(50, () => Assert.Equal((3, 3), (Knights, Boss.iBlackKnightCnt)));
        Assert.DoesNotContain(Battle.monsterList, each => each.IsIntangible);

        BossFight.StrikeDown(Boss);
        Assert.Equal(0, Knights);
    }

    // Each row has the summonses before it done: the 80 % one leaves the clock running, the 50 % and 20 % restart it.
    [Theory]
    [InlineData(0.79f, 0, false)]
    [InlineData(0.49f, 1, true)]
    [InlineData(0.19f, 3, true)]
    public void OnlyTheSummonsesAtHalfAndAFifthRestartHisClock(float healthLeft, int phase, bool restarts)
    {
        // Both fields are not public, so reflection is the only way to set up a phase and read the
        // clock. Renaming either one breaks this test at run time, not when it is built.
        FieldInfo clock = typeof(BossMagorObj).GetField("fDelayTime", BindingFlags.NonPublic | BindingFlags.Instance)!;
        FieldInfo phases = typeof(BossObj).GetField("circleFlag", BindingFlags.NonPublic | BindingFlags.Instance)!;
        Meet(Magor);
        Calm();
        StandOff(gap: 12);
        // This sets the bits of the phases before this one: phase 3 gives 7, so bits 0 to 2 are
        // done and the wait below is for bit 3.
        phases.SetValue(Boss, (1 << phase) - 1);
        // The value is far above what a restarted clock could show within the twenty seconds
        // allowed, so a reading under 20 means a restart.
        clock.SetValue(Boss, 100f);
        (Boss.iMonType, Boss.fHp) = (1, Boss.fMaxHp * healthLeft);
        Until(() => ((int)phases.GetValue(Boss)! & 1 << phase) != 0, limit: 20);

        Assert.Equal(restarts, (float)clock.GetValue(Boss)! < 20);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void HisHandSeizesOnlyWhileAKnightLives(int knights, bool seizes)
    {
        Meet(Magor);
        // Only the count is set and no knight is called, so the seizure is shown to depend on that
        // number.
        Boss.iBlackKnightCnt = knights;
        Order("attack_C", gap: 4);
        Pass(2);

        Assert.Equal(seizes, Played.Contains("attack_C2"));
    }

    [Theory]
    [InlineData(5.2f, true)]
    [InlineData(5.8f, false)]
    public void ThePriestessRisesOnceAndHerBlackBallReachesAsFarAsItsRing(float gap, bool hurts)
    {
        Meet(Priestess, journey: 2);
        Calm();
        Wound(0.5f);
        Frames(1);
        Assert.True(Boss.bMartyr);

        // With bMartyr set, the first death turns into a return at half health with the black
        // ball; the second one, at the end, must clear the fight.
        BossFight.StrikeDown(Boss);
        Assert.Equal((Boss.fMaxHp / 2, false, true), (Boss.fHp, Boss.bMartyr, Boss.bBlackBall));

        // The player has to be open to harm, or the nearer case could not show a loss of health.
        Battle.bInvincibility = false;
        float hp = Player.fHp;
        Assert.InRange(Until(() => { StandOff(gap); return !Boss.bBlackBall; }), 4, 6.1f);
        Assert.Equal(hurts, Player.fHp < hp);

        BossFight.StrikeDown(Boss);
        Assert.True(Battle.isBossClear());
    }

    [Fact]
    public void HerGuardTurnsABlowIntoHealth()
    {
        Meet(Priestess);
        Wound(0.7f);
        Order("attack_K", gap: 2);
        Boss.SetAttackHit(Player);

        Assert.True(Boss.fHp > Boss.fMaxHp * 0.7f);
    }
}
