using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>A scripted player's only way into the game: the named buttons and the movement stick.</summary>
public static class Hands
{
    public static void Tap(PlayerAction action) => InputFeed.Tap(Controls.NameOf(action));

    public static void Hold(PlayerAction action, bool down) => InputFeed.SetAxis(Controls.NameOf(action), down ? 1 : 0);

    /// <summary>Leans the stick so as to move along a direction in the world, or lets it go for none.</summary>
    public static void Steer(Vector3 direction)
    {
        // Locked on, the player strafes by their own facing; otherwise they run by the camera's.
        PlayerObj me = Battle.playerObj;
        float view = (me.GetLockMonster() is null || me.bFastRun ? me.cameraTransform! : me.Owner).Forward.Yaw;
        Vector3 lean = Rotations.FromYaw(-view) * direction.Flat.Normalized;
        InputFeed.SetAxis(Controls.NameOf(PlayerAction.MoveAcross), lean.X);
        InputFeed.SetAxis(Controls.NameOf(PlayerAction.MoveAhead), lean.Z);
    }
}
