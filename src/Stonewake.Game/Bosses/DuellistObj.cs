namespace Stonewake.Game;

/// <summary>A master swordsman: he backs off, lunges along a fixed line, and dashes into a finisher.</summary>
public abstract class DuellistObj : PhasedBossObj
{
    private const float BackOffTime = 2;

    /// <summary>The running dash has become its finisher.</summary>
    protected bool bCrossFade;

    private int runType;
    private bool bCombatBack;
    private Quaternion vDashRot = Quaternion.Identity;

    protected override ReadOnlySpan<float> Thresholds => [0.8f, 0.6f, 0.5f, 0.4f, 0.3f, 0.15f];

    protected abstract string DashMove { get; }

    /// <summary>In scale units, the distance at which he stops backing off.</summary>
    protected abstract float BackOffLimit { get; }

    protected abstract bool IsLunging { get; }

    /// <summary>From how near, in world units, a dash of that kind becomes which state over how many seconds.</summary>
    protected abstract (float Range, string State, float Fade) FinisherOf(int kind);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!InBattle || skillName != DashMove || bCrossFade) return;

        var (range, state, fade) = FinisherOf(runType);
        bCrossFade = Distance <= range;
        if (bCrossFade) animator.CrossFade(state, fade);
    }

    protected override void HoldForAttack()
    {
        SetBackingOff(false);
        base.HoldForAttack();
    }

    protected override void Manoeuvre()
    {
        if (!bCombatBack)
        {
            base.Manoeuvre();
            return;
        }

        SetGaitParameters(Gait.Still);
        fCommatTime += Time.Delta;
        SetBackingOff(!AtLeast(BackOffLimit) && fCommatTime < BackOffTime);
        if (!bCombatBack) fCommatTime = 0;
        TrackPlayer();
    }

    protected override void TrackPlayer()
    {
        if (IsLunging) Rotation = vDashRot;
        else base.TrackPlayer();
    }

    /// <summary>An attack that keeps the heading he has now.</summary>
    protected AttackOrder Lunge(string attackName)
    {
        vDashRot = Rotation;
        return Attack(attackName);
    }

    protected AttackOrder Dash(int kind)
    {
        (runType, bCrossFade) = (kind, false);
        return Attack(DashMove);
    }

    protected void BackOff()
    {
        (bCombatBack, fCommatTime) = (true, 0);
        RecordHandler();
    }

    private void SetBackingOff(bool backing)
    {
        bCombatBack = backing;
        animator.SetBool("isBack", backing);
    }
}
