using Stonewake.Desktop;

namespace Stonewake.Tests;

/// <summary>
/// The figures kept in sight are drawn through the keeper only within the box that holds her on the picture, and her
/// marks are cleared there: a box too small would cut them off, or leave her half seen through.
/// </summary>
public sealed class ShowThroughTests : WorldTest
{
    private static readonly (int Width, int Height) Picture = (1280, 720);

    /// <param name="spheres">Each one's centre across, up and ahead of the camera, and its radius.</param>
    [Theory]
    [InlineData(new[] { 0, 0, 10, 1f })]
    [InlineData(new[] { 6, -2, 8, 1.5f })]
    [InlineData(new[] { -9, 4, 12, 0.8f })]
    [InlineData(new[] { 0.5f, -1, 4, 1.2f, -0.3f, 0.2f, 4.5f, 0.6f })]
    [InlineData(new[] { 12, 0, 10, 1f })]
    public void TheBoxHoldsAllOfTheKeeperAndLittleMore(float[] spheres)
    {
        var (view, camera) = Seeing();
        List<Solid> keeper = [];
        for (int i = 0; i < spheres.Length; i += 4)
        {
            Vector3 centre = camera.Position + camera.Owner.Right * spheres[i] + camera.Owner.Up * spheres[i + 1]
                + camera.Owner.Forward * spheres[i + 2];
            keeper.Add(new Solid(new MeshRenderer(), new Mesh([]), Matrix4x4.Identity, centre, spheres[i + 3]));
        }

        var (x, y, width, height) = ShowThroughPass.Box(view, keeper, Picture);
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        foreach (Solid solid in keeper)
        {
            foreach (Vector3 way in Ways())
            {
                Vector3 seen = camera.WorldToViewport(solid.Centre + way * solid.Radius);
                Vector2 pixel = Vector2.Clamp(
                    new Vector2(seen.X * Picture.Width, seen.Y * Picture.Height),
                    Vector2.Zero, new Vector2(Picture.Width, Picture.Height));
                (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
                Assert.InRange(pixel.X, x, x + width);
                Assert.InRange(pixel.Y, y, y + height);
            }
        }

        // Bounds of a sphere by its nearest and farthest depths are loose off the middle, but not by twice.
        Assert.InRange(width, 0, (high.X - low.X) * 2 + 10);
        Assert.InRange(height, 0, (high.Y - low.Y) * 2 + 10);
    }

    [Fact]
    public void AKeeperThatReachesTheNearPlaneMayBeAnywhereOnThePicture()
    {
        var (view, camera) = Seeing();
        Solid close = new(new MeshRenderer(), new Mesh([]), Matrix4x4.Identity,
            camera.Position + camera.Owner.Forward * 1.5f, 2);
        Assert.Equal((0, 0, Picture.Width, Picture.Height), ShowThroughPass.Box(view, [close], Picture));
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
