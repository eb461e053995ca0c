/*
 * Builds an inactive root whose child carries a ring, a star and this component, which places and
 * scales that child after each frame's updates. Only the child moves, so the root's own position
 * remains usable as a fallback.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The mark on the lock target's chest. It floats towards the camera, so the body never hides it.</summary>
internal sealed class LockMarker : Component
{
    private const float Clearance = 1.1f;
    private const float SizePerDistance = 0.036f;
    private static readonly Colour Gold = Colour.Hex(0xffd98a);

    public static SceneObject Assemble()
    {
        var root = new SceneObject("LockSphere") { Active = false };
        SceneObject mark = root.AddChild("mark");
        mark.Add<LockMarker>();
        mark.Add(new Billboard { Shape = Shape.Ring, Colour = Gold * 1.4f, GrowTime = 0.12f });
        mark.Add(new Billboard { Shape = Shape.Star, Colour = Gold * 1.8f, Size = 1.1f, Spin = 60 });
        return root;
    }

    protected override void OnAfterFrame()
    {
        if (Camera.Main is not { } camera) return;

        SceneObject? chest = BattleMgr.s_Instance?.playerObj.GetLockMonster()?.FindBone(Rig.NameOf(Bone.Chest));
        // Without a locked monster or a chest bone, the mark starts from its parent's position.
        Position = Vectors.MoveTowards((chest ?? Owner.Parent!).Position, camera.Position, Clearance);
        // Scaling with distance keeps the apparent size constant. A chest 10 from the camera puts
        // the mark at 8.9, for a scale of about 0.32.
        Owner.LocalScale = new Vector3(Position.DistanceTo(camera.Position) * SizePerDistance);
    }
}
