/*
 * Keeps a following stick within the left half of the screen, and only logs a tap instead of
 * resetting the camera.
 */
namespace Stonewake.Game;

/// <summary>The movement stick.</summary>
public sealed class LeftJoystick() : FloatingStick(restingSize: new Vector2(550, 350))
{
    protected override (int Left, int Right) Territory => (0, Screen.Width / 2);

    public UiImage GetBgImage() => bgImage;

    protected override void Tap() => DBG.Log("LS Touch");
}
