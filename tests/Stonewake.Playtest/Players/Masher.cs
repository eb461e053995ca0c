/*
 * Plays by one rule in every frame of play: make for the nearest living enemy, or home if there is
 * none, and press attack on a fixed beat within reach.
 */
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>Walks up to the nearest enemy and attacks, five times a second.</summary>
public sealed class Masher : ScriptedPlayer
{
    private const float Reach = 2.4f;
    private const int FramesAPress = 12;

    protected override void Fight()
    {
        MonsterObj? nearest = Battle.monsterList
            .Where(monster => monster.Exists() && !monster.IsDead() && !monster.IsIntangible)
            .MinBy(monster => monster.Position.DistanceTo(Me.Position));
        if (nearest is null)
        {
            GoHome();
            return;
        }

        WalkTo(nearest.Position);
        bool isInReach = nearest.Position.DistanceTo(Me.Position) < Reach;
        // At 60 frames a second, every twelfth frame makes five presses.
        if (isInReach && Time.Frame % FramesAPress == 0) Hands.Tap(PlayerAction.Attack);
    }
}
