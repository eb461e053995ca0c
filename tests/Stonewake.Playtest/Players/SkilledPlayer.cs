using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>Plays as somebody who knows the game: answers wind-ups, strikes in the gaps and minds stamina and health.</summary>
public sealed class SkilledPlayer(int seed) : ScriptedPlayer
{
    private const float Reach = 2.5f, DangerRange = 6.5f, SafeRange = 8, LockRange = 12;
    private const float DodgeLead = 0.14f, GuardLead = 0.35f, SwingTime = 0.6f;

    private readonly Eyes eyes = new(seed);
    private double nextPress;
    private double chargeUntil;
    private bool isWinded;
    private bool isHealing;

    private static bool CanHeal => Me.Variable.fSoulEnergy > 30 && !Me.bCurse && Me.iWeaponIdx != 4;

    protected override void Fight()
    {
        eyes.Look();
        isWinded = Me.fEnergy < Me.fMaxEnergy * (isWinded ? 0.6f : 0.2f);
        isHealing = CanHeal && Me.fHp < Me.fMaxHp * (isHealing ? 0.9f : eyes.Seen.Count == 0 ? 0.7f : 0.4f);

        Sighting? target = Best(static each => each.Position.DistanceTo(Me.Position) - (each.IsThief ? 30 : 0) - (Locked(each) ? 1.5f : 0));
        Sighting? threat = Best(static each => each.IsShot || Gap(each) < DangerRange ? each.BlowAt : double.PositiveInfinity);
        double timeLeft = threat?.BlowAt - Time.Now ?? double.PositiveInfinity;
        bool isClear = timeLeft > 2 && Best(static each => Gap(each) < SafeRange ? 0 : double.PositiveInfinity) is null;
        bool guards = timeLeft < GuardLead && Guards(threat!.Value);

        Hands.Hold(PlayerAction.Guard, guards);
        Hands.Hold(PlayerAction.Skill, Time.Now < chargeUntil);
        Hands.Hold(PlayerAction.Cure, isClear && Me.bUpsetCondition && (Me.bPoison || Me.bCurse || Me.bBlood || Me.bBurn));
        Hands.Hold(PlayerAction.Recovery, isClear && isHealing);

        if (guards || (isClear && (isHealing || Me.bChangeButton))) Hands.Steer(Vector3.Zero);
        else if (timeLeft < DodgeLead || Me.GetDownCheck()) Dodge(threat ?? target);
        else if (target is { } enemy) Engage(enemy, timeLeft);
        else GoHome();
    }

    private static float Gap(Sighting other) => other.Position.DistanceTo(Me.Position);

    private static bool Locked(Sighting other) => Me.lockMonObj == other.Monster;

    /// <summary>A shield takes an ordinary blow from the front; anything else is better not there for.</summary>
    private static bool Guards(Sighting threat) =>
        Me.WeaponKind == eWeaponKind.OneHandSword && Locked(threat) && Me.fEnergy > 0.5f * Me.fMaxEnergy
        && threat.Monster is { bodyType: 0, bBlockPenetration: false };

    /// <summary>Inside the ring, and round it once it is near.</summary>
    private static Vector3 Away(Sighting from)
    {
        Vector3 away = (Me.Position - from.Position).Flat.Normalized;
        return Me.Position.Length() > 18 ? away.Perpendicular - Me.Position.Normalized * 0.6f : away;
    }

    private Sighting? Best(Func<Sighting, double> cost)
    {
        (Sighting? Sighting, double Cost) best = (null, double.PositiveInfinity);
        foreach (Sighting each in eyes.Seen)
        {
            if (each.Monster.Exists() && !each.Monster.IsDead() && cost(each) < best.Cost) best = (each, cost(each));
        }

        return best.Sighting;
    }

    private void Dodge(Sighting? from)
    {
        Vector3 away = from is { } danger ? (Me.Position - danger.Position).Normalized : Me.Owner.Forward;
        Hands.Steer(away.Perpendicular - away * 0.3f);
        Press(PlayerAction.Dodge, pause: 0.1f);
    }

    private void Engage(Sighting enemy, double timeLeft)
    {
        float reach = Reach + (enemy.Monster.bodyCollider?.Radius ?? 0) - 0.45f;
        if (Me.CheckDownMonster() is not null)
        {
            Hands.Steer(Vector3.Zero);
            Press(PlayerAction.Skill, pause: 0.15f);
        }
        else if (!enemy.IsThief && (isHealing || (isWinded && Gap(enemy) < 4.5f)))
        {
            Hands.Steer(Away(enemy));
        }
        else if (Gap(enemy) > LockRange && !enemy.IsThief && enemy.Position.Length() > LockRange && Me.Position.Length() < 6)
        {
            Hands.Steer(Vector3.Zero);
        }
        else if (Gap(enemy) > reach)
        {
            WalkTo(enemy.Position);
            if (Me.GetLockMonster() is not MonsterObj && Gap(enemy) < LockRange) Press(PlayerAction.LockOn, pause: 0.5f);
        }
        else
        {
            Strike(enemy, timeLeft);
        }
    }

    private void Strike(Sighting enemy, double timeLeft)
    {
        Hands.Steer(Locked(enemy) ? Vector3.Zero : enemy.Position - Me.Position);
        if (Me.GetLockMonster() is MonsterObj other && other != enemy.Monster) Press(PlayerAction.LockOn, pause: 0.3f);
        if (timeLeft < SwingTime || isWinded) return;

        // Only a heavy blow hurts one who has risen again.
        if (enemy.Monster.bImmortality && Me.Variable.fDamage < 200 && Time.Now > chargeUntil + 0.8) chargeUntil = Time.Now + 1.2;
        else if (Time.Now > chargeUntil) Press(PlayerAction.Attack, pause: 0.16f);
    }

    /// <summary>No faster than a thumb.</summary>
    private void Press(PlayerAction action, float pause)
    {
        if (Time.Real < nextPress && !(action == PlayerAction.Dodge && !Me.bDodge)) return;

        Hands.Tap(action);
        nextPress = Time.Real + pause;
    }
}
