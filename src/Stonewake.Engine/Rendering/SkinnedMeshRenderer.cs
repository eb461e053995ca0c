namespace Stonewake.Engine;

/// <summary>Draws a mesh that follows bones. The first bone is taken to be at or below the body's middle.</summary>
public sealed class SkinnedMeshRenderer() : Renderer(Shader.Figure)
{
    public const int MaxBones = 64;

    public Mesh? Mesh { get; set; }

    public SceneObject[] Bones { get; set; } = [];

    /// <summary>For each bone, from the mesh's space to its own, in the pose that the mesh was modelled in.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    public bool CastsShadow { get; set; } = true;

    /// <summary>What swings some of the bones; it is draped before they are read for drawing.</summary>
    public Cloth? Cloth { get; set; }

    /// <summary>Takes the bones, as they now stand, for the pose that the mesh was modelled in.</summary>
    public void Bind(SceneObject[] bones)
    {
        Bones = bones;
        BindPoses = Array.ConvertAll(bones, bone =>
            Matrix4x4.Invert(bone.Matrix, out Matrix4x4 toBone) ? Owner.Matrix * toBone : Matrix4x4.Identity);
    }

    /// <summary>From the mesh's space to the world, for the vertices of one bone.</summary>
    public Matrix4x4 SkinMatrix(int bone) => BindPoses[bone] * Bones[bone].Matrix;
}
