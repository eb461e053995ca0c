namespace Stonewake.Game;

/// <summary>The places in <see cref="AudioBoxMgr.m_PathUISoundClip"/> that the game plays.</summary>
public static class UISound
{
    public const int NightStart = 0;
    public const int Drain = 1;
    public const int Death = 2;
    public const int BossAppears = 5;
    public const int BossBeaten = 8;
    public const int BossMusic = 10;
}
