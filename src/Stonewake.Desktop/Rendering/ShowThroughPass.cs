namespace Stonewake.Desktop;

/// <summary>
/// Shows what a camera keeps in sight through the figure that stands before it, and only through that one: her
/// pixels that are nearest to the camera are marked in the picture's opacity, the figure behind is blended in where
/// it is hidden and marked, and the opacity is made whole again.
/// </summary>
internal sealed unsafe class ShowThroughPass(GpuCache<Mesh, GpuMesh> meshes)
{
    /// <summary>How much of the figure in front still shows where the one behind it is.</summary>
    private const float CoverKept = 0.3f;

    private static readonly Vector4 EdgeColour = new(0.7f, 0.92f, 1.25f, 0);

    private readonly List<Solid> cover = [];
    private readonly List<Solid> shown = [];
    private readonly ProgramFamily<Features> programs = new("showthrough");

    [Flags]
    private enum Features { Skinned = 1, Mark = 2 }

    /// <summary>Expects the solids to be drawn, with depth tested and not written, and blending off.</summary>
    public void Draw(View view, List<Solid> solids)
    {
        if (view.Camera is not { Cover: { } front, ShownThrough: { Count: > 0 } behind }) return;

        cover.Clear();
        shown.Clear();
        foreach (Solid solid in solids)
        {
            if (!solid.IsFigure || !view.Sees(solid.Centre, solid.Radius)) continue;

            SceneObject root = solid.Renderer.Owner.Root;
            if (root == front) cover.Add(solid);
            else if (behind.Contains(root)) shown.Add(solid);
        }

        // Only what her own pixels may hide is drawn again; the rest would be blended away unseen.
        int kept = 0;
        for (int i = 0; i < shown.Count; i++)
        {
            if (IsHiddenByCover(view, shown[i])) shown[kept++] = shown[i];
        }

        if (kept == 0) return;

        shown.RemoveRange(kept, shown.Count - kept);

        Gl.Enable(Gl.Blend);
        Gl.ColourMask(0, 0, 0, 1);
        Gl.BlendFunc(Gl.One, Gl.Zero);
        DrawAll(cover, Features.Mark, new Vector4(0, 0, 0, CoverKept));

        // Once a pixel has taken the figure behind, it is whole again, so that its own overlaps are not doubled.
        Gl.ColourMask(1, 1, 1, 1);
        Gl.DepthFunc(Gl.Greater);
        Gl.BlendFuncSeparate(Gl.OneMinusDestinationAlpha, Gl.DestinationAlpha, Gl.One, Gl.Zero);
        DrawAll(shown, 0, EdgeColour);

        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.ColourMask(0, 0, 0, 1);
        Gl.BlendFunc(Gl.One, Gl.Zero);
        DrawAll(cover, Features.Mark, Vector4.One);

        Gl.ColourMask(1, 1, 1, 1);
        Gl.Disable(Gl.Blend);
    }

    private bool IsHiddenByCover(View view, in Solid behind)
    {
        foreach (Solid front in cover)
        {
            if (Hides(view, front, behind)) return true;
        }

        return false;
    }

    /// <summary>Whether the first may stand between the camera and the second, by their bounds as the camera sees them.</summary>
    private static bool Hides(View view, in Solid front, in Solid behind)
    {
        float near = view.DepthOf(front.Centre), far = view.DepthOf(behind.Centre);
        if (far + behind.Radius < near - front.Radius || near + front.Radius <= view.Camera.Near) return false;

        Vector2 Seen(Vector3 centre, float depth) =>
            new Vector2(Vector3.Dot(centre - view.Position, view.Right), Vector3.Dot(centre - view.Position, view.Up))
            / MathF.Max(depth, view.Camera.Near);

        float apart = (Seen(front.Centre, near) - Seen(behind.Centre, far)).Length();
        return apart < front.Radius / MathF.Max(near, view.Camera.Near) + behind.Radius / MathF.Max(far, view.Camera.Near);
    }

    private void DrawAll(List<Solid> solids, Features features, Vector4 look)
    {
        foreach (Solid solid in solids)
        {
            GpuProgram program = programs[features | (solid.Skin is null ? 0 : Features.Skinned)];
            program.Use();
            program.Set("look", look);
            solid.Pose(program);
            meshes[solid.Mesh].Draw(null, solid.Placement);
        }
    }
}
