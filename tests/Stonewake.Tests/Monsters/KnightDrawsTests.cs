using static Stonewake.Game.CHARTYPE;
using static Stonewake.Tests.Draw;

namespace Stonewake.Tests;

/// <summary>Which attack each knight's rules start for each face of their rolls and coins.</summary>
public sealed class KnightDrawsTests : DrawsTest
{
    [Fact]
    public void SpearKnight()
    {
        InCircle only = new(1, 30, 10, TenPoints);
        Check(SPEAR_SUNGKNIGHT,
            new(only, new Step(1, 3, "attack_F", At(50)) { Next = 3 }),
            new(only, new Step(1, 3, "attack_A", Over(50)) { Next = 3 }),
            new(only,
                new Step(1, 8, "attack_A", Any) { Next = 3 },
                new Step(Idle, 8, "attack_D") { Next = 4 },
                new Step(Idle, 8, "attack_B") { Next = 5 },
                new Step(Idle, 8, "attack_D", Heads)),
            new(only,
                new Step(1, 8, "attack_A", Any) { Next = 3 },
                new Step(Idle, 8, "attack_D") { Next = 4 },
                new Step(Idle, 8, "attack_B") { Next = 5 },
                new Step(Idle, 8, "attack_C", Tails)),
            new(only, new Step(Idle, 3, "attack_G", At(30)) { Bearing = 180 }),
            new(only, new Step(Idle, 3, Nothing, Over(30)) { Bearing = 180 }));
    }

    [Fact]
    public void SwordKnight()
    {
        InCircle only = new(1, 30, 6, TwentyPoints);
        Check(SWORD_KNIGHT,
            // One roll serves both long rules, and the follow-up's coin comes after it.
            new(only, new Step(1, 15, "attack_I", At(10), Heads) { Next = 4 }),
            new(only, new Step(1, 15, "attack_I", At(10), Tails) { Next = 3 }),
            new(only, new Step(1, 15, "attack_K", Over(10), Heads) { Next = 4 }),
            new(only, new Step(1, 15, "attack_K", At(20), Tails) { Next = 3 }),
            new(only, new Step(1, 15, Nothing, Over(20))),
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
            new(only, new Step(Idle, 8, "attack_K", At(40))) { Prepare = knight => knight.fHp = knight.fMaxHp * 0.25f },
            new(only, new Step(Idle, 8, Nothing, Over(40))) { Prepare = knight => knight.fHp = knight.fMaxHp * 0.25f },
            // With no ally in need, the barrier's roll is spent for nothing.
            new(only, new Step(66, 15, Nothing, At(20))),
            new(only,
                new Step(66, 5, "attack_B") { Next = 7 },
                new Step(Idle, 5, "attack_C", At(50)) { Next = 5 }),
            new(only,
                new Step(66, 5, "attack_B") { Next = 7 },
                new Step(Idle, 5, "attack_C", Over(50)) { Next = 0 }));
    }
}
