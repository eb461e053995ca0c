/*
 * Checks the animator's states, fades, events, blends and root motion, frame by frame. The
 * constructor gives a shared controller one layer that begins in stand; a test adds its states and
 * transitions, then calls Start, which puts the animator, a single bone and the Listener on one
 * object. Clip events made by Note call OnNote there, so Heard records which fired and in what
 * order. Watch writes down the current and next state after each frame.
 */
namespace Stonewake.Tests;

public sealed class AnimatorTests : WorldTest
{
    private readonly Controller controller = new();
    private readonly Listener listener = new();
    private readonly ControllerLayer body;
    private readonly AnimationState stand;

    public AnimatorTests()
    {
        body = controller.AddLayer();
        stand = body.Add("stand", "Stand", Posed("stand", 0));
    }

    /// <summary>
    /// A fade of 0.1 seconds is next for 6 frames at 60 a second. One of zero still takes a frame,
    /// and completes even while time stands still.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0, 0, 1)]
    [InlineData(0.1f, 1, 6)]
    public void AFadeShowsAsNextBeforeItIsCurrent(float fade, float timeScale, int framesAsNext)
    {
        stand.To(body.Add("cut", "Attack", Clip.Blank("cut", 1)), fade).When("go");
        Animator animator = Start();
        Time.Scale = timeScale;

        animator.SetBool("go", true);
        Assert.True(animator.GetBool("go"));
        // Setting a parameter moves nothing by itself; the transition is taken when a frame runs.
        Assert.Null(animator.Next(0));

        for (int frame = 0; frame < framesAsNext; frame++)
        {
            Frames(1);
            Assert.True(animator.CurrentIs(0, "Stand") && animator.NextIs(0, "Attack"));
            Assert.Equal("stand", animator.CurrentClip(0)!.Name);
        }

        Frames(1);
        Assert.True(animator.CurrentIs(0, "Attack"));
        Assert.Null(animator.Next(0));
    }

    [Theory]
    [InlineData(false, "stand>guard guard> guard>stand")]
    [InlineData(true, "stand>guard guard>stand stand>")]
    public void AStateIsSeenSettledUnlessItsFadeIsInterruptible(bool interruptible, string seen)
    {
        AnimationState guard = body.Add("guard", "Guard");
        Transition raise = stand.To(guard, 0).On("raise");
        if (interruptible) raise.Interruptible();
        // Has no condition, so it is due as soon as guard may leave. Normally guard is seen alone
        // for a frame first; an interruptible fade lets it go a frame sooner.
        guard.To(stand, 0);
        Animator animator = Start();

        animator.SetTrigger("raise");
        Assert.Equal(seen, Watch(animator, 3));
    }

    [Fact]
    public void ATriggerWaitsUntilUsedFiresOnceAndReentersItsState()
    {
        AnimationState hit = body.Add("hit", "Hit", Clip.Blank("hit", 1).With(Note(0, 1)));
        body.FromAny(hit, 0).On("hit").Unless("armoured");
        Animator animator = Start();

        animator.SetBool("armoured", true);
        animator.SetTrigger("hit");
        Assert.Equal("stand> stand>", Watch(animator, 2));

        animator.SetBool("armoured", false);
        // The trigger set under armour was kept, and fires once the armour is off.
        Assert.Equal("stand>hit hit> hit>", Watch(animator, 3));

        animator.SetTrigger("hit");
        Assert.Equal("hit>hit hit>", Watch(animator, 2));
        // The note at time 0 fires once for each entry, including the entry from hit into itself.
        Assert.Equal([1, 1], listener.Heard);
    }

    [Fact]
    public void ACrossFadeWorksAtOnceInterruptsRestartsAndIgnoresRepeats()
    {
        body.Add("a", "", Clip.Blank("a", 2).With(Note(0, 1)));
        body.Add("b", "", Clip.Blank("b", 2).With(Note(0, 2)));
        Animator animator = Start();

        animator.CrossFade("a", 1);
        Assert.Equal("stand>a", Watch(animator, 1));

        for (int frame = 0; frame < 60 && animator.Current(0)!.Name != "b"; frame++)
        {
            // Asked for again every frame. If each call restarted the fade of 3 frames, it would
            // never finish and the loop would run out.
            animator.CrossFade("b", 0.05f);
            Frames(1);
        }

        Assert.Equal("b>", Watch(animator, 1));
        // The share is of the clip's length: 0.025 of 2 seconds is 0.05 seconds, or 3 frames. Now
        // that b is current, the call restarts it.
        animator.CrossFadeByShare("b", 0.025f);
        Assert.Equal("b>b b>b b>b b>", Watch(animator, 4));
        Assert.Equal([1, 2, 2], listener.Heard);
    }

    [Fact]
    public void AnInterruptedFadeCarriesOnFromThePoseThatItHadReached()
    {
        body.Add("high", "", Posed("high", 10));
        body.Add("low", "", Posed("low", -10));
        Animator animator = Start();

        animator.CrossFade("high", 1);
        Seconds(0.5f);
        animator.CrossFade("low", 1);
        Frames(1);
        // Halfway up the bone is at 5. One frame of the new fade covers a sixtieth of the 15 down
        // to -10, so it stands at 4.75.
        Assert.Equal(4.75f, animator.Bones[0].LocalPosition.Y, 0.01f);
    }

    [Theory]
    [InlineData(1f / 60, 75)]
    [InlineData(0.25f, 5)]
    public void EventsFireOnceEachInOrderAcrossLoopsLayersAndLongFrames(float frameSeconds, int frames)
    {
        // The notes are given out of order on purpose; they must fire by time.
        body.Add("walk", "", Clip.Blank("walk", 0.5f, loops: true).With(Note(0.5f, 3), Note(0, 1), Note(0.2f, 2)));
        controller.AddLayer().Add("over", "", Clip.Blank("over", 1).With(Note(0.1f, 8), Note(1, 9)));
        Start().CrossFade("walk", 0);

        for (int frame = 0; frame < frames; frame++) World.RunFrame(frameSeconds);
        // Both cases last 1.25 seconds. At 1 second three notes coincide: the loop's last comes
        // before the first of its next round, and the upper layer's follows both. The long frames
        // must sort notes by time across layers, as 8 at 0.1 falls between 1 and 2.
        Assert.Equal([1, 8, 2, 3, 1, 2, 3, 1, 9, 2], listener.Heard);
    }

    [Fact]
    public void BothSidesOfAFadeFireAndAnExitAtTheEndLosesNoEvent()
    {
        AnimationState cut = body.Add("cut", "", Clip.Blank("cut", 0.5f).With(Note(0.45f, 1), Note(0.5f, 3)));
        // The fade is timed to finish with the clip, so it begins at 0.3. The note at 0.18 in rest
        // then falls at 0.48, between the two of cut at 0.45 and 0.5.
        cut.To(body.Add("rest", "", Clip.Blank("rest", 1).With(Note(0.18f, 2))), 0.2f).AtEnd();
        Start().CrossFade("cut", 0);

        Seconds(1);
        Assert.Equal([1, 2, 3], listener.Heard);
    }

    [Fact]
    public void ABlendReportsItsHeaviestClipAndFiresEachEventOnceEvenIfThatChanges()
    {
        Clip slow = Posed("slow", 0).With(Note(0.3f, 1), Note(0.7f, 2));
        Clip fast = Posed("fast", 10).With(Note(0.1f, 1), Note(0.2f, 2));
        body.Add("cut", "", Motion.Blend("haste", (0, slow), (1, fast)));
        Animator animator = Start();
        animator.CrossFade("cut", 0);
        animator.SetFloat("haste", 0.4f);

        Seconds(0.5f);
        Assert.Equal("slow", animator.CurrentClip(0)!.Name);
        // Four tenths of the way from 0 to 10, although slow is the clip reported.
        Assert.Equal(4, animator.Bones[0].LocalPosition.Y, 0.01f);

        // Now fast is the heavier. At half a second both its notes are already behind, yet 2 has
        // still to be heard and 1 must not be heard again.
        animator.SetFloat("haste", 0.6f);
        Seconds(1);
        Assert.Equal("fast", animator.CurrentClip(0)!.Name);
        Assert.Equal([1, 2], listener.Heard);
    }

    [Fact]
    public void AChoiceKeepsTheClipThatItWasEnteredWith()
    {
        Motion hit = Motion.Choice("kind", (0, Posed("flinch", 0)), (0.5f, Posed("stun", 0)), (1, Posed("down", 0)));
        body.Add("hit", "", hit);
        Animator animator = Start();
        animator.SetFloat("kind", 0.6f);
        animator.CrossFade("hit", 0);
        Frames(1);

        // A choice made on entry would now be down; a blend would follow the change, but this must
        // not.
        animator.SetFloat("kind", 1);
        Frames(2);
        Assert.Equal("stun", animator.CurrentClip(0)!.Name);
    }

    [Fact]
    public void AHandlerMaySwapTheControllerAndWhatItThenSetsSurvives()
    {
        body.Add("cut", "", Clip.Blank("cut", 1).With(Note(0, 1), Note(0, 2)));
        controller.Declare("old", "new");
        Animator animator = Start();
        animator.SetBool("old", true);
        animator.SetBool("unknown", true);
        animator.CrossFade("cut", 0);
        listener.Reaction = () =>
        {
            // Assigning a controller starts it afresh, even the same one: the state goes back to
            // stand, the second note at time 0 is dropped and earlier parameter values are gone.
            animator.Controller = controller;
            animator.SetBool("new", true);
        };

        Assert.Equal("stand> stand>", Watch(animator, 2));
        Assert.Equal([1], listener.Heard);
        Assert.Equal(["new"], ((string[])["old", "new", "unknown"]).Where(animator.GetBool));
    }

    [Fact]
    public void AnEventThatNothingAnswersIsAnErrorBeforeItIsReached()
    {
        // The first names a method that does not exist, and the second passes text to one that
        // takes a number.
        body.Add("cut", "", Clip.Blank("cut", 1)
            .With(new ClipEvent(0, "OnMissing"), new ClipEvent(0, nameof(Listener.OnNote), "text")));
        Assert.Equal(2, Start().UnansweredEvents(controller).Count);

        Frames(1);
        // Only stand has played by now, so both errors came without cut being entered.
        Assert.Equal(2, Errors.Count);
        Errors.Clear();
    }

    [Fact]
    public void RootMotionFollowsFacingMirrorsBlendsAndComesFromTheTopLayer()
    {
        body.Add("strafe", "", Clip.Blank("strafe", 0.4f, loops: true, travel: new Vector3(0.4f, 0, 0.8f)));
        ControllerLayer upper = controller.AddLayer();
        upper.Add("end", "End");
        upper.Add("push", "Push", Clip.Blank("push", 2, travel: -2 * Vector3.UnitZ));
        Animator animator = Start();
        (animator.Rotation, animator.Owner.LocalScale) = (Rotations.FromYaw(90), new Vector3(-1, 1, 1));

        animator.CrossFade("strafe", 0);
        Seconds(1);
        // The clip travels 1 in x and 2 in z each second. Mirroring makes x -1, and a quarter turn
        // then carries z onto x and -x onto z, which gives 2 and 1.
        AssertNear(new Vector3(2, 0, 1), animator.Position);

        // Half of each over the fade, and then only the push, which ends.
        animator.Position = Vector3.Zero;
        animator.CrossFade("push", 1, layer: 1);
        Seconds(3);
        // In the fade strafe gives half of its (2, 0, 1) and push half of its -1 in x; the next
        // second of push takes off 1 more. Nothing is added in the third second, because the ended
        // push still hides the layer below.
        AssertNear(new Vector3(1 - 0.5f - 1, 0, 0.5f), animator.Position, 0.04f);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        Motion blend = Motion.Blend("mix", (0, Posed("a", 1).With(Note(0.2f, 0))), (1, Posed("b", 2)));
        AnimationState cut = body.Add("cut", "", blend);
        stand.To(cut, 0.1f).After(0.3f);
        cut.To(stand, 0.1f).AtEnd();
        Animator animator = Start();
        animator.SetFloat("mix", 0.3f);
        // Room for all the notes in advance, so that a growing list does not count as an
        // allocation of the animator.
        listener.Heard.Capacity = 100;
        // Lets the states go round a few times first, so that work done only once is over before
        // measuring.
        Seconds(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(5);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Shows that states and events really were at work while nothing was allocated.
        Assert.True(listener.Heard.Count > 4);
    }

    private static ClipEvent Note(float time, int number) => new(time, nameof(Listener.OnNote), number);

    /// <summary>A clip a second long that holds the one bone at a height.</summary>
    private static Clip Posed(string name, float height)
    {
        var pose = new BonePose(Vector3.UnitY * height, Quaternion.Identity);
        // Two equal poses keep the bone still for the whole second, and the two zero vectors give
        // it no root motion.
        return new Clip(name, 1, [pose, pose], new Vector3[2]);
    }

    /// <summary>"current>next" after each of some frames.</summary>
    private static string Watch(Animator animator, int frames) =>
        string.Join(' ', Enumerable.Range(0, frames).Select(_ =>
        {
            Frames(1);
            return $"{animator.Current(0)!.Name}>{animator.Next(0)?.Name}";
        }));

    private Animator Start()
    {
        SceneObject owner = Spawn(listener).Owner;
        return owner.Add(new Animator { Controller = controller, Bones = [owner.AddChild("bone")] });
    }

    internal sealed class Listener : Component
    {
        public List<int> Heard { get; } = [];

        public Action? Reaction { get; set; }

        public void OnNote(int number)
        {
            // Noted before the reaction runs, so a note counts even if its handler swaps the
            // controller.
            Heard.Add(number);
            Reaction?.Invoke();
        }
    }
}
