using Stonewake.Game;

namespace Stonewake.Content;

// The hit layer: staggers and falls, and being held by a monster.
internal sealed partial class PlayerController
{
    private const float HitFade = 2 * Frame;

    private static readonly (string Trigger, string Clip)[] Grabs =
    [
        ("GrabTrigger", "hit_grab"),
        ("GrabDownTrigger", "hit_grab_down"),
        ("GrabRebellionTrigger", "hit_grab_Rebellion_General"),
        ("GrabQueenTrigger", "hit_grab_Queen_Boss"),
        ("GrabSungKnightTrigger", "hit_grab_SungKnight_Boss"),
        ("GrabLordVardorTrigger", "hit_grab_LordVardor"),
        ("GrabMagorTrigger", "hit_grab_Magor"),
    ];

    private void AddHitLayer()
    {
        ControllerLayer layer = controller.AddLayer();
        AnimationState end = layer.Add(PlayerState.End, PlayerTag.End);
        Clip stun = clips.Stagger(PlayerState.Stagger);
        Clip quickRise = clips.Stagger(PlayerState.QuickRise);

        AnimationState hit = layer.Add("hit", PlayerTag.Hit, Motion.Choice(
            HitBlend.Parameter,
            (HitBlend.Flinch, clips.Stagger("hit")),
            (HitBlend.PlayerStun, stun),
            (HitBlend.Press, clips.Floored("hit_press")),
            (HitBlend.PlayerDownFrom, clips.Floored("hit_down_B")),
            (HitBlend.Down, clips.Floored("hit_down_A"))));
        AnimationState hitFast = layer.Add("hit_fast", PlayerTag.Hit, Motion.Choice(
            HitBlend.Parameter,
            (HitBlend.Press, clips.Stagger("hit_press_fast")),
            (HitBlend.PlayerDownFrom, clips.Stagger("hit_down_B_fast")),
            (HitBlend.Down, quickRise)));

        // The hit comes first: only being seen in it clears the rules' request, even if a grab follows at once.
        layer.FromAny(hit, HitFade).On(PlayerParam.HitTrigger);
        hit.To(hitFast, 0.08f).When(PlayerParam.HitFastCancel);

        // The rules end a grab by naming the next state. If the player dies in one, its last pose stays.
        foreach (var (trigger, clip) in Grabs)
        {
            layer.FromAny(layer.Add(clip, PlayerTag.Grab, clips.Plain(clip)), 0).On(trigger);
        }
        layer.Add(PlayerState.QueenKilled, PlayerTag.Grab, clips.Plain(PlayerState.QueenKilled));
        layer.Add(PlayerState.QuickRise, PlayerTag.GrabUp, quickRise);
        layer.Add(PlayerState.Stagger, PlayerTag.GrabUp, stun);
        layer.Add(PlayerState.QueenFloored, PlayerTag.GrabUp, clips.Stagger(PlayerState.QueenFloored));

        foreach (AnimationState state in layer.States.Where(state => state.Tag is PlayerTag.Hit or PlayerTag.GrabUp))
        {
            GiveWay(state, end, gentleFade: 0.1f);
            state.To(end, 0.1f).AtEnd();
        }
    }
}
