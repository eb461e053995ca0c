using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>Draws a blade's sweep for as long as it can wound.</summary>
public sealed class BladeTrail(HitBox box, TrailRenderer trail, Func<Gradient> colour) : Component
{
    /// <summary>The hit box whose opening it follows.</summary>
    public HitBox Box => box;

    public TrailRenderer Trail => trail;

    /// <summary>The two ends of the sweep are in the blade's own space.</summary>
    internal static void AddTo(SceneObject blade, Vector3 from, Vector3 to, HitBox box, Func<Gradient> colour)
    {
        var trail = new TrailRenderer { Tip = to - from, Emitting = false };
        blade.AddChild("trail", from).Add(trail);
        blade.Add(new BladeTrail(box, trail, colour));
    }

    protected override void OnFrame() => (trail.Emitting, trail.Colour) = (box.collider.Enabled, colour());

    // The animator has just run, so a box that it opened shows from this very frame, and one it closed for one more.
    protected override void OnAnimate() => trail.Emitting |= box.collider.Enabled;
}
