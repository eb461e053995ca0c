/*
 * Checks the clips that a performer makes from move names by measuring the posed skeleton, mostly
 * with no game running around it. A test builds a Performer from a rig and a grip, asks it for a
 * move, and reads the strikes and clip that come back. The iterator at the end then steps an
 * animator through the clip and moves the figure along its travel, so bone positions can be judged
 * in world space. It hands out one reused set of bones, so a test has to take its numbers from a
 * pose before asking for the next.
 */
using Stonewake.Content;

namespace Stonewake.Tests;

public sealed class MoveTests : WorldTest
{
    private const float Frame = 1f / 60;

    public static TheoryData<string, Build> Performers => new()
    {
        { "two-hand", Build.Female },
        { "great", Build.Giant },
        { "polearm", Build.Gaunt },
        { "shield", Build.Heavy },
        { "dual", Build.Average },
    };

    /// <summary>
    /// Leaves out names containing '@', so the tests that walk this list say nothing about those
    /// moves. The query runs afresh at each enumeration.
    /// </summary>
    private static IEnumerable<string> SharedMoves =>
        MoveLibrary.Groups.SelectMany(MoveLibrary.NamesIn).Where(name => !name.Contains('@'));

    [Theory]
    [MemberData(nameof(Performers))]
    public void NoMoveSinksIntoTheGroundOrStrikesBesideItsTarget(string grip, Build build)
    {
        var performer = new Performer(Rig.Of(build), grip);
        foreach (string move in SharedMoves)
        {
            PerformedMove performed = performer.Perform(move);
            // A move without strikes passes, because All holds on an empty list. The absolute
            // value lets a strike reach backwards as well as forwards.
            Assert.True(performed.Strikes.All(strike => MathF.Abs(strike.Reach) > 0.4f), $"{move} misses.");
            // Looks at every third frame, 20 poses a second, which keeps the run over all shared
            // moves and five builds affordable.
            foreach (SceneObject[] bones in Play(performer, performed.Clip, step: 3 * Frame))
            {
                Assert.True(bones.All(bone => bone.Position.Y > -0.08f), $"{move} sinks.");
            }
        }
    }

    [Theory]
    [InlineData("walk", null)]
    [InlineData("run", null)]
    [InlineData("strafe-left", null)]
    [InlineData("cut", null)]
    [InlineData("cut", 3f)]
    [InlineData("running-chop", 6f)]
    [InlineData("stagger", null)]
    public void AFootOnTheGroundDoesNotSlide(string move, float? travel)
    {
        var performer = new Performer(Rig.Of(Build.Average), "two-hand") { Scale = 1.4f };
        Clip clip = performer.Perform(move, new Timing { Travel = travel }).Clip;
        foreach (Bone foot in (Bone[])[Bone.LeftFoot, Bone.RightFoot])
        {
            // The point that the foot rocks on.
            Vector3 ball = new(0, -Rig.AnkleHeight, 0.16f);
            // Play yields the same bones each time, so the world point is computed lazily, pose by
            // pose. Collecting the poses first and measuring afterwards would give the last pose
            // for all of them.
            Vector3[] toes = [.. Play(performer, clip).Select(bones => bones[(int)foot].ToWorld(ball))];
            // Pairs each frame with the next and keeps a pair when the ball is under 0.006 in
            // both, so the frames of landing and lifting off do not count as sliding.
            var grounded = toes.Zip(toes[1..]).Where(pair => pair.First.Y < 0.006f && pair.Second.Y < 0.006f).ToList();
            Assert.NotEmpty(grounded);
            // Distance per frame divided by the frame time is a speed: an average slip of 0.005 a
            // frame comes to 0.3 units a second, the most allowed.
            Assert.InRange(grounded.Average(pair => pair.First.DistanceTo(pair.Second)) / Frame, 0, 0.3f);
        }
    }

    [Theory]
    [InlineData("cut", "two-hand", 1, 2.5f)]
    [InlineData("flat-cut", "great", 2, 6)]
    [InlineData("thrust", "polearm", 1.6f, 5)]
    [InlineData("leap", "one-hand", 1, 7)]
    [InlineData("running-chop", "one-hand", 1, 2.5f)]
    [InlineData("turning-cut", "staff", 1, -3.5f)]
    public void AStrikeHitsAtTheDistanceAskedFor(string move, string grip, float scale, float distance)
    {
        var performer = new Performer(Rig.Of(Build.Average), grip) { Scale = scale };
        // The timing takes the size of the distance, while its sign is kept for the measurement
        // below. The turning cut at -3.5 is thus asked to hit at 3.5 and must land behind the
        // start.
        PerformedMove performed = performer.Perform(move, new Timing { HitsAt = MathF.Abs(distance), Windup = 0.8f });
        Strike strike = Assert.Single(performed.Strikes);
        Assert.Equal(0.8f, strike.Open, 0.001f);

        // Samples the open window at quarter frames, since a fast weapon could jump past the
        // target between whole ones. Range(2, 11) yields 2 to 12, so the points lie 0.2 to 1.2
        // along the weapon, and those at 1.9 or higher are ignored as passing overhead.
        float nearest = Play(performer, performed.Clip, strike.Open, strike.Close, Frame / 4)
            .Select(bones => bones[(int)Bone.RightWeapon])
            .SelectMany(weapon => Enumerable.Range(2, 11).Select(tenth => weapon.ToWorld(Vector3.UnitZ * tenth / 10)))
            .Where(point => point.Y < 1.9f)
            .Min(point => point.Flat.DistanceTo(Vector3.UnitZ * distance));
        Assert.InRange(nearest, 0, 0.2f);
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("backhand")]
    [InlineData("mirrored rising-cut")]
    [InlineData("overhead")]
    public void TheEdgeLeadsAndBothHandsStayOnTheHilt(string move)
    {
        var performer = new Performer(Rig.Of(Build.Heavy), "two-hand");
        PerformedMove performed = performer.Perform(move);
        Strike strike = performed.Strikes[0];
        Vector3? before = null;
        foreach (SceneObject[] bones in Play(performer, performed.Clip, strike.Open, strike.Close - 2 * Frame))
        {
            SceneObject weapon = bones[(int)Bone.RightWeapon];
            // The left hand's weapon bone must stay near a point 0.13 behind the right one's
            // origin, further down the same hilt.
            AssertNear(weapon.ToWorld(Vector3.UnitZ * -0.13f), bones[(int)Bone.LeftWeapon].Position, 0.05f);
            // The change in the weapon's forward direction since the last frame shows which way
            // the blade sweeps, and that must lie within 25 of its underside. The first pose has
            // nothing to compare with and is skipped.
            if (before is { } earlier) Assert.InRange((weapon.Forward - earlier).AngleTo(-weapon.Up), 0, 25);
            before = weapon.Forward;
        }
    }

    [Fact]
    public void AChainStrikesInTurnWithoutReturningToTheStanceAndAMirrorSwapsPairedHands()
    {
        var performer = new Performer(Rig.Of(Build.Average), "dual");
        PerformedMove one = performer.Perform("cut"), chain = performer.Perform("cut + mirrored cut + kick");

        Assert.Equal([Limb.Right, Limb.Left, Limb.RightFoot], chain.Strikes.Select(strike => strike.Limb));
        // A chain that went back to the stance between blows would need about the length of a
        // whole single cut, so the gap has to be at least 0.3 shorter than that.
        Assert.InRange(chain.Strikes[1].Open - chain.Strikes[0].Close, 0.25f, one.Clip.Length - 0.3f);
        float[] phases =
        [
            .. chain.Strikes.SelectMany(each => new[] { each.WindUp, each.Commit, each.Open, each.Close }),
            chain.Recovery,
            chain.Clip.Length,
        ];
        // Comparing the list with its sorted self proves that no phase starts before the one ahead
        // of it, across strikes as well as within them. Equal times pass.
        Assert.Equal(phases.Order(), phases);
    }

    [Theory]
    [InlineData("two-hand", "vigil-sword", null, "Right")]
    [InlineData("shield", "watch-sword", "watch-shield", "Right")]
    [InlineData("dual", "watch-sword", "watch-sword", "Right Left")]
    [InlineData("katar", "plain-katar", "plain-katar", "Right Left")]
    [InlineData("bare", null, null, "")]
    public void OnlyAWeaponCutsNotAFootAFistAShieldOrTheBody(string grip, string? right, string? left, string cuts)
    {
        Weapon? Arm(string? name) => name is null ? null : Weapon.Load(name);
        var performer = Performer.For(Figure.Load("player"), grip, right: Arm(right), left: Arm(left));
        // Enum.GetValues goes by numeric value, so the expected text lists limbs in that order,
        // whichever hand was armed first.
        Assert.Equal(cuts, string.Join(' ', Enum.GetValues<Limb>().Where(performer.Cuts)));
    }

    [Fact]
    public void EveryLoopEndsInThePoseThatItBeganWith()
    {
        var performer = new Performer(Rig.Of(Build.Average), "one-hand", "shambling");
        var inPlace = new Timing { InPlace = true };
        IEnumerable<Clip> clips = SharedMoves.Select(move => performer.Perform(move, inPlace).Clip);
        foreach (Clip loop in clips.Where(clip => clip.Loops))
        {
            // With a step of Length - 0.0001 the loop yields time 0 and a moment just before the
            // end, and the third step falls outside. Positions are copied to an array per pose
            // because the bones are reused.
            Vector3[][] ends = [.. Play(performer, loop, 0, loop.Length, loop.Length - 1e-4f)
                .Select(bones => bones.Select(bone => bone.Position).ToArray())];
            Assert.True(ends[0].Zip(ends[1], Vector3.Distance).Max() < 0.03f, $"{loop.Name} jumps.");
        }
    }

    [Fact]
    public void AWrongNameIsReportedWhereItWasWritten()
    {
        var performer = new Performer(Rig.Of(Build.Average), "bare");
        // The reference carries the file and line where the name was written, and the message must
        // quote both and name just the faulty part of the chain.
        var written = new Reference("cut + no-such-move", new Source("monsters/x.yaml", 7));
        Assert.Equal(
            "content/monsters/x.yaml:7: there is no move called 'no-such-move'",
            Assert.Throws<ContentException>(() => performer.Perform(written)).Message);
    }

    /// <summary>The same bones again and again, posed and carried along through a stretch of the clip.</summary>
    private static IEnumerable<SceneObject[]> Play(
        Performer performer, Clip clip, float from = 0, float? until = null, float step = Frame)
    {
        SceneObject figure = new("figure");
        Animator animator = figure.Add(new Animator { Bones = performer.Rig.Assemble(figure) });
        animator.Bones[(int)Bone.Root].LocalScale = new Vector3(performer.Scale);
        for (float time = from; time <= (until ?? clip.Length); time += step)
        {
            // The clip poses the bones, while its travel is applied to the figure separately.
            // Without the second step a walking foot would appear to slide backwards.
            animator.Show(clip, time);
            figure.Position = clip.TravelAt(time);
            yield return animator.Bones;
        }
    }
}
