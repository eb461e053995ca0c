/*
 * Builds a monster's animator for one grip. Build takes the shared clips from a MonsterClips and
 * the attacks ready compiled, then fills the body, hit and death layers in turn. In the body layer
 * the states must exist before they are joined, since attacks are looked up by name. The behaviour
 * steers it all through flags and triggers, whose names are spelled out here or are those of the
 * attack states.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The shape of every monster's animator: a body layer, a layer for hits and one for death.</summary>
public static class MonsterController
{
    public const float AttackFade = 0.1f, ExitFade = 0.2f;

    /// <summary>How much faster a fanatic, a fury or a hastened attack plays.</summary>
    public const float Haste = 1.2f;

    private const float GaitFade = 0.2f, HitFade = 0.06f, GaitHaste = 1.35f;

    /// <summary>
    /// A kind with a second grip calls this twice with the same attacks, so only the shared clips
    /// differ between its two forms.
    /// </summary>
    internal static Controller Build(MonsterKind kind, Reference grip, IReadOnlyDictionary<string, Clip> attacks)
    {
        var clips = new MonsterClips(kind.Sheet, kind.PerformerWith(grip));
        var controller = new Controller();
        AddBody(controller.AddLayer(), clips, kind.Sheet, attacks);
        AddHits(controller.AddLayer(), clips);

        ControllerLayer death = controller.AddLayer();
        // Nothing leads back out of "die", so this layer stays there once DieTrigger has fired.
        death.Add("end", "End").To(death.Add("die", "Die", clips.Die()), HitFade).On("DieTrigger");
        return controller;
    }

    private static void AddBody(
        ControllerLayer layer, MonsterClips clips, MonsterSheet sheet, IReadOnlyDictionary<string, Clip> attacks)
    {
        AnimationState stand = layer.Add("stand", "Stand", clips.Plain("stand"));
        AnimationState steal = layer.Add("steal", "Steal", clips.Plain("steal"));
        (string Flag, AnimationState State)[] gaits =
        [
            ("isRun", Gait("run", "Run", sheet.Pace.Run)),
            ("isFront", Gait("walk", "Commat", sheet.Pace.Walk)),
            ("isLeft", Gait("strafe-left", "Commat", sheet.Pace.Strafe)),
            ("isRight", Gait("strafe-right", "Commat", sheet.Pace.Strafe)),
            ("isBack", Gait("back-off", "Commat", sheet.Pace.Walk)),
        ];
        foreach (var (name, clip) in attacks) layer.Add(name, "Attack", clip).HastenedBy("AttackBlend", Haste);

        // Only attacks named in AttackBools can start from standing or a gait. The others are
        // reached through another attack's Then or BreaksInto.
        string[] openers = [.. attacks.Keys.Intersect(MonsterObj.AttackBools)];
        foreach (AnimationState from in gaits.Select(gait => gait.State).Prepend(stand))
        {
            foreach (string name in openers) from.To(layer[name], AttackFade).When(name);
            from.To(steal, GaitFade).When("isSteal");
            foreach (var (flag, to) in gaits.Where(gait => gait.State != from))
            {
                from.To(to, GaitFade).When(flag).Interruptible();
            }
        }

        // A gait lasts as long as its flag: when "isRun" drops, the run fades back to standing.
        foreach (var (flag, gait) in gaits) gait.To(stand, GaitFade).Unless(flag).Interruptible();
        steal.To(stand, GaitFade).Unless("isSteal");
        // Comes after the loop that adds the attacks, because Then and BreaksInto may name one
        // that stands later in the sheet.
        foreach (var (name, attack) in sheet.Attacks) AddExits(layer, layer[name], attack);

        AnimationState Gait(string name, string tag, float pace) =>
            layer.Add(name, tag, clips.Gait(name, pace)).HastenedBy("MoveBlend", GaitHaste);
    }

    private static void AddExits(ControllerLayer layer, AnimationState state, AttackSheet attack)
    {
        AnimationState Named(Reference name) => layer.Find(name) ?? throw name.Error($"There is no state '{name}'.");

        state.To(layer["stand"], AttackFade).When("isAttackCancel");
        foreach (Reference next in attack.BreaksInto)
        {
            // An attack state's name is also its flag, so "attack_B" waits for "attack_B". Only
            // "steal" has a flag of another name.
            state.To(Named(next), AttackFade).When(next == "steal" ? "isSteal" : next);
        }

        // An attack that holds has no exit at its end, and is left only by "isAttackCancel" or a
        // flag from BreaksInto. One without Then goes back to standing.
        if (!attack.Holds) state.To(Named(attack.Then ?? "stand"), ExitFade).AtEnd();
    }

    private static void AddHits(ControllerLayer layer, MonsterClips clips)
    {
        AnimationState end = layer.Add("end", "End");
        // Flinch, stun and knock-down share this one state, and HitBlend chooses between them. It
        // exits at the end of the clip, so the stun's length sets how long it lasts.
        AnimationState hit = layer.Add("hit", "Hit", Motion.Choice(
            HitBlend.Parameter,
            (HitBlend.Flinch, clips.Plain("flinch")),
            (HitBlend.MonsterStun, clips.Stun()),
            (HitBlend.Down, clips.KnockDown())));
        layer.FromAny(hit, HitFade).On("HitTrigger");
        hit.To(end, ExitFade).AtEnd();

        foreach (var (flag, name) in new[] { ("isPushA", "push-light"), ("isPushB", "push-heavy") })
        {
            AnimationState push = layer.Add(name, "Push", clips.Plain(name));
            // Pushes start only from "end", so one flagged during a hit waits until the hit is
            // over. If its flag is still set when it ends, it plays again.
            end.To(push, HitFade).When(flag);
            push.To(end, ExitFade).AtEnd();
        }
    }
}
