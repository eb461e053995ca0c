namespace Stonewake.Content;

/// <summary>The parts of one dressed object. Its bones are in the order of <see cref="Bone"/>.</summary>
public sealed record DressedFigure(SceneObject[] Bones, SkinnedMeshRenderer Renderer)
{
    public Cloth? Cloth => Renderer.Cloth;

    public SceneObject this[Bone bone] => Bones[(int)bone];
}
