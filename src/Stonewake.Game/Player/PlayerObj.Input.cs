namespace Stonewake.Game;

// The pad, read by the names of the layout in use, and the movement stick. Keys and mouse buttons are bound to the
// same names.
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

    /// <summary>
    /// The pad's buttons, in the order in which a frame reads them; magic and the skill are buttons only in the standard
    /// layout. The triggers and the hat come after.
    /// </summary>
    private static readonly PlayerAction[] PadButtons =
    [
        PlayerAction.Guard, PlayerAction.Attack, PlayerAction.Dodge, PlayerAction.Magic, PlayerAction.Skill,
        PlayerAction.AutoTarget, PlayerAction.Recovery, PlayerAction.Cure, PlayerAction.Restore, PlayerAction.LockOn,
    ];

    /// <summary>Reads the pad by the names of the layout in use, which content/controls.yaml gives.</summary>
    private void InputKey()
    {
        if (IsDead()) return;

        foreach (PlayerAction action in PadButtons) ReadButton(action);

        // The second layout's triggers rest at -1 on some pads, so going back there lets go as well.
        bool triggersMayRestLow = Controls.UsesXboxOneLayout;
        ReadAxis(PlayerAction.Magic, ref bLTButton, triggersMayRestLow);
        ReadAxis(PlayerAction.Skill, ref bRTButton, triggersMayRestLow);
        ReadAxis(PlayerAction.NextMagic, ref bHatVertical, mayRestLow: false);
    }

    private void ReadButton(PlayerAction action)
    {
        (string? name, string[] log) = action is PlayerAction.Magic or PlayerAction.Skill
            ? Controls.PadButton(action)
            : Controls.PadInput(action);
        if (name is null) return;

        bool down = Input.Pressed(name);
        if (!down && (log.Length < 2 || !Input.Released(name))) return;

        DBG.Log(log[down ? 0 : 1]);
        Perform(action, down);
    }

    private void ReadAxis(PlayerAction action, ref bool held, bool mayRestLow)
    {
        (string name, string[] log) = Controls.PadInput(action);
        float value = Input.Axis(name);
        bool crossed = held ? value == 0 || (mayRestLow && value == -1) : value == 1;
        if (!crossed) return;

        held = !held;
        DBG.Log(log[held ? 0 : 1]);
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
