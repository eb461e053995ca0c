namespace Stonewake.Game;

// The frozen moment of a blow from behind. A boss's last moment borrows it.
public sealed partial class BattleMgr
{
    private const float ZoomTime = 0.5f;

    public bool bBackAttackAction;

    /// <summary>The main camera's own field of view, while a zoom has changed it.</summary>
    private float? unzoomedView;

    public void BackAttackAction(CharObj obj)
    {
        if (bBackAttackAction) return;

        bBackAttackAction = true;
        Run(CoBackAttack(obj));
    }

    private Routine CoBackAttack(CharObj attacker)
    {
        // The same blow may yet turn out to have killed a boss, and a pause may come first: either owns the clock.
        yield return Wait.Frame;
        if (!isBossClear() && gameState != eGameState.ePAUSE)
        {
            attacker.m_SoundPlayer?.Sound_BackAttack();
            yield return Run(CoFreezeAndZoom());
            if (!isBossClear())
            {
                EndZoom();
                Time.Scale = 1;
            }

            yield return Wait.Seconds(1.5f);
            cameraMove.SetScreenBlood(false, 0, 0);
        }

        bBackAttackAction = false;
    }

    private Routine CoFreezeAndZoom()
    {
        Camera camera = Camera.Main!;
        float wide = unzoomedView ??= camera.FieldOfView;
        Time.Scale = 0;
        cameraMove.SetScreenBlood(false, 0, 0);
        cameraMove.SetScreenBlood(true, 0, 0);

        for (float time = 0; time < ZoomTime;)
        {
            time += Time.RealDelta;
            camera.FieldOfView = Maths.Lerp(camera.FieldOfView, wide / 2, time / ZoomTime);
            cameraMove.SetScreenBlood(true, wide, camera.FieldOfView);
            yield return Wait.Frame;
        }
    }

    private void EndZoom()
    {
        if (unzoomedView is not { } wide) return;

        (Camera.Main!.FieldOfView, unzoomedView) = (wide, null);
        cameraMove.SetScreenBlood(true, wide, wide);
    }
}
