/*
 * Fights in two circles that differ in the close blow, attack_A before the fire and attack_B
 * after. The point handlers choose by distance and pass through Strike, which adds the pressing
 * that belongs to each blow. Only the idle handler of the first circle leads to Burning, which has
 * none and so is not left.
 */
namespace Stonewake.Game;

/// <summary>The north lord, who chooses his blow by distance alone and at half health sets his weapon ablaze.</summary>
public sealed class BossLordVardorObj : BossObj
{
    private const int Burning = 2;

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 40, threat: 15, idle: SetTrigger10, (TenPoints[..7], SetTrigger1), (TenPoints[7..], SetTrigger2)),
        new(guard: 40, threat: 15, idle: null, (TenPoints[..7], SetTrigger3), (TenPoints[7..], SetTrigger4)),
    ];

    /// <summary>
    /// The figure depends on blow and journey: attack_A presses with 20 on the first and 80 on
    /// later ones, while attack_I falls to the default of 0.
    /// </summary>
    private void Strike(string attackName) => Attack(attackName).Pressing(attackName switch
    {
        "attack_A" or "attack_B" => ByJourney(20, 80),
        "attack_C" => ByJourney(0, 40),
        "attack_D" => ByJourney(0, 60),
        "attack_E" => ByJourney(0, 80),
        "attack_F" => 100,
        "attack_G" => ByJourney(0, 100),
        "attack_H" => ByJourney(0, 50),
        _ => 0,
    });

    /// <summary>
    /// The bands are tested from the nearest outwards, so a player at 10 units meets attack_H or
    /// attack_D, and one beyond 16 nothing.
    /// </summary>
    private void StrikeByDistance(string closeBlow)
    {
        if (!Ready) return;

        if (Within(6)) Strike(Coin("attack_C", closeBlow));
        else if (Within(12)) Strike(Coin("attack_H", "attack_D"));
        else if (Within(16)) Strike(Coin("attack_F", "attack_E"));
    }

    private void SetTrigger1() => StrikeByDistance("attack_A");

    private void SetTrigger2()
    {
        if (Ready && Within(6)) Strike(Coin("attack_I", "attack_G"));
    }

    private void SetTrigger3() => StrikeByDistance("attack_B");

    private void SetTrigger4() => SetTrigger2();

    private void SetTrigger10()
    {
        // Half health only starts attack_J; the circle changes on a later idle step that finds
        // bExplosion set.
        if (bExplosion) Enter(Burning);
        else if (HpShare <= 0.5f) Attack("attack_J");
    }

    protected override bool IsVardor => true;

    protected override MotionAbility ShockMotion => skillName switch
    {
        "attack_B" => FieryShock,
        "attack_G" => HeavyShock,
        _ => PlainShock,
    };

    protected override void Launch(Template template, string name, SceneObject bone, string boneName) =>
        Run(CoDelayBullet(template, bone));

    public override bool FloorsInGrab => true;
}
