namespace Stonewake.Game;

/// <summary>
/// A sequence of attacks and skills, from the press that starts it to the attack layer's rest: the presses it holds,
/// the windows its clips open and the marker its current swing has reached.
/// </summary>
public sealed class SwingPhase
{
    /// <summary>A combo press is pending; it is a skill press.</summary>
    public bool bAttackClick, bSkillClick;

    /// <summary>A sequence of attacks has begun; one of them plays; one is asked for and does not play yet.</summary>
    public bool bStartAttack, bAttackIng, bNextAttack;

    /// <summary>The combo takes a press; holds it back; has reached the point where it is let through.</summary>
    public bool isAttackPossible, isAttackStay, isAttackThird;

    /// <summary>The held skill has reached its charged point.</summary>
    public bool isCharging;

    /// <summary>Between swings the player may turn to the stick.</summary>
    public bool isReadyRotate;

    /// <summary>The last marker of the swing that plays.</summary>
    public int iAttackStep;

    /// <summary>What was paid for the charge, which counts towards its release.</summary>
    public float fChargingStemina;

    public void Enter() => bStartAttack = true;

    /// <summary>The sequence is over, or was overtaken.</summary>
    public void Exit() => bStartAttack = bAttackIng = bNextAttack = isAttackThird = false;

    public void Click(bool skill) =>
        (isAttackPossible, bAttackClick, bSkillClick, bNextAttack) = (false, true, skill, true);

    /// <summary>A clip has begun the next step, which takes a press again.</summary>
    public void OpenNext()
    {
        isAttackPossible = isAttackStay = isReadyRotate = true;
        bAttackClick = isAttackThird = false;
    }

    /// <summary>The windows close and a pending press is dropped, as when the player stands down.</summary>
    public void Drop() => bAttackClick = isAttackPossible = isAttackStay = false;

    /// <summary>A grab takes the body: the presses and windows go, though a swing asked for is still noted.</summary>
    public void Seized()
    {
        bStartAttack = bAttackIng = bAttackClick = bSkillClick = false;
        isReadyRotate = isAttackPossible = isAttackStay = isAttackThird = false;
    }

    /// <summary>Between waves and in a boss's scenes nothing carries over into the next fight.</summary>
    public void Freeze()
    {
        Drop();
        bStartAttack = isReadyRotate = isAttackThird = false;
    }
}
