/*
 * Returns to the Choosing circle between styles, where SetTrigger1 picks the next by health and
 * playing time. Combos are chains of handlers, each starting one blow and naming the next, and the
 * last one enters Choosing again. OnFrame keeps the two clocks, one for the opening and one for
 * her patience with a player out of reach. MoveOnCue and Place complete the jumps and spells that
 * the other two styles start.
 */
namespace Stonewake.Game;

/// <summary>The queen, who goes through three styles: set combos, combos broken by vanishing, and sorcery.</summary>
public sealed partial class BossQueenObj : BossObj
{
    /// <summary>
    /// One-based places in DescribeCircles, which SetTrigger1 hands to Enter and OnFrame compares
    /// with iCircleType.
    /// </summary>
    private const int Choosing = 1, Combos = 2, Vanishing = 3, Sorcery = 4;
    private const float OpeningTime = 60, Patience = 3;

    private float fPlayTime;

    /// <summary>For how long the player has kept out of reach of her combos.</summary>
    private float fThreatTime;

    /// <summary>Her reaching grasp pulls the player in.</summary>
    protected override bool DragsWithItsBlow => skillName == "attack_F";

    /// <summary>
    /// Choosing and Sorcery have no points and act from their idle handlers alone. Vanishing has no
    /// idle handler, so it is left only when one of its chains ends.
    /// </summary>
    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 40, threat: 16, idle: SetTrigger1),
        new(guard: 40, threat: 16, idle: SetTrigger10, ([1, 16, 31, 46, 61, 71, 81, 91], SetTrigger2)),
        new(guard: 40, threat: 16, idle: null, ([1, 21, 41, 61, 81], SetTrigger3)),
        new(guard: 40, threat: 16, idle: SetTrigger4),
    ];

    protected override void OnFrame()
    {
        base.OnFrame();
        // Both clocks stand still unless the battle is in its playing state.
        if (!NightIsPlaying) return;

        fPlayTime += Time.Delta;
        // Counts whether or not the player is in reach; SetTrigger10 sets it back to 0 on each
        // idle step that finds them there.
        if (iCircleType == Combos) fThreatTime += Time.Delta;
    }

    /// <summary>
    /// Lists only the opening handler of each chain. The others are reached through Then, and
    /// starting at one would cut the combo short.
    /// </summary>
    private Action AnyCombo() =>
        OneOf(SetTrigger20, SetTrigger23, SetTrigger27, SetTrigger30, SetTrigger32, SetTrigger37);

    private void SetTrigger1()
    {
        // Combos are certain only while she has 80 % of her health and the first 60 seconds last.
        // After that the running totals give 40, 40 and 20 %, and below 40 % health the three
        // styles are drawn without weights.
        int circle = HpShare >= 0.8f && fPlayTime <= OpeningTime ? Combos
            : HpShare >= 0.4f ? Bands((40, Combos), (80, Vanishing), (100, Sorcery))
            : OneOf(Combos, Vanishing, Sorcery);
        // Time left over from an earlier stay would otherwise use up her patience too soon.
        if (circle == Combos) fThreatTime = 0;
        Enter(circle);
    }

    private void SetTrigger2()
    {
        if (!Ready) return;

        // This single blow has no follow-up, so she stays in Combos after it.
        if (Roll(5) && Within(10)) Attack("attack_K");
        else if (WithinThreat) Plan(AnyCombo());
    }

    private void SetTrigger10()
    {
        // After three seconds out of reach she gives up the combos; two seconds away and a step
        // back into reach start the count again.
        if (WithinThreat) fThreatTime = 0;
        else if (fThreatTime >= Patience)
        {
            fThreatTime = 0;
            Enter(Choosing);
        }
    }

    private void SetTrigger19() => Enter(Choosing);

    /// <summary>
    /// Each chain runs on without asking the distance again. This one strikes A, B and C and then
    /// chooses; the six chains are two to five blows long.
    /// </summary>
    private void SetTrigger20() => Attack("attack_A").Then(SetTrigger21);
    private void SetTrigger21() => Attack("attack_B").Then(SetTrigger22);
    private void SetTrigger22() => Attack("attack_C").ThenAtOnce(SetTrigger19);

    private void SetTrigger23() => Attack("attack_B").Then(SetTrigger24);
    private void SetTrigger24() => Attack("attack_C").Then(SetTrigger25);
    private void SetTrigger25() => Attack("attack_D").Then(SetTrigger26);
    private void SetTrigger26() => Attack("attack_E").ThenAtOnce(SetTrigger19);

    private void SetTrigger27() => Attack("attack_D").Then(SetTrigger28);
    private void SetTrigger28() => Attack("attack_C").Then(SetTrigger29);
    private void SetTrigger29() => Attack("attack_D").ThenAtOnce(SetTrigger19);

    private void SetTrigger30() => Attack("attack_F").Then(SetTrigger31);
    private void SetTrigger31() => Attack("attack_A").ThenAtOnce(SetTrigger19);

    private void SetTrigger32() => Attack("attack_C").Then(SetTrigger33);
    private void SetTrigger33() => Attack("attack_B").Then(SetTrigger34);
    private void SetTrigger34() => Attack("attack_A").Then(SetTrigger35);
    private void SetTrigger35() => Attack("attack_D").Then(SetTrigger36);
    private void SetTrigger36() => Attack("attack_E").ThenAtOnce(SetTrigger19);

    private void SetTrigger37() => Attack("attack_B").Then(SetTrigger38);
    private void SetTrigger38() => Attack("attack_F").Then(SetTrigger39);
    private void SetTrigger39() => Attack("attack_C").Then(SetTrigger40);
    private void SetTrigger40() => Attack("attack_D").Then(SetTrigger41);
    private void SetTrigger41() => Attack("attack_A").ThenAtOnce(SetTrigger19);

    /// <summary>She lands on the spot she chose.</summary>
    protected override void MoveOnCue(int idx)
    {
        // Jump chose this spot before starting attack_L. The turn comes after the move, so that
        // she faces the player from where she now stands.
        Position = vTeleportPos;
        if (InBattle) RotateToTarget(this, Player, 0, bInverseRotate);
    }

    protected override void Place(Template template, string name)
    {
        if (name == "FX_Queen_Poison_Fog")
        {
            // The fog is spawned at a fixed place and not worn on her body as the aura is.
            Bind(template.Spawn(new Vector3(0.1f, 0, 0), Quaternion.Identity), isDead: false);
            // Keeps SetTrigger4 from jumping away for attack_J while the flag stands.
            bPoisonFog = true;
        }
        else
        {
            // Or-ing leaves an aura already noted in force when another effect is not worn.
            bPoisonAura |= Wear(name, "dm_root", isDead: true);
        }
    }

    protected override void Launch(Template template, string name, SceneObject bone, string boneName) =>
        Conjure(template, bone.Position, Rotation);

    public override int SpellAttackNo => 1;
}
