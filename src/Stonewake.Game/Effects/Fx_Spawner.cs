/*
 * Waits until more than SpawnRate seconds have passed, then places one copy at a random point
 * around its own position. Each copy is destroyed after LifeTimeObject seconds, but objcount is
 * not lowered then, so LimitObject caps the total spawned, not the number alive at once.
 */
namespace Stonewake.Game;

/// <summary>Scatters a limited number of short-lived copies of a template, one after another.</summary>
public sealed class Fx_Spawner : Fx_Base
{
    public Template? ObjectSpawn;

    /// <summary>The seconds between two copies.</summary>
    public float SpawnRate;

    public float LifeTimeObject = 1;
    public int LimitObject = 3;
    public Vector3 PositionRandomSize;
    public Vector3 PositionOffset;
    public double timetemp;
    public int objcount;

    protected override void OnFirstFrame() => timetemp = Time.Now;

    protected override void ExcuteUpdate()
    {
        if (Time.Now <= timetemp + SpawnRate) return;

        // Restarts from the current time, so a long frame yields one copy and not several.
        timetemp = Time.Now;
        if (ObjectSpawn is null || objcount >= LimitObject) return;

        Dice dice = Chance.Decoration;
        Vector3 scatter = PositionRandomSize * new Vector3(dice.Spread(1), dice.Spread(1), dice.Spread(1));
        ObjectSpawn.Spawn(Position + scatter + PositionOffset, Rotation).Destroy(LifeTimeObject);
        objcount++;
    }
}
