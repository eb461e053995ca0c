/*
 * Sets the camera's depth behind the rig once a physics step has turned the rig. Walls give the
 * first depth, and the passes for near ground and for floor height then only move the camera
 * forward from it.
 */
namespace Stonewake.Game;

// How far back along the rig's axis the camera may sit: in front of walls and clear of the floor.
public sealed partial class CameraMove
{
    private const float AboveAxis = 0.1f;
    private const float NearestDepth = -1;
    private const float FloorClearance = 0.3f;

    public float camera_width = -25;
    public float camera_height = 8;
    public float camera_dist;
    public Vector3 dir;
    public int iLayerMask = ~Layers.Mask(Layers.IgnoreRaycast, Layers.Monster);

    private void MoveCameraRevision()
    {
        float depth = Physics.CastRay(Position, Rotation * dir, camera_dist, iLayerMask) is { } wall
            ? Owner.ToLocal(wall.Point).Z
            : (mainCamera.LocalRotation * dir * camera_dist).Z;

        SetDepth(MathF.Min(depth, NearestDepth));
        DrawInNearGround();
        StayAboveFloor();
    }

    private void DrawInNearGround()
    {
        Vector3 eye = mainCamera.Position;
        if (Physics.CastRay(eye, -Vector3.UnitY * eye.Y, camera_dist, iLayerMask) is not { } ground) return;
        if (ground.Distance >= camera_height) return;

        // The depth shrinks with the height above ground: at 4 units up, -25 * 4 / 8 gives -12.5.
        float depth = camera_width * ground.Distance / camera_height;
        if (ground.Distance <= 1) depth = MathF.Min(depth, NearestDepth);
        SetDepth(MathF.Max(depth, mainCamera.LocalPosition.Z));
    }

    private void StayAboveFloor()
    {
        float shortfall = FloorClearance - mainCamera.Position.Y;
        float climb = mainCamera.Parent!.Forward.Y;
        // Moving forward by d lifts the camera by d * climb, so 0.2 short at a climb of 0.5 takes
        // 0.4. This may pass NearestDepth but stops level with the rig.
        if (shortfall > 0 && climb > 0) SetDepth(MathF.Min(mainCamera.LocalPosition.Z + shortfall / climb, 0));
    }

    private void SetDepth(float depth) => mainCamera.LocalPosition = new Vector3(0, AboveAxis, depth);
}
