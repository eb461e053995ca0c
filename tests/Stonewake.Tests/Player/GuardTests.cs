/*
 * Tests what raising, holding, bracing and releasing a guard does for the different weapons. Most
 * tests call Raise, which begins a battle, puts the post in front and presses Guard, and then
 * strike the player directly with SetAttackHit. That call returns the damage dealt, so 0 means the
 * guard held. Time is played on between steps because the rules and the animator need frames to
 * react.
 */
using Stonewake.Game;
using static Stonewake.Game.PlayerAction;

namespace Stonewake.Tests;

public sealed class GuardTests : PlayerTest
{
    [Theory]
    [InlineData(TwoHand, "defense_A_push_A")]
    [InlineData(Spear, "defense_A_push_A")]
    [InlineData(Shield, "defense_A")]
    [InlineData(Great, "defense_A")]
    [InlineData(Katar, "defense_A")]
    public void EveryGuardStopsALightBlowFromTheFront(int weapon, string clipAfter)
    {
        Raise(weapon);
        Assert.Equal(0, Player.SetAttackHit(Post));
        Play(0.1f);

        // The two-hand sword and the spear are pushed back by the blow, while the other three stay
        // in their guard clip.
        Assert.Equal((Player.fMaxHp, clipAfter), (Player.fHp, Player.skillName));
        // Of these guards just the great weapon's hurts the attacker in return.
        Assert.Equal(weapon == Great, Post.bHit);
        AssertComesToRest();
    }

    [Fact]
    public void AGuardIsPiercedFromBehindAndWhilePushedBack()
    {
        Raise(TwoHand);
        Player.SetAttackHit(Post);
        // The first blow sets off the push back, and the second arrives with no time played, while
        // it still lasts.
        Assert.True(Player.SetAttackHit(Post) > 0);

        Raise(Shield);
        Post.Position = Home - Vector3.UnitZ * 2;
        Assert.True(Player.SetAttackHit(Post) > 0);
    }

    [Theory]
    [InlineData(TwoHand, Guard, "defense_B_push_A")]
    [InlineData(TwoHand, Attack, "defense_C")]
    [InlineData(Spear, Attack, "defense_C")]
    public void ASecondPressBracesTheTwoHandGuardAndAnAttackPressParries(int weapon, PlayerAction second, string clip)
    {
        // The guard button must be let go first, or the second press would not count as a new one.
        Raise(weapon);
        Release(Guard);
        Play(0.03f);
        Hold(second, 0.05f);

        // Too heavy for the first guard, which counts only a fifth of the player's block.
        Post.Variable.fImpact = 90;
        Assert.Equal(0, Player.SetAttackHit(Post));
        // A parry hits the attacker back, while a braced guard just stops the blow.
        Assert.Equal(second == Attack, Post.bHit);
        AssertComesToRest();
        Assert.Contains(clip, Played);
    }

    [Fact]
    public void ASecondPressBracesTheTwoHandGuardEvenDuringADodge()
    {
        Raise(TwoHand);
        Release(Guard);
        Play(0.03f);
        // Sets the flag by hand to put the second press inside a dodge without depending on its
        // timing.
        Player.dodge.bDodge = true;
        Press(Guard);
        Frames(1);

        Assert.True(Player.guard.isDefenseBClick);
        Assert.True(Player.animator.GetBool(PlayerParam.DefenseB));
    }

    [Fact]
    public void TheShieldStaysUpOnTheMoveAndBashesOnlyIfHeldStanding()
    {
        Raise(Shield);
        Lean(1, 0);
        Play(2);
        Assert.Equal(("defense_run", true), (Player.skillName, Player.bDefense));
        // Over 8 units in 2 seconds shows real running behind the raised shield, not just the
        // clip.
        Assert.True(Player.Position.DistanceTo(Home) > 8);

        Release(Guard);
        Play(0.2f);
        Assert.Equal(("run", false), (Player.skillName, Player.bDefense));

        // However short the tap.
        Lean(0, 0);
        // Standing still and tapping is the case nearest to a bash, so its clip must be missing
        // from everything played.
        InputFeed.Tap(Controls.NameOf(Guard));
        AssertComesToRest();
        Assert.DoesNotContain("defense_B", Played);
    }

    [Theory, MemberData(nameof(MoveSetTests.Kinds), MemberType = typeof(MoveSetTests))]
    public void ADodgeAFrameAfterAGuardDoesNotLeaveItUp(int weapon)
    {
        Begin(weapon);
        Press(Guard);
        Frames(1);
        Press(Dodge);
        AssertComesToRest();
    }

    [Fact]
    public void AnUnderpaidGuardTakesWhatThereIsAndTheNextIsRefused()
    {
        Begin(Great);
        Player.fEnergy = 5;
        Hold(Guard);
        // The guard costs more than 5, so it takes the 5 that are left and energy stops at 0, not
        // below.
        Assert.Equal((5, 0), (Player.fUseEnergy, Player.fEnergy));

        // Waits until the player may act again. Otherwise the next guard could be refused for
        // being busy instead of for lack of energy.
        PlayUntil(() => Player.isActionPossible);
        Hold(Guard, 0.02f);
        Assert.False(Player.bReflect);
        Assert.True(Player.fNoneSPSoundTime > 0);
    }

    /// <summary>
    /// Leaves Guard pressed, so a test that needs a second press must release it first. The 0.1
    /// seconds let the guard come up before a blow.
    /// </summary>
    private void Raise(int weapon)
    {
        Begin(weapon);
        TakePlaces(postAhead: 2.5f);
        Press(Guard);
        Play(0.1f);
    }
}
