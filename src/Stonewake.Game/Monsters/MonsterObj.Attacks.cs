namespace Stonewake.Game;

// Starting an attack. Its animator state, its bool and its clip all share one name.
public abstract partial class MonsterObj
{
    public const int BodyLayer = 0, HitLayer = 1, DeathLayer = 2;

    /// <summary>The share of the playing attack over which a combo fades into the next.</summary>
    public const float ComboFade = 0.1f;

    private const float HastenedTurn = 180;

    /// <summary>An attack is playing.</summary>
    public bool isAttack;

    /// <summary>An attack has been ordered and has not begun.</summary>
    public bool isAttackStart;

    /// <summary>The combo window is open.</summary>
    public bool isActionPossible;

    public float fReflectRatio;

    public void RunAnimAttack(string attackName)
    {
        animator.SetBool("isRun", false);
        isAttackStart = true;
        bCharHit = bAttackLockRotate = false;

        if (isActionPossible) animator.CrossFadeByShare(attackName, StartsAtOnce(attackName) ? 0 : ComboFade);
        else animator.SetBool(attackName, true);

        currentAttackName = attackName;
        isActionPossible = bBlockPenetration = false;
        fPressureRatio = fReflectRatio = 0;
        ClearAcceleration();
    }

    public bool GetAttackCheck()
    {
        bool atEase = animator.Current(BodyLayer)?.Tag is "Stand" or "Run" or "Commat"
            || animator.NextIs(BodyLayer, "Run");
        bool unharmed = animator.CurrentIs(HitLayer, "End") && animator.CurrentIs(DeathLayer, "End");
        return (atEase && unharmed && !bAttackCancel && !isAttackStart && !isSteal) || isActionPossible;
    }

    /// <summary>Whether the monster guards while it plays that attack.</summary>
    public bool GetDefense(string attackName) => MotionOf(attackName).bGuards;

    // Whether it guards, as a shield's effect asks; EffectMgr serves every fighter and so reads bDefense.
    public bool IsDefense() => bDefense;

    public bool GetDefenseState() => bDefense || bHitStart || animator.CurrentOrNextIs(HitLayer, "Hit");

    public bool GetHitCheck() => animator.CurrentIs(HitLayer, "Hit");

    public void SetAcceleration()
    {
        fRotateSpeed = fAcceleration + HastenedTurn;
        animator.SetFloat("AttackBlend", 1);
    }

    public void ClearAcceleration()
    {
        fRotateSpeed = fAcceleration;
        if (!bReligiousFanatic && !bMartyr && !bFury) animator.SetFloat("AttackBlend", 0);
    }

    public void SetBlockPenetration() => bBlockPenetration = true;

    // No handler needs it: RunAnimAttack clears the flag at the start of every attack.
    public void ClearBlockPenetration() => bBlockPenetration = false;

    private bool StartsAtOnce(string attackName) => MotionOf(attackName).bSudden;
}
