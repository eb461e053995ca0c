/*
 * Runs a single circle whose trigger points are split among three opening handlers, while
 * SetTrigger4 covers the idle moments. Openings hand over to SetTrigger5, SetTrigger6 and
 * SetTrigger7 through Then, and the longest path, SetTrigger3 to 7 to 5 to 6, gives four blows.
 * Barriers are cast with attack_K, on himself from SetTrigger4 or on an ally from SetTrigger3.
 */
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Game;

/// <summary>A templar with a mace, who lays his barrier on the strongest of his company.</summary>
public sealed class MaceSungKnightObj : MonsterObj
{
    protected override float LeaveMargin => 30;

    protected override bool StrafesAtThreat => true;

    /// <summary>
    /// With 270 degrees of front excluded, only the 90 degrees behind him count.
    /// </summary>
    private bool PlayerAtBack => WithinThreat && PlayerOutsideFront(270);

    protected override bool LeadsZeal => true;

    /// <summary>
    /// The ranges must meet without overlap: the first seven points go to SetTrigger1, the next six
    /// to SetTrigger2 and the rest to SetTrigger3.
    /// </summary>
    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 30, threat: 6, idle: SetTrigger4,
            (TwentyPoints[..7], SetTrigger1), (TwentyPoints[7..13], SetTrigger2), (TwentyPoints[13..], SetTrigger3)),
    ];

    /// <summary>
    /// SetTrigger2 and SetTrigger7 start attack_F without naming its ending; this per-frame call
    /// supplies attack_F2 and the reach.
    /// </summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        FinishLunge("attack_F", reach: 12, "attack_F2");
    }

    /// <summary>
    /// The type list binds as one pattern, so the exclusions before it apply to every type in it.
    /// Another mace knight qualifies, but he himself does not.
    /// </summary>
    private bool NeedsBarrier(MonsterObj ally) => ally != this && !ally.bHealer && !ally.bProtect && ally.vnum
        is MACE_PRIEST or STICK_PRIEST or SWORD_HIGHPRIEST or HOLE_HIGHPRIEST or DOUBLEAX_GUARD or HAMMER_GUARD
        or DHAMMER_BIGMERCENARY or IRONMACE_BIGMERCENARY or GENERAL_REBELLION
        or SPEAR_SUNGKNIGHT or SWORD_KNIGHT or MACE_SUNGKNIGHT;

    private void SetTrigger1()
    {
        if (!Ready) return;

        if (WithinThreat) Attack("attack_A").Then(SetTrigger5);
        else if (Within(14)) Attack("attack_H").Then(SetTrigger5);
    }

    private void SetTrigger2()
    {
        if (!Ready) return;

        if (Within(4)) Attack("attack_G");
        else if (WithinThreat) Attack("attack_C").Then(SetTrigger6);
        else if (Between(10, 20)) Attack("attack_F").Then(SetTrigger6);
    }

    /// <summary>
    /// The ally search is reached only when neither strike applies and the roll succeeds; if it
    /// finds nobody, nothing is cast.
    /// </summary>
    private void SetTrigger3()
    {
        if (!Ready) return;

        if (PlayerAtBack) Attack("attack_E").Then(SetTrigger7);
        else if (Within(10)) Attack("attack_B").Then(SetTrigger7);
        else if (Roll(20) && Nearest(Scaled(20), NeedsBarrier) is { } ally) Cast("attack_K", ally);
    }

    private void SetTrigger4()
    {
        if (!Ready) return;

        if (Roll(40) && !bProtect && HpShare <= 0.3f) Cast("attack_K", this);
        else if (LockedOn && Player.GetSkillName() == "skill_C_strong" && Within(10)) Attack("attack_I");
        else if (PlayerIsDown && Within(6)) Attack("attack_J");
    }

    /// <summary>
    /// PlayerAtBack already implies WithinThreat, so testing it second would make attack_E
    /// unreachable.
    /// </summary>
    private void SetTrigger5()
    {
        if (PlayerAtBack) Attack("attack_E").Then(SetTrigger6);
        else if (WithinThreat) Attack("attack_D").Then(SetTrigger6);
    }

    private void SetTrigger6()
    {
        if (Within(4)) Attack("attack_G");
        else if (Within(8)) Attack("attack_B");
    }

    /// <summary>
    /// The gap between the ranges is real: a player 8 away is past the threat distance of 6 but
    /// short of 10, so the chain ends.
    /// </summary>
    private void SetTrigger7()
    {
        if (WithinThreat) Attack("attack_C").Then(SetTrigger5, 50);
        else if (Between(10, 20)) Attack("attack_F").Then(SetTrigger5, 50);
    }

    public override bool FloorsInGrab => true;
}
