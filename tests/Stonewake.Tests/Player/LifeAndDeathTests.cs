/*
 * Covers healing, cures, restoring, dying and timed buffs, with their costs and their ends. Tests
 * set the player's HP, soul energy or ailments directly, start the action by its input and play
 * until a flag or the battle manager changes. A reload replaces the manager, so comparing Battle
 * with the instance kept at the start tells whether one took place.
 */
using Stonewake.Game;
using static Stonewake.Game.PlayerAction;

namespace Stonewake.Tests;

public sealed class LifeAndDeathTests : PlayerTest
{
    /// <summary>
    /// Reads the stored preference on each use, so the count can be compared across a reload.
    /// </summary>
    private static int Deaths => PlayerPrefsMgr.LoadValueInt(PrefsKey.DieCount, 0);

    /// <summary>
    /// Healing is limited by both wound and soul energy: 200 against a wound of 100 leaves 100,
    /// while 7 against 20 heals 7 and leaves 0. The cursed spear loses its 45 for nothing, and
    /// weapon 4 heals nothing and keeps its 200.
    /// </summary>
    [Theory]
    [InlineData(TwoHand, 200, 100, false, 100, 100)]
    [InlineData(Shield, 7, 20, false, 7, 0)]
    [InlineData(Katar, 15, 3, false, 3, 12)]
    [InlineData(Spear, 45, 100, true, 0, 0)]
    [InlineData(203, 200, 12, false, 12, 188)]
    [InlineData(4, 200, 100, false, 0, 200)]
    public void RecoveryTurnsSoulEnergyIntoHp(
        int weapon, float soul, float wound, bool cursed, float healed, float soulLeft)
    {
        Begin(weapon);
        (SoulEnergy, Player.fHp, Player.bCurse) = (soul, Player.fMaxHp - wound, cursed);
        Hold(Recovery, 2.5f);
        AssertComesToRest();

        Assert.Equal((Player.fMaxHp - wound + healed, soulLeft), (Player.fHp, SoulEnergy));
        Assert.Null(Player.recoveryEff);
    }

    [Theory, MemberData(nameof(MoveSetTests.Kinds), MemberType = typeof(MoveSetTests))]
    public void ACureEndsAilmentsAndNeverLeavesADebt(int weapon)
    {
        Begin(weapon);
        Player.fTotalPoison = 90;
        Play(0.1f);
        Press(Cure);
        // Waits until the cure is under way, so that the drain below comes after the start was
        // allowed.
        PlayUntil(() => Player.hold.bChange);

        // Drained while kneeling.
        SoulEnergy = 1;
        PlayUntil(() => !Player.hold.bChange);
        Assert.Equal((0, 0), (Player.fTotalPoison, SoulEnergy));
        AssertComesToRest();
    }

    [Theory, MemberData(nameof(MoveSetTests.Kinds), MemberType = typeof(MoveSetTests))]
    public void RestoreReloadsOnlyIfHeldToTheEnd(int weapon)
    {
        Begin(weapon);
        BattleMgr first = Battle;
        Press(Restore);
        PlayUntil(() => Player.hold.bReStoreIng);
        // Breaks off after 1.8 seconds, and the extra second after coming to rest would reveal a
        // reload that was merely delayed.
        Play(1.8f);
        AssertComesToRest();
        Play(1);
        Assert.Same(first, Battle);

        Press(Restore);
        PlayUntil(() => Battle != first);
        Assert.Equal(0, Deaths);
    }

    [Fact]
    public void ABlowThatKillsTwiceIsOneDeath()
    {
        Begin();
        BattleMgr first = Battle;
        Player.fHp = 20;
        // 500 against 20 HP is far more than needed, and the death must still be counted once.
        Post.motionAb.fBlood = 500;
        Player.SetAttackHit(Post);
        Assert.Equal(1, Deaths);

        Play(3.1f);
        Assert.Equal((0, 1), (Rig.grayScale.Saturation, Battle.dieMsg.Colour.A));
        // The reload comes about 10.3 seconds after the blow. With 3.1 already played, 7.2 remain,
        // within 0.3.
        Assert.Equal(10.3f - 3.1f, PlayUntil(() => Battle != first, limit: 9), 0.3f);
        Assert.Equal((1, Player.fMaxHp), (Rig.grayScale.Saturation, Player.fHp));
    }

    [Fact]
    public void ADeathCancelsARestore()
    {
        Begin();
        BattleMgr first = Battle;
        Press(Restore);
        PlayUntil(() => Player.hold.bReStoreIng);
        Player.HPSteal(9999);
        // Five seconds is enough for the restore to have finished but less than the ten or so a
        // death takes, so a new manager here could only come from the restore.
        Play(5);

        Assert.Same(first, Battle);
        Assert.False(Battle.restartText.Owner.Active);
    }

    [Fact]
    public void DamageIsRoundedToEvenAndTheDevelopersSwitchTakesNothing()
    {
        Begin();
        // 2.5 rounds to the even 2 and 0.4 to 0, so the two together take 2 HP.
        Player.HPSteal(2.5f);
        Player.HPSteal(0.4f);
        Assert.Equal(Player.fMaxHp - 2, Player.fHp);

        Battle.bInvincibility = true;
        // The blow still returns 0.1, unlike a guarded one, but HP stays where it was.
        Assert.Equal((0.1f, Player.fMaxHp - 2), (Player.SetAttackHit(Post), Player.fHp));
    }

    [Theory]
    [InlineData(201, 3, 60)]
    [InlineData(TwoHand, 4, 30)]
    [InlineData(TwoHand, 5, 60)]
    public void ABuffLastsItsTimeAndLeavesNothingBehind(int weapon, int magic, float seconds)
    {
        Begin(weapon);
        // The empty with makes a copy, so the buff's changes to the player's values do not reach
        // it and the final comparison means something.
        VariableAbility before = Player.Variable with { };
        // Low HP leaves room for magic 4, which must have brought it from 100 to 400 by the end.
        Player.fHp = 100;
        Equip(magic, charges: 1);
        Hold(Magic);

        bool IsOn() => Player.bHolyPlayer || Player.bRecoveryPlayer || Player.bProtectPlayer;
        PlayUntil(IsOn);
        Assert.Equal(before.fDamage + (magic == 3 ? 60 : 0), Player.Variable.fDamage);
        Assert.Equal(before.fEndurance + (magic == 5 ? 150 : 0), Player.Variable.fEndurance);

        // The limit of 70 lies beyond the longest buff of 60 seconds, so a buff that does not end
        // fails instead of running on.
        Assert.Equal(seconds, PlayUntil(() => !IsOn(), limit: 70), 0.6f);
        Assert.Equal((before, magic == 4 ? 400 : 100), (Player.Variable, Player.fHp));
    }
}
