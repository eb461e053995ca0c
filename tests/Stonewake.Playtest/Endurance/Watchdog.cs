using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>The game has stopped going anywhere, though nothing was thrown.</summary>
public sealed class StallException(string message) : Exception(message);

/// <summary>Looks at the game after every frame, and throws if it is stuck or its numbers have gone bad.</summary>
public sealed class Watchdog
{
    /// <summary>An ending and the credits are the longest that the game goes on by itself.</summary>
    private readonly Patience sceneEnds = new(300, "nothing has happened and nothing can be clicked");
    private readonly Patience timeRuns = new(30, "time does not run at its usual speed");
    private readonly Patience playerMoves = new(40, "the player is steered and does not move");
    private readonly Patience deathEnds = new(60, "the player lies dead");
    private readonly Standstill standstill = new();
    private readonly List<Fighter> fighters = [];

    private eGameState state;
    private Vector3 place;

    public void Look()
    {
        BattleMgr battle = Battle;
        PlayerObj me = battle.playerObj;
        bool isOn = battle.isPlaying(), isSteered = Input.Axis(Controls.NameOf(PlayerAction.MoveAhead)) != 0;

        bool CanClick() => Time.Frame % 60 == 0 && Pointer.Reachable.Any();
        sceneEnds.Watch(isOver: isOn || battle.gameState != state || CanClick());
        timeRuns.Watch(isOver: Time.Scale == 1, counts: battle.gameState != eGameState.ePAUSE);
        playerMoves.Watch(isOver: me.Position != place, counts: isOn && isSteered);
        deathEnds.Watch(isOver: !me.IsDead(), counts: battle.gameState != eGameState.ePAUSE);
        (state, place) = (battle.gameState, me.Position);

        // The hub, the title, a pause, a dead keeper and a night with nobody left to fight are no fight to stand still.
        if (isOn && !me.IsDead() && battle.monsterList.Count > 0) standstill.Look(Fighters(battle), Time.Delta);

        RequireSound(me);
        foreach (MonsterObj monster in battle.monsterList) RequireSound(monster);
        if (!float.IsFinite(battle.cameraMove.Owner.Forward.X)) throw new InvalidDataException("The camera is lost.");
        if (!(battle.fGrudge >= 0)) throw new InvalidDataException($"The purse holds {battle.fGrudge}.");
    }

    private List<Fighter> Fighters(BattleMgr battle)
    {
        fighters.Clear();
        fighters.Add(new(battle.playerObj, battle.playerObj.Position, battle.playerObj.fHp, IsSteered: true));
        foreach (MonsterObj monster in battle.monsterList) fighters.Add(new(monster, monster.Position, monster.fHp));
        return fighters;
    }

    private static void RequireSound(CharObj fighter)
    {
        const float OutOfTheWorld = 200;
        if (!fighter.Exists() || (fighter.Position.Length() < OutOfTheWorld && float.IsFinite(fighter.fHp))) return;

        throw new InvalidDataException($"{fighter.Owner.Name} is at {fighter.Position} with {fighter.fHp} life.");
    }

    /// <summary>For how many seconds something may go on.</summary>
    private sealed class Patience(float limit, string complaint)
    {
        private float seconds;

        public void Watch(bool isOver, bool counts = true)
        {
            if (isOver) seconds = 0;
            else if (counts) seconds += Time.RealDelta;

            if (seconds > limit) throw new StallException($"For {limit} s {complaint}.");
        }
    }
}
