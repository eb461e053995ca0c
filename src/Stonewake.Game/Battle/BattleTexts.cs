namespace Stonewake.Game;

/// <summary>The string ids of the nights and what comes between them.</summary>
public static class BattleTexts
{
    public const int LastNight = 33;
    public const int Night = 34;
    public const int Deaths = 35;
    public const int DeathCannotBeSkipped = 1089, DeathLeadsToHub = 1088;
    public const int StoryFirstLine = 67;
    public const int StorySecondLine = 68;

    /// <summary>For each choice of the last night.</summary>
    public static readonly int[] LastQuestions = [52, 53, 54];
}
