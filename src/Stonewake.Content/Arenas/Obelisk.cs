using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The obelisk as the rules know it: a character that stands still. It starts in its menu look.</summary>
public static class Obelisk
{
    public const string Path = "Prefab/Obelisk";

    /// <summary>Takes in the upper step; feet may overlap the lowest.</summary>
    private const float SolidRadius = 1.1f;

    public static SceneObject Build()
    {
        // It turns see-through in front of the player, so the camera need not jump in whenever she circles it.
        SceneObject root = new("obilisk") { Layer = Layers.IgnoreRaycast };
        ObiliskObj obelisk = root.Add(new ObiliskObj
        {
            objType = eObjType.eObilisk,
            playObilisk = root.AddChild(ObeliskLooks.Play()),
            menuObilisk = root.AddChild(ObeliskLooks.Menu()),
            hudPoint = root.AddChild("HUD point", Vector3.UnitY * 4),
            lockOnObj = root.AddChild("Lock point", Vector3.UnitY * 2.2f),
            bodyCollider = root.Add(new CapsuleCollider { Radius = SolidRadius, Height = ObeliskLooks.Height * 2 }),
        });
        obelisk.playObilisk.Active = false;
        return root;
    }
}
