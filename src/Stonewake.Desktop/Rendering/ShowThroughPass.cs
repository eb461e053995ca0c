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

    private readonly List<Solid> shown = [];
    private readonly ProgramFamily<Features> programs = new("showthrough");

    private (int X, int Y, int Width, int Height) box;

    [Flags]
    private enum Features { Skinned = 1 }

    /// <summary>
    /// The figure whose pixels the solids are to mark in this picture, once <see cref="Choose"/> has found some of
    /// what is kept in sight where she may hide it; none otherwise.
    /// </summary>
    public SceneObject? Marked { get; private set; }

    /// <summary>What <see cref="Choose"/> found to draw through her.</summary>
    internal IReadOnlyList<Solid> Shown => shown;

    /// <summary>The part of the picture, in its pixels, that holds all of her, once <see cref="Marked"/>.</summary>
    internal (int X, int Y, int Width, int Height) Area => box;

    /// <summary>Finds, before the solids are drawn, what is to be drawn again through the figure in front.</summary>
    public void Choose(View view, List<Solid> solids, (int Width, int Height) picture)
    {
        Marked = null;
        shown.Clear();
        if (view.Camera is not { Cover: { } front, ShownThrough: { Count: > 0 } behind }) return;

        // Her pixels lie within the bounds of her solids as they are posed, and no nearer than the nearest of them.
        (Vector2 Min, Vector2 Max)? her = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        float nearest = float.MaxValue;
        bool seen = false;
        foreach (Solid solid in solids)
        {
            if (!solid.IsFigure || solid.Renderer.Owner.Root != front || !view.Sees(solid.Centre, solid.Radius)) continue;

            var (around, near, _) = PoseBounds.Of(view, solid);
            her = her is var (min, max) && around is var (low, high) ? (Vector2.Min(min, low), Vector2.Max(max, high)) : null;
            nearest = MathF.Min(nearest, near);
            seen = true;
        }

        if (!seen) return;

        // Only what her own pixels may hide is drawn again; the rest would be blended away unseen.
        foreach (Solid solid in solids)
        {
            if (!solid.IsFigure || !behind.Contains(solid.Renderer.Owner.Root) || !view.Sees(solid.Centre, solid.Radius)) continue;

            var (around, _, farthest) = PoseBounds.Of(view, solid);
            if (farthest > nearest && Overlap(her, around)) shown.Add(solid);
        }

        if (shown.Count == 0) return;

        Marked = front;
        box = PixelsOf(her, picture);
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

    /// <summary>The pixels that hold a box on the picture, a pixel wider each way against rounding; all without one.</summary>
    internal static (int X, int Y, int Width, int Height) PixelsOf((Vector2 Min, Vector2 Max)? bounds, (int Width, int Height) picture)
    {
        if (bounds is not var (min, max)) return (0, 0, picture.Width, picture.Height);

        static (int From, int To) Span(float low, float high, int pixels)
        {
            int from = Math.Clamp((int)MathF.Floor((low + 1) / 2 * pixels) - 1, 0, pixels);
            return (from, Math.Clamp((int)MathF.Ceiling((high + 1) / 2 * pixels) + 1, from, pixels));
        }

        var (left, right) = Span(min.X, max.X, picture.Width);
        var (bottom, top) = Span(min.Y, max.Y, picture.Height);
        return (left, bottom, right - left, top - bottom);
    }

    private static bool Overlap((Vector2 Min, Vector2 Max)? one, (Vector2 Min, Vector2 Max)? other) =>
        one is not var (min, max) || other is not var (low, high)
        || (min.X <= high.X && low.X <= max.X && min.Y <= high.Y && low.Y <= max.Y);
}
