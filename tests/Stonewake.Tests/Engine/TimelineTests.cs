/*
 * Checks curves, timelines and the player that runs them, by sampling at chosen times or by
 * letting game time pass. The timeline tests build their scene with Stage, which puts a listener,
 * the player and a child called prop under one root. The listener collects the numbers that events
 * pass to it, so its list shows which events ran and in which order.
 */
namespace Stonewake.Tests;

public sealed class TimelineTests : WorldTest
{
    private const string Note = nameof(AnimatorTests.Listener.OnNote);

    private readonly AnimatorTests.Listener listener = new();

    /// <summary>
    /// The keys are given out of order on purpose. At 1.5 a quarter of the way is done, eased to 3
    /// × 0.0625 − 2 × 0.015625 = 0.15625, hence 11.5625. At 3.5 Loop wraps round to 1.5, while
    /// PingPong turns back to 2.5.
    /// </summary>
    [Theory]
    [InlineData(AfterEnd.Clamp, 0, 10)]
    [InlineData(AfterEnd.Clamp, 1.5f, 11.5625f)]
    [InlineData(AfterEnd.Once, 9, 20)]
    [InlineData(AfterEnd.Loop, 3.5f, 11.5625f)]
    [InlineData(AfterEnd.PingPong, 3.5f, 18.4375f)]
    public void ACurveEasesBetweenFlatKeysAndGoesOnAsTold(AfterEnd afterEnd, float time, float value) =>
        Assert.Equal(value, new Curve((3, 20), (1, 10)) { AfterEnd = afterEnd }.At(time), 0.001f);

    /// <summary>
    /// Two keys at time 2 make the cut. The samples stop at 1.99, so a value outside 0 to 10 there
    /// means that the cut leaked backwards.
    /// </summary>
    [Fact]
    public void ASmoothCurveNeitherOvershootsNorBlursACut()
    {
        var curve = Curve.Smooth((0, 0), (0.1f, 9), (2, 10), (2, -5), (3, -4));
        Assert.All(Enumerable.Range(0, 200), step => Assert.InRange(curve.At(step / 100f), 0, 10));
        Assert.Equal(-4.5f, curve.At(2.5f), 0.001f);
        Assert.Equal(0, new Curve().At(1));
    }

    [Fact]
    public void ItCanBeSampledAnywhereInAPauseAndCallsEachEventOnce()
    {
        TimelinePlayer player = Stage(new Timeline("shot", 2)
            .Move("prop", Route.Linear((0, Vector3.Zero), (2, Vector3.UnitX * 2)))
            .Show("prop", 1, 1.8f).Call(1, Note, 2).Call(0, Note, 1));
        SceneObject prop = player.Owner.Children[0];
        Time.Scale = 0;
        player.Play("shot");

        // The first sample passes both events, which must come in order of time, not of adding.
        // Going back to 0.5 and on past 1 must not call them again.
        foreach (var (time, shows) in new[] { (1.5f, true), (0.5f, false), (1.2f, true), (1.9f, false) })
        {
            player.Sample(time);
            Assert.Equal(time, prop.Position.X, 0.001f);
            Assert.Equal(shows, prop.Active);
            Frames(1);
        }

        Assert.Equal([1, 2], listener.Heard);
    }

    [Theory]
    [InlineData(AfterEnd.Once, 1, false)]
    [InlineData(AfterEnd.Loop, 3, true)]
    public void ItPlaysToItsLastEventAndStopsOrLoops(AfterEnd afterEnd, int calls, bool playsOn)
    {
        TimelinePlayer player = Stage(new Timeline("flash", 0.5f) { AfterEnd = afterEnd }.Call(0.5f, Note));
        player.Play();

        // Looping every 0.5 s, the event at the end comes at 0.5, 1.0 and 1.5, so three times.
        Seconds(1.6f);
        Assert.Equal((calls, playsOn), (listener.Heard.Count, player.IsPlaying));
    }

    [Fact]
    public void AnActorsTravelAddsUpFromCueToCue()
    {
        Clip walk = Clip.Blank("walk", 1, loops: true, travel: Vector3.UnitZ);
        Clip leap = Clip.Blank("leap", 1, travel: Vector3.UnitX);
        TimelinePlayer player = Stage(new Timeline("scene", 9).Perform("prop", new Cue(0, walk), new Cue(2.5f, leap)));
        Animator actor = player.Owner.Children[0].Add<Animator>();

        // The walk covers 2.5 loops before the leap takes over, and the leap ends at 3.5 and adds
        // its one unit only once.
        player.Sample(8);
        AssertNear(new Vector3(1, 0, 2.5f), actor.Position);
    }

    [Fact]
    public void MissingObjectsAndHandlersAreFaults()
    {
        // Only "nobody" and "OnNothing" are faults, since Stage makes a prop.
        Timeline shot = new Timeline("shot", 1).Show("nobody", 0).Show("prop", 0).Call(0, "OnNothing");
        Assert.Equal(2, Stage(shot).Faults().Count);
    }

    private TimelinePlayer Stage(Timeline timeline)
    {
        SceneObject root = Spawn(listener).Owner;
        root.AddChild("prop");
        return root.Add(new TimelinePlayer(timeline));
    }
}
