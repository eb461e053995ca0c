using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>Somebody who knows the game: answers wind-ups, strikes in the gaps and minds stamina and health.</summary>
public sealed partial class SkilledPlayer(Acuity acuity, int seed) : ScriptedPlayer
{
    private const double Never = double.PositiveInfinity;

    private readonly Eyes eyes = new(acuity, seed);
    private readonly Dictionary<PlayerAction, double> nextPress = [];

    /// <summary>The button to keep down in this frame.</summary>
    private PlayerAction? held;
    private bool sprinted;

    protected override void Fight()
    {
        eyes.Look();
        TakeStock();
        held = null;

        Threat threat = NextThreat();
        if (!Defend(threat) && !LeavePuddle() && !Mend(threat))
        {
            if (ChooseEnemy() is { } enemy) Engage(enemy, threat);
            else GoHome();
        }

        foreach (PlayerAction action in (ReadOnlySpan<PlayerAction>)
                 [PlayerAction.Guard, PlayerAction.Skill, PlayerAction.Cure, PlayerAction.Recovery])
        {
            Hands.Hold(action, action == held);
        }

        // The same button dodges, so it is left alone unless a sprint begins or ends.
        if (sprinted != (held == PlayerAction.Dodge)) Hands.Hold(PlayerAction.Dodge, sprinted = !sprinted);
    }

    private static float Gap(Sighting other) => other.Position.DistanceTo(Me.Position);

    private static bool Locked(Sighting other) => Me.lockMonObj == other.Monster;

    /// <summary>The living monster of the least cost, unless every cost is <see cref="Never"/>.</summary>
    private Sighting? Best(Func<Sighting, double> costOf)
    {
        (Sighting? Sighting, double Cost) best = (null, Never);
        foreach (Sighting each in eyes.Monsters)
        {
            double cost = each.Monster.Exists() && !each.Monster.IsDead() ? costOf(each) : Never;
            if (cost < best.Cost) best = (each, cost);
        }

        return best.Sighting;
    }

    private int CountWithin(float range) => eyes.Monsters.Count(each => Gap(each) < range);

    /// <summary>No faster than a thumb.</summary>
    private void Press(PlayerAction action, float pause = 0.16f)
    {
        if (Time.Real < nextPress.GetValueOrDefault(action)) return;

        Hands.Tap(action);
        nextPress[action] = Time.Real + pause;
    }
}
