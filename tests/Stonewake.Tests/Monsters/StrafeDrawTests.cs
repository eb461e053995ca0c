/*
 * Checks that a chasing zombie spends exactly one draw on its strafe, 1 for right and 0 for left,
 * by loading that coin and stepping the ring once.
 */
using Stonewake.Game;
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Tests;

public sealed class StrafeDrawTests : MonsterTest
{
    [Theory]
    [InlineData(1, "isRight")]
    [InlineData(0, "isLeft")]
    public void AStrafeGoesRightOnOneAndLeftOnNought(int side, string gait)
    {
        MonsterObj zombie = Face(SICKLE_PEOPLE, gap: 3);
        zombie.m_FSMMgr!.SetState((int)eStateType.eCHASE);
        zombie.fCommatTime = 0;
        LoadedDice.Load(Draw.Coin(side));
        Ring.Step();
        Assert.Equal((1L, true), (LoadedDice.Spent, zombie.animator.GetBool(gait)));
    }
}
