/*
 * Holds the handler chains of the Vanishing and Sorcery circles and the choice of landing spots. A
 * chain starts in SetTrigger3 or SetTrigger4, passes from blow to blow through Then and
 * ThenAtOnce, and ends by entering Choosing. Jump stores the spot in vTeleportPos and starts
 * attack_L, and MoveOnCue later puts her there. Each spot is worked out from where the player
 * stands when the jump begins, not when she lands.
 */
namespace Stonewake.Game;

// The two styles in which she vanishes, and where she comes back.
public sealed partial class BossQueenObj
{
    /// <summary>
    /// Bounds the search in AnywhereAt, which might otherwise go on for ever when hardly any point
    /// of the ring is allowed.
    /// </summary>
    private const int MostDraws = 32;

    private enum Spot { Far, Middling, Ahead, Aside, Behind, NearRear, FarRear }

    /// <summary>How far from the obelisk she may land.</summary>
    private float Limit => fDistanceFar - 2;

    private AttackOrder Jump(Spot spot)
    {
        // Must be set before the attack starts, since MoveOnCue reads it during the move.
        vTeleportPos = Teleportation(spot);
        return Attack("attack_L");
    }

    /// <summary>
    /// The landing spot decides what follows; Behind takes the default arm.
    /// </summary>
    private void JumpClose(Spot spot) =>
        Jump(spot).Then(spot switch { Spot.Ahead => SetTrigger48, Spot.Aside => SetTrigger49, _ => SetTrigger50 });

    private Vector3 Teleportation(Spot iType)
    {
        Player.SetLockMonster(null, false);
        Vector3 ahead = Player.Owner.Forward, right = Player.Owner.Right;
        // The yaw is turned from the player's facing, so 180 is straight behind and 90 and 270 are
        // the two sides.
        Vector3 Rear() => Rotations.FromYaw(Chance.Between(90, 270)) * ahead;

        // The order of the directions is the order of preference. Ahead tries the front, right and
        // left at 8 units, and settles for the back even if that lies outside the limit.
        return iType switch
        {
            Spot.Far => AnywhereAt(40),
            Spot.Middling => AnywhereAt(30),
            Spot.Ahead => FirstInside(8, ahead, right, -right, -ahead),
            Spot.Aside => FirstInside(8, right, -right, ahead, -ahead),
            Spot.Behind => FirstInside(8, -ahead, ahead, right, -right),
            Spot.NearRear => FirstInside(10, Rear(), ahead),
            Spot.FarRear => FirstInside(15, Rear(), ahead),
            _ => Vector3.Zero,
        };
    }

    private bool IsInside(Vector3 point) => point.DistanceTo(Obelisk.Position) <= Limit;

    /// <summary>The last direction is taken wherever it leads.</summary>
    private Vector3 FirstInside(float units, params ReadOnlySpan<Vector3> directions)
    {
        Vector3 point = default;
        foreach (Vector3 direction in directions)
        {
            point = Player.Position + direction * Scaled(units);
            if (IsInside(point)) break;
        }

        return point;
    }

    private Vector3 AnywhereAt(float units)
    {
        Vector3 point = default;
        for (int draw = 0; draw < MostDraws; draw++)
        {
            point = Player.Position + Vectors.FromYaw(Chance.Between(0, 360)) * Scaled(units);
            if (IsInside(point)) break;
        }

        // A point within the limit comes back unchanged. If all draws failed, the last is pulled
        // in along the line to the obelisk: with a limit of 50, a point 70 away ends at 50.
        return Vectors.MoveTowards(Obelisk.Position, point, Limit);
    }

    /// <summary>
    /// The distance is judged now, though the chosen handler runs later: in reach she opens with a
    /// blow, otherwise she jumps close first.
    /// </summary>
    private void SetTrigger3() => Plan(Ready && WithinThreat ? SetTrigger42 : SetTrigger47);

    private void SetTrigger42()
    {
        if (Roll(50)) Attack("attack_A").Then(SetTrigger46);
        else Attack(Coin("attack_D", "attack_B")).Then(SetTrigger43);
    }

    private void SetTrigger43() => Attack(Coin("attack_C", "attack_A")).ThenAtOnce(SetTrigger44);

    private void SetTrigger44()
    {
        // The third blow needs the player still in reach; if not, the chain ends here and she
        // chooses anew.
        if (Ready && WithinThreat) Attack(Coin("attack_F", "attack_E")).ThenAtOnce(SetTrigger45);
        else Enter(Choosing);
    }

    private void SetTrigger45() => Enter(Choosing);

    /// <summary>
    /// The figures are running totals, so the shares are 20, 50 and 30 %; in SetTrigger47 they are
    /// 40, 40 and 20.
    /// </summary>
    private void SetTrigger46() => JumpClose(Bands((20, Spot.Ahead), (70, Spot.Aside), (100, Spot.Behind)));

    private void SetTrigger47() => JumpClose(Bands((40, Spot.Ahead), (80, Spot.Aside), (100, Spot.Behind)));

    private void SetTrigger48()
    {
        if (Roll(25)) Attack("attack_E").ThenAtOnce(SetTrigger45);
        else Attack("attack_D").Then(SetTrigger43);
    }

    private void SetTrigger49()
    {
        // The second roll is drawn from what the first leaves: 10 % attack_F, 18 % attack_A and 72
        // % attack_B.
        if (Roll(10)) Attack("attack_F").Then(SetTrigger51);
        else if (Roll(20)) Attack("attack_A").ThenAtOnce(SetTrigger44);
        else Attack("attack_B").ThenAtOnce(SetTrigger45);
    }

    private void SetTrigger50() =>
        Attack(Roll(30) ? "attack_K" : Roll(20) ? "attack_E" : Coin("attack_D", "attack_C")).ThenAtOnce(SetTrigger45);

    private void SetTrigger51() => Attack("attack_K").ThenAtOnce(SetTrigger45);

    private void SetTrigger4()
    {
        if (!Ready) return;

        // With neither flag set the shares are 10 %, 9 % and 81 %. Once fog and aura are both up,
        // only the two rear jumps remain.
        if (Roll(10) && !bPoisonFog) Jump(Spot.Far).Then(SetTrigger53);
        else if (Roll(10) && !bPoisonAura) Jump(Spot.Middling).Then(SetTrigger54);
        else Plan(Coin(SetTrigger57, SetTrigger55));
    }

    private void SetTrigger52() => Enter(Choosing);

    private void SetTrigger53() => Attack("attack_J").ThenAtOnce(SetTrigger52);

    private void SetTrigger54() => Attack("attack_H").ThenAtOnce(SetTrigger52);

    private void SetTrigger55() => Jump(Spot.NearRear).Then(SetTrigger56);

    private void SetTrigger56() => Attack("attack_G").ThenAtOnce(SetTrigger52);

    private void SetTrigger57() => Jump(Spot.FarRear).Then(SetTrigger58);

    private void SetTrigger58() => Attack("attack_I").ThenAtOnce(SetTrigger52);
}
