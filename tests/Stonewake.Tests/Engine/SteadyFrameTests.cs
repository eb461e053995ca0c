/*
 * Measures that a hundred brawlers who walk, collide and swing blades allocate no memory once the
 * world has settled. Brawling builds the one animation controller that they share, and AddBrawler
 * puts together each body, arm and blade. The cut clip opens and closes the blade through
 * Brawler.Open, and the counts of cuts and bumps prove that the crowd was busy during the
 * measurement.
 */
namespace Stonewake.Tests;

public sealed class SteadyFrameTests : WorldTest
{
    [Fact]
    public void ACrowdThatWalksJostlesAndSwingsAllocatesNothing()
    {
        Controller controller = Brawling();
        Spawn(new RingCollider { InnerRadius = 12, OuterRadius = 14 });
        Spawn(new BoxCollider { Size = new Vector3(2, 8, 2) });
        // The distance from the middle grows from 2 to 2 + 99 / 11 = 11, so the whole crowd starts
        // inside the ring's inner radius of 12.
        IEnumerable<Vector3> spiral = Enumerable.Range(0, 100).Select(i => Vectors.FromYaw(i * 137) * (2 + i / 11f));
        Brawler[] crowd = [.. spiral.Select(place => AddBrawler(controller, place))];
        // What the start allocates, such as lists that grow to their size, falls into these ten
        // seconds and is not measured.
        Seconds(10);

        int Tally(Func<Brawler, int> count) => crowd.Sum(count);
        // The tallies are taken before the first reading and after the last, so that nothing they
        // allocate is counted.
        var (cuts, bumps) = (Tally(each => each.Cuts), Tally(each => each.Bumps));
        long before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(2);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Without this a crowd that stood still would pass as well.
        Assert.True(Tally(each => each.Cuts) > cuts && Tally(each => each.Bumps) > bumps);
    }

    /// <summary>Walking, and a cut that turns the one bone right round with its blade open.</summary>
    private static Controller Brawling()
    {
        // Quarter turns keep neighbouring poses less than half a turn apart, so blending between
        // them goes the whole way round; 0 and 360 alone are the same heading.
        int[] yaws = [0, 90, 180, 270, 360];
        BonePose[] turning = [.. yaws.Select(yaw => new BonePose(Vector3.UnitY, Rotations.FromYaw(yaw)))];
        Clip walk = new("walk", 0.5f, [turning[0], turning[0]], [default, Vector3.UnitZ]) { Loops = true };
        // The blade is open from 0.1 to 0.3 of the clip's 0.4 seconds. The events find their
        // method by name, which nameof keeps in step with a renaming.
        Clip cut = new Clip("cut", 0.4f, turning, new Vector3[5])
            .With(new ClipEvent(0.1f, nameof(Brawler.Open), 1), new ClipEvent(0.3f, nameof(Brawler.Open)));

        Controller controller = new();
        ControllerLayer layer = controller.AddLayer();
        AnimationState walking = layer.Add("walk", "Run", walk), cutting = layer.Add("cut", "Attack", cut);
        walking.To(cutting, 0.05f).On("cut");
        cutting.To(walking, 0.05f).AtEnd();
        return controller;
    }

    private static Brawler AddBrawler(Controller controller, Vector3 position)
    {
        SceneObject root = new("brawler") { LocalPosition = position };
        SceneObject arm = root.AddChild("arm");
        root.Add(new CapsuleCollider { Centre = Vector3.UnitY });
        root.Add(new RigidBody { Mass = 60 });
        Collider blade = arm.Add(new BoxCollider
        {
            Centre = Vector3.UnitZ,
            Size = new(0.1f, 0.1f, 1.5f),
            IsTrigger = true,
            Enabled = false,
        });
        Animator animator = root.Add(new Animator { Bones = [arm], Controller = controller });
        Brawler brawler = root.Add(new Brawler(animator, blade));
        // The root joins the world only when all its parts are in place, so no callback meets a
        // half-built brawler.
        World.Add(root);
        return brawler;
    }

    public sealed class Brawler(Animator animator, Collider blade) : Component
    {
        public int Cuts { get; private set; }

        public int Bumps { get; private set; }

        public void Open(int open) => blade.Enabled = open == 1;

        protected internal override void OnFirstFrame() => Run(CoBrawl());

        protected internal override void OnTriggerBegin(Collider other) => Cuts++;

        protected internal override void OnCollisionBegin(Collider other) => Bumps++;

        private Routine CoBrawl()
        {
            while (true)
            {
                // The longest wait is 1.5 seconds, so each brawler sets off at least one cut
                // within the two seconds measured, and the random lengths keep the crowd out of
                // step.
                yield return Wait.Seconds(Chance.Between(0.5f, 1.5f));
                Rotation = Rotations.FromYaw(Chance.Between(0, 360));
                animator.SetTrigger("cut");
            }
        }
    }
}
