/*
 * Registers how the control scheme and the player, camera rig and lock marker templates are made,
 * handing over loaders so that Install itself loads nothing.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The fighter, its camera and its controls.</summary>
public static class PlayerContent
{
    public static void Install()
    {
        Resources.Register(ControlScheme.Path, ControlSettings.LoadScheme);
        Resources.Register(TemplatePath.Player, PlayerTemplate.Load);
        Resources.Register(TemplatePath.CameraRig, CameraRig.Load);
        Resources.Register(TemplatePath.LockMarker, () => new Template(LockMarker.Assemble));
    }
}
