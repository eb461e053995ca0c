namespace Stonewake.Game;

/// <summary>One of Magor's knights: it never circles, and now and then blinks behind the player.</summary>
public sealed class KnightBlackObj : BossObj
{
    private const string Entrance = "attack_F";
    private const float BlinkInterval = 30;

    private float fDelayTime = BlinkInterval;

    protected override Circle[] DescribeCircles() =>
        [new(guard: 100, threat: 8, idle: SetTrigger10, (TwentyPoints, SetTrigger1))];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        animator.CrossFade(Entrance, 0);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        CountDown(ref fDelayTime);
    }

    protected override void Search_AI()
    {
        if (skillName != Entrance) base.Search_AI();
    }

    protected override void Guard_AI()
    {
        if (skillName != Entrance) base.Guard_AI();
    }

    protected override void Manoeuvre() => CloseIn();

    private void BlinkBehind()
    {
        fDelayTime = BlinkInterval;
        Blink("Fx_Move_Small", Player.Position - Player.Owner.Forward * Scaled(8));
    }

    private void SetTrigger1()
    {
        if (!Ready) return;

        if (PlayerAttacks && WithinThreat && Roll(20) && FacedByPlayer) Attack("attack_D");
        else if (WithinThreat) Attack(OneOf("attack_A", "attack_B", "attack_C"));
        else if (fDelayTime <= 0 && Between(20, 30)) BlinkBehind();
    }

    private void SetTrigger10()
    {
        if (Ready && PlayerIsStunned && WithinThreat) Attack("attack_E");
    }

    protected override void OnLeftBattle()
    {
        if (Battle.bossList is [var summoner, ..]) summoner.iBlackKnightCnt--;
    }

    /// <summary>It appears where Magor calls it, with no fade.</summary>
    protected override bool FadesIn => false;

    /// <summary>It blinks through walls and bodies, and is solid again once it lands.</summary>
    protected override void OnDodgeEnd() => SetIntangible(false);
}
