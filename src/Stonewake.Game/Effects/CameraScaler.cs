namespace Stonewake.Game;

/// <summary>Fits cameras that were set up for one shape of screen to the window, whenever it is resized.</summary>
public abstract class CameraScaler(float designedSize) : Component
{
    /// <summary>The field of view, or the orthographic size, on a screen of the designed shape.</summary>
    public float originalSize = designedSize;

    public Vector2 ratio = new(16, 9);
    public List<Camera?>? cams = [];

    private Vector2 fittedScreen;

    /// <summary>Above 1 on a screen that is narrower than designed.</summary>
    protected float Narrowness => ratio.X * Screen.Height / (ratio.Y * Screen.Width);

    public void UpdateRatio()
    {
        fittedScreen = Screen.Size;
        foreach (Camera? camera in cams ?? [])
        {
            if (camera.Exists()) Fit(camera);
        }
    }

    protected abstract void Fit(Camera camera);

    protected override void OnCreate() => UpdateRatio();

    protected override void OnFrame()
    {
        if (Screen.Size != fittedScreen) UpdateRatio();
    }
}
