namespace Stonewake.Desktop;

/// <summary>Draws the 3D world as a camera sees it. Make it once the window is open.</summary>
public sealed unsafe class WorldPainter
{
    /// <summary>The most rows that the 3D picture has at low quality; it is stretched to the window.</summary>
    private const int LowQualityRows = 600;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly GpuCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(texture));
    private readonly Task<Texture> noise = Task.Run(() => StockTextures.Noise);
    private readonly View view = new();
    private readonly DrawList list = new();
    private readonly FrameBlock frame = new();
    private readonly SkyPass sky = new();
    private readonly FinishPass finish = new();
    private readonly ShadowPass shadows;
    private readonly SolidPass solids;
    private readonly ShowThroughPass showThrough;
    private readonly EffectPass effects;
    private Film? film;
    private Camera? shown;

    public WorldPainter()
    {
        shadows = new ShadowPass(meshes);
        solids = new SolidPass(meshes, textures);
        showThrough = new ShowThroughPass(meshes);
        effects = new EffectPass(new EffectBatch(textures), view);
        Snapshot.Developer = Capture;
    }

    /// <summary>A graphics card smooths edges best with several samples a pixel; software is too slow.</summary>
    private static bool Multisamples => !Gl.IsSoftware;

    /// <summary>Waits until all that was asked for has been drawn, so that it can be timed.</summary>
    public static void AwaitDrawing() => Gl.Finish();

    /// <summary>
    /// Starts drawing what was asked for so far. A software rasteriser shades nothing until then, and its threads
    /// would sit idle while the calling one works out the next batch of triangles; handed over in a few batches, the
    /// two overlap.
    /// </summary>
    internal static void HandOver() => Gl.Flush();

    /// <summary>
    /// Finds what the showing camera sees, for <see cref="Draw"/>. Asked for it, returns a fingerprint of all that
    /// the picture is drawn from and that could change while the game clock stands still.
    /// </summary>
    public int Gather(bool fingerprint)
    {
        DrawTally.Reset();
        shown = Camera.Showing;
        if (shown is null) return 0;

        Destination destination = Destination.Current;
        Prepare(shown, destination);
        return fingerprint ? StillPicture.Fingerprint(view, list, destination) : 0;
    }

    /// <summary>Fills the present target with what was gathered; black if no camera shows.</summary>
    public void Draw()
    {
        if (shown is null)
        {
            Gl.ClearColor(0, 0, 0, 1);
            Gl.Clear(Gl.ColourBit);
            return;
        }

        Destination destination = Destination.Current;
        float scale = Quality.Level == QualityLevel.Low ? MathF.Min(1, (float)LowQualityRows / destination.Height) : 1;
        var size = (Width: (int)(destination.Width * scale), Height: (int)(destination.Height * scale));
        bool multisampled = Multisamples && Quality.Level == QualityLevel.High;
        if (film is null || film.Size != size || film.Samples is not null != multisampled)
        {
            film?.Dispose();
            film = new Film(size.Width, size.Height, multisampled);
        }

        Paint(shown, film, destination);
        meshes.EndFrame();
        textures.EndFrame();
    }

    public void ReleaseUnseen()
    {
        meshes.ReleaseUnseen();
        textures.ReleaseUnseen();
    }

    private Texture Capture(Camera camera, int width, int height)
    {
        Destination before = Destination.Current;
        using Film ownFilm = new(width, height, multisampled: false);
        using RenderTarget print = new(width, height);
        Prepare(camera, print.Destination);
        Paint(camera, ownFilm, print.Destination);
        Texture picture = print.Destination.Read();
        before.Bind();
        return picture;
    }

    private void Prepare(Camera camera, Destination destination)
    {
        view.Aim(camera, (float)destination.Width / Math.Max(destination.Height, 1));
        list.Gather(view);
    }

    /// <summary>Draws what <see cref="Prepare"/> gathered.</summary>
    private void Paint(Camera camera, Film onto, Destination destination)
    {
        Gl.Disable(Gl.Blend);
        Gl.Enable(Gl.DepthTest);
        Gl.Enable(Gl.CullFace);
        Gl.DepthFunc(Gl.LessOrEqual);
        if (Quality.Level == QualityLevel.High)
        {
            shadows.Draw(view, list.Solids);
            HandOver();
        }

        frame.Upload(view, list.Lights, shadows);
        textures[noise.Result].Bind(Sampler.Noise);

        (onto.Samples?.Destination ?? onto.Scene.Destination).Bind();
        Colour background = camera.Background ?? Colour.Black;
        var (red, green, blue, opacity) = background * background.A;
        Gl.ClearColor(red, green, blue, opacity);
        Gl.Clear(Gl.ColourBit | Gl.DepthBit | Gl.StencilBit);
        showThrough.Choose(view, list.Solids, onto.Size);
        solids.Draw(view, list.Solids, showThrough.Marked);
        if (Screen.FramesDrawn > 0) solids.Rehearse(view);

        Gl.DepthMask(0);
        showThrough.Draw();
        if (camera.Background is null) sky.Draw(view);
        Gl.Enable(Gl.Blend);
        solids.DrawSeeThrough(view, list.Solids);
        onto.Samples?.ResolveInto(onto.Scene);

        Gl.Disable(Gl.CullFace);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        effects.Draw(list);
        HandOver();

        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.DepthTest);
        finish.Draw(camera, onto, destination);
        HandOver();
        RestoreFlatDrawing();
    }

    /// <summary>Leaves OpenGL as the window library expects to find it.</summary>
    private static void RestoreFlatDrawing()
    {
        Gl.DepthMask(1);
        Gl.Enable(Gl.Blend);
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
        Gl.Enable(Gl.CullFace);
        Gl.FrontFace(Gl.Anticlockwise);
        Gl.BindVertexArray(0);
        Gl.UseProgram(0);
        Gl.ActiveTexture(Gl.FirstTextureUnit);
    }
}
