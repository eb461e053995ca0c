/*
 * Swaps the materials of a character's skinned meshes to the dissolve shader and ramps one amount
 * on them: up from 0 over one second to appear, down from 1 over two to vanish. Both routines
 * gather the materials first and then share BeginDissolve and SetAmount. Only the fade-in puts the
 * former shaders and textures back; a fade-out leaves the dissolve shader on.
 */
namespace Stonewake.Game;

/// <summary>The fades by which monsters appear and vanish, as sequences that a character runs on itself.</summary>
public static class DissolveUtility
{
    private const float FadeInTime = 1, FadeOutTime = 2;

    public static Routine ApplyDissolveFadeIn(CharObj obj)
    {
        Material[] materials = MaterialsOf(obj);
        // Read before BeginDissolve replaces the shaders. The array keeps the order of materials,
        // on which the Zip below relies to give each material its own shader and texture back.
        var before = Array.ConvertAll(materials, each => (each.Shader, each.GetTexture(ShaderProperty.Diffuse)));
        BeginDissolve(materials, amount: 0);

        // A monster waits at amount 0 until it is within fDistanceFar of the obelisk; without an
        // obelisk the ramp starts at once.
        if (obj is MonsterObj monster && BattleMgr.s_Instance.IfExists()?.obiliskObj is { } obelisk)
        {
            yield return Wait.Until(() => monster.Position.DistanceTo(obelisk.Position) <= monster.fDistanceFar);
        }

        yield return obj.Ramp(FadeInTime, share => SetAmount(materials, share));
        foreach (var (material, (shader, colours)) in materials.Zip(before))
        {
            material.Shader = shader;
            material.SetTexture(ShaderProperty.Diffuse, colours);
        }
    }

    public static Routine ApplyDissolveFadeOut(CharObj obj)
    {
        Material[] materials = MaterialsOf(obj);
        BeginDissolve(materials, amount: 1);

        yield return obj.Ramp(FadeOutTime, share => SetAmount(materials, 1 - share));
    }

    public static void UseDissolveShader(Material material)
    {
        material.Shader = Shader.Dissolve;
        material.SetTexture(ShaderProperty.DissolveTexture, Resources.Load<Texture>("Texture/Common/DissolveTex"));
    }

    private static Material[] MaterialsOf(CharObj obj) =>
        [.. obj.Owner.GetAllInChildren<SkinnedMeshRenderer>().SelectMany(renderer => renderer.Materials)];

    private static void BeginDissolve(Material[] materials, float amount)
    {
        Array.ForEach(materials, UseDissolveShader);
        SetAmount(materials, amount);
    }

    private static void SetAmount(Material[] materials, float amount)
    {
        foreach (Material material in materials) material.SetFloat(ShaderProperty.DissolveAmount, amount);
    }
}
