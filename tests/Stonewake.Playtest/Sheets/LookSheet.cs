/*
 * Photographs one knight once for every entry in Looks and saves each picture under the entry's
 * key. Make builds a new figure and camera for each look, applies the look to all the body's
 * materials, shoots and destroys both. The floor is shared between the pictures.
 */
using Stonewake.Content;

namespace Stonewake.Playtest;

/// <summary>One figure under each thing that the rules can do to a material or a camera, a picture each.</summary>
public sealed class LookSheet : ISheet
{
    /// <summary>
    /// A look runs once per material with the same camera, so what it does to the camera must bear
    /// repeating. Setting a value does; adding to one would not.
    /// </summary>
    public static readonly OrderedDictionary<string, Action<Material, Camera>> Looks = new()
    {
        ["plain"] = (_, _) => { },
        ["berserk"] = (material, _) =>
        {
            material.SetTexture(ShaderProperty.BerserkTexture, MonsterTextures.Veins("fury"));
            material.SetFloat(ShaderProperty.Berserk, 1);
        },
        ["bloodied"] = (material, _) => material.SetFloat(ShaderProperty.Blood, 0.8f),
        ["dissolving"] = (material, _) => material.SetFloat(ShaderProperty.DissolveAmount, 0.5f),
        ["silhouette"] = (material, _) => material.SetFloat(ShaderProperty.Nearness, 0),
        ["fogbound"] = (material, _) => material.SetFloat(ShaderProperty.FogClearance, -9),
        ["aura"] = (material, _) => material.SetColour(ShaderProperty.Aura, Colour.Hex(0x60ff40)),
        ["grey"] = (_, camera) => camera.Saturation = 0,
        ["out-of-focus"] = (_, camera) => camera.DepthOfField = new DepthOfField { FocusDistance = 0.3f },
        ["hidden"] = (_, camera) => camera.LayerMask = Layers.Mask(Layers.Default),
    };

    public string Name => "looks";

    public void Make(SheetOrder order)
    {
        Studio.AddFloor();
        foreach ((string name, Action<Material, Camera> apply) in Looks)
        {
            // Looks are not undone, so a figure or camera kept for the next round would carry the
            // last look with it.
            SceneObject sitter = new("Sitter") { LocalRotation = Rotations.FromYaw(160) };
            SkinnedMeshRenderer body = Figure.Load("037_Knight_Sword").Dress(sitter).Renderer;
            // The "hidden" look limits the camera to the default layer, and it hides the body
            // because the body is on this one.
            body.Owner.Layer = Layers.Monster;
            Camera camera = Studio.AddCamera(new Vector3(0, 1.8f, -3.6f), new Vector3(0, 1.2f, 0));
            foreach (Material material in body.Materials) apply(material, camera);

            World.Add(sitter);
            order.Save(Studio.Shoot(360, 540), name);
            sitter.DestroyNow();
            camera.Owner.DestroyNow();
        }
    }
}
