namespace Stonewake.Game;

// Behind and above the keeper, the camera has her body and cape between itself and a monster at sword's reach, and
// with them the wind-up that she must read. The picture shows through her, and through the obelisk, her locked-on foe
// and whoever is swinging at her from close by.
public sealed partial class CameraMove
{
    /// <summary>How near, in units, a monster's swing must begin for the picture to keep it in sight.</summary>
    private const float StrikeReach = 6;

    protected override void OnAfterFrame()
    {
        PlayerObj? player = Player;
        // A pause keeps the picture that was playing under its popup.
        bool fighting = player is { bCriticalSkill: false } && !player.IsDead()
            && Battle!.gameState is eGameState.ePLAYING or eGameState.ePAUSE;
        grayScale.Cover = fighting ? player!.Owner.Root : null;
        grayScale.ShownThrough.Clear();
        if (!fighting) return;

        CharObj? locked = player!.GetLockMonster();
        foreach (MonsterObj monster in Battle!.monsterList)
        {
            if (!monster.Exists() || monster.IsDead()) continue;

            bool striking = monster.isAttack && monster.Position.DistanceTo(player.Position) <= StrikeReach;
            if (monster == locked || striking) grayScale.ShownThrough.Add(monster.Owner.Root);
        }
    }
}
