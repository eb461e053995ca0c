/*
 * Surrounds the finishers' stage with a picture-only copy of the current arena and its obelisk.
 * Enabling builds the copy if the arena differs from the one copied last, and then shows it;
 * disabling hides it but keeps it for the next finisher. Likeness walks the object tree and Twin
 * picks which components come along. The copy is a snapshot, so parts switched on in the arena
 * later are missing until another arena is met.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>
/// While it is enabled, a likeness of the arena surrounds the finishers' stage far below the real one. It shares the
/// arena's meshes and materials, and has none of its colliders.
/// </summary>
internal sealed class StandInArena : Component
{
    /// <summary>Where in the arena a finisher seems to happen: open ground, with the obelisk beyond.</summary>
    private static readonly Vector3 Setting = new(3, 0, -12);

    private SceneObject? likeness;
    private SceneObject? original;

    protected override void OnEnable()
    {
        BattleMgr battle = BattleMgr.s_Instance!;
        SceneObject arena = battle.battleStageObj ?? battle.stageObj;
        if (arena != original)
        {
            likeness?.Destroy();
            // Shifting by minus Setting brings the arena's point (3, 0, -12) to x 0, z 0 at the
            // stage's height.
            Vector3 middle = Vector3.UnitY * BattleMgr.FinisherStageHeight - Setting;
            likeness = new SceneObject("Stand-in arena") { LocalPosition = middle };
            likeness.AddChild(Likeness(original = arena));
            likeness.AddChild(Likeness(battle.obiliskObj.playObilisk));
            // It goes into the world rather than under this component's owner, so OnDisable has to
            // hide it explicitly.
            World.Add(likeness);
        }

        likeness!.Active = true;
    }

    protected override void OnDisable() => likeness?.Active = false;

    private static SceneObject Likeness(SceneObject real)
    {
        var copy = new SceneObject("likeness") { LocalScale = real.LocalScale };
        copy.SetLocalPose(real.LocalPosition, real.LocalRotation);
        // Twin answers null for anything it does not know, and OfType drops those nulls, so
        // colliders and game logic stay behind.
        foreach (Visual twin in real.Components.Where(each => each.Enabled).Select(Twin).OfType<Visual>())
        {
            copy.Add(twin);
        }

        foreach (SceneObject child in real.Children.Where(child => child.Active)) copy.AddChild(Likeness(child));
        return copy;
    }

    private static Visual? Twin(Component real) => real switch
    {
        MeshRenderer mesh => new MeshRenderer
        {
            Mesh = mesh.Mesh,
            Materials = mesh.Materials,
            CastsShadow = mesh.CastsShadow,
            IsStatic = mesh.IsStatic,
        },
        Billboard glow => new Billboard
        {
            Materials = glow.Materials,
            Shape = glow.Shape,
            Facing = glow.Facing,
            Colour = glow.Colour,
            Size = glow.Size,
            Aspect = glow.Aspect,
            Flicker = glow.Flicker,
        },
        Light lamp =>
            new Light { Colour = lamp.Colour, Intensity = lamp.Intensity, Range = lamp.Range, Flicker = lamp.Flicker },
        ParticleSystem particles =>
            new ParticleSystem(particles.Style with { Prewarmed = true }) { Materials = particles.Materials },
        _ => null,
    };
}
