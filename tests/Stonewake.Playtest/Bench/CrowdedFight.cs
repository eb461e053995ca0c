using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>
/// The thick of a fight as a player sees it: the heaviest round's arena and kinds, come twice over and all about the
/// keeper, who mashes the attack and keeps the crowd in sight; nobody falls.
/// </summary>
public sealed class CrowdedFight(HeaviestRound round)
{
    /// <summary>How many monsters the camera must see near the keeper for the fight to count as crowded.</summary>
    public const int Wanted = 9;

    private const float CloseBy = 12;
    private const int Copies = 2;

    /// <summary>How far from the middle of the monsters the keeper lets himself be driven.</summary>
    private const float Middle = 3;

    /// <summary>The turn, in degrees, at which the camera stick is pushed all the way.</summary>
    private const float FullLean = 45;

    /// <summary>Steps, without drawing, until the crowd has formed.</summary>
    public void Gather()
    {
        int count = round.Entries.Count * Copies;
        StageEntry[] table = [.. Enumerable.Range(0, count).Select(i =>
        {
            RoundData entry = round.Entries[i % round.Entries.Count];
            return new StageEntry(round.Night, 1, entry.monName, Angle: i * 360f / count, Level: entry.monLevel);
        })];
        PreparedGame save = round.Save;
        (save with { Table = table, Prepare = () => LeaveTheCameraToTheHand(save.Prepare) }).Play();
        RunUntil(limit: 300, holds: () =>
        {
            Brawl();
            return Crowd() >= Wanted;
        });
    }

    /// <summary>Sets the controls for one frame of the fight.</summary>
    public static void Brawl()
    {
        HeaviestRound.Brawl();
        if (!Battle.isPlaying()) return;

        HoldTheMiddle();
        LookAtTheCrowd();
    }

    /// <summary>The monsters that stand near the keeper and in the camera's view.</summary>
    public static int Crowd() => Near().Count(monster => Camera.Main!.HasInView(monster.Position));

    private static void LeaveTheCameraToTheHand(Action? prepare)
    {
        prepare?.Invoke();
        Preferences.SetInt(SettingKey.Auto, 0);
    }

    private static IEnumerable<MonsterObj> Near() => Battle.monsterList.Where(monster =>
        !monster.IsDead() && monster.Position.DistanceTo(Battle.playerObj.Position) < CloseBy);

    private static Vector3 MiddleOf(IReadOnlyCollection<MonsterObj> monsters) =>
        monsters.Aggregate(Vector3.Zero, (sum, monster) => sum + monster.Position) / monsters.Count;

    /// <summary>Blows drive the keeper out of the press, and some kinds wait at its edge for their turn.</summary>
    private static void HoldTheMiddle()
    {
        MonsterObj[] standing = [.. Battle.monsterList.Where(monster => !monster.IsDead())];
        if (standing.Length == 0) return;

        Vector3 way = MiddleOf(standing) - Battle.playerObj.Position;
        if (way.Flat.Length() > Middle) Hands.Steer(way);
    }

    /// <summary>As the monsters close in from all sides, a player turns the camera to keep most of them in sight.</summary>
    private static void LookAtTheCrowd()
    {
        MonsterObj[] near = [.. Near()];
        float lean = 0;
        if (near.Length > 0)
        {
            float bearing = (MiddleOf(near) - Battle.playerObj.Position).Yaw;
            lean = Math.Clamp(Maths.TurnBetween(Battle.cameraMove.horizontal, bearing) / FullLean, -1, 1);
        }

        InputFeed.SetAxis(Controls.NameOf(PlayerAction.LookAcross), lean);
    }
}
