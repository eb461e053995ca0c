namespace Stonewake.Game;

// The two pad layouts, and the movement stick. Keys and mouse buttons are bound to the same names.
public sealed partial class PlayerObj
{
    public bool bRecoveryButton, bReStoreButton, bChangeButton, bSkillButton, bDefenseButton;

    /// <summary>Whether each axis that serves as a button is past its press point.</summary>
    public bool bLTButton, bRTButton, bHatVertical;

    public Vector3 leftJoystickInput;

    /// <summary>Lets go of every held button, for when a menu will swallow the releases.</summary>
    public void InitButton()
    {
        ReleaseButtons();
        bFastRun = false;
        AbandonHoldAction();
        if (swing.isCharging) return;

        animator.SetBool(PlayerParam.SkillCharging, false);
        m_SoundPlayer?.StopSound(SoundPlayer.SpecialChannel);
    }

    private void ReleaseButtons() =>
        bRecoveryButton = bReStoreButton = bChangeButton = bDefenseButton = bSkillButton = false;

    /// <summary>The stick as (x, 0, y). A pad or the keys override the on-screen stick.</summary>
    private Vector3 ReadStick()
    {
        leftJoystickInput = Battle?.leftJoystick.GetInputDirection() ?? Vector3.Zero;
        Vector3 axes = new(Input.Axis("Horizontal"), 0, Input.Axis("Vertical"));
        return axes != Vector3.Zero ? axes : new Vector3(leftJoystickInput.X, 0, leftJoystickInput.Y);
    }

    /// <summary>A button pressed too early acts as soon as it may, for as long as it is held.</summary>
    private void ResendHeldButton()
    {
        if (bRecoveryButton) RecoveryButton(true);
        else if (bReStoreButton) ReStoreButton(true);
        else if (bChangeButton) ChangeButton(true);
        else if (bSkillButton) SkillButton(true);
        else if (bDefenseButton) DefenseButton(true);
    }

    private void InputKey()
    {
        if (IsDead()) return;

        if (Controls.UsesXboxOneLayout) InputXboxOnePad();
        else InputMPad();
    }

    private void InputMPad()
    {
        ReadButton("LBButton", PlayerAction.Guard, "LB Button Down", "LB Button Up");
        ReadButton("RBButton", PlayerAction.Attack, "RB Button");
        ReadButton("AButton", PlayerAction.Dodge, "A Button Down", "A Button  Up");
        ReadButton("MLTButton", PlayerAction.Magic, "LT Button Down");
        ReadButton("MRTButton", PlayerAction.Skill, "RT Button Down", "RT Button Up");
        ReadButton("LSButton", PlayerAction.AutoTarget, "LS");
        ReadButton("XButton", PlayerAction.Recovery, "X Button Down", "X Button Up");
        ReadButton("BButton", PlayerAction.Cure, "B Button Down", "B Button Up");
        ReadButton("YButton", PlayerAction.Restore, "Y Button Down", "Y Button Up");
        ReadButton("RSButton", PlayerAction.LockOn, "RS");
        ReadAxes("MLTrigger", "MRTrigger", triggersMayRestLow: false);
    }

    private void InputXboxOnePad()
    {
        ReadButton("YButton", PlayerAction.Guard, "Y Button Down", "Y Buttonn Up");
        ReadButton("Button14", PlayerAction.Attack, "14 Button");
        ReadButton("AButton", PlayerAction.Dodge, "A Button Down", "A Button  Up");
        ReadButton("MLTButton", PlayerAction.AutoTarget, "LT Button Down");
        ReadButton("Button13", PlayerAction.Recovery, "13 Button", "13 Button Up");
        ReadButton("BButton", PlayerAction.Cure, "B Button Down", "B Button Up");
        ReadButton("XButton", PlayerAction.Restore, "X Button Down", "X Button Up");
        ReadButton("MRTButton", PlayerAction.LockOn, "RT Button Down");
        ReadAxes("Joy14", "Joy15", triggersMayRestLow: true);
    }

    private void ReadAxes(string leftTrigger, string rightTrigger, bool triggersMayRestLow)
    {
        ReadAxis(leftTrigger, ref bLTButton, PlayerAction.Magic, "LTrigger", triggersMayRestLow);
        ReadAxis(rightTrigger, ref bRTButton, PlayerAction.Skill, "RTrigger", triggersMayRestLow);
        ReadAxis("MHatVertical", ref bHatVertical, PlayerAction.NextMagic, "HatVertical", mayRestLow: false);
    }

    private void ReadButton(string name, PlayerAction action, string pressLine, string? releaseLine = null)
    {
        bool down = Input.Pressed(name);
        if (!down && (releaseLine is null || !Input.Released(name))) return;

        DBG.Log(down ? pressLine : releaseLine!);
        Perform(action, down);
    }

    private void ReadAxis(string name, ref bool held, PlayerAction action, string label, bool mayRestLow)
    {
        float value = Input.Axis(name);
        bool crossed = held ? value == 0 || (mayRestLow && value == -1) : value == 1;
        if (!crossed) return;

        held = !held;
        DBG.Log($"{label} {(held ? "Down" : "Up")}");
        Perform(action, held);
    }

    private void Perform(PlayerAction action, bool down)
    {
        switch (action)
        {
            case PlayerAction.Guard: DefenseButton(down); break;
            case PlayerAction.Dodge: FastRunButton(down); break;
            case PlayerAction.Skill: SkillButton(down); break;
            case PlayerAction.Recovery: RecoveryButton(down); break;
            case PlayerAction.Cure: ChangeButton(down); break;
            case PlayerAction.Restore: ReStoreButton(down); break;
            case PlayerAction.Attack when down: AttackButton(); break;
            case PlayerAction.Magic when down: MagicButton(); break;
            case PlayerAction.NextMagic when down: Battle?.playerMagic.MagicChangeButton(); break;
            case PlayerAction.LockOn when down: Battle?.CameraReset(); break;
            case PlayerAction.AutoTarget when down: Battle?.SetAutoTargeting(); break;
        }
    }
}
