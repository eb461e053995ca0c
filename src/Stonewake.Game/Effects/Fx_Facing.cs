namespace Stonewake.Game;

/// <summary>Faces the camera: squarely in battle, and elsewhere only by turning about the vertical.</summary>
public sealed class FX_billboard : Fx_Base
{
    public Camera? camera;

    protected override void OnFirstFrame() => camera = Owner.Get<Camera>();

    protected override void ExcuteUpdate()
    {
        camera = camera.IfExists() ?? Camera.Main;
        if (camera is null) return;

        if (BattleMgr.s_Instance.Exists()) Owner.LookAt((Camera.Main ?? camera).Position);
        else Owner.LookAt(camera.Position with { Y = Position.Y });
    }
}

/// <summary>Turns particles that lie on the ground the way that their object faces.</summary>
public sealed class Fx_HorBillRot : Fx_Base
{
    internal static void Align(ParticleSystem? particles)
    {
        if (particles.Exists()) particles.StartRotation = particles.Rotation.Euler.Y * Maths.ToRadians;
    }

    protected override void ExcuteUpdate() => Align(particleSystem);
}

/// <summary>The same for every particle system on and below its object.</summary>
public sealed class Fx_HorBillRotChild : Fx_Base
{
    public List<ParticleSystem> partList = [];

    protected override void OnCreate() => partList = Owner.GetAllInChildren<ParticleSystem>();

    protected override void ExcuteUpdate() => partList.ForEach(Fx_HorBillRot.Align);
}
