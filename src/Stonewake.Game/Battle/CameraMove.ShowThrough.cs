namespace Stonewake.Game;

// Behind and above the keeper, the camera has her body and cape between itself and a monster at sword's reach, and
// with them the wind-up that she must read. The picture shows her locked-on foe through her.
public sealed partial class CameraMove
{
    protected override void OnAfterFrame()
    {
        PlayerObj? player = Player;
        bool fighting = player is { bCriticalSkill: false } && !player.IsDead() && Battle!.isPlaying();
        grayScale.Cover = fighting ? player!.Owner.Root : null;
        grayScale.ShownThrough = fighting && player!.GetLockMonster() is MonsterObj { } foe && !foe.IsDead()
            ? foe.Owner.Root
            : null;
    }
}
