using static Stonewake.Game.CHARTYPE;
using static Stonewake.Tests.Draw;

namespace Stonewake.Tests;

/// <summary>Which attack each guard's rules start for each face of their rolls, coins and three-ways.</summary>
public sealed class GuardDrawsTests : DrawsTest
{
    [Fact]
    public void DoubleAxGuard()
    {
        InCircle only = new(1, 20, 10, TwentyPoints);
        Check(DOUBLEAX_GUARD,
            new(only,
                new Step(1, 15, "attack_A", At(70)) { Next = 8 },
                new Step(Idle, 3, "attack_B", At(30)) { Next = 9, Hastened = true },
                new Step(Idle, 5, "attack_C") { Hastened = true }),
            new(only,
                new Step(1, 15, "attack_A", At(70)) { Next = 8 },
                new Step(Idle, 3, "attack_B", Over(30)) { Next = 0 }),
            new(only,
                new Step(1, 15, "attack_A", At(70)) { Next = 8 },
                new Step(Idle, 20, Nothing, At(30)) { Next = 0 }),
            new(only, new Step(1, 15, Nothing, Over(70))),
            new(only, new Step(1, 5, "attack_E", Any) { Bearing = 180 }),
            new(only, new Step(1, 5, "attack_D", Any, Heads) { Next = 8 }),
            new(only, new Step(1, 5, "attack_C", Any, Tails) { Next = 8 }),
            new(only, new Step(Idle, 25, "attack_G", At(50))),
            new(only, new Step(Idle, 25, Nothing, Over(50))));
    }

    [Fact]
    public void HammerGuard()
    {
        InCircle steady = new(1, 20, 7, TwentyPoints), desperate = new(2, 20, 12, TwentyPoints);
        Check(HAMMER_GUARD,
            new(steady, new Step(36, 5, "attack_C", Heads) { Next = 4 }),
            new(steady, new Step(36, 5, "attack_A", Tails) { Next = 4 }),
            new(steady,
                new Step(41, 5, "attack_C") { Next = 5, Hastened = true },
                new Step(Idle, 5, "attack_E", Heads) { Hastened = true }),
            new(steady,
                new Step(41, 5, "attack_C") { Next = 5 },
                new Step(Idle, 5, "attack_D", Tails) { Hastened = false }),
            new(steady, new Step(41, 10, "attack_F", Heads) { Next = 5 }),
            new(steady, new Step(41, 10, "attack_B", Tails) { Next = 5 }),
            new(desperate, new Step(1, 3, "attack_A", ThreeWay(0)) { Hastened = true }),
            new(desperate, new Step(1, 3, "attack_C", ThreeWay(1)) { Hastened = true }),
            new(desperate, new Step(1, 3, "attack_D", ThreeWay(2)) { Hastened = true }),
            new(desperate, new Step(1, 6, "attack_E", Heads) { Hastened = true }),
            new(desperate, new Step(1, 6, "attack_B", Tails) { Hastened = true }));
    }
}
