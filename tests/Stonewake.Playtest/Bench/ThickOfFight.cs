using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>
/// The thick of a fight as a player sees it: the arena of the campaign's most crowded round, its kinds sent in
/// several times over, and a blow under way with enough of them close by and on the screen.
/// </summary>
public sealed class ThickOfFight(HeaviestRound round)
{
    /// <summary>How many monsters the picture must show, close by.</summary>
    public const int Wanted = 9;

    /// <summary>How near the keeper a monster must be to count, in units.</summary>
    public const float CloseBy = 12;

    /// <summary>Each kind of the round comes this many times: enough for some to be behind the camera.</summary>
    public const int Repeats = 3;

    public const int Width = 1280, Height = 720;

    /// <summary>The most game seconds that <see cref="Reach"/> waits for such a frame.</summary>
    private const float Patience = 300;

    /// <summary>The most monsters that were in view at once, over all frames that <see cref="Reach"/> stepped.</summary>
    public int MostInView { get; private set; }

    public int Monsters => round.Entries.Count * Repeats;

    /// <summary>Monsters alive, close to the keeper, and in the view of the game's own camera.</summary>
    public static int InView
    {
        get
        {
            PlayerObj keeper = Battle.playerObj;
            return Camera.Main is not { } camera ? 0 : Battle.monsterList.Count(monster => !monster.IsDead()
                && monster.Position.DistanceTo(keeper.Position) < CloseBy
                && camera.HasInView(monster.Position + Vector3.UnitY * (monster.HeadHeight / 2)));
        }
    }

    /// <summary>Whether this frame is the one wanted: a blow under way, with the crowd close by and in sight.</summary>
    public static bool IsThick => InView >= Wanted && Battle.playerObj.GetAttackCheck();

    /// <summary>Loads the arena with the whole crowd, which comes in all at once from around the keeper.</summary>
    public void Begin()
    {
        StageEntry Entry(int i) => new(
            round.Night, 1, round.Entries[i % round.Entries.Count].monName, Angle: i * 360f / Monsters);

        Screen.Resize(Width, Height);
        (round.Save with { Table = [.. Enumerable.Range(0, Monsters).Select(Entry)] }).Play();
        MostInView = 0;
    }

    /// <summary>Sets the controls of the next frame: it keeps the fight going with nobody falling.</summary>
    public static void Keep() => HeaviestRound.Brawl();

    /// <summary>Steps the fight, from <see cref="Begin"/>, up to its first thick frame. False if none came.</summary>
    public bool Reach()
    {
        for (double end = Time.Real + Patience; Time.Real < end; World.Step())
        {
            Keep();
            MostInView = Math.Max(MostInView, InView);
            if (IsThick) return true;
        }

        return false;
    }

    public override string ToString() =>
        $"{Wanted} of {Monsters} monsters within {CloseBy} units of the keeper and in view, at {Width} by {Height}";
}
