/*
 * Dresses figures from the game's content and measures the result: bone names, size, colours and
 * the motion of cloth. Positions of the surface come from Skinned, which applies the bones'
 * present pose to the mesh. The cloth tests first move the body, then run a world frame and then
 * call Drape, and measure only after that. Bones numbered from Rig.BoneCount upwards belong to the
 * garment and not to the body.
 */
using Stonewake.Content;

namespace Stonewake.Tests;

public sealed class FigureTests : WorldTest
{
    [Fact]
    public void TheRulesFindEachBoneByAPartOfItsName()
    {
        SceneObject owner = new("Figure");
        DressedFigure body = Figure.Load("player").Dress(owner);

        // First makes the order of the branch matter: an earlier object whose name also contains
        // the part would be taken for the bone.
        Assert.All(Enum.GetValues<Bone>(), bone =>
            Assert.Same(body[bone], owner.Branch().First(each => each.Name.Contains(Rig.NameOf(bone)))));
    }

    [Theory]
    [InlineData("001_Zombie")]
    [InlineData("018_Maid_Dagger")]
    [InlineData("039_Zombie_Giant")]
    public void EveryBuildStandsOnTheGroundAtItsScaleWithItsHandRoundTheGrip(string name)
    {
        Figure figure = Figure.Load(name);
        DressedFigure body = figure.Dress(new SceneObject(name));
        // Bending the arm before skinning shows that the hand and the weapon's bone move together,
        // not just that they meet in the rest pose.
        body[Bone.RightForearm].LocalRotation = Rotations.FromEuler(-80, 0, 0);
        Vector3[] hand = Skinned(body, Bone.RightHand);
        Vector3 middleOfHand = hand.Aggregate(Vector3.Add) / hand.Length;

        Assert.Equal(0, Skinned(body, Bone.LeftFoot).Min(point => point.Y), tolerance: 0.03f);
        Assert.InRange(Skinned(body, Bone.Head).Max(point => point.Y), figure.Height - 0.03f, figure.Height + 0.2f);
        Assert.InRange(middleOfHand.DistanceTo(body[Bone.RightWeapon].Position), 0, 0.03f * figure.Scale);
    }

    [Fact]
    public void OnlyThePlayerWearsCrimson()
    {
        // Red must pass 0.35 and three times the stronger of the other two. With green 0.1 and
        // blue 0.15 a red of 0.5 counts, as 0.5 > 0.45; with green 0.2 it does not, as the limit
        // is then 0.6.
        static bool IsCrimson(Vertex v) => v.Surface != Surface.Glow && v.Colour.R > MathF.Max(0.35f,
            3 * MathF.Max(v.Colour.G, v.Colour.B));

        Assert.Equal(["player"], Figure.Names.Where(name => Figure.Load(name).Mesh.Vertices.Any(IsCrimson)));
    }

    [Fact]
    public void ACloakTrailsInARunAndHangsWhenSwitchedOffOrTeleported()
    {
        SceneObject runner = new("Runner");
        Cloth cloth = Figure.Load("player").Dress(runner).Cloth!;
        World.Add(runner);
        // The runner heads along +Z, so the largest Z distance behind the root is the length of
        // the trail.
        float Trail()
        {
            cloth.Drape();
            return runner.Branch().Max(bone => runner.Position.Z - bone.Position.Z);
        }

        float AfterRun()
        {
            for (int frame = 0; frame < 60; frame++)
            {
                runner.Position += Vector3.UnitZ * 5 / 60;
                World.RunFrame();
                cloth.Drape();
            }

            return Trail();
        }

        float atRest = Trail();
        Assert.True(AfterRun() > atRest + 0.15f);

        // No frame runs between this jump and the measurement, so Drape itself must notice the
        // leap and put the cloak back to rest.
        runner.Position += new Vector3(0, -20, 0);
        Assert.Equal(atRest, Trail(), tolerance: 0.05f);

        cloth.Enabled = false;
        Assert.Equal(atRest, AfterRun(), tolerance: 0.05f);
    }

    [Theory]
    [InlineData(-55)]
    [InlineData(35)]
    public void AStrideCarriesARobeAlongInsteadOfPassingThroughIt(float pitch)
    {
        SceneObject priest = new("Priest");
        DressedFigure body = Figure.Load("009_Priest_Stick").Dress(priest);
        World.Add(priest);
        // The thigh turns in twelve equal steps from 0 to the full pitch, so that the cloth can
        // follow a swing and does not see a single jump.
        for (int frame = 0; frame <= 12; frame++)
        {
            body[Bone.RightThigh].LocalRotation = Rotations.FromEuler(pitch * frame / 12, 0, 0);
            World.RunFrame();
            body.Cloth!.Drape();
        }

        Vector3 knee = body[Bone.RightCalf].Position;
        // The sign turns this towards the side to which the leg swings: along Forward for −55 and
        // against it for 35.
        Vector3 ahead = body[Bone.RightThigh].Forward * -MathF.Sign(pitch);
        // The cast lets Skinned take garment bones, which have no name in the enum.
        IEnumerable<Vector3> robe = Enumerable.Range(Rig.BoneCount, body.Renderer.Bones.Length - Rig.BoneCount)
            .SelectMany(bone => Skinned(body, (Bone)bone));
        Assert.Contains(robe, point => point.DistanceTo(knee) < 0.25f && Vector3.Dot(point - knee, ahead) > 0.07f);
    }

    [Fact]
    public void AGownComesRoundLateAfterABodyThatTurnsOverAndThenLiesAlongIt()
    {
        SceneObject dancer = new("Dancer");
        DressedFigure body = Figure.Load("040_Lady_Boss").Dress(dancer);
        World.Add(dancer);
        SceneObject hips = body[Bone.Hips];
        Vector3 pivot = hips.Position + Vector3.UnitY, fromRoot = hips.Position - dancer.Position;
        // Bones hung directly on the hips follow them rigidly, so only those further down can show
        // a lag.
        SceneObject[] hem = [.. body.Renderer.Bones.Skip(Rig.BoneCount).Where(bone => bone.Parent != hips)];

        // A cartwheel's half turn in 0.3 s, and then a moment upside down: how far the gown's middle is off the body's.
        float[] lag = [.. Enumerable.Range(0, 48).Select(frame =>
        {
            dancer.Rotation = Rotations.FromEuler(0, 0, MathF.Min(frame, 18) * 10);
            // Places the root so that the hips stay at the pivot while the body turns about them.
            dancer.Position = pivot - dancer.Rotation * fromRoot;
            World.RunFrame();
            body.Cloth!.Drape();
            return hem.Aggregate(Vector3.Zero, (sum, bone) => sum + bone.Position - hips.Position).AngleTo(-hips.Up);
        })];

        // Frames 19 to 21 come just after the turn ends at frame 18. An angle near 0 here would
        // mean a gown stiffly fixed to the body; the last frame must have settled.
        Assert.InRange(lag[19..22].Average(), 6, 60);
        Assert.InRange(lag[^1], 0, 5);
    }

    /// <summary>
    /// Picks vertices by their first bone only and blends the positions that both bones give. A
    /// WeightB of 0.25 lies a quarter of the way from the first to the second.
    /// </summary>
    private static Vector3[] Skinned(DressedFigure body, Bone bone) =>
    [
        .. body.Renderer.Mesh!.Vertices.Where(vertex => vertex.BoneA == (int)bone).Select(vertex => Vector3.Lerp(
            Vector3.Transform(vertex.Position, body.Renderer.SkinMatrix(vertex.BoneA)),
            Vector3.Transform(vertex.Position, body.Renderer.SkinMatrix(vertex.BoneB)),
            vertex.WeightB)),
    ];
}
