using Stonewake.Game;

namespace Stonewake.Playtest;

public enum Style { Skilled, Novice, Masher, Idle }

/// <summary>Somebody at the controls. This one only walks back to the obelisk when the night is over.</summary>
public class ScriptedPlayer
{
    /// <summary>How wide a berth to give the obelisk when walking past it.</summary>
    private const float ObeliskBerth = 2.6f;

    protected static PlayerObj Me => Battle.playerObj;

    /// <summary>The way to move in this frame, if any.</summary>
    protected Vector3 Heading { get; set; }

    public static ScriptedPlayer Of(Style style, int seed) => style switch
    {
        Style.Skilled => new SkilledPlayer(Acuity.Practised, seed),
        Style.Novice => new SkilledPlayer(Acuity.Untrained, seed),
        Style.Masher => new Masher(),
        _ => new ScriptedPlayer(),
    };

    /// <summary>Sets the controls for the next frame.</summary>
    public void Play()
    {
        if (!Battle.isPlaying() || Me.IsDead())
        {
            InputFeed.ReleaseAll();
            return;
        }

        Heading = Vector3.Zero;
        Fight();
        Hands.Steer(Heading);
    }

    protected virtual void Fight()
    {
        if (Battle.monsterList.Count == 0) GoHome();
    }

    protected void GoHome() => Heading = Me.Position.Flat.Length() > 3.5f ? -Me.Position : Vector3.Zero;

    protected void WalkTo(Vector3 goal)
    {
        Vector3 here = Me.Position.Flat, way = (goal.Flat - here).Normalized;
        float ahead = Vector3.Dot(-here, way);
        Vector3 closest = here + way * ahead;
        bool blocked = ahead > 0 && ahead < here.DistanceTo(goal)
            && closest.Length() < ObeliskBerth && here.Length() < 5;
        Heading = blocked ? way * 0.5f + (closest.IsNegligible ? way.Perpendicular : closest.Normalized) : way;
    }
}
