namespace Stonewake.Game;

/// <summary>The fades by which monsters appear and vanish, as sequences that a character runs on itself.</summary>
public static class DissolveUtility
{
    private const float FadeOutTime = 2;

    public static Steps ApplyDissolveFadeIn(CharObj obj)
    {
        Material[] materials = MaterialsOf(obj);
        var before =
            Array.ConvertAll(materials, material => (material.Shader, material.GetTexture(ShaderProperty.Diffuse)));
        BeginDissolve(materials, amount: 0);

        if (obj is MonsterObj monster && BattleMgr.s_Instance.IfExists()?.obiliskObj is { } obelisk)
        {
            yield return Wait.Until(() => monster.Position.DistanceTo(obelisk.Position) <= monster.fDistanceFar);
        }

        for (float amount = 0; amount < 1; amount += Time.Delta)
        {
            SetAmount(materials, amount);
            yield return Wait.Frame;
        }

        SetAmount(materials, 1);
        foreach (var (material, (shader, colours)) in materials.Zip(before))
        {
            material.Shader = shader;
            material.SetTexture(ShaderProperty.Diffuse, colours);
        }
    }

    public static Steps ApplyDissolveFadeOut(CharObj obj)
    {
        Material[] materials = MaterialsOf(obj);
        BeginDissolve(materials, amount: 1);
        for (float left = FadeOutTime; left > 0; left -= Time.Delta)
        {
            SetAmount(materials, left / FadeOutTime);
            yield return Wait.Frame;
        }

        SetAmount(materials, 0);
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
