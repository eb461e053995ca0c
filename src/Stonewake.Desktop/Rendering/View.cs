namespace Stonewake.Desktop;

/// <summary>A camera as it stands for one picture. This is where the left-handed world meets OpenGL.</summary>
internal sealed class View
{
    /// <summary>Half the width and height that it sees: at a depth of 1, or at any depth if orthographic.</summary>
    private Vector2 half;
    private Matrix4x4 toCamera;

    public Camera Camera { get; private set; } = null!;

    public Vector3 Position { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public Vector3 Forward { get; private set; }

    public Matrix4x4 ToClip { get; private set; }

    /// <summary>How far the line of sight leans at the picture's right and top edges.</summary>
    public Vector2 Spread => Camera.IsOrthographic ? Vector2.Zero : half;

    public void Aim(Camera camera, float aspect)
    {
        (Camera, Position) = (camera, camera.Position);
        (Right, Up, Forward) = (camera.Owner.Right, camera.Owner.Up, camera.Owner.Forward);
        half = new Vector2(aspect, 1) * camera.HalfExtent(1).Y;
        toCamera = Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(camera.Rotation.Inverted);

        Matrix4x4 lens = Matrix4x4.CreateScale(1 / half.X, 1 / half.Y, 1);
        float near = camera.Near, far = camera.Far, depth = far - near;
        (lens.M33, lens.M43, lens.M34, lens.M44) = camera.IsOrthographic
            ? (2 / depth, -(far + near) / depth, 0, 1)
            : ((far + near) / depth, -2 * far * near / depth, 1, 0);
        ToClip = toCamera * lens;
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>
    /// The box on the picture, from -1 to 1 across and up, that holds all of a sphere; none when the sphere reaches
    /// the camera's near plane, and could then be anywhere on the picture.
    /// </summary>
    public (Vector2 Min, Vector2 Max)? Outline(Vector3 centre, float radius)
    {
        Vector3 seen = Vector3.Transform(centre, toCamera);
        Vector2 low = new Vector2(seen.X, seen.Y) - new Vector2(radius), high = low + new Vector2(2 * radius);
        if (Camera.IsOrthographic) return (low / half, high / half);

        // What lies off the middle spreads most where the sphere is nearest, and what lies across it where farthest.
        float nearest = seen.Z - radius, farthest = seen.Z + radius;
        if (nearest <= Camera.Near) return null;

        return (Vector2.Min(low / nearest, low / farthest) / half, Vector2.Max(high / nearest, high / farthest) / half);
    }

    public bool Sees(Vector3 centre, float radius)
    {
        Vector3 seen = Vector3.Transform(centre, toCamera);
        Vector2 reach = Camera.IsOrthographic
            ? half + new Vector2(radius)
            : half * seen.Z + Vector2.SquareRoot(Vector2.One + half * half) * radius;
        return seen.Z > -radius && MathF.Abs(seen.X) < reach.X && MathF.Abs(seen.Y) < reach.Y;
    }

    public bool Sees(Vector3 centre, float radius, in Matrix4x4 placement)
    {
        float scale = MathF.Max(placement.X.Length(), MathF.Max(placement.Y.Length(), placement.Z.Length()));
        return Sees(Vector3.Transform(centre, placement), radius * scale);
    }
}
