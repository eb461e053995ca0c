using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>
/// Makes a boss's own piece the music of its fight. Its entrance leaves time for that to be synthesised.
/// </summary>
internal sealed class BossMusic(Sound piece) : Component
{
    protected override void OnCreate() =>
        BattleMgr.s_Instance?.cameraMove.audioBoxMgr.m_PathUISoundClip[UISound.BossMusic] = piece.Prepare();
}
