namespace Stonewake.Game;

// Death, its screen, and the return to the start of the night.
public sealed partial class PlayerObj
{
    private const int DeathSound = 2;
    private const float GreyOutTime = 3;
    private const float FadeTime = 0.5f;

    /// <summary>The message comes this long after the picture, and leaves this long before it.</summary>
    private const float MessageLag = 0.3f;

    private bool hasDied;

    /// <summary>Acts once, though one blow may kill twice: by the bleeding that it starts, and by itself.</summary>
    public void SetDead()
    {
        if (hasDied || Battle is not { } battle) return;

        hasDied = true;
        Run(CoGreyOut(battle.cameraMove.grayScale));
        foreach (Collider collider in colliderList) collider.Enabled = false;
        bAttackCancel = true;
        CloseHitBoxes();
        AbandonHoldAction();

        bool grabShowsDeath = bCriticalSkill && (battle.CheckDownGrab() || battle.CheckQueenGrab());
        if (!grabShowsDeath) animator.SetTrigger("DieTrigger");

        SetLockMonster(null, false);
        battle.DataApply(0, eDataApplyType.eDie);
        m_SoundPlayer?.StopSound(SwingChannel);
        Run(CoDeathScreen(battle));
    }

    private static SceneObject? SpawnReturnWheel() =>
        Resources.Load<Template>("Prefab/DirectionScene/Wheel_return")?.Spawn();

    private static Steps CoGreyOut(Camera camera)
    {
        for (float left = GreyOutTime; left > 0; left -= Time.Delta)
        {
            camera.Saturation = left / GreyOutTime;
            yield return Wait.Frame;
        }

        camera.Saturation = 0;
    }

    private static Steps CoSweep(float from, float to, Action<float> show)
    {
        for (float time = from; time != to; time = Maths.MoveTowards(time, to, Time.Delta))
        {
            show(time);
            yield return Wait.Frame;
        }

        show(to);
    }

    private Steps CoDeathScreen(BattleMgr battle)
    {
        battle.cameraMove.audioBoxMgr.PlayUISound(DeathSound, false);
        battle.dieBg.Opacity = 0;
        battle.dieBg.Owner.Active = true;
        yield return Wait.Seconds(1.7f);

        battle.dieMsg.Text = Translation.GetStr(PlayerTexts.FirstEpitaph);
        battle.dieImg.Owner.Active = battle.dieMsg.Owner.Active = true;
        yield return Run(CoSweep(0, FadeTime + MessageLag, ShowBoth));
        yield return Wait.Seconds(2);

        yield return Run(CoSweep(FadeTime, 0, ShowMessage));
        battle.dieMsg.Text = Translation.GetStr(PlayerTexts.SecondEpitaph);
        yield return Run(CoSweep(0, FadeTime, ShowMessage));
        yield return Wait.Seconds(2);

        yield return Run(CoSweep(FadeTime + MessageLag, 0, ShowBoth));
        battle.dieImg.Owner.Active = battle.dieMsg.Owner.Active = false;
        SceneObject? wheel = SpawnReturnWheel();
        yield return Wait.Seconds(1);

        wheel.IfExists()?.Get<WheelMgr>()?.FadeAudio();
        yield return Wait.Seconds(1);

        battle.ReStart(true, 0, 0);

        void ShowMessage(float time) => battle.dieMsg.Colour = Faded(time);

        void ShowBoth(float time) =>
            (battle.dieImg.Colour, battle.dieMsg.Colour) = (Faded(time), Faded(time - MessageLag));

        static Colour Faded(float time) => Colour.White with { A = Maths.Clamp01(time / FadeTime) };
    }
}
