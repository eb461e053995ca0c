/*
 * Drives the player by feeding buttons and stick leans, then checks distances covered, energy
 * spent and clips played. xUnit builds a new instance for each test, so the constructor's Begin
 * gives each one a fresh game with the player at Home and the post 30 ahead. Press and Lean stay
 * in force until changed, while Hold lets its button go again. Game time passes only when a test
 * asks for it, through Play, PlayUntil, Seconds or the helpers built on them.
 */
using Stonewake.Game;
using static Stonewake.Game.PlayerAction;

namespace Stonewake.Tests;

public sealed class MovementTests : PlayerTest
{
    public MovementTests() => Begin();

    [Fact]
    public void ASprintRampsUpForFreeThenDrainsUntilNothingIsLeft()
    {
        // Moves the post aside, off the line the player is about to run along.
        Post.Position += Vector3.UnitX * 10;
        Lean(0, 1);
        Play(0.1f);
        Assert.Equal(5, SpeedOver(0.5f), 0.1f);

        Press(Dodge);
        Play(0.7f);
        // Energy is still full 0.7 seconds into the press. The second measured further on then
        // costs about 30.
        Assert.Equal(Player.fMaxEnergy, Player.fEnergy);
        Play(0.1f);
        Assert.Equal(7.5f, SpeedOver(1), 0.1f);
        Assert.InRange(Player.fMaxEnergy - Player.fEnergy, 27, 33);
        Assert.Equal(Colour.White, StaminaGauge);

        PlayUntil(() => !Player.bFastRun);
        Assert.Equal(0, Player.fEnergy);
        Lean(0, 0);
        // Read on the very frame energy is full again, the gauge is still red, though it was white
        // while the sprint was draining it.
        Assert.InRange(PlayUntil(() => Player.fEnergy == Player.fMaxEnergy), 2, 3);
        Assert.Equal(Colour.Red, StaminaGauge);
        Assert.DoesNotContain("dodge_front", Played);
    }

    [Fact]
    public void LockedOnThePlayerCirclesTheTargetAndStepsBackFromIt()
    {
        TakePlaces(postAhead: 5);
        Hold(LockOn);
        Lean(1, 0);
        Play(1);
        Assert.Equal("run_right", Player.skillName);
        Assert.True(Player.GetSectorContains(25, Post.Position));

        Lean(0, -1);
        Hold(Dodge);
        Play(0.2f);
        Assert.Equal("dodge_back", Player.skillName);
        Assert.True(Player.GetSectorContains(45, Post.Position));

        Lean(0, 0);
        PlayUntil(Player.GetStandCheck);
        // From 23 ahead, backing away stretches the gap until the lock drops at about 25.
        Post.Position = Player.Owner.ToWorld(Vector3.UnitZ * 23);
        Lean(0, -1);
        PlayUntil(() => Player.GetLockMonster() is null);
        Assert.Equal(25, Player.Position.DistanceTo(Post.Position), 0.2f);
    }

    [Fact]
    public void ADragEndsNearItsGoalOrWhenItCannotGetCloser()
    {
        Player.bDragPos = Home + Vector3.UnitZ * 10;
        PlayUntil(() => Player.bDragPos == Vector3.Zero);
        Assert.Equal(6, Player.Position.Z - Home.Z, 0.2f);

        // Locked on elsewhere, the player soon turns from the goal, and would be carried on along its nose for good.
        TakePlaces(postAhead: 6);
        Hold(LockOn);
        Vector3 start = Player.Position;
        Player.bDragPos = start + new Vector3(8, 0, 0);
        Player.Rotation = Rotations.Looking(Vector3.UnitX);
        Assert.InRange(PlayUntil(() => Player.bDragPos == Vector3.Zero), 0, 0.3f);
        Play(1);
        Assert.InRange(Player.Position.DistanceTo(start), 0, 2);

        Action[] interruptions =
            [() => Player.SetPlayerActive(false), () => Player.SetPlayerActive(true), Player.SetCritical];
        // Neither hiding, showing nor seizing the player ends a drag.
        foreach (Action interruption in interruptions)
        {
            Player.bDragPos = Home + Vector3.UnitZ * 30;
            interruption();
            Assert.Equal(Home + Vector3.UnitZ * 30, Player.bDragPos);
        }
    }

    [Fact]
    public void AKnockedDownPlayerIsSafeFromBladesAndADodgeGetsThemUpSooner()
    {
        // The collection expression runs both falls at once and in order: the first waits it out,
        // the second taps dodge while lying down. Each ends standing, ready for the next.
        float[] timesDown = [.. new[] { false, true }.Select(hurries =>
        {
            Player.SetHitBlend(HitBlend.Down, Post.Position, Post);
            PlayUntil(Player.GetDownCheck);
            Assert.Equal(0, Player.SetAttackHit(Post));

            if (hurries) InputFeed.Tap(Controls.NameOf(Dodge));
            return PlayUntil(Player.GetStandCheck);
        })];

        Assert.True(timesDown[1] < timesDown[0] - 0.4f, string.Join(" against ", timesDown));
    }

    [Fact]
    public void APressThatWasWaitingWhenABlowCameCostsNothing()
    {
        // The first press starts a swing and the second waits behind it. The flinch must discard
        // the waiting one, so only one swing's 16 is missing, with none of it regained yet.
        Hold(Attack, 0.12f);
        Hold(Attack, 0.02f);
        Player.SetHitBlend(HitBlend.Flinch, Vector3.Zero, null);
        Play(0.3f);
        Assert.Equal(Player.fMaxEnergy - 16, Player.fEnergy);
    }

    [Fact]
    public void ASteadyFightAllocatesNothing()
    {
        TakePlaces(postAhead: 6);
        Hold(LockOn);
        Lean(1, 0);
        // Eight seconds let first-time allocations happen before counting starts. Seconds is used
        // because Play writes to the Played list, which can allocate.
        Seconds(8);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static Colour StaminaGauge => Battle.charEnergy.GuageImg.Colour;

    /// <summary>
    /// Measures the straight line from start to end, so it gives the true speed only on a straight
    /// course.
    /// </summary>
    private float SpeedOver(float seconds)
    {
        Vector3 start = Player.Position;
        Play(seconds);
        return Player.Position.DistanceTo(start) / seconds;
    }
}
