using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>
/// The arm between the rig and its camera. A lock puts the rig, the player and the target in one line, so the arm
/// swings aside, the more the closer the target is.
/// </summary>
internal sealed class CameraBoom(float lift, float lockSwing) : Component
{
    private const float Close = 1.5f, Far = 8;
    private const float FarShare = 0.22f;
    private const float SwingTime = 0.45f;

    private float swing;
    private float swingSpeed;

    protected override void OnCreate() => Pose();

    protected override void OnFrame()
    {
        float wanted = BattleMgr.s_Instance?.playerObj.GetLockMonster() is MonsterObj target
            ? lockSwing * Maths.Lerp(FarShare, 1, Maths.Progress(Far, Close, target.Position.DistanceTo(Position)))
            : 0;
        swing = Maths.SmoothDamp(swing, wanted, ref swingSpeed, SwingTime, Time.Delta);
        Pose();
    }

    private void Pose() => Owner.LocalRotation = Rotations.FromEuler(lift, -swing, 0);
}
