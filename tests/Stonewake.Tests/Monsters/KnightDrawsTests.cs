using static Stonewake.Game.CHARTYPE;
using static Stonewake.Tests.LoadedDice;

namespace Stonewake.Tests;

/// <summary>Which attack each knight's rules start for each face of their rolls and coins.</summary>
public sealed class KnightDrawsTests : DrawsTest
{
    [Fact]
    public void SpearKnight()
    {
        InCircle only = new(1, 30, 10, TenPoints);
        Check(SPEAR_SUNGKNIGHT,
            new(only, new Step(1, 3, "attack_F", Roll(50)) { Next = 3 }),
            new(only, new Step(1, 3, "attack_A", Roll(50.01f)) { Next = 3 }),
            new(only,
                new Step(1, 8, "attack_A", AnyRoll) { Next = 3 },
                new Step(Idle, 8, "attack_D") { Next = 4 },
                new Step(Idle, 8, "attack_B") { Next = 5 },
                new Step(Idle, 8, "attack_D", Heads)),
            new(only,
                new Step(1, 8, "attack_A", AnyRoll) { Next = 3 },
                new Step(Idle, 8, "attack_D") { Next = 4 },
                new Step(Idle, 8, "attack_B") { Next = 5 },
                new Step(Idle, 8, "attack_C", Tails)),
            new(only, new Step(Idle, 3, "attack_G", Roll(30)) { Bearing = 180 }),
            new(only, new Step(Idle, 3, Nothing, Roll(30.01f)) { Bearing = 180 }));
    }

    [Fact]
    public void SwordKnight()
    {
        InCircle only = new(1, 30, 6, TwentyPoints);
        Check(SWORD_KNIGHT,
            // One roll serves both long rules, and the follow-up's coin comes after it.
            new(only, new Step(1, 15, "attack_I", Roll(10), Heads) { Next = 4 }),
            new(only, new Step(1, 15, "attack_I", Roll(10), Tails) { Next = 3 }),
            new(only, new Step(1, 15, "attack_K", Roll(10.01f), Heads) { Next = 4 }),
            new(only, new Step(1, 15, "attack_K", Roll(20), Tails) { Next = 3 }),
            new(only, new Step(1, 15, Nothing, Roll(20.01f))),
            new(only,
                new Step(1, 5, "attack_C", Heads, Tails) { Next = 3 },
                new Step(Idle, 7, "attack_G", Heads) { Next = 4 }),
            new(only,
                new Step(1, 5, "attack_A", Tails, Heads) { Next = 4 },
                new Step(Idle, 7, "attack_B") { Next = 5 }),
            new(only,
                new Step(1, 5, "attack_A", Tails, Tails) { Next = 3 },
                new Step(Idle, 7, "attack_E", Tails) { Next = 4 }));
    }

    [Fact]
    public void MaceKnight()
    {
        InCircle only = new(1, 30, 6, TwentyPoints);
        Check(MACE_SUNGKNIGHT,
            new(only, new Step(Idle, 8, "attack_K", Roll(40))) { Prepare = knight => knight.fHp = knight.fMaxHp * 0.25f },
            new(only, new Step(Idle, 8, Nothing, Roll(40.01f))) { Prepare = knight => knight.fHp = knight.fMaxHp * 0.25f },
            // With no ally in need, the barrier's roll is spent for nothing.
            new(only, new Step(66, 15, Nothing, Roll(20))),
            new(only,
                new Step(66, 5, "attack_B") { Next = 7 },
                new Step(Idle, 5, "attack_C", Roll(50)) { Next = 5 }),
            new(only,
                new Step(66, 5, "attack_B") { Next = 7 },
                new Step(Idle, 5, "attack_C", Roll(50.01f)) { Next = 0 }));
    }
}
