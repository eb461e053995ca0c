namespace Stonewake.Game;

/// <summary>Opens the field of view on a narrow screen, so that nothing is lost at the sides.</summary>
public sealed class RatioScaler() : CameraScaler(designedSize: 42)
{
    public void CameraFOV(Camera camera) => camera.FieldOfView = Narrowness <= 1
        ? originalSize
        : 360 * float.AtanPi(Narrowness * float.TanPi(originalSize / 360));

    protected override void Fit(Camera camera) => CameraFOV(camera);
}
