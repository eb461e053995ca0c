using System.Runtime.CompilerServices;

namespace Stonewake.Desktop;

/// <summary>
/// Where a solid is on the picture as it is posed: around each bone of a skinned mesh, a sphere that holds every
/// vertex the bone moves. A vertex between two bones lies between the places that each would give it, and so within
/// the bounds of the two spheres; far tighter than a sphere round the whole figure with room for any pose.
/// </summary>
internal static class PoseBounds
{
    private static readonly ConditionalWeakTable<Mesh, Reach[]> Reaches = new();

    /// <summary>The box on the picture and the depths between which the solid lies; no box if it reaches the near plane.</summary>
    public static ((Vector2 Min, Vector2 Max)? Box, float Nearest, float Farthest) Of(View view, in Solid solid)
    {
        if (solid.Skin is not { } skin) return Sphere(view, solid.Centre, solid.Radius);

        // A vertex bound to a bone that the figure lacks is placed by no bone of its own; the whole allowance holds it.
        Reach[] reaches = Reaches.GetValue(solid.Mesh, Measure);
        if (reaches.Length > Math.Clamp(skin.Bones.Length, 1, SkinnedMeshRenderer.MaxBones))
        {
            return Sphere(view, solid.Centre, solid.Radius);
        }
        (Vector2 Min, Vector2 Max)? box = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        float nearest = float.MaxValue, farthest = float.MinValue;
        for (int bone = 0; bone < reaches.Length; bone++)
        {
            if (reaches[bone].Radius < 0) continue;

            Matrix4x4 matrix = bone == 0 ? solid.Placement : skin.SkinMatrix(bone);
            float scale = MathF.Max(matrix.X.Length(), MathF.Max(matrix.Y.Length(), matrix.Z.Length()));
            var (around, near, far) = Sphere(view, Vector3.Transform(reaches[bone].Centre, matrix), reaches[bone].Radius * scale);
            (nearest, farthest) = (MathF.Min(nearest, near), MathF.Max(farthest, far));
            box = box is var (min, max) && around is var (low, high) ? (Vector2.Min(min, low), Vector2.Max(max, high)) : null;
        }

        return (box, nearest, farthest);
    }

    private static ((Vector2 Min, Vector2 Max)? Box, float Nearest, float Farthest) Sphere(View view, Vector3 centre, float radius)
    {
        float depth = view.DepthOf(centre);
        return (view.Outline(centre, radius), depth - radius, depth + radius);
    }

    /// <summary>For each bone, the sphere that holds the vertices it moves, as modelled; a radius below 0 if none.</summary>
    private static Reach[] Measure(Mesh mesh)
    {
        int bones = 1;
        foreach (Vertex vertex in mesh.Vertices) bones = Math.Max(bones, Math.Max(vertex.BoneA, vertex.BoneB) + 1);

        var (min, max) = (new Vector3[bones], new Vector3[bones]);
        Array.Fill(min, new Vector3(float.MaxValue));
        Array.Fill(max, new Vector3(float.MinValue));
        foreach (Vertex vertex in mesh.Vertices)
        {
            foreach (int bone in Movers(vertex)) (min[bone], max[bone]) = (Vector3.Min(min[bone], vertex.Position), Vector3.Max(max[bone], vertex.Position));
        }

        var reaches = new Reach[bones];
        for (int bone = 0; bone < bones; bone++) reaches[bone] = new Reach((min[bone] + max[bone]) / 2, -1);
        foreach (Vertex vertex in mesh.Vertices)
        {
            foreach (int bone in Movers(vertex))
            {
                reaches[bone] = reaches[bone] with
                {
                    Radius = MathF.Max(reaches[bone].Radius, reaches[bone].Centre.DistanceTo(vertex.Position)),
                };
            }
        }

        return reaches;
    }

    private static IEnumerable<int> Movers(Vertex vertex) =>
        vertex.WeightB > 0 && vertex.BoneB != vertex.BoneA ? [vertex.BoneA, vertex.BoneB] : [vertex.BoneA];

    private readonly record struct Reach(Vector3 Centre, float Radius);
}
