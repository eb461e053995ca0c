/*
 * Holds the lock target in lockMonObj and keeps lockSphere on it. KeepLockOn moves the marker and
 * drops a target that is too far away, while UpdateLockOn drops one whose marker stays out of
 * view.
 */
namespace Stonewake.Game;

// Keeping and losing the lock target. Choosing one is the orbit camera's business.
public sealed partial class PlayerObj
{
    private const float LockSlack = 5;
    private const float OffScreenGrace = 0.5f;

    public float fLockOnDist = 20;
    public SceneObject? lockSphere;
    public CharObj? lockMonObj;
    public float fClearLockOnTime;

    /// <summary>So it is while the camera shows the way back at a night's end.</summary>
    public bool IsLockedOnObelisk => GetLockMonster() is { objType: eObjType.eObilisk };

    public CharObj? GetLockMonster() => lockMonObj.IfExists();

    public void SetLockMonster(CharObj? monObj, bool bGuide)
    {
        lockMonObj = monObj;
        if (monObj is null) lockSphere?.Active = false;
        if (bGuide) Battle?.guidePopup.SetConditionGuide(Hint.SwitchTarget);
    }

    private void AdoptMarker(SceneObject marker)
    {
        marker.Reparent(Owner.Parent);
        lockSphere = marker;
    }

    private void KeepLockOn(CharObj target)
    {
        lockSphere?.Position = target.lockOnObj.Position;
        lockSphere?.Active = true;
        // The lock breaks beyond 20 + 5 = 25. The marker is hidden by MoveFreely on the next
        // movement update.
        if (Position.DistanceTo(target.Position) > fLockOnDist + LockSlack) lockMonObj = null;
    }

    private void UpdateLockOn()
    {
        bool offScreen = lockSphere is { Active: true } && !bCriticalSkill
            && Camera.Main is { } camera && !camera.HasInView(lockSphere.Position);
        // Counts unbroken time only: 0.3 seconds out of view followed by one frame in view starts
        // again from 0.
        fClearLockOnTime = offScreen ? fClearLockOnTime + Time.Delta : 0;
        if (fClearLockOnTime < OffScreenGrace) return;

        SetLockMonster(null, false);
        fClearLockOnTime = 0;
    }
}
