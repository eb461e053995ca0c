/*
 * Checks the windup times that the ring measures against the first harm found in the attack's
 * clip. Each test starts an attack, lets the ring run, then reads the shortest windup kept under
 * the attack's name.
 */
using Stonewake.Content;
using Stonewake.Game;
using Stonewake.Playtest;
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Tests;

public sealed class WindupTests : MonsterTest
{
    /// <summary>The third is made again in its own combo window, which fades into the state that is playing.</summary>
    [Theory]
    [InlineData(HOE_PEOPLE, "attack_B", false, false)]
    [InlineData(HOE_PEOPLE, "attack_B", true, false)]
    [InlineData(HOE_PEOPLE, "attack_B", false, true)]
    [InlineData(CROSSBOW_SOLDIER, "attack_A", false, false)]
    public void AWindupLastsUntilTheFirstHarmAtTheSpeedThatTheAttackPlays(
        int kind, string attack, bool hastened, bool again)
    {
        MonsterObj monster = Face(kind);
        monster.RunAnimAttack(attack);
        if (hastened) monster.animator.SetFloat("AttackBlend", 1);
        if (again)
        {
            // The second start must wait for the combo window, since it is the fade into the same
            // state that is tested.
            Ring.RunUntil(() => monster.isActionPossible, "never opened its combo window");
            monster.RunAnimAttack(attack);
        }

        Ring.Run(3);
        float harm = Harm.FirstIn(monster.animator.Controller!.Clips.First(clip => clip.Name == attack))!.Value;
        // Haste plays the clip faster, so the harm arrives sooner by that factor.
        float expected = hastened ? harm / MonsterController.Haste : harm;
        Assert.Equal(expected, Ring.Windups.Shortest[attack], 0.002f);
    }

    [Fact]
    public void AStateThatALungeRunsOnIntoIsPartOfIt()
    {
        MonsterObj maid = Face(DAGGER_MAID, gap: 5);
        Ring.Begin("attack_E");
        Ring.RunUntil(() => maid.skillName == "attack_E2", "never finished the lunge");
        Ring.Run(2);

        float cut = Harm.FirstIn(maid.animator.Controller!.Clips.First(clip => clip.Name == "attack_E2"))!.Value;
        // The lunge's windup includes the run before the cut, so it must exceed the cut's own
        // time, and attack_E2 gets no entry of its own.
        Assert.True(Ring.Windups.Shortest["attack_E"] > cut);
        Assert.False(Ring.Windups.Shortest.ContainsKey("attack_E2"));
    }
}
