/*
 * Loads every weapon and figure, and dresses each figure on a bare scene object to hold its
 * triangles to the budget and its bones to the renderer's limit.
 */
using Stonewake.Content;

namespace Stonewake.Playtest;

/// <summary>Every figure and weapon can be made, and no figure is too costly to draw.</summary>
public sealed class FigureCheck : ICheck
{
    public void Run(Report report)
    {
        foreach (string name in Weapon.Names) report.Attempt(name, () => Weapon.Load(name));
        foreach (string name in Figure.Names) report.Attempt(name, () => Measure(name, report));
    }

    private static void Measure(string name, Report report)
    {
        Figure figure = Figure.Load(name);
        int triangles = figure.Mesh.TriangleCount;
        // Bones are counted on the renderer that dressing yields, not on the mesh; a count equal
        // to the limit passes.
        int bones = figure.Dress(new SceneObject(name)).Renderer.Bones.Length;

        if (triangles > Figure.TriangleBudget) report.Problem($"figure {name} has {triangles} triangles");
        if (bones > SkinnedMeshRenderer.MaxBones) report.Problem($"figure {name} has {bones} bones");
    }
}
