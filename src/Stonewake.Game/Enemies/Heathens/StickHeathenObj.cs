/*
 * Supplies the attack choices for a monster with two circles, each pairing distances with an idle
 * handler and a handler for its trigger points. SetTrigger1 and SetTrigger2 serve the first
 * circle, SetTrigger3 and SetTrigger4 the second. SetTrigger2 moves him on once bImmortality is
 * set, and nothing here leads back.
 */
namespace Stonewake.Game;

/// <summary>A heathen shaman who whirls his staff, curses from afar, and has to be killed twice.</summary>
public sealed class StickHeathenObj : GloaterObj
{
    /// <summary>
    /// Circles are numbered from one in the order of DescribeCircles, so this must match the
    /// position of the second entry.
    /// </summary>
    private const int Risen = 2;

    protected override bool StrafesAtThreat => true;

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 20, threat: 8, idle: SetTrigger2, (TwentyPoints, SetTrigger1)),
        new(guard: 20, threat: 8, idle: SetTrigger4, (TenPoints, SetTrigger3)),
    ];

    /// <summary>
    /// The first matching branch wins, so answers to a swing or charge come before the positional
    /// and random ones. A failed roll falls through: inside the threat distance, a missed 50 still
    /// leaves the roll of 30 for attack_C.
    /// </summary>
    private void SetTrigger1()
    {
        if (!Ready) return;

        if (PlayerAttacks && Within(6) && (LockedOn || FacedByPlayer)) Attack("attack_E");
        else if (PlayerCharges && Within(8) && FacedByPlayer) Attack("attack_I");
        else if (Within(3) && PlayerOutsideFront(180)) Attack("attack_E");
        else if (Within(8) && PlayerOutsideFront(180)) Attack("attack_B");
        else if (Roll(50) && WithinThreat) Attack(Coin("attack_A", "attack_D"));
        else if (Roll(30) && WithinGuard) Attack("attack_C");
    }

    private void SetTrigger2()
    {
        if (bImmortality) Enter(Risen);
    }

    private void SetTrigger3()
    {
        if (!Ready) return;

        if (WithinThreat) Attack("attack_F");
        else if (WithinGuard) Attack("attack_G");
    }

    private void SetTrigger4()
    {
        if (Ready && PlayerAttacks && LockedOn && Roll(30) && Within(8)) Attack("attack_H");
    }

    protected override bool RisesAgain => true;

    protected override MotionAbility ShockMotion => CursedShock;

    /// <summary>
    /// The spell starts at the bone but takes his own rotation, not the bone's.
    /// </summary>
    protected override void Launch(Template template, string name, SceneObject bone, string boneName) =>
        Conjure(template, bone.Position, Rotation);

    public override int SpellAttackNo => 1;
}
