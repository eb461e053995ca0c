namespace Stonewake.Game;

/// <summary>The strengths of a hit reaction, by which the animator picks its clip.</summary>
public static class HitBlend
{
    public const string Parameter = "HitBlend";

    public const float Flinch = 0;
    public const float PlayerStun = 0.25f;

    /// <summary>What stuns a monster presses the player to the ground.</summary>
    public const float MonsterStun = 0.5f;

    public const float Press = 0.5f;
    public const float PlayerDownFrom = 0.75f;
    public const float Down = 1;
}
