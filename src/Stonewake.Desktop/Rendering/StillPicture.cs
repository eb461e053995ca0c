namespace Stonewake.Desktop;

/// <summary>
/// The last whole picture, world and screens, while the game clock stands still, as under the pause popup: as long as
/// nothing in it has moved or changed since, showing it again spares drawing it all at every frame.
/// </summary>
internal sealed unsafe class StillPicture
{
    private RenderTarget? kept;
    private int keptPrint;
    private double lastNow = double.NaN;

    /// <summary>
    /// Call it once a picture. True if the picture is to be kept: game time is stopped and has not moved since the
    /// picture before, so that a fight in play, or a picture timed again and again without a step, is drawn in full.
    /// </summary>
    public bool StandsStill()
    {
        bool stopped = Time.Scale == 0 && Time.Now == lastNow;
        lastNow = Time.Now;
        if (!stopped) Forget();
        return stopped;
    }

    /// <summary>Shows the kept picture if its fingerprint is this one. False if it has to be drawn again.</summary>
    public bool ShowAgain(int print, Destination destination)
    {
        if (kept is null || keptPrint != print || !Fits(kept, destination)) return false;

        CopyOut(kept, destination);
        return true;
    }

    /// <summary>A target of the destination's size to draw the picture into; <see cref="Keep"/> it after.</summary>
    public Destination Target(Destination destination)
    {
        if (kept is null || !Fits(kept, destination))
        {
            kept?.Dispose();
            kept = new RenderTarget(destination.Width, destination.Height);
        }

        return kept.Destination;
    }

    public void Keep(int print, Destination destination)
    {
        keptPrint = print;
        CopyOut(kept!, destination);
    }

    /// <summary>All that the world's picture is drawn from and that could change with the game clock stopped.</summary>
    public static int Fingerprint(View view, DrawList list, Destination destination)
    {
        Camera camera = view.Camera;
        HashCode print = new();
        print.Add(destination);
        print.Add(Quality.Level);
        print.Add(camera);
        print.Add(view.ToClip);
        print.Add(camera.Background);
        print.Add(camera.Saturation);
        print.Add(camera.DepthOfField?.FocusDistance);
        print.Add(camera.DepthOfField?.Strength);
        print.Add(Atmosphere.Current);
        print.Add(Atmosphere.Ambient);
        foreach (Solid solid in list.Solids)
        {
            print.Add(solid.Renderer);
            print.Add(solid.Placement);
            print.Add(solid.Wholeness);
            print.Add(solid.Renderer.Material.Tint);
            if (solid.Skin is not { } skin) continue;

            for (int bone = 1; bone < skin.Bones.Length; bone++) print.Add(skin.SkinMatrix(bone));
        }

        foreach (Light light in list.Lights)
        {
            print.Add(light.Position);
            print.Add(light.CurrentIntensity);
            print.Add(light.Colour);
            print.Add(light.Range);
        }

        foreach (var (renderer, depth, _) in list.Effects)
        {
            print.Add(renderer);
            print.Add(renderer.Position);
            print.Add(depth);
        }

        return print.ToHashCode();
    }

    private static bool Fits(RenderTarget target, Destination destination) =>
        target.Destination.Width == destination.Width && target.Destination.Height == destination.Height;

    private static void CopyOut(RenderTarget from, Destination to)
    {
        var (framebuffer, width, height) = from.Destination;
        to.Bind();
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, Gl.ColourBit, Gl.Nearest);
        to.Bind();
    }

    private void Forget()
    {
        kept?.Dispose();
        kept = null;
    }
}
