/*
 * Passes presses on to the player and camera, reading playerObj at each press and not at binding,
 * which is why binding may come before the player exists.
 */
namespace Stonewake.Game;

// The battle screen is built before there is a player, so its controls are bound to these.
public sealed partial class BattleMgr
{
    public void AttackButton() => playerObj.AttackButton();

    public void SkillButton(bool bDown) => playerObj.SkillButton(bDown);

    public void DefenseButton(bool bDown) => playerObj.DefenseButton(bDown);

    public void RecoveryButton(bool bDown) => playerObj.RecoveryButton(bDown);

    public void ReStoreButton(bool bDown) => playerObj.ReStoreButton(bDown);

    public void ChangeButton(bool bDown) => playerObj.ChangeButton(bDown);

    public void FastRunButton(bool bDown) => playerObj.FastRunButton(bDown);

    public void MagicButton() => playerObj.MagicButton();

    public void CameraReset() => cameraMove.CameraReset();

    /// <summary>
    /// The same test as in ShowChosenCameraStick, so the stick read is the one shown. Without an
    /// options object it falls to rightJoystick.
    /// </summary>
    public Vector3 GetRightJoystickInputDirection() => TopSingleTone.s_Instance is { m_bRightJoystick: true }
        ? fixRightJoystick.GetInputDirection()
        : rightJoystick.GetInputDirection();
}
