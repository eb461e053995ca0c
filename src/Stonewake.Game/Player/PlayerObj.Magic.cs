/*
 * Starts a cast from the selected magic slot and later carries out its effect. MagicButton checks
 * the player's state and raises the animator request; OnAttackBullet or OnAttackRange then reads
 * its text argument and spawns a bullet or strikes an area. Both give up before SpendMagicCharge
 * when bAttackCancel is set.
 */
using System.Globalization;

namespace Stonewake.Game;

// Casting, and the two magics that strike. A charge is spent only when its cast takes effect.
public sealed partial class PlayerObj
{
    private const string BulletFolder = "Prefab/Effect/Bullet/";
    private const string MagicBallName = "Fx_Shock_Player";

    private static readonly string[] CastRequests =
        [PlayerParam.Magic1, PlayerParam.Magic2, PlayerParam.Magic3, PlayerParam.Magic4, PlayerParam.Magic5];

    public Template? magicBall;
    public bool bMagicSkill;

    public void MagicButton()
    {
        if (bCriticalSkill || IsInHoldAction || bMagicSkill || BodyIsTaken) return;
        if (Battle?.playerMagic is not { iIdx: not -1 } slots) return;

        int kind = slots.GetMagicVnum();
        if (kind == PlayerMagic.Regeneration && bRecoveryPlayer) return;

        bool busy = swing.bNextAttack || swing.bAttackIng || bAttackCancel || bHitStart;
        // A dodge skips these tests because ReadDodge keeps bAttackCancel up while it plays, which
        // would otherwise refuse the cast.
        if (!dodge.bDodge && (busy || AttackLayer.Is(PlayerTag.CriticalSkill) || GetChargingCheck())) return;

        LeaveDodge();
        swing.bStartAttack = bMagicSkill = true;
        // Kinds count from 1: kind 1 uses index 0, kind 5 index 4.
        if (kind >= 1 && kind <= CastRequests.Length) animator.SetBool(CastRequests[kind - 1], true);
        slots.SetIdx();
    }

    /// <param name="text">"template;bone"</param>
    public void OnAttackBullet(string text)
    {
        DBG.Log($"OnAttackBullet : {text}");
        if (bAttackCancel || text.Split(';') is not [var name, var boneText, ..]) return;

        Template? bullet = name == MagicBallName ? magicBall : Resources.Load<Template>(BulletFolder + name);
        // A missing template or bone ends the call before the charge is spent.
        if (bullet is null || FindBone(boneText) is not { } muzzle) return;

        bullet.Spawn(muzzle.Position, Rotation).GetInChildren<BulletMgr>()?.SetAttacker(this);
        SpendMagicCharge();
    }

    /// <param name="text">"a;b": twice the distance of the centre ahead, and the diameter.</param>
    public void OnAttackRange(string text)
    {
        DBG.Log($"OnAttackRange : {text}");
        if (bAttackCancel || Battle is not { } battle || text.Split(';') is not [var ahead, var size, ..]) return;

        // "6;4" puts the centre 3 ahead with a radius of 2.
        Vector3 centre = Position + Owner.Forward * float.Parse(ahead, CultureInfo.InvariantCulture) / 2;
        float radius = float.Parse(size, CultureInfo.InvariantCulture) / 2;
        // Works on a copy, so a hit that changes monsterList cannot break the loop.
        foreach (MonsterObj monster in battle.monsterList.ToArray())
        {
            if (monster.Exists() && !monster.IsDead() && monster.Position.DistanceTo(centre) <= radius)
            {
                monster.SetRangeHit(this);
            }
        }

        // Spent even if no monster was in range.
        SpendMagicCharge();
    }

    private static void SpendMagicCharge() => Battle?.playerMagic.RefreshButton();
}
