namespace Stonewake.Game;

/// <summary>Follows a curve for each axis from where it starts.</summary>
public abstract class Fx_CurveFollower : Fx_Base
{
    public Curve curveX = new(), curveY = new(), curveZ = new();
    public float timer;
    public Vector3 startPos;

    protected void SetAfterEnd(AfterEnd afterEnd) => curveX.AfterEnd = curveY.AfterEnd = curveZ.AfterEnd = afterEnd;

    protected Vector3 Advance()
    {
        timer += Time.Delta;
        return startPos + new Vector3(curveX.At(timer), curveY.At(timer), curveZ.At(timer));
    }
}

/// <summary>Moves round and round its curves.</summary>
public sealed class Fx_MoveCurve : Fx_CurveFollower
{
    protected override void OnFirstFrame()
    {
        SetAfterEnd(AfterEnd.Loop);
        startPos = Owner.LocalPosition;
    }

    protected override void ExcuteUpdate() => Owner.LocalPosition = Advance();
}

/// <summary>Moves or turns by its curves, from its first frame or afresh whenever it is switched on.</summary>
public sealed class Fx_CurveControl : Fx_CurveFollower
{
    public bool isRotation;
    public bool useOnEnable;
    public AfterEnd loopType;

    /// <summary>Switching on keeps its old starting position, rather than taking the one it has come to.</summary>
    public bool cacheStartPos;

    protected override void OnEnable()
    {
        if (useOnEnable) Restart(keepsStart: cacheStartPos && !isRotation);
    }

    protected override void OnFirstFrame()
    {
        if (!useOnEnable) Restart(keepsStart: false);
    }

    protected override void ExcuteUpdate()
    {
        if (isRotation) Owner.LocalRotation = Rotations.FromEuler(Advance());
        else Owner.LocalPosition = Advance();
    }

    private void Restart(bool keepsStart)
    {
        SetAfterEnd(loopType);
        timer = 0;
        if (!keepsStart) startPos = isRotation ? Owner.LocalRotation.Euler : Owner.LocalPosition;
    }
}

/// <summary>Spins about its own axes, in degrees a second.</summary>
public sealed class Fx_Rotate : Fx_Base
{
    public float rotationSpeedX = 90, rotationSpeedY, rotationSpeedZ;

    protected override void OnFirstFrame() { }

    protected override void ExcuteUpdate()
    {
        Quaternion turn = Rotations.FromEuler(new Vector3(rotationSpeedX, rotationSpeedY, rotationSpeedZ) * Time.Delta);
        Owner.LocalRotation = Quaternion.Normalize(Owner.LocalRotation * turn);
    }
}
