/*
 * Checks how poison, burning, bleeding, curse, stun, fall and fatigue build up in one character,
 * take effect and wear off. Suffer gives a dose straight to the victim without a real blow, and
 * the tests then let time pass and read the totals, flags and health. The lasting ailments need
 * BeginBattle first; stun and fatigue are tested without it.
 */
using Stonewake.Game;

namespace Stonewake.Tests;

public sealed class AilmentTests : FighterTest
{
    private readonly CharObj victim;

    public AilmentTests() =>
        victim = World.Add(Equip(new CharObj { objType = eObjType.eMonster }, default).Owner).Get<CharObj>()!;

    [Theory]
    [InlineData(100, 0, 0, 0, 60, 375)]
    [InlineData(0, 100, 0, 0, 90, 144)]
    [InlineData(0, 0, 100, 0, 90, 210)]
    [InlineData(0, 0, 0, 100, 60, 0)]
    public void AnAilmentRunsItsCourseOnceAndWaitsForAFinisher(
        float poison, float burn, float blood, float curse, float seconds, float damage)
    {
        BeginBattle();
        MotionAbility dose = new() { fPoison = poison, fBurn = burn, fBlood = blood, fCurse = curse };
        Suffer(dose);
        Seconds(10);
        // A second dose during the illness must neither lengthen it nor add to its damage.
        Suffer(dose);
        victim.bCriticalSkill = true;
        Seconds(5);
        victim.bCriticalSkill = false;

        // The five seconds under bCriticalSkill do not count. For poison, 10 and 49.8 seconds make
        // 59.8, when the victim is still ill; 0.4 more make 60.2, when it is over.
        Seconds(seconds - 10.2f);
        Assert.True(IsIll());
        Seconds(0.4f);
        Assert.False(IsIll());
        Assert.Equal(1000 - damage, victim.fHp);
    }

    [Fact]
    public void ACureEndsTheTicksAndBleedingStopsAtDeath()
    {
        BeginBattle();
        Suffer(new() { fPoison = 100 });
        Seconds(5);
        victim.bPoison = false;
        Seconds(10);
        Assert.Equal(975, victim.fHp);

        victim.fHp = 20;
        Suffer(new() { fBlood = 100 });
        // No time has passed since the dose, so the first loss of blood comes at once, takes the
        // last 20 points and ends the bleeding at zero.
        Assert.Equal((0, false), (victim.fHp, victim.bBlood));
    }

    [Fact]
    public void AStunEbbsByFiveASecondAndTriggersOnItsThreshold()
    {
        Frames(1);
        Suffer(new() { fStun = 80 });
        Seconds(0.9f);
        Assert.Equal(80, victim.fTotalStun);
        Seconds(1.3f);
        // The stun ebbs in steps: 80 still stands at 0.9 seconds, and two steps of five have gone
        // by 2.2.
        Assert.Equal((70, null), (victim.fTotalStun, Reaction(victim)));

        // 70 and 30 make exactly 100, which is enough to stun, and the total goes back to zero.
        Suffer(new() { fStun = 30 });
        Assert.Equal((0, HitBlend.MonsterStun), (victim.fTotalStun, Reaction(victim)));
    }

    [Fact]
    public void TheWeakPointTriplesOnlyStunAndDownAndAFallReplacesAStun()
    {
        victim.bWeakHit = true;
        // Tripled, 40 becomes 120 for stun and down, so both pass their threshold and the fall
        // wins. Poison stays at 40.
        Suffer(new() { fStun = 40, fDown = 40, fPoison = 40 });

        Assert.Equal((HitBlend.Down, 40), (Reaction(victim), victim.fTotalPoison));
    }

    [Fact]
    public void FatigueMakesEveryFurtherHitFlinchUntilTwoQuietSeconds()
    {
        PlayerObj player = Player(Ahead);
        player.Variable.fImpact = 60;
        bool FlinchesAfter(float seconds)
        {
            Seconds(seconds);
            // The flag is cleared before each hit, so that it tells of this hit alone.
            victim.bHit = false;
            victim.GetHitResult(player, false);
            return victim.bHit;
        }

        // Each hit renews the two seconds: the third comes 3.8 seconds after the first and still
        // flinches, being only 1.9 after the second. ToArray runs the hits once, in order.
        Assert.Equal([false, true, true, false], new[] { 0.1f, 1.9f, 1.9f, 2.1f }.Select(FlinchesAfter).ToArray());
    }

    /// <summary>Ailments hurt only in a battle; this one is never started.</summary>
    private static void BeginBattle() => BattleMgr.s_Instance = new BattleMgr();

    private void Suffer(MotionAbility motion) =>
        victim.SetUpsetCondition(motion, false, false, false, false, Ahead, null);

    private bool IsIll() => victim.bPoison || victim.bBurn || victim.bBlood || victim.bCurse;
}
