/*
 * Tests how a monster turns a move of its action point into a handler call, and how a state looks
 * up its transitions. Summon builds a Probe on the body of a disabled monster; the tests then move
 * the point with SetActionPoint and compare the words that its handlers left in Heard.
 */
using Stonewake.Game;

namespace Stonewake.Tests;

public sealed class SchedulerTests : MonsterTest
{
    /// <summary>
    /// At most one handler may run: 5 to 60 crosses 11, 31 and 51, and only that of 51 is heard.
    /// From 80 to 31 the point wraps and crosses 1, 11 and 31. Point 71 has no handler, and
    /// crossing it does not fall back to idle.
    /// </summary>
    [Theory]
    [InlineData(10, 11, "first")]
    [InlineData(11, 11, "idle")]
    [InlineData(11, 12, "idle")]
    [InlineData(5, 60, "second")]
    [InlineData(100, 1, "first")]
    [InlineData(80, 31, "first")]
    [InlineData(70, 71, "")]
    public void AStepRunsTheHandlerOfTheHighestPointCrossed(int from, int to, string handler)
    {
        Probe probe = Summon();
        probe.iActionPointTmp = from;
        probe.SetActionPoint(to);
        Assert.Equal(handler, string.Concat(probe.Heard));
    }

    [Fact]
    public void AFollowUpHoldsBackAllElseUntilAnAttackMayStartAndIsTriedOnce()
    {
        Probe probe = Summon();
        probe.Chain();
        probe.iActionPointTmp = 10;
        probe.SetActionPoint(11);
        Assert.Equal((9, ""), (probe.iSubTrigger, string.Concat(probe.Heard)));

        // Now an attack may start, so the step to 12 runs the follow-up and the step to 13 finds
        // none left.
        probe.OnActionPossible(0);
        probe.SetActionPoint(12);
        probe.SetActionPoint(13);
        Assert.Equal(["follow-up", "idle"], probe.Heard);
    }

    [Fact]
    public void NothingIsDecidedWhileIntangibleOrDuringAFinisher()
    {
        Probe probe = Summon();
        probe.bodyCollider!.IsTrigger = true;
        probe.SetActionPoint(51);
        (probe.bodyCollider.IsTrigger, Player.bCriticalSkill) = (false, true);
        // The body is solid again, so the finisher alone holds this decision back.
        probe.SetActionPoint(52);
        Assert.Empty(probe.Heard);
    }

    [Fact]
    public void AStateReadsItsSlotsInOrderUpToTheFirstFreeOne()
    {
        // With two slots the third transition finds no room, so input 8 gives the state's own
        // number, 1.
        var full = new FSMState(1, 2);
        full.AddTransition(4, 6);
        full.AddTransition(5, 2);
        full.AddTransition(8, 3);
        Assert.Equal((6, 2, 1), (full.GetOutPut(4), full.GetOutPut(5), full.GetOutPut(8)));

        // A transition on 0 takes the first slot but reads as a free one, so the search ends
        // before it reaches 4.
        var gapped = new FSMState(1, 2);
        gapped.AddTransition(0, 3);
        gapped.AddTransition(4, 6);
        Assert.Equal((1, 1), (gapped.GetOutPut(4), gapped.GetOutPut(0)));
    }

    [Fact]
    public void AFollowUpIsKnownByTheNumberInItsHandlersName()
    {
        Probe probe = Summon();
        probe.Chain();
        Assert.Equal(9, probe.iSubTrigger);
        Assert.Throws<InvalidOperationException>(probe.ChainUnnamed);
    }

    private Probe Summon()
    {
        MonsterObj zombie = Face(CHARTYPE.HOE_PEOPLE);
        zombie.Enabled = false;
        Probe probe = zombie.Owner.Add(new Probe
        {
            animator = zombie.animator,
            bodyCollider = zombie.bodyCollider,
            m_RigidBody = zombie.m_RigidBody,
            hudPoint = zombie.hudPoint,
            lockOnObj = zombie.lockOnObj,
            fMaxHp = 1,
        });
        probe.Variable.fVitality = 100;
        probe.SetMonType(1, bCheat: true);
        Frames(1);
        // Drops whatever the frame above made the handlers record.
        probe.Heard.Clear();
        return probe;
    }

    private sealed class Probe : MonsterObj
    {
        public List<string> Heard { get; } = [];

        public void Chain() => Attack("attack_A").Then(SetTrigger9);

        public void ChainUnnamed() => Attack("attack_A").Then(() => Heard.Add("unnamed"));

        protected override Circle[] DescribeCircles() =>
        [
            new(guard: 10, threat: 5, idle: () => Heard.Add("idle"),
                ([1, 11, 31], () => Heard.Add("first")), ([51], () => Heard.Add("second")), ([71], null)),
        ];

        /// <summary>
        /// The 9 in the name is what iSubTrigger becomes, so a rename breaks the tests.
        /// </summary>
        private void SetTrigger9() => Heard.Add("follow-up");
    }
}
