namespace Stonewake.Game;

/// <summary>A weapon's box. The player's strikes each opponent once, on shield or body, whichever is first.</summary>
public sealed class SwordAttack : HitBox
{
    public readonly List<SceneObject> shieldList = [];

    public static bool IsWeapon(Collider collider) =>
        collider.Owner.Get<SwordAttack>() is not null || collider.Owner.Get<ChildAttack>() is not null;

    protected override void ForgetVictims()
    {
        base.ForgetVictims();
        shieldList.Clear();
    }

    protected override void MeetAsPlayer(Collider other, CharObj target)
    {
        if (colList.Contains(target.Owner)) return;

        if (other.Owner.Get<ShieldAttack>() is { } shield) StrikeShield(shield);
        else if (!IsWeapon(other) && !HasStruckShieldOf(target)) StrikeBody(other, target);
    }

    protected override void Strike(CharObj target) => target.SetAttackHit(charObj);

    private bool HasStruckShieldOf(CharObj target)
    {
        foreach (SceneObject shield in shieldList)
        {
            if (shield.Root == target.Owner) return true;
        }

        return false;
    }

    private void StrikeShield(ShieldAttack shield)
    {
        // While a monster guards or reels, only its body counts.
        if (shield.charObj is not MonsterObj monster || monster.GetDefenseState()
            || shieldList.Contains(shield.Owner)) return;

        DBG.Log(shield.Owner.Name);
        shieldList.Add(shield.Owner);
        monster.bWeakHit = false;
        monster.SetShieldAttackHit(charObj);
    }

    /// <summary>The mark of a weak point stays on until the next blow, so whatever lands before that is tripled too.</summary>
    private void StrikeBody(Collider other, CharObj target)
    {
        DBG.Log(other.Owner.Name);
        colList.Add(target.Owner);
        target.bWeakHit = other.Owner.Get<WeakPoint>() is not null;
        if (target.bWeakHit) DBG.Log("############WEAK POINT##############");
        Strike(target);
    }
}
