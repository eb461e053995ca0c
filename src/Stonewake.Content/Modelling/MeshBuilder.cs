using System.Runtime.InteropServices;

namespace Stonewake.Content;

/// <summary>Carves a faceted mesh out of lofts, plates and sheets. The same seed gives the same mesh.</summary>
public partial class MeshBuilder(int seed = 0)
{
    private readonly List<Vertex> vertices = [];
    private Matrix4x4 frame = Matrix4x4.Identity;

    /// <summary>For the faces' colours, and for whatever else the modeller wants to leave to chance.</summary>
    public Dice Dice { get; } = new(seed);

    /// <summary>0 leaves facets flat; towards 1 the light rolls over all but the sharp edges.</summary>
    public float Softness { get; set; }

    /// <summary>How far the corners of lofts may stray, for rock, bark and rags.</summary>
    public float Roughness { get; set; }

    /// <summary>Which bones a new vertex follows, given its place in the finished mesh.</summary>
    public Func<Vector3, Binding>? Skin { get; set; }

    /// <summary>Everything so far, to be reshaped or shaded in place.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>A mesh that is modelled when it is first wanted.</summary>
    public static Lazy<Mesh> Later(Action<MeshBuilder> model) => new(() =>
    {
        MeshBuilder mesh = new();
        model(mesh);
        return mesh.ToMesh();
    });

    public Mesh ToMesh() => new([.. vertices]);

    /// <summary>Until the result is disposed, shapes are scaled, turned (pitch, yaw, roll) and then moved.</summary>
    public Scope At(Vector3 position, float pitch = 0, float yaw = 0, float roll = 0, float scale = 1) =>
        At(position, Rotations.FromEuler(pitch, yaw, roll), new Vector3(scale));

    public Scope At(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Scope scope = new(this, frame);
        frame = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position) * frame;
        return scope;
    }

    /// <summary>Where a point of the present frame lies in the finished mesh.</summary>
    public Vector3 Placed(Vector3 point) => Vector3.Transform(point, frame);

    public Scope Scaled(Vector3 scale) => At(Vector3.Zero, Quaternion.Identity, scale);

    /// <summary>Models something as it is given, and again mirrored from right to left.</summary>
    public void Mirrored(Action model)
    {
        model();
        using (Scaled(new Vector3(-1, 1, 1))) model();
    }

    /// <summary>Models something several times, evenly turned about y.</summary>
    public void Around(int count, Action<int> model)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, yaw: 360f * i / count)) model(i);
        }
    }

    /// <summary>A flat convex face, seen from the side that a direction points to.</summary>
    public void Face(Paint paint, Vector3 facing, params ReadOnlySpan<Vector3> corners)
    {
        paint = Varied(paint);
        Vector3 outwards = Vector3.TransformNormal(facing, frame);
        for (int i = 2; i < corners.Length; i++)
        {
            var (a, b, c) = (Placed(corners[0]), Placed(corners[i - 1]), Placed(corners[i]));
            Vector3 normal = Direction(Vector3.Cross(b - a, c - a));
            if (Vector3.Dot(normal, outwards) < 0) normal = -normal;
            Triangle(paint, (a, normal), (b, normal), (c, normal));
        }
    }

    /// <summary>A flat convex face that shows on both sides: a leaf, a feather, a pennant.</summary>
    public void Leaf(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        Vector3 facing = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        Face(paint, facing, corners);
        Face(paint, -facing, corners);
    }

    /// <summary>Unlike <c>Normalized</c>, it keeps the direction of the tiny area vector of a rivet.</summary>
    private static Vector3 Direction(Vector3 vector) =>
        vector.LengthSquared() < 1e-20f ? Vector3.Zero : Vector3.Normalize(vector);

    private Paint Varied(Paint paint) => paint * (1 + Dice.Spread(paint.Variation));

    private void Triangle(Paint paint, params ReadOnlySpan<(Vector3 Place, Vector3 Normal)> corners)
    {
        Vector3 area = Vector3.Cross(corners[1].Place - corners[0].Place, corners[2].Place - corners[0].Place);
        if (Direction(area) == Vector3.Zero) return;

        foreach (var (place, normal) in corners)
        {
            Emit(new Vertex(place, normal, paint.Colour, paint.Surface) { Slot = paint.Slot });
        }
    }

    private void Emit(Vertex vertex)
    {
        if (Skin?.Invoke(vertex.Position) is var (first, second, share))
        {
            vertex = vertex with { BoneA = (byte)first, BoneB = (byte)second, WeightB = share };
        }

        vertices.Add(vertex);
    }

    /// <summary>Puts the builder's frame back when it is disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 frame) : IDisposable
    {
        public void Dispose() => builder.frame = frame;
    }
}
