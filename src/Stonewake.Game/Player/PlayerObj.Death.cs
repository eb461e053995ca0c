/*
 * Plays the player's death from the fatal blow to the restart. SetDead shuts off the colliders,
 * the hit boxes and the action under way, picks whether to trigger the death animation, and starts
 * CoDeathScreen. That routine steps through the picture, two messages and the wheel scene by
 * waiting on each fade, and restarts the battle as its last step.
 */
namespace Stonewake.Game;

// Death, its screen, and the return to the start of the night.
public sealed partial class PlayerObj
{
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
        Ramp(GreyOutTime, share => battle.cameraMove.grayScale.Saturation = 1 - share);
        foreach (Collider collider in colliderList) collider.Enabled = false;
        bAttackCancel = true;
        CloseHitBoxes();
        AbandonHoldAction();

        // After a queen grab RecoverFromGrab picks the killed or the floored clip itself, so the
        // die trigger is held back; a down grab holds it back too.
        bool grabShowsDeath = bCriticalSkill && (battle.CheckDownGrab() || battle.CheckQueenGrab());
        if (!grabShowsDeath) animator.SetTrigger(PlayerParam.DieTrigger);

        SetLockMonster(null, false);
        battle.DataApply(0, eDataApplyType.eDie);
        m_SoundPlayer?.StopSound(SoundPlayer.SwingChannel);
        Run(CoDeathScreen(battle));
    }

    private Routine CoDeathScreen(BattleMgr battle)
    {
        battle.cameraMove.audioBoxMgr.PlayUISound(UISound.Death, false);
        battle.dieBg.Opacity = 0;
        battle.dieBg.Owner.Active = true;
        yield return Wait.Seconds(1.7f);

        battle.dieMsg.Say(PlayerTexts.FirstEpitaph);
        battle.dieImg.Owner.Active = battle.dieMsg.Owner.Active = true;
        yield return Ramp(FadeTime + MessageLag, ShowBoth);
        yield return Wait.Seconds(2);

        // The picture stays up while the message fades, so the text changes at zero opacity.
        yield return Ramp(FadeTime, share => ShowMessage(1 - share));
        battle.dieMsg.Say(PlayerTexts.SecondEpitaph);
        yield return Ramp(FadeTime, ShowMessage);
        yield return Wait.Seconds(2);

        yield return Ramp(FadeTime + MessageLag, share => ShowBoth(1 - share));
        battle.dieImg.Owner.Active = battle.dieMsg.Owner.Active = false;
        WheelMgr wheel = DirectionScene.Spawn<WheelMgr>(DirectionScene.ReturnWheel);
        yield return Wait.Seconds(1);

        wheel.FadeAudio();
        yield return Wait.Seconds(1);

        battle.ReStart(true, 0, 0);

        void ShowMessage(float opacity) => battle.dieMsg.Colour = Faded(opacity);

        void ShowBoth(float share)
        {
            // Over 0.8 seconds: at 0.3 the picture is at 0.6 and the message at 0; at 0.5 the
            // picture is full and the message at 0.4. Run backwards, the message is gone while the
            // picture is still at 0.6.
            float time = share * (FadeTime + MessageLag);
            battle.dieImg.Colour = Faded(time / FadeTime);
            ShowMessage((time - MessageLag) / FadeTime);
        }

        // The shifted times run from -0.6 to 1.6, hence the clamp.
        static Colour Faded(float opacity) => Colour.White with { A = Maths.Clamp01(opacity) };
    }
}
