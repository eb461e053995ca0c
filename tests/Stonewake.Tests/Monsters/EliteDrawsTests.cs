using static Stonewake.Game.CHARTYPE;
using static Stonewake.Tests.Draw;

namespace Stonewake.Tests;

/// <summary>Which attack the executioner's and the rebel general's rules start for each face of their draws.</summary>
public sealed class EliteDrawsTests : DrawsTest
{
    private static readonly int[] ChooserPoints = [];

    [Fact]
    public void ExecutionerInTheFirstJourney()
    {
        InCircle choosing = new(1, 30, 14, ChooserPoints), plain = new(2, 30, 14, TenPoints);
        InCircle pressing = new(3, 30, 14, [1, 6, 11, 16, 21, 26, 31, 36, 41, 51, 61, 71, 81, 86, 91, 96]);
        InCircle enraged = new(5, 30, 14, TwentyPoints);
        Check(EXECUTIONER,
            new(choosing, new Step(Idle, 20, Nothing, At(65)) { After = 2 }),
            new(choosing, new Step(Idle, 20, Nothing, Over(65)) { After = 3 }),
            new(plain, new Step(1, 20, "attack_I", At(30))),
            // Inside the threat ring the lunge from the ring spends no roll.
            new(plain, new Step(1, 10, "attack_B", At(30)) { Hastened = true }),
            new(plain, new Step(1, 10, "attack_A", Over(30), At(40))),
            new(plain, new Step(Idle, 6, "attack_F", At(25)) { Bearing = 180 }),
            new(plain, new Step(Idle, 6, Nothing, Over(25)) { Bearing = 180 }),
            new(pressing, new Step(1, 6, "attack_F", At(80)) { Bearing = 180, Next = 6 }),
            // Near enough for the back swing, its roll is drawn before the player's bearing is looked at.
            new(pressing, new Step(1, 6, "attack_E", At(90), At(70)) { Next = 5 }),
            new(pressing, new Step(1, 6, "attack_C", Any, Over(70), At(50)) { Next = 5 }),
            new(enraged, new Step(1, 10, "continue_A", ThreeWay(0))),
            new(enraged, new Step(1, 10, "attack_D", ThreeWay(1))),
            new(enraged, new Step(1, 10, "attack_E", ThreeWay(2))));
    }

    [Fact]
    public void ExecutionerInLaterJourneys()
    {
        InCircle choosing = new(1, 30, 14, ChooserPoints), chaining = new(4, 30, 14, TenPoints);
        Journey = 2;
        Check(EXECUTIONER,
            new(choosing, new Step(Idle, 20, Nothing, Heads) { After = 4 }),
            new(choosing, new Step(Idle, 20, Nothing, Tails) { After = 3 }),
            new(chaining, new Step(51, 20, "continue_B", Heads) { Next = 15 }),
            new(chaining, new Step(51, 20, "continue_A", Tails) { Next = 15 }),
            new(chaining, new Step(Idle, 10, "continue_C", At(20), Heads) { Swings = true }),
            new(chaining, new Step(Idle, 10, "attack_H", At(20), Tails) { Swings = true }),
            new(chaining, new Step(Idle, 10, Nothing, Over(20)) { Swings = true }));
    }

    [Fact]
    public void RebelGeneral()
    {
        InCircle hale = new(1, 20, 10, TenPoints), dying = new(3, 20, 10, TenPoints);
        Check(GENERAL_REBELLION,
            new(hale, new Step(1, 3, "attack_F", At(10))),
            new(hale,
                new Step(1, 6, "attack_A", Any, At(30)) { Next = 3 },
                new Step(Idle, 6, "attack_B", At(70)) { Next = 4 },
                new Step(Idle, 6, "attack_C", At(90))),
            new(hale,
                new Step(1, 6, "attack_B", Any, Over(30), At(30)) { Next = 4 },
                new Step(Idle, 6, Nothing, Over(90)) { Next = 0 }),
            new(hale, new Step(1, 6, "attack_H", Any, Fail(30), Fail(30), At(10))),
            new(hale, new Step(Idle, 6, "attack_J", At(2))),
            new(hale, new Step(Idle, 4, "attack_G", Over(2), At(10)) { Swings = true }),
            new(hale, new Step(Idle, 4, Nothing, Over(2), Over(10)) { Swings = true }),
            new(dying, new Step(1, 6, "attack_C", Any, Fail(30), At(30), ThreeWay(0))),
            new(dying, new Step(1, 6, "attack_D", Any, Fail(30), At(30), ThreeWay(1))),
            new(dying, new Step(1, 6, "attack_E", Any, Fail(30), At(30), ThreeWay(2))));
    }
}
