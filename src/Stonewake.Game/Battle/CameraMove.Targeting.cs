namespace Stonewake.Game;

// Choosing the lock target: by the button, by a push to one side, or unasked.
public sealed partial class CameraMove
{
    private const float CloseDistance = 3;
    private const float AheadAngle = 90;

    /// <summary>The side of the last switch, -1 or 1, until the stick is back in the centre.</summary>
    public int iLockMonSel;

    /// <summary>The player dropped the lock by hand, so none is taken unasked while a monster is in range.</summary>
    public bool bClearTarget;

    private static bool TargetsUnasked => TopSingleTone.s_Instance is { m_bAutoTargeting: true };

    /// <summary>Drops the lock, or takes one, or with nothing to lock on swings round behind the player.</summary>
    public void CameraReset()
    {
        if (Player is not { } player || player.IsDead()) return;

        bool drops = player.GetLockMonster() is not null;
        int found = drops ? -1 : SearchLockOnMon();
        if (!drops && found < 0)
        {
            if (!bResetRotation) Run(CoCameraReset());
            return;
        }

        player.SetLockMonster(drops ? null : Battle!.monsterList[found], bGuide: !drops);
        if (TargetsUnasked) bClearTarget = drops;
    }

    /// <summary>Moves the lock to the next monster on screen on the side of <see cref="iLockMonSel"/>.</summary>
    public void LockMonChange()
    {
        if (Player is not { } player || player.IsDead() || player.GetLockMonster() is not MonsterObj locked) return;

        float lockedX = grayScale.WorldToViewport(locked.Position).X;
        (MonsterObj? Monster, float Gap) best = (null, float.MaxValue);
        foreach (MonsterObj monster in Battle!.monsterList)
        {
            if (monster == locked || !IsInRange(monster, player)) continue;

            float x = grayScale.WorldToViewport(monster.Position).X;
            float gap = (x - lockedX) * iLockMonSel;
            if (gap > 0 && gap < best.Gap && (iLockMonSel < 0 ? x > 0 : x < 1)) best = (monster, gap);
        }

        if (best.Monster is not null) player.SetLockMonster(best.Monster, false);
    }

    private static bool IsInRange(MonsterObj monster, PlayerObj player) =>
        monster.Exists() && !monster.IsDead() && monster.bodyCollider is not { IsTrigger: true }
        && monster.Position.DistanceTo(player.Position) <= player.fLockOnDist;

    private static bool IsAnyInRange(PlayerObj player)
    {
        foreach (MonsterObj monster in Battle!.monsterList)
        {
            if (IsInRange(monster, player)) return true;
        }

        return false;
    }

    private void AutoTargeting()
    {
        if (!TargetsUnasked) bClearTarget = false;
        if (!TargetsUnasked || Player is not { } player || player.GetLockMonster() is not null) return;

        int found = SearchLockOnMon();
        if (found >= 0 && !bClearTarget) player.SetLockMonster(Battle!.monsterList[found], true);
        if (found < 0 && !IsAnyInRange(player)) bClearTarget = false;
    }

    /// <summary>The nearest in view of those at arm's length, else ahead, else anywhere; -1 for none.</summary>
    private int SearchLockOnMon()
    {
        PlayerObj player = Player!;
        List<MonsterObj> monsters = Battle!.monsterList;
        (int Rank, float Distance, int Index) best = (int.MaxValue, 0, -1);

        for (int i = 0; i < monsters.Count; i++)
        {
            if (!IsInRange(monsters[i], player) || !IsInView(monsters[i])) continue;

            float distance = monsters[i].Position.DistanceTo(player.Position);
            bool isAhead = player.GetSectorContains(AheadAngle, monsters[i].Position);
            int rank = distance <= CloseDistance ? 0 : isAhead ? 1 : 2;
            if ((rank, distance, i).CompareTo(best) < 0) best = (rank, distance, i);
        }

        return best.Index;
    }

    private bool IsInView(MonsterObj monster) =>
        grayScale.HasInView(monster.Position + Vector3.UnitY * monster.HeadHeight)
        || grayScale.HasInView(monster.Position + Vector3.UnitY * monster.lockOnObj.Position.Y);
}
