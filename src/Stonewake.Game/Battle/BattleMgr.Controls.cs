/*
 * Applies the control options to the battle screen by switching objects on and off. The choice of
 * camera stick and the hiding of buttons affect each other, so ChangeRightJoystick and ButtonHide
 * each settle both. A missing TopSingleTone counts as both options being off.
 */
namespace Stonewake.Game;

// Which of the on-screen controls show, and the auto-targeting switch.
public sealed partial class BattleMgr
{
    public LeftJoystick leftJoystick = null!;
    public RightJoystick rightJoystick = null!;
    public FixRightJoystick fixRightJoystick = null!;
    public PlayerMagic playerMagic = null!;
    public Toggle autoTargetingCheck = null!;

    /// <summary>The action buttons that an option hides, and the touch area that then takes their place.</summary>
    public SceneObject[] btnHide = [];

    public UiRect rectRightPad = null!;
    public SceneObject gamePadIcon = null!;
    public FadeGroup joyStickPanel = null!, uiPanel = null!, hudPanel = null!;

    private static bool HidesButtons => TopSingleTone.s_Instance is { m_bButtonHide: true };

    public void ChangeRightJoystick()
    {
        ShowChosenCameraStick();
        if (HidesButtons) ButtonHide();
        else rectRightPad.Owner.Active = false;
    }

    public void ButtonHide()
    {
        foreach (SceneObject button in btnHide) button.Active = !HidesButtons;
        // Comes after the loop, which has just switched on all of btnHide; a stick listed there
        // that is not the chosen one goes off again.
        if (!HidesButtons) ShowChosenCameraStick();
        rectRightPad.Owner.Active = HidesButtons;
    }

    public void SetFilmingMode() => joyStickPanel.Opacity = uiPanel.Opacity = hudPanel.Opacity = bFilmingMode ? 0 : 1;

    public void SetAutoTargeting(bool bCheck)
    {
        // The banner shows only on a real change, while the setting is stored on each call.
        if (TopSingleTone.s_Instance is { } options && options.m_bAutoTargeting != bCheck)
        {
            options.m_bAutoTargeting = bCheck;
            mainGuideMgr.SetMainGuide(Banner.AutoTargeting);
        }

        SettingKey.Keep(Setting.Auto.Key, bCheck);
    }

    /// <summary>Flips the switch, which reports to the overload above.</summary>
    public void SetAutoTargeting() => autoTargetingCheck.IsOn = TopSingleTone.s_Instance is { m_bAutoTargeting: false };

    private void ShowChosenCameraStick()
    {
        bool isFixed = TopSingleTone.s_Instance is { m_bRightJoystick: true };
        fixRightJoystick.Owner.Active = isFixed;
        rightJoystick.Owner.Parent!.Active = !isFixed;
    }
}
