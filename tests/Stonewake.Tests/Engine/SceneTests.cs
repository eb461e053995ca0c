/*
 * Checks the order in which the world runs its callbacks, sequences, destruction, scene loads and
 * time, and how places follow a mirrored parent. Most tests spawn a Witness, which writes an entry
 * into the journal at each callback, then step the world with Frames and compare what Heard
 * returns. Sixty frames make one second, and the waits and delays are counted out on that footing.
 */
namespace Stonewake.Tests;

public sealed class SceneTests : WorldTest
{
    private readonly List<string> journal = [];

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        Witness witness = Spawn(new Witness("a", journal));
        witness.Run(Note("sequence", Wait.Frame));
        // A destroy without a delay waits for the end of the frame, so the object still goes
        // through each phase once before it is disabled and destroyed.
        witness.Owner.Destroy();
        Assert.Equal("a.create a.enable", Heard());

        Frames(1);
        Assert.Equal("a.first a.physics a.frame sequence a.animate a.after a.disable a.destroy", Heard());
    }

    [Fact]
    public void AHiddenObjectStartsOnlyOnceItIsShown()
    {
        var root = new SceneObject("root") { Active = false };
        root.AddChild("child").Add(new Witness("a", journal));
        World.Add(root);
        Frames(2);
        Assert.Equal("", Heard());

        root.Active = true;
        Assert.Equal("a.create a.enable", Heard());
        Frames(1);
        // Hiding and showing again brings the frames back but not the first frame, which comes
        // once in the life of a component.
        root.Active = false;
        root.Active = true;
        Frames(1);
        Assert.Single(journal, "a.first");
        Assert.Equal(2, journal.Count(entry => entry == "a.frame"));
    }

    [Fact]
    public void AnObjectSpawnedInMidFrameStartsBeforeItsFirstStep()
    {
        Spawn(new Witness("a", [])
        {
            EachFrame = self => (self.EachFrame, _) = (null, Spawn(new Witness("b", journal))),
        });
        Frames(1);
        Assert.Equal("b.create b.enable b.first b.animate b.after", Heard());
    }

    [Fact]
    public void ADestroyedObjectIsMissingThroughEveryReference()
    {
        SceneObject root = World.Add(new SceneObject("root"));
        Witness witness = root.AddChild("child").Add(new Witness("a", journal));
        root.Destroy(delay: 0.5f);
        // The second call must not destroy the object twice, nor may DestroyNow below: the journal
        // holds a single a.destroy.
        root.Destroy(delay: 0.5f);
        // Half a second is 30 frames, so after 29 the object is still there and the next one ends
        // it.
        Frames(29);
        Assert.True(witness.Exists());

        Frames(1);
        root.DestroyNow();
        Assert.False(root.Exists() || witness.Exists() || witness.Owner.Exists());
        Assert.Equal("child", witness.Owner.Name);
        Assert.Single(journal, "a.destroy");
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void ASceneLoadWaitsForTheFrameAndKeepsOnlyPersistentObjects()
    {
        Witness keeper = Spawn(new Witness("keeper", []));
        Witness leaver = Spawn(new Witness("leaver", []));
        keeper.Owner.Persistent = true;
        // With game time stopped the load must still go through. It also keeps physics steps out
        // of the opening, which therefore goes from first to frame.
        Time.Scale = 0;
        World.RegisterScene("arena", () => [Dormant("a"), Dormant("b")]);

        World.LoadScene(0);
        Assert.True(leaver.Exists());
        Frames(2);

        Assert.True(keeper.Exists() && !leaver.Exists());
        const string Opening = "a.create a.enable b.create b.enable a.first b.first a.frame";
        Assert.StartsWith(Opening, Heard(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(0.25f, 15)]
    [InlineData(0, 0)]
    public void TheTimeScaleThinsOutPhysicsStepsButNotFrames(float scale, int physicsSteps)
    {
        Spawn(new Witness("a", journal));
        Time.Scale = scale;
        Frames(60);
        Assert.Equal(physicsSteps, journal.Count(entry => entry == "a.physics"));
        Assert.Equal(60, journal.Count(entry => entry == "a.frame"));
    }

    [Fact]
    public void APauseStopsTimedWaitsOnly()
    {
        Witness owner = Spawn(new Witness("a", []));
        Time.Scale = 0;
        owner.Run(Note("game", Wait.Seconds(0.1f)));
        owner.Run(Note("real", Wait.RealSeconds(0.1f)));
        owner.Run(Note("frame", Wait.Frame));
        // Ten frames are a sixth of a second, more than the 0.1 seconds waited for, so only the
        // wait on game time is still open.
        Frames(10);
        Assert.Equal("frame real", Heard());

        Time.Scale = 1;
        // A wait of 0.1 seconds takes six frames. Five leave it open and the sixth ends it, so
        // nothing was counted during the pause.
        Frames(5);
        Assert.Equal("", Heard());
        Frames(1);
        Assert.Equal("game", Heard());
    }

    [Fact]
    public void NestedSequencesLoseNoFrame()
    {
        Witness owner = Spawn(new Witness("a", []));
        owner.Run(Outer());
        // The condition already holds, so the nested sequence finishes inside Run without costing
        // a frame. After that, outer goes on in the same frame in which inner ends.
        Assert.Equal("at-once", Heard());
        Frames(1);
        Assert.Equal("inner outer", Heard());

        Routine Outer()
        {
            yield return owner.Run(Note("at-once", Wait.Until(() => true)));
            yield return owner.Run(Note("inner", Wait.Frame));
            journal.Add("outer");
        }
    }

    [Fact]
    public void HidingAnAncestorEndsASequenceForGood()
    {
        SceneObject root = World.Add(new SceneObject("root"));
        // The sequence is still waiting when its ancestor is hidden, and showing the ancestor
        // again does not bring it back.
        root.AddChild("child").Add(new Witness("a", [])).Run(Note("late", Wait.Frame));
        root.Active = false;
        root.Active = true;
        Frames(2);
        Assert.Equal("", Heard());
    }

    [Fact]
    public void AMirroredParentMirrorsPlaceAndHeading()
    {
        var root = new SceneObject("root") { LocalScale = new(-1, 1, 1), LocalRotation = Rotations.FromYaw(90) };
        SceneObject hand = root.AddChild("hand", new Vector3(1, 0, 0));
        hand.LocalRotation = Rotations.FromYaw(90);
        SceneObject tip = hand.AddChild("tip", new Vector3(0, 0, 2));
        // In the root's space the tip lies at (1, 0, 0) + (2, 0, 0) = (3, 0, 0). The mirror makes
        // that (-3, 0, 0), and the root's quarter turn brings it to (0, 0, 3).
        AssertNear(new Vector3(0, 0, 3), tip.Position);

        root.Position = new Vector3(5, 0, 0);
        // Without its parent the tip must keep its place and heading in the world, though the
        // mirror above it is gone.
        tip.Reparent(null);
        AssertNear(new Vector3(5, 0, 3), tip.Position);
        AssertNear(Vector3.UnitZ, tip.Forward);
    }

    /// <summary>
    /// Empties the journal as it reads it, so each check sees only what has happened since the last
    /// one.
    /// </summary>
    private string Heard()
    {
        string heard = string.Join(' ', journal);
        journal.Clear();
        return heard;
    }

    private Routine Note(string entry, Wait first)
    {
        yield return first;
        journal.Add(entry);
    }

    /// <summary>
    /// The object is not yet in the world, so its witness writes nothing until the scene adds it.
    /// </summary>
    private SceneObject Dormant(string name) => new SceneObject(name).Add(new Witness(name, journal)).Owner;

    /// <summary>
    /// Writes into the list it is given, so a test can pass an empty one of its own to keep a
    /// witness out of the journal.
    /// </summary>
    private sealed class Witness(string name, List<string> journal) : Component
    {
        public Action<Witness>? EachFrame { get; set; }

        protected override void OnCreate() => journal.Add($"{name}.create");
        protected override void OnEnable() => journal.Add($"{name}.enable");
        protected internal override void OnFirstFrame() => journal.Add($"{name}.first");
        protected internal override void OnPhysicsStep() => journal.Add($"{name}.physics");
        protected internal override void OnAnimate() => journal.Add($"{name}.animate");
        protected internal override void OnAfterFrame() => journal.Add($"{name}.after");
        protected override void OnDisable() => journal.Add($"{name}.disable");
        protected override void OnDestroy() => journal.Add($"{name}.destroy");

        protected internal override void OnFrame()
        {
            journal.Add($"{name}.frame");
            EachFrame?.Invoke(this);
        }
    }
}
