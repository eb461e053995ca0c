/*
 * Decides whether an impact makes a character flinch, and starts the reaction of a given strength.
 * IsStiff weighs the impact against endurance and either stores fatigue or calls SetHitBlend,
 * which guards and parries also call directly. SetHitBlend sets the shared flags, then hands over
 * to the player's or the monster's part.
 */
namespace Stonewake.Game;

// Flinching, reeling and falling.
public partial class CharObj
{
    private const float FatigueMemory = 2;
    private const int MalicePerHit = 3;
    private const int MalicePerStagger = 20;
    private const float FlinchMoanChance = 20;

    /// <summary>The impact that it has taken without flinching, and the seconds until that is forgotten.</summary>
    public float fTotalFatigue;

    public float fTotalfatigueTime;

    private float StunBlend => IsPlayer ? HitBlend.PlayerStun : HitBlend.MonsterStun;

    /// <summary>Plays a reaction of a <see cref="HitBlend"/> strength, facing a point or its causer.</summary>
    public void SetHitBlend(float fBlend, Vector3 vPos, CharObj? obj)
    {
        // A finisher or grab must not be broken, so the whole reaction is dropped, flags included.
        if (bCriticalSkill) return;

        animator.SetFloat(HitBlend.Parameter, fBlend);
        bAttackCancel = bHit = bHitStart = true;
        if (this is PlayerObj player) ReactAsPlayer(player, fBlend, vPos, obj.IfExists());
        else if (IsMonster) ReactAsMonster(fBlend, vPos);
        CloseHitBoxes();
    }

    /// <summary>Flinches if an impact, on top of those before it, is more than it can endure.</summary>
    public void IsStiff(float fImpact)
    {
        // With endurance 100, impacts of 40, fFatigue 50 and a motion weight of 1, each endured
        // hit stores 20. The fourth meets 60 + 40 = 100 and is endured; the fifth reaches 120 and
        // flinches.
        if (GetEndurance() >= fTotalFatigue + fImpact) SetTotalFatigue(fImpact);
        else if (!bGrab && !bStun && !IsFloored) SetHitBlend(HitBlend.Flinch, Vector3.Zero, null);
    }

    public void SetTotalFatigue(float fImpact) =>
        fTotalFatigue += motionAb.fFatigue * (Steady.fFatigue / 100 * fImpact);

    private void HoldFatigue() => fTotalfatigueTime = FatigueMemory;

    private void ReactAsPlayer(PlayerObj player, float blend, Vector3 source, CharObj? causer)
    {
        animator.SetBool("isDefenseCancel", true);
        player.SetImpossible();
        // Each flag is assigned, not just raised, so a new reaction replaces the state left by the
        // last one.
        bStun = blend == HitBlend.PlayerStun;
        bPress = bMotionPress = blend == HitBlend.Press;
        bDown = bMotionDown = blend >= HitBlend.PlayerDownFrom;
        if (bDown) Battle?.guidePopup.SetConditionGuide(Hint.GetUp);
        if (blend < HitBlend.PlayerStun) return;

        FaceAtOnce(causer is null ? source : (causer.lockOnObj ?? causer.Owner).Position);
        // The lock survives only if the causer is the locked monster; a shot passes no causer and
        // so ends it.
        if (causer is null || causer != player.GetLockMonster()) player.SetLockMonster(null, false);
    }

    private void ReactAsMonster(float blend, Vector3 source)
    {
        bool staggers = blend != HitBlend.Flinch;
        bMotionDown = bMotionPress = blend == HitBlend.Down;
        if (staggers || Chance.Roll(FlinchMoanChance)) m_SoundPlayer?.Sound_Moan();
        (this as MonsterObj)?.ClearHallucination(staggers ? MalicePerStagger : MalicePerHit);
        // A flinch stops here, which is why IsStiff can pass a zero point without turning the
        // monster towards it.
        if (!staggers) return;

        FaceAtOnce(source);
        Battle?.playerObj.distanceBox.RefreshCollider();
    }
}
