/*
 * Builds the animator layer that holds swings, skills, spells and finishers, which are reached
 * from one resting state, End. AddAttackLayer adds End first, because AddAttack looks it up by
 * name to give each attack its way out on a cancel. AddSwingsAndSkills adds the combo, the run and
 * dodge attacks and the skills, and Chain links them so that a press in time leads on to the next
 * blow. Transitions are tried in the order they are added, so moving one can change which attack a
 * press gives.
 */
using Stonewake.Game;

namespace Stonewake.Content;

// The attack layer. Its fades in are never interrupted, so that every attack that is asked for is seen by the rules.
internal sealed partial class PlayerController
{
    /// <summary>
    /// A twelfth of a second. GiveWayFade is one frame shorter and GuardRestFade equals it, so a
    /// change here moves other layers' fades too.
    /// </summary>
    public const float AttackFade = 5 * Frame;
    public const float ReleaseFade = 2 * Frame;
    public const float RestFade = 0.15f;

    /// <summary>Even a tapped skill shows this much of its wind-up.</summary>
    public const float ShortestCharge = 0.28f;

    private const float CancelFade = 5 * Frame;
    /// <summary>
    /// Combo swings are numbered from 0 by their place, so a fourth swing would share the run
    /// attack's 3.
    /// </summary>
    private const int RunAttackStep = 3, DodgeAttackStep = 4;

    /// <summary>Standing, and out of a run, a dodge and a guard: also the order of their charges.</summary>
    private static readonly (string Name, string Request, int Step, string UnchargedTag)[] Skills =
    [
        ("skill_A", PlayerParam.Skill, 5, PlayerTag.Attack),
        ("skill_B", PlayerParam.RunSkill, 7, PlayerTag.RunAttack),
        ("skill_C", PlayerParam.DodgeSkill, 9, PlayerTag.DodgeAttack),
        ("skill_D", PlayerParam.DefenseSkill, 14, PlayerTag.Attack),
    ];

    private bool IsBig => style.Kind == eWeaponKind.BigSword;

    private void AddAttackLayer()
    {
        ControllerLayer layer = controller.AddLayer();
        AnimationState end = layer.Add(PlayerState.End, PlayerTag.End);

        // A press that was waiting when a blow or a guard came is dropped. The fade is what makes the rules forget it.
        end.To(end, CancelFade).When(PlayerParam.StartAttack).When(PlayerParam.AttackCancel)
            .Unless(PlayerParam.ActionPossible).Interruptible();

        end.To(AddAttack(layer, "critical_hit", PlayerTag.CriticalSkill, Finishers()), AttackFade)
            .When(PlayerParam.DownAttack);
        foreach (var (magic, cast) in style.Casts)
        {
            end.To(AddAttack(layer, cast.Clip, PlayerTag.Magic, clips.Cast(cast)), AttackFade)
                .When(PlayerParam.Cast(magic));
        }

        AddSwingsAndSkills(layer, end);

        // Last, so that every other way out is tried first.
        foreach (AnimationState state in
                 layer.States.Where(state => state.Tag is not (PlayerTag.End or PlayerTag.Charging)))
        {
            // End is already at rest, and a charging state's end leads to the strong blow instead.
            state.To(end, RestFade).AtEnd().Interruptible();
        }
    }

    private void AddSwingsAndSkills(ControllerLayer layer, AnimationState end)
    {
        AnimationState[] combo = [.. style.Combo.Select(AddComboSwing)];
        AnimationState runAttack = AddSwing(layer, "attack_D", PlayerTag.RunAttack, RunAttackStep);
        AnimationState dodgeAttack = AddSwing(layer, "attack_E", PlayerTag.DodgeAttack, DodgeAttackStep);
        // Only the great sword has the guard's skill. The others stop at three, so that entry has
        // to stay last in the table.
        int skillCount = IsBig ? Skills.Length : Skills.Length - 1;
        AnimationState[] skills = [.. Enumerable.Range(0, skillCount).Select(i => AddSkill(layer, i, combo[0]))];

        end.To(runAttack, AttackFade).When(PlayerParam.RunAttack);
        end.To(dodgeAttack, AttackFade).When(PlayerParam.DodgeAttack);
        for (int skill = 1; skill < skills.Length; skill++)
        {
            end.To(skills[skill], AttackFade).When(Skills[skill].Request);
        }
        // This and the plain swing both need StartAttack, so the one with the extra condition goes
        // first. The other way round, a skill press would give a swing.
        end.To(skills[0], AttackFade).When(PlayerParam.StartAttack).When(PlayerParam.Skill);
        end.To(combo[0], AttackFade).When(PlayerParam.StartAttack);

        // Swings a, b, c give a to b and b to c. The last has no follow-up and plays out to rest,
        // while a run or dodge attack leads into the first swing.
        var chains = combo.Zip(combo[1..]).Append((runAttack, combo[0])).Append((dodgeAttack, combo[0]));
        foreach (var (from, to) in chains)
        {
            Chain(from, to, PlayerParam.Attack);
            Chain(from, skills[0], PlayerParam.Skill);
        }

        AnimationState AddComboSwing(string name, int step) => AddSwing(layer, name, PlayerTag.Attack, step, step == 0);
    }

    private static void Chain(AnimationState from, AnimationState to, string press) =>
        from.To(to, AttackFade).When(PlayerParam.NowAttack).When(press);

    private static AnimationState AddAttack(ControllerLayer layer, string name, string tag, Motion motion)
    {
        AnimationState state = layer.Add(name, tag, motion);
        state.To(layer[PlayerState.End], CancelFade).When(PlayerParam.AttackCancel).Interruptible();
        return state;
    }

    private AnimationState AddSwing(ControllerLayer layer, string name, string tag, int step, bool fromRest = true) =>
        AddAttack(layer, name, tag, clips.Swing(name, step, fromRest));

    /// <summary>Adds a skill's states and returns the first. The great sword charges only out of its guard.</summary>
    private AnimationState AddSkill(ControllerLayer layer, int skill, AnimationState followUp)
    {
        var (name, request, step, unchargedTag) = Skills[skill];
        if (IsBig && request != PlayerParam.DefenseSkill)
        {
            AnimationState blow = AddSwing(layer, name, unchargedTag, step);
            Chain(blow, followUp, PlayerParam.Attack);
            return blow;
        }

        Clip windUp = clips.Charge($"{name}_charging", skill);
        AnimationState charging = AddAttack(layer, windUp.Name, PlayerTag.Charging, windUp);
        AnimationState early = AddSwing(layer, name, PlayerTag.Attack, step, fromRest: false);
        AnimationState charged = AddSwing(layer, $"{name}_strong", PlayerTag.Attack, step + 1, fromRest: false);

        // After takes a share of the clip, so a wind-up of 1.12 s can be released from 0.25 on.
        // Held to its end, it gives the strong blow, whose step is one higher.
        charging.To(early, ReleaseFade).Unless(PlayerParam.SkillCharging).After(ShortestCharge / windUp.Length);
        charging.To(charged, ReleaseFade).AtEnd();
        Chain(early, followUp, PlayerParam.Attack);
        Chain(charged, followUp, PlayerParam.Attack);
        return charging;
    }

    private Motion Finishers()
    {
        // Steps 11 to 13 fill the gap between the dodge skill's 9 and 10 and the guard skill's 14
        // and 15.
        Clip press = clips.Finisher("critical_hit_press", step: 13, PlayerObj.PressFinisher);
        return IsBig ? press : Motion.Choice(
            PlayerParam.CriticalBlend,
            (0, clips.Finisher("critical_hit_down", step: 11, PlayerObj.DownFinisher)),
            (0.5f, clips.Finisher("critical_hit_strong", step: 12, PlayerObj.StunFinisher)),
            (1, press));
    }
}
