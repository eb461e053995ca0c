namespace Stonewake.Game;

/// <summary>Closes orthographic cameras in on a wide screen, so that nothing new shows at the sides.</summary>
public sealed class OrthoRatioScaler() : CameraScaler(designedSize: 3.1f)
{
    protected override void Fit(Camera camera)
    {
        if (camera.IsOrthographic) camera.OrthographicSize = originalSize * MathF.Min(Narrowness, 1);
    }
}
