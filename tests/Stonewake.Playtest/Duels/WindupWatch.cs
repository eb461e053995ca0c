using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>
/// How long each attack that a monster makes shows itself before it can hurt: the game seconds from the first frame of
/// its state to the moment that its clip reaches the first event that can hurt, at the speed that it plays. A state
/// that an attack runs on into, with no new order, is part of that attack.
/// </summary>
public sealed class WindupWatch
{
    /// <summary>What rounding may leave of an event's time when a frame ends on it.</summary>
    private const float Rounding = 1e-4f;

    private const int Body = MonsterObj.BodyLayer;

    private AnimationState? latest;
    private bool wasFading;
    private (string Attack, double Began, bool HasHurt)? move;

    /// <summary>The shortest wind-up seen of each attack that came to its first harm.</summary>
    public Dictionary<string, float> Shortest { get; } = [];

    /// <summary>Looks at the monster after a frame.</summary>
    public void Watch(MonsterObj monster)
    {
        Animator animator = monster.animator;
        AnimationState? current = animator.Current(Body), next = animator.Next(Body);
        AnimationState? now = next ?? current;

        // A fade towards the state that is already playing begins a new visit of it.
        if (now != latest || (next is not null && !wasFading)) Enter(monster, now);
        (latest, wasFading) = (now, next is not null);

        // A state's time can only be read once its fade in is over, so what it has played beyond the harm is taken
        // off at the speed that it plays.
        if (move is not (var attack, var began, false) || next is not null || animator.CurrentClip(Body) is not { } clip)
        {
            return;
        }

        float played = animator.Progress(Body) * clip.Length;
        if (Harm.FirstIn(clip) is not { } harm || played + Rounding < harm) return;

        move = (attack, began, true);
        if (monster.bAttackCancel) return;

        float speed = clip.Length / animator.Duration(Body);
        float windup = (float)(Time.Now - began) - (played - harm) / speed;

        // To the millisecond, so that a wind-up made to be exactly some length does not come out a hair under it.
        Note(attack, MathF.Round(windup, 3));
    }

    /// <summary>Takes in what another watch saw of the same kind.</summary>
    public void Include(WindupWatch other)
    {
        foreach (var (attack, seconds) in other.Shortest) Note(attack, seconds);
    }

    private void Note(string attack, float seconds) =>
        Shortest[attack] = MathF.Min(seconds, Shortest.GetValueOrDefault(attack, float.MaxValue));

    private void Enter(MonsterObj monster, AnimationState? state)
    {
        if (state?.Tag != "Attack") move = null;

        // The state has played for the whole of the frame in which it was entered.
        else if (move is null || state.Name == monster.currentAttackName) move = (state.Name, Time.Now - Time.Delta, false);
    }
}
