/*
 * Derives world position, rotation and scale from the local values and the parent's world values.
 * Setting a world value converts it into the parent's space and stores only the local one, so each
 * write ends in MarkMoved, which flags the branch. Reading goes through Settled, which asks the
 * parent first and so climbs to the nearest settled ancestor. The world fields may be read
 * directly only after something has settled this object.
 */
namespace Stonewake.Engine;

// Where the object is. World values are worked out when they are read, and kept until it or an ancestor moves.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3 worldPosition;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool moved = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    /// <summary>A negative component mirrors everything below.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => Settled().worldPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled().worldRotation;
        // Solves the formula in Settled for the local rotation: undo the parent's rotation, then
        // mirror, which is its own inverse.
        set => LocalRotation = Parent is null ? value : Mirrored(Parent.Rotation.Inverted * value, Parent.Scale);
    }

    /// <summary>The product of all scales down to here. Scale never skews a child.</summary>
    public Vector3 Scale => Settled().worldScale;

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public Matrix4x4 Matrix
    {
        get
        {
            // Reading Scale settles the object, so the two fields used after it are fresh.
            Matrix4x4 matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(worldRotation);
            matrix.Translation = worldPosition;
            return matrix;
        }
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        (localPosition, localRotation) = (position, rotation);
        MarkMoved();
    }

    /// <summary>
    /// Position stands first because operands are evaluated left to right, and reading it refreshes
    /// the two fields.
    /// </summary>
    public Vector3 ToWorld(Vector3 localPoint) => Position + worldRotation * (localPoint * worldScale);

    public Vector3 ToLocal(Vector3 worldPoint) => Rotation.Inverted * (worldPoint - worldPosition) / worldScale;

    /// <summary>Turns to face a point, unless it stands on it.</summary>
    public void LookAt(Vector3 point)
    {
        Vector3 direction = point - Position;
        if (!direction.IsNegligible) Rotation = Rotations.Looking(direction);
    }

    /// <summary>
    /// Carries a rotation across a mirroring scale. A scale of (-2, 1, 1) gives signs (-1, 1, 1)
    /// and flips (1, -1, -1), so a turn about Y reverses while one about X stays.
    /// </summary>
    private static Quaternion Mirrored(Quaternion rotation, Vector3 scale)
    {
        Vector3 sign = Vector3.CopySign(Vector3.One, scale);
        var flips = new Vector3(sign.Y * sign.Z, sign.X * sign.Z, sign.X * sign.Y);
        return new Quaternion(rotation.AsVector4().AsVector3() * flips, rotation.W);
    }

    private void MarkMoved()
    {
        // Nothing below a moved object can have been settled since.
        if (moved) return;

        moved = true;
        foreach (SceneObject child in children) child.MarkMoved();
    }

    private SceneObject Settled()
    {
        if (!moved) return this;

        moved = false;
        if (Parent is null)
        {
            (worldPosition, worldRotation, worldScale) = (localPosition, localRotation, localScale);
        }
        else
        {
            // This must come first: ToWorld settles the parent, whose fields the next two lines
            // read directly.
            worldPosition = Parent.ToWorld(localPosition);
            worldRotation = Parent.worldRotation * Mirrored(localRotation, Parent.worldScale);
            worldScale = Parent.worldScale * localScale;
        }

        return this;
    }
}
