namespace Stonewake.Game;

/// <summary>One of the rank and file, who fight better while a knight is near.</summary>
public abstract class TrooperObj : MonsterObj
{
    protected override void OnFrame()
    {
        base.OnFrame();
        CheckMoraleBoost();
    }
}
