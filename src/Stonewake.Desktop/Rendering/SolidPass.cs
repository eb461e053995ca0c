namespace Stonewake.Desktop;

/// <summary>Draws the lit meshes, each in one call with the plainest program that can show its materials.</summary>
internal sealed unsafe class SolidPass(GpuCache<Mesh, GpuMesh> meshes, GpuCache<Texture, GpuTexture> textures)
{
    private static readonly Solid Understudy =
        new(new SkinnedMeshRenderer(), new Mesh(new Vertex[3]), Matrix4x4.Identity, Vector3.Zero, 0);

    private readonly Queue<Features> unrehearsed =
        new([Features.Skinned, Features.Skinned | Features.Marked, 0, Features.Marked]);
    private readonly ProgramFamily<Features> figures = new("figure");
    private readonly ProgramFamily<Features> scenery = new("scenery");

    [Flags]
    private enum Features { Fine = 1, Skinned = 2, Marked = 4, Ground = 8, Grass = 16 }

    private static Features QualityFeatures => Quality.Level == QualityLevel.High ? Features.Fine : 0;

    /// <summary>
    /// Draws the solids that are whole. The marked figure comes last of all, and leaves 1 in the stencil where she is
    /// drawn, which is where she is nearest to the camera, for <see cref="ShowThroughPass"/>; everywhere else it holds 0.
    /// </summary>
    public void Draw(View view, List<Solid> solids, SceneObject? marked)
    {
        (bool Figure, bool Floor)? drawing = null;
        foreach (Solid solid in solids)
        {
            if (!IsDrawn(view, solid) || solid.Renderer.Owner.Root == marked) continue;

            // Figures, scenery and floors come in turn, and each is handed over once done.
            (bool, bool) kind = (solid.IsFigure, solid.Shader == Shader.Ground);
            if (drawing is not null && drawing != kind) WorldPainter.HandOver();
            drawing = kind;
            Draw(view, solid, FeaturesOf(solid));
        }

        if (marked is not null)
        {
            Gl.Enable(Gl.StencilTest);
            Gl.StencilFunc(Gl.Always, 1, 0xFF);
            Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Replace);
            foreach (Solid solid in solids)
            {
                if (IsDrawn(view, solid) && solid.Renderer.Owner.Root == marked) Draw(view, solid, FeaturesOf(solid));
            }

            Gl.Disable(Gl.StencilTest);
        }

        WorldPainter.HandOver();
    }

    /// <summary>Blends in what has given way to the camera, once all that is behind it has been drawn.</summary>
    public unsafe void DrawSeeThrough(View view, List<Solid> solids)
    {
        Gl.BlendFunc(Gl.ConstantAlpha, Gl.OneMinusConstantAlpha);
        foreach (Solid solid in solids)
        {
            float opacity = solid.Opacity;
            if (opacity == 1) continue;

            // While it is still nearly solid, it goes on hiding its own far side and the effects behind it.
            Gl.DepthMask(opacity > 0.6f ? 1 : 0);
            Gl.BlendColor(0, 0, 0, opacity);
            Draw(view, solid, FeaturesOf(solid));
        }

        Gl.DepthMask(0);
    }

    /// <summary>
    /// Draws nothing with one more of the programs that a fight will need. Drivers finish compiling at the first draw,
    /// which would otherwise be a stutter at the first monster, or the first blood.
    /// </summary>
    public void Rehearse(View view)
    {
        if (unrehearsed.TryDequeue(out Features features)) Draw(view, Understudy, features | QualityFeatures);
    }

    private static bool IsDrawn(View view, in Solid solid) => view.Sees(solid.Centre, solid.Radius) && solid.Opacity == 1;

    private static Features FeaturesOf(in Solid solid)
    {
        Features features = QualityFeatures;
        if (solid.Skin is not null) features |= Features.Skinned;
        if (solid.Shader == Shader.Ground) features |= Features.Ground;
        if (solid.Shader == Shader.Grass) features |= Features.Grass;
        if (!solid.IsFigure) return features;

        foreach (Material material in solid.Renderer.Materials)
        {
            bool plain = MarksOf(material).AsVector3() == Vector3.UnitZ;
            if (!plain || material.GetTexture(ShaderProperty.Diffuse) is not null) features |= Features.Marked;
        }

        return features;
    }

    private static Vector4 MarksOf(Material material) => new(
        material.GetFloat(ShaderProperty.Blood),
        material.GetFloat(ShaderProperty.Berserk),
        material.GetFloat(ShaderProperty.DissolveAmount, 1),
        material.GetFloat(ShaderProperty.Nearness, 1));

    private static float Sunken(Material material) =>
        Maths.Progress(0, -12, material.GetFloat(ShaderProperty.FogClearance));

    private static void DressFigure(GpuProgram program, Material[] materials)
    {
        Span<Vector4> slots = stackalloc Vector4[Renderer.MaxMaterials * 3];
        for (int slot = 0; slot < Renderer.MaxMaterials; slot++)
        {
            Material material = materials[Math.Min(slot, materials.Length - 1)];
            slots[slot * 3] = material.Tint.ToVector() with { W = Sunken(material) };
            slots[slot * 3 + 1] = material.GetColour(ShaderProperty.Aura).ToVector();
            slots[slot * 3 + 2] = MarksOf(material);
        }

        program.Set("slots", slots);
    }

    private static void DressScenery(GpuProgram program, Material material)
    {
        float reach = material.GetFloat(ShaderProperty.GroundReach);
        float far = Maths.Progress(0.7f, 1.3f, material.GetFloat(ShaderProperty.GrassFar));
        float sunken = MathF.Max(Sunken(material), far) * 0.5f;
        program.Set("tint", material.Tint.ToVector() with { W = sunken });
        program.Set("spot", new Vector4(
            material.GetFloat(ShaderProperty.GroundSpotX) * reach,
            material.GetFloat(ShaderProperty.GroundSpotY) * reach,
            reach > 0 ? 1 : 1 - material.GetFloat(ShaderProperty.GrassSpot, 1),
            material.GetFloat(ShaderProperty.Nearness, 1)));
    }

    private void Draw(View view, in Solid solid, Features features)
    {
        GpuProgram program = (solid.IsFigure ? figures : scenery)[features];
        program.Use();
        solid.Pose(program);
        if (solid.IsFigure) DressFigure(program, solid.Renderer.Materials);
        else DressScenery(program, solid.Renderer.Material);
        if ((features & Features.Marked) != 0) BindMarks(solid.Renderer.Material);
        meshes[solid.Mesh].Draw(solid.IsFigure ? null : view, solid.Placement);
    }

    private void BindMarks(Material material)
    {
        // An upload disturbs the first unit, so that one is bound last.
        textures[material.GetTexture(ShaderProperty.BerserkTexture) ?? StockTextures.White].Bind(Sampler.Veins);
        textures[material.GetTexture(ShaderProperty.DissolveTexture) ?? StockTextures.Noise].Bind(Sampler.Ash);
        textures[material.GetTexture(ShaderProperty.Diffuse) ?? StockTextures.White].Bind(Sampler.Picture);
    }
}
