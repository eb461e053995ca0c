namespace Stonewake.Game;

/// <summary>A message on the battle screen that hides itself after some seconds of play.</summary>
public abstract class TimedNotice : BattlePanel
{
    /// <summary>Seconds left.</summary>
    public float fActTime;

    protected void ShowFor(float seconds) => (fActTime, Owner.Active) = (seconds, true);

    protected virtual void Expire() => Owner.Active = false;

    protected override void OnFrame()
    {
        if (fActTime > 0) fActTime -= Time.Delta;
        else Expire();
    }
}
