/*
 * Gathers the world and the UI, then draws them in that order to the current destination, so that
 * the UI lies on top. While the picture stands still, a fingerprint of what was gathered decides
 * between showing the kept picture and drawing a new one to keep. Off-screen pictures and
 * photographs go through the same drawing.
 */
using Raylib_cs;

namespace Stonewake.Desktop;

/// <summary>Draws the whole picture: the world, and the UI over it. Make it once the window is open.</summary>
public sealed class Painter : IDisposable
{
    private readonly WorldPainter world = new();
    private readonly UiPainter ui = new();
    private readonly StillPicture still = new();
    private RenderTexture2D offScreen;

    public Painter() => Resources.Releasing += ReleaseUnseen;

    public void Draw()
    {
        Snapshot.FillOrders();
        bool standsStill = still.StandsStill();
        int print = HashCode.Combine(world.Gather(fingerprint: standsStill), ui.Gather());
        Destination screen = Destination.Current;
        if (!standsStill)
        {
            world.Draw();
            ui.Draw();
        }
        else if (!still.ShowAgain(print, screen))
        {
            still.Target(screen).Bind();
            world.Draw();
            ui.Draw();
            still.Keep(print, screen);
        }

        Screen.FramesDrawn++;
    }

    /// <summary>Draws at the size of the <see cref="Screen"/> without showing it, and waits for that.</summary>
    public void DrawOffScreen()
    {
        // The field starts with a width of 0, so the first call allocates; later ones do so only
        // after a resize.
        if (offScreen.Texture.Width != Screen.Width || offScreen.Texture.Height != Screen.Height)
        {
            Raylib.UnloadRenderTexture(offScreen);
            offScreen = Raylib.LoadRenderTexture(Screen.Width, Screen.Height);
        }

        Raylib.BeginTextureMode(offScreen);
        Draw();
        Raylib.EndTextureMode();
        WorldPainter.AwaitDrawing();
    }

    private void ReleaseUnseen()
    {
        world.ReleaseUnseen();
        ui.ReleaseUnseen();
        NativeHeap.Trim();
    }

    public Texture Photograph()
    {
        DrawOffScreen();
        // Taken once texture mode has ended, because reading the picture needs another destination
        // and this one must be bound again.
        Destination window = Destination.Current;
        Texture picture = new Destination(offScreen.Id, Screen.Width, Screen.Height).Read();
        window.Bind();
        return picture;
    }

    public void Dispose()
    {
        // The static event would otherwise keep this painter alive and call it after its UI is
        // disposed.
        Resources.Releasing -= ReleaseUnseen;
        Raylib.UnloadRenderTexture(offScreen);
        ui.Dispose();
    }
}
