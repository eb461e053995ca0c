namespace Stonewake.Engine;

/// <summary>
/// Triangles, three vertices each, shared by all who draw them and never changed. A face is seen from the side that its
/// normals point to, whichever way round its corners go; a sheet that shows on both sides needs a face for each.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices)
    {
        Vertices = vertices;
        if (vertices.Length == 0) return;

        Min = Max = vertices[0].Position;
        foreach (ref readonly Vertex vertex in vertices.AsSpan())
        {
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
        }
    }

    public Vertex[] Vertices { get; }

    public int TriangleCount => Vertices.Length / 3;

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public Vector3 Centre => (Min + Max) / 2;

    public float Radius => Min.DistanceTo(Max) / 2;
}
