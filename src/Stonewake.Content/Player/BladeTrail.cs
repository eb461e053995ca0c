using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>Draws a blade's sweep for as long as it can wound, in gold while it is hallowed.</summary>
internal sealed class BladeTrail(PlayerObj player, SwordAttack box, TrailRenderer trail) : Component
{
    private static readonly Gradient Steel = Colour.Hex(0xc4d8ff, 0.85f);
    private static readonly Gradient Holy = Colour.Hex(0xffd270, 0.85f);

    public static void AddTo(SceneObject model, Weapon weapon, PlayerObj player, SwordAttack box)
    {
        Vector3 start = Vectors.Lerp(weapon.StrikeFrom, weapon.StrikeTo, 0.2f);
        var trail = new TrailRenderer { Tip = weapon.StrikeTo * 1.1f - start, Life = 0.2f, Emitting = false };
        model.AddChild("trail", start).Add(trail);
        model.Add(new BladeTrail(player, box, trail));
    }

    protected override void OnFrame()
    {
        trail.Emitting = box.collider.Enabled;
        trail.Colour = player.bHolyPlayer ? Holy : Steel;
    }

    // The animator has just run, so a box that it opened shows from this very frame, and one it closed for one more.
    protected override void OnAnimate() => trail.Emitting |= box.collider.Enabled;
}
