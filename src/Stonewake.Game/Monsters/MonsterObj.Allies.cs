namespace Stonewake.Game;

// Looking round the battle. Of equally good candidates the one that was spawned first is taken.
public abstract partial class MonsterObj
{
    /// <summary>Every living monster, this one included.</summary>
    protected static Living LivingMonsters => new(Battle.monsterList);

    public static bool IsZombie(int kind) =>
        kind is CHARTYPE.HOE_PEOPLE or CHARTYPE.SICKLE_PEOPLE or CHARTYPE.FIRE_PEOPLE or CHARTYPE.GIANT_PEOPLE;

    protected MonsterObj? Nearest(float range, Func<MonsterObj, bool> fits) =>
        Least(range, fits, static (_, distance) => distance);

    protected MonsterObj? Weakest(float range, Func<MonsterObj, bool> fits) =>
        Least(range, fits, static (ally, _) => ally.fHp);

    protected MonsterObj? Strongest(float range, Func<MonsterObj, bool> fits) =>
        Least(range, fits, static (ally, _) => -ally.fHp);

    /// <summary>Whether any living monster fits, however far off: the first one found will do.</summary>
    protected static bool AnyLiving(Func<MonsterObj, bool> fits)
    {
        foreach (MonsterObj ally in LivingMonsters)
        {
            if (fits(ally)) return true;
        }

        return false;
    }

    protected SceneObject? NearestPuddle(List<SceneObject> puddles, float range)
    {
        (SceneObject? Puddle, float Distance) nearest = (null, float.MaxValue);
        foreach (SceneObject puddle in puddles)
        {
            if (!puddle.Exists()) continue;

            float distance = Position.DistanceTo(puddle.Position);
            if (distance <= range && distance < nearest.Distance) nearest = (puddle, distance);
        }

        return nearest.Puddle;
    }

    /// <summary>Every monster asks this of every other many times a frame, so the kind is looked at first.</summary>
    private MonsterObj? Least(float range, Func<MonsterObj, bool> fits, Func<MonsterObj, float, float> measure)
    {
        (MonsterObj? Ally, float Measure) least = (null, float.MaxValue);
        Vector3 here = Position;
        List<MonsterObj> monsters = Battle.monsterList;
        for (int i = 0; i < monsters.Count; i++)
        {
            MonsterObj ally = monsters[i];
            if (!fits(ally) || !ally.Exists() || ally.IsDead()) continue;

            float distance = here.DistanceTo(ally.Position);
            float value = measure(ally, distance);
            if (distance <= range && value < least.Measure) least = (ally, value);
        }

        return least.Ally;
    }

    /// <summary>Walks the battle's list past the dead, without allocating.</summary>
    protected struct Living(List<MonsterObj> monsters)
    {
        private int index = -1;

        public readonly MonsterObj Current => monsters[index];

        public readonly Living GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++index < monsters.Count)
            {
                if (Current.Exists() && !Current.IsDead()) return true;
            }

            return false;
        }
    }
}
