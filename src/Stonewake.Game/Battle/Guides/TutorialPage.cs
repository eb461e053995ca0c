namespace Stonewake.Game;

/// <summary>The numbers of the tutorial's pages.</summary>
public static class TutorialPage
{
    public const int Vigil = 1, DodgeAndSprint = 2, Guard = 3, BetweenNights = 4, Drain = 5, LockOn = 6, Skills = 7;
    public const int Healing = 8, Stamina = 9, Finishers = 10, Parries = 11, FirstBoss = 12, Ailments = 13;
    public const int SoulEnergy = 14, Magic = 15, Casting = 16, PastNights = 17, ChangingWeapons = 18, Armoury = 19;
    public const int SwordAndShield = 20, BigSword = 21, Blessings = 22;

    /// <summary>Katars are a developer's weapon, and the book has no page under their number.</summary>
    public const int Katars = 23;
}
