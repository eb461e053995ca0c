using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>
/// The thick of a fight as a player sees it: the arena of the campaign's most crowded round, its kinds sent in twice
/// over, and a keeper who mashes the attack, keeps to the middle of the press and turns the camera to keep most of it
/// in sight. Nobody falls.
/// </summary>
public sealed class ThickOfFight(HeaviestRound round)
{
    /// <summary>How many monsters the picture must show, close by.</summary>
    public const int Wanted = 9;

    /// <summary>How near the keeper a monster must be to count, in units.</summary>
    public const float CloseBy = 12;

    /// <summary>Each kind of the round comes this many times: enough for some to be behind the camera.</summary>
    public const int Repeats = 2;

    public const int Width = 1280, Height = 720;

    /// <summary>The most game seconds that <see cref="Reach"/> waits for such a frame.</summary>
    private const float Patience = 300;

    /// <summary>How far from the middle of the monsters the keeper lets himself be driven.</summary>
    private const float Middle = 3;

    /// <summary>The turn, in degrees, at which the camera stick is pushed all the way.</summary>
    private const float FullLean = 45;

    /// <summary>The most monsters that were in view at once, over all frames that <see cref="Reach"/> stepped.</summary>
    public int MostInView { get; private set; }

    public int Monsters => round.Entries.Count * Repeats;

    /// <summary>Monsters alive, close to the keeper, and in the view of the game's own camera.</summary>
    public static int InView => Camera.Main is not { } camera ? 0 : Near().Count(
        monster => camera.HasInView(monster.Position + Vector3.UnitY * (monster.HeadHeight / 2)));

    /// <summary>Whether this frame is the one wanted: a blow under way, with the crowd close by and in sight.</summary>
    public static bool IsThick => InView >= Wanted && Battle.playerObj.GetAttackCheck();

    /// <summary>Loads the arena with the whole crowd, which comes in all at once from around the keeper.</summary>
    public void Begin()
    {
        StageEntry Entry(int i)
        {
            RoundData entry = round.Entries[i % round.Entries.Count];
            return new StageEntry(round.Night, 1, entry.monName, Angle: i * 360f / Monsters, Level: entry.monLevel);
        }

        Screen.Resize(Width, Height);
        PreparedGame save = round.Save;
        StageEntry[] table = [.. Enumerable.Range(0, Monsters).Select(Entry)];
        (save with { Table = table, Prepare = () => TurnTheCameraByHand(save.Prepare) }).Play();
        MostInView = 0;
    }

    /// <summary>Sets the controls of the next frame: it keeps the fight going with nobody falling.</summary>
    public static void Keep()
    {
        HeaviestRound.Brawl();
        if (!Battle.isPlaying()) return;

        HoldTheMiddle();
        LookAtTheCrowd();
    }

    /// <summary>Steps the fight, from <see cref="Begin"/>, up to its first thick frame. False if none came.</summary>
    public bool Reach()
    {
        for (double end = Time.Real + Patience; Time.Real < end; World.RunFrame())
        {
            Keep();
            MostInView = Math.Max(MostInView, InView);
            if (IsThick) return true;
        }

        return false;
    }

    public override string ToString() =>
        $"{Wanted} of {Monsters} monsters within {CloseBy} units of the keeper and in view, at {Width} by {Height}";

    private static void TurnTheCameraByHand(Action? prepare)
    {
        prepare?.Invoke();
        Preferences.SetInt(Setting.Auto.Key, 0);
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
