/*
 * Turns the stick into facing, run state and displacement. UpdatePlayerMove follows a drag,
 * settles bRunCheck, then turns the player through MoveAround when a target is locked or
 * MoveFreely when not. RigidBodyMove does the actual running and relies on the bRunCheck and
 * Rotation left by that update. The bLockRotate flag, worked out in
 * ProcessAnimationStateForPlayer, decides whether an action or the stick has control.
 */
namespace Stonewake.Game;

// Running and turning. Dodges, lunges and knock-backs move the player by their clips instead.
public sealed partial class PlayerObj
{
    private const float RunSpeed = 5;
    private const float DragSpeed = 10;
    private const float DragEndDistance = 4;
    private const float FaceTargetSpeed = 10;
    private const float RealignTurnShare = 0.25f;
    private const float PitDepth = -0.003f;

    public SceneObject? cameraTransform;
    public float rotationSpeed = 20;
    public float moveSpeed = 1;
    public bool bRunCheck;

    public bool GetRunCheck() => bRunCheck;

    public bool GetLockRotate() => bLockRotate;

    /// <summary>Turns at once to where the stick points, or away from there.</summary>
    public void SetPlayerPos(bool bInverse)
    {
        Vector3 direction = FromCamera(bInverse ? -ReadStick() : ReadStick());
        if (!direction.IsNegligible) Rotation = Rotations.Looking(direction);
    }

    /// <summary>
    /// Builds the camera's right as (Z, 0, -X) of its flat forward. With the camera facing (1, 0,
    /// 0), stick up gives (1, 0, 0) and stick right gives (0, 0, -1). Without a camera, world Z is
    /// ahead.
    /// </summary>
    private Vector3 FromCamera(Vector3 stick)
    {
        Vector3 ahead = cameraTransform?.Forward.Flat.Normalized ?? Vector3.UnitZ;
        return new Vector3(ahead.Z, 0, -ahead.X) * stick.X + ahead * stick.Z;
    }

    private void UpdatePlayerMove()
    {
        // A zero bDragPos means that there is no drag.
        if (bDragPos != Vector3.Zero) FollowDrag();

        if (bCriticalSkill)
        {
            lockSphere?.Active = false;
            StopRunning();
            return;
        }

        Vector3 stick = ReadStick();
        if (bLockRotate) StayInAction(stick);
        else UpdateRunState(stick);

        if (lockMonObj.Exists()) MoveAround(lockMonObj, stick);
        else MoveFreely(stick);
    }

    private void FollowDrag()
    {
        Vector3 next = (Position + Owner.Forward * Time.Delta * DragSpeed).Flat;
        // The step follows the player's facing, not the line to bDragPos, so it can miss; the drag
        // ends once a step no longer brings it nearer. A frame of zero length gains nothing
        // either, and is let through so that it does not end the drag.
        bool closes = Time.Delta == 0 || next.DistanceTo(bDragPos) < Position.DistanceTo(bDragPos);

        if (closes) m_RigidBody.MovePosition(next);
        if (!closes || Position.DistanceTo(bDragPos) <= DragEndDistance) bDragPos = Vector3.Zero;
    }

    /// <summary>An action holds the body, but the stick may cut its tail short.</summary>
    private void StayInAction(Vector3 stick)
    {
        StopRunning();
        if (stick == Vector3.Zero) return;

        // In the tail of an attack, moving the stick closes the hit boxes and frees the facing.
        // Running has to wait for a later update, as this one has already taken the action branch.
        if (swing.iAttackStep == RecoveringStep && swing.isAttackThird)
        {
            CloseHitBoxes();
            swing.isAttackThird = swing.isAttackStay = bLockRotate = swing.isReadyRotate = swing.bAttackClick = false;
            bAttackCancel = true;
        }
        else
        {
            UseActionWindow();
        }
    }

    private void UpdateRunState(Vector3 stick)
    {
        bool runs = stick != Vector3.Zero;
        // Set before the early return, so letting go of the stick also clears the guarded run.
        if (HasShield) animator.SetBool(PlayerParam.DefenseRun, runs && bDefense && guard.bChargingDefense);

        if (!runs)
        {
            StopRunning();
            return;
        }

        animator.SetBool(PlayerParam.Run, true);
        bRunCheck = true;
        if (HasShield && bDefense) m_SoundPlayer?.StopSound(SoundPlayer.SpecialChannel);
    }

    private void StopRunning()
    {
        animator.SetBool(PlayerParam.Run, false);
        bRunCheck = false;
        m_SoundPlayer?.Sound_Step(0, false);
    }

    private void MoveFreely(Vector3 stick)
    {
        lockSphere?.Active = false;
        animator.SetFloat(PlayerParam.Blend, 0);
        if (dodge.bDodge) return;

        TurnWithStick(stick);
        // A ready turn snaps straight to the stick, where TurnWithStick only eases towards it.
        if (swing.isReadyRotate) SetPlayerPos(false);
    }

    private void MoveAround(CharObj target, Vector3 stick)
    {
        // Sprinting suspends facing the target: the player turns as if unlocked, though KeepLockOn
        // still runs.
        if (!dodge.bDodge && bRunCheck && IsSprinting)
        {
            animator.SetFloat(PlayerParam.Blend, 0);
            TurnWithStick(stick);
        }
        else if (!dodge.bDodge)
        {
            // A neutral stick leaves the last blend in place.
            if (stick != Vector3.Zero) animator.SetFloat(PlayerParam.Blend, StrafeBlend(stick));

            float speed = GetSkillName() == "attack_E" ? 0 : FaceTargetSpeed;
            if (!bAttackLockRotate) RotateToTarget(this, target.lockOnObj, speed, false);
        }

        KeepLockOn(target);
    }

    private void TurnWithStick(Vector3 stick)
    {
        Vector3 direction = FromCamera(stick);
        if (bLockRotate || bHitStart || !bRunCheck || direction.IsNegligible) return;

        // While the camera resets its rotation, the default speed of 20 drops to 5. At 0.02
        // seconds a frame, that covers 0.1 of the remaining turn instead of 0.4.
        float speed = Battle?.cameraMove.GetResetRotation() == true ? rotationSpeed * RealignTurnShare : rotationSpeed;
        Rotation = Rotations.Slerp(Rotation, Rotations.Looking(direction), speed * Time.Delta);
    }

    /// <summary>The stick's heading as a share of a turn, nudged off the boundaries between the run clips.</summary>
    private static float StrafeBlend(Vector3 stick) => (stick.Yaw / 360) switch
    {
        0.9375f => 0.9376f,
        0.75f => 0.751f,
        0.5625f => 0.5626f,
        0.4375f => 0.4374f,
        0.25f => 0.249f,
        0.0625f => 0.0624f,
        var share => share,
    };

    private void RigidBodyMove()
    {
        if (bCriticalSkill || IsDead() || !animator.Exists() || !m_RigidBody.Exists()) return;

        if (bRunCheck)
        {
            bool strafes = lockMonObj.Exists() && !IsSprinting && !dodge.bDodge;
            // A strafe applies the stick to the player's own rotation, which MoveAround keeps on
            // the target. Normalizing makes a slight tilt move at full speed, as running forward
            // does.
            Vector3 direction = strafes ? (Rotation * ReadStick()).Normalized : Owner.Forward;
            m_RigidBody.MovePosition((Position + direction * Time.Delta * RunSpeed * moveSpeed).Flat);
        }
        else if (Position.Y <= PitDepth)
        {
            Position = Position.Flat;
        }
    }
}
