namespace Stonewake.Engine;

/// <summary>
/// The moments before an ordered picture is taken. They are played for its set alone, so that cloth hangs, blades leave
/// trails and sparks are in the air, while no time passes for the game.
/// </summary>
/// <param name="arrange">Puts everything where it is with so many seconds to go.</param>
public sealed class RunUp(float seconds, Action<float> arrange) : Component
{
    private const float FrameSeconds = 1f / 60;

    /// <summary>Brings its dormant set to life.</summary>
    internal void Play() => Time.Relive((int)(seconds / FrameSeconds), FrameSeconds, framesToGo =>
    {
        arrange(framesToGo * FrameSeconds);
        if (!Owner.IsShowing) World.Add(Owner);
        foreach (TrailRenderer trail in Owner.GetAllInChildren<TrailRenderer>()) trail.OnAfterFrame();
        foreach (Cloth cloth in Owner.GetAllInChildren<Cloth>()) cloth.Drape();
    });
}
