namespace Stonewake.Desktop;

/// <summary>
/// Shows what a camera keeps in sight through the figure that stands before it, and only through that one: the solids
/// mark her pixels that are nearest to the camera in the stencil, and the figure behind is blended in where it is
/// hidden and marked, each pixel once.
/// </summary>
internal sealed unsafe class ShowThroughPass(GpuCache<Mesh, GpuMesh> meshes)
{
    /// <summary>How much of the figure in front still shows where the one behind it is.</summary>
    private const float CoverKept = 0.3f;

    private static readonly Vector4 EdgeColour = new(0.7f, 0.92f, 1.25f, 0);

    private readonly List<Solid> cover = [];
    private readonly List<Solid> shown = [];
    private readonly ProgramFamily<Features> programs = new("showthrough");

    /// <summary>The part of the picture, in its pixels, that holds all of the figure in front.</summary>
    private (int X, int Y, int Width, int Height) box;

    [Flags]
    private enum Features { Skinned = 1 }

    /// <summary>
    /// The figure whose pixels the solids are to mark in this picture, once <see cref="Choose"/> has found some of
    /// what is kept in sight where she may hide it; none otherwise.
    /// </summary>
    public SceneObject? Marked { get; private set; }

    /// <summary>Finds, before the solids are drawn, what is to be drawn again through the figure in front.</summary>
    public void Choose(View view, List<Solid> solids, (int Width, int Height) picture)
    {
        Marked = null;
        cover.Clear();
        shown.Clear();
        if (view.Camera is not { Cover: { } front, ShownThrough: { Count: > 0 } behind }) return;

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

        shown.RemoveRange(kept, shown.Count - kept);
        if (kept == 0) return;

        Marked = front;
        box = Box(view, cover, picture);
    }

    /// <summary>
    /// Expects the solids to be drawn with <see cref="Marked"/> marked, with depth tested and not written, and
    /// blending off. Only her box is drawn in, as nothing outside it is marked.
    /// </summary>
    public void Draw()
    {
        if (Marked is null) return;

        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(box.X, box.Y, box.Width, box.Height);

        // Once a pixel has taken the figure behind, its mark is gone, so that the figure's own overlaps are not doubled.
        Gl.Enable(Gl.StencilTest);
        Gl.StencilFunc(Gl.Equal, 1, 0xFF);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Zero);
        Gl.Enable(Gl.Blend);
        Gl.BlendColor(0, 0, 0, CoverKept);
        Gl.BlendFunc(Gl.OneMinusConstantAlpha, Gl.ConstantAlpha);
        Gl.DepthFunc(Gl.Greater);
        foreach (Solid solid in shown)
        {
            GpuProgram program = programs[solid.Skin is null ? 0 : Features.Skinned];
            program.Use();
            program.Set("look", EdgeColour);
            solid.Pose(program);
            meshes[solid.Mesh].Draw(null, solid.Placement);
        }

        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.StencilTest);
        Gl.Disable(Gl.ScissorTest);
    }

    /// <summary>The pixels that hold every one of the solids, a pixel wider each way against rounding.</summary>
    internal static (int X, int Y, int Width, int Height) Box(View view, List<Solid> solids, (int Width, int Height) picture)
    {
        Vector2 min = new(1), max = new(-1);
        foreach (Solid solid in solids)
        {
            if (view.Outline(solid.Centre, solid.Radius) is not var (low, high)) return (0, 0, picture.Width, picture.Height);

            (min, max) = (Vector2.Min(min, low), Vector2.Max(max, high));
        }

        static (int From, int To) Span(float low, float high, int pixels)
        {
            int from = Math.Clamp((int)MathF.Floor((low + 1) / 2 * pixels) - 1, 0, pixels);
            return (from, Math.Clamp((int)MathF.Ceiling((high + 1) / 2 * pixels) + 1, from, pixels));
        }

        var (left, right) = Span(min.X, max.X, picture.Width);
        var (bottom, top) = Span(min.Y, max.Y, picture.Height);
        return (left, bottom, right - left, top - bottom);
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
}
