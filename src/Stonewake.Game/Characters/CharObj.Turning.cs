namespace Stonewake.Game;

public partial class CharObj
{
    /// <summary>Rounding must not put a point that is exactly on a sector's edge outside it.</summary>
    private const float SectorTolerance = 0.001f;

    /// <summary>Turns to a level direction: at once at speed 0, else eased (the player) or in degrees/s.</summary>
    public void RotateToDir(bool bPlayer, Vector3 vLookDir, float fSpeed)
    {
        if (vLookDir.Flat.IsNegligible) return;

        Quaternion wanted = Rotations.Looking(vLookDir.Flat);
        if (fSpeed <= 0) Rotation = wanted;
        else if (bPlayer) Rotation = Rotations.Slerp(Rotation, wanted, Time.Delta * fSpeed);
        else Rotation = Rotations.TurnTowards(Rotation, wanted, Time.Delta * fSpeed);
    }

    public static void RotateToTarget(CharObj? sourceChar, CharObj? TargetChar, float fSpeed, bool bInverseRotate) =>
        RotateToTarget(sourceChar, TargetChar.IfExists()?.Owner, fSpeed, bInverseRotate);

    public static void RotateToTarget(CharObj? sourceChar, SceneObject? TargetChar, float fSpeed, bool bInverseRotate)
    {
        if (!sourceChar.Exists() || !TargetChar.Exists()) return;

        Vector3 towards = TargetChar.Position - sourceChar.Position;
        sourceChar.RotateToDir(sourceChar.IsPlayer, bInverseRotate ? -towards : towards, fSpeed);
    }

    /// <summary>Whether a point lies in the sector of that many degrees that is centred on its facing.</summary>
    public bool GetSectorContains(float fAngle, Vector3 targetPos) =>
        Rotation.AngleTo(Rotations.Looking(targetPos - Position)) <= fAngle / 2 + SectorTolerance;

    private void FaceAtOnce(Vector3 point) => RotateToDir(IsPlayer, point - Position, 0);
}
