namespace Stonewake.Desktop;

/// <summary>What a camera has before it, sorted by how and when it is drawn.</summary>
internal sealed class DrawList
{
    private readonly List<Solid> floors = [];

    /// <summary>Figures first and floors last, so that little is painted only to be covered.</summary>
    public List<Solid> Solids { get; } = [];

    /// <summary>From back to front, after those that lie on the floor.</summary>
    public List<(Renderer Renderer, float Depth, int Age)> Effects { get; } = [];

    public List<Light> Lights { get; } = [];

    public void Gather(View view)
    {
        floors.Clear();
        Solids.Clear();
        Effects.Clear();
        Lights.Clear();
        foreach (Visual visual in Visual.Running)
        {
            if (!view.Camera.Sees(visual.Owner)) continue;

            if (visual is Light light) Lights.Add(light);
            else if (visual is Renderer renderer) Add(renderer, view);
        }

        Solids.AddRange(floors);
        GivingWay.Apply(view, Solids);
        Effects.Sort(static (a, b) => a.Depth == b.Depth ? a.Age - b.Age : b.Depth.CompareTo(a.Depth));
    }

    private static bool LiesOnFloor(Renderer renderer) =>
        renderer is Billboard { Facing: Facing.Ground } or ParticleSystem { Style.Facing: Facing.Ground };

    private void Add(Renderer renderer, View view)
    {
        (renderer as SkinnedMeshRenderer)?.Cloth?.Drape();
        Mesh? mesh = (renderer as MeshRenderer)?.Mesh ?? (renderer as SkinnedMeshRenderer)?.Mesh;
        if (mesh is null || !renderer.Material.Shader.IsSolid)
        {
            float depth = LiesOnFloor(renderer) ? float.MaxValue : view.DepthOf(renderer.Position);
            Effects.Add((renderer, depth, Effects.Count));
            return;
        }

        Solid solid = Solid.Of(renderer, mesh);
        if (solid.Wholeness <= 0 || mesh.TriangleCount == 0) return;

        if (solid.Shader == Shader.Ground) floors.Add(solid);
        else Solids.Insert(solid.IsFigure ? 0 : Solids.Count, solid);
    }
}
