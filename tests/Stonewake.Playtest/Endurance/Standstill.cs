namespace Stonewake.Playtest;

/// <summary>One who takes part in a fight, as a frame leaves it.</summary>
/// <param name="IsSteered">The keeper, whose steps the player makes.</param>
public readonly record struct Fighter(object Who, Vector3 Place, float Life, bool IsSteered = false);

/// <summary>
/// A fight that has stopped going anywhere. It goes on while a blow lands or a monster moves:
/// <list type="bullet">
/// <item>a blow lands when anyone's life falls from one frame to the next, the keeper's or a monster's, whether by
/// sword, missile, spell or ailment. Life that rises does not count: a heal, once begun, goes on by itself.</item>
/// <item>a monster moves when it stands more than <see cref="Tolerance"/> from where it stood the last time the fight
/// went on, so that swaying on the spot never counts and creeping always does. One that has just come is placed.</item>
/// </list>
/// The keeper's own steps do not count: they show only that the player's keys work, and a keeper who walks about among
/// monsters that never stir and are never hurt is in a stalled fight.
/// </summary>
public sealed class Standstill
{
    /// <summary>Game seconds. In hours of random play no fight has stood still for even a quarter of a minute.</summary>
    public const float Limit = 120;

    /// <summary>More than a monster sways or is nudged as it stands.</summary>
    public const float Tolerance = 0.5f;

    private readonly Dictionary<object, Vector3> stoodAt = [];
    private readonly Dictionary<object, float> lives = [];

    /// <summary>Game seconds of the fight since it last went on.</summary>
    private float stillFor;

    /// <summary>Looks at one frame of a fight, which lasted so many seconds.</summary>
    /// <exception cref="StallException">The fight has stood still for longer than <see cref="Limit"/>.</exception>
    public void Look(IReadOnlyCollection<Fighter> fighters, float seconds)
    {
        if (GoesOn(fighters)) stillFor = 0;
        else stillFor += seconds;

        if (stillFor > Limit) throw new StallException($"For {Limit} s of a fight no blow lands and no monster moves.");
    }

    private bool GoesOn(IReadOnlyCollection<Fighter> fighters)
    {
        bool goesOn = false;
        foreach (Fighter fighter in fighters)
        {
            goesOn |= lives.TryGetValue(fighter.Who, out float life) && fighter.Life < life;
            lives[fighter.Who] = fighter.Life;
            if (fighter.IsSteered) continue;

            if (!stoodAt.TryGetValue(fighter.Who, out Vector3 place)) stoodAt[fighter.Who] = fighter.Place;
            else goesOn |= Vector3.Distance(place, fighter.Place) > Tolerance;
        }

        if (!goesOn) return false;

        // From here on each is judged by where it stands now; those that have gone are forgotten.
        stoodAt.Clear();
        lives.Clear();
        foreach (Fighter fighter in fighters)
        {
            lives[fighter.Who] = fighter.Life;
            if (!fighter.IsSteered) stoodAt[fighter.Who] = fighter.Place;
        }

        return true;
    }
}
