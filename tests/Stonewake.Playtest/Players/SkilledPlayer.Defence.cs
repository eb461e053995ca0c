/*
 * Decides when and how to get clear of harm. NextThreat finds the soonest blow or missile, Defend
 * answers it with a guard or a dodge, and LeavePuddle walks off foul ground. All of it goes by
 * what the eyes report, which is a little out of date, and acts by setting Heading, held or a
 * button press.
 */
using Stonewake.Game;

namespace Stonewake.Playtest;

// Getting out of the way of blows, missiles and foul ground.
public sealed partial class SkilledPlayer
{
    private const float DangerRange = 6.5f, MissileBerth = 1.1f, PuddleBerth = 0.5f;
    private const float DodgeLead = 0.14f, GuardLead = 0.35f;

    /// <summary>Beyond this distance from the obelisk, a retreat curves back in.</summary>
    private const float HomeGround = 18;

    /// <summary>A shield takes a few blows from the front, while there is breath to hold it up.</summary>
    private static bool CanBlock(Threat threat) =>
        Me.WeaponKind == eWeaponKind.OneHandSword && Me.fEnergy > 0.3f * Me.fMaxEnergy
        && Me.fTotalBlockResist < 0.7f * Me.Steady.fShield
        && threat.Striker is { bBlockPenetration: false, bMalice: false } striker && Me.lockMonObj == striker;

    private static Vector3 AwayFrom(Vector3 danger)
    {
        Vector3 away = (Me.Position - danger).Flat.Normalized, inwards = -Me.Position.Flat.Normalized;
        if (Me.Position.Length() < HomeGround || Vector3.Dot(away, inwards) > 0) return away;

        // Far out and driven further outwards: go sideways to the danger instead, on the side that
        // leans home.
        return Towards(inwards, away.Perpendicular) + inwards * 0.3f;
    }

    /// <summary>Whichever of a direction and its opposite lies nearer to the one wanted.</summary>
    private static Vector3 Towards(Vector3 wanted, Vector3 line) => Vector3.Dot(wanted, line) < 0 ? -line : line;

    private Threat NextThreat()
    {
        // With no striker, the place just ahead still gives Defend a direction to dodge from when
        // the player is down.
        Threat next = Best(static each => Gap(each) < DangerRange ? each.BlowAt : Never) is { } striker
            ? new Threat(striker.BlowAt - Time.Now, striker.Position, striker.Monster)
            : new Threat(Never, Me.Position + Me.Owner.Forward, null);
        foreach ((Vector3 place, Vector3 velocity) in eyes.Missiles)
        {
            if (velocity.IsNegligible) continue;

            float flight = Vector3.Dot(Me.Position - place, velocity) / velocity.LengthSquared();
            // Counts from now, not from the sighting. A missile seen 6 away at speed 10 needs 0.6
            // s; less a delay of 0.25 and 0.055 for the berth, 0.295 is left.
            float left = flight - eyes.Delay - MissileBerth / 2 / velocity.Length();
            bool hits = (place + velocity * flight).DistanceTo(Me.Position) < MissileBerth;
            if (hits && left > 0 && left < next.Seconds) next = new Threat(left, place, null);
        }

        return next;
    }

    private bool Defend(Threat threat)
    {
        if (threat.Seconds < GuardLead && CanBlock(threat))
        {
            held = PlayerAction.Guard;
            return true;
        }

        // Someone who is down dodges at once, threat or none.
        if (threat.Seconds >= DodgeLead && !Me.GetDownCheck()) return false;

        Vector3 away = (Me.Position - threat.From).Normalized;
        // Sideways, and slightly towards the threat.
        Heading = away.Perpendicular - away * 0.3f;
        Press(PlayerAction.Dodge, pause: 0.1f);
        return true;
    }

    private Puddle? PuddleAt(Vector3 place, float berth = 0)
    {
        foreach (Puddle puddle in eyes.Puddles)
        {
            if (place.DistanceTo(puddle.Centre) < puddle.Radius + berth) return puddle;
        }

        return null;
    }

    private bool LeavePuddle()
    {
        if (PuddleAt(Me.Position) is not { } puddle || CountThieves() > 0) return false;

        // The small shift keeps the direction from being zero, so that even at the very centre
        // there is a way to go.
        Heading = AwayFrom(puddle.Centre - Me.Owner.Right * 0.01f);
        return true;
    }

    /// <param name="Striker">Null for a missile.</param>
    private readonly record struct Threat(double Seconds, Vector3 From, MonsterObj? Striker);
}
