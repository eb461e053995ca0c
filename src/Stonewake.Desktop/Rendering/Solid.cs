namespace Stonewake.Desktop;

/// <summary>A solid mesh, rigid or skinned, with its place and bounds for one picture.</summary>
internal readonly record struct Solid(Renderer Renderer, Mesh Mesh, Matrix4x4 Placement, Vector3 Centre, float Radius)
{
    /// <summary>Limbs and blades reach well outside the pose that a figure was modelled in.</summary>
    private const float PoseAllowance = 2;

    public SkinnedMeshRenderer? Skin => Renderer as SkinnedMeshRenderer;

    public Shader Shader => Renderer.Material.Shader;

    public bool IsStatic => Renderer is MeshRenderer { IsStatic: true };

    public bool IsFigure => Shader != Shader.Lit && Shader != Shader.Ground && Shader != Shader.Grass;

    public bool IsMirrored => Placement.GetDeterminant() < 0;

    /// <summary>How much of it has not dissolved.</summary>
    public float Wholeness => Renderer.Material.GetFloat(ShaderProperty.DissolveAmount, 1);

    public bool CastsShadow =>
        Renderer is MeshRenderer { CastsShadow: true } or SkinnedMeshRenderer { CastsShadow: true }
        && Shader != Shader.Ground && Shader != Shader.Grass && Wholeness > 0.5f;

    public static Solid Of(Renderer renderer, Mesh mesh)
    {
        bool posed = renderer is SkinnedMeshRenderer;
        Matrix4x4 placement = renderer is SkinnedMeshRenderer { Bones.Length: > 0 } skin
            ? skin.SkinMatrix(0)
            : renderer.Owner.Matrix;
        Vector3 scale = Vector3.Abs(renderer.Owner.Scale);
        float radius = mesh.Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)) * (posed ? PoseAllowance : 1);
        return new Solid(renderer, mesh, placement, Vector3.Transform(mesh.Centre, placement), radius);
    }

    /// <summary>How much of it is drawn; less than whole only for what gives way to the camera.</summary>
    public float Opacity { get; init; } = 1;

    /// <summary>The bounds of the body as it was modelled, without the allowance for its limbs.</summary>
    public float BodyRadius => Renderer is SkinnedMeshRenderer ? Radius / PoseAllowance : Radius;

    /// <summary>Gives a program the top three rows of each bone's matrix; a rigid mesh has one bone.</summary>
    public unsafe void Pose(GpuProgram program)
    {
        int count = Math.Clamp(Skin?.Bones.Length ?? 1, 1, SkinnedMeshRenderer.MaxBones);
        Span<Vector4> rows = stackalloc Vector4[count * 3];
        for (int bone = 0; bone < count; bone++)
        {
            Matrix4x4 matrix = Matrix4x4.Transpose(bone == 0 ? Placement : Skin!.SkinMatrix(bone));
            (rows[bone * 3], rows[bone * 3 + 1], rows[bone * 3 + 2]) = (matrix.X, matrix.Y, matrix.Z);
        }

        program.Set("bones", rows);
        Gl.FrontFace(IsMirrored ? Gl.Anticlockwise : Gl.Clockwise);
    }
}
