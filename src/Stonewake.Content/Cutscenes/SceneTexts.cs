namespace Stonewake.Content;

/// <summary>The string ids of the staged scenes' controls and notices. Scripts name their own captions.</summary>
internal static class SceneTexts
{
    public const int Skip = 1400;
    public const int ReturnToObelisk = 1401;
    public const int Yes = 1403;
    public const int No = 1404;
    public const int LastNightLead = 1405;
    public const int NotYet = 1406;
    public const int Sleep = 1410, BecomeTheStone = 1412, KeepTheWake = 1414, WalkAway = 1416;
    public const int CreditsMade = 1420, CreditsLibraries = 1421, CreditsThanks = 1422;

    /// <summary>What each choice costs; its id follows that of the choice.</summary>
    public static readonly int[] Costs = [Sleep + 1, BecomeTheStone + 1, KeepTheWake + 1, WalkAway + 1];
}
