/*
 * Checks what ShowThroughPass.Choose settles before anything is drawn: the figures shown, the
 * keeper marked and the area in pixels. Each test aims a view with Seeing, places solids along the
 * camera's own axes, and passes both to Choosing, which tells the camera who the keeper is and who
 * is kept in sight. The expected area is found another way, from single points sent through Pixel,
 * and AssertHeld checks that the area is neither too small nor too large.
 */
using Stonewake.Desktop;

namespace Stonewake.Tests;

/// <summary>
/// Which figures kept in sight are drawn again through the keeper, and the box on the picture that they are drawn
/// in: a box too small would cut off what shows through her, and a figure left out would be hidden by her again.
/// </summary>
public sealed class ShowThroughTests : WorldTest
{
    private static readonly (int Width, int Height) Picture = (1280, 720);

    /// <param name="spheres">Each of her solids' centre across, up and ahead of the camera, and its radius.</param>
    [Theory]
    [InlineData(new[] { 0, 0, 10, 1f })]
    [InlineData(new[] { 4, -2, 8, 1.5f })]
    [InlineData(new[] { -3, 2, 12, 0.8f })]
    [InlineData(new[] { 0.5f, -1, 4, 1.2f, -0.3f, 0.2f, 4.5f, 0.6f })]
    public void TheBoxHoldsAllOfARigidKeeperAndLittleMore(float[] spheres)
    {
        var (view, camera) = Seeing();
        SceneObject keeper = new("Keeper");
        List<Solid> solids = [];
        for (int i = 0; i < spheres.Length; i += 4)
        {
            Vector3 centre = Ahead(camera, spheres[i], spheres[i + 1], spheres[i + 2]);
            solids.Add(Rigid(keeper, centre, spheres[i + 3]));
        }

        SceneObject foe = new("Foe");
        // A Lerp of 2 goes as far again past the keeper's first solid, straight along the line
        // from the camera, so the foe is hidden and the pass has something to show.
        solids.Add(Rigid(foe, Vector3.Lerp(camera.Position, solids[0].Centre, 2), 0.5f));
        var pass = Choosing(view, camera, keeper, [foe], solids);

        // The foe was added last and is left out, since the area has to hold the keeper alone.
        IEnumerable<Vector3> surface = solids.SkipLast(1).SelectMany(solid => Ways().Select(way => solid.Centre + way * solid.Radius));
        AssertHeld(pass.Area, [.. surface.Select(point => Pixel(camera, point))], slack: 2);
    }

    [Fact]
    public void TheBoxHoldsEveryVertexOfAPosedKeeperAndIsTighterThanHerAllowance()
    {
        var (view, camera) = Seeing();
        SceneObject keeper = World.Add(new SceneObject("Keeper") { LocalPosition = Ahead(camera, 0.5f, -2, 9) });
        SceneObject hips = keeper.AddChild("Hips", new Vector3(0, 1, 0)), arm = keeper.AddChild("Arm", new Vector3(0.3f, 1.5f, 0));
        var skin = keeper.Add(new SkinnedMeshRenderer { Mesh = Body() });
        skin.Bind([hips, arm]);
        // Turned only after Bind, which takes the pose of that moment as the rest pose. Turned
        // before it, the arm would not move a vertex.
        arm.LocalRotation = Rotations.About(Vector3.UnitZ, 80);

        SceneObject foe = new("Foe");
        Solid her = Solid.Of(skin, skin.Mesh!);
        var pass = Choosing(view, camera, keeper, [foe], [her, Rigid(foe, Vector3.Lerp(camera.Position, her.Centre, 2), 0.5f)]);

        // The skinning is done by hand here: the matrices of both bones are mixed by WeightB, so a
        // weight of 0 follows BoneA alone and 0.5 takes half of each.
        Vector2[] posed = [.. skin.Mesh!.Vertices.Select(vertex => Pixel(camera, Vector3.Transform(vertex.Position,
            Matrix4x4.Lerp(skin.SkinMatrix(vertex.BoneA), skin.SkinMatrix(vertex.BoneB), vertex.WeightB))))];
        AssertHeld(pass.Area, posed, slack: 4);
        // The allowance is the box round the solid's whole sphere. An area under half of it cannot
        // have come from that sphere.
        var allowance = ShowThroughPass.PixelsOf(view.Outline(her.Centre, her.Radius), Picture);
        Assert.True(pass.Area.Width * pass.Area.Height < allowance.Width * allowance.Height / 2, $"{pass.Area} against {allowance}");
    }

    [Fact]
    public void OnlyTheFiguresKeptInSightThatSheMayHideAreDrawnThroughHer()
    {
        var (view, camera) = Seeing();
        SceneObject keeper = new("Keeper"), behind = new("Behind"), aside = new("Aside"), before = new("Before");
        SceneObject bystander = new("Bystander");
        Vector3 her = Ahead(camera, 0, -1, 8);
        // Behind stands 2 farther off and 0.8 to the side, less than the two radii of 0.9
        // together, so she covers part of it. Aside is 4 to the side and clear of her, and before
        // is 2.5 nearer. The bystander is hidden too, but is not on the kept list.
        Solid[] solids =
        [
            Rigid(keeper, her, 0.9f),
            Rigid(behind, her + camera.Owner.Forward * 2 + camera.Owner.Right * 0.8f, 0.9f),
            Rigid(aside, her + camera.Owner.Right * 4, 0.9f),
            Rigid(before, her - camera.Owner.Forward * 2.5f, 0.5f),
            Rigid(bystander, her + camera.Owner.Forward * 2, 0.9f),
        ];

        var pass = Choosing(view, camera, keeper, [behind, aside, before], [.. solids]);
        Assert.Equal([behind], pass.Shown.Select(solid => solid.Renderer.Owner.Root));
        Assert.Same(keeper, pass.Marked);

        // With nobody to show through her, the keeper is not marked either.
        var alone = Choosing(view, camera, keeper, [aside, before], [.. solids]);
        Assert.Equal((null, 0), (alone.Marked, alone.Shown.Count));
    }

    [Fact]
    public void AKeeperThatReachesTheNearPlaneMayBeAnywhereOnThePicture()
    {
        var (view, camera) = Seeing();
        SceneObject keeper = new("Keeper"), foe = new("Foe");
        // A centre 1.5 ahead and a radius of 2 put her near side 0.5 behind the camera, where
        // projecting gives no usable edge, so the area has to be the full picture.
        Solid close = Rigid(keeper, Ahead(camera, 0, 0, 1.5f), 2);
        var pass = Choosing(view, camera, keeper, [foe], [close, Rigid(foe, Ahead(camera, 0, 0, 5), 1)]);
        Assert.Equal((0, 0, Picture.Width, Picture.Height), pass.Area);
    }

    private static ShowThroughPass Choosing(View view, Camera camera, SceneObject keeper, SceneObject[] kept, List<Solid> solids)
    {
        camera.Cover = keeper;
        // One test chooses twice with the same camera, and figures kept for the first choice would
        // otherwise count in the second.
        camera.ShownThrough.Clear();
        camera.ShownThrough.AddRange(kept);
        var pass = new ShowThroughPass(new GpuCache<Mesh, GpuMesh>(mesh => new GpuMesh(mesh)));
        pass.Choose(view, solids, Picture);
        return pass;
    }

    /// <summary>Pixels off the picture are held at its edge, as the box is.</summary>
    private static void AssertHeld((int X, int Y, int Width, int Height) area, Vector2[] seen, float slack)
    {
        Vector2[] pixels = [.. seen.Select(pixel => Vector2.Clamp(pixel, Vector2.Zero, new Vector2(Picture.Width, Picture.Height)))];
        foreach (Vector2 pixel in pixels)
        {
            Assert.InRange(pixel.X, area.X, area.X + area.Width);
            Assert.InRange(pixel.Y, area.Y, area.Y + area.Height);
        }

        // Bounds by nearest and farthest depths are loose off the middle of the picture, but not by this much.
        Vector2 low = pixels.Aggregate(Vector2.Min), high = pixels.Aggregate(Vector2.Max);
        // Points 100 pixels wide allow a box of 210 at a slack of 2. The fixed 10 keeps a tiny
        // figure from failing over a few pixels of margin.
        Assert.InRange(area.Width, 0, (high.X - low.X) * slack + 10);
        Assert.InRange(area.Height, 0, (high.Y - low.Y) * slack + 10);
    }

    /// <summary>A camera that looks down and to one side, as the game's does.</summary>
    private static (View View, Camera Camera) Seeing()
    {
        Camera camera = Spawn(new Camera { IsMain = true, FieldOfView = 40 }, new Vector3(3, 4, -12));
        camera.Rotation = Rotations.FromYaw(30) * Rotations.About(Vector3.UnitX, 15);
        var view = new View();
        view.Aim(camera, (float)Picture.Width / Picture.Height);
        return (view, camera);
    }

    private static Vector3 Ahead(Camera camera, float across, float up, float ahead) =>
        camera.Position + camera.Owner.Right * across + camera.Owner.Up * up + camera.Owner.Forward * ahead;

    private static Vector2 Pixel(Camera camera, Vector3 point)
    {
        Vector3 seen = camera.WorldToViewport(point);
        return new Vector2(seen.X * Picture.Width, seen.Y * Picture.Height);
    }

    /// <summary>
    /// The mesh is empty, so the centre and radius alone say where the solid is, and the root need
    /// not be moved there. Adding the renderer to the root is what makes the solid part of that
    /// figure.
    /// </summary>
    private static Solid Rigid(SceneObject root, Vector3 centre, float radius) => new(
        root.Add(new MeshRenderer { Material = new Material(Shader.Figure) }), new Mesh([]), Matrix4x4.Identity,
        centre, radius);

    /// <summary>A trunk on the first bone and an arm on the second, joined at the shoulder by vertices of both.</summary>
    private static Mesh Body()
    {
        Vertex Bound(float x, float y, float z, int first, float second = 0) =>
            new(new Vector3(x, y, z), Vector3.UnitY, Colour.White) { BoneA = (byte)first, BoneB = 1, WeightB = second };

        List<Vertex> vertices = [];
        foreach (float y in (float[])[0, 0.9f, 1.7f])
        {
            vertices.AddRange([Bound(-0.25f, y, -0.15f, 0), Bound(0.25f, y, 0.15f, 0), Bound(0, y, 0.15f, 0)]);
        }

        // Half trunk and half arm: these vertices move only part of the way when the arm turns, so
        // the box is also tested on blended bones.
        vertices.AddRange([Bound(0.3f, 1.45f, -0.05f, 0, 0.5f), Bound(0.3f, 1.55f, 0.05f, 0, 0.5f), Bound(0.3f, 1.5f, 0, 0, 0.5f)]);
        vertices.AddRange([Bound(1.0f, 1.45f, -0.05f, 1), Bound(1.0f, 1.55f, 0.05f, 1), Bound(0.65f, 1.5f, 0, 1)]);
        return new Mesh([.. vertices]);
    }

    /// <summary>
    /// Gives the 26 directions from the middle of a cube to its faces, edges and corners. The
    /// middle itself is passed over because a zero vector has no direction.
    /// </summary>
    private static IEnumerable<Vector3> Ways()
    {
        for (int x = -1; x <= 1; x++)
        {
            for (int y = -1; y <= 1; y++)
            {
                for (int z = -1; z <= 1; z++)
                {
                    if ((x, y, z) != (0, 0, 0)) yield return new Vector3(x, y, z).Normalized;
                }
            }
        }
    }
}
