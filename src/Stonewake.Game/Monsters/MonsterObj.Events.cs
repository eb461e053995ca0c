using System.Runtime.CompilerServices;

namespace Stonewake.Game;

// The events that a monster's clips call by name.
public abstract partial class MonsterObj
{
    /// <summary>The state whose clip made it untouchable.</summary>
    private AnimationState? dodge;

    /// <summary>0, 2 and 4 open the three weapon boxes; 1, 3 and 5 close them.</summary>
    public void OnAttackStep(int idx)
    {
        if (!Hears(idx)) return;

        Swing(WeaponBox(idx), idx, strikesAgain: false);
        if (idx == 0) LordVardorExplosion();
    }

    /// <summary>As <see cref="OnAttackStep"/>, but a body that leaves the box can be struck again.</summary>
    public void OnAttackStay(int idx)
    {
        if (Hears(idx)) Swing(WeaponBox(idx), idx, strikesAgain: true);
    }

    public void OnMagicStep(int idx)
    {
        if (Hears(idx)) Swing(MagicBox(idx), idx, strikesAgain: false);
    }

    public void OnMagicStay(int idx)
    {
        if (Hears(idx)) Swing(MagicBox(idx), idx, strikesAgain: true);
    }

    /// <summary>The attack is committed: it stops following the player.</summary>
    public void OnAttackRotate(int idx)
    {
        DBG.Log($"OnAttackRotate {idx}");
        if (!bAttackCancel) (bAttackLockRotate, bInverseRotate) = (true, false);
    }

    public void OnActionPossible(int idx)
    {
        LogEvent(idx);
        if (!currentAttackName.StartsWith("continue", StringComparison.Ordinal)) isActionPossible = true;
    }

    public void OnDown(int idx)
    {
        LogEvent(idx);
        Switch(ref bDown, idx);
    }

    public void OnPress(int idx)
    {
        LogEvent(idx);
        Switch(ref bPress, idx);
    }

    public void OnReflect(int idx)
    {
        if (Hears(idx)) Switch(ref bReflect, idx);
    }

    public void OnDodgeInvincibility(int idx)
    {
        if (!Hears(idx)) return;

        if (idx == 1) EndDodge();
        if (idx != 0) return;

        bDodgeInvincibility = true;
        dodge = animator.NextIs(BodyLayer, "Attack") ? animator.Next(BodyLayer) : animator.Current(BodyLayer);
    }

    public void OnBlockPenetration(string effName)
    {
        if (bBlockPenetration) OnEffectBone(effName);
    }

    public void OnCharging(string effName)
    {
        if (!Hears(effName)) return;

        OnEffect(effName);
        strongAnim?.Play();
    }

    public void OnVoiceSound(int idx)
    {
        if (Hears(idx) && !IsMute) m_SoundPlayer?.PlayVoiceSound(idx);
    }

    protected virtual bool IsMute => false;

    /// <summary>A kind's own end of a dodge.</summary>
    protected virtual void OnDodgeEnd()
    {
    }

    public void OnAttackSound(int idx)
    {
        if (Hears(idx)) m_SoundPlayer?.PlayAttackSound(idx);
    }

    public void OnStepSound(int idx)
    {
        if (Hears(idx)) m_SoundPlayer?.PlayStepSound(idx);
    }

    public void OnDownSound(int idx)
    {
        LogEvent(idx);
        if (!(bBoss && IsDead())) m_SoundPlayer?.Sound_Down();
    }

    public void OnModeChange(int idx)
    {
        LogEvent(idx);
        fireObj?.Active = true;
    }

    private static void LogEvent<T>(T argument, [CallerMemberName] string name = "") => DBG.Log($"{name} : {argument}");

    /// <summary>Events come in pairs: 0 begins something and 1 ends it.</summary>
    private static void Switch(ref bool flag, int idx)
    {
        if (idx is 0 or 1) flag = idx == 0;
    }

    /// <summary>Logs an event that belongs to an attack, and says whether that attack still stands.</summary>
    private bool Hears<T>(T argument, [CallerMemberName] string name = "")
    {
        LogEvent(argument, name);
        return !bAttackCancel;
    }

    private HitBox? WeaponBox(int idx) =>
        idx switch { 0 or 1 => swordAttack1, 2 or 3 => swordAttack2, 4 or 5 => swordAttack3, _ => null };

    private HitBox? MagicBox(int idx) => idx switch { 0 or 1 => magicAttack1, 2 or 3 => magicAttack2, _ => null };

    private void Swing(HitBox? box, int idx, bool strikesAgain)
    {
        if (idx % 2 == 1)
        {
            box?.SetColliderShow(false, false);
            return;
        }

        if (!IsDead()) box?.SetColliderShow(true, strikesAgain);
        SpendOnBlow();
    }

    private void SpendOnBlow()
    {
        ClearExplosion(bDead: false);
        ClearFury(FurySpentByBlow);
    }

    /// <summary>A dodge that is cut short never sends its closing event, and would leave it untouchable.</summary>
    private void EndDodgeWithItsClip()
    {
        if (dodge is not null && animator.Current(BodyLayer) != dodge && animator.Next(BodyLayer) != dodge) EndDodge();
    }

    private void EndDodge()
    {
        (bDodgeInvincibility, dodge) = (false, null);
        OnDodgeEnd();
    }
}
