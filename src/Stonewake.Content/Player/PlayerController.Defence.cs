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
        ["isDodgeAttack", "isDodgeSkill", "isMagic1", "isMagic2", "isMagic3", "isMagic4", "isMagic5"];

    private void AddDefenceLayer()
    {
        ControllerLayer layer = controller.AddLayer();
        AnimationState end = layer.Add("end", "End");
        Motion either = Motion.Choice("DodgeBlend", (0, clips.Dodge("dodge_front")), (1, clips.Dodge("dodge_back")));
        AnimationState dodge = layer.Add("dodge", "Dodge", either);

        AddGuards(layer);
        AnimationState guard = layer["defense_A"];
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
            state.To(dodge, DodgeFade).On("DodgeTrigger");
            state.To(guard, GuardFade).On("DefenseTrigger");
            if (state == end) return;

            state.To(end, GiveWayFade).When("isDefenseCancel");
            if (state == dodge) return;

            if (state.Tag is "Defense" or "DefenseCharging" or "DefenseRun") AddPushes(layer, state);
            if (state.Tag != "DefenseRun") GiveWay(state, end, GuardRestFade, after: OwnWindow((Clip)state.Motion!));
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
                layer.Add("defense_A", "DefenseCharging", clips.HeldShield("defense_A"));
                AddStrike("defense_B", "DefenseAttack");
                AddStrike("defense_C", "DefenseAttack");
                AddPushStates(layer, "defense_A");
                break;

            case eWeaponKind.BigSword:
                layer.Add("defense_A", "Reflect", clips.Guard("defense_A"));
                OnRequest("isDefenseC", AddStrike("defense_C", "DefenseAttack"), GuardFade);
                break;

            case eWeaponKind.Katar:
                AddStrike("defense_A", "DefenseAttack");
                OnRequest("isDefenseB", AddStrike("defense_B", "DefenseSkill"), GuardFade);
                break;

            default:
                // With no fade, the first guard cannot go on to send the event that would lower the second.
                layer.Add("defense_A", "Defense", clips.Guard("defense_A"));
                OnRequest("isDefenseC", layer.Add("defense_C", "Reflect", clips.Guard("defense_C")), 0);
                AddPushStates(layer, "defense_A");
                if (style.Kind != eWeaponKind.TwoHandSword) break;

                OnRequest("isDefenseB", layer.Add("defense_B", "Defense", clips.Guard("defense_B")), 0);
                AddPushStates(layer, "defense_B");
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
            layer.Add(name, "Push", clips.Push(name));
        }
    }

    private static void AddPushes(ControllerLayer layer, AnimationState guard)
    {
        string stage = guard.Name == "defense_B" ? "defense_B" : "defense_A";
        guard.To(layer[$"{stage}_push_B"], GuardFade).When("isPushB");
        guard.To(layer[$"{stage}_push_A"], GuardFade).When("isPushA");
    }

    private void AddShieldRun(ControllerLayer layer, Action<AnimationState> addCommonExits)
    {
        AnimationState standing = layer["defense_A"];
        AnimationState[] runs = AddRuns(layer, "defense_run", "DefenseRun", run =>
        {
            addCommonExits(run);
            run.To(standing, RunFade).Unless("isDefenseRun");

            // The rules froze the player without lowering the shield.
            run.To(layer["end"], GuardRestFade).Unless("isRun");
        });

        EnterRuns(standing, runs, "isDefenseRun");
    }
}
