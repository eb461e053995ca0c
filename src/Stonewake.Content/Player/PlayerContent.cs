using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The fighter, its camera and its controls.</summary>
public static class PlayerContent
{
    public static void Install()
    {
        Resources.Register(ControlScheme.Path, ControlSettings.LoadScheme);
        Resources.Register("Prefab/WorldObject/Player/Player", PlayerTemplate.Load);
        Resources.Register("Prefab/CameraRig", CameraRig.Load);
        Resources.Register("Prefab/LockSphere", () => new Template(LockMarker.Assemble));
    }
}
