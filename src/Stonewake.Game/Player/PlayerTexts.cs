namespace Stonewake.Game;

/// <summary>String ids of the hold actions and the death screen.</summary>
public static class PlayerTexts
{
    public const int Recovery = 106, CursedRecovery = 7, EmptyRecovery = 1096, Cure = 107, Restore = 108;
    public const int FirstEpitaph = 8, SecondEpitaph = 9;
}
