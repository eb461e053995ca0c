namespace Stonewake.Game;

/// <summary>A risen villager, who stays a fanatic only while a priest lives.</summary>
public abstract class ZombieObj : MonsterObj
{
    protected override void OnFrame()
    {
        base.OnFrame();
        CheckReligiousFanatic();
    }
}
