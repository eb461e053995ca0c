/*
 * Checks how a camera maps world points to the viewport and back, and which of several cameras
 * Camera.Showing and Camera.Main pick.
 */
namespace Stonewake.Tests;

public sealed class LensTests : WorldTest
{
    [Theory]
    [InlineData(false, 10, 0, 0, 0.5f, 0.5f)]
    [InlineData(false, 10, 5, -8.889f, 0.75f, 0.75f)]
    [InlineData(false, -10, 5, -8.889f, 0.25f, 0.25f)]
    [InlineData(true, 40, -5, 8.889f, 0, 0)]
    public void ViewportPointsRunFromTheBottomLeftAndMirrorBehindTheCamera(
        bool orthographic, float x, float y, float z, float across, float up)
    {
        Camera camera = Spawn(new Camera { FieldOfView = 90, IsOrthographic = orthographic }, new Vector3(1, 2, 3));
        camera.Rotation = Rotations.FromYaw(90);
        Vector3 point = camera.Position + new Vector3(x, y, z);

        // Yaw 90 turns the camera to face +X, so x comes back as the depth. With 90 degrees of
        // view, half the height at depth 10 is 10, and y = 5 lands at 0.5 + 5 / 20 = 0.75.
        AssertNear(new Vector3(across, up, x), camera.WorldToViewport(point));
        AssertNear(point, camera.ScreenToWorld(camera.WorldToScreen(point)));
    }

    [Fact]
    public void TheHighestAndThenTheNewestCameraShowsWhileTheMainOneStaysTheMainOne()
    {
        Camera main = Spawn(new Camera { IsMain = true });
        Camera cutscene = Spawn(new Camera { Priority = 1 });
        Camera late = Spawn(new Camera());
        // With no layer to see, its priority of 9 must not count.
        Spawn(new Camera { Priority = 9, LayerMask = 0 });
        Assert.Equal((cutscene, main), (Camera.Showing, Camera.Main));

        cutscene.Owner.DestroyNow();
        Assert.Same(late, Camera.Showing);
    }
}
