namespace Stonewake.Game;

// Turning the rig: towards the lock target, by the stick and the mouse, or back behind the player.
public sealed partial class CameraMove
{
    private const float LowestPitch = -40, HighestPitch = 60;
    private const float PitchPerStep = 1.7f;
    private const float LockTurnRate = 12;
    private const float RunningTurnShare = 0.1f;
    private const float RealignTime = 0.15f;
    private const float ObeliskLookTime = 1, ObeliskTurnRate = 10;

    /// <summary>Degrees a physics step at full deflection.</summary>
    public float velocidadeDeGiro = 4;

    /// <summary>Yaw, pitch, and the pitch within its limits.</summary>
    public float horizontal, vertical, runAngle;

    public Vector3 leftJoystickInput, rightJoystickInput;
    public bool bMove;
    public bool bResetRotation;

    private readonly MouseLook mouse = new();

    public bool GetResetRotation() => bResetRotation;

    public void LookObilisk() => Run(CoCameraLook());

    /// <summary>Turns the player and the camera to the obelisk, to show the way at a night's end.</summary>
    public Routine CoCameraLook()
    {
        if (Battle is not { playerObj: var player, obiliskObj: var obelisk }) yield break;

        player.SetLockMonster(obelisk, false);
        for (float time = 0; time < ObeliskLookTime; time += Time.Delta)
        {
            mainCamera.LocalPosition = mainCamera.LocalPosition with { Z = camera_width };
            CharObj.RotateToTarget(player, obelisk, ObeliskTurnRate, false);
            horizontal = YawTowards(player, ObeliskTurnRate);
            vertical = runAngle = 0;
            Owner.LocalRotation = Rotations.FromYaw(horizontal);
            yield return Wait.Frame;
        }

        player.SetLockMonster(null, false);
    }

    private static float GetRightJoyStick(bool bHorizontal) =>
        Input.Axis(bHorizontal ? "MRightHorizontal" : "MRightVertical");

    private static float AxisOr(float axis, float onScreen) => axis != 0 ? axis : onScreen;

    private static float Signed(float pitch) => pitch > 180 ? pitch - 360 : pitch;

    private Routine CoCameraReset()
    {
        bResetRotation = true;
        yield return Wait.Seconds(RealignTime);
        bResetRotation = false;
    }

    private float YawTowards(PlayerObj player, float rate) =>
        Rotations.Slerp(Rotation, player.Rotation, rate * Time.Delta).Euler.Y;

    private void MoveCameraRotation(BattleMgr battle, Vector2 mouseTurn)
    {
        rightJoystickInput = battle.GetRightJoystickInputDirection();
        Vector2 stick = new(
            AxisOr(GetRightJoyStick(true), rightJoystickInput.X),
            AxisOr(GetRightJoyStick(false), rightJoystickInput.Y));

        if (battle.playerObj.GetLockMonster() is { } locked) OrbitLocked(locked, AxisOr(stick.X, mouse.Flick));
        else OrbitFreely(battle, stick, mouseTurn);

        // Only the stick raises the look hint: a mouse stirs all the time, and would bring it back every few seconds.
        bool moves = stick != Vector2.Zero;
        if (moves && !bMove) battle.guidePopup.SetConditionGuide(Hint.Look);
        bMove = moves;
    }

    private void OrbitLocked(CharObj locked, float sideways)
    {
        Vector3 direction = locked.lockOnObj.Position - Position;
        if (!direction.IsNegligible)
        {
            Rotation = Rotations.Slerp(Rotation, Rotations.Looking(direction), LockTurnRate * Time.Delta);
        }

        Vector3 angles = Rotation.Euler;
        (horizontal, vertical, runAngle) = (angles.Y, Signed(angles.X), Signed(angles.X));

        // One push switches once: the stick must come back to the centre before the next.
        if (sideways == 0)
        {
            iLockMonSel = 0;
        }
        else if (iLockMonSel == 0)
        {
            iLockMonSel = MathF.Sign(sideways);
            LockMonChange();
        }
    }

    private void OrbitFreely(BattleMgr battle, Vector2 stick, Vector2 mouseTurn)
    {
        PlayerObj player = battle.playerObj;
        leftJoystickInput = battle.leftJoystick.GetInputDirection();
        bool followsRun = !player.GetLockRotate() && !bResetRotation;
        float running = followsRun ? AxisOr(Input.Axis("Horizontal"), leftJoystickInput.X) : 0;

        horizontal = (horizontal + (stick.X + running * RunningTurnShare) * velocidadeDeGiro + mouseTurn.X) % 360;
        if (bResetRotation) horizontal = YawTowards(player, player.GetRunCheck() ? 4 : 16);

        if (stick != Vector2.Zero) vertical = PitchedBy(stick);
        if (mouseTurn.Y != 0) vertical = Math.Clamp(vertical - mouseTurn.Y, LowestPitch, HighestPitch);
        runAngle = Math.Clamp(Signed(vertical), LowestPitch, HighestPitch);
        Rotation = Rotations.FromEuler(runAngle, horizontal, 0);
    }

    /// <summary>The stick names a pitch to move towards: the limits straight up and down, level sideways.</summary>
    private float PitchedBy(Vector2 stick)
    {
        float steepness = float.Atan2Pi(MathF.Abs(stick.Y), MathF.Abs(stick.X)) * 2;
        float goal = steepness * (stick.Y > 0 ? LowestPitch : HighestPitch);
        return Maths.MoveTowards(runAngle, goal, MathF.Abs(stick.Y != 0 ? stick.Y : stick.X) * PitchPerStep);
    }
}
