/*
 * Fills the screen with one triangle, coloured from the current Atmosphere and aimed by the view's
 * axes; the aurora has a program of its own, so that a sky without one does not pay for it, and
 * each program is made when first needed.
 */
namespace Stonewake.Desktop;

/// <summary>Paints the sky wherever nothing solid was drawn.</summary>
internal sealed class SkyPass
{
    private readonly Lazy<GpuProgram> plain = new(() => new GpuProgram("sky"));
    private readonly Lazy<GpuProgram> withAurora = new(() => new GpuProgram("sky", "AURORA"));

    public void Draw(View view)
    {
        Atmosphere air = Atmosphere.Current;
        GpuProgram program = (air.Aurora.A > 0 ? withAurora : plain).Value;
        program.Use();
        program.Set("lens", [
            (view.Right * view.Spread.X).AsVector4(), (view.Up * view.Spread.Y).AsVector4(), view.Forward.AsVector4()]);
        // Single numbers travel in the W of a colour, so whatever alpha the colour had is
        // replaced.
        program.Set("zenith", air.Zenith.ToVector() with { W = air.Stars });
        program.Set("horizon", air.Horizon.ToVector());
        program.Set("moon", air.Moon.ToVector() with { W = air.Eclipse });
        program.Set("clouds", air.Clouds.ToVector() with { W = air.CloudCover });
        program.Set("aurora", air.Aurora.ToVector());
        ScreenTriangle.Draw();
    }
}
