/*
 * Runs a boss fight in three circles: DescribeCircles ties each one to trigger methods, which
 * order attacks or, once health is low enough, lead to Enter for the next circle. While an attack
 * runs, Place and Launch choose by skillName what it conjures or shoots. The leap is spread over
 * frames: MoveOnCue only notes a target, and OnFrame turns it into a glide, a hover and a dive as
 * skillName passes from attack_M through attack_M2 to attack_N.
 */
namespace Stonewake.Game;

/// <summary>The archbishop: a distant caster, then a swordsman, and at last a gliding fanatic.</summary>
public sealed class BossArchBishopObj : BossObj
{
    /// <summary>
    /// Circles count from 1 in the order DescribeCircles lists them, so reordering that list means
    /// changing these numbers.
    /// </summary>
    private const int Casting = 1, Fencing = 2, Fanatic = 3;
    private const float ArcRate = 2, DashRate = 8, HoldTime = 2;

    /// <summary>The sword form's animation.</summary>
    public Controller controller = null!;

    private bool bMoving;
    private Vector3 vStartPos;
    private double fStartTime;
    private float fDelayTime;

    public bool IsHovering => skillName == "attack_M2";

    private float GlideTime => (float)(Time.Now - fStartTime);

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 60, threat: 40, idle: SetTrigger2,
            ([1, 11, 21, 31, 51, 61], SetTrigger1), ([41, 71], SetTrigger4), ([81, 91], SetTrigger2)),
        new(guard: 30, threat: 10, idle: SetTrigger10, (TenPoints, SetTrigger5)),
        new(guard: 30, threat: 10, idle: null, (TenPoints, SetTrigger6)),
    ];

    protected override void OnFrame()
    {
        base.OnFrame();
        UpdateAscetic();
        // Uses up a cue once, fixing start point and time before Arc or Dive read them. Taken
        // again every frame, the elapsed time would stay at zero and the glide would never end.
        if (bMove) (bMove, bMoving, vStartPos, fStartTime) = (false, true, Position, Time.Now);

        if (skillName == "attack_M" && bMoving) Arc();
        if (IsHovering && fDelayTime >= 0) Hold();
        if (skillName == "attack_N" && bMoving) Dive();
    }

    protected override void Manoeuvre()
    {
        if (iCircleType == Casting) CloseIn();
        else base.Manoeuvre();
    }

    private void Arc()
    {
        fDelayTime = HoldTime;
        Glide(Vectors.Slerp(vStartPos, vTeleportPos, ArcRate * GlideTime), ArcRate);
    }

    private void Dive() => Glide(Vectors.Lerp(vStartPos, vTeleportPos, DashRate * GlideTime), DashRate);

    /// <summary>
    /// The glide ends when rate times elapsed time reaches 1: half a second for Arc at rate 2, an
    /// eighth for Dive at rate 8.
    /// </summary>
    private void Glide(Vector3 position, float rate) => (Position, bMoving) = (position, rate * GlideTime < 1);

    /// <summary>
    /// Counts down the hover time that Arc refilled, then orders attack_N. Below zero OnFrame stops
    /// calling it, and with bMoving cleared the dive needs a fresh cue.
    /// </summary>
    private void Hold()
    {
        bMoving = false;
        fDelayTime -= Time.Delta;
        if (fDelayTime <= 0) RunAnimAttack("attack_N");
    }

    /// <summary>
    /// Rolls are made in turn, so beyond 10 but within threat reach attack_D gets 25%, O or C 15%,
    /// and B or A the remaining 60%.
    /// </summary>
    private void SetTrigger1()
    {
        if (!Ready) return;

        if (Within(10)) Attack("attack_F");
        else if (Roll(25) && WithinThreat) Attack("attack_D");
        else if (Roll(20) && WithinGuard) Attack(Coin("attack_O", "attack_C"));
        else if (WithinGuard) Attack(Coin("attack_B", "attack_A"));
    }

    /// <summary>
    /// The controller is swapped before attack_G is ordered, and the flag set with it also ends
    /// IsAscetic. The circle changes only in the follow-up.
    /// </summary>
    private void SetTrigger2()
    {
        if (!Ready || HpShare > 0.6f) return;

        (bArchBishopSword, animator.Controller) = (true, controller);
        Attack("attack_G").ThenAtOnce(SetTrigger3);
    }

    private void SetTrigger3() => Enter(Fencing);

    private void SetTrigger4()
    {
        if (Ready) Attack(Coin("attack_P", "attack_E"));
    }

    private void SetTrigger5()
    {
        if (!Ready) return;

        if (WithinThreat) Attack(OneOf("attack_H", "attack_I", "attack_L"));
        else if (WithinGuard) Attack(Coin("attack_Q", "attack_K"));
    }

    private void SetTrigger6()
    {
        if (!Ready) return;

        if (WithinThreat) Attack(Coin("attack_M", "attack_L"));
        else if (Roll(30) && WithinGuard) Attack("attack_J").Then(SetTrigger14);
        else if (Roll(15)) Attack(Coin("attack_M", "attack_Q"));
    }

    /// <summary>
    /// Orders no attack, so SetTrigger11 is queued directly instead of through an order's Then.
    /// </summary>
    private void SetTrigger10()
    {
        if (HpShare > 0.2f) return;

        RecordHandler();
        FollowUpWith(SetTrigger11, needsWindow: false);
        SetReligiousFanatic();
    }

    private void SetTrigger11() => Enter(Fanatic);

    private void SetTrigger14() => Attack(Coin("attack_Q", "attack_L"));

    /// <summary>His fire waits for the second form.</summary>
    protected override void SetUpWeaponFire() => fireObj?.Active = false;

    /// <summary>He glides to the centre (0) or at the player (1).</summary>
    protected override void MoveOnCue(int idx)
    {
        if (idx is not (0 or 1)) return;

        vTeleportPos = idx == 1 && Player.Exists() ? Player.Position : Vector3.Zero;
        bMove = true;
    }

    protected override SceneObject? ZealLook => explosionEffect;

    /// <summary>Only until he takes up the sword.</summary>
    protected override bool IsAscetic => !bArchBishopSword;

    protected override Sound? AsceticSound(SoundPlayer sounds) => sounds.DisappearSoundClip;

    /// <summary>
    /// attack_P puts two on opposite sides of the target, 6 scaled units apart. Once he is a
    /// fanatic, attacks other than C, P, G and E place nothing.
    /// </summary>
    protected override void Place(Template template, string name)
    {
        Vector3 target = Player.Exists() ? Player.Position.Flat : Vector3.Zero;
        Vector3 aside = Vectors.FromYaw(Chance.Between(0, 360));
        switch (skillName)
        {
            case "attack_C":
                Run(CoDelayBullet(template, 5));
                break;
            case "attack_P":
                Conjure(template, target + aside * Scaled(3), Quaternion.Identity);
                Conjure(template, target - aside * Scaled(3), Quaternion.Identity);
                break;
            case "attack_G":
                Conjure(template, target + aside * Scaled(Chance.Between(0, 8)), Quaternion.Identity);
                break;
            default:
                if (skillName == "attack_E" || !bReligiousFanatic) Conjure(template, target, Quaternion.Identity);
                break;
        }
    }

    /// <summary>
    /// The band figures are running totals: attack_A gives 60% two blue shots, 20% three blue, 20%
    /// two red. Attacks not listed get a null template and so fire nothing.
    /// </summary>
    protected override void Launch(Template given, string name, SceneObject bone, string boneName)
    {
        Template? blue = Resources.Load<Template>(BulletFolder + "Fx_Magic_Shot_Blue");
        Template? red = Resources.Load<Template>(BulletFolder + "Fx_Magic_Shot_Red");
        (Template? template, int shots, float interval) = skillName switch
        {
            "attack_A" => Bands((60, (blue, 2, 0.5f)), (80, (blue, 3, 0.4f)), (100, (red, 2, 0.5f))),
            "attack_D" => Bands((60, (blue, 3, 0.5f)), (80, (red, 3, 0.5f)), (100, (blue, 6, 0.2f))),
            "attack_Q" => (Coin(red, blue), 2, 0.5f),
            "attack_O" => (given, 5, 1),
            "attack_B" or "attack_G" => (given, 1, 0),
            _ => (null, 0, 0),
        };
        if (template is not null) Run(CoDelayBullet(template, bone, shots, interval));
    }

    public override int SpellAttackNo => 2;
}
