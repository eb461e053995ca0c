/*
 * Checks effects that change with time or with being looked at: particles, blade trails and a
 * skinned mesh. The tests step the frames themselves and compare the state with values worked out
 * by hand. The trail tests also set the static Snapshot.Developer, without which no marks are
 * left, and Dispose clears it so that it does not reach the next test.
 */
namespace Stonewake.Tests;

public sealed class VisualTests : WorldTest
{
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.75f, 5 + 6)]
    [InlineData(1.75f, 10)]
    [InlineData(2.75f, 4)]
    [InlineData(3.5f, 0)]
    public void ParticlesAreTheSameWhetherOrNotAnybodyHasBeenLooking(float seconds, int living)
    {
        // Emission starts at 0.2. At 0.75 the burst of 5 is joined by the births at 0, 0.1 and so
        // on to 0.5 after the start, six in all. At 1.75 the burst is dead and ten births are
        // under a second old. At 2.75 only those at 1.6 to 1.9 are left, as emission stops at
        // 1.95.
        ParticleStyle style = new() { Delay = 0.2f, Burst = 5, Rate = 10, Duration = 1.95f, Life = 1 };
        ParticleSystem watched = Spawn(new ParticleSystem(style)), unwatched = Spawn(new ParticleSystem(style));
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            World.RunFrame();
            watched.Look();
        }

        Assert.Equal((living, living), (watched.Look().Length, unwatched.Look().Length));
    }

    [Fact]
    public void ParticlesAreLeftAlongTheWayOfAMovingSourceAndNeverTouchTheChanceOfTheRules()
    {
        // Seeding with 0 has to bring this same roll back at the end, so a single draw made by the
        // particles would show.
        float expectedRoll = Chance.Between(0, 1);
        Chance.Seed(0);
        ParticleSystem system = Spawn(new ParticleSystem(new ParticleStyle { Rate = 4, Life = 9 }));
        Seconds(0.9f);
        system.Position = Vector3.UnitX * 9;

        // A birth comes every 0.25 seconds while the source covers 9 units in 0.9, which sets them
        // 2.5 apart.
        Assert.Equal([0, 2.5f, 5, 7.5f], system.Look().ToArray().Select(each => MathF.Round(each.Origin.X, 2)));
        Assert.Equal(expectedRoll, Chance.Between(0, 1));
    }

    public override void Dispose()
    {
        Snapshot.Developer = null;
        base.Dispose();
    }

    [Fact]
    public void ABladeTrailFollowsTheArcBreaksBetweenSwingsAndWaitsThroughAPause()
    {
        Snapshot.Developer = BlankPictures;
        TrailRenderer trail = Spawn(new TrailRenderer { Tip = Vector3.UnitZ * 2 });
        Frames(1);
        trail.Rotation = Rotations.FromYaw(90);
        Frames(1);
        // Halfway is taken along the arc: the middle of the straight line between the two tips
        // would be only 1.41 out, not 2.
        AssertNear(Vectors.FromYaw(45) * 2, trail.Sample(0, 0.5f).Blade);

        trail.Emitting = false;
        Frames(1);
        trail.Emitting = true;
        Frames(1);
        // Index 0 is the newest mark, here the first one after the gap.
        Assert.Equal((false, true), (trail[0].Joined, trail[1].Joined));

        (trail.Emitting, Time.Scale) = (false, 0);
        Seconds(1);
        Assert.Equal(3, trail.Count);
        Time.Scale = 1;
        Seconds(0.3f);
        Assert.Equal(0, trail.Count);
    }

    [Fact]
    public void ATrailLeavesNoMarksWhileNothingDrawsAndStartsAfreshOnceSomethingDoes()
    {
        TrailRenderer trail = Spawn(new TrailRenderer { Tip = Vector3.UnitZ });
        Seconds(0.1f);
        Assert.Equal(0, trail.Count);

        Snapshot.Developer = BlankPictures;
        Frames(3);
        Assert.Equal((3, false, true), (trail.Count, trail[2].Joined, trail[1].Joined));
    }

    [Fact]
    public void SkinFollowsItsBoneFromTheBoundPoseAndMirrorsWithItsOwner()
    {
        SkinnedMeshRenderer skin = Spawn(new SkinnedMeshRenderer(), new Vector3(10, 0, 0));
        SceneObject elbow = skin.Owner.AddChild("Elbow", Vector3.UnitX);
        skin.Bind([elbow]);
        elbow.LocalRotation = Rotations.FromYaw(-90);
        skin.Owner.LocalScale = new Vector3(-1, 1, 1);

        // The bone turns (2, 0, 0) about its own place at (1, 0, 0) to (1, 0, 1), the owner's
        // scale mirrors that to (-1, 0, 1), and its position adds 10.
        AssertNear(new Vector3(9, 0, 1), Vector3.Transform(Vector3.UnitX * 2, skin.SkinMatrix(0)));
    }

    /// <summary>Stands in for a host that draws.</summary>
    private static Texture BlankPictures(Camera camera, int width, int height) =>
        new(width, height, new byte[width * height * 4]);
}
