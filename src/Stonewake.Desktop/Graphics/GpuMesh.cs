/*
 * Turns a mesh into vertex and index buffers whose triangles are grouped by place on the ground,
 * so that Draw can skip groups out of view. The constructor gathers each patch's indices in one
 * unbroken run, notes its bounding sphere and uploads everything once. Draw then tests the spheres
 * and issues the surviving runs together. The instance owns its three OpenGL objects until
 * Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Stonewake.Desktop;

/// <summary>A solid mesh on the graphics card, sorted into patches so that it need not be drawn whole.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const float PatchWidth = 10;
    private const int Remembered = 12;

    private readonly uint layout = Gl.Make(Gl.GenVertexArrays);
    private readonly uint vertexBuffer = Gl.Make(Gl.GenBuffers);
    private readonly uint indexBuffer = Gl.Make(Gl.GenBuffers);
    private readonly List<Patch> patches = [];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public GpuMesh(Mesh mesh)
    {
        List<PackedVertex> corners = new(mesh.Vertices.Length);
        List<int> indices = new(mesh.Vertices.Length);
        foreach (var patch in Enumerable.Range(0, mesh.TriangleCount).GroupBy(triangle => PatchOf(mesh, triangle)))
        {
            int first = indices.Count;
            // Starts inside out, with the mesh's far corner as minimum, so that the patch's own
            // corners shrink it to fit.
            var (min, max) = (mesh.Max, mesh.Min);
            foreach (int triangle in patch)
            {
                ReadOnlySpan<Vertex> face = mesh.Vertices.AsSpan(triangle * 3, 3);
                bool reversed = IsWoundAgainstItsNormal(face);
                for (int i = 0; i < 3; i++)
                {
                    // A reversed face is read as corners 2, 1, 0, which makes its winding agree
                    // with its normals for culling.
                    Vertex vertex = face[reversed ? 2 - i : i];
                    (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
                    indices.Add(Share(corners, PackedVertex.From(vertex)));
                }
            }

            // The sphere surrounds the box: sides of 3, 4 and 12 have a diagonal of 13 and give a
            // radius of 6.5.
            patches.Add(new Patch(first, indices.Count - first, (min + max) / 2, min.DistanceTo(max) / 2));
        }

        // The vertex array is bound first so that it records the index buffer and the attributes
        // described last.
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        Gl.Upload<PackedVertex>(Gl.ArrayBuffer, CollectionsMarshal.AsSpan(corners), Gl.StaticDraw);
        Gl.BindBuffer(Gl.IndexBuffer, indexBuffer);
        Gl.Upload<int>(Gl.IndexBuffer, CollectionsMarshal.AsSpan(indices), Gl.StaticDraw);
        PackedVertex.DescribeLayout();
    }

    /// <summary>Draws, in one call, the patches that a view can see; all of them if there is no view.</summary>
    public void Draw(View? view, in Matrix4x4 placement)
    {
        int* counts = stackalloc int[patches.Count];
        nint* starts = stackalloc nint[patches.Count];
        int shown = 0, total = 0;
        foreach (Patch patch in patches)
        {
            // Without a view the comparison is null against false, which does not hold, so the
            // patch stays.
            if (view?.Sees(patch.Centre, patch.Radius, placement) == false) continue;

            counts[shown] = patch.Count;
            // OpenGL wants bytes here: a run that begins at index 300 starts at 1200.
            starts[shown++] = patch.First * sizeof(int);
            total += patch.Count;
        }

        if (shown == 0) return;

        Gl.BindVertexArray(layout);
        Gl.MultiDrawElements(Gl.Triangles, counts, Gl.UnsignedInt, starts, shown);
        DrawTally.Count(total / 3);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, layout);
        Gl.Free(Gl.DeleteBuffers, vertexBuffer);
        Gl.Free(Gl.DeleteBuffers, indexBuffer);
    }

    /// <summary>A corner's index. Only the last few are searched for its twin; a driver remembers no more.</summary>
    private static int Share(List<PackedVertex> corners, PackedVertex corner)
    {
        for (int i = Math.Max(corners.Count - Remembered, 0); i < corners.Count; i++)
        {
            // Comparing X first cheaply rejects most corners before the full comparison.
            if (corners[i].Position.X == corner.Position.X && corners[i] == corner) return i;
        }

        corners.Add(corner);
        return corners.Count - 1;
    }

    /// <summary>Squares near the origin, and wider ones far out, where there is less.</summary>
    private static (float, float) PatchOf(Mesh mesh, int triangle)
    {
        // The first corner alone decides, so a triangle belongs to one patch even if it reaches
        // across a border. Up to 70 from the origin, X 27 and Z 4 give (30, 0); beyond, squares
        // are 40 wide and X 90 gives 80.
        Vector3 corner = mesh.Vertices[triangle * 3].Position;
        float width = corner.Flat.Length() > 7 * PatchWidth ? 4 * PatchWidth : PatchWidth;
        return (MathF.Round(corner.X / width) * width, MathF.Round(corner.Z / width) * width);
    }

    /// <summary>
    /// The cross product points to the side the winding faces. A face without area gives 0 and
    /// keeps its order.
    /// </summary>
    private static bool IsWoundAgainstItsNormal(ReadOnlySpan<Vertex> face) => Vector3.Dot(
        Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position),
        face[0].Normal + face[1].Normal + face[2].Normal) < 0;

    private readonly record struct Patch(int First, int Count, Vector3 Centre, float Radius);

    /// <summary>Each of the last three holds four bytes.</summary>
    private readonly record struct PackedVertex(Vector3 Position, uint Normal, uint ColourAndSurface, uint BonesAndSlot)
    {
        public static PackedVertex From(in Vertex vertex)
        {
            // Clamped because a channel above 1 would pass 255 and wrap round to a dark value in
            // its byte.
            Vector3 colour = Vector3.Clamp(vertex.Colour.ToVector().AsVector3(), Vector3.Zero, Vector3.One);
            return new PackedVertex(
                vertex.Position,
                Pack(new Vector4(vertex.Normal.Normalized * 127, 0)),
                Pack(new Vector4(colour * 255, (int)vertex.Surface)),
                Pack(new Vector4(vertex.BoneA, vertex.BoneB, vertex.WeightB * 255, vertex.Slot)));
        }

        public static void DescribeLayout()
        {
            // Offsets follow the record's fields: 12 bytes of position, then three groups of four,
            // 24 in all. Changing a field means changing these.
            Gl.Attribute(0, 3, Gl.Float, sizeof(PackedVertex), 0);
            Gl.Attribute(1, 4, Gl.Byte, sizeof(PackedVertex), 12);
            Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(PackedVertex), 16);
            Gl.Attribute(3, 4, Gl.UnsignedByte, sizeof(PackedVertex), 20);
        }

        /// <summary>
        /// Puts X in the lowest byte and W in the highest. Masking keeps a negative number's two's
        /// complement, so -127 becomes 129, which the signed Byte attribute reads as -127 again.
        /// </summary>
        private static uint Pack(Vector4 values)
        {
            Vector4 whole = Vector4.Round(values);
            return (uint)((int)whole.X & 255 | ((int)whole.Y & 255) << 8
                | ((int)whole.Z & 255) << 16 | (int)whole.W << 24);
        }
    }
}
