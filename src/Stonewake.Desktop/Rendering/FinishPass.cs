/*
 * Draws the finished picture from the film's scene with one full-screen triangle. At high quality
 * it first fills the film's quarter-size targets, glow and, if the camera has a focus, a blurred
 * copy, and leaves them bound to their samplers for the last draw to read. Filter is the single
 * step behind these copies, and Blur runs it twice by way of Scratch.
 */
namespace Stonewake.Desktop;

/// <summary>Copies the scene out with smoothed edges, glow, depth of field, saturation and a vignette.</summary>
internal sealed class FinishPass
{
    /// <summary>Blurs are measured at this height, so that they look the same in any window.</summary>
    private const float ReferenceHeight = 720;

    private readonly Lazy<GpuProgram> shrink = new(() => new GpuProgram("blur", "SHRINK"));
    private readonly Lazy<GpuProgram> shrinkBright = new(() => new GpuProgram("blur", "SHRINK", "BRIGHT"));
    private readonly Lazy<GpuProgram> blur = new(() => new GpuProgram("blur"));
    private readonly ProgramFamily<Touches> finishes = new("finish");

    /// <summary>
    /// Each name in capitals becomes a define in the finish shader, so renaming one here also means
    /// changing the shader.
    /// </summary>
    [Flags]
    private enum Touches { Smooth = 1, Bloom = 2, Focus = 4 }

    public void Draw(Camera camera, Film film, Destination destination)
    {
        bool high = Quality.Level == QualityLevel.High;
        DepthOfField? focus = high && !camera.IsOrthographic ? camera.DepthOfField : null;
        if (high) PrepareGlow(film);
        if (focus is not null) PrepareBlur(film);

        // Edges are smoothed here only if multisampling has not done it: high quality with samples
        // and no focus gives Bloom alone.
        GpuProgram program = finishes[
            (high && film.Samples is null ? Touches.Smooth : 0) | (high ? Touches.Bloom : 0)
                | (focus is null ? 0 : Touches.Focus)];
        // The filters leave their own target, viewport and picture bound, so these are set again
        // after them.
        destination.Bind();
        film.Scene.Colour.Bind(Sampler.Picture);
        program.Use();
        program.Set("grade", new Vector4(film.Scene.Texel, camera.Saturation, camera.Background is null ? 1 : 0));
        if (focus is not null)
        {
            program.Set("focus", new Vector4(camera.Near, camera.Far, focus.FocusDistance, focus.Strength));
        }
        ScreenTriangle.Draw();
    }

    /// <summary>
    /// The two targets must differ, since a texture cannot be reliably read while it is drawn into.
    /// </summary>
    private static void Filter(GpuProgram program, RenderTarget from, RenderTarget to, Vector2 step)
    {
        to.Destination.Bind();
        from.Colour.Bind(Sampler.Picture);
        program.Use();
        program.Set("stride", step.AsVector4());
        ScreenTriangle.Draw();
    }

    private void PrepareGlow(Film film)
    {
        Filter(shrinkBright.Value, film.Scene, film.Glow, film.Scene.Texel);
        Blur(film, film.Glow, 1);
        Blur(film, film.Glow, 2.5f);
        film.Glow.Colour.Bind(Sampler.Glow);
    }

    private void PrepareBlur(Film film)
    {
        Filter(shrink.Value, film.Scene, film.Blurred, film.Scene.Texel);
        Blur(film, film.Blurred, 0.6f);
        film.Blurred.Colour.Bind(Sampler.Blurred);
        // This relies on the film making its scene with depth.
        film.Scene.Depth.Bind(Sampler.Depth);
    }

    private void Blur(Film film, RenderTarget target, float width)
    {
        // The step stays the same share of the picture: at width 1, a height of 720 gives 1/180,
        // and 1440 gives 2/360.
        Vector2 step = target.Texel * width * film.Size.Height / ReferenceHeight;
        // Blurring across and then down costs far fewer reads than a square would, and the result
        // ends up back in the target.
        Filter(blur.Value, target, film.Scratch, step with { Y = 0 });
        Filter(blur.Value, film.Scratch, target, step with { X = 0 });
    }
}
