using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The player's animator for one kind of weapon, in layers: movement, attack, defence, hit, death.</summary>
internal sealed partial class PlayerController
{
    public const float Frame = 1f / 60;

    /// <summary>An action that gives way to an attack must be gone before that attack's first event.</summary>
    private const float GiveWayFade = AttackFade - Frame;

    private const float RunFade = 0.12f;
    private const float RunPace = 5, SprintPace = 7.5f;

    /// <summary>Clockwise from straight ahead.</summary>
    private static readonly string[] RunDirections =
        ["", "_right_front", "_right", "_right_back", "_back", "_left_back", "_left", "_left_front"];

    private readonly Controller controller;
    private readonly FightingStyle style;
    private readonly PlayerClips clips;

    private PlayerController(FightingStyle style, Performer performer) =>
        (this.style, controller, clips) = (style, new Controller(), new PlayerClips(performer, style));

    public static Controller Build(FightingStyle style, Performer performer)
    {
        var builder = new PlayerController(style, performer);
        builder.AddMovementLayer();
        builder.AddAttackLayer();
        builder.AddDefenceLayer();
        builder.AddHitLayer();
        builder.AddDeathLayer();

        // The rules read these back whether or not this kind of weapon has a use for them.
        return builder.controller.Declare(
            PlayerParam.SkillCharging, PlayerParam.DefenseRun, PlayerParam.DefenseB, PlayerParam.DefenseC,
            PlayerParam.DefenseSkill, PlayerParam.DodgeDefense, PlayerParam.PushA, PlayerParam.PushB,
            PlayerParam.SkillBlend, PlayerParam.RecoveryBlend, PlayerParam.CriticalBlend);
    }

    private void AddMovementLayer()
    {
        ControllerLayer layer = controller.AddLayer();
        AnimationState stand = layer.Add("stand", PlayerTag.Stand, clips.Plain("stand"));
        AnimationState kneel = layer.Add("recovery_start", PlayerTag.Recovery, clips.Kneeling("recovery_start"));
        AnimationState kneeling = layer.Add("recovery", PlayerTag.Recovery, clips.Kneeling("recovery"));

        stand.To(kneel, 0.1f).When(PlayerParam.Recovery);
        kneel.To(stand, 0.15f).Unless(PlayerParam.Recovery);
        kneel.To(kneeling, 0.05f).AtEnd();
        kneeling.To(stand, 0.22f).Unless(PlayerParam.Recovery);

        void AddExit(AnimationState run) => run.To(stand, 0.15f).Unless(PlayerParam.Run).Interruptible();
        AnimationState[] runs = AddRuns(layer, "run", PlayerTag.Run, AddExit);
        EnterRuns(stand, runs, PlayerParam.Run);
    }

    /// <summary>
    /// One state for each of the eight directions. Keys change the direction in jumps, which a blend would show as
    /// they are and a fade between states smooths over.
    /// </summary>
    private AnimationState[] AddRuns(ControllerLayer layer, string name, string tag, Action<AnimationState> addExits)
    {
        Clip jog = clips.Run(name, RunPace), sprint = clips.Run(name + "_fast", SprintPace);
        Motion ahead = Motion.Blend(PlayerParam.RunBlend, (0, jog), (1, sprint));
        AnimationState[] runs =
        [
            layer.Add(name, tag, ahead),
            .. RunDirections[1..].Select(way => layer.Add(name + way, tag, clips.Run(name + way, RunPace))),
        ];

        foreach (AnimationState run in runs)
        {
            addExits(run);
            EnterRuns(run, runs, PlayerParam.Run);
        }

        return runs;
    }

    private static void EnterRuns(AnimationState from, AnimationState[] runs, string condition)
    {
        // The last sector is the other half of the first, just short of a full turn.
        for (int sector = 0; sector <= runs.Length; sector++)
        {
            if (runs[sector % runs.Length] is var run && run == from) continue;

            from.To(run, RunFade).When(condition)
                .Above(PlayerParam.Blend, (sector - 0.5f) / runs.Length - 1e-6f)
                .Below(PlayerParam.Blend, (sector + 0.5f) / runs.Length)
                .Interruptible();
        }
    }

    private void AddDeathLayer()
    {
        ControllerLayer layer = controller.AddLayer();
        AnimationState end = layer.Add(PlayerState.End, PlayerTag.End);
        end.To(layer.Add("die", PlayerTag.Die, clips.Plain("die")), 0.15f).On(PlayerParam.DieTrigger);
    }

    /// <summary>Leaves a state whose action window was used: briskly for an attack, otherwise gently.</summary>
    private static void GiveWay(AnimationState state, AnimationState end, float gentleFade, float after = 0)
    {
        state.To(end, GiveWayFade).When(PlayerParam.ActionPossible).When(PlayerParam.StartAttack).After(after);
        state.To(end, gentleFade).When(PlayerParam.ActionPossible).After(after);
    }
}
