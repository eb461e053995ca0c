using Stonewake.Game;

namespace Stonewake.Content;

// The defence layer: dodges, and each kind of weapon's own guard.
internal sealed partial class PlayerController
{
    /// <summary>A fading guard still takes presses from a combo, so this may not outlast an attack's fade.</summary>
    public const float GuardRestFade = AttackFade;

    private const float GuardFade = 2 * Frame;
    private const float DodgeFade = 3 * Frame;

    private static readonly string[] WaysOutOfADodge =
        [
            PlayerParam.DodgeAttack, PlayerParam.DodgeSkill,
            PlayerParam.Magic1, PlayerParam.Magic2, PlayerParam.Magic3, PlayerParam.Magic4, PlayerParam.Magic5,
        ];

    private void AddDefenceLayer()
    {
        ControllerLayer layer = controller.AddLayer();
        AnimationState end = layer.Add(PlayerState.End, PlayerTag.End);
        Motion either = Motion.Choice(
            PlayerParam.DodgeBlend, (0, clips.Dodge("dodge_front")), (1, clips.Dodge("dodge_back")));
        AnimationState dodge = layer.Add("dodge", PlayerTag.Dodge, either);

        AddGuards(layer);
        AnimationState guard = layer[PlayerState.DefenseA];
        List<AnimationState> single = [.. layer.States];

        if (style.Kind == eWeaponKind.OneHandSword) AddShieldRun(layer, AddCommonExits);
        single.ForEach(AddCommonExits);
        foreach (string request in WaysOutOfADodge) dodge.To(end, GiveWayFade).When(request).Interruptible();
        dodge.To(end, GuardRestFade).AtEnd().Interruptible();

        // Only coming to rest ends a guard, so nothing may cut in on its way there.
        foreach (AnimationState state in single.Except([end, dodge])) state.To(end, GuardRestFade).AtEnd();

        // No exit is taken during a fade in, and triggers wait, so the rules see each guard and dodge they ask for.
        void AddCommonExits(AnimationState state)
        {
            state.To(dodge, DodgeFade).On(PlayerParam.DodgeTrigger);
            state.To(guard, GuardFade).On(PlayerParam.DefenseTrigger);
            if (state == end) return;

            state.To(end, GiveWayFade).When(PlayerParam.DefenseCancel);
            if (state == dodge) return;

            if (state.Tag is PlayerTag.Defense or PlayerTag.DefenseCharging or PlayerTag.DefenseRun)
            {
                AddPushes(layer, state);
            }

            if (state.Tag != PlayerTag.DefenseRun)
            {
                GiveWay(state, end, GuardRestFade, after: OwnWindow((Clip)state.Motion!));
            }
        }
    }

    /// <summary>A window that an earlier clip left open must not end this one before it has sent its events.</summary>
    private static float OwnWindow(Clip clip) =>
        clip.Events.First(due => due.Method == nameof(PlayerObj.OnActionPossible)).Time / clip.Length;

    private void AddGuards(ControllerLayer layer)
    {
        switch (style.Kind)
        {
            case eWeaponKind.OneHandSword:
                layer.Add(PlayerState.DefenseA, PlayerTag.DefenseCharging, clips.HeldShield(PlayerState.DefenseA));
                AddStrike(PlayerState.DefenseB, PlayerTag.DefenseAttack);
                AddStrike(PlayerState.DefenseC, PlayerTag.DefenseAttack);
                AddPushStates(layer, PlayerState.DefenseA);
                break;

            case eWeaponKind.BigSword:
                layer.Add(PlayerState.DefenseA, PlayerTag.Reflect, clips.Guard(PlayerState.DefenseA));
                OnRequest(PlayerParam.DefenseC, AddStrike(PlayerState.DefenseC, PlayerTag.DefenseAttack), GuardFade);
                break;

            case eWeaponKind.Katar:
                AddStrike(PlayerState.DefenseA, PlayerTag.DefenseAttack);
                OnRequest(PlayerParam.DefenseB, AddStrike(PlayerState.DefenseB, PlayerTag.DefenseSkill), GuardFade);
                break;

            default:
                // With no fade, the first guard cannot go on to send the event that would lower the second.
                layer.Add(PlayerState.DefenseA, PlayerTag.Defense, clips.Guard(PlayerState.DefenseA));
                AnimationState reflect =
                    layer.Add(PlayerState.DefenseC, PlayerTag.Reflect, clips.Guard(PlayerState.DefenseC));
                OnRequest(PlayerParam.DefenseC, reflect, 0);
                AddPushStates(layer, PlayerState.DefenseA);
                if (style.Kind != eWeaponKind.TwoHandSword) break;

                AnimationState second =
                    layer.Add(PlayerState.DefenseB, PlayerTag.Defense, clips.Guard(PlayerState.DefenseB));
                OnRequest(PlayerParam.DefenseB, second, 0);
                AddPushStates(layer, PlayerState.DefenseB);
                break;
        }

        AnimationState AddStrike(string name, string tag) => layer.Add(name, tag, clips.GuardStrike(name));

        // These requests last one frame, so they are taken from anywhere.
        void OnRequest(string request, AnimationState state, float fade) => layer.FromAny(state, fade).When(request);
    }

    private void AddPushStates(ControllerLayer layer, string guard)
    {
        foreach (string name in (string[])[$"{guard}_push_A", $"{guard}_push_B"])
        {
            layer.Add(name, PlayerTag.Push, clips.Push(name));
        }
    }

    private static void AddPushes(ControllerLayer layer, AnimationState guard)
    {
        string stage = guard.Name == PlayerState.DefenseB ? PlayerState.DefenseB : PlayerState.DefenseA;
        guard.To(layer[$"{stage}_push_B"], GuardFade).When(PlayerParam.PushB);
        guard.To(layer[$"{stage}_push_A"], GuardFade).When(PlayerParam.PushA);
    }

    private void AddShieldRun(ControllerLayer layer, Action<AnimationState> addCommonExits)
    {
        AnimationState standing = layer[PlayerState.DefenseA];
        AnimationState[] runs = AddRuns(layer, "defense_run", PlayerTag.DefenseRun, run =>
        {
            addCommonExits(run);
            run.To(standing, RunFade).Unless(PlayerParam.DefenseRun);

            // The rules froze the player without lowering the shield.
            run.To(layer[PlayerState.End], GuardRestFade).Unless(PlayerParam.Run);
        });

        EnterRuns(standing, runs, PlayerParam.DefenseRun);
    }
}
