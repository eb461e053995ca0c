namespace Stonewake.Desktop;

/// <summary>
/// The moon's shadows, in two maps: a wide one of the scenery, drawn only when that changes, and a close one of all
/// that moves in front of the camera. Nothing lies under the floor, so the maps hold plain silhouettes and no depth,
/// which makes them several times cheaper to read in software.
/// </summary>
internal sealed unsafe class ShadowPass(GpuCache<Mesh, GpuMesh> meshes)
{
    private const float MoonlightHeight = 36;
    private const int SceneryPixels = 2048;
    private const int FigurePixels = 1024;
    private const float SceneryReach = 60;
    private const float FigureReach = 15;
    private const float DepthReach = 120;

    private readonly Lazy<GpuProgram> rigid = new(() => new GpuProgram("shadow"));
    private readonly Lazy<GpuProgram> skinned = new(() => new GpuProgram("shadow", "SKINNED"));
    private RenderTarget? sceneryMap;
    private RenderTarget? figureMap;
    private int drawnScenery;

    public static Vector3 ToMoonlight =>
        Rotations.FromEuler(-MoonlightHeight, Atmosphere.Current.MoonYaw, 0) * Vector3.UnitZ;

    public Matrix4x4 ToSceneryMap { get; private set; }

    public Matrix4x4 ToFigureMap { get; private set; }

    public void Draw(View view, List<Solid> solids)
    {
        sceneryMap ??= new RenderTarget(SceneryPixels, SceneryPixels);
        figureMap ??= new RenderTarget(FigurePixels, FigurePixels);

        int scenery = Fingerprint(solids);
        if (scenery != drawnScenery)
        {
            drawnScenery = scenery;
            ToSceneryMap = DrawMap(sceneryMap, Vector3.UnitY * view.Camera.Floor, SceneryReach, solids, null);
        }

        Vector3 ahead = view.Position + view.Forward * (FigureReach * 0.9f);
        ToFigureMap = DrawMap(figureMap, ahead, FigureReach, solids, view);

        sceneryMap.Colour.Bind(Sampler.SceneryShadow);
        figureMap.Colour.Bind(Sampler.FigureShadow);
    }

    private static int Fingerprint(List<Solid> solids)
    {
        int print = ToMoonlight.GetHashCode();
        foreach (Solid solid in solids)
        {
            if (solid.IsStatic && solid.CastsShadow) print += HashCode.Combine(solid.Mesh, solid.Placement);
        }

        return print;
    }

    /// <summary>The moon's view of a place, moved by whole pixels so that shadows' edges do not crawl.</summary>
    private static Matrix4x4 Frame(Vector3 centre, float reach, int pixels)
    {
        Matrix4x4 turn = Matrix4x4.CreateFromQuaternion(Rotations.Looking(-ToMoonlight).Inverted);
        Vector3 scale = Vector3.One / new Vector3(reach, reach * 0.75f, DepthReach);
        Vector3 middle = Vector3.Round(Vector3.Transform(centre, turn) * scale * (pixels / 2)) / (pixels / 2);
        return turn * Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(-middle);
    }

    /// <summary>Draws the scenery or, given a view, what moves near it. Returns the world-to-map matrix.</summary>
    private Matrix4x4 DrawMap(RenderTarget map, Vector3 centre, float reach, List<Solid> solids, View? view)
    {
        Matrix4x4 toClip = Frame(centre, reach, map.Destination.Width);
        map.Destination.Bind();
        Gl.ClearColor(1, 1, 1, 1);
        Gl.Clear(Gl.ColourBit);
        foreach (Solid solid in solids)
        {
            if (!solid.CastsShadow || solid.IsStatic != view is null) continue;
            if (view is not null && !ShadesTheView(solid, view, toClip)) continue;

            GpuProgram program = (solid.Skin is null ? rigid : skinned).Value;
            program.Use();
            program.Set("toMap", toClip);
            solid.Pose(program);
            meshes[solid.Mesh].Draw(null, solid.Placement);
        }

        return toClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
    }

    private static bool ShadesTheView(in Solid solid, View view, in Matrix4x4 toClip)
    {
        Vector3 onMap = Vector3.Abs(Vector3.Transform(solid.Centre, toClip));
        return MathF.Max(onMap.X, onMap.Y) < 1 + solid.Radius / FigureReach
            && view.Sees(solid.Centre - ToMoonlight.Flat * 1.5f, solid.Radius + 1);
    }
}
