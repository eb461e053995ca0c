namespace Stonewake.Game;

/// <summary>A champion, who hunts only the player. The stage table says whether it is the boss.</summary>
public abstract class BossObj : MonsterObj
{
    protected static readonly int[] FirstHalf = TwentyPoints[..10], SecondHalf = TwentyPoints[10..];

    private int circleFlag;

    protected static bool NightIsPlaying => InBattle && Battle.gameState == eGameState.ePLAYING;

    protected override bool SeeksObelisk => false;

    protected override bool StrafesAtThreat => true;

    protected override float LeaveMargin => 30;

    /// <summary>Whether the player is attacking from close by.</summary>
    protected bool IsPressed => PlayerAttacks && Within(8);

    protected static float ByJourney(float first, float later) => LaterJourney ? later : first;

    /// <summary>Whether a phase of the fight, numbered from 0, has been used.</summary>
    protected bool GetCircleFlag(int flag) => (circleFlag & 1 << flag) != 0;

    protected void SetCircleFlag(int flag) => circleFlag |= 1 << flag;

    /// <summary>Starts no attack, but has a handler run as soon as one may start.</summary>
    protected void Plan(Action followUp)
    {
        RecordHandler();
        FollowUpWith(followUp);
    }

    /// <summary>A chase without strafing: it walks up to its threat ring and waits there.</summary>
    protected void CloseIn()
    {
        ChangeGait(WithinThreat ? Gait.Still : Gait.Walk);
        TrackPlayer();
    }

    /// <summary>Leaves in a puff and comes back elsewhere, facing the player.</summary>
    protected void Blink(string effect, Vector3 destination)
    {
        m_SoundPlayer?.Sound_Other(m_SoundPlayer.FlameSoundClip);
        if (LockedOn) Player.SetLockMonster(null, false);
        VfxEffect("Effect/Common/" + effect, 1, Vector3.Zero);
        Position = destination;
        Owner.LookAt(Player.Position);
    }
}
