/*
 * Photographs effects from the content into paged contact sheets, playing each one beside or upon
 * the player's figure in the arena. Make picks and pages the paths, and Film measures a throwaway
 * copy of an effect to set its camera and timing. For each of the four moments Film then builds a
 * new stage and a new effect, and Perform plays it from its first frame up to that moment. No
 * moment inherits anything from the one before, because the stage is destroyed after its shot. The
 * arena is spawned once and stays for the whole run.
 */
using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>Four moments of every effect, on or beside a figure. Commas separate several subjects.</summary>
public sealed class EffectSheets : ISheet
{
    private const string Prefix = "Prefab/Effect/";
    private const float HandHeight = 1.4f;

    /// <summary>Clear of the arena's middle, where the obelisk stands.</summary>
    private static readonly Vector3 Spot = new(0, 0, -12);

    private static readonly float[] Moments = [0.07f, 0.2f, 0.42f, 0.75f];

    private static readonly (string Name, Bone Bone)[] Bearers =
    [
        ("/Eyes", Bone.Head), ("/Curs", Bone.Chest), ("/Fx_Swoard", Bone.RightWeapon),
        ("/Charge_Flash", Bone.RightWeapon), ("/Fx_Cast", Bone.RightWeapon),
    ];

    private static readonly string[] InTheAir = ["Impact/", "Worn/Fire", "Worn/Black_Ball", "Finisher"];

    public string Name => "effects";

    public void Make(SheetOrder order)
    {
        string[] paths = [.. Resources.PathsUnder(Prefix).Where(order.Wants)];
        // Up to four effects get a row of four big cells each; more are packed two to a row of
        // eight, so a full page of 14 has seven rows.
        bool large = paths.Length <= 4;

        Template.At(TemplatePath.BaseArena).Spawn();
        foreach (var (index, page) in paths.Chunk(14).Index())
        {
            ContactSheet sheet = large ? new(4, 480, 380) : new(8, 245, 200);
            foreach (string path in page) Film(path, sheet);
            order.Save(sheet, $"effects-{index + 1}");
        }
    }

    private static void Film(string path, ContactSheet sheet)
    {
        Template template = Template.At(path);
        var (span, reach) = Measure(template.Build());
        Vector3 target = Spot + Vector3.UnitY * (reach > 4 ? 0.6f : 1.2f);
        // Height grows with the square of the reach and distance in proportion to it, so wide
        // effects are seen more from above. A reach of 1.8 puts the camera about 1.2 above the
        // target and 4.7 back; 3.5 puts it about 2.7 above and 9.1 back.
        Camera camera = Studio.AddCamera(target + new Vector3(0, 0.7f + reach * reach * 0.16f, -2.6f * reach), target);
        foreach (float moment in Moments)
        {
            // At 60 frames a second, the shortest span of 0.6 s gives 2, 7, 15 and 27 frames. The
            // floor of two keeps very early moments from showing nothing played.
            int frames = Math.Max((int)(span * moment * 60), 2);
            SceneObject stage = World.Add(new SceneObject("stage") { LocalPosition = Spot });
            Perform(path, template.Build(), stage, frames);
            string time = FormattableString.Invariant($"{frames / 60f:0.00} s");
            sheet.Shoot(moment == Moments[0] ? path[Prefix.Length..] : time);
            stage.DestroyNow();
        }

        camera.Owner.DestroyNow();
    }

    private static void Perform(string path, SceneObject effect, SceneObject stage, int frames)
    {
        SceneObject actor = stage.AddChild("actor");
        DressedFigure figure = Figure.Load("player").Dress(actor);
        PlayerWeapons.For(0).Right.AttachTo(figure[Bone.RightWeapon]);
        stage.Rotation = Rotations.FromYaw(125);

        // The rules would want a caster, so whatever flies is carried by hand, to pass the figure as it is filmed.
        float speed = effect.Get<Projectile>() is { } shot and not MagicMgr { bBeam: true } ? shot.fBulletSpeed : 0;
        // The speed has to be read before this, since the projectile is among the parts removed.
        // ToList takes a copy, so that removal does not disturb the enumeration.
        foreach (Component rule in effect.Components.Where(IsRule).ToList()) rule.Remove();

        int bearer = Array.FindIndex(Bearers, each => path.Contains(each.Name, StringComparison.Ordinal));
        bool inTheAir = speed > 0 || InTheAir.Any(name => path.Contains(name, StringComparison.Ordinal));
        // Starts far enough back for the loop's steps to end at a depth of 1: at speed 12 over 30
        // frames it goes from -5 to 1. Without a speed it stays at 1.
        if (inTheAir) effect.LocalPosition = new Vector3(0.7f, HandHeight, 1 - speed * frames / 60);
        (bearer >= 0 && !inTheAir ? figure[Bearers[bearer].Bone] : stage).AddChild(effect);

        for (int i = 0; i < frames; i++)
        {
            effect.LocalPosition += Vector3.UnitZ * speed / 60;
            World.RunFrame();
            foreach (ParticleSystem particles in effect.GetAllInChildren<ParticleSystem>()) particles.Look();
        }
    }

    private static bool IsRule(Component component) =>
        component is Projectile or MagicObjectMgr or EffectMgr or RigidBody;

    /// <summary>Roughly how long it takes to play, and how far it spreads.</summary>
    private static (float Span, float Reach) Measure(SceneObject effect)
    {
        var (span, reach) = (0.6f, 1.8f);
        foreach (ParticleSystem system in effect.GetAllInChildren<ParticleSystem>())
        {
            ParticleStyle style = system.Style;
            // The last particle dies after the delay, the emission and the longest life. Emission
            // counts for at most a second: a delay of 0.2, a duration of 3 and a life of 0.8 make
            // 2.0 s.
            span = MathF.Max(span, style.Delay + (style.Rate > 0 ? MathF.Min(style.Duration, 1) : 0) + style.Life.High);
            // Half the width of particles lying on the ground, at their largest. Others add just
            // their distance from the middle.
            float width = style.Facing == Facing.Ground ? style.Size.High * MathF.Max(style.Growth, 1) / 2 : 0;
            reach = MathF.Max(reach, width * system.Owner.Scale.X + system.Position.Flat.Length());
        }

        foreach (Decal decal in effect.GetAllInChildren<Decal>().Where(decal => decal.Shape == Shape.Ring))
        {
            reach = MathF.Max(reach, decal.Size * decal.Owner.Scale.X / 2);
        }

        // A MagicObjectMgr on the root sets the span to 7 whatever was measured. A reach above 10
        // drops to 3.5 instead of being capped, so 9 stays 9 but 12 becomes 3.5.
        return (effect.Get<MagicObjectMgr>() is null ? span : 7, reach > 10 ? 3.5f : reach);
    }
}
