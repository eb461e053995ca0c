using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The icons of the weapons, taken of the real ones.</summary>
public static class WeaponIcons
{
    private const int Side = 288;

    public static void Install()
    {
        foreach (var (index, name) in BattleMgr.WeaponIconNames)
        {
            Resources.Register($"Texture/WeaponIcon/{name}", () => Backlot.Picture(Side, Side, () => Stage(index)));
        }
    }

    /// <summary>A blade lies from corner to corner; its fellow crosses it, or its shield stands behind it.</summary>
    private static (SceneObject, Vector3, float) Stage(int index)
    {
        var (right, left) = PlayerWeapons.For(index);
        var rack = new SceneObject("Rack");
        Hang(rack, right, Vector3.Zero, -45);
        if (left is not null) Hang(rack, left, Vector3.UnitZ * 0.25f, left.Grip == WeaponGrip.Shield ? 0 : 45);
        return (rack, Vector3.Zero, right.Mesh.Radius * 1.74f);
    }

    private static void Hang(SceneObject rack, Weapon weapon, Vector3 position, float roll)
    {
        Quaternion turn = Rotations.FromEuler(0, 0, roll) * Rotations.FromYaw(165) * weapon.Upright;
        weapon.AttachTo(rack).Owner.SetLocalPose(position - turn * weapon.Mesh.Centre, turn);
    }
}
